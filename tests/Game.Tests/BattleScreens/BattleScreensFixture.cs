using Game.Battle.World;
using Game.Tests.Framework;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Tests.BattleScreens;

/// <summary>The real start-up without a first stage, the tables, the game's layouts, and an entered chapter battle.</summary>
sealed class BattleScreensFixture : IDisposable
{
    readonly TempDataFolder _data = new();
    public GameHost Host { get; }
    public XContent World { get; }

    public BattleScreensFixture()
    {
        Host = new GameHost(HeadlessBackends.Create());
        AssetStore.Mount(Path.Combine(AppContext.BaseDirectory, "content"));
        Facade.Create();
        Host.RunFrames(2);
        XFacade.XDocuments.LoadTables(XDocuments.TableKeys).OnAssetLoadComplete();
        World = new XEncounterCtx(1);
        Facade.XContent = World;
        World.Init(1, 1);
        World.Enter();
    }

    public IEnumerable<string> Errors => _data.Errors;

    public void Frames(int n, float dt = 1f / 30f) => Host.RunFrames(n, dt);

    public void Dispose()
    {
        Host.Dispose();
        _data.Dispose();
    }
}
