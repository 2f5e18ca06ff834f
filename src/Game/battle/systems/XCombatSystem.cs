using Game.Battle.Skills;
using Game.Battle.World;
using XFramework;
using XFramework.Utility;

namespace Game.Battle.Systems;

/// <summary>
/// Turns hits into lost health: checks whether the target can be hurt, lets the attacker's and the
/// target's buffs rewrite the damage source, rolls the criticals, sends the health change and the
/// damage number to the target, and tallies the damage each skill group dealt to enemies.
/// </summary>
public class XCombatSystem : ISystem
{
    /// <summary>Name of the shield visual a body carries while it absorbs hits.</summary>
    public const string ShieldVisualName = "510";

    /// <summary>Skill group id -> total damage its hits dealt to targets of the enemy fight group.</summary>
    public Dictionary<int, long> HarmMap = new();

    public override bool Init(XContent content)
    {
        base.Init(content);
        HarmMap = new Dictionary<int, long>();
        return true;
    }

    XEntity? Hero => content?.XEntitySystem?.Player;

    bool IsHero(long entityId)
    {
        var hero = Hero;
        return hero != null && entityId == hero.ID;
    }

    /// <summary>The damage source of a skill's damage component, from the firer's snapshot.</summary>
    public XDamageSourceClone GetBulletDamageVal(in XFirerData firer, double damageRatio) => new()
    {
        EntityId = firer.Id,
        AtkTotal = firer.AtkTotal * damageRatio,
        DamageAdd = firer.DamageAddPercent,
        EliteDamageAddPercent = firer.EliteDamageAddPercent,
        Crit = firer.Crit,
        CritProb = firer.CritProb,
        KillCrit = firer.KillCrit,
        KillCritProb = firer.KillCritProb,
        EffectTag = XDamageSourceClone.EffectNormal,
    };

    /// <summary>A skill's hit: buff hooks, the hit, the hero's triggers and the per-group tally.</summary>
    public void HitResult(XDamageSourceClone damageVal, XEntity target, int groupId, XDamageSourceType xDamageSourceType)
    {
        if (target == null || !CheckState(target, xDamageSourceType)) return;
        var hero = Hero;
        bool byHero = hero != null && damageVal.EntityId == hero.ID;
        if (groupId >= 1 && byHero && hero!.Buffs != null) damageVal = hero.Buffs.OnHarmCompute(damageVal, target);
        if (target.Buffs != null) damageVal = target.Buffs.OnBeHarmCompute(damageVal, xDamageSourceType);
        var result = HarmResult(damageVal, target, xDamageSourceType);
        if (groupId >= 1)
        {
            if (byHero) hero!.Buffs?.OnTrigger(XBuffTriggerType.HIT_ENEMY, groupId, target, result);
            if (result.Value >= 1 && target.Attributes?.fightGroup == (int)XFightGroupType.FightEnemy)
            {
                HarmMap.TryGetValue(groupId, out long sum);
                HarmMap[groupId] = sum + result.Value;
            }
        }
        if (groupId < 0)
        {
            result.Recycle();
            return;
        }
        if (byHero && target is not XSubstance && result.IsTargetDead)
            hero!.Buffs?.OnTrigger(XBuffTriggerType.KILL_ENEMY, groupId, target);
        result.Recycle();
    }

    /// <summary>A hit without a source snapshot (periodic buff damage, the bomb): no criticals, hooks or tally.</summary>
    public void HitResult(XEntity own, XEntity target, double damageRatio, XDamageSourceType xDamageSourceType)
    {
        if (target == null || !CheckState(target, xDamageSourceType)) return;
        var attr = own?.Attributes;
        var source = new XDamageSourceClone
        {
            EntityId = 0,
            AtkTotal = (attr?.GetAttr(XAttributeDefine.ATK_TOTAL) ?? 0) * damageRatio,
            DamageAdd = attr?.GetAttr(XAttributeDefine.DAMAGE_ADD_PERCENT) ?? 0,
        };
        HarmResult(source, target, xDamageSourceType).Recycle();
    }

    /// <summary>Contact damage of <paramref name="caster"/> touching <paramref name="target"/>: not rounded, at least 1.</summary>
    public void CollisionHit(XEntity caster, XEntity target, double damageRatio)
    {
        if (target == null || caster?.Attributes == null || !CheckState(target, XDamageSourceType.Collision)) return;
        var c = caster.Attributes;
        double atk = c.GetAttr(XAttributeDefine.ATK_TOTAL);
        if (atk <= 0) return;
        var t = target.Attributes;
        double def = t?.GetAttr(XAttributeDefine.DEF_TOTAL) ?? 0;
        double remission = t?.GetAttr(XAttributeDefine.DAMAGE_REMISSION_PERCENT) ?? 0;
        double d = (atk * damageRatio - def)
            * (1 + c.GetAttr(XAttributeDefine.DAMAGE_ADD_PERCENT) - remission)
            * (1 - (t?.CollisionRemission ?? 0));
        if (d < 1) d = 1;
        HitAttrChangeEventBroadcast(XDamageSourceType.Collision, d, caster.ID, false, target);
    }

