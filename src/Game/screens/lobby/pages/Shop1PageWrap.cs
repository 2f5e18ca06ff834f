namespace XFramework;

/// <summary>
/// Page 0 of the lobby hub, the shop page: the shop's sections. The hub shows and hides it; its content
/// comes with its own layout section (tools/LayoutBuilder/Layouts/Lobby/Pages).
/// </summary>
public partial class Shop1PageWrap : BasePage
{
}
