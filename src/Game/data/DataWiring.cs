using XFramework.Module.DB;

namespace XFramework;

/// <summary>
/// The data's part of the start-up: the document registry, and the state the folder clears for a new host. The
/// composition root (Game.GameWiring) calls these in its one order.
/// </summary>
public static class DataWiring
{
    public static void AddDocuments()
    {
        XFacade.XDocuments = new XDocuments();
        XDebug.Log("XFacade: XDocuments created");
    }

    public static void Reset()
    {
        XFacade.XDocuments = null!;
        XDocuments.Reset();
        XDBBase.Store = null;
        EvolveTsvData.Reset();
    }
}
