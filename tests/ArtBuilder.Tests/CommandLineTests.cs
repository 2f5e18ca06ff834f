namespace ArtBuilder.Tests;

public class CommandLineTests
{
    // Each case returns before any atlas is built.
    [Theory]
    [InlineData(new[] { "--help" }, 0)]
    [InlineData(new[] { "--no-such-option" }, 2)]
    [InlineData(new[] { "--out" }, 2)]                 // the folder left out
    [InlineData(new[] { "stray" }, 2)]
    public void Help_exits_0_and_an_unknown_option_or_a_missing_value_is_refused_with_2(string[] args, int exit) =>
        Assert.Equal(exit, Program.Main(args));
}
