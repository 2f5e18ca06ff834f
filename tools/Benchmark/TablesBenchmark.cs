using System.Diagnostics;
using Platform;
using XFramework.Module.DB;

namespace Benchmark;

/// <summary>
/// Launch cost of the configuration tables: decoding all 34 files of the shipped data set into their
/// holders (bytes already in memory, as the asset manager hands them over). Target: under 50 ms a full load.
/// </summary>
public sealed class TablesBenchmark : ISelfTimedCase
{
    const int Rounds = 20;
    const double TargetMs = 50;

    public string Name => "tables";
    public string Description => "decode every configuration table";

    public bool Run(TextWriter output)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var files = XDocuments.TableKeys.ToDictionary(k => k, k => XDocuments.ReadFromContentFolder(XDocuments.ToAssetPath(k)));
        if (files.Values.Any(b => b == null)) { output.WriteLine("tables: table files missing next to the benchmark"); return false; }
        long bytes = files.Values.Sum(b => (long)b!.Length);
        void LoadAll()
        {
            var d = new XDocuments();
            foreach (var (key, b) in files) d.OnTableLoaded(XDocuments.ToAssetPath(key), b);
        }
        LoadAll();
        long alloc0 = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < Rounds; i++) LoadAll();
        sw.Stop();
        double ms = sw.Elapsed.TotalMilliseconds / Rounds;
        long alloc = (GC.GetAllocatedBytesForCurrentThread() - alloc0) / Rounds;
        bool ok = ms <= TargetMs;
        output.WriteLine($"tables: {files.Count} files, {bytes / 1024} KiB: {ms:F2} ms and {alloc / 1024} KiB allocated per full load (target {TargetMs} ms) {(ok ? "ok" : "OVER")}");
        return ok;
    }
}
