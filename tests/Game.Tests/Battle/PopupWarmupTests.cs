using System.Globalization;
using Game.Flow;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game.Tests.Battle;

/// <summary>The battle's pop-ups drawn once while the battle is built: out of sight, and without a trace in the battle.</summary>
public class PopupWarmupTests
{
    sealed record Run(string Fingerprint, int WarmFrames, int CopiesSeen, List<string> OnScreen);

    /// <summary>
    /// Builds chapter 1 as the game does and plays it for a while, the hero standing, the first touch given and
    /// every level-up answered with the first card by taps; returns what the battle came to and what the warm-up showed.
    /// </summary>
    static Run Play(bool warm)
    {
        using var t = new TestHost(tables: true);
        SharedRandom.Seed(5);
        BattleScreensWiring.Connect();
        BattlePopupWarmup.Enabled = warm;
        var stage = new XCombatStage(1);
        XFacade.XStageMgr.EnterStage(stage, false, 0, false);
        var screen = new RectF(0, 0, UiSystem.ScreenSize.X, UiSystem.ScreenSize.Y);
        int warmFrames = 0, copiesSeen = 0;
        var onScreen = new List<string>();
        var rects = new List<UiRect>();
        for (int i = 0; i < 300 && !stage.IsBuilt; i++)
        {
            t.Frames(1);
            if (BattlePopupWarmup.Holder is not { } holder) continue;
            warmFrames++;
            copiesSeen += holder.Xform.ChildCount;
            holder.FindAllInTree(rects);
            foreach (var r in rects)
                if (r.Obj.ActiveInTree && r.ScreenRect() is var s && s.X < screen.XMax && s.XMax > screen.X && s.Y < screen.YMax && s.YMax > screen.Y)
                    onScreen.Add(r.Obj.Path);
        }
        Assert.True(stage.IsBuilt);
        Assert.Null(BattlePopupWarmup.Holder);
        // The warm-up shows no view and leaves nothing in the layers.
        Assert.False(SelectSkillView.HasInstance);
        Assert.Null(XFacade.XUIManager.UIRoot.GetTransform(UILayer.POP)!.FindChild(BattlePopupWarmup.HolderName));

        var world = stage.XContent!;
        int levelUps = 0;
        for (int frame = 0; frame < 900; frame++)
        {
            if (BattleGuideView.HasInstance && BattleGuideView.Instance.IsVisible() && BattleGuideView.Instance.isNext)
                Taps.On(t.Host, BattleGuideView.Instance.uiWrap.btnNext!);
            else if (SelectSkillView.HasInstance && SelectSkillView.Instance.IsVisible() && !SelectSkillView.Instance.isSubmit)
            {
                t.Frames(20);                           // the cards come in
                Taps.On(t.Host, SelectSkillView.Instance.items[0].root);
                levelUps++;
            }
            else t.Frames(1);
        }
        Assert.True(levelUps > 0, "no level-up came in the time played");
        var hero = world.XEntitySystem.Player!.EngineObject!.Position;
        var fingerprint = string.Join(" ", new object[]
        {
            world.elapsed, hero.X, hero.Y, world.XEntitySystem.GetAll().Count, world.XEntitySystem.KillCount, world.XLvSystem.heroLv,
            world.XLvSystem.exp, levelUps, world.Random.Random_state, SharedRandom.Range(0, int.MaxValue),
        }.Select(o => Convert.ToString(o, CultureInfo.InvariantCulture)));
        Assert.Empty(t.Errors);
        return new Run(fingerprint, warmFrames, copiesSeen, onScreen);
    }

    [Fact]
    public void Every_warmed_pop_up_has_its_view_type_loaded_ahead()
    {
        using var t = new TestHost();
        var views = BattlePopupWarmup.Views.Select(v => v.Name).ToHashSet();
        var roots = BattlePopupWarmup.Popups.Select(p => XAssetManager.LoadUIAsset(p)?.RootName ?? p);
        Assert.Equal(Array.Empty<string>(), roots.Where(r => !views.Contains(r)).ToArray());
    }

    [Fact]
    public void A_battle_plays_the_same_with_its_pop_ups_warmed_out_of_sight_and_without()
    {
        var warmed = Play(warm: true);
        var cold = Play(warm: false);

        Assert.Equal(cold.Fingerprint, warmed.Fingerprint);
        Assert.InRange(warmed.CopiesSeen, BattlePopupWarmup.Popups.Length, 3 * BattlePopupWarmup.Popups.Length);
        Assert.Empty(warmed.OnScreen);
        Assert.Equal(0, cold.WarmFrames);
    }
}
