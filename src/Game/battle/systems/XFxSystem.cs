using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// Hands out the battle's effects under instance ids (from 1 in every battle) and destroys them at
/// once or after a delay on the battle's scaled timers, so a paused battle keeps its effects.
/// </summary>
public class XFxSystem : ISystem
{
    XTimerMgr.XElapsedEventHandler? _innerDestroyFxCb;
    public readonly Dictionary<int, XFx> _fxs = new();
    public int globalFxID;

    XTimerMgr? Timers => content?.XTimerMgr ?? XFacade.XTimerMgr;

    public override bool Init(XContent content)
    {
        _innerDestroyFxCb = InnerDestroyFx;
        return base.Init(content);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        globalFxID = 0;
    }

    public int GetGlobalFxID() => ++globalFxID;

    /// <summary>An effect from the pool, registered under the next id; the caller spawns it with <see cref="XFx.Init(float, float)"/>.</summary>
    public XFx CreateFx(string path, bool async)
    {
        var fx = XFx.CreateFx(path, async);
        fx.InstanceID = ++globalFxID;
        _fxs[fx.InstanceID] = fx;
        return fx;
    }

    /// <summary>A spawned effect at pos, destroyed after duration seconds (kept when -1, at once when 0 or less).</summary>
    public XFx CreateFx(string path, Vector3 pos, float duration)
    {
        var fx = CreateFx(path, false);
        fx.Init(duration, 1);
        if (fx.Root != null) fx.Position = pos;
        if (duration != -1) DestroyFx(fx, false);
        return fx;
    }

    public void DestroyFx(XFx? fx, bool immediately)
    {
        if (fx == null) return;
        CancelTimer(fx);
        if (!immediately && fx.DelayDestroy > 0)
            fx.Token = Timers?.SetTimer(fx.DelayDestroy, _innerDestroyFxCb ??= InnerDestroyFx, fx, 0) ?? 0;
        else InnerDestroyFx(fx);
    }

    public void DestroyFx(XFx? fx, float delay)
    {
        if (fx == null) return;
        if (delay <= 0)
        {
            DestroyFx(fx, true);
            return;
        }
        CancelTimer(fx);
        fx.Token = Timers?.SetTimer(delay, _innerDestroyFxCb ??= InnerDestroyFx, fx, 0) ?? 0;
    }

    public void DestroyFx(List<XFx>? list, bool immediately)
    {
        if (list == null) return;
        foreach (var fx in list) DestroyFx(fx, immediately);
    }

    void CancelTimer(XFx fx)
    {
        if (fx.Token == 0) return;
        Timers?.KillTimer(fx.Token);
        fx.Token = 0;
    }

    public void InnerDestroyFx(object? o)
    {
        if (o is XFx fx)
        {
            if (fx.InstanceID < 0) return;
            fx.Token = 0;
            _fxs.Remove(fx.InstanceID);
            fx.DestroyXFx(true);
            return;
        }
        XDebug.LogError("Destroy Fx error: " + o);
    }

    /// <summary>Destroys every live effect at once (battle end).</summary>
    public override void Clear()
    {
        foreach (var id in _fxs.Keys.ToArray())
            if (_fxs.TryGetValue(id, out var fx)) DestroyFx(fx, true);
        _fxs.Clear();
    }
}
