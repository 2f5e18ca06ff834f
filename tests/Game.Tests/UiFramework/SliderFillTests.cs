/*
 * Instantiates a shipped layout, sets its named slider to a low, a middle and the full value, and
 * compares the fill's width with the same share of its parent's width.
 */
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Tests.UiFramework;

/// <summary>The game's bars show their value: the fill covers that share of the track inside the bar's frame.</summary>
public class SliderFillTests
{
    [Theory]
    [InlineData("Battle/BattleView", "sliderLv")]
    [InlineData("Battle/BattleView", "sliderBoss")]
    [InlineData("PiggyBank/PiggyBankView", "slider")]
    public void A_bars_fill_covers_its_value_share_of_the_track(string layout, string bar)
    {
        using var test = new TestHost();
        var req = XAssetManager.LoadUIAssetReq(layout);
        var node = UiLayouts.Instantiate((Template)req.Asset!, XFacade.XUIManager.UIRoot.Root)!;
        var slider = node.FindByName<UiSlider>(bar)!;
        var fill = slider.FillRect!;
        var track = (UiRect)fill.Parent!;
        foreach (float v in new[] { 0.03f, 0.35f, 1f })
        {
            slider.Value = v;
            // The fill's width is read straight after, with no frame run between, so the layout
            // has to be rebuilt by hand.
            UiLayout.RebuildNow(node.Xform as UiRect);
            // The last argument is a tolerance of one unit: on a 200-unit track, 0.35 expects 70
            // and takes 69 to 71.
            Assert.Equal(v * track.Width, fill.Width, 1f);
        }
        SceneObject.DestroyNow(node);
    }
}
