/*
 * Plays the coin box and the lucky chest through one sequence of screen taps, since both use the
 * same wrap and the same kind of cells. The first part opens the chosen wheel and hides its
 * differences behind a few delegates and a cell list; the rest never asks which wheel it is. The
 * order of taps matters, as the same spot on the dim does nothing, ends the spin or finishes the
 * cards depending on the phase.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.BattleScreens;

/// <summary>Both prize wheels as a player taps them: start, skip the spin, skip the cards, close.</summary>
public class PrizeWheelTapTests
{
    static void Tap(BattleScreensFixture f, Vector2 at) => Taps.At(f.Host, at);

    /// <summary>
    /// The centre is read from the current screen rectangle on each call, so call it only when the
    /// button is laid out where it will be tapped.
    /// </summary>
    static Vector2 Centre(UiButton b) => ((UiRect)b.Xform).ScreenRect().Center;

    /// <summary>A point on the dim above the wheel, away from every button.</summary>
    static Vector2 OnTheDim(BattleScreensFixture f) => new(UiSystem.ScreenSize.X / 2, UiSystem.ScreenSize.Y * 0.08f);

    [Theory]
    [InlineData("coin")]
    [InlineData("chest")]
    public void A_tap_skips_the_spin_to_its_prizes_and_another_shows_the_cards_at_once(string wheel)
    {
        using var f = new BattleScreensFixture();
        UIPrizeWheelWrap w;
        Func<List<int>> prizes;
        Func<bool> visible;
        IReadOnlyList<BattleCoinBoxView.CoinBoxItem> cells;
        if (wheel == "coin")
        {
            var v = BattleCoinBoxView.Instance;
            v.Show(1, 1f);
            w = v.uiWrap;
            // A delegate, because the rewards are read only after the spin has been started and
            // skipped; reading them here would be too early.
            prizes = () => v.rewards!.Select(r => r.idx).ToList();
            visible = v.IsVisible;
            cells = v.coinBoxItems;
        }
        else
        {
            var v = BattleLuckyChestView.Instance;
            v.Show(1);
            w = v.uiWrap;
            prizes = () => v.rewards!.Select(r => r.idx).ToList();
            visible = v.IsVisible;
            // The chest wraps each cell in an item of its own, so the inner cells are taken out to
            // match the coin box's list.
            cells = v.coinBoxItems.Select(c => c.cell).ToList();
        }
        f.Frames(10);
        Tap(f, OnTheDim(f));                                   // before the start a tap does nothing
        Assert.False(w.tagRewardsView!.Active);
        Tap(f, Centre(w.btnSubmit!));
        f.Frames(15);
        Assert.False(w.tagRewardsView.Active);                 // spinning
        // The same spot that was ignored before the start now jumps to the end of the spin.
        Tap(f, OnTheDim(f));
        f.Frames(6);                                           // the stop's short pause, then the cards come
        Assert.True(w.tagRewardsView.Active);
        Assert.All(prizes(), i => Assert.True(cells[i].selectState!.Active));
        Assert.All(cells, c => Assert.False(c.fx!.Active));
        var cards = w.tagRewardsView.Xform.Children.Where(c => c.Obj.Name.StartsWith("prefabItem", StringComparison.Ordinal) && c.Obj.Active).ToList();
        Assert.Equal(prizes().Count, cards.Count);
        Tap(f, OnTheDim(f));
        // No extra frames are run by the test after the tap, so the cards must reach full size
        // through the tap itself rather than by playing out their entrance.
        Assert.All(cards, c => Assert.Equal(Vector3.One, c.LocalScale));
        Assert.True(w.btnClose!.Xform.LocalScale.X > 1.4f);
        Tap(f, Centre(w.btnClose));
        Assert.False(visible());
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(f.Errors);
    }
}
