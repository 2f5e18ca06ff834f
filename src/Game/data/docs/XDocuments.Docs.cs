/*
 * Holds the document fields other code reaches through XFacade.XDocuments; they start null.
 */
namespace XFramework.Module.DB;

public partial class XDocuments
{
    public XAdDoc XAdDoc = null!;
    public XPlayDoc XPlayDoc = null!;
    public XStatisticsDoc XStatisticsDoc = null!;
}
