/*
 * Pins the order in which the facade runs its managers and its update list, and what Facade.Create
 * sets up. Small recorders write ".U" for Update and ".P" for PostUpdate into a shared list, and
 * the tests compare that list after running frames. The lists in MgrA and EarlyComp are static, so
 * a test must assign its own before running frames.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameworkFacadeTests
{
    sealed class Rec : IUpdate
    {
        readonly string _name;
        readonly List<string> _log;
        public Action? OnUpdate, OnPost;
        public Rec(string name, List<string> log) { _name = name; _log = log; }
        public void Update(float dt, float udt) { _log.Add(_name + ".U"); OnUpdate?.Invoke(); }
        public void PostUpdate(float dt, float udt) { _log.Add(_name + ".P"); OnPost?.Invoke(); }
    }

    class MgrA : BaseManager
    {
        public static List<string>? Log;
        /// <summary>
        /// Logs the runtime type, so MgrB and MgrFirst show up under their own names although they
        /// share this code and this list.
        /// </summary>
        public override void Update(float dt, float udt) => Log?.Add(GetType().Name + ".U");
        public override void PostUpdate(float dt, float udt) => Log?.Add(GetType().Name + ".P");
    }
    class MgrB : MgrA { }
    /// <summary>
    /// A lower Priority runs earlier; -1 puts this one ahead of managers left at the default,
    /// whenever it was added.
    /// </summary>
    class MgrFirst : MgrA { public MgrFirst() => Priority = -1; }
    class Throwing : BaseManager
    {
        public int calls;
        public override void Update(float dt, float udt) { calls++; throw new InvalidOperationException("boom"); }
    }

    sealed class EarlyComp : Comp, IFrame
    {
        public static List<string>? Log;
        public void Frame() => Log?.Add("component");
    }

    [Fact]
    public void Facade_ticks_before_components_started_earlier()
    {
        var host = new GameHost(HeadlessBackends.Create());
        using var _ = host;
        var log = new List<string>();
        EarlyComp.Log = log;
        MgrA.Log = log;
        SceneObject.Create("early").Add<EarlyComp>();
        host.RunFrame(1 / 30f);
        var f = SceneObject.Create("f").Add<FacadeBase>();
        f.AddManager<MgrA>();
        // This frame lets the facade start; its entries are cleared so that the comparison covers
        // one settled frame.
        host.RunFrame(1 / 30f);
        log.Clear();
        host.RunFrame(1 / 30f);
        Assert.Equal(new[] { "MgrA.U", "component", "MgrA.P" }, log);
    }

    sealed class LaunchProbe : XFacade
    {
        /// <summary>
        /// Starts at -1, meaning not launched. A repeated launch would overwrite it with a later
        /// frame number, so reading 1 after three frames also shows that the hook ran once.
        /// </summary>
        public long launchedAtFrame = -1;
        public override void OnLaunch() => launchedAtFrame = Clock.Frame;
    }

    [Fact]
    public void Launch_hook_runs_once_in_the_frame_after_creation()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var cap = new ConsoleCapture();
        var probe = SceneObject.Create("p").Add<LaunchProbe>();
        Assert.Equal(-1, probe.launchedAtFrame);
        host.RunFrames(3);
        Assert.Equal(1, probe.launchedAtFrame);
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it. The facade has been added but no
    /// frame has run yet.
    /// </summary>
    static (GameHost host, FacadeBase facade, List<string> log) Setup()
    {
        var host = new GameHost(HeadlessBackends.Create());
        GameConsole.Out = GameConsole.Err = TextWriter.Null;
        var facade = SceneObject.Create("f").Add<FacadeBase>();
        var log = new List<string>();
        MgrA.Log = log;
        return (host, facade, log);
    }

    [Fact]
    public void Managers_keep_insertion_order_within_a_priority_and_are_registered_once()
    {
        var (host, f, log) = Setup();
        using var _ = host;
        var b = f.AddManager<MgrB>();
        f.AddManager<MgrA>();
        f.AddManager<MgrFirst>();
        // Adding a type that is already registered returns the existing instance and leaves the
        // list as it was.
        Assert.Same(b, f.AddManager<MgrB>());
        Assert.Equal(new[] { "MgrFirst", "MgrB", "MgrA" }, f.Managers.Select(m => m.GetType().Name));
        Assert.Same(b, f.GetManager(typeof(MgrB)));
        Assert.Null(f.GetManager(typeof(BaseManager)));       // exact type only
        Assert.Same(b, f.GetManager<MgrB>());
        Assert.IsType<MgrFirst>(f.GetManager<MgrA>());       // first assignable in list order
        Assert.Throws<InvalidCastException>(() => f.AddManager(typeof(string)));
        Assert.Equal(3, f.Managers.Count);

        host.RunFrame(1 / 30f);
        Assert.Equal(new[] { "MgrFirst.U", "MgrB.U", "MgrA.U", "MgrFirst.P", "MgrB.P", "MgrA.P" }, log);
    }

    [Fact]
    public void Update_list_adds_at_once_and_removes_at_the_next_late_pass()
    {
        var (host, f, log) = Setup();
        using var _ = host;
        var a = new Rec("a", log);
        var late = new Rec("late", log);
        var twice = new Rec("twice", log);
        var gone = new Rec("gone", log);
        var lateGone = new Rec("lateGone", log);
        // The check keeps a from adding late again in following frames, as the list accepts
        // duplicates.
        a.OnUpdate = () => { if (!f.UpdateList.Contains(late)) f.AddUpdate(late); };
        gone.OnUpdate = () => f.RemoveUpdate(gone);
        lateGone.OnPost = () => f.RemoveUpdate(lateGone);
        f.AddUpdate(a);
        f.AddUpdate(twice);
        f.AddUpdate(twice);
        f.AddUpdate(gone);
        f.AddUpdate(lateGone);
        host.RunFrame(1 / 30f);
        // An entry added during the pass is reached in that same pass. Removals wait until the
        // late pass begins: gone has no .P, whereas lateGone asks during that pass, so it still
        // gets an update in the next frame but no .P there.
        Assert.Equal(new[] { "a.U", "twice.U", "twice.U", "gone.U", "lateGone.U", "late.U",
                             "a.P", "twice.P", "twice.P", "lateGone.P", "late.P" }, log);

        log.Clear();
        f.RemoveUpdate(twice);
        f.RemoveUpdate(new Rec("stranger", log));
        f.RemoveUpdate(a);
        f.AddUpdate(a); // removed and added again in one frame: ticked twice this frame, then once
        host.RunFrame(1 / 30f);
        // The early pass still sees both old entries plus the a appended at the end. Then one
        // request removes one match, so one twice stays, the first a goes and the new a remains;
        // the unknown entry is ignored.
        Assert.Equal(new[] { "a.U", "twice.U", "twice.U", "lateGone.U", "late.U", "a.U", "twice.P", "late.P", "a.P" }, log);
        log.Clear();
        host.RunFrame(1 / 30f);
        Assert.Equal(new[] { "twice.U", "late.U", "a.U", "twice.P", "late.P", "a.P" }, log);
    }

    [Fact]
    public void An_error_ends_the_pass_and_the_next_frame_starts_from_the_first_manager()
    {
        var (host, f, log) = Setup();
        using var _ = host;
        var thrower = f.AddManager<Throwing>();
        f.AddManager<MgrA>();
        host.RunFrames(2);
        Assert.Equal(2, thrower.calls);
        // The exception keeps MgrA from its Update in both frames, but the late pass still runs,
        // leaving two .P entries.
        Assert.Equal(new[] { "MgrA.P", "MgrA.P" }, log);
    }

    [Fact]
    public void Facade_creation_runs_the_start_up_and_launches_in_a_later_frame()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var data = new TempDataFolder();
        using var cap = new ConsoleCapture();
        // No frame is run in this test, so whatever is asserted must be in place when Create
        // returns. The capture is opened first to hear the lines about added managers.
        var facade = Facade.Create();
        Assert.Same(facade, XFacade.Instance);
        Assert.Equal("XFacade", facade.Obj.Name);
        Assert.Same(Scenes.Kept, facade.Obj.Scene);
        Assert.Equal(new[] { typeof(XUIManager), typeof(XTimerMgr), typeof(XPoolManager), typeof(XResourceLoaderMgr), typeof(XAtlasManager), typeof(XStageMgr), typeof(XFramework.Sound.XMusicMgr) },
            facade.Managers.Select(m => m.GetType()));
        Assert.Same(XFacade.XTimerMgr, facade.Managers[1]);
        Assert.NotNull(XFacade.XUIEventMgr);
        Assert.NotNull(Facade.XEventMgr);
        Assert.Equal("XAndroidSdk", XFacade.XSDKMgr.SdkObj!.Name);
        Assert.Contains(cap.Lines, l => l.msg == "Facade: manager XStageMgr added");
        Assert.Same(Platform.Log.Handler?.Target, null); // a static method: XDebug's router
        // The check above would also pass with no handler at all, so this one is needed beside it.
        Assert.NotNull(Platform.Log.Handler);
    }
}
