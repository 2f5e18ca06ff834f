using System.Globalization;
using Platform;

namespace Benchmark;

/// <summary>Sums the host's frame stretches over a run, for a case's report: where a frame's time goes.</summary>
public sealed class StretchTotals
{
    readonly double[] _ms = new double[(int)FrameStretch.Count];
    int _frames;

    public void Attach(GameHost host) => host.FrameEnded += Add;

    public void Detach(GameHost host) => host.FrameEnded -= Add;

    void Add(GameHost h)
    {
        for (int i = 0; i < _ms.Length; i++) _ms[i] += h.Timing[(FrameStretch)i];
        _frames++;
    }

    /// <summary>The mean of each stretch of at least a hundredth of a millisecond, in the host's order.</summary>
    public string Line()
    {
        if (_frames == 0) return "no frames";
        var parts = new List<string>();
        for (int i = 0; i < _ms.Length; i++)
        {
            double m = _ms[i] / _frames;
            if (m >= 0.01) parts.Add(string.Format(CultureInfo.InvariantCulture, "{0} {1:0.00}", (FrameStretch)i, m));
        }
        return "mean ms a frame: " + string.Join(", ", parts);
    }
}
