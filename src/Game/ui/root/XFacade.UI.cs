namespace XFramework;

public partial class XFacade
{
    /// <summary>The view manager and its UI root.</summary>
    public static XUIManager XUIManager { get; set; } = null!;

    static readonly bool s_resetUI = OnHostReset(() => XUIManager = null!);
    static readonly bool s_startUI = OnStartUp(XStartUpStep.UI, (facade, _) => XUIManager = facade.AddManager<XUIManager>());
}
