using System.Numerics;
using Game.Battle.Skills;
using XFramework;
using XTsv;

namespace Game.Battle.World;

/// <summary>
/// An entity's attribute component: a basic and a percent layer of numbers by attribute id (the
/// total is computed on every read), the descriptive data of its table row, and the modifier fields
/// that skills, buffs, drops and damage read. Changes that must reach the rest of the entity travel
/// as attribute-change events, which the component handles itself.
/// </summary>
public abstract class XAttributes : XComponent
{
    public long EntityID;
    public string Name = "";
    public XEntitySpecies Type;
    public bool IsDead;
    public int PresentID;
    public int fightGroup;
    public string Prefab = "";
    public string SpName = "";
    public int CollisionType;
    public float CollisionDamageRatio;
    public float CollisionCd;
    public List<int> skillSlot = new();
    public float Height;
    public float Wdith;
    /// <summary>Collision radius, already multiplied by <see cref="Scale"/>.</summary>
    public float Radius;
    public float Scale;
    public float OffsetX;
    public float OffsetY;
    public float RepelRatio;
    public float EliteDamageAddPercent;
    public float PickupScopePercent;
    public float GoldRatioPercent;
    public float ExAppendPercent;
    public float BulletSpeedPercent;
    public float SkllDurationScalePercent;
    public double skillCdScalePercent;
    public float MaxSkillCdScalePercent;
    public float BulletSizePercent;
    public float HpRecoverPercentAddition = 1;
    public float MeatRecoverAddition;
    public float MeatRecoverPercentAddition = 1;
    public bool BulletImmune;
    public float bulletHarmReduce;
    public float CollisionRemission;
    public int ImmuneHarmCount;
    public bool Invincible;
    public List<int> InBornBuff = new();
    public int EquipSkillGroup;
    public float Mass;
    public int[] BuffId = [];
    public int AIBehaviorID;
    public Vector3 AppearAt;
    public int SpawnId;
    public long ParentId;
    /// <summary>The basic layer, 50 slots (basic id = slot).</summary>
    public XSmallBuffer<double> basicAttr;
    /// <summary>The percent layer, 50 slots (percent id - 1000 = slot).</summary>
    public XSmallBuffer<double> percentAttr;

    /// <summary>Fallback block source when no battle world lends the layers.</summary>
    static readonly XSmallBufferPool<double> s_loosePool = new();

    public int FightGroup
    {
        get => fightGroup;
        set => OnFightGroupChange(value);
    }

    /// <summary>The larger of the two cool-down cuts; writing sets the skills' own cut.</summary>
    public double SkillCdScalePercent
    {
        get => Math.Max(skillCdScalePercent, MaxSkillCdScalePercent);
        set => skillCdScalePercent = value;
    }

    public float RunSpeed => (float)GetAttr(XAttributeDefine.WALK_SPEED_TOTAL);

    /// <summary>Fills the attributes from a table row.</summary>
    public abstract void InitAttribute(XConfig? xConfig);

    public override void InitilizeBuffer()
    {
        base.InitilizeBuffer();
        var system = content?.XAttributeSystem;
        int n = XAttributeCommon.AttrCount;
        if (system != null)
        {
            system.GetBuffer(ref basicAttr, n, n);
            system.GetBuffer(ref percentAttr, n, n);
        }
        else
        {
            s_loosePool.GetBlock(ref basicAttr, n, n);
            s_loosePool.GetBlock(ref percentAttr, n, n);
        }
    }

    public override void UninitilizeBuffer()
    {
        base.UninitilizeBuffer();
        var system = content?.XAttributeSystem;
        if (system != null)
        {
            system.ReturnBuffer(ref basicAttr);
            system.ReturnBuffer(ref percentAttr);
        }
        else
        {
            basicAttr.UnInit();
            percentAttr.UnInit();
        }
    }

    public override void EventSubscribe()
    {
        RegisterEvent(XEventDefine.XEvent_AttributeChange, OnAttributeChange);
        RegisterEvent(XEventDefine.XEvent_RealDead, OnRealDead);
    }

