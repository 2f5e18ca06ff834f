using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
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

    internal static void Reset() => s_pending = null;

    /// <summary>A view waits for the lobby (the very first run then goes to the lobby, not to its first battle).</summary>
    public static bool Pending => s_pending != null;

    /// <summary>Takes the option from the command line; nothing happens without it.</summary>
    public static void Install(LaunchOptions opts)
    {
        if (!string.IsNullOrWhiteSpace(opts.View)) s_pending = opts.View;
    }

    /// <summary>Called by the lobby stage once the lobby is shown: opens the asked-for view (once).</summary>
    public static void OnLobbyShown()
    {
        var request = s_pending;
        if (request == null) return;
        s_pending = null;
        XFacade.XTimerMgr?.SetTimer(Delay, () => Open(request), 0);
    }

    /// <summary>Opens "NAME[:args]" now; false (logged) for an unknown view.</summary>
    public static bool Open(string request)
    {
        var (name, args) = Parse(request);
        // "Shop[:SECTION]" shows the lobby's shop page (at a section), as the header's counters do.
        if (name == "Shop" && LobbyView.HasInstance)
        {
            if (args.Length == 0) LobbyView.Instance.PageChange(1, "");
            else LobbyView.Instance.MoneyBtnClick(Convert.ToString(args[0], CultureInfo.InvariantCulture) ?? "");
            return true;
        }
        // "Evolve[:STEP]" shows the evolution page (with the skill panel of that common step), as its page button does.
        if (name == "Evolve" && LobbyView.HasInstance)
        {
            LobbyView.Instance.EvolveBtnClick();
            if (args.Length > 0 && args[0] is int step)
                XFacade.XTimerMgr?.SetTimer(Delay, () => TapEvolveStep(step), 0);
            return true;
        }
        var view = Find(name);
        if (view == null)
        {
            XDebug.LogError("--view: no view named '", name, "'");
            return false;
        }
        XDebug.Log("--view: opening ", name, " with ", args.Length.ToString(CultureInfo.InvariantCulture), " argument(s)");
        try
        {
            if (view.Show(args)) return true;
            XDebug.LogWarning("--view: ", name, " did not open with these arguments (see the lines above)");
            return false;
        }
        catch (Exception e)
        {
            // A view that needs what only its own screen passes: a clear line, and the lobby goes on.
            XDebug.LogError("--view: ", name, " cannot open from the lobby with these arguments: ", e.GetType().Name, ": ", e.Message);
            view.Dismiss(true);
            return false;
        }
    }

    /// <summary>Taps the button of the evolution ladder's common step <paramref name="step"/> (1 is the ladder's foot).</summary>
    static void TapEvolveStep(int step)
    {
        var page = LobbyView.HasInstance ? LobbyView.Instance.Node?.FindInTree<Shop5PageWrap>(includeInactive: true) : null;
        if (page == null || step < 1 || step > page.objs.Length || page.objs[step - 1] is not { } node)
        {
            XDebug.LogError("--view: the evolution ladder has no step ", step.ToString(CultureInfo.InvariantCulture));
            return;
        }
        node.ComBtnClick();
    }

    /// <summary>The view's class name and its arguments.</summary>
    public static (string Name, object[] Args) Parse(string request)
    {
        int colon = request.IndexOf(':');
        string name = (colon < 0 ? request : request[..colon]).Trim();
        if (colon < 0 || colon == request.Length - 1) return (name, Array.Empty<object>());
        var args = request[(colon + 1)..].Split(',').Select(a => ParseArg(a.Trim())).ToArray();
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
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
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
