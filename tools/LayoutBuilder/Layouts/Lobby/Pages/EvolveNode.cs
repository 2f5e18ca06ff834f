namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>
/// One rung of the evolution ladder (260 high in the ladder's column): the group badge at the
/// left, the common step's button with its talent icon and marker, the line down to the rung below,
/// and on the right the advanced column's line with the advanced step's button.
/// </summary>
sealed class EvolveNode : ILayout
{
    public const float Height = 260;

    public string Path => R.Layout.EvolveC;

    static string L(string name) => Ui.Sprite("Lobby", name);

    public UiNode Build()
    {
        var lvText = Ui.Text("lv", "1", 40, bold: true).Stretch(0, 10, 0, 0);
        var lvObj = Ui.Image("lvObj", L("tu_level_1"), keepAspect: true).Center(-330, 40, 110, 110).Add(lvText);
        var line = Ui.Image("line", L("bar_grey"), "Sliced").Center(-60, -110, 24, 130);
        var comIcon = Ui.Image("comIcon", Ui.Sprite("Item", "jinhua_1001_gray"), keepAspect: true).Center(0, 0, 120, 120);
        var arrowsC = Ui.Image("arrowsC", Ui.Comm("arrow_up"), keepAspect: true).At(1, 1, -6, -6, 52, 52, 1, 1).Inactive();
        var comBtn = Ui.Button("comBtn", L("com_bot_grey")).Center(-60, 40, 170, 170).Add(comIcon, arrowsC);
        var dnaLine = Ui.Image("dnaLine", L("bar_grey"), "Sliced").Center(260, 0, 24, Height);
        var dnaIcon = Ui.Image("dnaIcon", Ui.Sprite("Item", "jinhua_2001_gray"), keepAspect: true).Center(0, 0, 110, 110);
        var arrowsD = Ui.Image("arrowsD", Ui.Comm("arrow_up"), keepAspect: true).At(1, 1, -6, -6, 48, 48, 1, 1).Inactive();
        var dnaBtn = Ui.Button("dnaBtn", L("dna_bot_grey")).Center(0, 0, 160, 160).Add(dnaIcon, arrowsD);
        var dnaObj = new UiNode("dnaObj").Center(260, 40, 160, 160).Add(dnaBtn);
        return new UiNode("EvolveC").Top(Height)
            .Comp<UiLayoutElement>(new { PreferredHeight = Height, MinHeight = Height })
            .Comp<Evolve>(new
            {
                lv = lvText.CompRef<UiText>(),
                lvObj = lvObj.ObjRef(),
                line = line.CompRef<UiImage>(),
                comBtn = comBtn.CompRef<UiButton>(),
                comIcon = comIcon.CompRef<UiImage>(),
                arrowsC = arrowsC.ObjRef(),
                dnaObj = dnaObj.ObjRef(),
                dnaBtn = dnaBtn.CompRef<UiButton>(),
                dnaIcon = dnaIcon.CompRef<UiImage>(),
                dnaLine = dnaLine.CompRef<UiImage>(),
                arrowsD = arrowsD.ObjRef(),
            })
            .Add(dnaLine, line, lvObj, comBtn, dnaObj);
    }
}
