namespace XFramework;

/// <summary>
/// Page 3 of the lobby hub, the challenge page: the trials of the cleared chapters. The hub shows and hides it; its content
/// comes with its own layout section (tools/LayoutBuilder/Layouts/Lobby/Pages).
/// </summary>
public partial class Shop4PageWrap : BasePage
{
}
