/*
 * Renders a clip by walking its tracks, bars, hits and instrument layers, and handing each note to
 * LayerRenderer with the shared buffer. Parse turns one bar's pattern into hits counted in steps,
 * using Pitch for notes and chords; Render turns those steps into seconds, pitch and loudness.
 * Unknown instruments, malformed patterns and unknown steps throw, so no buffer is returned for
 * them.
 */
using SoundBuilder.Recipes;

namespace SoundBuilder.Synth;

/// <summary>Plays a sequence recipe's tracks into a buffer: notes and chord degrees on instruments, hits on drums.</summary>
public static class Sequencer
{
    readonly record struct Hit(int Step, int Steps, int[] Notes, double Velocity);

    /// <summary>
    /// A bar is four beats: 120 BPM with 16 steps gives 0.5 * 4 / 16 = 0.125 s.
    /// </summary>
    public static double StepSeconds(ClipRecipe c) => 60.0 / c.Bpm * 4 / c.StepsPerBar;

    public static double LengthSeconds(ClipRecipe c) => c.Bars * c.StepsPerBar * StepSeconds(c);

    public static float[] Render(ClipRecipe c, IReadOnlyDictionary<string, LayerRecipe[]> instruments, int sr, double tail)
    {
        var step = StepSeconds(c);
        var buf = new float[(int)Math.Ceiling((LengthSeconds(c) + tail) * sr)];
        // One generator serves the whole clip, so reordering tracks or layers can change the noise
        // that later ones draw.
        var rng = new Rng(c.Seed);
        foreach (var track in c.Tracks!)
        {
            if (!instruments.TryGetValue(track.Inst, out var layers))
                throw new InvalidDataException($"unknown instrument '{track.Inst}'");
            // Until is exclusive, and zero or less means the end of the clip.
            var until = track.Until > 0 ? Math.Min(track.Until, c.Bars) : c.Bars;
            for (var bar = track.From; bar < until; bar++)
            {
                // Patterns cycle from the track's own first bar, but chords cycle from bar 0, so
                // tracks that enter late stay on the shared harmony.
                var pattern = bar == c.Bars - 1 && track.Last != null ? track.Last : track.Pattern[(bar - track.From) % track.Pattern.Length];
                var chord = c.Chords[bar % c.Chords.Length];
                foreach (var hit in Parse(pattern, chord, track.Octave, c.StepsPerBar))
                {
                    var s = bar * c.StepsPerBar + hit.Step;
                    // Swing delays odd steps, counted from the start of the clip.
                    var t = s * step + (s % 2 == 1 ? c.Swing * step : 0);
                    var gate = hit.Steps * step * track.Gate;
                    foreach (var layer in layers)
                    {
                        // An empty note list marks a drum hit, played without a pitch. Chord notes
                        // are divided by the root of their count, so three notes get about 0.58
                        // each.
                        if (hit.Notes.Length == 0) LayerRenderer.Render(layer, buf, sr, t, rng, null, gate, hit.Velocity * track.Gain);
                        else
                            foreach (var note in hit.Notes)
                                LayerRenderer.Render(layer, buf, sr, t, rng, Pitch.Hz(note), gate,
                                    hit.Velocity * track.Gain / Math.Sqrt(hit.Notes.Length));
                    }
                }
            }
        }
        return buf;
    }

    static List<Hit> Parse(string pattern, string chord, int octave, int steps)
    {
        // Without a space each character is a step, so tokens such as "C4" need the spaced form.
        var tokens = pattern.Contains(' ')
            ? pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : pattern.Select(ch => ch.ToString()).ToArray();
        if (tokens.Length != steps)
            throw new InvalidDataException($"pattern '{pattern}' has {tokens.Length} steps, not {steps}");
        var hits = new List<Hit>();
        for (var i = 0; i < tokens.Length; i++)
        {
            var tk = tokens[i];
            if (tk is "." or "-") continue;
            // Following dashes lengthen the hit: "x--." holds for 3 steps. A dash with no hit
            // before it is a rest.
            var len = 1;
            while (i + len < tokens.Length && tokens[i + len] == "-") len++;
            if (tk is "x" or "X" or "o")
                hits.Add(new Hit(i, len, Array.Empty<int>(), tk == "X" ? 1.0 : tk == "x" ? 0.75 : 0.45));
            else if (tk == "c")
            {
                var (root, iv) = Pitch.Chord(chord);
                var b = 12 * (octave + 1) + root;
                hits.Add(new Hit(i, len, iv.Take(3).Select(x => b + x).ToArray(), 1));
            }
            else if (Pitch.TryNote(tk, out var m) || Pitch.TryDegree(tk, chord, octave, out m))
                hits.Add(new Hit(i, len, new[] { m }, 1));
            else throw new InvalidDataException($"unknown step '{tk}' in '{pattern}'");
        }
        return hits;
    }
}
