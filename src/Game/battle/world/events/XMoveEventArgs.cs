/*
 * Carries a move's destination, speed and stoppage flag, and restores their defaults before
 * pooling.
 */
using System.Numerics;
using XFramework;

namespace Game.Battle.World;

public class XMoveEventArgs : XActionArgs
{
    public Vector3 Destination;
    public float Speed;
    public bool Stoppage = true;

    public XMoveEventArgs() => eDefine = XEventDefine.XEvent_Move;

    public override void Recycle()
    {
        Destination = Vector3.Zero;
        Speed = 0;
        // Goes back to true, like the initializer, so a reused instance starts as a new one does.
        Stoppage = true;
        base.Recycle();
        XEventPool<XMoveEventArgs>.Recycle(this);
    }
}
