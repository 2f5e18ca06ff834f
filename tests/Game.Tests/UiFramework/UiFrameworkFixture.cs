using Platform;
using XFramework;

namespace Game.Tests.UiFramework;

/// <summary>
/// A headless host with the real start-up (so the view manager, timers and UI events exist), the
/// game's content and a throw-away content folder holding the test layouts under "Assets/Art/01UI/".
/// </summary>
sealed class UiFrameworkFixture : IDisposable
{
    readonly string _root = Path.Combine(Path.GetTempPath(), "arena-ui-" + Guid.NewGuid().ToString("N"));
    public GameHost Host { get; }
    public static List<string> Log => HookLog.Lines;

    public UiFrameworkFixture(Vector2Size? screen = null)
    {
        Host = new GameHost(HeadlessBackends.Create());
        if (screen is { } s) UiSystem.ScreenOverride = new System.Numerics.Vector2(s.W, s.H);
        HookLog.Lines.Clear();
        foreach (var (path, json) in TestLayouts.All) Write(path, json);
        AssetStore.Mount(Path.Combine(AppContext.BaseDirectory, "content"));
        AssetStore.Mount(_root);
        Facade.Create();
        Ui.OnViewChange += (v, shown) => HookLog.Add(v, shown ? "listed" : "unlisted");
    }

    public XUIManager Ui => XFacade.XUIManager;

    public void Write(string layoutName, string json)
    {
        var f = Path.Combine(_root, "Assets/Art/01UI", layoutName + ".tpl");
        Directory.CreateDirectory(Path.GetDirectoryName(f)!);
        File.WriteAllText(f, json);
    }

    public void Frame(float dt = 1f / 30f) => Host.RunFrame(dt);

    public void Frames(int n, float dt = 1f / 30f) => Host.RunFrames(n, dt);

    /// <summary>The log so far as one line, then emptied.</summary>
    public static string Take()
    {
        var s = string.Join(", ", HookLog.Lines);
        HookLog.Lines.Clear();
        return s;
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_root, true); } catch (IOException) { }
    }
}

readonly record struct Vector2Size(float W, float H);

/// <summary>What the test views and pages were told, in order.</summary>
static class HookLog
{
    public static readonly List<string> Lines = new();
    public static void Add(object who, string what) => Lines.Add(who is IView v && v is not OrderView ? $"{v.GetType().Name}.{what}" : what);
}
