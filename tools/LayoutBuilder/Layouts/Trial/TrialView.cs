namespace LayoutBuilder.Layouts.Trial;

/// <summary>
/// The trial pop-up: the chapter's title, the first-clear reward (the diamond group and the other
/// group on one row, each with its icon, count and taken mark as child 2), four map-effect lines (rich text with
/// an icon child "icon") and the start button; the mask and the close button close it.
/// </summary>
sealed class TrialView : ILayout
{
    public const int Lines = 4;

    public string Path => R.Layout.TrialView;

    static UiNode Group(string name, string icon, float x) =>
        Ui.Image(name, Ui.Comm("quality_4_big"), "Sliced").Center(x, 0, 200, 200).Add(
            Ui.Image("icon", Ui.Sprite("Item", icon), keepAspect: true).Anchors(0.15f, 0.18f, 0.85f, 0.88f).Size(0, 0),
            Ui.Text("num", "x0", 36, align: "LowerRight").Stretch(6, 8, 16, 0),
            Ui.Image("taken", Ui.Comm("white"), color: "#000000A0").Stretch().Add(
                Ui.Image("tick", Ui.Comm("checkbox_on"), keepAspect: true).Center(0, 0, 90, 90)));

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UITrialWrap.btnMask), Ui.Comm("white"), color: "#000000B0", hit: true).Stretch()
            .Comp<UiButton>(new { Transition = "None" });
        var bar = Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").At(0.5f, 1, 0, 0, 760, 120, 0.5f, 0.5f)
            .Add(Ui.Text(nameof(UITrialWrap.txtTitle), "1.Map", 50, bold: true).Stretch(20, 10, 20, 20));
        var close = Ui.IconButton(nameof(UITrialWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, -10, -10, 100, 100, 0.5f, 0.5f);
        var rewardTitle = Ui.LText("RewardTitle", 91304504, "First-clear reward", 40, "#FFE27AFF", bold: true).Center(0, 360, 800, 60);
        var g0 = Group(nameof(UITrialWrap.transReward_0), "icon_zuanshi_1", -130);
        var g1 = Group(nameof(UITrialWrap.transReward_1), "icon_gold_1", 130);
        // The groups share a row: a trial with one group moves it to the row's centre.
        var rewards = new UiNode("transRewards").Center(0, 190, 800, 200).Add(g0, g1);
        var effectsTitle = Ui.LText("EffectsTitle", 91210013, "Map effects", 40, "#FFE27AFF", bold: true).Center(0, 20, 800, 60);
        var infos = new UiNode(nameof(UITrialWrap.transInfos)).Center(50, -230, 700, Lines * 100)
            .Comp<UiVerticalLayout>(new { Spacing = 8f, ChildAlignment = "UpperCenter", ControlChildWidth = true, ControlChildHeight = false, ForceExpandWidth = true, ForceExpandHeight = false });
        for (int i = 0; i < Lines; i++)
            infos.Add(Ui.Text("txtInfo_" + i, "", 34, align: "MiddleLeft", wrap: true, rich: true).Top(92)
                .Comp<UiLayoutElement>(new { PreferredHeight = 92f, MinHeight = 92f })
                .Add(Ui.Image("icon", Ui.Sprite("Battle", "mapbuff_atk"), keepAspect: true).At(0, 0.5f, -96, 0, 80, 80, 0, 0.5f)));
        var start = Ui.ColorButton(nameof(UITrialWrap.btnStart), "green").At(0.5f, 0, 0, 50, 360, 120, 0.5f, 0)
            .Add(Ui.LText("Text", 91300006, "Start", 48, bold: true).Stretch(10, 6, 10, 6));
        var panel = Ui.Panel("Panel").Center(0, 0, 920, 1120).Add(bar, close, rewardTitle, rewards, effectsTitle, infos, start);
        return Ui.View<UITrialWrap>(nameof(XFramework.TrialView)).Add(mask, panel);
    }
}
