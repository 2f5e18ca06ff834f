namespace SoundBuilder.Recipes;

/// <summary>
/// One voice of a sound: an oscillator shaped by an ADSR envelope, an optional pitch sweep, vibrato,
/// arpeggio, filter and repeats. Times are seconds, frequencies Hz, pitch offsets semitones.
/// Played by a note (music), the note sets the pitch (times Ratio) and, unless Dur is set, the gate.
/// </summary>
public sealed class LayerRecipe
{
    /// <summary>sine, square, saw, triangle or noise (white; with Freq set: sample-and-hold noise at that rate).</summary>
    public string Wave { get; set; } = "sine";
    public double At { get; set; }
    public double? Dur { get; set; }
    public double Freq { get; set; }
    /// <summary>End frequency of a sweep over Sweep seconds (Dur when unset).</summary>
    public double? To { get; set; }
    public double? Sweep { get; set; }
    /// <summary>"exp" (default) or "lin".</summary>
    public string Curve { get; set; } = "exp";
    /// <summary>Under a note: pitch multiplier and a start offset in semitones that glides to the note.</summary>
    public double Ratio { get; set; } = 1;
    public double Bend { get; set; }
    /// <summary>attack, decay, sustain level (0..1), release.</summary>
    public double[] Env { get; set; } = { 0.002, 0.1, 0.6, 0.05 };
    public double Gain { get; set; } = 1;
    public double Duty { get; set; } = 0.5;
    /// <summary>Low-pass cutoff (optionally swept to LpTo over the gate), high-pass cutoff, resonance.</summary>
    public double? Lp { get; set; }
    public double? LpTo { get; set; }
    public double? Hp { get; set; }
    public double Q { get; set; } = 0.7;
    /// <summary>Vibrato: rate Hz, depth semitones.</summary>
    public double[]? Vib { get; set; }
    /// <summary>Arpeggio: semitone offsets stepped every ArpRate seconds.</summary>
    public double[]? Arp { get; set; }
    public double ArpRate { get; set; } = 0.06;
    /// <summary>Repeats: count, spacing, semitone step and gain factor per repeat.</summary>
    public int Repeat { get; set; } = 1;
    public double Every { get; set; } = 0.1;
    public double Step { get; set; }
    public double Decay { get; set; } = 1;
    /// <summary>Random detune per repeat, semitones (seeded).</summary>
    public double Jitter { get; set; }
}