    /// <summary>Whether the target takes this hit; a shield charge is used up even when the answer is no.</summary>
    public bool CheckState(XEntity target, XDamageSourceType xDamageSourceType)
    {
        var attr = target.Attributes;
        if (attr == null) return false;
        if (attr.Invincible) return false;
        if (xDamageSourceType == XDamageSourceType.Bullet && attr.BulletImmune) return false;
        if (attr.ImmuneHarmCount <= 0) return true;
        attr.ImmuneHarmCount -= 1;
        if (attr.ImmuneHarmCount > 0) return false;
        var shield = target.EngineObject?.Find(ShieldVisualName);
        if (shield != null) XResourceLoaderMgr.Release(shield.Obj, true, false);
        return false;
    }

    /// <summary>Computes and applies one hit; the caller recycles the result.</summary>
    public XProjectDamageResult HarmResult(XDamageSourceClone damageVal, XEntity target, XDamageSourceType xDamageSourceType)
    {
        var result = XDataPool<XProjectDamageResult>.GetData();
        XRenderComponent.OnHit(target);
        result.SourceType = xDamageSourceType;
        CalculateDamage(damageVal, target, result);
        ChangeHPAndFireEvent(target, result, false, xDamageSourceType);
        if (result.Accept && result.Value != 0)
        {
            var hud = XEventPool<XHUDAddEventArgs>.GetEvent(target, XEventDefine.XEvent_HUDAdd);
            hud.damageResult = result;
            hud.DepracatedPass = true;
            (content?.XEventMgr ?? Facade.XEventMgr).FireEvent(hud);
        }
        return result;
    }

    /// <summary>
    /// Fills <see cref="XProjectDamageResult.CriticalLv"/> and <see cref="XProjectDamageResult.Value"/>:
    /// factor (damage add, remission, elite bonus against monsters) plus one critical roll, times attack
    /// minus defence, rounded half to even, at least 1. An instant kill takes the target's whole health.
    /// </summary>
    public static void CalculateDamage(XDamageSourceClone src, XEntity target, XProjectDamageResult result)
    {
        result.CriticalLv = 0;
        var attr = target.Attributes;
        if (src.EffectTag == XDamageSourceClone.EffectInstantKill)
        {
            result.CriticalLv = 3;
            result.Value = (int)Math.Floor(attr?.GetAttr(XAttributeDefine.HP) ?? 0);
            return;
        }
        double f = 1 + src.DamageAdd - (attr?.GetAttr(XAttributeDefine.DAMAGE_REMISSION_PERCENT) ?? 0);
        if (src.EliteDamageAddPercent > 0 && target is XEnemy) f += src.EliteDamageAddPercent;
        if (result.SourceType != XDamageSourceType.BUFF)
        {
            if (src.KillCritProb > 0 && src.KillCritProb >= SharedRandom.Value)
            {
                result.CriticalLv = 2;
                f += src.KillCrit - 1;
            }
            else if (src.CritProb > 0 && src.CritProb >= SharedRandom.Value)
            {
                result.CriticalLv = 1;
                f += src.Crit - 1;
            }
        }
        double raw = f * (src.AtkTotal - (attr?.GetAttr(XAttributeDefine.DEF_TOTAL) ?? 0));
        double rounded = Math.Round(raw, MidpointRounding.ToEven);
        // Out-of-range values saturate instead of wrapping.
        result.Value = rounded >= int.MaxValue ? int.MaxValue : rounded <= 1 ? 1 : (int)rounded;
    }

    /// <summary>Sends the health change and records whether the target died of it.</summary>
    public void ChangeHPAndFireEvent(XEntity target, XProjectDamageResult result, bool bShowHUD, XDamageSourceType xDamageSourceType)
    {
        if (target.Attributes != null && result.Value != 0)
            HitAttrChangeEventBroadcast(xDamageSourceType, result.Value, result.Caster, bShowHUD, target);
        result.IsTargetDead = target.IsDead;
    }

    /// <summary>Sends a loss of <paramref name="val"/> health to the target; negative amounts are ignored.</summary>
    public void HitAttrChangeEventBroadcast(XDamageSourceType xDamageSourceType, double val, long caster, bool bShowHUD, XEntity target)
    {
        if (val < 0 || target == null) return;
        var e = XEventPool<XAttrChangeEventArgs>.GetEvent(target, XEventDefine.XEvent_AttributeChange);
        e.AttrKey = XAttributeDefine.HP;
        e.SourceType = xDamageSourceType;
        e.bShowHUD = bShowHUD;
        e.CasterID = caster;
        e.DeltaValue = -val;
        (content?.XEventMgr ?? Facade.XEventMgr).FireEvent(e);
        target.Buffs?.OnTrigger(XBuffTriggerType.BE_HARM, xDamageSourceType);
    }
}
