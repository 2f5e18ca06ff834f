using XFramework.Module.DB;

namespace XFramework;

public partial class XFacade
{
    /// <summary>The document registry: every configuration table and document.</summary>
    public static XDocuments XDocuments { get; set; } = null!;

    static readonly bool s_resetDocuments = OnHostReset(() => XDocuments = null!);
    static readonly bool s_startDocuments = OnStartUp(XStartUpStep.Documents, (_, _) =>
    {
        XDocuments = new XDocuments();
        XDebug.Log("XFacade: XDocuments created");
    });
}
