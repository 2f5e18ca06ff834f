namespace Game;

/// <summary>
/// The command-line options of a run, read by <see cref="LaunchOptionTable"/> (where every option is declared
/// with its value, its check and its line of help).
/// </summary>
public sealed class LaunchOptions
{
    public long Frames { get; internal set; }
    public string? Screenshot { get; internal set; }
    public bool Headless { get; internal set; }
    public string? Scene { get; internal set; }
    /// <summary>A prototype scene to open instead of the game ("--prototype NAME", "list" lists them).</summary>
    public string? Prototype { get; internal set; }
    public int WindowWidth { get; internal set; } = 540;
    public int WindowHeight { get; internal set; } = 960;
    /// <summary>The window size was given ("--size"): it is used as asked, not the remembered one.</summary>
    public bool SizeGiven { get; internal set; }
    /// <summary>
    /// The share of the 1080x1920 virtual screen the window rasterises ("--render-scale S", 0.1 to 1); null follows
    /// the window's size. Runs that save screenshots draw at the full size unless a scale is given.
    /// </summary>
    public float? RenderScale { get; internal set; }

    /// <summary>The chapter whose battle is entered right after login ("--battle CHAPTER").</summary>
    public int? Battle { get; internal set; }
    /// <summary>Monsters placed around the hero in a battle ("--debug-monsters N").</summary>
    public int? DebugMonsters { get; internal set; }
    /// <summary>The folder of a battle's screenshots ("--battle-shots [DIR]", the working folder without one).</summary>
    public string? BattleShots { get; internal set; }
    /// <summary>The folder of a scripted lobby, battle, lobby run's screenshots ("--battle-script [DIR]").</summary>
    public string? BattleScript { get; internal set; }
    public bool Autoplay { get; internal set; }
    /// <summary>The battle's test keys (F6-F9).</summary>
    public bool Debug { get; internal set; }
    public bool Gizmos { get; internal set; }
    public bool Verbose { get; internal set; }
    /// <summary>A scripted run exits 0 even when the game logged errors.</summary>
    public bool AllowErrors { get; internal set; }
    public string? PerfLog { get; internal set; }
    /// <summary>A journey plan to play by taps ("--journey [PLAN]", "" for the shipped plan); null without one.</summary>
    public string? Journey { get; internal set; }
    /// <summary>Where a windowed journey saves a screenshot per step ("--journey-shots DIR").</summary>
    public string? JourneyShots { get; internal set; }
    /// <summary>Skill cards are picked by this seed instead of the first ("--skill-seed N").</summary>
    public int? SkillSeed { get; internal set; }
    /// <summary>Scripted players take revives instead of declining them ("--take-revive").</summary>
    public bool TakeRevive { get; internal set; }
    /// <summary>A view to open once the lobby is up ("--view NAME[:ARGS]").</summary>
    public string? View { get; internal set; }

    // The demo scenes' own choices.
    public int? Skill { get; internal set; }
    public string? Effect { get; internal set; }
    public int? Track { get; internal set; }
    public int? Caster { get; internal set; }
    public string? Atlas { get; internal set; }
    public int? Page { get; internal set; }

    /// <summary>"--help" was asked for: print <see cref="HelpText"/> and run nothing.</summary>
    public bool HelpAsked { get; internal set; }
    /// <summary>Why the command line is refused (one line per fault), or null.</summary>
    public string? Error { get; internal set; }

    public static LaunchOptions Parse(string[] args) => new LaunchOptionTable().Read(args);

    /// <summary>Every option with one line of help.</summary>
    public static string HelpText() => new LaunchOptionTable().Help();
}
