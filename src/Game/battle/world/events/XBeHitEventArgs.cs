/*
 * Carries a hit's direction with its knock-back distance and duration, and clears all three before
 * going back to its pool.
 */
using System.Numerics;
using XFramework;

namespace Game.Battle.World;

public class XBeHitEventArgs : XActionArgs
{
    public Vector3 HitDirection;
    /// <summary>Knock-back distance.</summary>
    public float Dis;
    /// <summary>Knock-back duration in seconds.</summary>
    public float Time;

    /// <summary>
    /// Sets the id that FireEvent(firer) dispatches under, since that overload assigns none.
    /// </summary>
    public XBeHitEventArgs() => eDefine = XEventDefine.XEvent_BeHit;

    public override void Recycle()
    {
        HitDirection = Vector3.Zero;
        Dis = 0;
        Time = 0;
        base.Recycle();
        XEventPool<XBeHitEventArgs>.Recycle(this);
    }
}
