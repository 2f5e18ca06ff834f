/*
 * Turns configured numbers into attribute changes on an entity and into the two figures of the
 * lobby. The ExecuteAttrChange overloads narrow skill pairs, integer rows and single keys down to
 * one switch, which either writes to XAttributes directly or, where HP must follow, fires an event
 * that XAttributes.OnAttributeChange handles. OnPocessBuffAttribute is a second entry, keyed by
 * buff type. GetAttributes touches no entity: it sums hero row, evolution rows, equipment and
 * quality buffs, then applies the percentages. Apart from the entity and the loaded tables it
 * works on, the class holds no changing state.
 */
using System.Globalization;
using XFramework;
using XTsv;

namespace Game.Battle.World;

/// <summary>
/// The rule book of attributes: id ranges, the change by configuration key used by skills, buffs,
/// equipment and talents, the plain attribute buffs, value-to-text and the lobby's attack and HP.
/// </summary>
public static class XAttributeCommon
{
    /// <summary>
    /// Configured rates are in ten-thousandths, so 10000 means 100% and 500 means 0.05.
    /// </summary>
    public const int RATIO_UNIT = 10000;

    /// <summary>
    /// XAttributes requests this many slots for both its basic and percent layers, so it has to
    /// match the width of the ranges below and the block size in XAttributeSystem.
    /// </summary>
    public static readonly int AttrCount = 50;
    public static readonly int BasicStart = 0;
    public static readonly int BasicEnd = 50;
    public static readonly int PercentStart = 1000;
    public static readonly int PercentEnd = 1050;
    public static readonly int TotalStart = 2000;
    public static readonly int TotalEnd = 2050;

    /// <summary>
    /// An id that passes is used unchanged as the slot index in the basic layer.
    /// </summary>
    public static bool IsBasicRange(int id) => id >= BasicStart && id < BasicEnd;

    /// <summary>
    /// Takes 1000 as well, unlike the enumeration overload. XAttributes casts its ids to int first
    /// and so lands here, mapping 1000 to percent slot 0.
    /// </summary>
    public static bool IsPercentRange(int id) => id >= PercentStart && id < PercentEnd;

    /// <summary>The enumeration form leaves 1000 itself out.</summary>
    public static bool IsPercentRange(XAttributeDefine id) => (int)id > PercentStart && (int)id < PercentEnd;

    /// <summary>
    /// 2000 is outside, so XAttributes.GetAttr returns 0 for it: HP has no computed total.
    /// </summary>
    public static bool IsTotalRange(int id) => id > TotalStart && id < TotalEnd;

    /// <summary>
    /// Strips the layer offset: 1003 and 2003 both give 3, and a basic id comes back unchanged.
    /// </summary>
    public static int GetBasicAttr(int id) => id % 1000;

    /// <summary>
    /// MAX_HP (3) becomes MAX_HP_TOTAL (2003), while percent and total ids pass through as they
    /// are.
    /// </summary>
    public static XAttributeDefine BaseToTotalAttr(XAttributeDefine define) => (int)define < 50 ? define + 2000 : define;

    /// <summary>The attribute that bounds another: the total maximum HP for HP, none for the rest.</summary>
    public static XAttributeDefine GetAttrLimitAttr(XAttributeDefine currAttr) =>
        currAttr == XAttributeDefine.HP ? XAttributeDefine.MAX_HP_TOTAL : XAttributeDefine.Invalid;

    /// <summary>
    /// A negative number brings its own minus sign, so only the plus is added here. Percent values
    /// are printed without scaling, to one decimal at most (12.5 gives "+12.5%"); others are cut
    /// toward zero, so 12.9 gives "+12".
    /// </summary>
    public static string GetAttrValueStr(int attrid, float attrValue)
    {
        var inv = CultureInfo.InvariantCulture;
        if (IsPercentRange(attrid))
            return string.Format(inv, attrValue >= 0 ? "+{0}%" : "{0}%", attrValue.ToString("0.#", inv));
        return string.Format(inv, attrValue >= 0 ? "+{0}" : "{0}", (int)attrValue);
    }

