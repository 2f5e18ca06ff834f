using System.Diagnostics;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game;

/// <summary>
/// The launch's work that need not hold up the first frames: the save files' keys derived on worker threads
/// while the window opens, and the loading frames run unpaced with the loads going on between them.
/// </summary>
public static class LaunchAhead
{
    /// <summary>Starts deriving the keys of the player's saves (and of those a first launch creates) on a worker thread.</summary>
    public static void PrepareSaves() => Task.Run(() =>
    {
        // The password the facade will settle on: the environment's, else the configuration's, else the built-in one.
        var password = XStorage.ResolvePassword(AppConfig.Read()?.StoragePassword);
        XSaveFile.PrepareKeys(XSaveFile.DefaultFolder, password);
    });

    /// <summary>How long the launch's loads may go on between two frames: the loading view still moves at 30 frames a second.</summary>
    public const double LoadBudgetMs = 25;

    /// <summary>
    /// While <paramref name="loading"/> holds, runs the main thread's queued work (the loads and their hand-overs)
    /// again and again after a frame, up to <see cref="LoadBudgetMs"/>: the tables load in a few frames, not one
    /// batch of three a frame.
    /// </summary>
    public static void LoadBetweenFrames(GameHost host, Func<bool> loading)
    {
        var clock = Stopwatch.StartNew();
        while (loading() && host.Context.Pending > 0 && clock.Elapsed.TotalMilliseconds < LoadBudgetMs) host.Context.Pump();
    }

    /// <summary>The same back-ends, with the window's pacing skipped while <paramref name="unpaced"/> holds.</summary>
    public static Backends UnpacedWhile(Backends b, Func<bool> unpaced)
    {
        var pace = b.Pace;
        if (pace == null) return b;
        return new()
        {
            Window = b.Window, Render = b.Render, Input = b.Input, Audio = b.Audio, Headless = b.Headless,
            Pace = seconds => { if (!unpaced()) pace(seconds); },
        };
    }
}
