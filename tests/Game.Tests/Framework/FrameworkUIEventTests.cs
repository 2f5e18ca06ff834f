/*
 * Covers the UI event bus: registration, delivery, pooled arguments, delayed firing and clearing.
 * Arguments come from a static XUIEventPool, carry an event id and are recycled by the bus after
 * delivery, so a handler has to copy what it wants to keep. A delayed event goes through the timer
 * manager, which is why Setup puts both managers in XFacade before anything is fired.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameworkUIEventTests
{
    static (GameHost host, XUIEventMgr bus, XTimerMgr timers) Setup()
    {
        var host = new GameHost(HeadlessBackends.Create());
        GameConsole.Out = GameConsole.Err = TextWriter.Null;
        XFacade.XUIEventMgr = new XUIEventMgr();
        XFacade.XTimerMgr = new XTimerMgr();
        return (host, XFacade.XUIEventMgr, XFacade.XTimerMgr);
    }

    [Fact]
    public void A_delivery_calls_everyone_registered_when_it_began_exactly_once()
    {
        var (host, bus, _) = Setup();
        using var _h = host;
        var calls = new List<string>();
        XUIEventHandler? a = null, c = null, d = null;
        d = e => { calls.Add("d"); return true; };
        c = e => { calls.Add("c"); return true; };
        // Handler a swaps itself for d during the delivery, and b removes c before its turn. The
        // running delivery still calls a, b and c; the next one sees the changed list, b and d.
        a = e => { calls.Add("a"); bus.UnRegisterEvent(e.ArgsDefine, a); bus.RegisterEvent(e.ArgsDefine, d); return true; };
        XUIEventHandler b = e => { calls.Add("b"); bus.UnRegisterEvent(e.ArgsDefine, c); return true; };
        foreach (var h in new[] { a, b, c }) bus.RegisterEvent(XUIEventDefine.PLAY_ACTION, h);
        bus.RegisterEvent(XUIEventDefine.PLAY_ACTION, b); // a second equal registration is ignored
        bus.RegisterEvent(XUIEventDefine.PLAY_ACTION, null);

        // The result is false although the handlers return true, so it does not tell whether
        // anyone was called.
        Assert.False(bus.FireEvent(XUIEventDefine.PLAY_ACTION));
        Assert.Equal(new[] { "a", "b", "c" }, calls);
        calls.Clear();
        bus.FireEvent(XUIEventDefine.PLAY_ACTION);
        Assert.Equal(new[] { "b", "d" }, calls);

        Assert.False(bus.FireEvent(XUIEventDefine.SHOW_PIG)); // nobody registered
        bus.UnRegisterEvent(XUIEventDefine.SHOW_PIG, b);
    }

    [Fact]
    public void Object_payload_is_delivered_then_cleared_and_reused_first()
    {
        var (host, bus, _) = Setup();
        using var _h = host;
        XCommEvent? seen = null;
        object? payload = null;
        // The payload is read out inside the handler because the arguments are wiped once delivery
        // ends.
        bus.RegisterEvent(XUIEventDefine.NEW_UNLOCK, e => { seen = (XCommEvent)e; payload = seen.obj; return true; });
        var thing = new object();
        bus.FireEvent(XUIEventDefine.NEW_UNLOCK, thing);
        Assert.Same(thing, payload);
        Assert.Null(seen!.obj);
        Assert.Equal(XUIEventDefine.INVALID, seen.ArgsDefine);
        Assert.Equal(0, seen.Token);
        var next = XUIEventPool<XCommEvent>.GetEvent();
        // The recycled object is the first to be handed out again, with a new token and no longer
        // marked as deprecated.
        Assert.Same(seen, next);
        Assert.False(next.Deprecated);
        Assert.NotEqual(0, next.Token);
    }

    [Fact]
    public void Nested_firing_completes_before_the_outer_delivery_goes_on()
    {
        var (host, bus, _) = Setup();
        using var _h = host;
        var calls = new List<string>();
        bus.RegisterEvent(XUIEventDefine.PLAYER_UPDATE, e => { calls.Add("outer1"); bus.FireEvent(XUIEventDefine.SHOW_PIG); return true; });
        bus.RegisterEvent(XUIEventDefine.PLAYER_UPDATE, e => { calls.Add("outer2"); return true; });
        bus.RegisterEvent(XUIEventDefine.SHOW_PIG, e => { calls.Add("inner"); return true; });
        var intArgs = XUIEventPool<XCommIntEvent>.GetEvent();
        intArgs.value = 3;
        intArgs.Fire(XUIEventDefine.PLAYER_UPDATE);
        // The inner event is delivered on the spot, not queued, so it lands between the two outer
        // handlers.
        Assert.Equal(new[] { "outer1", "inner", "outer2" }, calls);
        // Recycling after the delivery resets the value from 3 to 0.
        Assert.Equal(0, intArgs.value);
    }

    [Fact]
    public void Recycled_arguments_are_neither_delivered_nor_pooled_twice()
    {
        var (host, bus, _) = Setup();
        using var _h = host;
        int calls = 0;
        bus.RegisterEvent(XUIEventDefine.TIP, e => { calls++; return true; });
        var args = XUIEventPool<XCommEvent>.GetEvent();
        args.SetArgsDefine(XUIEventDefine.TIP);
        bus.FireEvent(args);
        bus.FireEvent(args); // already recycled
        args.Fire(XUIEventDefine.TIP);
        Assert.Equal(1, calls);
        Assert.Equal(1, XUIEventPool<XCommEvent>.IdleCount);
        // Had the arguments been pooled twice, these two calls would return the same object and
        // two users would share it.
        Assert.NotSame(XUIEventPool<XCommEvent>.GetEvent(), XUIEventPool<XCommEvent>.GetEvent());
    }

    [Fact]
    public void Delayed_events_wait_for_timer_time_and_can_be_cancelled()
    {
        var (host, bus, timers) = Setup();
        using var _h = host;
        var ids = new List<XUIEventDefine>();
        XUIEventHandler h = e => { ids.Add(e.ArgsDefine); return true; };
        bus.RegisterEvent(XUIEventDefine.TIP, h);
        bus.RegisterEvent(XUIEventDefine.SHOW_GUIDE, h);
        // Without a delay the event is delivered inside the call, and 0 is returned because no
        // timer exists.
        Assert.Equal(0u, bus.FireEvent(XUIEventPool<XUIEventArgs>.GetEvent().SetArgsDefine(XUIEventDefine.TIP), 0));
        Assert.Single(ids);

        uint t = bus.FireEvent(XUIEventPool<XUIEventArgs>.GetEvent().SetArgsDefine(XUIEventDefine.TIP), 0.5f);
        uint cancelled = XUIEventPool<XUIEventArgs>.GetEvent().SetArgsDefine(XUIEventDefine.SHOW_GUIDE).Fire(0.5f);
        // Each delayed event takes one timer token, so the two are consecutive, and that token is
        // what cancels the event.
        Assert.Equal(t + 1, cancelled);
        timers.KillTimer(cancelled);
        timers.Update(0, 1); // paused
        timers.Update(0.4f, 0.4f);
        // At 0.4 of 0.5 seconds nothing more has arrived; the paused second did not count.
        Assert.Single(ids);
        timers.Update(0.1f, 0.1f);
        Assert.Equal(new[] { XUIEventDefine.TIP, XUIEventDefine.TIP }, ids);
    }

    [Fact]
    public void Bus_clear_empties_pools_and_handlers_and_pools_register_again()
    {
        var (host, bus, _) = Setup();
        using var _h = host;
        int calls = 0;
        bus.RegisterEvent(XUIEventDefine.TIP, e => { calls++; return true; });
        bus.FireEvent(XUIEventDefine.TIP);
        Assert.Equal(1, bus.PoolClearCount);
        Assert.Equal(1, XUIEventPool<XUIEventArgs>.IdleCount);
        bus.Clear();
        Assert.Equal((0, 0, 0), (bus.PoolClearCount, XUIEventPool<XUIEventArgs>.IdleCount, bus.HandlerCount(XUIEventDefine.TIP)));
        bus.FireEvent(XUIEventDefine.TIP);
        // The handler is gone, so calls stays at 1, yet firing took arguments from the pool and so
        // registered it again.
        Assert.Equal((1, 1), (calls, bus.PoolClearCount));
    }

    /// <summary>
    /// The two enums differ in width, short and int, and conversion to int must give the declared
    /// value for both.
    /// </summary>
    enum Small : short { A = 3 }
    enum Word { B = 7 }

    [Fact]
    public void Fast_enum_comparer_uses_the_integer()
    {
        var cmp = new XFastEnumIntEqualityComparer<Word>();
        Assert.Equal(7, XFastEnumIntEqualityComparer<Word>.ToInt(Word.B));
        Assert.Equal(3, XFastEnumIntEqualityComparer<Small>.ToInt(Small.A));
        Assert.True(cmp.Equals(Word.B, (Word)7));
        Assert.Equal(7, cmp.GetHashCode(Word.B));
        Assert.Equal(25, XFastEnumIntEqualityComparer<XUIEventDefine>.ToInt(XUIEventDefine.REWARDS_VIEW_CLOSE));
    }
}
