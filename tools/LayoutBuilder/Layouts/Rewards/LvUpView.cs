namespace LayoutBuilder.Layouts.Rewards;

/// <summary>The level-up announcement: rays, the new level on a big badge, the gift it brings (cells made by the view); a tap anywhere closes it.</summary>
sealed class LvUpView : ILayout
{
    public string Path => R.Layout.LvUpView;

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UILvUpWrap.btnMask), Ui.Comm("white"), color: "#000000C8", hit: true).Stretch()
            .Comp<UiButton>(new { Transition = "None" });
        var rays = Ui.Image("Rays", Ui.Comm("rays"), color: "#FFE9A0C0").Center(0, 260, 1200, 1200);
        var title = Ui.Text("Title", "Level Up!", 96, "#FFE27AFF", bold: true).Center(0, 600, 900, 130).I18n(95100003);
        var badge = Ui.Image("Badge", Ui.Sprite("Lobby", "tu_level_1"), keepAspect: true).Center(0, 260, 400, 400)
            .Add(Ui.Text(nameof(UILvUpWrap.txtLv), "2", 170, bold: true).Stretch(0, 20, 0, 0));
        var gift = Ui.Panel("Gift", "panel_dark", hit: false).Center(0, -180, 560, 330).Add(
            Ui.Text("GiftTitle", "Level-up gift", 40, "#FFE27AFF").Top(60, 18).I18n(95100004),
            new UiNode(nameof(UILvUpWrap.transGift)).Stretch(0, 0, 0, 70)
                .Comp<UiHorizontalLayout>(new { Spacing = 40f, ChildAlignment = "MiddleCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false }));
        var tap = Ui.Text("TapHint", "Tap to continue", 38, "#FFFFFFC0").Center(0, -470, 800, 60).I18n(95100002);
        return Ui.View<UILvUpWrap>(nameof(XFramework.LvUpView)).Add(mask, rays, title, badge, gift, tap);
    }
}
