namespace Game.Battle.World;

/// <summary>The BeHit action state of an entity.</summary>
public class XBeHitComponent : XComponent, XIStateTransform
{
    public static int uuID = (int)XComponentSet.BeHit;

    public override int ID => uuID;

    public XStateDefine SelfState => XStateDefine.XState_BeHit;
}
