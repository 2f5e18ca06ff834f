using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// One skill held by one entity: its configuration, where it fires from and its cool-down. Each frame the owning
/// component updates it; an active slot with auto-trigger executes, starts its cool-down and does its kind's work.
/// Slots are plain objects, made anew for every skill added.
/// </summary>
public partial class XAbilityExecuteSlot
{
    XAbilityConfigObject? _cf;
    public Vector3 firerV3 = XVector3.NONE;
    public Xform? firer;
    public bool Deprecated;
    public XEntity? owner;
    public XAbilityState skillState;
    /// <summary>Remaining cool-down, in seconds.</summary>
    public double cd;
    /// <summary>Cool-down set at the last execution, in seconds.</summary>
    public double cdMax;
    public bool autoTrigger;
    public bool autoRemove;

    public virtual XAbilityConfigObject? Cf { get => _cf; set => _cf = value; }
    public XAbilityState SkillState => skillState;
    public int TbId => Cf?.Id ?? 0;
    public int GroupId => Cf?.GroupId ?? 0;

    /// <summary>The kind of slot for a configuration: a bullet skill with a cool-down and a group, a one-off, or an attribute skill.</summary>
    public static XAbilityExecuteSlot Build(XAbilityConfigObject? cf, XEntity owner, bool autoTrigger, bool autoRemove)
    {
        XAbilityExecuteSlot slot = cf switch
        {
            XBulletConfigObject b when b.ColdTime > 0 && b.GroupId > 0 => new XBulletExecuteSlot(),
            XBulletConfigObject => new XOnceExecuteSlot(),
            XAttributeConfigObject => new XAttributeExecuteSlot(),
            _ => new XOnceExecuteSlot(),
        };
        slot.Init(cf, owner, autoTrigger, autoRemove);
        return slot;
    }

    public virtual void Init(XAbilityConfigObject? cf, XEntity owner, bool autoTrigger, bool autoRemove)
    {
        Cf = cf;
        this.owner = owner;
        this.autoTrigger = autoTrigger;
        this.autoRemove = autoRemove;
        firer = null;
        Deprecated = false;
        firerV3 = XVector3.NONE;
    }

    public virtual void OnAppend() => skillState = XAbilityState.ACTIVE;

    public virtual void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (skillState == XAbilityState.RELEASED)
        {
            if (cd < 0 || double.IsNaN(cd)) return;
            OnCDRecover(deltaTime);
        }
        if (skillState == XAbilityState.ACTIVE && autoTrigger) Execute();
    }

    /// <summary>Fires when active, not finished and the owner is alive; the cool-down starts before the work is done.</summary>
    public void Execute()
    {
        if (skillState != XAbilityState.ACTIVE || Deprecated || !XEntity.ValideEntity(owner)) return;
        skillState = XAbilityState.WAIT_TO_RELEACE;
        cd = cdMax = GetCdMax();
        OnExecute();
        skillState = XAbilityState.RELEASED;
    }

    public virtual void OnCDRecover(float deltaTime)
    {
        cd -= deltaTime;
        if (cd < 0) skillState = XAbilityState.ACTIVE;
    }

    public virtual void OnExecute() { }

    public virtual void OnDetach()
    {
        firer = null;
        firerV3 = XVector3.NONE;
        owner = null;
        Cf = null;
    }

    public virtual void AddCount(int num) { }

    /// <summary>The cool-down of an execution: the larger of the owner's two cuts applied, then the buffs' cut of the group, never below 0.</summary>
    public double GetCdMax()
    {
        var attr = owner?.Attributes;
        double scale = attr == null ? 0 : Math.Max(attr.skillCdScalePercent, attr.MaxSkillCdScalePercent);
        double b = (1 - scale) * (Cf?.ColdTime ?? 0);
        if (b < 0) b = 0;
        if (GroupId >= 1 && owner?.Buffs != null) return owner.Buffs.GetSkillCDMax(GroupId, b);
        return b;
    }

    /// <summary>The share of the cool-down still to run, 0 when none is set.</summary>
    public float GetPos() => cdMax > 0 ? (float)(cd / cdMax) : 0;

    /// <summary>The fire position: the fixed one, else the firer object's, else the owner's.</summary>
    public Vector3 GetFirerV3()
    {
        if (firerV3 != XVector3.NONE) return firerV3;
        if (firer != null && firer.Obj.IsAlive) return firer.Position;
        return owner?.EngineObject?.Position ?? Vector3.Zero;
    }

    public void SetFirerV3(Vector3 position) => firerV3 = position;

    public void SetFirer(Xform? transform) => firer = transform;

    protected XAbilitySystem? Abilities => owner?.Content?.XAbilitySystem ?? Facade.XContent?.XAbilitySystem;
}
