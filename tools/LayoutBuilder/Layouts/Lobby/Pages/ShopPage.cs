namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>The lobby's Shop page (the shop's sections), inside the hub's page view.</summary>
static class ShopPage
{
    public static UiNode Build() =>
        new UiNode("Shop1Page").Stretch().Comp("Shop1PageWrap").Add(
            Ui.TitleBar("Banner", 91300001, "Shop", 640).At(0.5f, 1, 0, -40, 640, 120, 0.5f, 1),
            Ui.LText("Soon", 91300021, "Coming soon", 44, "#BFD4FFFF").Center(0, 0, 800, 80));
}
