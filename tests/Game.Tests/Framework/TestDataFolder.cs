using System.Runtime.CompilerServices;
using XFramework.Utility;

namespace Game.Tests.Framework;

/// <summary>Keeps every test run's saves and device id out of the user's real data folder, and removes them when the run ends.</summary>
static class TestDataFolder
{
    /// <summary>The folder of every test run's data folders (and of the tests' own, <see cref="TempDataFolder"/>).</summary>
    public static string Runs { get; } = Path.Combine(Path.GetTempPath(), "arena-tests");

#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void PointAtTemp()
    {
        var run = Path.Combine(Runs, "run-" + Environment.ProcessId);
        XPaths.UserDataFolder = run;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                if (Directory.Exists(run)) Directory.Delete(run, recursive: true);
                // Another run at the same time keeps the shared folder until it ends.
                if (Directory.Exists(Runs) && !Directory.EnumerateFileSystemEntries(Runs).Any()) Directory.Delete(Runs);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
    }
}
