/*
 * Generates one waveform sample per call from a phase that Next advances by f / sr. Because the
 * phase is kept between calls, the pitch may change at each sample without a jump in the wave.
 */
namespace SoundBuilder.Synth;

/// <summary>Band-limited (poly-BLEP) square and saw, plain sine and triangle, and seeded noise.</summary>
public sealed class Oscillator
{
    readonly string _wave;
    readonly double _duty;
    readonly Rng _rng;
    readonly bool _holdNoise;
    double _phase, _held;

    public Oscillator(string wave, double duty, Rng rng, bool holdNoise)
    {
        _wave = wave; _duty = Math.Clamp(duty, 0.05, 0.95); _rng = rng; _holdNoise = holdNoise;
        if (wave is not ("sine" or "square" or "saw" or "triangle" or "noise"))
            throw new InvalidDataException($"unknown wave '{wave}'");
        // Gives held noise a level before its first wrap.
        _held = rng.Signed();
    }

    /// <summary>The next sample at frequency f (Hz) and sample rate sr.</summary>
    public double Next(double f, int sr)
    {
        // At most half a cycle per sample, so one subtraction brings the phase back below 1.
        var dt = Math.Clamp(f / sr, 0, 0.5);
        var p = _phase;
        _phase += dt;
        var wrapped = _phase >= 1;
        if (wrapped) _phase -= 1;
        switch (_wave)
        {
            case "sine": return Math.Sin(2 * Math.PI * p);
            case "triangle": return 1 - 4 * Math.Abs(p - 0.5);
            case "saw": return 2 * p - 1 - Blep(p, dt);
            case "square":
            {
                var v = p < _duty ? 1.0 : -1.0;
                v += Blep(p, dt);
                // Smooths the falling edge at _duty; adding 1 keeps the remainder non-negative.
                v -= Blep((p - _duty + 1) % 1, dt);
                return v;
            }
            default:
                if (!_holdNoise) return _rng.Signed();
                if (wrapped) _held = _rng.Signed();
                return _held;
        }
    }

    /// <summary>
    /// Correction within one sample of an edge: it rises from 0 to 1 before it, then from -1 to 0
    /// after.
    /// </summary>
    static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt) { t /= dt; return t + t - t * t - 1; }
        if (t > 1 - dt) { t = (t - 1) / dt; return t * t + t + t + 1; }
        return 0;
    }
}
