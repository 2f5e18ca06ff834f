/*
 * Checks the battle display: the experience bar, the level, kill, time and coin labels, the boss
 * banner and the stick. The tests change the battle's systems directly and then either fire the
 * matching event or run frames, because some labels follow events while the kill count and the
 * clock are refreshed as frames pass. BattleView is a single shared instance, so what it remembers
 * from one battle can reach the next.
 */
using Platform;
using XFramework;

namespace Game.Tests.BattleScreens;

public class BattleHudTests
{
    [Theory]
    [InlineData(0, 10, 0f, "0%")]
    [InlineData(5, 10, 0.5f, "50%")]
    [InlineData(2, 3, 2f / 3, "66%")]
    [InlineData(10, 10, 1f, "100%")]
    // the last run level: experience grows past the need, the share keeps going
    [InlineData(25, 10, 2.5f, "250%")]
    // a level that needs nothing must not divide by zero
    [InlineData(3, 0, 0f, "0%")]
    public void Experience_share_and_label(int exp, int expMax, float ratio, string label)
    {
        Assert.Equal(ratio, BattleView.ExpRatio(exp, expMax), 5);
        // The label is floored, not rounded: 2 of 3 gives 66%.
        Assert.Equal(label, BattleView.ExpPercent(exp, expMax));
    }

    [Fact]
    public void The_display_shows_level_plus_one_ticks_while_running_and_freezes_while_paused()
    {
        using var f = new BattleScreensFixture();
        var world = f.World;
        world.XLvSystem.expMax = 10;
        Assert.True(BattleView.Instance.Show(world));
        var wrap = BattleView.Instance.uiWrap;
        // The stored level counts from 0 and the label from 1, so a new hero reads 1 and a stored
        // 2 reads 3.
        Assert.Equal("1", wrap.txtLvLabel!.Text);
        Assert.Equal("0%", wrap.txtPosLabel!.Text);

        world.XLvSystem.heroLv = 2;
        world.XLvSystem.exp = 4;
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.GAME_CHANGE_LV);
        Assert.Equal(("3", "40%"), (wrap.txtLvLabel.Text, wrap.txtPosLabel.Text));
        // The labels change with the event, but the bar is given some frames to reach 4 / 10.
        f.Frames(10);
        Assert.Equal(0.4f, wrap.sliderLv!.Value, 3);

        world.XEntitySystem.KillCount = 7;
        world.XSpawnSystem.elapsedTime = 65;
        // Twenty frames are two thirds of a second: long enough for a refresh, too short for a
        // running clock to move 65 s on to 01:06.
        f.Frames(20);
        Assert.Equal(("7", "01:05"), (wrap.txtMonsteLabel!.Text, wrap.txtTime!.Text));

        world.Pause();
        // Changed behind the pause, so the old texts show that nothing is refreshed; after
        // Continue the same values appear.
        world.XEntitySystem.KillCount = 9;
        world.XSpawnSystem.elapsedTime = 70;
        f.Frames(20);
        Assert.Equal(("7", "01:05"), (wrap.txtMonsteLabel.Text, wrap.txtTime.Text));
        world.Continue();
        f.Frames(20);
        Assert.Equal(("9", "01:10"), (wrap.txtMonsteLabel.Text, wrap.txtTime.Text));
    }

    [Fact]
    public void In_the_boss_fight_the_kill_and_coin_counters_stand_on_their_plates_clear_of_the_boss_bar()
    {
        using var f = new BattleScreensFixture();
        Assert.True(BattleView.Instance.Show(f.World));
        var w = BattleView.Instance.uiWrap;
        BattleView.Instance.OnBossShow();
        f.Frames(2);
        // All rectangles are compared in screen space, since the labels, plates and boss bar have
        // different parents.
        var boss = ((UiRect)w.tagBossLayout!.Xform).ScreenRect();
        foreach (var label in new[] { w.txtMonsteLabel!, w.txtCoinLabel! })
        {
            // The plate is the dark image the counter stands on: it covers the label, whatever the map under it.
            var plate = label.Xform.Parent!.Parent!.Obj.Get<UiImage>()!;
            var r = plate.Rect.ScreenRect();
            Assert.True(plate.Color.A > 0.5f);
            Assert.True(r.Contains(label.Rect.ScreenRect().Center));
            Assert.False(r.Overlaps(boss));
        }
    }

    [Fact]
    public void Level_up_sound_is_throttled_and_coins_count_up_to_the_total()
    {
        using var f = new BattleScreensFixture();
        var world = f.World;
        double now = 100;
        // A hand-moved clock makes the gap between sounds exact, whatever the speed of the test.
        BattleView.RealTime = () => now;
        BattleView.Instance.Show(world);
        var view = BattleView.Instance;

        world.XLvSystem.heroLv = 1;
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.GAME_CHANGE_LV);
        Assert.Equal(1, view.lastLv);
        // The level-up sound is refused 0.1 s after the last one and allowed after 0.3 s. lastLv
        // moves only when the sound plays, so a refused level is still pending at the next event.
        now += 0.1;
        world.XLvSystem.heroLv = 2;
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.GAME_CHANGE_LV);
        // too soon after the first sound: the level waits for the next change
        Assert.Equal(1, view.lastLv);
        now += 0.2;
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.GAME_CHANGE_LV);
        Assert.Equal(2, view.lastLv);

        // the view outlives battles: the next battle's first level-up sounds again
        view.Dismiss(true);
        BattleView.Instance.Show(world);
        // The level equals the one last sounded, so the new time in lasTime shows that the view
        // forgot the earlier battle.
        world.XLvSystem.heroLv = 2;
        now += 1;
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.GAME_CHANGE_LV);
        Assert.Equal((2, now), (view.lastLv, view.lasTime));

        world.XDropSystem.TotalCoin = 1234;
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.GAME_CHANGE_GOLD);
        f.Frames(5);
        // an unchanged total leaves the running count-up alone
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.GAME_CHANGE_GOLD);
        // The second event came with the total still 1234, and the count-up must still be under
        // way.
        Assert.True(Tweens.IsTweening(view.uiWrap.txtCoinLabel!));
        // The count must end on the exact total, not on a rounded step.
        f.Frames(20);
        Assert.Equal("1234", view.uiWrap.txtCoinLabel!.Text);
    }

    [Fact]
    public void The_stick_steers_the_hero_and_letting_go_stops_it()
    {
        using var f = new BattleScreensFixture();
        BattleView.Instance.Show(f.World);
        var stick = BattleView.Instance.uiWrap.virtualJoystick!;
        var input = f.World.XInputSystem;
        // The listeners are called directly in place of a finger: press, move, release. Feeding
        // tells whether the stick is in control.
        stick.OnPointerDownListener!();
        stick.OnDirectionChangeListener!(new System.Numerics.Vector3(0, 1, 0));
        Assert.True(input.Feeding);
        Assert.Equal(new System.Numerics.Vector3(0, 1, 0), input.Direction);
        stick.OnPointerUpListener!();
        Assert.False(input.Feeding);
    }

    /// <summary>
    /// Only row type 3 gets the boss banner here; types 1 and 0 share the ordinary one.
    /// </summary>
    [Theory]
    [InlineData(3, XBannerAnimator.BossWarning)]
    [InlineData(1, XBannerAnimator.Warning)]
    [InlineData(0, XBannerAnimator.Warning)]
    public void A_boss_wave_warns_with_its_own_banner(int rowType, string state) =>
        Assert.Equal(state, BattleView.WarningState(rowType));
}
