using System.Runtime.CompilerServices;
using XFramework.Utility;

namespace Game.Tests.Framework;

/// <summary>Keeps every test run's saves and device id out of the user's real data folder.</summary>
static class TestDataFolder
{
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void PointAtTemp() =>
        XPaths.UserDataFolder = Path.Combine(Path.GetTempPath(), "arena-tests", "run-" + Environment.ProcessId);
}
