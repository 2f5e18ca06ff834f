using Platform;
using XFramework;

namespace Game.Tests.BattleScreens;

public class CoinBoxWheelTests
{
    [Fact]
    public void The_wheel_spins_while_paused_lands_on_its_prizes_and_resumes_on_close()
    {
        using var f = new BattleScreensFixture();
        var view = BattleCoinBoxView.Instance;
        view.Show(1, 2f);
        var w = view.uiWrap;
        Assert.Equal(0, Clock.Scale);
        Assert.Equal(16, view.coinBoxItems.Count);
        w.btnSubmit!.Clicked.Invoke();
        w.btnSubmit.Clicked.Invoke();
        Assert.NotNull(view.animCo);
        f.Frames(30 * 2);
        Assert.False(w.tagRewardsView!.Active);
        f.Frames(30 * 12);
        var prizes = view.rewards!;
        Assert.InRange(prizes.Count, 1, 5);
        Assert.Equal(prizes.Count, prizes.Select(p => p.idx).Distinct().Count());
        Assert.True(w.tagRewardsView.Active);
        Assert.True(w.btnClose!.Obj.Active);
        Assert.All(prizes, p => Assert.True(view.coinBoxItems[p.idx].selectState!.Active));
        Assert.Equal(prizes.Count, w.tagRewardsView.Xform.Children.Count(c => c.Obj.Name.StartsWith("prefabItem", StringComparison.Ordinal) && c.Obj.Active));
        w.btnClose.Clicked.Invoke();
        Assert.False(view.IsVisible());
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void A_box_without_rows_skips_the_spin_and_still_resumes()
    {
        using var f = new BattleScreensFixture();
        var view = BattleCoinBoxView.Instance;
        view.Show(987654, 1f);
        view.uiWrap.btnSubmit!.Clicked.Invoke();
        f.Frames(30 * 2);
        Assert.Empty(view.rewards!);
        Assert.True(view.uiWrap.btnClose!.Obj.Active);
        view.uiWrap.btnClose.Clicked.Invoke();
        Assert.False(view.IsVisible());
        Assert.Equal(1, Clock.Scale);
    }
}
