/*
 * Checks the lucky chest wheel: how it numbers the skill levels on its prizes, and a full run from
 * start to close. The coin bonus is shown after the spin but paid into the drop system by the time
 * the view has closed.
 */
using Platform;
using XFramework;

namespace Game.Tests.BattleScreens;

public class LuckyChestWheelTests
{
    [Fact]
    public void Two_prizes_of_one_group_show_consecutive_levels()
    {
        // NextLevel writes the new level back into the dictionary, so group 100 at level 2 gives 3
        // and then 4. A missing group, or one stored as -1, starts at 1.
        var owned = new Dictionary<int, int> { [100] = 2 };
        Assert.Equal(3, BattleLuckyChestView.NextLevel(owned, 100));
        Assert.Equal(4, BattleLuckyChestView.NextLevel(owned, 100));
        Assert.Equal(1, BattleLuckyChestView.NextLevel(owned, 7));
        var zero = new Dictionary<int, int> { [5] = -1 };
        Assert.Equal(1, BattleLuckyChestView.NextLevel(zero, 5));
    }

    [Fact]
    public void The_chest_spins_shows_its_coin_bonus_and_grants_on_close()
    {
        using var f = new BattleScreensFixture();
        var view = BattleLuckyChestView.Instance;
        view.Show(1);
        var w = view.uiWrap;
        Assert.Equal(0, Clock.Scale);
        int coinsBefore = f.World.XDropSystem.TotalCoin;
        w.btnSubmit!.Clicked.Invoke();
        f.Frames(30 * 14);
        var prizes = view.rewards!;
        Assert.NotEmpty(prizes);
        Assert.All(prizes, p => Assert.True(p.isSelect));
        Assert.Equal(view.coinNum.ToString(System.Globalization.CultureInfo.InvariantCulture), w.txtCoinLabel!.Text);
        Assert.True(w.btnClose!.Obj.Active);
        int coins = view.coinNum;
        w.btnClose.Clicked.Invoke();
        Assert.False(view.IsVisible());
        Assert.Equal(1, Clock.Scale);
        // The total is a lower bound, so other coins gained meanwhile do not fail the test.
        Assert.True(f.World.XDropSystem.TotalCoin >= coinsBefore + coins);
        Assert.Empty(f.Errors);
    }
}
