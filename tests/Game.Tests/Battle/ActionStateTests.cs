/*
 * Tests how events, stick input, knock-back, death and revival move an entity between its action
 * states. A test makes a BattleEntityWorld, causes a change through Fire, the input system or an
 * action report, and then reads the entity's state and the velocity of its body. Some changes take
 * effect at once and others only after Frame has run, so the place of each Frame call between the
 * assertions is part of what is tested. ListenMoves watches the move events themselves, for cases
 * where state and velocity would not show how many were sent.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Tests.Battle;

public class ActionStateTests
{
    /// <summary>
    /// Step of one test frame, in seconds; the frame counts below depend on it.
    /// </summary>
    const float Dt = 0.05f;

    /// <summary>
    /// Timers run between the world's update and post-update, so a timer that ends in a frame is
    /// seen by that frame's post-update.
    /// </summary>
    static void Frame(BattleEntityWorld w, float dt = Dt)
    {
        w.World.Update(dt, dt);
        w.T.Timers.Update(dt, dt);
        w.World.PostUpdate(dt, dt);
    }

    /// <summary>A hero from the real tables, registered.</summary>
    static XPlayer Hero(BattleEntityWorld w)
    {
        var hero = w.Hero();
        w.EndFrame();
        // A run speed of 0 would let the speed comparisons pass for a hero that stands still.
        Assert.True(hero.Attributes!.RunSpeed > 0);
        return hero;
    }

    /// <summary>Records the speed of every move event that reaches the entity.</summary>
    static List<float> ListenMoves(XEntity e)
    {
        // The returned list is live: it goes on growing with each move event after this method has
        // returned.
        var speeds = new List<float>();
        var probe = new ProbeComponent(20, "moves").Handles(XEventDefine.XEvent_Move, a => { speeds.Add(((XMoveEventArgs)a).Speed); return false; });
        probe.SetContent(e.Content);
        probe.InitilizeBuffer();
        e.AttachComponent(probe);
        return speeds;
    }

    /// <summary>
    /// Takes an event from the pool, fills it, and dispatches it with the given entity as Firer.
    /// Firer is set after fill, so a callback cannot redirect the event.
    /// </summary>
    static void Fire<T>(XEntity on, Action<T>? fill = null) where T : XEventArgs, new()
    {
        var e = XEventPool<T>.GetEvent();
        fill?.Invoke(e);
        e.Firer = on;
        Facade.XEventMgr.DispatchEvent(e);
    }

    /// <summary>
    /// Rows are the current state and columns the next one, both in the numeric order of
    /// XStateDefine. Row 3 admits only states 3 and 4, and row 4 admits none.
    /// </summary>
    static readonly bool[,] Table =
    {
        { false, true, true, true, true },
        { true, true, true, true, true },
        { false, true, true, true, true },
        { false, false, false, true, true },
        { false, false, false, false, false },
    };

    /// <summary>
    /// Yields all 25 pairs; the casts tie the position in Table to the enum's values, so
    /// renumbering the enum requires reordering the table.
    /// </summary>
    public static IEnumerable<object[]> Pairs()
    {
        for (int r = 0; r < 5; r++)
            for (int c = 0; c < 5; c++) yield return new object[] { (XStateDefine)r, (XStateDefine)c, Table[r, c] };
    }

    [Theory, MemberData(nameof(Pairs))]
    public void Permission_table(XStateDefine current, XStateDefine next, bool permitted)
    {
        using var w = new BattleEntityWorld();
        // StatePermitted is static but needs an attached machine; the world's player provides it.
        // Without one the answer is false for a pair that Table allows, as the next test shows.
        Assert.NotNull(w.Entities.Player!.Machine);
        Assert.Equal(permitted, XStateMachine.StatePermitted(current, next));
    }

    [Fact]
    public void Without_an_attached_machine_nothing_is_permitted()
    {
        // A bare host has no entities, and so no machine.
        using var host = new Platform.GameHost(Platform.HeadlessBackends.Create());
        Assert.False(XStateMachine.StatePermitted(XStateDefine.XState_Idle, XStateDefine.XState_Move));
    }

    // One character per frame: d = stick held right, z = stick held centred, h = no change,
    // u = released, f = input frozen, n = unfrozen. Expected per frame: + a move with speed,
    // 0 a stop, - nothing sent.
    [Theory]
    [InlineData("dhhuuu", "+++0--")]
    [InlineData("zzhu", "---0")]   // a centred stick moves nothing; its release still stops once
    [InlineData("dzhu", "+--0")]
    [InlineData("dhfhhnh", "++0--++")]
    public void Stick_sends_a_move_each_frame_and_one_stop_on_release(string script, string expected)
    {
        using var w = new BattleEntityWorld();
        var hero = Hero(w);
        // Listening starts after the hero is registered, so the list holds nothing from its
        // creation.
        var moves = ListenMoves(hero);
        var input = w.World.XInputSystem;
        var seen = new System.Text.StringBuilder();
        foreach (char c in script)
        {
            // 'h' has no case on purpose: the input keeps what the earlier characters set.
            switch (c)
            {
                case 'd': input.Submit(); input.Direction = new Vector3(1, 0, 0); break;
                case 'z': input.Submit(); input.Direction = Vector3.Zero; break;
                case 'u': input.Cancel(); break;
                case 'f': input.Freezed = true; break;
                case 'n': input.Freezed = false; break;
            }
            int before = moves.Count;
            Frame(w);
            Assert.True(moves.Count - before <= 1);
            // For "dhhuuu", three held frames each send a move, the first released frame sends one
            // stop with speed 0, and the last two send nothing.
            seen.Append(moves.Count == before ? '-' : moves[^1] > 0 ? '+' : '0');
        }
        Assert.Equal(expected, seen.ToString());
    }

    [Fact]
    public void The_hero_walks_at_its_run_speed_and_stands_idle_after_the_release()
    {
        using var w = new BattleEntityWorld();
        var hero = Hero(w);
        var body = hero.EngineObject!.rigidbody2D!;
        var input = w.World.XInputSystem;
        input.Submit();
        input.Direction = new Vector3(0.3f, 0, 0);
        Frame(w);
        Assert.Equal(XStateDefine.XState_Move, hero.CurState);
        // the stick's length does not change the speed
        Assert.Equal(hero.Attributes!.RunSpeed, body.Velocity.X, 3);
        Assert.True(hero.IsFlip);
        input.Cancel();
        // The first frame after the release stops the body; the state is read as idle only after a
        // second one.
        Frame(w);
        Assert.Equal(Vector2.Zero, body.Velocity);
        Frame(w);
        Assert.Equal(XStateDefine.XState_Idle, hero.CurState);
    }

    [Fact]
    public void A_second_move_continues_without_a_stop_and_an_idle_event_on_idle_changes_nothing()
    {
        using var w = new BattleEntityWorld();
        var hero = Hero(w);
        var machine = hero.Machine!;
        Fire<XIdleEventArgs>(hero);
        Assert.Equal(XStateDefine.XState_Idle, machine.Current);
        hero.Action!.ReportMoveDirAction(new Vector3(1, 0, 0));
        Frame(w);
        // The token is kept to show that the second move counts as a new action, although the
        // state has the same name.
        long token = machine.ActionToken;
        hero.Action.ReportMoveDirAction(new Vector3(0, 1, 0));
        // The second move applies at once, without a frame in between. Previous being move as well
        // shows that the machine did not pass through idle.
        Assert.Equal(XStateDefine.XState_Move, machine.Current);
        Assert.Equal(XStateDefine.XState_Move, machine.Previous);
        Assert.NotEqual(token, machine.ActionToken);
        Assert.Equal(hero.Attributes!.RunSpeed, hero.EngineObject!.rigidbody2D!.Velocity.Y, 3);
    }

    // RepelRatio, hit time, hit distance -> knocked back
    [Theory]
    [InlineData(1f, 0.3f, 1.5f, true)]
    [InlineData(0.5f, 0.4f, 2f, true)]
    [InlineData(0f, 0.3f, 1.5f, false)]   // cannot be knocked back
    [InlineData(1f, 0f, 1.5f, false)]     // no duration: no endless speed
    public void Knock_back_slides_for_its_time_then_returns_to_idle(float repel, float time, float dis, bool knocked)
    {
        using var w = new BattleEntityWorld();
        var slime = w.Monster(1001, new Vector3(3, 0, 0));
        w.EndFrame();
        slime.Attributes!.RepelRatio = repel;
        var body = slime.EngineObject!.rigidbody2D!;
        Fire<XBeHitEventArgs>(slime, e => { e.Time = time; e.Dis = dis; e.HitDirection = new Vector3(1, 0, 0); });
        // Both refused cases stay idle. The velocity must be finite, because a time of 0 would
        // turn distance divided by time into infinity.
        if (!knocked)
        {
            Assert.Equal(XStateDefine.XState_Idle, slime.CurState);
            Assert.True(float.IsFinite(body.Velocity.X));
            return;
        }
        Assert.Equal(XStateDefine.XState_BeHit, slime.CurState);
        // The speed is distance over time, 5 units a second in both knocked cases (1.5 / 0.3 and 2
        // / 0.4). RepelRatio does not alter it.
        Assert.Equal(dis / time, body.Velocity.X, 3);
        // moves are refused while knocked back
        slime.Action!.ReportMoveDirAction(new Vector3(0, 1, 0));
        Assert.Equal(XStateDefine.XState_BeHit, slime.CurState);
        // The ratio shortens the time instead: 0.4 s at 0.5 slides for 0.2 s, which is 4 frames,
        // and 0.3 s at 1 takes 6.
        float left = time * repel;
        // The small amount taken off keeps a quotient that float rounding leaves just above a
        // whole number from counting as one more frame.
        int frames = (int)MathF.Ceiling(left / Dt - 1e-4f);
        for (int i = 0; i < frames - 1; i++) Frame(w);
        Assert.Equal(XStateDefine.XState_BeHit, slime.CurState);
        // the last step of the knock-back (one frame of slack for rounding) stops the body and hands over to idle
        Frame(w);
        Frame(w);
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(XStateDefine.XState_Idle, slime.CurState);
    }

    [Fact]
    public void Death_cuts_a_knock_back_and_the_body_goes_half_a_second_later()
    {
        using var w = new BattleEntityWorld();
        var slime = w.Monster(1001, new Vector3(3, 0, 0));
        w.EndFrame();
        slime.Attributes!.RepelRatio = 1;
        // A knock-back of a full second would outlast this test, so leaving that state early can
        // only come from the death.
        Fire<XBeHitEventArgs>(slime, e => { e.Time = 1; e.Dis = 1; e.HitDirection = new Vector3(1, 0, 0); });
        slime.TriggerDeath(null);
        Assert.Equal(XStateDefine.XState_Death, slime.CurState);
        // A dead monster stops being a target at once, well before its body is removed.
        Assert.DoesNotContain(slime, w.Entities.GetOpponent(w.Entities.Player!));
        // nothing follows death
        slime.Action!.ReportMoveDirAction(new Vector3(0, 1, 0));
        Fire<XIdleEventArgs>(slime);
        Assert.Equal(XStateDefine.XState_Death, slime.CurState);
        // 9 frames are 0.45 s, so the body must still be there. The two frames after that pass 0.5
        // s, with one to spare for rounding.
        for (int i = 0; i < 9; i++) Frame(w);
        Assert.False(slime.Deprecated || slime.Destroying);
        Frame(w);
        Frame(w);
        Assert.True(slime.Deprecated || slime.Destroying);
    }

    [Fact]
    public void A_revived_hero_is_forced_back_to_idle()
    {
        using var w = new BattleEntityWorld();
        var hero = Hero(w);
        hero.TriggerDeath(null);
        Assert.Equal(XStateDefine.XState_Death, hero.CurState);
        // Death refuses moves and idle events, as the test above shows, so Revive has to get past
        // that refusal. The state changes within the call, with no frame run.
        hero.Revive(1);
        Assert.Equal(XStateDefine.XState_Idle, hero.CurState);
    }
}
