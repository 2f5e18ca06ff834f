namespace LayoutBuilder.Layouts.Lobby;

/// <summary>
/// The counters strip of the lobby and of the screens over it: level badge with the experience bar,
/// stamina with its countdown, coins and diamonds (and on the lobby the skill-point block that takes
/// the stamina's place on the evolution page).
/// </summary>
static class LobbyHeader
{
    static string L(string name) => Ui.Sprite("Lobby", name);

    public static UiNode Build(float height, bool evolve)
    {
        var header = Ui.Image("Header", Ui.Comm("panel_dark"), "Sliced", "#FFFFFFE0").Top(height).Add(
            new UiNode("Level").At(0, 0.5f, 24, 6, 230, 110, 0, 0.5f).Add(
                Ui.Image("imgLvBot", L("tu_level_1"), keepAspect: true).At(0, 0.5f, 0, 0, 100, 100, 0, 0.5f)
                    .Add(Ui.Text("txtLv", "1", 40, bold: true).Stretch(0, 8, 0, 0)),
                Ui.Bar("ExpBar", "bar_blue", "imgExp", 0).At(0, 0.5f, 104, 0, 124, 30, 0, 0.5f)),
            Ui.Counter("btnVit", L("icon_stamina"), "txtVit", "30/30").At(0, 0.5f, 268, 12, 250, 72, 0, 0.5f)
                .Add(Ui.Text("txtVitCD", "", 26, "#BFE6FFFF").At(0.5f, 0, 20, -4, 200, 34, 0.5f, 1).Inactive()),
            Ui.Counter("btnCoin", Ui.Sprite("Item", "icon_gold_1"), "txtCoin", "0", 240).At(0, 0.5f, 540, 12, 240, 72, 0, 0.5f),
            Ui.Counter("btnDiamond", Ui.Sprite("Item", "icon_zuanshi_1"), "txtDiamond", "0", 256, plus: Ui.Comm("btn_plus")).At(0, 0.5f, 802, 12, 256, 72, 0, 0.5f));
        if (evolve)
            header.Add(Ui.Counter("objEvolve", L("icon_naozi_small"), "txtDna", "0", button: false).At(0, 0.5f, 268, 12, 250, 72, 0, 0.5f).Inactive());
        return header;
    }
}
