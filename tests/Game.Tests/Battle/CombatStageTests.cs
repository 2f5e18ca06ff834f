/*
 * Checks the life of a battle stage: built over several frames, shown, ticked, paused and left.
 * StageFixture supplies the records, a stage manager and static hooks that log when the battle
 * view shows or is dismissed. A test enters a stage, calls Frame until IsBuilt, and then looks at
 * the world, the garbage collection counters, the atlases or the pool. Entering null leaves the
 * battle. The fixture has to exist before a stage is made, because stages reach the managers
 * through static fields.
 */
using Game.Battle.World;
using Game.Flow;
using Game.Tests.Records;
using XFramework;

namespace Game.Tests.Battle;

public class CombatStageTests
{
    sealed class StageFixture : IDisposable
    {
        public readonly RecordFixture Records = new();
        public readonly XStageMgr Stages = new();
        public readonly List<string> Log = new();

        public StageFixture()
        {
            // The bus is initialised before it is published, so that nobody can reach it half
            // ready.
            var bus = new XEventMgr();
            bus.Init();
            Facade.XEventMgr = bus;
            XFacade.XTimerMgr = new XTimerMgr();
            XFacade.XStageMgr = Stages;
            // Records the world's state at the moment the view appears, which lets a test prove
            // the order of events from the text alone.
            XBattleScreens.ShowBattleView = w => Log.Add($"view elapsed={w.elapsed} entered={w.isEnter}");
            XBattleScreens.DismissBattleView = () => Log.Add("view dismissed");
        }

        /// <summary>One frame: the host's pump and routines, then the stage manager as the facade ticks it.</summary>
        public void Frame()
        {
            Records.Host.RunFrame(1f / 30f);
            Stages.Update(1f / 30f, 1f / 30f);
            Stages.PostUpdate(1f / 30f, 1f / 30f);
        }

        public void Dispose() => Records.Dispose();
    }

    [Fact]
    public void The_world_is_built_over_frames_and_ticked_only_after_the_battle_view_shows()
    {
        using var f = new StageFixture();
        var stage = new XCombatStage(1);
        var world = stage.XContent!;
        // Making the stage creates its world but does not publish it; entering does.
        Assert.Null(Facade.XContent);
        // Kept for the end of the test, where leaving the battle must restore this mode.
        var gcMode = System.Runtime.GCSettings.LatencyMode;
        f.Stages.EnterStage(stage, false, 0, false);
        Assert.Same(world, Facade.XContent);

        int frames = 0;
        // The limit of 200 frames turns a build that never ends into a failed assertion instead of
        // a hang.
        while (!stage.IsBuilt && frames++ < 200)
        {
            f.Frame();
            // Checked only while building, because the frame that completes the build may already
            // tick the world.
            if (!stage.IsBuilt) Assert.Equal(0, world.elapsed);
        }
        Assert.True(stage.IsBuilt);
        Assert.Equal(new[] { "view elapsed=0 entered=True" }, f.Log);
        Assert.NotNull(world.XEntitySystem.Player);
        Assert.NotNull(Platform.Scenes.FindByName("MapBox"));
        Assert.True(world.elapsed > 0);
        Assert.True(BattleGcLatency.Active);

        f.Stages.EnterStage(null, false, 0, false);
        Assert.Null(Facade.XContent);
        Assert.False(world.isEnter);
        Assert.Contains("view dismissed", f.Log);
        Assert.False(BattleGcLatency.Active);
        Assert.Equal(gcMode, System.Runtime.GCSettings.LatencyMode);
    }

