/*
 * Takes one hit's result and caster id through the event bus to the firer's components.
 */
using XFramework;

namespace Game.Battle.World;

public class XHUDAddEventArgs : XEventArgs
{
    public XProjectDamageResult? damageResult;
    public long casterId;

    public XHUDAddEventArgs() => eDefine = XEventDefine.XEvent_HUDAdd;

    public override void Recycle()
    {
        // Drops only the reference; the result is not returned to its own pool here.
        damageResult = null;
        casterId = 0;
        base.Recycle();
        XEventPool<XHUDAddEventArgs>.Recycle(this);
    }
}
