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
    public void The_lights_run_with_a_fading_trail_and_the_start_button_goes_away()
    {
        using var f = new BattleScreensFixture();
        var view = BattleCoinBoxView.Instance;
        view.Show(1, 1f);
        var w = view.uiWrap;
        Assert.Equal("10", view.coinBoxItems[0].num!.Text);
        w.btnSubmit!.Clicked.Invoke();
        f.Frames(30);
        Assert.False(w.btnSubmit.Obj.Active);
        // Mid-spin only the cells the light has just passed glow; a light left on would fill the ring.
        int lit = view.coinBoxItems.Count(c => c.fx!.Active);
        Assert.InRange(lit, 1, 12);
        f.Frames(30 * 14);
        Assert.True(w.tagRewardsView!.Active);
        Assert.All(view.coinBoxItems, c => Assert.False(c.fx!.Active));
    }

    [Theory]
    [InlineData(3, 0, 2, 10, 1.5f, "15")]   // a coin bag pays ratio x its amount
    [InlineData(3, 50, 0, 0, 1f, "50")]     // a coin pouch of a fixed count, also by the ratio
    [InlineData(3, 0, 0, 10, 1f, "")]       // no count and not scaled: nothing is paid
    [InlineData(17, 0, 0, 30, 1f, "")]      // meat shows no amount
    public void A_cell_shows_the_coins_its_prize_grants(int type, int count, int dropType, int extend, float ratio, string text)
    {
        var item = new XTsv.ItemTable { Type = type, Count = count, DropType = dropType, Extend = extend, Icon = "" };
        Assert.Equal(text, BattleCoinBoxView.CoinText(item, ratio));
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
