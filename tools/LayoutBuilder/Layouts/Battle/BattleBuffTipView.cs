namespace LayoutBuilder.Layouts.Battle;

/// <summary>
/// The map buffs of a trial: a title, one row per buff (icon, name, description) copied from the
/// hidden row template, and a hint to tap; the whole screen is the tap area.
/// </summary>
sealed class BattleBuffTipView : ILayout
{
    public string Path => R.Layout.BattleBuffTipView;

    public UiNode Build()
    {
        var row = new UiNode(nameof(UIBattleBuffTipWrap.tagBuffItem)).At(0.5f, 1, 0, -150, 780, 150, 0.5f, 1).Inactive()
            .Comp<UiImage>(new { Sprite = Ui.Comm("panel_dark"), Mode = "Sliced", HitTarget = false })
            .Add(
                Ui.Image("Icon", BattleUi.B("mapbuff_atk"), keepAspect: true).At(0, 0.5f, 20, 0, 110, 110, 0, 0.5f),
                Ui.Text("NameLabel", "", 42, "#FFE9A8FF", "MiddleLeft", bold: true).At(0, 1, 150, -14, 610, 52, 0, 1),
                Ui.Text("DesLabel", "", 32, align: "UpperLeft", wrap: true).At(0, 1, 150, -68, 610, 74, 0, 1));
        var panel = Ui.Panel(nameof(UIBattleBuffTipWrap.tagcontainer), hit: false).Center(0, 0, 860, 420).Add(
            Ui.TitleBar("TitleBar", "").At(0.5f, 1, 0, 50, 700, 120, 0.5f, 1)
                .Add(Ui.Label("Label", 91210013, "Map effects", 52, bold: true).Stretch(20, 10, 20, 20)),
            row,
            Ui.Label("Hint", 91210012, "Tap to continue", 34, "#C8D2F0FF").Bottom(60, 30));
        var mask = Ui.Dim(nameof(UIBattleBuffTipWrap.btnMask), "#000000A0");
        return Ui.View<UIBattleBuffTipWrap>(nameof(XFramework.BattleBuffTipView), anim: "None").Add(mask, panel);
    }
}