    [Fact]
    public void A_battle_paused_behind_a_pop_up_collects_once_a_pause_and_a_running_battle_never()
    {
        using var f = new StageFixture();
        var stage = new XCombatStage(1);
        f.Stages.EnterStage(stage, false, 0, false);
        for (int i = 0; i < 200 && !stage.IsBuilt; i++) f.Frame();
        Assert.True(stage.IsBuilt);
        var world = stage.XContent!;
        int before = BattleGcLatency.PauseCollections;
        const int Nth = BattleGcLatency.PausedFramesBeforeCollecting;
        // Frames of the battle as it stands, each after making garbage enough for a pause to take. True when the
        // collector collected of its own accord around the frame that collects in a pause (other work of this process
        // allocates too): what was made is then taken already, and a pause rightly leaves it.
        bool Frames()
        {
            // Both counters are read just before the frame ahead of the collecting one and
            // compared just after it. If the pause alone collected, both rise by 1 and this stays
            // false; if the collector also ran by itself, 2 is more than 1 and it becomes true.
            bool ownCollection = false;
            int gcs = 0, made = 0;
            // Three times the waiting period, so that a pause which wrongly collected again would
            // be caught.
            for (int i = 0; i < 3 * Nth; i++)
            {
                if (i == Nth - 2) (gcs, made) = (GC.CollectionCount(0), BattleGcLatency.PauseCollections);
                // Twice the amount that makes a collection worthwhile. KeepAlive stops the unused
                // array from being optimised away.
                GC.KeepAlive(new byte[2 * BattleGcLatency.PauseCollectBytes]);
                f.Frame();
                if (i == Nth - 1) ownCollection = GC.CollectionCount(0) - gcs > BattleGcLatency.PauseCollections - made;
            }
            return ownCollection;
        }
        // A pause collects once; one that met a collection of the collector's own is tried again.
        void PauseCollectsOnce()
        {
            for (int attempt = 1; ; attempt++)
            {
                int made = BattleGcLatency.PauseCollections;
                world.Pause();
                bool ownCollection = Frames();
                world.Continue();
                // Lets the battle run for a frame between two pauses, so that the next is a new
                // one.
                f.Frame();
                // Holds even for an attempt that is to be repeated: a pause may collect once at
                // most.
                Assert.InRange(BattleGcLatency.PauseCollections, made, made + 1);
                if (!ownCollection)
                {
                    Assert.Equal(made + 1, BattleGcLatency.PauseCollections);
                    return;
                }
                Assert.True(attempt < 10, "the collector collected of its own accord at every pause's collecting frame");
            }
        }

        // The same load while the battle runs must not make it collect.
        Frames();
        Assert.Equal(before, BattleGcLatency.PauseCollections);
        PauseCollectsOnce();
        PauseCollectsOnce();
        int paused = BattleGcLatency.PauseCollections;

        // Outside a battle nothing is collected, paused or not.
        f.Stages.EnterStage(null, false, 0, false);
        Frames();
        Assert.Equal(paused, BattleGcLatency.PauseCollections);
    }

    [Fact]
    public void Every_atlas_the_battle_draws_is_uploaded_before_the_battle_view_shows()
    {
        using var f = new StageFixture();
        XFacade.XAtlasManager ??= new XAtlasManager();
        List<Platform.Atlas>? waiting = null;
        // Replaces the fixture's hook to list the atlases not yet uploaded as the view appears.
        // ToList is needed: a lazy query would be evaluated later and miss an atlas uploaded too
        // late.
        XBattleScreens.ShowBattleView = _ => waiting = XCombatStage.BattleAtlases().Where(a => !a.IsUploaded).ToList();
        var stage = new XCombatStage(1);
        f.Stages.EnterStage(stage, false, 0, false);
        for (int i = 0; i < 200 && !stage.IsBuilt; i++) f.Frame();
        Assert.True(stage.IsBuilt);
        Assert.NotNull(waiting);
        Assert.Empty(waiting);
        // The bodies come from the chapter's copy of their atlas; the whole image is never loaded.
        Assert.Contains(XCombatStage.BattleAtlases(), a => a.Name == R.Atlas.CombatEntityPage(1));
        Assert.DoesNotContain(XCombatStage.BattleAtlases(), a => a.Name == R.Atlas.CombatEntity);
        Assert.False(XFacade.XAtlasManager.GetAtlas(R.Atlas.CombatEntity)!.IsUploaded);
    }

