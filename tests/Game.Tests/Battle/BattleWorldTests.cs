/*
 * Checks how a battle world builds its systems and turns frame time into logic steps. Init creates
 * the systems in a fixed order and sorts them into hook lists, Enter starts the world, and Update
 * then adds frame time to logicTick and runs one logic step for each 0.05 s in it. ProbeCtx adds a
 * StepProbe after the built-in systems, and the tests read its counters. Pause and Leave also
 * change the global Clock.Scale, so the tests check that along with the world's own flags.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Tests.Battle;

public class BattleWorldTests
{
    /// <summary>A system at the end of the list that counts logic steps and can pause the world.</summary>
    sealed class StepProbe : ISystem, IUpdate, ILogicFrame
    {
        public int Frames, Steps, PostFrames;
        /// <summary>
        /// Steps is raised before it is compared, so it is at least 1 there and -1 means no pause.
        /// </summary>
        public int PauseAtStep = -1;
        public Vector2 Position;
        public uint LastDraw;
        public void Update(float deltaTime, float unscaledDeltaTime) => Frames++;
        public void PostUpdate(float deltaTime, float unscaledDeltaTime) => PostFrames++;

        public void LogicUpdate(float deltaTime, float unscaledDeltaTime)
        {
            Steps++;
            // Movement and a random draw in each step make the outcome depend on the number of
            // steps, their length and their order.
            Position += new Vector2(1.5f, -0.25f) * deltaTime;
            LastDraw = content.Random.Next();
            if (Steps == PauseAtStep) content.Pause();
        }
    }

    sealed class ProbeCtx : XEncounterCtx
    {
        public StepProbe Probe = null!;
        public ProbeCtx() : base(1) { }

        public override void AddSystems()
        {
            // The base call comes first so that the probe lands at the end of the list and steps
            // after the built-in systems.
            base.AddSystems();
            Probe = AddSystem<StepProbe>();
        }
    }

    /// <summary>
    /// The expected creation order. Positions matter: other checks look up index 2 and index 20,
    /// and a trial world adds its extra system at 21.
    /// </summary>
    static readonly Type[] ChapterOrder =
    [
        typeof(XBufferPoolSystem), typeof(XDocSystem), typeof(XComponentSystem), typeof(XEngineCommandSystem),
        typeof(XFightGroupSystem), typeof(XEntitySystem), typeof(XAttributeSystem), typeof(XAIGeneralSystem),
        typeof(XFxSystem), typeof(XHUDSystem), typeof(XDropSystem), typeof(XSpawnSystem), typeof(XHitSystem),
        typeof(XLvSystem), typeof(XSceneSystem), typeof(XCombatSystem), typeof(XSkillSystem), typeof(XInputSystem),
        typeof(XAbilitySystem), typeof(XMusicSysem), typeof(XCollidingHurtSystem),
    ];

    [Fact]
    public void Systems_are_created_in_their_fixed_order_and_sorted_into_the_hook_lists()
    {
        using var t = new BattleTestWorld();
        var w = t.World;
        w.Init(1001, 1);

        Assert.Equal(ChapterOrder, w.systems.Select(s => s.GetType()));
        Assert.All(w.systems, s => Assert.Same(w, s.content));
        // Each hook list keeps the creation order and leaves out the systems that lack the hook,
        // so moving a system in creation also moves it here.
        Assert.Equal(
            [typeof(XEngineCommandSystem), typeof(XEntitySystem), typeof(XHUDSystem), typeof(XDropSystem),
             typeof(XSpawnSystem), typeof(XSceneSystem), typeof(XAbilitySystem), typeof(XMusicSysem)],
            w.updateList.Select(s => s.GetType()));
        Assert.Equal(
            [typeof(XEntitySystem), typeof(XDropSystem), typeof(XAbilitySystem), typeof(XCollidingHurtSystem)],
            w.logicFrameList.Select(s => s.GetType()));
        Assert.Same(w.systems[2], w.XComponentSystem);
        Assert.Same(w.systems[20], w.XCollidingHurtSystem);
    }

    [Fact]
    public void A_trial_world_adds_the_map_effect_system_last()
    {
        using var t = new BattleTestWorld(() => new XChallengerCtx(7));
        var w = (XChallengerCtx)t.World;
        w.Init(1001, 7);

        Assert.Equal(ChapterOrder.Append(typeof(XMapEffectSystem)), w.systems.Select(s => s.GetType()));
        Assert.Same(w.systems[21], w.XMapEffectSystem);
        // The counts match those of a chapter world, so the map effect system joins neither hook
        // list.
        Assert.Equal(8, w.updateList.Count);
        Assert.Equal(4, w.logicFrameList.Count);
    }

    // Frame times in milliseconds, then the logic steps each frame runs.
    [Theory]
    [InlineData(new[] { 160 }, new[] { 3 }, 0.01f)]
    [InlineData(new[] { 40 }, new[] { 0 }, 0.04f)]
    [InlineData(new[] { 2000 }, new[] { 40 }, 0f)]
    [InlineData(new[] { 40, 40, 40 }, new[] { 0, 1, 1 }, 0.02f)]
    [InlineData(new[] { 50, 30, 30 }, new[] { 1, 0, 1 }, 0.01f)]
    public void The_accumulator_runs_as_many_steps_as_each_frame_covers(int[] frameMs, int[] steps, float remainder)
    {
        using var t = new BattleTestWorld(() => new ProbeCtx());
        t.Entered();
        var probe = ((ProbeCtx)t.World).Probe;
        for (int i = 0; i < frameMs.Length; i++)
        {
            int before = probe.Steps;
            // A step takes 50 ms and the rest carries over. For frames of 50, 30 and 30 ms: 50
            // gives one step, 30 gives none, and 30 + 30 = 60 gives one with 10 ms left. A single
            // 2000 ms frame runs all 40 steps.
            t.World.Update(frameMs[i] / 1000f, frameMs[i] / 1000f);
            Assert.Equal(steps[i], probe.Steps - before);
        }
        Assert.Equal(remainder, t.World.logicTick, 4);
        Assert.Equal(frameMs.Sum() / 1000.0, t.World.Elapsed, 4);
    }

    [Fact]
    public void At_thirty_frames_a_second_steps_come_as_zero_one_one()
    {
        using var t = new BattleTestWorld(() => new ProbeCtx());
        t.Entered();
        var probe = ((ProbeCtx)t.World).Probe;
        var perFrame = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            int before = probe.Steps;
            // In milliseconds, 33.3 gives no step, 66.7 gives one and leaves 16.7, and 16.7 + 33.3
            // gives another. Three frames make 0.1 s, which is two steps, and then the pattern
            // repeats.
            t.World.Update(1f / 30, 1f / 30);
            perFrame.Add(probe.Steps - before);
        }
        Assert.Equal([0, 1, 1, 0, 1, 1], perFrame);
    }

    [Fact]
    public void The_battle_comes_out_the_same_at_thirty_and_sixty_frames_a_second()
    {
        // Plays the same length of battle at a given frame rate and returns what must not depend
        // on that rate. The generator's state is included because the whole world shares it: a
        // draw made per frame instead of per step would show up there.
        static (int steps, Vector2 pos, uint draw, uint state) Run(int fps, int seconds)
        {
            using var t = new BattleTestWorld(() => new ProbeCtx());
            t.Entered();
            var probe = ((ProbeCtx)t.World).Probe;
            for (int i = 0; i < fps * seconds; i++)
            {
                t.World.Update(1f / fps, 1f / fps);
                t.World.PostUpdate(1f / fps, 1f / fps);
            }
            return (probe.Steps, probe.Position, probe.LastDraw, t.World.Random.Random_state);
        }

        var at30 = Run(30, 10);
        var at60 = Run(60, 10);
        // 10 s at 0.05 s a step is 200 steps. The next check compares positions exactly, with no
        // tolerance, which works because each step gets the same delta at both rates.
        Assert.Equal(200, at30.steps);
        Assert.Equal(at30, at60);
    }

    [Fact]
    public void Nothing_runs_before_enter_and_pause_freezes_the_world_until_continue()
    {
        using var t = new BattleTestWorld(() => new ProbeCtx());
        var w = t.World;
        w.Init(1001, 1);
        var probe = ((ProbeCtx)w).Probe;

        // A full second would be 20 steps. Nothing runs and logicTick stays 0, so time passed
        // before Enter is not made up later.
        w.Update(1, 1);
        w.PostUpdate(1, 1);
        Assert.Equal((0, 0, 0), (probe.Frames, probe.Steps, probe.PostFrames));
        Assert.Equal(0, w.logicTick);
        Assert.False(w.IsEnable);

        w.Enter();
        Assert.True(w.IsEnable);
        w.Update(0.1f, 0.1f);
        Assert.Equal((1, 2), (probe.Frames, probe.Steps));

        w.Pause();
        Assert.Equal(0, Clock.Scale);
        // Time given while paused is dropped. Were it kept, the 0.05 s update after Continue would
        // run 11 steps instead of one.
        w.Update(0.5f, 0.5f);
        w.PostUpdate(0.5f, 0.5f);
        Assert.Equal((1, 2, 0), (probe.Frames, probe.Steps, probe.PostFrames));
        Assert.Equal(0.1, w.Elapsed, 5);
        Assert.False(w.IsEnable);

        w.Continue();
        Assert.Equal(1, Clock.Scale);
        w.Update(0.05f, 0.05f);
        Assert.Equal((2, 3), (probe.Frames, probe.Steps));
    }

    [Fact]
    public void A_step_that_pauses_stops_the_frames_remaining_steps_but_drains_the_accumulator()
    {
        using var t = new BattleTestWorld(() => new ProbeCtx());
        t.Entered();
        var probe = ((ProbeCtx)t.World).Probe;
        probe.PauseAtStep = 2;

        // 0.26 s covers five steps with 0.01 s over. The second step pauses the world, so three
        // are skipped, yet their time still leaves logicTick and they do not run after a later
        // Continue.
        t.World.Update(0.26f, 0.26f);

        Assert.Equal(2, probe.Steps);
        Assert.Equal(0.01f, t.World.logicTick, 4);
        Assert.False(t.World.enable);
    }

    [Fact]
    public void Leaving_stops_the_world_restores_the_time_scale_and_empties_the_command_queue()
    {
        using var t = new BattleTestWorld();
        t.Entered();
        var w = t.World;
        var body = new XGameObject { objID = 3 };
        var cmd = w.XEngineCommandSystem.CreateCommand((_, _) => { }, body, 1);
        // The command waits in the queue without running, so Leave has something to clear.
        // Clearing also drops the command's reference to the body, which is why cmd.gameObject is
        // null afterwards.
        w.XEngineCommandSystem.AppendCommand(cmd);
        Assert.True(w.XEngineCommandSystem.GetCurrentQueue().HasData);
        // Pausing sets the clock scale to 0, so the value 1 after Leave must come from Leave.
        w.Pause();

        w.Leave();

        Assert.False(w.enable);
        Assert.False(w.isEnter);
        Assert.Equal(1, Clock.Scale);
        Assert.False(w.XEngineCommandSystem.GetCurrentQueue().HasData);
        Assert.Null(cmd.gameObject);
    }

    [Fact]
    public void Revive_bookkeeping_starts_at_its_rest_values()
    {
        using var t = new BattleTestWorld(() => new XEncounterCtx(12));
        var w = t.World;
        // enable is already true on a new world; until Enter it is isEnter that is false.
        Assert.Equal((12, 1, 0, 0, true, false), (w.chapterId, w.coinReviveCount, w.reviveCount, w.reviveCountMax, w.enable, w.isEnter));
        Assert.Same(t.Bus, w.XEventMgr);
    }
}
