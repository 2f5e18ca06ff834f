/*
 * Covers two overlays that hold the battle still: the opening guide, which waits for the first
 * touch, and the map buff tip, which waits until it has folded away. Both tests step the fixture
 * at 30 frames a second and read world.enable to see whether the battle runs.
 */
using Platform;
using XFramework;

namespace Game.Tests.BattleScreens;

public class BattleGuideTests
{
    [Fact]
    public void Only_the_first_touch_starts_the_battle_and_the_bubble_lasts_ten_seconds_of_battle_time()
    {
        using var f = new BattleScreensFixture();
        var world = f.World;
        BattleView.Instance.Show(world);
        BattleGuideView.Instance.Show();
        var guide = BattleGuideView.Instance;
        f.Frames(30);
        // waiting at the stick: the battle stands still and the countdown has not started
        Assert.True(guide.isNext);
        Assert.False(world.enable);
        Assert.Equal(BattleGuideView.BubbleSeconds, guide.time);

        guide.OnUpBtnNext();
        Assert.False(guide.isNext);
        Assert.True(world.enable);
        Assert.Same(world.XEntitySystem.Player, guide.xEntity);
        Assert.True(guide.uiWrap.tagBubble!.Active);
        // a second touch changes nothing: a pause stays a pause
        world.Pause();
        guide.OnUpBtnNext();
        Assert.False(world.enable);

        // paused battle time does not count
        f.Frames(90);
        Assert.Equal(BattleGuideView.BubbleSeconds, guide.time);
        world.Continue();
        // Nine seconds leave the ten-second bubble up; the 40 frames after them pass its end.
        f.Frames(30 * 9);
        Assert.True(guide.IsVisible());
        f.Frames(40);
        Assert.False(guide.IsVisible());
        Assert.Null(guide.xEntity);
    }

    [Fact]
    public void The_map_buff_tip_ignores_taps_until_unfolded_and_keeps_the_battle_paused_until_folded()
    {
        using var f = new BattleScreensFixture();
        var ids = XFacade.XDocuments.MapBuffTsv.Data.Keys.Take(2).ToArray();
        // The ids are given out of table order with an unknown one between them, so sorting or a
        // blank row would show in the names.
        BattleBuffTipView.Instance.Show(new[] { ids[1], 999999, ids[0] });
        var view = BattleBuffTipView.Instance;
        var panel = view.uiWrap.tagcontainer!;
        // rows in the order of the ids; an id without a row gives none
        var names = Enumerable.Range(0, panel.Xform.ChildCount).Select(i => panel.Xform.Child(i).Obj)
            .Where(o => o.Name == "tagBuffItem" && o.Active).Select(o => o.Xform.FindChild("NameLabel")!.Obj.Get<UiText>()!.Text).ToArray();
        Assert.Equal(ids.Reverse().Select(id => XI18nMgr.Instance[XFacade.XDocuments.MapBuffTsv[id]!.LanguageId]), names);
        // This tap comes while the tip is still unfolding and must not start the closing.
        view.OnClickBtnMask();
        f.Frames(3);
        Assert.True(view.IsVisible());
        f.Frames(12);
        Assert.True(view.isCanClose);
        view.OnClickBtnMask();
        // A second tap during the folding must not disturb it; the battle resumes only when the
        // fold has ended.
        view.OnClickBtnMask();
        Assert.False(f.World.enable);
        f.Frames(10);
        Assert.False(view.IsVisible());
        Assert.True(f.World.enable);
    }
}