    /// <summary>Resets the per-battle modifiers.</summary>
    public override void Attached()
    {
        BulletImmune = false;
        HpRecoverPercentAddition = 1;
        MeatRecoverAddition = 0;
        MeatRecoverPercentAddition = 1;
        skillCdScalePercent = 0;
        CollisionRemission = 0;
        bulletHarmReduce = 0;
        ImmuneHarmCount = 0;
        Invincible = false;
    }

    /// <summary>A basic or percent slot, the total of a basic id for 2001..2049, else 0.</summary>
    public double GetAttr(XAttributeDefine attrDef)
    {
        int id = (int)attrDef;
        if (XAttributeCommon.IsBasicRange(id)) return Slot(ref basicAttr, id);
        if (XAttributeCommon.IsPercentRange(id)) return Slot(ref percentAttr, id - XAttributeCommon.PercentStart);
        if (XAttributeCommon.IsTotalRange(id))
        {
            int basic = id - XAttributeCommon.TotalStart;
            return Slot(ref basicAttr, basic) * Math.Max(0, 1 + Slot(ref percentAttr, basic));
        }
        return 0;
    }

    static double Slot(ref XSmallBuffer<double> sb, int i) => i < sb.Count ? sb[i] : 0;

    /// <summary>Writes a basic or percent slot as given; other ids are ignored.</summary>
    /// <summary>
    /// The combat values a hero or monster row gives, in the order they are set; HP starts full.
    /// Rates arrive already in their attribute units (each row kind has its own).
    /// </summary>
    protected void SetCombatStats(double atk, double atkPercent, double def, double defPercent, double hp, double hpPercent,
        double speed, double speedPercent, double crit, double critProb, double killCrit, double killCritProb,
        double damageAdd, double damageRemission, double bulletAppend)
    {
        SetAttr(XAttributeDefine.ATK, atk);
        SetAttr(XAttributeDefine.ATK_PERCENT, atkPercent);
        SetAttr(XAttributeDefine.DEF, def);
        SetAttr(XAttributeDefine.DEF_PERCENT, defPercent);
        SetAttr(XAttributeDefine.MAX_HP, hp);
        SetAttr(XAttributeDefine.MAX_HP_PERCENT, hpPercent);
        SetAttr(XAttributeDefine.HP, GetAttr(XAttributeDefine.MAX_HP_TOTAL));
        SetAttr(XAttributeDefine.WALK_SPEED, speed);
        SetAttr(XAttributeDefine.WALK_SPEED_PERCENT, speedPercent);
        SetAttr(XAttributeDefine.CRIT, crit);
        SetAttr(XAttributeDefine.CRIT_PROB, critProb);
        SetAttr(XAttributeDefine.KILL_CRIT, killCrit);
        SetAttr(XAttributeDefine.KILL_CRIT_PROB, killCritProb);
        SetAttr(XAttributeDefine.DAMAGE_ADD_PERCENT, damageAdd);
        SetAttr(XAttributeDefine.DAMAGE_REMISSION_PERCENT, damageRemission);
        SetAttr(XAttributeDefine.BULLET_APPEND, bulletAppend);
    }

    public void SetAttr(XAttributeDefine attrDef, double value)
    {
        int id = (int)attrDef;
        if (XAttributeCommon.IsBasicRange(id)) Write(ref basicAttr, id, value);
        else if (XAttributeCommon.IsPercentRange(id)) Write(ref percentAttr, id - XAttributeCommon.PercentStart, value);
    }

    static void Write(ref XSmallBuffer<double> sb, int i, double value)
    {
        if (i < sb.Count) sb[i] = value;
    }

    /// <summary>Adds to a basic slot, or delta / 10000 to a percent slot; other ids are ignored.</summary>
    public void ChangeAttr(XAttributeDefine attrDef, double delta)
    {
        int id = (int)attrDef;
        if (XAttributeCommon.IsBasicRange(id)) SetAttr(attrDef, GetAttr(attrDef) + delta);
        else if (XAttributeCommon.IsPercentRange(id)) SetAttr(attrDef, GetAttr(attrDef) + delta / XAttributeCommon.RATIO_UNIT);
    }

