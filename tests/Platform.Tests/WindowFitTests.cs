namespace Platform.Tests;

public class WindowFitTests
{
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]     // fits: kept
    [InlineData(1080, 1920, 1280, 1024, 518, 921)]   // too tall: scaled to 90% of the height, 9:16 kept
    [InlineData(1080, 1920, 3840, 2160, 1080, 1920)] // a big monitor takes it as asked
    [InlineData(1080, 1920, 600, 2400, 540, 960)]    // too wide for a narrow monitor
    [InlineData(540, 960, 0, 0, 540, 960)]           // no monitor size known: as asked
    public void A_window_fits_the_monitor_keeping_its_shape(int w, int h, int mw, int mh, int ew, int eh) =>
        Assert.Equal((ew, eh), WindowFit.Fit(w, h, mw, mh));

    [Theory]
    [InlineData(100, 50, 540, 960, 1920, 1080, true)]
    [InlineData(-500, 50, 540, 960, 1920, 1080, false)]  // off the left edge
    [InlineData(1800, 50, 540, 960, 1920, 1080, false)]  // title bar off the right edge
    [InlineData(100, 50, 1080, 1920, 1920, 1080, false)] // taller than this monitor
    public void A_remembered_place_is_used_only_while_it_lies_on_the_monitor(int x, int y, int w, int h, int mw, int mh, bool ok) =>
        Assert.Equal(ok, WindowFit.OnMonitor(x, y, w, h, mw, mh));

    [Theory]
    [InlineData(960, 1920, 0.5f)]    // the default window: half the virtual size
    [InlineData(1920, 1920, 1f)]     // a window of the virtual size
    [InlineData(2160, 1920, 1f)]     // larger: never above the virtual size
    [InlineData(200, 1920, 0.25f)]   // tiny: no lower than the floor
    [InlineData(0, 1920, 1f)]        // minimised: full size
    public void The_screen_is_rasterised_at_the_viewport_size(float viewportH, int virtualH, float expected) =>
        Assert.Equal(expected, WindowFit.RenderScale(viewportH, virtualH), 3);
}
