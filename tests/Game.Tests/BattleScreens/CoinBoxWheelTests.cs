/*
 * Runs the coin box prize wheel from opening to closing and checks its lights, its cards, its coin
 * texts and the clock it stops. Showing the view sets Clock.Scale to 0, the start button begins
 * the spin, and the close button hides the view and sets the scale back to 1. The spin has to
 * advance while the scale is 0, so the tests simply run frames at 30 per second.
 */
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
        // A second click on start must leave one running spin that still ends with a single set of
        // distinct prizes.
        w.btnSubmit.Clicked.Invoke();
        Assert.NotNull(view.animCo);
        f.Frames(30 * 2);
        Assert.False(w.tagRewardsView!.Active);
        // Two seconds in, the cards are still hidden; twelve more are enough for the spin to end
        // and the cards to come.
        f.Frames(30 * 12);
        var prizes = view.rewards!;
        Assert.InRange(prizes.Count, 1, 5);
        Assert.Equal(prizes.Count, prizes.Select(p => p.idx).Distinct().Count());
        Assert.True(w.tagRewardsView.Active);
        Assert.True(w.btnClose!.Obj.Active);
        Assert.All(prizes, p => Assert.True(view.coinBoxItems[p.idx].selectState!.Active));
        // One active card per prize: the name prefix picks out the cards among the view's other
        // children, and inactive ones are not counted.
        Assert.Equal(prizes.Count, w.tagRewardsView.Xform.Children.Count(c => c.Obj.Name.StartsWith("prefabItem", StringComparison.Ordinal) && c.Obj.Active));
        w.btnClose.Clicked.Invoke();
        Assert.False(view.IsVisible());
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void A_relit_cell_keeps_its_light_the_running_light_the_brightest_and_the_start_button_goes_away()
    {
        using var f = new BattleScreensFixture();
        var view = BattleCoinBoxView.Instance;
        view.Show(1, 1f);
        var w = view.uiWrap;
        // Shown with ratio 1, the first cell reads its plain amount of 10.
        Assert.Equal("10", view.coinBoxItems[0].num!.Text);
        // A relit cell flashes and settles to its glow; it keeps its light while the running light moves on.
        var cells = view.coinBoxItems;
        BattleCoinBoxView.PlayStep(cells, new Game.Screens.Battle.XWheelSpin.Step(Game.Screens.Battle.XWheelSpin.StepKind.Relight, 3, 0));
        f.Frames(15);
        BattleCoinBoxView.PlayStep(cells, new Game.Screens.Battle.XWheelSpin.Step(Game.Screens.Battle.XWheelSpin.StepKind.Relight, 4, 0));
        Assert.True(cells[3].fx!.Active && cells[4].fx!.Active);
        // Half a second after its relight cell 3 has faded to the resting glow, while cell 4, lit
        // just now with no frame run since, is still at full alpha.
        Assert.Equal(BattleCoinBoxView.LightGlow, cells[3].fx!.Get<UiImage>()!.Color.A, 2);
        Assert.Equal(1f, cells[4].fx!.Get<UiImage>()!.Color.A, 2);
        w.btnSubmit!.Clicked.Invoke();
        f.Frames(30);
        Assert.False(w.btnSubmit.Obj.Active);
        f.Frames(30 * 14);
        Assert.True(w.tagRewardsView!.Active);
        // Once the cards are up the spin has put out each cell's light, the glowing ones included.
        Assert.All(view.coinBoxItems, c => Assert.False(c.fx!.Active));
    }

    [Theory]
    [InlineData(3, 0, 2, 10, 1.5f, "15")]   // a coin bag pays ratio x its amount
    [InlineData(3, 50, 0, 0, 1f, "50")]     // a coin pouch of a fixed count, also by the ratio
    [InlineData(3, 0, 0, 10, 1f, "")]       // no count and not scaled: nothing is paid
    [InlineData(17, 0, 0, 30, 1f, "")]      // meat shows no amount
    public void A_cell_shows_the_coins_its_prize_grants(int type, int count, int dropType, int extend, float ratio, string text)
    {
        // Type and DropType choose the rule, and the ratio scales the amount: 10 x 1.5 gives "15".
        // An amount that is not paid gives an empty text, not "0".
        var item = new XTsv.ItemTable { Type = type, Count = count, DropType = dropType, Extend = extend, Icon = "" };
        Assert.Equal(text, BattleCoinBoxView.CoinText(item, ratio));
    }

    [Fact]
    public void A_box_without_rows_skips_the_spin_and_still_resumes()
    {
        using var f = new BattleScreensFixture();
        var view = BattleCoinBoxView.Instance;
        // No box has this id, so there is nothing to draw. The start must still lead to an active
        // close button, or the battle would stay paused.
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
