using System.Numerics;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Ground warnings shown by launch patterns: an effect at a point, taken away after a time.</summary>
public static class XWarningMarks
{
    public static void Show(string path, Vector3 at, float seconds)
    {
        var o = XResourceLoaderMgr.SpawnEffect(path, null, false);
        if (o == null) return;
        o.SetActive(true);
        o.Xform.Position = at;
        var timers = XFacade.XTimerMgr;
        if (timers == null) return;
        timers.SetTimer(seconds, _ => { if (o.IsAlive) XResourceLoaderMgr.Release(o, true, true); }, null, 0);
    }
}
