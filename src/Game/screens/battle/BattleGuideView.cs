using System.Numerics;
using Game.Battle.World;
using Platform;
using Tolvan;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// Teaches movement in the very first battle: the battle waits with a pointer at the stick; the first
/// touch or key lets it run and a bubble follows the hero for ten seconds of battle time.
/// </summary>
public class BattleGuideView : SingletonView<BattleGuideView, UIBattleGuideWrap>, IUpdate
{
    public const float BubbleSeconds = 10f;
    public const int MoveEvent = 3;
    public const string MoveAnalytics = "Guide_Move";

    public XEntity? xEntity;
    public float time;
    public bool isNext;

    public override string FileName => R.Layout.BattleGuideView;

    public override void OnCreate(object[] args)
    {
        Init(args);
        if (uiWrap.btnNext is { } next)
        {
            next.OnPointerDown(_ => OnUpBtnNext());
            next.OnDrag(_ => OnUpBtnNext());
            next.OnClick(_ => { });
        }
        BattleFlow.Pause();
    }

    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        if (XFacade.HasInstance) XFacade.Instance.AddUpdate(this);
    }

    public override void OnUnRegisterEvent()
    {
        if (XFacade.HasInstance) XFacade.Instance.RemoveUpdate(this);
        base.OnUnRegisterEvent();
    }

    public override void OnDismiss()
    {
        base.OnDismiss();
        xEntity = null;
    }

    void Init(object[] args)
    {
        isNext = true;
        time = BubbleSeconds;
        uiWrap.tag1?.SetActive(true);
        uiWrap.tagBubble?.SetActive(false);
        // The touch area goes over the stick's panel of the heads-up display.
        var panel = BattleView.HasInstance && BattleView.Instance.HasWrap ? BattleView.Instance.uiWrap.virtualJoystick?.JoystickPanel : null;
        if (panel != null && uiWrap.btnNext != null)
        {
            var c = panel.WorldCorners();
            var centre = new Vector3((c[0].X + c[3].X) * 0.5f, (c[0].Y + c[1].Y) * 0.5f, 0);
            uiWrap.btnNext.Xform.Position = centre;
            if (uiWrap.tag1 != null) uiWrap.tag1.Xform.Position = centre;
        }
    }

    /// <summary>The first touch: the pointer gives way to the bubble and the battle runs.</summary>
    public void OnUpBtnNext()
    {
        if (!isNext) return;
        isNext = false;
        if (HasWrap)
        {
            uiWrap.tag1?.SetActive(false);
            uiWrap.tagBubble?.SetActive(true);
        }
        TolvanBridge.Plat?.AppAnaly(MoveAnalytics, "");
        xEntity = Facade.XContent?.XEntitySystem?.Player;
        BattleFlow.Continue();
        BattleFlow.Statistics?.Event(MoveEvent, null);
    }

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (!isNext) return;
        if (Controls.AnyKeyHeld || Controls.Held(0) || Controls.Pressed(0) || Controls.Held(1) || Controls.Held(2) || Controls.TouchCount > 0) OnUpBtnNext();
    }

    public void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (xEntity == null) return;
        time -= deltaTime;
        if (HasWrap && uiWrap.tagBubble != null && xEntity.EngineObject != null && Camera2D.Main is { } cam)
        {
            var p = cam.WorldToScreen(xEntity.EngineObject.Position);
            uiWrap.tagBubble.Xform.Position = new Vector3(p.X, p.Y, 0);
        }
        if (time <= 0) Dismiss(false);
    }
}
