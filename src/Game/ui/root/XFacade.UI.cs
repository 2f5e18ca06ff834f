namespace XFramework;

public partial class XFacade
{
    /// <summary>The view manager and its UI root.</summary>
    public static XUIManager XUIManager { get; set; } = null!;
}
