using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Battle.Systems;

/// <summary>
/// The hero's display under its body: a health bar big enough to read at a glance, turning red when little
/// health is left, and below it the weapon's cool-down bar or, for a magazine weapon, a row of ammunition
/// pips. The health bar is redrawn at most once per frame.
/// </summary>
public class XBillboardComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Billboard;
    /// <summary>The weapon skill group that fires from a magazine.</summary>
    public const int BulletSkillGroup = 103;
    /// <summary>Gap between the feet and the display, in world units.</summary>
    public const float Gap = 0.05f;

    public SceneObject? root;
    public Xform? billboard;
    public SpriteView? healthBarPos;
    /// <summary>The red bar shown instead of the green one at or below <see cref="LowShare"/> of the health.</summary>
    public SpriteView? lowHealthBar;
    /// <summary>Share of health at or below which the bar turns red.</summary>
    public const float LowShare = 0.35f;
    public SkillCd? cdBarPos;
    /// <summary>The health bar needs a refresh at the next late update.</summary>
    public bool updateHpValueTag;
    public double lastTime;

    public override int ID => uuID;

    /// <summary>The refresh flag under its older name.</summary>
    public bool valueChanged
    {
        get => updateHpValueTag;
        set => updateHpValueTag = value;
    }

    public override void OnAttachToHost(XObject host)
    {
        base.OnAttachToHost(host);
        root = XResourceLoaderMgr.SpawnUI(R.Widget.HealthView, null);
        billboard = root?.Xform;
        healthBarPos = root?.FindByName<SpriteView>("HpBar");
        healthBarPos?.Obj.SetActive(true);
        lowHealthBar = root?.FindByName<SpriteView>("HpBarLow");
        var wrap = entity?.EngineObject?.Transform;
        if (billboard != null && wrap != null) billboard.SetParent(wrap, keepWorld: true);
        if (root != null && entity?.Attributes is XPlayerAttributes hero)
        {
            cdBarPos = hero.EquipSkillGroup == BulletSkillGroup ? new BulletSkillCd() : new SkillCd();
            cdBarPos.Init(this);
        }
    }

    public override void EventSubscribe()
    {
        RegisterEvent(XEventDefine.XEvent_HUDAdd, OnHit);
        RegisterEvent(XEventDefine.XEvent_FightGroupChanged, OnFightGroupChange);
    }

    public bool OnHit(XEventArgs e)
    {
        updateHpValueTag = true;
        return true;
    }

    /// <summary>The health, its maximum or its percentage changed, or the entity revived.</summary>
    public void ChangeVal() => updateHpValueTag = true;

    public bool OnFightGroupChange(XEventArgs e)
    {
        Attached();
        return true;
    }

    /// <summary>Places the display just under the body and draws the bar.</summary>
    public override void Attached()
    {
        base.Attached();
        var body = entity?.MoveObj;
        if (billboard != null && body != null)
        {
            var p = body.Position;
            // Bodies stand on their foot point: the display hangs just below the feet.
            billboard.Position = new Vector3(p.X, p.Y - Gap, p.Z);
        }
        UpdateHpBarValue();
    }

    /// <summary>The bar's width follows the share of health left; below 0 it is empty, never mirrored.</summary>
    public void UpdateHpBarValue()
    {
        if (healthBarPos == null) return;
        var attr = entity?.Attributes;
        double max = attr?.GetAttr(XAttributeDefine.MAX_HP_TOTAL) ?? 0;
        double hp = Math.Max(attr?.GetAttr(XAttributeDefine.HP) ?? 0, 0);
        float ratio = max > 0 ? (float)Math.Min(hp / max, 1) : 0;
        healthBarPos.Xform.LocalScale = new Vector3(ratio, 1, 1);
        if (lowHealthBar == null) return;
        bool low = ratio <= LowShare;
        lowHealthBar.Xform.LocalScale = new Vector3(ratio, 1, 1);
        lowHealthBar.Obj.SetActive(low);
        healthBarPos.Obj.SetActive(!low);
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (entity == null || !updateHpValueTag) return;
        UpdateHpBarValue();
        updateHpValueTag = false;
    }

    public override void OnDetachFromHost()
    {
        if (root != null && root.IsAlive) XResourceLoaderMgr.Release(root, true, false);
        root = null;
        billboard = null;
        healthBarPos = null;
        lowHealthBar = null;
        cdBarPos = null;
        if (entity != null && entity.BillBoard == this) entity.BillBoard = null;
        base.OnDetachFromHost();
    }

    public void ChangeExecuteSlotData(Game.Battle.Skills.XAbilityExecuteSlot? executeSlot) => cdBarPos?.ChangeExecuteSlotData(executeSlot);

    public void OnChangeCdPos(double pos) => cdBarPos?.SetPos(pos);
}
