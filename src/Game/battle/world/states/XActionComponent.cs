using System.Numerics;
using XFramework;

namespace Game.Battle.World;

/// <summary>Turns movement intents of the stick, the AI and skills into move events on the entity.</summary>
public class XActionComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Action;

    public override int ID => uuID;

    Vector3 Position => entity?.MoveObj?.Position ?? Vector3.Zero;

    /// <summary>A move at the entity's walk speed along <paramref name="dir"/>, or a stop for a zero direction.</summary>
    public void ReportMoveDirAction(Vector3 dir)
    {
        if (dir.LengthSquared() > 0) ReportMoveDirAction(dir, entity?.Attributes?.RunSpeed ?? 0);
        else ReportMoveAction(Position, 0);
    }

    /// <summary>A destination one second ahead.</summary>
    public void ReportMoveDirAction(Vector3 dir, float speed) => ReportMoveAction(Position + dir * speed, speed);

    public void ReportMoveAction(Vector3 des, float speed)
    {
        if (entity == null) return;
        var e = XEventPool<XMoveEventArgs>.GetEvent();
        e.Speed = speed;
        e.Destination = des;
        e.Firer = entity;
        (content?.XEventMgr ?? Facade.XEventMgr)?.DispatchEvent(e);
    }
}
