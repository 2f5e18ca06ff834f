using System.Globalization;
using System.Text;
using Platform;

namespace XFramework;

/// <summary>
/// "--perf-log FILE": one CSV line a frame with the wall time of each stretch of the frame (they add up
/// to the total), the processor time the main thread used in it (where the system tells it: beside the wall
/// time it shows what of a long frame was the game's work and what was the wait for a busy machine's
/// processors), the garbage collections that ended in it (per generation, with their pause) and what it drew (quads
/// and screens' worth of pixels, when the back-end is counted: <see cref="DrawTally"/>), and at the
/// end a summary per stretch (mean, 95th percentile, worst), the collections', the battle's frames' (those of a
/// built battle: the loading view's are not among them) and the launch's moments, also logged.
/// </summary>
public sealed class FrameTimeLog
{
    static readonly FrameStretch[] Stretches = Enumerable.Range(0, (int)FrameStretch.Count).Select(i => (FrameStretch)i).ToArray();
    readonly GameHost _host;
    readonly StreamWriter _out;
    readonly List<double>[] _samples = Stretches.Select(_ => new List<double>()).ToArray();
    readonly List<double> _totals = new();
    readonly StringBuilder _line = new();
    readonly List<double> _pauses = new();
    readonly List<double> _battleTotals = new();
    readonly List<double> _battleCpu = new();
    double _cpuBefore = ThreadClock.NowMs();
    readonly Func<bool>? _inBattle;
    /// <summary>A battle frame slower than this is counted in the summary.</summary>
    public const double SlowBattleFrameMs = 50;
    readonly int[] _collections = new int[3], _collectionsAtStart = new int[3], _counts = new int[3];
    TimeSpan _pausedBefore;
    bool _closed;

    FrameTimeLog(GameHost host, StreamWriter output, Func<bool>? inBattle)
    {
        _host = host;
        _out = output;
        _inBattle = inBattle;
        _out.WriteLine("frame,total_ms,cpu_ms," + string.Join(",", Stretches.Select(s => s.ToString().ToLowerInvariant() + "_ms")) + ",fixed_steps,bodies,contacts,gc0,gc1,gc2,gc_pause_ms,quads,screens,battle");
        for (int g = 0; g < _collections.Length; g++) _collections[g] = _collectionsAtStart[g] = GC.CollectionCount(g);
        _pausedBefore = GC.GetTotalPauseDuration();
        host.FrameEnded += OnFrame;
    }

