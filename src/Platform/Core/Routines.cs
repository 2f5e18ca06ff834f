namespace Platform;

/// <summary>What a routine yields to wait.</summary>
public readonly struct Wait
{
    internal enum Kind { NextFrame, Seconds, RealSeconds, Until, Routine }
    internal readonly Kind K;
    internal readonly float Time;
    internal readonly Func<bool>? Pred;
    internal readonly RoutineHandle? Other;

    Wait(Kind k, float t, Func<bool>? pred = null, RoutineHandle? other = null) { K = k; Time = t; Pred = pred; Other = other; }

    public static Wait NextFrame => new(Kind.NextFrame, 0);
    /// <summary>Scaled seconds: frozen while the time scale is 0.</summary>
    public static Wait Seconds(float s) => new(Kind.Seconds, s);
    /// <summary>Real seconds: runs on while the game is paused.</summary>
    public static Wait RealSeconds(float s) => new(Kind.RealSeconds, s);
    public static Wait Until(Func<bool> done) => new(Kind.Until, 0, done);
    public static Wait While(Func<bool> busy) => new(Kind.Until, 0, () => !busy());
    /// <summary>Waits for another routine to end.</summary>
    public static Wait For(RoutineHandle other) => new(Kind.Routine, 0, null, other);
}

/// <summary>A running routine; <see cref="Running"/> turns false when it ends or is stopped.</summary>
public sealed class RoutineHandle
{
    internal readonly IEnumerator<Wait> Body;
    internal readonly SceneObject? Host;
    internal Wait Current = Wait.NextFrame;
    internal double WaitUntil;
    public bool Running { get; internal set; } = true;

    internal RoutineHandle(SceneObject? host, IEnumerator<Wait> body) { Host = host; Body = body; }
}

/// <summary>Routines that run across frames, each hosted on an object and stopped with it.</summary>
public static class Routines
{
    static readonly List<RoutineHandle> s_running = new();

    internal static void Reset() => s_running.Clear();

    public static int Count => s_running.Count;

    /// <summary>Starts a routine; its body runs up to the first yield at once.</summary>
    public static RoutineHandle Start(SceneObject? host, IEnumerator<Wait> body)
    {
        var h = new RoutineHandle(host, body);
        if (host != null && !host.ActiveInTree)
        {
            Log.Warning($"Routine not started: host '{host.Name}' is inactive");
            h.Running = false;
            return h;
        }
        if (Step(h)) s_running.Add(h);
        return h;
    }

    public static RoutineHandle Start(Comp host, IEnumerator<Wait> body) => Start(host.Obj, body);

    public static void Stop(RoutineHandle? h)
    {
        if (h == null) return;
        h.Running = false;
    }

    internal static void StopAllOf(SceneObject host)
    {
        foreach (var h in s_running)
        {
            if (!h.Running || h.Host == null) continue;
            for (var x = h.Host.Xform; x != null; x = x.Parent)
                if (x.Obj == host) { h.Running = false; break; }
        }
    }

    /// <summary>Resumes every routine whose wait is over.</summary>
    internal static void Tick()
    {
        int n = s_running.Count;
        for (int i = 0; i < n; i++)
        {
            var h = s_running[i];
            if (!h.Running) continue;
            if (h.Host != null && (!h.Host.IsAlive || !h.Host.ActiveInTree)) { h.Running = false; continue; }
            if (!Ready(h)) continue;
            Step(h);
        }
        s_running.RemoveAll(h => !h.Running);
    }

    static bool Ready(RoutineHandle h)
    {
        var w = h.Current;
        return w.K switch
        {
            Wait.Kind.NextFrame => true,
            Wait.Kind.Seconds => Clock.GameTime >= h.WaitUntil - 1e-9,
            Wait.Kind.RealSeconds => Clock.RealGameTime >= h.WaitUntil - 1e-9,
            Wait.Kind.Until => SafePred(w.Pred!),
            Wait.Kind.Routine => w.Other == null || !w.Other.Running,
            _ => true,
        };
    }

    static bool SafePred(Func<bool> p)
    {
        try { return p(); }
        catch (Exception e) { Log.Exception("routine wait condition", e); return true; }
    }

    /// <summary>Advances the body once; false when it ended.</summary>
    static bool Step(RoutineHandle h)
    {
        try
        {
            if (!h.Body.MoveNext()) { h.Running = false; return false; }
        }
        catch (Exception e)
        {
            Log.Exception($"routine on {h.Host?.Name ?? "(no host)"}", e);
            h.Running = false;
            return false;
        }
        h.Current = h.Body.Current;
        if (h.Current.K == Wait.Kind.Seconds) h.WaitUntil = Clock.GameTime + h.Current.Time;
        else if (h.Current.K == Wait.Kind.RealSeconds) h.WaitUntil = Clock.RealGameTime + h.Current.Time;
        return h.Running;
    }
}
