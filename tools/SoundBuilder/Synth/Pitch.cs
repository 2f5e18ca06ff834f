/*
 * Turns the text of a pattern into MIDI numbers and MIDI numbers into frequencies. TryNote reads
 * absolute pitches, while TryDegree resolves a chord-relative token by asking Chord for the root
 * and intervals. The two Try methods return false for a token they don't recognise, so a caller
 * can try one after the other, but an unknown chord symbol throws.
 */
using System.Text.RegularExpressions;

namespace SoundBuilder.Synth;

/// <summary>Note names ("C4", "F#3", "Bb2"; A4 = 440 Hz) and chord symbols ("C", "Am", "G7", "Fmaj7", "Dsus4", "Bdim") as MIDI numbers.</summary>
public static partial class Pitch
{
    static readonly Dictionary<char, int> Letters = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    [GeneratedRegex(@"^([A-G])([#b]?)(-?\d)$")] private static partial Regex NoteRx();
    [GeneratedRegex(@"^([A-G])([#b]?)(m|maj7|m7|7|sus4|sus2|dim|aug)?$")] private static partial Regex ChordRx();

    /// <summary>
    /// Twelve semitones double the frequency, so 69 gives 440 and 81 gives 880.
    /// </summary>
    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    public static bool TryNote(string s, out int midi)
    {
        midi = 0;
        var m = NoteRx().Match(s);
        if (!m.Success) return false;
        // Octave -1 starts at 0, so C4 is 12 * 5 + 0 = 60 and Bb2 is 12 * 3 + 11 - 1 = 46.
        midi = 12 * (int.Parse(m.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture) + 1) + Letters[m.Groups[1].Value[0]] + Accidental(m.Groups[2].Value);
        return true;
    }

    static int Accidental(string s) => s == "#" ? 1 : s == "b" ? -1 : 0;

    /// <summary>Root pitch class and the chord's intervals above it (root, third, fifth, seventh).</summary>
    public static (int Root, int[] Intervals) Chord(string symbol)
    {
        var m = ChordRx().Match(symbol);
        if (!m.Success) throw new InvalidDataException($"unknown chord '{symbol}'");
        var root = Letters[m.Groups[1].Value[0]] + Accidental(m.Groups[2].Value);
        // Plain triads carry a seventh too, so degree 7 has a note under any symbol.
        int[] iv = m.Groups[3].Value switch
        {
            "m" => new[] { 0, 3, 7, 10 },
            "m7" => new[] { 0, 3, 7, 10 },
            "7" => new[] { 0, 4, 7, 10 },
            "maj7" => new[] { 0, 4, 7, 11 },
            "sus4" => new[] { 0, 5, 7, 10 },
            "sus2" => new[] { 0, 2, 7, 10 },
            "dim" => new[] { 0, 3, 6, 9 },
            "aug" => new[] { 0, 4, 8, 10 },
            _ => new[] { 0, 4, 7, 11 },
        };
        // Wraps Cb from -1 to 11 and B# from 12 to 0.
        return ((root + 12) % 12, iv);
    }

    /// <summary>A chord degree token (1 3 5 7 8 9 with ' or , octave marks) in the chord at an octave, as MIDI.</summary>
    public static bool TryDegree(string token, string chord, int octave, out int midi)
    {
        midi = 0;
        var core = token.TrimEnd('\'', ',');
        // Each ' adds an octave and each , takes one off: "5'" over Am at octave 3 is 57 + 7 + 12
        // = 76.
        var up = token.Count(c => c == '\'') - token.Count(c => c == ',');
        if (!int.TryParse(core, out var deg) || deg < 1 || deg > 9) return false;
        var (root, iv) = Chord(chord);
        var baseNote = 12 * (octave + 1) + root;
        var semis = deg switch
        {
            1 => 0,
            2 => 2,
            3 => iv[1],
            4 => 5,
            5 => iv[2],
            6 => 9,
            7 => iv[3],
            8 => 12,
            _ => 14,
        };
        midi = baseNote + semis + 12 * up;
        return true;
    }
}
