namespace SoundBuilder.Synth;

/// <summary>Linear attack, exponential-looking decay to the sustain level while the gate is open, then release.</summary>
public readonly struct Envelope
{
    readonly double _a, _d, _s, _r;

    public Envelope(double[] adsr)
    {
        if (adsr.Length != 4) throw new InvalidDataException("env needs [attack, decay, sustain, release]");
        _a = Math.Max(adsr[0], 0.0005); _d = Math.Max(adsr[1], 0.0005); _s = Math.Clamp(adsr[2], 0, 1); _r = Math.Max(adsr[3], 0.001);
    }

    public double Release => _r;

    double Open(double t)
    {
        if (t < _a) return t / _a;
        var x = (t - _a) / _d;
        return _s + (1 - _s) * Math.Exp(-4.6 * x);
    }

    /// <summary>Level at time t of a note whose gate is open for gate seconds.</summary>
    public double At(double t, double gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Open(t);
        var x = (t - gate) / _r;
        return x >= 1 ? 0 : Open(gate) * (1 - x) * (1 - x);
    }
}
