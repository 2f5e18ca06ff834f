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
            var bus = new XEventMgr();
            bus.Init();
            Facade.XEventMgr = bus;
            XFacade.XTimerMgr = new XTimerMgr();
            XFacade.XStageMgr = Stages;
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
        Assert.Null(Facade.XContent);
        var gcMode = System.Runtime.GCSettings.LatencyMode;
        f.Stages.EnterStage(stage, false, 0, false);
        Assert.Same(world, Facade.XContent);

        int frames = 0;
        while (!stage.IsBuilt && frames++ < 200)
        {
            f.Frame();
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
    public void Every_atlas_the_battle_draws_is_uploaded_before_the_battle_view_shows()
    {
        using var f = new StageFixture();
        XFacade.XAtlasManager ??= new XAtlasManager();
        List<Platform.Atlas>? waiting = null;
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
    public void A_second_press_of_play_leaves_the_running_battle_alone()
    {
        using var f = new StageFixture();
        var first = new XCombatStage(1);
        f.Stages.EnterStage(first, false, 0, false);
        for (int i = 0; i < 200 && !first.IsBuilt; i++) f.Frame();

        var second = new XCombatStage(2);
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
        Assert.Equal(22, Facade.XContent!.systems.Count);
        Assert.NotNull(Platform.Scenes.FindByName("MapBox"));
    }
}
