/*
 * Synthesises a layer sample by sample and adds it to the caller's buffer, so overlapping layers
 * sum. Each repeat gets its own oscillator and filters; a sample then passes through pitch,
 * oscillator, low-pass, high-pass and envelope. ClipBuilder calls Length first to size the buffer.
 * Layers share one Rng, so their order affects the random draws.
 */
using SoundBuilder.Recipes;

namespace SoundBuilder.Synth;

/// <summary>Adds one layer into a buffer.</summary>
public static class LayerRenderer
{
    /// <summary>Length in seconds the layer sounds when played on its own (repeats and release included).</summary>
    public static double Length(LayerRecipe l) =>
        l.At + (l.Repeat - 1) * l.Every + (l.Dur ?? 0.1) + new Envelope(l.Env).Release;

    /// <summary>
    /// Mixes the layer into buf from start (seconds). Under a note, noteFreq and gate replace the
    /// layer's own frequency and duration.
    /// </summary>
    public static void Render(LayerRecipe l, float[] buf, int sr, double start, Rng rng,
        double? noteFreq = null, double? gate = null, double velocity = 1)
    {
        if (l.Curve is not ("exp" or "lin")) throw new InvalidDataException($"unknown curve '{l.Curve}'");
        var env = new Envelope(l.Env);
        var dur = l.Dur ?? gate ?? 0.1;
        var gain = l.Gain * velocity;
        for (var r = 0; r < Math.Max(1, l.Repeat); r++)
        {
            var t0 = start + l.At + r * l.Every;
            // Twelve semitones double the pitch: with Step 6 and no jitter, repeat 2 gives a
            // factor of 2.
            var shift = Math.Pow(2, (r * l.Step + l.Jitter * rng.Signed()) / 12);
            var f0 = (noteFreq.HasValue ? noteFreq.Value * l.Ratio : l.Freq) * shift;
            double f1 = noteFreq.HasValue ? f0 : (l.To ?? l.Freq) * shift;
            // The glide ends on the note: Bend -12 on 440 Hz starts at 220.
            if (noteFreq.HasValue && l.Bend != 0) { f1 = f0; f0 *= Math.Pow(2, l.Bend / 12); }
            var sweep = Math.Max(l.Sweep ?? dur, 1e-4);
            var osc = new Oscillator(l.Wave, l.Duty, rng, l.Wave == "noise" && l.Freq > 0);
            var filter = new SvFilter();
            var hpFilter = new SvFilter();
            var total = dur + env.Release;
            var first = (int)Math.Round(t0 * sr);
            var n = (int)Math.Ceiling(total * sr);
            for (var i = 0; i < n; i++)
            {
                var idx = first + i;
                // Samples before the buffer are skipped while time still advances, so the sound
                // enters partway through.
                if (idx < 0) continue;
                if (idx >= buf.Length) break;
                var t = (double)i / sr;
                var u = Math.Min(t / sweep, 1);
                // Halfway from 400 to 100 Hz, "lin" gives 250 and "exp" 200.
                var f = l.Curve == "lin" ? f0 + (f1 - f0) * u : f0 * Math.Pow(f1 / f0, u);
                if (l.Vib is { Length: 2 }) f *= Math.Pow(2, l.Vib[1] / 12 * Math.Sin(2 * Math.PI * l.Vib[0] * t));
                if (l.Arp is { Length: > 0 }) f *= Math.Pow(2, l.Arp[(int)(t / l.ArpRate) % l.Arp.Length] / 12);
                var v = osc.Next(f, sr);
                if (l.Lp.HasValue)
                {
                    // The cutoff reaches LpTo when the gate closes and stays there through the
                    // release.
                    var c = l.LpTo.HasValue ? l.Lp.Value * Math.Pow(l.LpTo.Value / l.Lp.Value, Math.Min(t / dur, 1)) : l.Lp.Value;
                    v = filter.Next(v, c, l.Q, sr).Low;
                }
                if (l.Hp.HasValue) v = hpFilter.Next(v, l.Hp.Value, 0.7, sr).High;
                buf[idx] += (float)(v * env.At(t, dur) * gain * Math.Pow(l.Decay, r));
            }
        }
    }
}
