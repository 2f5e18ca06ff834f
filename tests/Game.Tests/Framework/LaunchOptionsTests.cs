namespace Game.Tests.Framework;

public class LaunchOptionsTests
{
    [Theory]
    [InlineData(new[] { "--headless", "--screenshot", "x.png" }, "needs a window")]
    [InlineData(new[] { "--frames", "0" }, "positive number")]
    [InlineData(new[] { "--size", "10x10" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "stray" }, "Unknown argument")]
    [InlineData(new[] { "--render-scale", "2" }, "from 0.1 to 1")]
    public void Runs_that_cannot_do_what_they_ask_are_refused(string[] args, string error) =>
        Assert.Contains(error, LaunchOptions.Parse(args).Error);

    [Fact]
    public void A_window_size_is_remembered_unless_one_is_asked_for()
    {
        Assert.False(LaunchOptions.Parse([]).SizeGiven);
        var o = LaunchOptions.Parse(["--size", "1080x1920", "--verbose"]);
        Assert.True(o.SizeGiven);
        Assert.Equal((1080, 1920), (o.WindowWidth, o.WindowHeight));
        Assert.True(o.Extra.ContainsKey("verbose"));
    }

    [Theory]
    [InlineData(new string[0], null)]                                        // follows the window
    [InlineData(new[] { "--render-scale", "0.5" }, 0.5f)]
    [InlineData(new[] { "--screenshot", "x.png" }, 1f)]                       // screenshots at the full size
    [InlineData(new[] { "--battle-shots", "dir" }, 1f)]
    [InlineData(new[] { "--screenshot", "x.png", "--render-scale", "0.5" }, 0.5f)] // unless a scale is given
    public void The_render_scale_follows_the_window_unless_asked_or_screenshots_are_saved(string[] args, float? expected) =>
        Assert.Equal(expected, LaunchOptions.Parse(args).RenderScale);
}
