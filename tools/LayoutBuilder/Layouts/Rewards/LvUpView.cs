namespace LayoutBuilder.Layouts.Rewards;

/// <summary>The level-up announcement: rays and the new level on a big badge; a tap anywhere closes it (the rewards view then shows the gift).</summary>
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
        var tap = Ui.TapHint("TapHint", 95100002, "Tap to continue").Center(0, -160, 620, 76);
        return Ui.View<UILvUpWrap>(nameof(XFramework.LvUpView)).Add(mask, rays, title, badge, tap);
    }
}
