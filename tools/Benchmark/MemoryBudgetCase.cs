/*
 * Plays one scripted battle through a game host and reads memory counters between its stages, so a
 * stage's figure is the difference of two heap readings. Run does this in a fixed order: baseline,
 * host and tables, battle, crowd, report. The derived case reuses it whole and changes only the
 * back-end and the map through Window. Heap, glyph, physics and texture figures only inform; the
 * verdict rests on the peak working set.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Game.Flow;
using Platform;

namespace Benchmark;

/// <summary>
/// Memory of a battle with 300 monsters, headless: the managed heap after each stage (tables, the built
/// battle, the crowd after 300 frames), the glyph pages, the physics world, and the process's peak
/// working set against the budget. The reference is the same process before anything was loaded.
/// </summary>
public class MemoryBudgetSelfTimed : ISelfTimedCase
{
    public const int Monsters = 300;
    public const double PeakBudgetMb = 250;
    public virtual string Name => "memory";
    public virtual string Description => $"memory by category in a battle with {Monsters} monsters, and the peak (budget {PeakBudgetMb} MB)";
    public virtual bool Window => false;

    static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
    /// <summary>
    /// Collecting first drops garbage, so a difference of two readings shows what a stage retained,
    /// not what it allocated.
    /// </summary>
    static long Heap() => GC.GetTotalMemory(forceFullCollection: true);

    public bool Run(TextWriter o)
    {
        var inv = CultureInfo.InvariantCulture;
        long start = Heap();
        long startSet = Environment.WorkingSet;
        using var host = new GameHost(Window ? BenchRunner.Window() : HeadlessBackends.Create(), new HostOptions { RealClock = false });
        BenchContent.Mount();
        XFramework.Module.DB.XDocuments.StartUp();
        // The host and the content mount came after the first reading, so their managed memory
        // counts as tables too.
        long tables = Heap();
        // A null along the chain skips the map; a loaded one counts towards the built battle.
        if (Window && XFramework.XFacade.XDocuments?.ChapterTsv?[1]?.MapId is { } map)
            AssetStore.LoadSceneNow(XFramework.R.Path.SCENE_PATH + map + XFramework.XAssetManager.SceneExt, additive: true);
        var driver = XBattleDriver.Start(1, false, true);
        for (int i = 0; i < 30; i++) host.RunFrame(1f / 30f);
        long battle = Heap();
        // The fixed seed repeats the same placements on every run.
        var rng = new Random(11);
        int[] ids = [1001, 1002, 1003, 1004, 1005, 1006];
        for (int i = 0; i < Monsters; i++)
        {
            // Radius runs from 3 to 12 and the angle over a full turn: draws of 0.5 and 0.25 give
            // 7.5 and a quarter turn, so about (0, 7.5).
            float r = 3 + 9 * (float)rng.NextDouble(), a = (float)rng.NextDouble() * MathF.Tau;
            driver.World.XEntitySystem.CreateEntity(ids[i % ids.Length], 0, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0), Quaternion.Identity, true, -1);
        }
        for (int i = 0; i < 300; i++) host.RunFrame(1f / 30f);
        long crowd = Heap();
        // Four bytes a pixel on a square page: size 1024 gives 4 MB. Widening first keeps the
        // product out of int overflow.
        long glyphs = (long)Font.Default.Atlas.Size * Font.Default.Atlas.Size * 4;
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        // A high-water mark for the process, so cases run earlier in it count too.
        double peak = Mb(self.PeakWorkingSet64);
        o.WriteLine(string.Format(inv, "memory         process at start {0:0} MB (managed {1:0.0} MB): the reference", Mb(startSet), Mb(start)));
        o.WriteLine(string.Format(inv, "memory         tables +{0:0.0} MB, built battle +{1:0.0} MB, {2} monsters after 300 frames +{3:0.0} MB (managed heap {4:0.0} MB)",
            Mb(tables - start), Mb(battle - tables), Monsters, Mb(crowd - battle), Mb(crowd)));
        o.WriteLine(string.Format(inv, "memory         glyph pixels {0:0.0} MB ({1} px page), physics {2} bodies and {3} contacts, working set {4:0} MB",
            Mb(glyphs), Font.Default.Atlas.Size, Physics2D.BodyCount, Physics2D.ContactCount, Mb(Environment.WorkingSet)));
        if (host.Backends.Render is FrameRecorder rec)
            o.WriteLine(string.Format(inv, "memory         textures {0} holding {1:0.0} MB of pixels (the software renderer keeps them in the process)", rec.TextureCount, Mb(rec.TextureBytes)));
        bool ok = peak < PeakBudgetMb;
        o.WriteLine(string.Format(inv, "memory         peak working set {0:0} MB (budget < {1} MB) {2}", peak, PeakBudgetMb, ok ? "ok" : "OVER"));
        return ok;
    }
}

/// <summary>The same battle in the benchmark window, on chapter 1's map: textures and the renderer count too.</summary>
public sealed class MemoryWindowSelfTimed : MemoryBudgetSelfTimed
{
    public override string Name => "memory-window";
    public override string Description => "memory of the same battle in the window, on its map (run it alone: the peak is the process's)";
    /// <summary>
    /// Program also reads this, and skips the case under --headless.
    /// </summary>
    public override bool Window => true;
}
