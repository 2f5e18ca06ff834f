using Platform.RaylibBackend;

namespace Game.Tests.Framework;

public class DisplayProbeTests
{
    // A display that does not open is found out before any window code runs (which would crash the process).
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(":4242")]             // no X server there
    [InlineData("nonsense")]
    public void A_display_that_cannot_be_opened_counts_as_none(string? display) =>
        Assert.False(RaylibBackends.HasDisplay(display));
}
