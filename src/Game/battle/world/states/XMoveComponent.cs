namespace Game.Battle.World;

/// <summary>The Move action state of an entity.</summary>
public class XMoveComponent : XComponent, XIStateTransform
{
    public static int uuID = (int)XComponentSet.Move;

    public override int ID => uuID;

    public XStateDefine SelfState => XStateDefine.XState_Move;

    /// <summary>Cuts off the current navigation.</summary>
    public virtual void InterruptNav() { }
}
