/*
 * Plays out an entity's death: Begin calls Dying and starts a timer that later calls Died. Nothing
 * here calls Finish, so the state stays unfinished until it is stopped, and stopping or detaching
 * cancels the timer.
 */
using XFramework;

namespace Game.Battle.World;

/// <summary>Dying: the entity's Dying at once, its Died after the death animation's length.</summary>
public class XDeathComponent : XActionStateComponent<XRealDeadEventArgs>
{
    public static int uuID = (int)XComponentSet.Death;

    public uint destoryToken;
    public float deathAnimLen = 0.5f;

    public override int ID => uuID;
    protected override XStateDefine OwnState => XStateDefine.XState_Death;
    public override string PresentName => "die";
    protected override bool isLoop => false;

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEvent_RealDead, OnActionEvent);

    protected override void Begin()
    {
        var e = entity;
        if (e == null) return;
        e.Dying();
        KillTimer();
        // The callback zeroes the token first, so KillTimer does not act on a timer that has
        // already fired; 0 means none is pending.
        destoryToken = XFacade.XTimerMgr?.SetTimer(deathAnimLen, () => { destoryToken = 0; e.Died(); }, 0) ?? 0;
    }

    protected override void Cancel(XStateDefine next) => KillTimer();

    public override void OnDetachFromHost()
    {
        KillTimer();
        base.OnDetachFromHost();
    }

    void KillTimer()
    {
        if (destoryToken != 0) XFacade.XTimerMgr?.KillTimer(destoryToken);
        destoryToken = 0;
    }
}
