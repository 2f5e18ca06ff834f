using XFramework.Module.DB;

namespace XFramework;

public partial class XFacade
{
    /// <summary>The document registry: every configuration table and document.</summary>
    public static XDocuments XDocuments { get; set; } = null!;
}
