using System.Reflection;

namespace Platform;

/// <summary>Lifecycle bookkeeping shared by the scene objects and the frame loop.</summary>
internal static class Runtime
{
    internal static int Silent;
    static readonly List<Comp> s_startQueue = new();
    internal static readonly HookList<IFrame> Frames = new();
    internal static readonly HookList<ILateFrame> Lates = new();
    internal static readonly HookList<IFixedStep> Fixeds = new();
    static readonly List<SceneObject> s_destroyQueue = new();
    static readonly List<(SceneObject obj, double at)> s_delayed = new();
    static readonly List<Comp> s_removeQueue = new();
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, int> s_order = new();

    internal static void Reset()
    {
        Silent = 0;
        s_startQueue.Clear();
        Frames.Clear(); Lates.Clear(); Fixeds.Clear();
        s_destroyQueue.Clear(); s_delayed.Clear(); s_removeQueue.Clear();
    }

    internal static int OrderOf(Type t)
    {
        // Read on every component added: a lock-free look-up, the attributes read once a type.
        return s_order.GetOrAdd(t, static type =>
            type.GetCustomAttribute<RunFirstAttribute>() != null ? -1 : type.GetCustomAttribute<RunLastAttribute>() != null ? 1 : 0);
    }

    internal static void Guard(Comp c, string hook, Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception($"{hook} of {c}", e); }
    }

    internal static bool NeedsStart(Comp c) => c is IFirstFrame or IFrame or ILateFrame or IFixedStep;

    internal static void QueueStart(Comp c)
    {
        c.StartQueued = true;
        s_startQueue.Add(c);
    }

    /// <summary>First-frame hooks of the components activated since the last pass.</summary>
    internal static void RunStarts()
    {
        // Components activated by a first-frame hook start in the same pass.
        for (int i = 0; i < s_startQueue.Count; i++)
        {
            var c = s_startQueue[i];
            c.StartQueued = false;
            if (c.Destroyed || c.Started) continue;
            if (!c.ActiveAndEnabled) continue; // queued again at its next activation
            c.Started = true;
            if (c is IFirstFrame ff) Guard(c, "FirstFrame", ff.FirstFrame);
            if (c.Destroyed) continue;
            if (c is IFrame) Frames.Add(c);
            if (c is ILateFrame) Lates.Add(c);
            if (c is IFixedStep) Fixeds.Add(c);
        }
        s_startQueue.Clear();
    }

    internal static void QueueDestroy(SceneObject o)
    {
        if (o.PendingDestroy) return;
        o.PendingDestroy = true;
        s_destroyQueue.Add(o);
    }

    internal static void QueueDelayedDestroy(SceneObject o, float delay) => s_delayed.Add((o, Clock.GameTime + delay));

    internal static void QueueRemove(Comp c) { if (!s_removeQueue.Contains(c)) s_removeQueue.Add(c); }

    internal static void StopRoutinesOf(SceneObject o) => Routines.StopAllOf(o);

    /// <summary>Applies the destroys and removals requested during the frame.</summary>
    internal static void ApplyDestroys()
    {
        for (int i = s_delayed.Count - 1; i >= 0; i--)
        {
            if (Clock.GameTime >= s_delayed[i].at) { QueueDestroy(s_delayed[i].obj); s_delayed.RemoveAt(i); }
        }
        if (s_removeQueue.Count > 0)
        {
            var rem = s_removeQueue.ToArray();
            s_removeQueue.Clear();
            foreach (var c in rem) if (!c.Destroyed && c.Obj.IsAlive) c.Obj.RemoveNow(c);
        }
        // Destroy hooks may queue more destroys; run until the queue is empty.
        int guard = 0;
        while (s_destroyQueue.Count > 0 && guard++ < 64)
        {
            var batch = s_destroyQueue.ToArray();
            s_destroyQueue.Clear();
            foreach (var o in batch) { o.PendingDestroy = false; SceneObject.DestroyNow(o); }
        }
    }
}
