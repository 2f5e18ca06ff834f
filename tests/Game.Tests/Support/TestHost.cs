using Game.Tests.Framework;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Tests;

/// <summary>
/// The shared start of a test that needs the game: a temporary user data folder, a headless host with the
/// game's content mounted, the real start-up (facade and managers, two frames run) when asked, the tables
/// when asked, and one log capture. Fixtures of an area build on it instead of making their own host.
/// </summary>
sealed class TestHost : IDisposable
{
    readonly TempDataFolder _data = new();
    public GameHost Host { get; }
    public LogCapture Log { get; }

    /// <param name="beforeStartUp">Runs on the new host with the content mounted, before the start-up (seeds, SDK stand-ins).</param>
    public TestHost(bool startUp = true, bool tables = false, Action? beforeStartUp = null)
    {
        Host = new GameHost(HeadlessBackends.Create());
        Log = new LogCapture();
        AssetStore.Mount(Path.Combine(AppContext.BaseDirectory, "content"));
        beforeStartUp?.Invoke();
        if (!startUp) return;
        Facade.Create();
        Host.RunFrames(2);
        if (tables) XFacade.XDocuments.LoadTables(XDocuments.TableKeys).OnAssetLoadComplete();
    }

    /// <summary>The error lines logged since the host was made.</summary>
    public IEnumerable<string> Errors => Log.Errors;

    public string DataFolder => _data.Root;

    public void Frames(int n, float dt = 1f / 30f) => Host.RunFrames(n, dt);

    /// <summary>
    /// How long a test waits for a request or a condition before it fails: a loopback answer takes milliseconds, but a
    /// machine busy with other builds and tests can hold one back for many seconds.
    /// </summary>
    public const double Patience = 60;

    /// <summary>Runs frames of <paramref name="host"/> in real time until the condition holds (a request answers in a later pump).</summary>
    public static void WaitFor(GameHost host, Func<bool> done, double seconds = Patience, string what = "the request did not finish")
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException(what);
            host.RunFrame(0.02f);
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames of <paramref name="host"/> until the task is done and returns its result.</summary>
    public static T Pump<T>(GameHost host, Task<T> task, double seconds = Patience)
    {
        WaitFor(host, () => task.IsCompleted, seconds);
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
        _data.Dispose();
    }
}
