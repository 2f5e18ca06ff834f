using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Tests.Records;

/// <summary>A host with the real tables, a user storage in a temporary data folder and the documents.</summary>
public sealed class RecordFixture : IDisposable
{
    public GameHost Host { get; }
    public string DataDir { get; }
    public XDocuments Docs { get; }
    public List<(XUIEventDefine id, object? arg)> Events { get; } = new();
    readonly string? _oldXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    public RecordFixture()
    {
        DataDir = Directory.CreateTempSubdirectory("arena-records").FullName;
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", DataDir);
        Host = new GameHost(HeadlessBackends.Create());
        XFacade.XUIEventMgr = new XUIEventMgr();
        foreach (XUIEventDefine id in new[] { XUIEventDefine.PLAYER_UPDATE, XUIEventDefine.SYNC_DATA_SUCCEEDED })
            XFacade.XUIEventMgr.RegisterEvent(id, a => { Events.Add((id, (a as XCommEvent)?.obj)); return true; });
        XFacade.XUserStorage = new XStorage("test-device");
        XDBBase.Store = (key, rec) => XFacade.XUserStorage.Set(key, (object)rec);
        Docs = XDocuments.StartUp();
    }

    public XPlayDoc Play => Docs.XPlayDoc;
    public XPlayerDB Record => Docs.XPlayDoc.data;

    public static Newtonsoft.Json.Linq.JObject Answer() =>
        Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Records", "Fixtures", "register-answer.json")));

    public void Dispose()
    {
        Host.Dispose();
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _oldXdg);
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
