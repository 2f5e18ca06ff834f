using Game.Tests.Framework;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Tests.Rewards;

/// <summary>
/// The real start-up without a first stage, the game's content, tables and a fresh player record,
/// with the UI events the reward screens fire written down in order.
/// </summary>
sealed class RewardsFixture : IDisposable
{
    readonly TempDataFolder _data = new();
    public GameHost Host { get; }
    public List<string> Events { get; } = new();

    public RewardsFixture(bool lobby = false)
    {
        Host = new GameHost(HeadlessBackends.Create());
        XFramework.Utility.SharedRandom.Seed(7);
        AssetStore.Mount(Path.Combine(AppContext.BaseDirectory, "content"));
        Facade.Create();
        Host.RunFrames(2);
        XFacade.XDocuments.LoadTables(XDocuments.TableKeys).OnAssetLoadComplete();
        XFacade.XDocuments.XPlayDoc.data = new XPlayerDB();
        foreach (var id in new[] { XUIEventDefine.PLAYER_UPDATE, XUIEventDefine.REWARDS_VIEW_CLOSE, XUIEventDefine.PLAY_ACTION, XUIEventDefine.UPDATE_TASK_BAR })
            XFacade.XUIEventMgr.RegisterEvent(id, e =>
            {
                Events.Add(e is XCommEvent c && c.obj != null ? $"{(int)id}:{c.obj}" : ((int)id).ToString(System.Globalization.CultureInfo.InvariantCulture));
                return true;
            });
        if (lobby) LobbyView.Instance.Show();
        Frames(2);
    }

    public XPlayerDB Record => XFacade.XDocuments.XPlayDoc.data;
    public IEnumerable<string> Errors => _data.Errors;

    public void Frames(int n) => Host.RunFrames(n, 1f / 30f);

    /// <summary>Runs frames for about that many seconds.</summary>
    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds * 30f));

    public void Dispose()
    {
        Host.Dispose();
        _data.Dispose();
    }
}