    /// <summary>
    /// An unsigned value can't show its direction, so the caller decides about the plus sign. The
    /// bound on attrid is tested before the cast, which keeps the id from wrapping to a negative
    /// int.
    /// </summary>
    public static string GetAttrValueStr(uint attrid, uint attrValue, bool bWithSignal)
    {
        var inv = CultureInfo.InvariantCulture;
        if (attrid <= int.MaxValue && IsPercentRange((int)attrid))
            return string.Format(inv, bWithSignal ? "+{0}%" : "{0}%", attrValue);
        return string.Format(inv, bWithSignal ? "+{0}" : "{0}", attrValue);
    }

    /// <summary>
    /// An owner that is null or has no attributes makes this a silent no-op.
    /// </summary>
    public static void ExecuteAttrChange(XEntity? owner, int key, float val, short addType)
    {
        var attributes = owner?.Attributes;
        if (attributes != null) ExecuteAttrChange(owner, attributes, key, val, addType);
    }

    /// <summary>One [key, value] pair of a skill's attribute rows; shorter pairs are ignored.</summary>
    public static void ExecuteAttrChange(XEntity? owner, float[]? attributeItem, short addType)
    {
        if (attributeItem == null || attributeItem.Length < 2) return;
        ExecuteAttrChange(owner, (int)attributeItem[0], attributeItem[1], addType);
    }

    /// <summary>Every [key, value] row applied with add type 1; shorter rows are skipped.</summary>
    public static void ExecuteAttrChange(XEntity? owner, int[][]? args)
    {
        if (args == null) return;
        foreach (var row in args)
        {
            if (row == null || row.Length < 2) continue;
            ExecuteAttrChange(owner, row[0], row[1], 1);
        }
    }

    /// <summary>
    /// The change by configuration key. Add type 1 applies, -1 takes back, 0 is a one-shot effect
    /// (only the heal does anything then).
    /// </summary>
    public static void ExecuteAttrChange(XEntity? owner, XAttributes attributes, int key, float val, short addType)
    {
        // ChangeAttr divides by 10000 for percent slots but adds to basic slots as given. Percent
        // ids therefore get the raw d, while CRIT, a basic slot, and the plain ratio fields need
        // the scaled ar. With add type 1, key 13 and 500 add 0.05 to CRIT_PROB; key 14 and 5000
        // add 0.5 to CRIT.
        float d = addType * val;
        float r = val / RATIO_UNIT;
        float ar = addType * r;
        switch (key)
        {
            case 1: attributes.ChangeAttr(XAttributeDefine.ATK, d); break;
            case 2: attributes.ChangeAttr(XAttributeDefine.DEF, d); break;
            case 3: attributes.ChangeAttr(XAttributeDefine.MAX_HP, d); break;
            case 4: attributes.ChangeAttr(XAttributeDefine.WALK_SPEED, d); break;
            case 6:
                if (owner != null && addType == 0)
                {
                    // Based on the basic maximum HP, without its percent layer: 1000 HP, a value
                    // of 500 and a recovery factor of 1.2 heal 60. Going through the event gets
                    // the result capped at the total maximum and shown on screen.
                    double heal = attributes.GetAttr(XAttributeDefine.MAX_HP) * val / RATIO_UNIT * attributes.HpRecoverPercentAddition;
                    FireAttrChange(owner, XAttributeDefine.HP, heal, true);
                }
                break;
            case 7: attributes.ChangeAttr(XAttributeDefine.ATK_PERCENT, d); break;
            case 8: attributes.ChangeAttr(XAttributeDefine.DEF_PERCENT, d); break;
            case 9:
                // For a positive delta the event handler also raises current HP in proportion: if
                // the total goes from 1000 to 1200, 500 HP becomes 600. Without an owner only the
                // percent slot changes.
                if (owner != null) FireAttrChange(owner, XAttributeDefine.MAX_HP_PERCENT, d, false);
                else attributes.ChangeAttr(XAttributeDefine.MAX_HP_PERCENT, d);
                break;
            case 10: attributes.ChangeAttr(XAttributeDefine.WALK_SPEED_PERCENT, d); break;
            case 11: attributes.ChangeAttr(XAttributeDefine.DAMAGE_ADD_PERCENT, d); break;
            case 12: attributes.ChangeAttr(XAttributeDefine.DAMAGE_REMISSION_PERCENT, d); break;
            case 13: attributes.ChangeAttr(XAttributeDefine.CRIT_PROB, d); break;
            case 14: attributes.ChangeAttr(XAttributeDefine.CRIT, ar); break;
            case 15: attributes.ChangeAttr(XAttributeDefine.KILL_CRIT_PROB, d); break;
            case 17: attributes.HpRecoverPercentAddition += ar; break;
            case 18: attributes.MeatRecoverAddition += d; break;
            case 19: attributes.MeatRecoverPercentAddition += ar; break;
            case 51: attributes.PickupScopePercent += ar; break;
            case 52: attributes.GoldRatioPercent += ar; break;
            case 53: attributes.ExAppendPercent += ar; break;
            case 56: attributes.BulletSpeedPercent += ar; break;
            case 57: attributes.SkllDurationScalePercent += ar; break;
            // Writes the field behind SkillCdScalePercent; that property returns the larger of
            // this and MaxSkillCdScalePercent, so a change here may not show in it.
            case 58: attributes.skillCdScalePercent += ar; break;
            case 60: attributes.BulletSizePercent += ar; break;
        }
    }

