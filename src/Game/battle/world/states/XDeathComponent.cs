namespace Game.Battle.World;

/// <summary>The Death action state of an entity.</summary>
public class XDeathComponent : XComponent, XIStateTransform
{
    public static int uuID = (int)XComponentSet.Death;

    public override int ID => uuID;

    public XStateDefine SelfState => XStateDefine.XState_Death;
}
