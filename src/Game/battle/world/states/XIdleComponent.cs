using XFramework;

namespace Game.Battle.World;

/// <summary>The default state: standing. Never finishes by itself; only a successor stops it.</summary>
public class XIdleComponent : XActionStateComponent<XIdleEventArgs>
{
    public static int uuID = (int)XComponentSet.Idle;

    public override int ID => uuID;
    protected override XStateDefine OwnState => XStateDefine.XState_Idle;
    public override string PresentName => "idle";

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEvent_Idle, OnActionEvent);
}