    /// <summary>Starts writing to the file; null (logged) when it cannot be created. <paramref name="inBattle"/> tells a battle's frames.</summary>
    public static FrameTimeLog? Open(GameHost host, string file, Func<bool>? inBattle = null)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(file));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            return new FrameTimeLog(host, new StreamWriter(file, false, new UTF8Encoding(false)), inBattle);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Perf log: cannot write {file}: {e.Message}");
            return null;
        }
    }

    void OnFrame(GameHost host)
    {
        var t = host.Timing;
        _line.Clear();
        double cpuNow = ThreadClock.NowMs(), cpuMs = cpuNow - _cpuBefore;
        _cpuBefore = cpuNow;
        _line.Append(host.FramesRun.ToString(CultureInfo.InvariantCulture)).Append(',').Append(Ms(t.TotalMs))
            .Append(',').Append(double.IsNaN(cpuMs) ? "" : Ms(cpuMs));
        for (int i = 0; i < Stretches.Length; i++)
        {
            double ms = t[Stretches[i]];
            _samples[i].Add(ms);
            _line.Append(',').Append(Ms(ms));
        }
        _totals.Add(t.TotalMs);
        _line.Append(',').Append(t.FixedStepCount.ToString(CultureInfo.InvariantCulture))
            .Append(',').Append(Physics2D.BodyCount.ToString(CultureInfo.InvariantCulture))
            .Append(',').Append(Physics2D.ContactCount.ToString(CultureInfo.InvariantCulture));
        // A collection counts for its own generation and every younger one: each is written once, as its oldest.
        int older = 0;
        var counts = _counts;
        for (int g = _collections.Length - 1; g >= 0; g--)
        {
            int now = GC.CollectionCount(g);
            counts[g] = now - _collections[g] - older;
            older = now - _collections[g];
            _collections[g] = now;
        }
        foreach (int n in counts) _line.Append(',').Append(n.ToString(CultureInfo.InvariantCulture));
        var paused = GC.GetTotalPauseDuration();
        double pauseMs = (paused - _pausedBefore).TotalMilliseconds;
        _pausedBefore = paused;
        _pauses.Add(pauseMs);
        _line.Append(',').Append(Ms(pauseMs));
        // What the frame drew (a window's back-end counted by DrawTally): quads and screens' worth of pixels.
        if (host.Backends.Render is DrawTally drawn)
            _line.Append(',').Append(drawn.Quads.ToString(CultureInfo.InvariantCulture)).Append(',').Append(drawn.Screens.ToString("0.00", CultureInfo.InvariantCulture));
        else _line.Append(",,");
        bool battle = _inBattle?.Invoke() == true;
        if (battle)
        {
            _battleTotals.Add(t.TotalMs);
            if (!double.IsNaN(cpuMs)) _battleCpu.Add(cpuMs);
        }
        _line.Append(',').Append(battle ? '1' : '0');
        _out.WriteLine(_line);
    }

    static string Ms(double ms) => ms.ToString("0.000", CultureInfo.InvariantCulture);

    /// <summary>The summary lines: one per stretch and one for the frame.</summary>
    public IEnumerable<string> Summary()
    {
        yield return $"{"stretch",-11} {"mean",8} {"p95",8} {"worst",8}  (ms, {_totals.Count} frames)";
        for (int i = 0; i < Stretches.Length; i++) yield return Row(Stretches[i].ToString(), _samples[i]);
        yield return Row("Frame", _totals);
        yield return Row("GC pause", _pauses);
        var made = Enumerable.Range(0, _collections.Length).Select(g => _collections[g] - _collectionsAtStart[g]).ToArray();
        yield return $"collections: gen0 {made[0] - made[1]}, gen1 {made[1] - made[2]}, gen2 {made[2]}; paused {_pauses.Sum().ToString("0.0", CultureInfo.InvariantCulture)} ms in all";
        if (_battleTotals.Count > 0)
        {
            int slow = _battleTotals.Count(ms => ms > SlowBattleFrameMs);
            yield return Row("Battle", _battleTotals) + $"  ({_battleTotals.Count} battle frames, {slow} over {SlowBattleFrameMs:0} ms)";
            if (_battleCpu.Count > 0)
                yield return Row("Battle CPU", _battleCpu) + $"  (the main thread's processor time, {_battleCpu.Count(ms => ms > SlowBattleFrameMs)} over {SlowBattleFrameMs:0} ms)";
        }
        if (LaunchTimeline.Line() is { } launch) yield return launch;
    }

    static string Row(string name, List<double> v)
    {
        if (v.Count == 0) return $"{name,-11} {"-",8} {"-",8} {"-",8}";
        var sorted = v.Order().ToArray();
        double p95 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.95) - 1)];
        return string.Create(CultureInfo.InvariantCulture, $"{name,-11} {v.Average(),8:0.00} {p95,8:0.00} {sorted[^1],8:0.00}");
    }

    /// <summary>Writes the summary at the end of the file and into the log, and closes the file.</summary>
    public void Close()
    {
        if (_closed) return;
        _closed = true;
        _host.FrameEnded -= OnFrame;
        _out.WriteLine();
        foreach (var line in Summary())
        {
            _out.WriteLine("# " + line);
            Log.Info("Perf: " + line);
        }
        _out.Dispose();
    }
}
