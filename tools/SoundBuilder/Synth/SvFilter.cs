namespace SoundBuilder.Synth;

/// <summary>A state-variable filter (trapezoidal form) giving low- and high-pass at a cutoff that may move per sample.</summary>
public sealed class SvFilter
{
    double _ic1, _ic2;

    public (double Low, double High) Next(double x, double cutoff, double q, int sr)
    {
        var g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, sr * 0.45) / sr);
        var k = 1 / Math.Max(q, 0.1);
        var a1 = 1 / (1 + g * (g + k));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = x - _ic2;
        var v1 = a1 * _ic1 + a2 * v3;
        var v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        return (v2, x - k * v1 - v2);
    }
}