    [Fact]
    public void A_battle_after_another_neither_draws_nor_loads_what_the_first_left_parked()
    {
        using var f = new StageFixture();
        XFacade.XAtlasManager ??= new XAtlasManager();
        // Gives the first battle a pool to park its creatures in, so that they outlive it.
        new XPoolManager().Initilize();
        var first = new XCombatStage(1);
        f.Stages.EnterStage(first, false, 0, false);
        for (int i = 0; i < 200 && !first.IsBuilt; i++) f.Frame();
        XCombatStage.SpawnDebugMonsters(first.XContent!, 20);
        for (int i = 0; i < 10; i++) f.Frame();
        f.Stages.EnterStage(null, false, 0, false);
        f.Frame();

        var second = new XCombatStage(2);
        f.Stages.EnterStage(second, false, 0, false);
        for (int i = 0; i < 200 && !second.IsBuilt; i++) f.Frame();
        Assert.True(second.IsBuilt);
        var whole = XFacade.XAtlasManager.GetAtlas(R.Atlas.CombatEntity)!;
        // Read after the second build, since the current page changes with the chapter.
        var page = whole.CurrentPage!;
        Assert.Equal(R.Atlas.CombatEntityPage(2), page.Name);
        // The first battle's creatures wait in the pool, holding sprites the second chapter's page lacks.
        var views = new List<Platform.SpriteView>();
        XPoolManager.Root!.Obj.FindAllInTree(views);
        // Sprites that belong to the whole atlas but have no namesake on the second chapter's
        // page; drawing one would need the whole image. The check for a non-empty list below keeps
        // the later assertions from passing on nothing.
        var parked = views.Where(v => v.Sprite is { } s && s.Atlas == whole && page.Find(s.Name) == null).ToList();
        Assert.NotEmpty(parked);
        Assert.DoesNotContain(XCombatStage.BattleAtlases(), a => a == whole);

        // A camera that follows a parked hero (a battle's last frames) sees none of them.
        var camera = second.XContent!.XSceneSystem.EngineCamera!;
        // Only x and y move to the hiding place; the camera keeps its depth so that it still looks
        // at the scene.
        camera.Xform.Position = new System.Numerics.Vector3(XPoolManager.HIDE_POS.X, XPoolManager.HIDE_POS.Y, camera.Xform.Position.Z);
        for (int i = 0; i < 3; i++) f.Frame();
        Assert.All(parked, v => Assert.False(v.IsSeen, v.Obj.Path));
        Assert.False(whole.IsUploaded);
    }

    [Fact]
    public void A_second_press_of_play_leaves_the_running_battle_alone()
    {
        using var f = new StageFixture();
        var first = new XCombatStage(1);
        f.Stages.EnterStage(first, false, 0, false);
        for (int i = 0; i < 200 && !first.IsBuilt; i++) f.Frame();

        var second = new XCombatStage(2);
        // The request must be ignored while a battle runs. Making the second stage has already
        // created a world, so the published one is checked as well.
        f.Stages.EnterStage(second, false, 0, false);

        Assert.Same(first, f.Stages.CurrentStage);
        Assert.Same(first.XContent, Facade.XContent);
        Assert.True(first.XContent!.IsEnable);
        f.Frame();
        Assert.True(first.XContent.elapsed > 0);
    }

    [Fact]
    public void A_trial_stage_loads_the_map_of_its_chapter_in_a_trial_world()
    {
        using var f = new StageFixture();
        var stage = new XChallengerStage(105);
        f.Stages.EnterStage(stage, false, 0, false);
        for (int i = 0; i < 200 && !stage.IsBuilt; i++) f.Frame();
        Assert.True(stage.IsBuilt);
        Assert.IsType<XChallengerCtx>(Facade.XContent);
        // An exact count, so adding a system to the trial world or removing one means changing
        // this number.
        Assert.Equal(22, Facade.XContent!.systems.Count);
        Assert.NotNull(Platform.Scenes.FindByName("MapBox"));
    }
}
