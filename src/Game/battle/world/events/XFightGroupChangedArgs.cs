using XFramework;

namespace Game.Battle.World;

public class XFightGroupChangedArgs : XEventArgs
{
    public int newFightGroup;
    public int oldFightGroup;
    /// <summary>Set by every sender; recycling leaves it as it was.</summary>
    public XEntity? targetEntity;

    public XFightGroupChangedArgs() => eDefine = XEventDefine.XEvent_FightGroupChanged;

    public override void Recycle()
    {
        newFightGroup = 0;
        oldFightGroup = 0;
        base.Recycle();
        XEventPool<XFightGroupChangedArgs>.Recycle(this);
    }
}
