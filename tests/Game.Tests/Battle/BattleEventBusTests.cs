/*
 * Follows event arguments from their pool through dispatch and back. A test takes arguments from
 * XEventPool and names an entity as Firer; the bus then calls the handlers which that entity's
 * components registered for the event id, at once or after a delay held in the timers. Dispatch
 * resets the arguments and returns them to the pool unless ManualRecycle is set. Other tests cover
 * the damage result pool, small buffers and the facade's pause calls. Each test enters a new
 * BattleTestWorld before it makes entities.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Tests.Battle;

public class BattleEventBusTests
{
    /// <summary>
    /// Handlers must be added with Handles before this call, because the probe's EventSubscribe
    /// registers what its dictionary holds at the moment it runs.
    /// </summary>
    static ProbeComponent Attach(XObject host, XContent world, ProbeComponent c)
    {
        c.SetContent(world);
        c.InitilizeBuffer();
        host.AttachComponent(c);
        return c;
    }

    /// <summary>
    /// Makes the entity directly instead of through XEntitySystem.CreateEntity, so a test needs no
    /// monster id, position or group to have something that can fire events.
    /// </summary>
    static XEntity NewEntity(XContent world)
    {
        var o = new XEntity();
        o.SetContent(world);
        o.Initilize();
        return o;
    }

    public enum Setup { NoHandler, OneTrue, OneFalse, TwoOred, Disabled, Detached, DuplicateRegistration, Deprecated, DeprecatedPass, NoFirer, ManualRecycle }

    // What each addressed object looks like, the dispatch result and the components that ran.
    [Theory]
    [InlineData(Setup.NoHandler, false, "")]
    [InlineData(Setup.OneTrue, true, "a")]
    [InlineData(Setup.OneFalse, false, "a")]
    [InlineData(Setup.TwoOred, true, "a,b")]
    [InlineData(Setup.Disabled, false, "")]
    [InlineData(Setup.Detached, false, "")]
    [InlineData(Setup.DuplicateRegistration, true, "a")]
    [InlineData(Setup.Deprecated, false, "")]
    [InlineData(Setup.DeprecatedPass, true, "a")]
    [InlineData(Setup.NoFirer, false, "")]
    [InlineData(Setup.ManualRecycle, true, "a")]
    public void Events_reach_exactly_the_addressed_objects_enabled_components(Setup setup, bool result, string ran)
    {
        using var t = new BattleTestWorld().Entered();
        var target = NewEntity(t.World);
        var bystander = NewEntity(t.World);
        // The bystander has the same component kind and listens for the same event, so an empty
        // Heard at the end shows that dispatch goes by Firer and not by event id alone.
        var other = Attach(bystander, t.World, new ProbeComponent(4, "x").Handles(XEventDefine.XEvent_Move, _ => true));
        var order = new List<string>();
        // Notes the handler's name before passing its result on, so a handler that returns false
        // still shows up in the list of those that ran.
        bool Log(string n, bool r) { order.Add(n); return r; }

        var a = new ProbeComponent(4, "a");
        var b = new ProbeComponent(5, "b");
        switch (setup)
        {
            // Listens for a different id, so the Move event finds nothing to call on this target.
            case Setup.NoHandler: a.Handles(XEventDefine.XEvent_Idle, _ => Log("a", true)); break;
            case Setup.OneFalse: a.Handles(XEventDefine.XEvent_Move, _ => Log("a", false)); break;
            // The first handler returns false and the second true. Expecting "a,b" and true means
            // that the results are combined with OR and that both handlers run.
            case Setup.TwoOred:
                a.Handles(XEventDefine.XEvent_Move, _ => Log("a", false));
                b.Handles(XEventDefine.XEvent_Move, _ => Log("b", true));
                break;
            default: a.Handles(XEventDefine.XEvent_Move, _ => Log("a", true)); break;
        }
        Attach(target, t.World, a);
        Attach(target, t.World, b);
        // A second handler for an id the component already has is not taken. If it replaced the
        // first, the run list would read "second" and the result would be false.
        if (setup == Setup.DuplicateRegistration) a.RegisterEvent(XEventDefine.XEvent_Move, _ => Log("second", false));
        if (setup == Setup.Disabled) a.Enabled = false;
        if (setup == Setup.Detached) target.DetachComponent(4);
        // A destroyed entity no longer receives events, except those whose arguments have
        // DepracatedPass set; the two cases differ in that flag alone.
        if (setup is Setup.Deprecated or Setup.DeprecatedPass) target.OnDestroy();

        var e = XEventPool<XMoveEventArgs>.GetEvent();
        // These values all differ from the reset values checked at the end. Stoppage is set to
        // false because it resets to true.
        e.Speed = 3;
        e.Stoppage = false;
        e.Destination = new Vector3(1, 2, 0);
        e.Firer = setup == Setup.NoFirer ? null : target;
        e.DepracatedPass = setup == Setup.DeprecatedPass;
        e.ManualRecycle = setup == Setup.ManualRecycle;
        // Counted while e is out of the pool, so recycling e must raise the number by exactly one.
        int idle = XEventPool<XMoveEventArgs>.IdleCount;

        Assert.Equal(result, t.Bus.DispatchEvent(e));
        Assert.Equal(ran, string.Join(",", order));
        Assert.Empty(other.Heard);
        // With ManualRecycle the caller keeps the arguments after dispatch: the idle count has not
        // moved and the token is still nonzero, which marks them as in use.
        if (setup == Setup.ManualRecycle)
        {
            Assert.Equal(idle, XEventPool<XMoveEventArgs>.IdleCount);
            Assert.NotEqual(0, e.Token);
            return;
        }
        // Arguments go back even when no handler ran, as with a missing firer or a destroyed one.
        // Reading e here still works because nothing has taken it from the pool since.
        Assert.Equal(idle + 1, XEventPool<XMoveEventArgs>.IdleCount);
        Assert.Equal((0L, null, false), (e.Token, e.Firer, e.DepracatedPass));
        Assert.Equal((Vector3.Zero, 0f, true), (e.Destination, e.Speed, e.Stoppage));
        // The event id belongs to the argument type, so the reset leaves it in place.
        Assert.Equal(XEventDefine.XEvent_Move, e.ArgsDefine);
    }

    [Fact]
    public void Pooled_arguments_get_a_fresh_token_each_time_and_keep_their_id()
    {
        using var t = new BattleTestWorld().Entered();
        var first = XEventPool<XAttrChangeEventArgs>.GetEvent();
        long token = first.Token;
        first.AttrKey = XAttributeDefine.HP;
        first.DeltaValue = -5;
        first.bShowHUD = true;
        // Fires at an entity with no handler for this event; the arguments are reset and pooled
        // all the same.
        first.FireEvent(NewEntity(t.World));
        Assert.Equal(0, first.Token);
        Assert.Equal((XAttributeDefine.Invalid, 0.0, false), (first.AttrKey, first.DeltaValue, first.bShowHUD));

        var again = XEventPool<XAttrChangeEventArgs>.GetEvent();
        // The pool hands back the same object, so a reference cannot tell one use from the next.
        // The token can, as it changes with each GetEvent.
        Assert.Same(first, again);
        Assert.NotEqual(0, again.Token);
        Assert.NotEqual(token, again.Token);
        Assert.Equal(XEventDefine.XEvent_AttributeChange, again.eDefine);
    }

    [Fact]
    public void Command_arguments_carry_the_id_of_their_last_firing_and_nested_firing_completes_first()
    {
        using var t = new BattleTestWorld().Entered();
        var bullet = NewEntity(t.World);
        var order = new List<string>();
        Attach(bullet, t.World, new ProbeComponent(7, "split")
            .Handles(XEventDefine.XEVENT_HIT_WALL_RESULT, _ =>
            {
                order.Add("wall");
                // cmd is still being dispatched here, so the pool gives a second object. The inner
                // Fire runs to its end before it returns, which puts "hit" between "wall" and
                // "wall done".
                XEventPool<XCommandEventArgs>.GetEvent().Fire(XEventDefine.XEVENT_HIT_RESULT, bullet);
                order.Add("wall done");
                return true;
            })
            .Handles(XEventDefine.XEVENT_HIT_RESULT, _ => { order.Add("hit"); return true; }));

        var cmd = XEventPool<XCommandEventArgs>.GetEvent();
        // Command arguments have no id of their own until Fire sets one.
        Assert.Equal(XEventDefine.XEvent_Invalid, cmd.eDefine);
        cmd.Fire(XEventDefine.XEVENT_HIT_WALL_RESULT, bullet);

        Assert.Equal(["wall", "hit", "wall done"], order);
        Assert.Equal(XEventDefine.XEVENT_HIT_WALL_RESULT, cmd.eDefine);
    }

    [Fact]
    public void Damage_results_and_hit_records_come_from_their_pools()
    {
        using var t = new BattleTestWorld().Entered();
        var result = XDataPool<XProjectDamageResult>.GetData();
        Assert.True(result.Accept);
        Assert.False(result.bRecycled);
        result.Value = 40;
        result.Recycle();
        // The second call must do nothing. If the object entered the pool twice, two later callers
        // would be given the same result to write to.
        result.Recycle();
        Assert.Equal(1, XDataPool<XProjectDamageResult>.IdleCount);
        var reused = XDataPool<XProjectDamageResult>.GetData();
        Assert.Same(result, reused);
        Assert.Equal(0, reused.Value);

        // The contact-damage system holds a block of its own for the battle.
        int held = t.World.XBufferPoolSystem.m_BufferPool.allocBlockCount;
        var hits = new XSmallBuffer<XCollisionTarget>();
        t.World.XBufferPoolSystem.GetSmallBuffer(ref hits, 4);
        // Room for 4 was asked for, so the fifth Add outgrows the block: capacity goes from 4 to
        // 8, and the items stay at their indexes.
        for (int i = 0; i < 5; i++) hits.Add(new XCollisionTarget { TargetID = i + 1 });
        Assert.Equal(5, hits.Count);
        Assert.Equal(8, hits.Capacity);
        Assert.Equal(5, hits[4].TargetID);
        t.World.XBufferPoolSystem.ReturnSmallBuffer(ref hits);
        // Being back at the starting count means that neither the first block nor the larger one
        // is still held.
        Assert.Equal(held, t.World.XBufferPoolSystem.m_BufferPool.allocBlockCount);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Events_without_a_delay_go_at_once(float delay)
    {
        using var t = new BattleTestWorld().Entered();
        var hero = NewEntity(t.World);
        var idle = Attach(hero, t.World, new ProbeComponent(5, "idle").Handles(XEventDefine.XEvent_Idle, _ => true));
        var e = XEventPool<XIdleEventArgs>.GetEvent();
        e.Firer = hero;
        // Token 0 means that no timer was made; the handler has already run when FireEvent
        // returns.
        Assert.Equal(0u, e.FireEvent(delay));
        Assert.Single(idle.Heard);
        Assert.Equal(0, t.Timers.PendingCount);
    }

    [Fact]
    public void A_delayed_event_waits_in_a_timer_and_is_recycled_by_its_dispatch()
    {
        using var t = new BattleTestWorld().Entered();
        var hero = NewEntity(t.World);
        var hit = Attach(hero, t.World, new ProbeComponent(3, "hit").Handles(XEventDefine.XEvent_BeHit, e => ((XBeHitEventArgs)e).Dis == 2));
        var args = XEventPool<XBeHitEventArgs>.GetEvent();
        args.Dis = 2;
        args.Firer = hero;

        uint token = t.Bus.FireEvent(args, 0.3f);
        Assert.NotEqual(0u, token);
        // 0.2 s is short of the 0.3 s delay, so the arguments stay out of the pool with their
        // values kept. The next update brings the total to 0.35 s and fires the event.
        t.Timers.Update(0.2f, 0.2f);
        Assert.Empty(hit.Heard);
        Assert.Equal(2, args.Dis);

        t.Timers.Update(0.15f, 0.15f);
        Assert.Equal(["hit:XEvent_BeHit"], hit.Heard);
        Assert.Equal((0f, 0L), (args.Dis, args.Token));
        Assert.Equal(1, XEventPool<XBeHitEventArgs>.IdleCount);
    }

    [Fact]
    public void The_facade_pauses_and_continues_the_current_battle_only()
    {
        using var t = new BattleTestWorld().Entered();
        var facade = Facade.Create();
        facade.Pause();
        Assert.False(t.World.enable);
        Assert.Equal(0, Platform.Clock.Scale);
        facade.Continue();
        Assert.True(t.World.enable);
        // With no current battle, Pause must leave the clock alone, so the scale stays at the 1
        // that Continue restored.
        Facade.XContent = null;
        facade.Pause();
        Assert.Equal(1, Platform.Clock.Scale);
    }
}
