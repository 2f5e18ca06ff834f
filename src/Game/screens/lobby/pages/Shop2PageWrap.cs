namespace XFramework;

/// <summary>
/// Page 1 of the lobby hub, the equipment page: the worn slots and the bag. The hub shows and hides it; its content
/// comes with its own layout section (tools/LayoutBuilder/Layouts/Lobby/Pages).
/// </summary>
public partial class Shop2PageWrap : BasePage
{
}
