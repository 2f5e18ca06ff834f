namespace XFramework;

/// <summary>
/// Page 4 of the lobby hub, the evolution page: the evolution ladder. The hub shows and hides it; its content
/// comes with its own layout section (tools/LayoutBuilder/Layouts/Lobby/Pages).
/// </summary>
public partial class Shop5PageWrap : BasePage
{
}
