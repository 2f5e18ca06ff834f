using System.Globalization;
using System.Reflection;
using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// The developer's way to open any view by name, for screenshots and manual checks:
/// <c>--view NAME[:ARG,ARG,...]</c> opens the view class NAME (a singleton view of the game) once the
/// lobby is on screen. An argument "201x100" is a reward entry (item 201, count 100), a whole number
/// an int, anything else text. Only the command line reaches it; players never see it.
/// </summary>
public static class DebugViewOpener
{
    /// <summary>Seconds after the lobby appears (its own opening settles first).</summary>
    public const float Delay = 0.5f;

    static string? s_pending;

    static DebugViewOpener() => GameHost.ResetHandlers += () => s_pending = null;

    /// <summary>A view waits for the lobby (the very first run then goes to the lobby, not to its first battle).</summary>
    public static bool Pending => s_pending != null;

    /// <summary>Takes the option from the command line; nothing happens without it.</summary>
    public static void Install(LaunchOptions opts)
    {
        if (opts.Extra.TryGetValue("view", out var spec) && !string.IsNullOrWhiteSpace(spec)) s_pending = spec;
    }

    /// <summary>Called by the lobby stage once the lobby is shown: opens the asked-for view (once).</summary>
    public static void OnLobbyShown()
    {
        var spec = s_pending;
        if (spec == null) return;
        s_pending = null;
        XFacade.XTimerMgr?.SetTimer(Delay, () => Open(spec), 0);
    }

    /// <summary>Opens "NAME[:args]" now; false (logged) for an unknown view.</summary>
    public static bool Open(string spec)
    {
        var (name, args) = Parse(spec);
        var view = Find(name);
        if (view == null)
        {
            XDebug.LogError("--view: no view named '", name, "'");
            return false;
        }
        XDebug.Log("--view: opening ", name, " with ", args.Length.ToString(CultureInfo.InvariantCulture), " argument(s)");
        return view.Show(args);
    }

    /// <summary>The view's class name and its arguments.</summary>
    public static (string Name, object[] Args) Parse(string spec)
    {
        int colon = spec.IndexOf(':');
        string name = (colon < 0 ? spec : spec[..colon]).Trim();
        if (colon < 0 || colon == spec.Length - 1) return (name, Array.Empty<object>());
        var args = spec[(colon + 1)..].Split(',').Select(a => ParseArg(a.Trim())).ToArray();
        return (name, args);
    }

    static object ParseArg(string a)
    {
        int x = a.IndexOf('x');
        if (x > 0 && int.TryParse(a[..x], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            && int.TryParse(a[(x + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var num))
            return new RewardInfo(id, num, 0);
        if (int.TryParse(a, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
        return a;
    }

    /// <summary>The singleton instance of the game's view class of that name, or null.</summary>
    public static IView? Find(string name)
    {
        var type = typeof(IView).Assembly.GetTypes().FirstOrDefault(t =>
            t.Name == name && !t.IsAbstract && typeof(IView).IsAssignableFrom(t));
        if (type == null) return null;
        for (var t = type; t != null; t = t.BaseType)
        {
            if (!t.IsGenericType || t.GetGenericTypeDefinition() != typeof(SingletonView<,>)) continue;
            return t.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as IView;
        }
        return null;
    }
}
