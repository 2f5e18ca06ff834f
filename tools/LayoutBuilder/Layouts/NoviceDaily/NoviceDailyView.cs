/*
 * Builds the seven-day sign-in screen: a tappable dark mask, then a frame with the countdown, the
 * loading ring and an empty column for the rows. The countdown starts hidden and the ring visible.
 */
namespace LayoutBuilder.Layouts.NoviceDaily;

/// <summary>The seven-day sign-in: the time left in the event under the title, a spinner while loading, then the seven day rows.</summary>
sealed class NoviceDailyView : ILayout
{
    public string Path => R.Layout.NoviceDailyView;

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UINoviceDailyWrap.btnMask), Ui.Comm("white"), color: "#000000B0", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
        var frame = Ui.Popup("Frame", 1000, 1560, "7-Day Gifts", 95100006);
        var cd = Ui.Text(nameof(UINoviceDailyWrap.txtCD), "", 38, "#FFE27AFF").Top(60, 80).Inactive();
        var load = Ui.Image(nameof(UINoviceDailyWrap.transLoad), Ui.Comm("loading_ring"), keepAspect: true).Center(0, 0, 140, 140);
        // There is neither a scroll nor a size fitter, so the rows must fit in 1350: with six gaps
        // of 14, seven rows can be at most 180 high.
        var content = new UiNode(nameof(UINoviceDailyWrap.transContent)).At(0.5f, 1, 0, -160, 920, 1350, 0.5f, 1)
            .Comp<UiVerticalLayout>(new { Spacing = 14f, ChildAlignment = "UpperCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false });
        frame.Add(cd, load, content);
        return Ui.View<UINoviceDailyWrap>(nameof(XFramework.NoviceDailyView)).Add(mask, frame);
    }
}
