using XFramework;

namespace Game.Battle.World;

public class XRealDeadEventArgs : XActionArgs
{
    public XEntity? Killer;
    /// <summary>Left unset by the sender: the dead entity is the firer.</summary>
    public XEntity? TheDead;

    public XRealDeadEventArgs() => eDefine = XEventDefine.XEvent_RealDead;

    public override void Recycle()
    {
        Killer = null;
        TheDead = null;
        base.Recycle();
        XEventPool<XRealDeadEventArgs>.Recycle(this);
    }
}
