/*
 * Signals idling through its event id alone, so recycling has no fields of its own to clear.
 */
using XFramework;

namespace Game.Battle.World;

public class XIdleEventArgs : XActionArgs
{
    public XIdleEventArgs() => eDefine = XEventDefine.XEvent_Idle;

    public override void Recycle()
    {
        base.Recycle();
        XEventPool<XIdleEventArgs>.Recycle(this);
    }
}