    /// <summary>Fires an attribute change on the entity through the battle event bus.</summary>
    public static void FireAttrChange(XEntity owner, XAttributeDefine key, double delta, bool showHud, long casterId = 0)
    {
        // The arguments come from a pool, so fill in the fields before FireEvent. For percent keys
        // delta is in ten-thousandths, because the handler passes it to ChangeAttr.
        var e = XEventPool<XAttrChangeEventArgs>.GetEvent(owner, XEventDefine.XEvent_AttributeChange);
        e.AttrKey = key;
        e.DeltaValue = delta;
        e.bShowHUD = showHud;
        e.CasterID = casterId;
        e.FireEvent();
    }

    /// <summary>Applies a buff that is a plain attribute change, once; false for a missing or other buff.</summary>
    public static bool OnPocessBuffAttribute(XEntity owner, int id)
    {
        // A missing table, row, parameter or attribute component ends in false before anything is
        // changed.
        var row = XFacade.XDocuments?.XBuffTsv?[id];
        var attr = owner.Attributes;
        if (row == null || row.Param == null || row.Param.Length == 0 || attr == null) return false;
        float p0 = row.Param[0];
        switch (row.Type)
        {
            case 100: attr.ChangeAttr(XAttributeDefine.ATK_PERCENT, p0); return true;
            case 102: attr.ChangeAttr(XAttributeDefine.CRIT_PROB, p0); return true;
            // Routed through key 9 rather than ChangeAttr so that current HP grows along with the
            // maximum.
            case 103: ExecuteAttrChange(owner, attr, 9, p0, 1); return true;
            case 104: attr.ChangeAttr(XAttributeDefine.WALK_SPEED, p0); return true;
            case 106:
                attr.ChangeAttr(XAttributeDefine.CRIT_PROB, p0);
                // The second parameter is optional. It is scaled here because CRIT lies in the
                // basic layer, where ChangeAttr does no division.
                if (row.Param.Length >= 2) attr.ChangeAttr(XAttributeDefine.CRIT, row.Param[1] / RATIO_UNIT);
                return true;
            case 204: attr.skillCdScalePercent += p0 / RATIO_UNIT; return true;
            case 205: attr.HpRecoverPercentAddition += p0 / RATIO_UNIT; return true;
            case 209: attr.EliteDamageAddPercent += p0 / RATIO_UNIT; return true;
            default: return false;
        }
    }

