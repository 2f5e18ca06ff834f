namespace SoundBuilder.Recipes;

/// <summary>
/// One output file: an effect made of layers, or a sequence of tracks (a jingle, or a loop when
/// Loop is set: cut to whole bars, starting and ending at silence).
/// </summary>
public sealed class ClipRecipe
{
    public string Note { get; set; } = "";
    public uint Seed { get; set; } = 1;
    /// <summary>Loudness offset in dB from the kind's target.</summary>
    public double Level { get; set; }
    public LayerRecipe[]? Layers { get; set; }

    public double Bpm { get; set; } = 120;
    public int Bars { get; set; } = 1;
    public int StepsPerBar { get; set; } = 16;
    /// <summary>Delay of every second step as a fraction of a step.</summary>
    public double Swing { get; set; }
    public string[] Chords { get; set; } = { "C" };
    public TrackRecipe[]? Tracks { get; set; }
    public bool Loop { get; set; }

    public bool IsSequence => Tracks is { Length: > 0 };
}
