/*
 * Fixes the life of a component on a battle object: attaching, detaching, hearing events, being
 * updated and being recycled. Detaching only marks a component, which is skipped from then on, and
 * the object's PostUpdate takes it out; Uninitilize removes what is left at once. Events travel
 * from a pooled argument object through the bus to the components of the firing object, in the
 * order they were attached, until a handler returns true. Probe components count their updates and
 * note what they hear.
 */
using Game.Battle.Systems;
using Game.Battle.World;
using Game.Tests.Framework;
using XFramework;

namespace Game.Tests.Battle;

public class BattleComponentTests
{
    /// <summary>
    /// Gives the component its world and its event buffer before the object takes it, the order
    /// every probe here goes through.
    /// </summary>
    static ProbeComponent Attach(XObject host, XContent world, ProbeComponent c)
    {
        c.SetContent(world);
        c.InitilizeBuffer();
        host.AttachComponent(c);
        return c;
    }

    static XObject NewObject(XContent world)
    {
        var o = new XEntity();
        o.SetContent(world);
        o.Initilize();
        return o;
    }

    [Fact]
    public void A_detached_component_is_skipped_at_once_and_removed_at_the_end_of_the_next_post_update()
    {
        using var t = new BattleTestWorld().Entered();
        var o = NewObject(t.World);
        var a = Attach(o, t.World, new ProbeComponent(5, "a").Handles(XEventDefine.XEvent_Idle, _ => true));
        var b = Attach(o, t.World, new ProbeComponent(5, "b").Handles(XEventDefine.XEvent_Idle, _ => true));

        // Two components share kind 5. The first is marked, so a lookup by kind already returns
        // the second although both are still in the list.
        o.DetachComponent(5);
        Assert.True(a.Detached);
        Assert.False(b.Detached);
        Assert.Same(b, o.GetXComponent(5));
        Assert.Equal(2, o.Components.Count);

        o.Update(0.1f, 0.1f);
        var e = XEventPool<XIdleEventArgs>.GetEvent();
        e.Firer = o;
        Assert.True(t.Bus.DispatchEvent(e));
        Assert.Equal((0, 1), (a.Updates, b.Updates));
        Assert.Empty(a.Heard);

        // The removal happens here: the detached component loses its host and its handlers and
        // gets no post update of its own, not even in this last pass.
        o.PostUpdate(0.1f, 0.1f);
        Assert.Equal([b], o.Components);
        Assert.Null(a.Host);
        Assert.Equal(0, a.eventMap.Count);
        Assert.Equal(0, a.PostUpdates);
    }

    [Fact]
    public void Attaching_again_before_the_frame_ends_cancels_the_removal()
    {
        using var t = new BattleTestWorld().Entered();
        var o = NewObject(t.World);
        var a = Attach(o, t.World, new ProbeComponent(4, "a").Handles(XEventDefine.XEvent_Move, _ => true));
        o.DetachComponent(4);
        // Attaching the same component before PostUpdate clears the mark, so it keeps its host and
        // its one handler instead of being removed or registered twice.
        o.AttachComponent(a);
        o.PostUpdate(0, 0);

        Assert.Equal([a], o.Components);
        Assert.True(a.Enabled);
        Assert.Equal(1, a.eventMap.Count);
        Assert.Same(o, a.Host);
    }

    [Fact]
    public void Attaching_twice_logs_and_keeps_one_entry()
    {
        using var t = new BattleTestWorld().Entered();
        using var log = new ConsoleCapture();
        var o = NewObject(t.World);
        var a = Attach(o, t.World, new ProbeComponent(4, "a"));
        o.AttachComponent(a);

        Assert.Single(o.Components);
        Assert.Contains(log.Lines, l => l.type == ConsoleLogType.Error && l.msg.Contains("Component Probea for ") && l.msg.Contains(" added too many times."));
    }

    [Fact]
    public void A_component_attached_by_a_handler_hears_the_same_event()
    {
        using var t = new BattleTestWorld().Entered();
        var o = NewObject(t.World);
        var late = new ProbeComponent(6, "late").Handles(XEventDefine.XEvent_BeHit, _ => true);
        Attach(o, t.World, new ProbeComponent(3, "first").Handles(XEventDefine.XEvent_BeHit, _ =>
        {
            Attach(o, t.World, late);
            // Returning false passes the event on. The true that FireEvent gives below can
            // therefore come only from the late component, attached while this handler ran.
            return false;
        }));

        var e = XEventPool<XBeHitEventArgs>.GetEvent();
        Assert.True(e.FireEvent(o));
        Assert.Equal(["late:XEvent_BeHit"], late.Heard);
    }

