/*
 * Checks how command lines turn into LaunchOptions and what GameLauncher does with them. Parse
 * does not throw on bad input but puts the reason in Error, and Run then returns 2 without
 * starting the game; help returns 0. Values that depend on several options together, such as the
 * render scale and the journey's screenshot folder, are tested through their combinations.
 */
namespace Game.Tests.Framework;

public class LaunchOptionsTests
{
    [Theory]
    [InlineData(new[] { "--headless", "--screenshot", "x.png" }, "needs a window")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a positive number (not '0')")]
    [InlineData(new[] { "--frames" }, "--frames")]                                          // a value left out
    [InlineData(new[] { "--size", "10x10" }, "WIDTHxHEIGHT")]
    [InlineData(new[] { "stray" }, "Unrecognized command or argument 'stray'")]
    [InlineData(new[] { "--no-such-option" }, "'--no-such-option'")]
    [InlineData(new[] { "--render-scale", "2" }, "from 0.1 to 1")]
    [InlineData(new[] { "--battle", "two" }, "--battle needs a chapter number (not 'two')")]
    [InlineData(new[] { "--battle", "0" }, "--battle needs a chapter number")]
    [InlineData(new[] { "--debug-monsters", "-3" }, "--debug-monsters needs")]
    public void Runs_that_cannot_do_what_they_ask_are_refused_with_the_reason(string[] args, string error)
    {
        var o = LaunchOptions.Parse(args);
        // The cases hold only a telling part of the message, so the rest of the wording may
        // change.
        Assert.Contains(error, o.Error);
        Assert.Equal(2, GameLauncher.Run(args));
    }

    [Fact]
    public void Every_option_reads_into_its_declared_value()
    {
        var o = LaunchOptions.Parse(["--size", "1080x1920", "--verbose", "--battle", "3", "--debug-monsters", "40", "--battle-shots",
            "--battle-script", "shots", "--autoplay", "--debug", "--gizmos", "--allow-errors", "--perf-log", "p.csv",
            "--view", "RewardsView:201x100", "--frames", "12", "--page", "2"]);
        Assert.Null(o.Error);
        Assert.True(o.SizeGiven);
        Assert.Equal((1080, 1920), (o.WindowWidth, o.WindowHeight));
        Assert.Equal((3, 40, 12L, 2), (o.Battle, o.DebugMonsters, o.Frames, o.Page));
        // The option --battle-shots is followed directly by another option, so it has no value and
        // falls back to the current folder, ".".
        Assert.Equal((".", "shots", "p.csv", "RewardsView:201x100"), (o.BattleShots, o.BattleScript, o.PerfLog, o.View));
        Assert.True(o.Verbose && o.Autoplay && o.Debug && o.Gizmos && o.AllowErrors);
        var plain = LaunchOptions.Parse([]);
        Assert.False(plain.SizeGiven || plain.Verbose || plain.Debug || plain.HelpAsked);
        // Each chain of ?? is null only if all its members are, so one assert covers several
        // options not given.
        Assert.Null(plain.Battle ?? plain.DebugMonsters);
        Assert.Null(plain.BattleShots ?? plain.BattleScript ?? plain.View);
    }

    [Fact]
    public void Help_lists_every_option_on_one_line_and_runs_nothing()
    {
        Assert.True(LaunchOptions.Parse(["--help"]).HelpAsked);
        // Option lines are the ones that start with "--" after trimming; other help text is left
        // out of the check.
        var lines = LaunchOptions.HelpText().Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith("--", StringComparison.Ordinal)).ToList();
        // The space after the name keeps --battle from matching --battle-script, and the length
        // check asks for more than the bare name on that line.
        foreach (var name in new[] { "--frames", "--screenshot", "--headless", "--size", "--render-scale", "--scene", "--prototype", "--battle", "--battle-script", "--debug", "--view", "--verbose" })
            Assert.Contains(lines, l => l.StartsWith(name + " ", StringComparison.Ordinal) && l.Length > name.Length + 12);
        // Works without a display: it returns before any window code.
        Assert.Equal(0, GameLauncher.Run(["--help"]));
    }

    /// <summary>
    /// A given scale wins. Otherwise the result is 1 when the run will save screenshots, and null,
    /// meaning the window decides, when it will not. A headless journey saves none and therefore
    /// stays null.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]                                        // follows the window
    [InlineData(new[] { "--render-scale", "0.5" }, 0.5f)]
    [InlineData(new[] { "--screenshot", "x.png" }, 1f)]                       // screenshots at the full size
    [InlineData(new[] { "--battle-shots", "dir" }, 1f)]
    [InlineData(new[] { "--journey" }, 1f)]                                   // a windowed journey saves a shot a step
    [InlineData(new[] { "--journey", "--headless" }, null)]
    [InlineData(new[] { "--journey", "--journey-shots", "none" }, null)]    // ... or takes none
    [InlineData(new[] { "--screenshot", "x.png", "--render-scale", "0.5" }, 0.5f)] // unless a scale is given
    public void The_render_scale_follows_the_window_unless_asked_or_screenshots_are_saved(string[] args, float? expected) =>
        Assert.Equal(expected, LaunchOptions.Parse(args).RenderScale);

    /// <summary>
    /// Null means that no screenshots are saved. With no folder named, a windowed journey uses
    /// "journey-shots"; the word "none" is a switch, not a folder name.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--journey" }, "journey-shots")]
    [InlineData(new[] { "--journey", "--journey-shots", "shots" }, "shots")]
    [InlineData(new[] { "--journey", "--journey-shots", "none" }, null)]
    [InlineData(new[] { "--journey", "--headless" }, null)]
    public void A_journey_saves_its_screenshots_where_asked_or_none(string[] args, string? folder) =>
        Assert.Equal(folder, Game.Flow.JourneyLaunch.ShotFolder(LaunchOptions.Parse(args)));
}
