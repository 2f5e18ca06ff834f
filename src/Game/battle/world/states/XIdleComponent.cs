namespace Game.Battle.World;

/// <summary>The Idle action state of an entity.</summary>
public class XIdleComponent : XComponent, XIStateTransform
{
    public static int uuID = (int)XComponentSet.Idle;

    public override int ID => uuID;

    public XStateDefine SelfState => XStateDefine.XState_Idle;
}
