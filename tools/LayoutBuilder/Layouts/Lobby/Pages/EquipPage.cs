namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>The lobby's Gear page (the worn slots, the hero and the bag), inside the hub's page view.</summary>
static class EquipPage
{
    public static UiNode Build() =>
        new UiNode("Shop2Page").Stretch().Comp("Shop2PageWrap").Add(
            Ui.TitleBar("Banner", 91300002, "Gear", 640).At(0.5f, 1, 0, -40, 640, 120, 0.5f, 1),
            Ui.LText("Soon", 91300021, "Coming soon", 44, "#BFD4FFFF").Center(0, 0, 800, 80));
}
