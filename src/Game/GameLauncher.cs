namespace Game;

/// <summary>Parses the command line and hands the options to the run (<see cref="Boot.Run"/>) once, reading nothing back.</summary>
public static class GameLauncher
{
    public static int Run(string[] args)
    {
        var opts = LaunchOptions.Parse(args);
        if (opts.Error != null) { Console.Error.WriteLine(opts.Error); return 2; }
        if (opts.HelpAsked) { Console.Write(LaunchOptions.HelpText()); return 0; }
        return Boot.Run(opts);
    }
}