    [Fact]
    public void An_event_reaches_the_handlers_as_the_tables_stand_when_handlers_change_them_between_dispatches_and_during_one()
    {
        using var t = new BattleTestWorld().Entered();
        var o = NewObject(t.World);
        var heard = new List<string>();
        ProbeComponent Probe(int kind, string name) => Attach(o, t.World, new ProbeComponent(kind, name));
        var a = Probe(3, "a");
        var b = Probe(4, "b");
        var c = Probe(5, "c");
        var d = Probe(6, "d");
        b.RegisterEvent(XEventDefine.XEvent_BeHit, _ => { heard.Add("b"); return false; });
        // This probe listens to another event, so any trace of it in the list would mean that a
        // hit reached the wrong handler.
        d.RegisterEvent(XEventDefine.XEvent_Idle, _ => { heard.Add("d idle"); return true; });
        // The first handler gives the third one a handler and takes the second one's away, in the middle of the dispatch.
        bool changed = false;
        a.RegisterEvent(XEventDefine.XEvent_BeHit, _ =>
        {
            heard.Add("a");
            // Without this guard the second and third hits would change the tables again, and the
            // later checks would no longer see a settled state.
            if (!changed)
            {
                changed = true;
                b.EventUnsubscribe();
                c.RegisterEvent(XEventDefine.XEvent_BeHit, _ => { heard.Add("c"); return true; });
            }
            return false;
        });
        // Takes a fresh event from the pool for each dispatch. The result tells whether some
        // handler returned true.
        bool Hit()
        {
            var e = XEventPool<XBeHitEventArgs>.GetEvent();
            e.Firer = o;
            return t.Bus.DispatchEvent(e);
        }

        Assert.True(Hit());
        // The second probe lost its handler before its turn and stays silent, while the third
        // gained one in time and is heard in the same dispatch.
        Assert.Equal(["a", "c"], heard);
        heard.Clear();
        c.Enabled = false;
        Assert.False(Hit());
        c.Enabled = true;
        Assert.True(Hit());
        // Two hits lie behind this list. While the third probe was disabled only the first was
        // heard and the hit went unhandled; enabled again, it handled the next one.
        Assert.Equal(["a", "a", "c"], heard);
        // A handler table changed outside a dispatch is read at the next one; an emptied object hears nothing.
        heard.Clear();
        b.RegisterEvent(XEventDefine.XEvent_BeHit, _ => { heard.Add("b again"); return false; });
        Assert.True(Hit());
        // A new handler is called at its component's place in the attach order, between the other
        // two, and not at the end.
        Assert.Equal(["a", "b again", "c"], heard);
        o.Uninitilize();
        Assert.False(Hit());
    }

    [Fact]
    public void The_frame_walk_reaches_a_component_attached_during_it_and_stops_when_its_object_is_taken_down()
    {
        using var t = new BattleTestWorld().Entered();
        var o = NewObject(t.World);
        var late = new ProbeComponent(6, "late");
        var first = Attach(o, t.World, new ProbeComponent(3, "first"));
        // The check on the host attaches the late component once; it still gets its update in the
        // same walk.
        first.OnUpdate = () => { if (late.Host == null) Attach(o, t.World, late); };
        o.Update(0, 0);
        Assert.Equal((1, 1), (first.Updates, late.Updates));

        var after = Attach(o, t.World, new ProbeComponent(7, "after"));
        // Takes the object down from inside the walk. The late component finishes its own update,
        // but the one behind it must not be reached, and later updates of the object do nothing.
        late.OnUpdate = () => o.Uninitilize();
        o.Update(0, 0);
        Assert.Equal((2, 2, 0), (first.Updates, late.Updates, after.Updates));
        o.Update(0, 0);
        Assert.Equal(2, first.Updates);
    }

    [Fact]
    public void Uninitialising_removes_every_component_and_returns_the_list()
    {
        using var t = new BattleTestWorld().Entered();
        var o = NewObject(t.World);
        var a = Attach(o, t.World, new ProbeComponent(4, "a"));
        var b = Attach(o, t.World, new ProbeComponent(5, "b"));
        // Leaves one component marked but still listed, so the teardown has to deal with both a
        // detached and an attached one.
        o.DetachComponent(4);
        o.OnCreated();
        o.OnDestroy();
        Assert.True(o.Deprecated);

        o.Uninitilize();

        Assert.Null(a.Host);
        Assert.Null(b.Host);
        Assert.Empty(o.Components);
    }

    /// <summary>
    /// Covers zero, a negative number and two positive kinds with no class behind them: each gives
    /// null and an error in the log, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(21)]
    [InlineData(-1)]
    public void Kinds_without_a_class_are_not_created(int kind)
    {
        using var t = new BattleTestWorld().Entered();
        using var log = new ConsoleCapture();
        Assert.Null(t.World.XComponentSystem.CreateComponent(NewObject(t.World), kind));
        Assert.Contains(log.Lines, l => l.type == ConsoleLogType.Error && l.msg.StartsWith("Component with uuid: " + kind + " not registered."));
    }

    [Fact]
    public void Renderers_are_recycled_live_with_their_handler_block()
    {
        using var t = new BattleTestWorld().Entered();
        var cs = t.World.XComponentSystem;
        var first = NewObject(t.World);
        var r = cs.CreateComponent(first, (int)XComponentSet.Renderer)!;
        Assert.IsType<XRenderComponent>(r);
        Assert.True(r.eventMap.IsInit);
        // Remembers how many handler blocks are lent out, to show at the end that recycling
        // neither returns nor takes one.
        int lent = t.Bus.GetAllocCount();

        first.DetachComponent((int)XComponentSet.Renderer);
        // The cache receives the renderer only when PostUpdate completes the removal; the detach
        // alone is not enough.
        first.PostUpdate(0, 0);
        Assert.Equal(1, cs.CachedCount((int)XComponentSet.Renderer));

        var second = NewObject(t.World);
        var again = cs.CreateComponent(second, (int)XComponentSet.Renderer);
        // The same instance comes back, already enabled and attached to its new object, so the
        // caller does not attach it again.
        Assert.Same(r, again);
        Assert.Same(second, r.Host);
        Assert.True(r.Enabled);
        Assert.Same(r, second.GetXComponent((int)XComponentSet.Renderer));
        Assert.Equal(lent, t.Bus.GetAllocCount());
    }

    [Fact]
    public void Monster_start_delays_cycle_through_eleven_values()
    {
        var ai = new XAIGeneralSystem();
        var delays = Enumerable.Range(0, 12).Select(_ => ai.AddSequenceDelay()).ToArray();
        // The delays run from 0 to 0.5 s in steps of 0.05 s, and the twelfth call starts again at
        // 0. A new system is used because the position in the cycle is kept between calls.
        Assert.Equal(Enumerable.Range(0, 11).Select(i => i * 0.05f).Append(0f), delays);
    }
}
