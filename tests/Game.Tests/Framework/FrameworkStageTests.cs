/*
 * Follows XStageMgr as it switches stages, using a Probe stage and a fake loading view that write
 * down the calls they get. Setup places the timer and resource managers in XFacade, where stage
 * changes reach them, so it has to run before any EnterStage. The tests then compare the recorded
 * order of enter, leave and update with the expected one.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameworkStageTests
{
    sealed class FakeLoading : ILoadingView
    {
        public readonly List<string> Calls = new();
        public void Show() => Calls.Add("show");
        public void Hide() => Calls.Add("hide");
        public void SetProgress(float pos) => Calls.Add($"progress {pos}");
    }

    sealed class Probe : XStage
    {
        public readonly List<string> Log;
        public Probe(XEXStage kind, List<string> log) : base(kind) => Log = log;
        /// <summary>
        /// Stage prints as a number, so a Lobby probe logs "enter 2".
        /// </summary>
        public override void OnEnterStage(int id, bool showLoading) { base.OnEnterStage(id, showLoading); Log.Add($"enter {Stage}"); }
        public override void OnLeaveStage() { base.OnLeaveStage(); Log.Add($"leave {Stage}"); }
        public override void Update(float dt, float udt) => Log.Add($"update {Stage}");
    }

    static (GameHost, XStageMgr, FakeLoading, List<string>) Setup()
    {
        var host = new GameHost(HeadlessBackends.Create());
        XFacade.XTimerMgr = new XTimerMgr();
        var loading = new FakeLoading();
        XFacade.XResourceLoaderMgr = new XResourceLoaderMgr { iLoadingView = loading };
        return (host, new XStageMgr(), loading, new List<string>());
    }

    [Fact]
    public void Same_kind_is_refused_unless_forced_and_leaving_kills_the_timers()
    {
        var (host, mgr, _, log) = Setup();
        using var _h = host;
        var lobby = new Probe(XEXStage.Lobby, log);
        mgr.EnterStage(lobby, false, 0, false);
        int fired = 0;
        XFacade.XTimerMgr.SetTimer(1, () => fired++, 42);      // a view's timer
        XFacade.XTimerMgr.SetGlobalTimer(1, _ => fired += 10, null);
        mgr.EnterStage(new Probe(XEXStage.Lobby, log), false, 0, false);
        Assert.Same(lobby, mgr.CurrentStage);
        // A refused change must leave the running stage's timers alone, so both are still pending.
        Assert.Equal(2, XFacade.XTimerMgr.PendingCount);

        var again = new Probe(XEXStage.Lobby, log);
        mgr.EnterStage(again, true, 7, true);
        // The old stage leaves before the new one enters, even when both are of the same kind.
        Assert.Equal(new[] { "enter 2", "leave 2", "enter 2" }, log);
        Assert.False(lobby.IsEntered);
        Assert.Equal((true, 7), (again.IsEntered, again.Id));
        XFacade.XTimerMgr.Update(2, 2);
        // Leaving killed the view's timer, which would have added 1; the global timer survived and
        // added 10.
        Assert.Equal(10, fired);

        mgr.Update(0, 0);
        // Entering null leaves the current stage, after which Update and PostUpdate have nothing
        // to forward to.
        mgr.EnterStage(null, false, 0, true);
        mgr.Update(0, 0);
        mgr.PostUpdate(0, 0);
        Assert.Equal(new[] { "enter 2", "leave 2", "enter 2", "update 2", "leave 2" }, log);
        Assert.Null(mgr.CurrentStage);
    }

    [Theory]
    [InlineData(true, new[] { "show", "progress 0.5", "hide" })]
    [InlineData(false, new string[0])]
    public void Loading_view_follows_the_stage_only_when_asked(bool showLoading, string[] expected)
    {
        var (host, mgr, loading, log) = Setup();
        using var _h = host;
        var stage = new Probe(XEXStage.Combat, log);
        mgr.EnterStage(stage, showLoading, 0, false);
        Assert.False(stage.IsSceneLoadEnd);
        stage.OnLoadProgress(0.5f);
        stage.OnEnterSceneCompleted();
        Assert.True(stage.IsSceneLoadEnd);
        Assert.Equal(expected, loading.Calls);
        // The stage was entered with id 0, so the 99 does not prevent a match on kind.
        Assert.True(stage.Equal((uint)XEXStage.Combat, 99));
    }
}
