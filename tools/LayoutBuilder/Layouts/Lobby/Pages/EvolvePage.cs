namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>The lobby's Evolve page (the evolution ladder), inside the hub's page view.</summary>
static class EvolvePage
{
    public static UiNode Build() =>
        new UiNode("Shop5Page").Stretch().Comp("Shop5PageWrap").Add(
            Ui.TitleBar("Banner", 91300005, "Evolve", 640).At(0.5f, 1, 0, -40, 640, 120, 0.5f, 1),
            Ui.LText("Soon", 91300021, "Coming soon", 44, "#BFD4FFFF").Center(0, 0, 800, 80));
}
