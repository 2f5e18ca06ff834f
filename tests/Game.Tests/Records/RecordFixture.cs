using Platform;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

namespace Game.Tests.Records;

/// <summary>A host with the real tables, a user storage in a temporary data folder and the documents.</summary>
public sealed class RecordFixture : IDisposable
{
    public GameHost Host { get; }
    public string DataDir { get; }
    public XDocuments Docs { get; }
    public List<(XUIEventDefine id, object? arg)> Events { get; } = new();
    readonly string _oldData = XPaths.UserDataFolder;

    public RecordFixture()
    {
        DataDir = Directory.CreateTempSubdirectory("arena-records").FullName;
        Host = new GameHost(HeadlessBackends.Create());
        XPaths.UserDataFolder = DataDir;
        XFacade.XUIEventMgr = new XUIEventMgr();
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
        Host.Dispose();
        XPaths.UserDataFolder = _oldData;
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
