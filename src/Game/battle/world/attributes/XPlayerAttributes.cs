using XFramework;
using XTsv;

namespace Game.Battle.World;

/// <summary>
/// The hero's attributes: the hero row, raised at battle start by the evolution talents and the worn
/// equipment; the weapon picks the main skill. Carries the hero-only bonuses and a one-time escape
/// from death.
/// </summary>
public class XPlayerAttributes : XAttributes
{
    public static int uuID = (int)XComponentSet.Player_Attributes;

    public float GrabScope;
    public int EquipId;
    public int EquipModelType;
    public int StartSelectCount;
    public int ResetSkillCount;
    public float DepthOfField;
    public int DropMeatProb;
    public int DropDrawingProb;
    public int DropGoldProb;
    public int DropEquipProb;
    public float UpHpRecover;
    public float EquipAttributeLift = 1;
    /// <summary>Seconds of the escape from death; 0 when there is none or it is used up.</summary>
    public float KillDeathInvincible;
    /// <summary>Timer time at which the escape began; 0 before.</summary>
    public double KillDeathInvincibleToken;
    public bool isShake;
    public double lastTime;

    /// <summary>Asks the device to vibrate for the given milliseconds (through the native bridge by default).</summary>
    public static Action<long> Vibrate = DefaultVibrate;

    internal static void Reset() => Vibrate = DefaultVibrate;

    static void DefaultVibrate(long ms) => Tolvan.TolvanBridge.Plat?.AppVibrate(ms);

    public override int ID => uuID;

    static double TimerNow => XFacade.XTimerMgr?.Elapsed ?? 0;

    public override void InitAttribute(XConfig? xConfig)
    {
        if (xConfig is not HeroTable row) return;
        Mass = row.Mass;
        GrabScope = row.GrabScope;
        SetCombatStats(row.Atk, row.AtkPercent, row.Def, row.DefPercent, row.Hp, row.HpPercent,
            row.Speed, row.SpeedPercent, row.Crit / XAttributeCommon.RATIO_UNIT, row.CritProb,
            row.KillCrit / XAttributeCommon.RATIO_UNIT, row.KillCritProb,
            row.DamageAdd, row.DamageRemission, row.BulletAppend);
    }

    /// <summary>The evolution talents reached on both ladders: hero keys first, then every key's sum by configuration key.</summary>
    public void InitTalent(int comEvolutionLv, int keyEvolutionLv)
    {
        var sums = new Dictionary<int, float>();
        foreach (var row in XAttributeCommon.EvolutionRows(comEvolutionLv, keyEvolutionLv))
        {
            int key = row.add[0], value = row.add[1];
            sums[key] = sums.TryGetValue(key, out var s) ? s + value : value;
            switch (key)
            {
                case 61: StartSelectCount += 1; break;
                case 62: ResetSkillCount += 1; break;
                case 63: DropEquipProb += value; break;
                case 64: DropMeatProb += value; break;
                case 65: DropGoldProb += value; break;
                case 66: DropDrawingProb += value; break;
                case 67: DepthOfField += value / (float)XAttributeCommon.RATIO_UNIT; break;
                case 68: UpHpRecover += value / (float)XAttributeCommon.RATIO_UNIT; break;
                case 69: EquipAttributeLift += value / (float)XAttributeCommon.RATIO_UNIT; break;
                case 70: KillDeathInvincible += value / 1000f; break;
            }
        }
        foreach (var (key, value) in sums) XAttributeCommon.ExecuteAttrChange(null, this, key, value, 1);
    }

    /// <summary>The worn equipment: attributes (scaled by the talent lift), the weapon and the main skill; ends at full HP.</summary>
    public void AddEquip(EquipInfo?[] equipInfos)
    {
        var docs = XFacade.XDocuments;
        var skillDoc = docs?.XSkillDoc;
        EquipModelType = 0;
        var sums = new Dictionary<int, float>();
        SkillTable? mainSkill = null;
        bool weaponFound = false;
        foreach (var equip in equipInfos)
        {
            if (equip == null) continue;
            foreach (var (key, value) in equip.GetAttributes(EquipAttributeLift))
                sums[key] = sums.TryGetValue(key, out var s) ? s + value : value;
            if (weaponFound || mainSkill != null) continue;
            var row = docs?.EquipsTsv?[equip.cfId];
            if (row == null || row.Part != 1) continue;
            weaponFound = true;
            EquipId = row.ID;
            if (row.Quality > 3) EquipModelType = 1;
            mainSkill = skillDoc?.GetGroupID(row.Group, 0);
        }
        foreach (var (key, value) in sums) XAttributeCommon.ExecuteAttrChange(null, this, key, value, 1);

        if (mainSkill == null)
        {
            var hero = docs?.HeroTsv?[PresentID];
            if (hero != null) mainSkill = skillDoc?.GetGroupID(hero.DefSkillGroup, 0);
        }
        foreach (var equip in equipInfos)
        {
            var row = equip == null ? null : docs?.EquipsTsv?[equip.cfId];
            if (row == null) continue;
            foreach (var buff in XAttributeCommon.QualityBuffs(equip!.cfId, row.Quality))
            {
                if (buff.Type != 900 || buff.EXParam <= 0) continue;
                var skill = docs?.SkillTsv?[buff.EXParam];
                if (skill != null && skill.IsMainSkill == 1 && skill.Group > 0) mainSkill = skill;
            }
        }
        if (mainSkill != null)
        {
            EquipSkillGroup = mainSkill.Group;
            skillSlot.Add(mainSkill.ID);
        }
        if (EquipSkillGroup == 106) EquipModelType = 1;
        SetAttr(XAttributeDefine.HP, GetAttr(XAttributeDefine.MAX_HP_TOTAL));
    }

    /// <summary>The escape from death: a hero at 0 HP stays alive for the escape's window, once per battle.</summary>
    public override void OnHPChanged()
    {
        if (!IsDead && KillDeathInvincible > 0 && GetAttr(XAttributeDefine.HP) <= 0)
        {
            if (KillDeathInvincibleToken <= 0)
            {
                KillDeathInvincibleToken = TimerNow;
                return;
            }
            if (TimerNow - KillDeathInvincibleToken <= KillDeathInvincible) return;
            KillDeathInvincible = 0;
        }
        base.OnHPChanged();
    }

    public override void Attached()
    {
        base.Attached();
        isShake = XFacade.XDocuments?.XPlayDoc?.data?.settingInfo?.vibration ?? false;
    }

    /// <summary>The base handler, then a short vibration for an HP loss, at most one per 0.1 s.</summary>
    public override bool OnAttributeChange(XEventArgs e)
    {
        bool result = base.OnAttributeChange(e);
        if (isShake && e is XAttrChangeEventArgs args && args.AttrKey == XAttributeDefine.HP && args.DeltaValue < 0)
        {
            double now = TimerNow;
            if (now - lastTime > 0.1)
            {
                lastTime = now;
                Vibrate(100);
            }
        }
        return result;
    }

    /// <summary>Shows a skill's icon from the "Item" atlas: the weapon's look for the main skill group.</summary>
    public void SetSkillIcon(SkillTable itemTb, Platform.UiImage icon)
    {
        var icons = itemTb.Icon;
        if (icons == null || icons.Length == 0) return;
        string name = itemTb.Group == EquipSkillGroup && EquipModelType < icons.Length ? icons[EquipModelType] : icons[0];
        var sprite = XFacade.XAtlasManager?.GetSprite("Item", name, true);
        if (sprite != null) icon.Sprite = sprite;
    }
}
