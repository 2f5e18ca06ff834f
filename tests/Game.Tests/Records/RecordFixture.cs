/*
 * Sets up the shared state that the record tests rely on. The event manager and the user storage
 * go into static XFacade fields before XDocuments.StartUp runs, so the documents start with both
 * in place, and a later fixture replaces those of an earlier one.
 */
using Platform;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

namespace Game.Tests.Records;

/// <summary>A host with the real tables, a user storage in a temporary data folder and the documents.</summary>
public sealed class RecordFixture : IDisposable
{
    readonly TestHost _test = new(startUp: false);
    public GameHost Host => _test.Host;
    public string DataDir => _test.DataFolder;
    public XDocuments Docs { get; }
    public List<(XUIEventDefine id, object? arg)> Events { get; } = new();

    public RecordFixture()
    {
        XFacade.XUIEventMgr = new XUIEventMgr();
        // Each handler keeps its own id, so Events tells the two kinds apart; an argument that is
        // not an XCommEvent is recorded as null.
        foreach (XUIEventDefine id in new[] { XUIEventDefine.PLAYER_UPDATE, XUIEventDefine.SYNC_DATA_SUCCEEDED })
            XFacade.XUIEventMgr.RegisterEvent(id, a => { Events.Add((id, (a as XCommEvent)?.obj)); return true; });
        XFacade.XUserStorage = new XStorage("test-device");
        Docs = XDocuments.StartUp();
    }

    public XPlayDoc Play => Docs.XPlayDoc;
    public XPlayerDB Record => Docs.XPlayDoc.data;

    public static Newtonsoft.Json.Linq.JObject Answer() =>
        Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Records", "Fixtures", "register-answer.json")));

    public void Dispose()
    {
        _test.Dispose();
    }
}
