using System.Diagnostics;
using Platform;
using XFramework;

namespace Benchmark;

/// <summary>
/// The framework's per-frame paths once their pools are warm: UI event firing with a few
/// handlers, and setting, firing and killing timers. Prints time and bytes allocated per
/// operation; the target is no allocation at all.
/// </summary>
public static class FrameworkBenchmark
{
    public const string Name = "framework";
    const int Rounds = 200_000;

    public static bool Run(TextWriter output)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var bus = XFacade.XUIEventMgr = new XUIEventMgr();
        var timers = XFacade.XTimerMgr = new XTimerMgr();
        int hits = 0;
        XUIEventHandler h = e => { hits++; return true; };
        for (int i = 0; i < 4; i++) bus.RegisterEvent(XUIEventDefine.PLAYER_UPDATE, e => { hits++; return true; });
        bus.RegisterEvent(XUIEventDefine.PLAYER_UPDATE, h);
        var payload = new object();
        XTimerMgr.XSimpleElapsedEventHandler tick = () => hits++;

        bool ok = true;
        ok &= Measure(output, "ui event fire (5 handlers)", () =>
        {
            bus.FireEvent(XUIEventDefine.PLAYER_UPDATE);
            bus.FireEvent(XUIEventDefine.PLAYER_UPDATE, payload);
        });
        ok &= Measure(output, "timer set + fire + set + kill", () =>
        {
            timers.SetTimer(0.01f, tick, 0);
            uint k = timers.SetTimer(1f, tick, 0);
            timers.Update(0.02f, 0.02f);
            timers.KillTimer(k);
        });
        GC.KeepAlive(hits);
        return ok;
    }

    static bool Measure(TextWriter output, string what, Action op)
    {
        for (int i = 0; i < 1000; i++) op(); // warm the pools
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Rounds; i++) op();
        watch.Stop();
        double perOp = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)Rounds;
        bool ok = perOp < 1;
        output.WriteLine($"{Name}: {what}: {watch.Elapsed.TotalMilliseconds * 1000 / Rounds:0.000} us, {perOp:0.0} bytes per op {(ok ? "OK" : "ALLOCATES")}");
        return ok;
    }
}
