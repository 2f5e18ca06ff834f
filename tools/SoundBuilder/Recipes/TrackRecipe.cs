namespace SoundBuilder.Recipes;

/// <summary>
/// One line of a sequence. Bar patterns are cycled over the bars; each bar has StepsPerBar steps, as
/// characters (drums: x hit, X accent, o soft, . rest) or, when the pattern holds spaces, as tokens:
/// a note ("C5", "F#3", "Bb2"), a chord degree of the bar's chord (1 3 5 7 8 9, with ' for an octave
/// up and , for one down), c (the whole chord), - (hold the previous note) or . (rest).
/// </summary>
public sealed class TrackRecipe
{
    public string Inst { get; set; } = "";
    public string[] Pattern { get; set; } = Array.Empty<string>();
    /// <summary>Pattern for the last bar (a fill or turnaround).</summary>
    public string? Last { get; set; }
    /// <summary>First bar the track plays in, and the bar it stops before (0 = to the end).</summary>
    public int From { get; set; }
    public int Until { get; set; }
    /// <summary>Octave of chord degrees.</summary>
    public int Octave { get; set; } = 3;
    public double Gain { get; set; } = 1;
    /// <summary>Fraction of a note's steps the gate stays open.</summary>
    public double Gate { get; set; } = 0.85;
}