    /// <summary>Bounds HP within 0 .. the total maximum; other ids do nothing.</summary>
    public void ClampAttr(XAttributeDefine currAttr)
    {
        if (currAttr != XAttributeDefine.HP) return;
        double hp = GetAttr(XAttributeDefine.HP);
        SetAttr(XAttributeDefine.HP, Math.Max(0, Math.Min(hp, GetAttr(XAttributeDefine.MAX_HP_TOTAL))));
    }

    public void HPRevive(double ratio) => SetAttr(XAttributeDefine.HP, GetAttr(XAttributeDefine.MAX_HP_TOTAL) * ratio);

    /// <summary>Moves the host entity to another fight group and tells its components.</summary>
    public void OnFightGroupChange(int group)
    {
        if (group == fightGroup) return;
        var e = entity;
        var groups = e?.Content?.XFightGroupSystem;
        if (e == null || groups == null)
        {
            fightGroup = group;
            return;
        }
        int old = fightGroup;
        groups.OnDecalcFightGroup(e);
        fightGroup = group;
        groups.OnCalcFightGroup(e);
        var args = XEventPool<XFightGroupChangedArgs>.GetEvent(e, XEventDefine.XEvent_FightGroupChanged);
        args.oldFightGroup = old;
        args.newFightGroup = group;
        args.targetEntity = e;
        args.FireEvent();
    }

    /// <summary>The handler of attribute-change events: applies, bounds HP and reports HP numbers.</summary>
    public virtual bool OnAttributeChange(XEventArgs e)
    {
        if (e is not XAttrChangeEventArgs args) return true;
        var key = args.AttrKey;
        double hpBefore = key == XAttributeDefine.HP ? GetAttr(XAttributeDefine.HP) : 0;
        if (key == XAttributeDefine.MAX_HP_PERCENT && args.DeltaValue > 0)
        {
            double m0 = GetAttr(XAttributeDefine.MAX_HP_TOTAL);
            ChangeAttr(key, args.DeltaValue);
            double m1 = GetAttr(XAttributeDefine.MAX_HP_TOTAL);
            if (m1 > m0 && m0 > 0) SetAttr(XAttributeDefine.HP, Math.Min(m1, m1 * GetAttr(XAttributeDefine.HP) / m0));
        }
        else
        {
            ChangeAttr(key, args.DeltaValue);
        }
        ClampAttr(key);
        double hpAfter = 0;
        if (key == XAttributeDefine.HP)
        {
            hpAfter = GetAttr(XAttributeDefine.HP);
            OnHPChanged();
        }
        if (!args.bShowHUD || key != XAttributeDefine.HP || hpAfter == hpBefore)
        {
            if (key is XAttributeDefine.HP or XAttributeDefine.MAX_HP_PERCENT or XAttributeDefine.MAX_HP)
                entity?.BillBoard?.ChangeVal();
            return true;
        }
        var result = XDataPool<XProjectDamageResult>.GetData();
        result.Value = (int)Math.Floor(hpBefore - hpAfter);
        result.Accept = true;
        result.Caster = args.CasterID;
        int value = result.Value;
        if (entity != null)
        {
            var hud = XEventPool<XHUDAddEventArgs>.GetEvent(entity, XEventDefine.XEvent_HUDAdd);
            hud.damageResult = result;
            hud.casterId = args.CasterID;
            hud.FireEvent();
        }
        result.Recycle();
        if (value <= -1 && entity is XPlayer player)
            player.Buffs?.OnTrigger(XBuffTriggerType.HP_RECOVER, (double)-value);
        return true;
    }

    /// <summary>Runs after every change of HP: unless already dead, asks the registry whether the entity died.</summary>
    public virtual void OnHPChanged()
    {
        if (IsDead || entity == null) return;
        entity.Content?.XEntitySystem?.DeathDetect(entity, null, false);
    }

    public bool OnRealDead(XEventArgs e)
    {
        IsDead = true;
        return true;
    }

    /// <summary>Takes all HP away through the event, without a number on screen.</summary>
    public void ForceDeath()
    {
        if (entity == null) return;
        XAttributeCommon.FireAttrChange(entity, XAttributeDefine.HP, -GetAttr(XAttributeDefine.HP), false);
    }
}