    /// <summary>The attack and HP of the selected hero shown in the lobby: [attack, HP].</summary>
    public static int[] GetAttributes(EquipInfo[] equipInfos, int comEvolutionLv, int keyEvolutionLv)
    {
        var docs = XFacade.XDocuments;
        // Hero 1 stands in when the player document is not available; without a hero row the
        // result is [0, 0].
        int selectId = docs?.XPlayDoc?.SelectId ?? 1;
        var hero = docs?.HeroTsv?[selectId];
        if (hero == null)
        {
            XDebug.LogError("GetAttributes: no hero row " + selectId);
            return [0, 0];
        }
        // Both percent sums stay in ten-thousandths until the return line.
        double atk = hero.Atk, hp = hero.Hp, atkPercent = hero.AtkPercent, hpPercent = hero.HpPercent;
        float m = 1;

        // Uses the same key numbers as ExecuteAttrChange but keeps just the four that affect
        // attack and HP; other keys are dropped.
        void Add(int key, double value)
        {
            switch (key)
            {
                case 1: atk += value; break;
                case 3: hp += value; break;
                case 7: atkPercent += value; break;
                case 9: hpPercent += value; break;
            }
        }

        // Has to run before the equipment loop, since key 69 rows build up the multiplier m handed
        // to equip.GetAttributes: a value of 500 lifts it from 1 to 1.05. Indexing add is possible
        // because EvolutionRows yields only rows with two or more entries.
        foreach (var row in EvolutionRows(comEvolutionLv, keyEvolutionLv))
        {
            if (row.add[0] == 69) m += row.add[1] / (float)RATIO_UNIT;
            else Add(row.add[0], row.add[1]);
        }
        // Entries of equipInfos may be null, but the array itself must not be.
        foreach (var equip in equipInfos)
        {
            if (equip == null) continue;
            foreach (var (key, value) in equip.GetAttributes(m)) Add(key, value);
        }
        foreach (var equip in equipInfos)
        {
            var eqRow = equip == null ? null : docs?.EquipsTsv?[equip.cfId];
            if (eqRow == null) continue;
            foreach (var buff in QualityBuffs(equip!.cfId, eqRow.Quality))
            {
                // Buffs with a positive type are left out of the lobby figures; the others count
                // through their attribute pairs.
                if (buff.Type > 0 || buff.Attribute == null) continue;
                foreach (var pair in buff.Attribute)
                    if (pair != null && pair.Length >= 2) Add(pair[0], pair[1]);
            }
        }
        // Flat sums are multiplied once by the summed percentages, then rounded down: attack 160
        // with 2500 gives 1.25 * 160 = 200.
        return [(int)Math.Floor((atkPercent / RATIO_UNIT + 1) * atk), (int)Math.Floor((hpPercent / RATIO_UNIT + 1) * hp)];
    }

    /// <summary>The evolution rows reached on both ladders that carry a [key, value] pair, in table order.</summary>
    public static IEnumerable<EvolveTable> EvolutionRows(int comEvolutionLv, int keyEvolutionLv)
    {
        // Runs lazily, so the table is read while the caller enumerates; a missing table yields an
        // empty sequence.
        var tsv = XFacade.XDocuments?.EvolveTsv;
        if (tsv == null) yield break;
        foreach (var row in tsv.Data.Values)
        {
            // Type 1 rows are measured against comEvolutionLv and type 2 rows against
            // keyEvolutionLv, with the level itself included; other types are never reached.
            bool reached = (row.type == 1 && row.lv <= comEvolutionLv) || (row.type == 2 && row.lv <= keyEvolutionLv);
            if (reached && row.add != null && row.add.Length >= 2) yield return row;
        }
    }

    /// <summary>The buff rows an equipment piece carries for its quality: cfId, cfId - 1, ... (quality rows).</summary>
    public static IEnumerable<XBuffTable> QualityBuffs(int cfId, int quality)
    {
        var tsv = XFacade.XDocuments?.XBuffTsv;
        if (tsv == null) yield break;
        // cfId 1005 with quality 3 looks up 1005, 1004 and 1003. Ids without a row are skipped,
        // and quality 0 yields nothing.
        for (int j = 0; j < quality; j++)
        {
            var buff = tsv[cfId - j];
            if (buff != null) yield return buff;
        }
    }
}
