namespace SoundBuilder.Synth;

/// <summary>
/// Levels a mix: gain towards a loudness target (RMS of the loudest 50 ms for effects, of the whole
/// clip for music), a soft knee that keeps every peak under the ceiling, DC removal and edge fades.
/// </summary>
public static class Master
{
    public const double Ceiling = 0.84;       // -1.5 dBFS
    const double Knee = 0.6;

    public static double Db(double x) => 20 * Math.Log10(Math.Max(x, 1e-9));

    public static float[] Finish(float[] buf, int sr, double targetDb, bool wholeClipRms, double fadeInSec, double fadeOutSec)
    {
        RemoveDc(buf, sr);
        var rms = wholeClipRms ? Rms(buf, 0, buf.Length) : LoudestWindow(buf, sr / 20);
        var peak = buf.Length == 0 ? 0 : buf.Max(v => Math.Abs(v));
        if (peak <= 0) return buf;
        var gain = Math.Pow(10, targetDb / 20) / Math.Max(rms, 1e-9);
        // Never squash more than ~4 dB into the knee: noisy sounds end up a little quieter instead.
        gain = Math.Min(gain, Ceiling * 1.6 / peak);
        for (var i = 0; i < buf.Length; i++) buf[i] = (float)Limit(buf[i] * gain);
        Fade(buf, sr, fadeInSec, fadeOutSec);
        return buf;
    }

    static double Limit(double x)
    {
        var a = Math.Abs(x);
        if (a <= Knee) return x;
        var y = Knee + (Ceiling - Knee) * Math.Tanh((a - Knee) / (Ceiling - Knee));
        return Math.Sign(x) * y;
    }

    static void RemoveDc(float[] buf, int sr)
    {
        // One-pole high-pass at ~15 Hz.
        var r = 1 - 2 * Math.PI * 15 / sr;
        double px = 0, py = 0;
        for (var i = 0; i < buf.Length; i++)
        {
            var y = buf[i] - px + r * py;
            px = buf[i]; py = y;
            buf[i] = (float)y;
        }
    }

    static void Fade(float[] buf, int sr, double inSec, double outSec)
    {
        var nIn = Math.Min(buf.Length, (int)(inSec * sr));
        for (var i = 0; i < nIn; i++) buf[i] *= (float)i / nIn;
        var nOut = Math.Min(buf.Length, (int)(outSec * sr));
        for (var i = 0; i < nOut; i++) buf[buf.Length - 1 - i] *= (float)i / nOut;
    }

    public static double Rms(float[] buf, int from, int count)
    {
        double s = 0;
        for (var i = from; i < from + count && i < buf.Length; i++) s += buf[i] * (double)buf[i];
        return Math.Sqrt(s / Math.Max(1, Math.Min(count, buf.Length - from)));
    }

    static double LoudestWindow(float[] buf, int window)
    {
        if (buf.Length <= window) return Rms(buf, 0, buf.Length);
        double best = 0;
        for (var i = 0; i + window <= buf.Length; i += window / 4) best = Math.Max(best, Rms(buf, i, window));
        return best;
    }

    /// <summary>Trims silence after the last sample above -60 dBFS (keeps 5 ms).</summary>
    public static float[] TrimTail(float[] buf, int sr)
    {
        var last = buf.Length - 1;
        while (last > 0 && Math.Abs(buf[last]) < 0.001f) last--;
        var keep = Math.Min(buf.Length, last + 1 + sr / 200);
        return buf[..keep];
    }
}
