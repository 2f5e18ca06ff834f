namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>The lobby's Challenge page (the trials of the cleared chapters), inside the hub's page view.</summary>
static class ChallengePage
{
    public static UiNode Build() =>
        new UiNode("Shop4Page").Stretch().Comp("Shop4PageWrap").Add(
            Ui.TitleBar("Banner", 91300004, "Challenge", 640).At(0.5f, 1, 0, -40, 640, 120, 0.5f, 1),
            Ui.LText("Soon", 91300021, "Coming soon", 44, "#BFD4FFFF").Center(0, 0, 800, 80));
}
