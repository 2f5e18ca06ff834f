using System.Globalization;
using System.Text;

namespace Game.Flow;

/// <summary>
/// A journey plan: the steps of a player's way through the game, one a line, read from a tab-separated sheet
/// ("#" lines are comments, then the header <see cref="Header"/>). <see cref="Parse"/> checks every line and
/// <see cref="Format"/> writes the one canonical form of the sheet (what was read, comments kept).
/// </summary>
public sealed class JourneyPlan
{
    public const string Header = "step\tdo\ttarget\texpect";

    /// <summary>
    /// What a step may do: "wait" (nothing: the pop-ups are answered until the view shows), "tap" (the target
    /// control, "View:name"), "battle" (the battle the last tap entered, played to its end; "won" or "lost" as the target
    /// asks that ending), "guide" (the guide's
    /// pointer followed until it is gone), "key" (a key stroke, e.g. Escape), "drag" (the target control dragged by
    /// "dx,dy" virtual pixels, written "View:name@dx,dy"), "pick" (the controls the target matches tried in turn, as a
    /// player tries the pieces of a list: each tapped, and tapped again to take it back when the expected view or
    /// control does not show), "agree" (the device's record and the server's agree).
    /// </summary>
    public static readonly string[] Actions = { "wait", "tap", "battle", "guide", "key", "drag", "pick", "agree" };

    public List<JourneyStep> Steps { get; } = new();
    /// <summary>The comment lines before the header, as written.</summary>
    public List<string> Comments { get; } = new();

    /// <summary>The default plan shipped with the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", "Journey", "journey.tsv");

    /// <summary>Reads a plan; every fault found is in <paramref name="errors"/> (line number and what is wrong).</summary>
    public static JourneyPlan Parse(string text, List<string> errors)
    {
        var plan = new JourneyPlan();
        bool header = false;
        var names = new HashSet<string>(StringComparer.Ordinal);
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            string at = "line " + (i + 1).ToString(CultureInfo.InvariantCulture);
            if (line.Length == 0) continue;
            if (!header)
            {
                if (line.StartsWith('#')) { plan.Comments.Add(line); continue; }
                if (line != Header) { errors.Add($"{at}: the header must be '{Header.Replace('\t', ' ')}' (tab-separated)"); return plan; }
                header = true;
                continue;
            }
            var cells = line.Split('\t');
            if (cells.Length != 4 || cells.Any(c => c.Length == 0 || c != c.Trim()))
            {
                errors.Add($"{at}: a step has four non-empty cells without surrounding spaces");
                continue;
            }
            var step = new JourneyStep(cells[0], cells[1], cells[2], cells[3]);
            if (!names.Add(step.Name)) errors.Add($"{at}: the step name '{step.Name}' is used twice");
            if (Check(step) is { } fault) errors.Add($"{at} ({step.Name}): {fault}");
            plan.Steps.Add(step);
        }
        if (!header) errors.Add("the plan has no header line");
        else if (plan.Steps.Count == 0 && errors.Count == 0) errors.Add("the plan has no steps");
        return plan;
    }

    /// <summary>Reads a plan file; null (with the faults) when it cannot be read or has faults.</summary>
    public static JourneyPlan? Load(string path, List<string> errors)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            errors.Add($"{path}: cannot be read: {e.Message}");
            return null;
        }
        var plan = Parse(text, errors);
        return errors.Count == 0 ? plan : null;
    }

    /// <summary>What is wrong with one step, or null.</summary>
    static string? Check(JourneyStep s)
    {
        if (Array.IndexOf(Actions, s.Do) < 0) return $"'{s.Do}' is not one of {string.Join(", ", Actions)}";
        if (s.HasExpect && !ScreenEyes.IsViewName(ViewOf(s.Expect))) return $"'{ViewOf(s.Expect)}' is not a view";
        switch (s.Do)
        {
            case "tap" or "pick":
                if (!s.HasTarget || !s.Target.Contains(':', StringComparison.Ordinal)) return $"a {s.Do} needs a target 'View:control'";
                if (!ScreenEyes.IsViewName(ViewOf(s.Target))) return $"'{ViewOf(s.Target)}' is not a view";
                break;
            case "drag":
                if (ParseDrag(s.Target) is not { } d) return "a drag needs 'View:control@dx,dy'";
                if (!ScreenEyes.IsViewName(ViewOf(d.Control))) return $"'{ViewOf(d.Control)}' is not a view";
                break;
            case "key":
                if (!Enum.TryParse<Platform.Key>(s.Target, out _)) return $"'{s.Target}' is not a key";
                break;
            case "battle":
                if (s.Target is not (JourneyStep.None or "won" or "lost")) return "a battle's target is won, lost or -";
                break;
            case "guide" or "wait" or "agree":
                if (s.HasTarget) return $"'{s.Do}' takes no target";
                break;
        }
        if (s.Do is "wait" or "battle" or "pick" && !s.HasExpect) return $"'{s.Do}' needs the view it leads to";
        return null;
    }

    /// <summary>The view class of a "View" or "View:control" reference.</summary>
    public static string ViewOf(string reference)
    {
        int colon = reference.IndexOf(':');
        return colon < 0 ? reference : reference[..colon];
    }

    /// <summary>"View:control@dx,dy" as the control and the distance; null when malformed.</summary>
    public static (string Control, System.Numerics.Vector2 By)? ParseDrag(string target)
    {
        int at = target.LastIndexOf('@');
        if (at <= 0) return null;
        var by = target[(at + 1)..].Split(',');
        if (by.Length != 2
            || !float.TryParse(by[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var dx)
            || !float.TryParse(by[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var dy)) return null;
        return (target[..at], new System.Numerics.Vector2(dx, dy));
    }

    /// <summary>The canonical text of the plan: comments, header, one step a line, "\n" line ends.</summary>
    public string Format()
    {
        var sb = new StringBuilder();
        foreach (var c in Comments) sb.Append(c).Append('\n');
        sb.Append(Header).Append('\n');
        foreach (var s in Steps) sb.Append(s.Name).Append('\t').Append(s.Do).Append('\t').Append(s.Target).Append('\t').Append(s.Expect).Append('\n');
        return sb.ToString();
    }
}
