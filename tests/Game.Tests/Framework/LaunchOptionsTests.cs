namespace Game.Tests.Framework;

public class LaunchOptionsTests
{
    [Theory]
    [InlineData(new[] { "--headless", "--screenshot", "x.png" }, "needs a window")]
    [InlineData(new[] { "--frames", "0" }, "positive number")]
    [InlineData(new[] { "--size", "10x10" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "stray" }, "Unknown argument")]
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
}
