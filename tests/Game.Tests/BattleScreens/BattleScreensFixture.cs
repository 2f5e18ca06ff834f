using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Tests.BattleScreens;

/// <summary>The real start-up without a first stage, the tables, the game's layouts, and an entered chapter battle.</summary>
sealed class BattleScreensFixture : IDisposable
{
    readonly TestHost _test = new(tables: true);
    public GameHost Host => _test.Host;
    public XContent World { get; }

    public BattleScreensFixture()
    {
        World = new XEncounterCtx(1);
        Facade.XContent = World;
        World.Init(1, 1);
        World.Enter();
    }

    public IEnumerable<string> Errors => _test.Errors;

    public void Frames(int n, float dt = 1f / 30f) => Host.RunFrames(n, dt);

    public void Dispose()
    {
        _test.Dispose();
    }
}
