using Platform;
using XFramework;
using XFramework.Utility;

namespace Game;

/// <summary>
/// The launch's work that need not hold up the first frames: the save files' keys derived on worker threads
/// while the window opens, and the loading frames run unpaced, as they only wait on the loads.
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
