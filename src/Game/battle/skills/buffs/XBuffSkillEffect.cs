using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Changes the configurations of a skill group: removes distance or hit destroy triggers, adds a split or
/// more bullets, turns a sector into a circle, or strengthens the attribute changes of the first or last
/// passive skill. A change is made on a copy; the shared configuration stays as loaded.
/// </summary>
public class XBuffSkillEffect : XBuff
{
    /// <summary>Runs the skills the entity holds already through this buff.</summary>
    public override void OnAdd()
    {
        var slots = Owner?.Ability?.executeSlots;
        if (slots == null) return;
        foreach (var slot in slots)
            if (slot.Cf is { } cf) slot.Cf = GetSkillEffects(cf);
    }

    public override XAbilityConfigObject GetSkillEffects(XAbilityConfigObject cf)
    {
        if (cf == null) return cf!;
        int group = TB.GroupId;
        switch (Type)
        {
            case 202:
            {
                if (cf is not XBulletConfigObject || cf.GroupId != group) return cf;
                var c = cf.Clone();
                for (int i = c.Effects.Count - 1; i >= 0; i--)
                    if (c.Effects[i] is XDisDestroyEffectData) c.Effects.RemoveAt(i);
                if (c.Duration == -1) c.Duration = 10;
                return c;
            }
            case 800:
            {
                if (cf is not XBulletConfigObject || cf.GroupId != group) return cf;
                var c = cf.Clone();
                c.Effects.Insert(0, new XSplitEffectData { Angle = ParamCount > 0 ? P(0) : 45, Count = 1 });
                return c;
            }
            case 801:
            {
                if (cf is not XBulletConfigObject || cf.GroupId != group) return cf;
                var c = (XBulletConfigObject)cf.Clone();
                c.Count += (int)P(0);
                return c;
            }
            case 802:
            {
                if (cf is not XBulletConfigObject || cf.GroupId != group) return cf;
                var c = cf.Clone();
                c.Effects.RemoveAll(e => e is XHitDestroyEffectData);
                return c;
            }
            case 902:
            {
                if (cf.GroupId != group) return cf;
                var c = cf.Clone();
                for (int i = c.Effects.Count - 1; i >= 0; i--)
                {
                    if (c.Effects[i] is not XDamageSectorEffectData s) continue;
                    c.Effects.RemoveAt(i);
                    c.Effects.Add(new XDamageCircleEffectData { Radius = s.Radius, DamageCd = s.DamageCd, DamageRatio = s.DamageRatio, HarmCount = s.HarmCount });
                }
                c.Path = F(0);
                return c;
            }
            case 905:
            case 906:
                return PassiveMatches(cf) ? Strengthen(cf) : cf;
        }
        return cf;
    }

    /// <summary>905: the first passive skill the hero took; 906: the sixth.</summary>
    bool PassiveMatches(XAbilityConfigObject cf)
    {
        var row = XFacade.XDocuments?.SkillTsv?[cf.Id];
        if (row == null || row.IsMainSkill == 1) return false;
        if (Owner?.Ability is not XPlayerAbilityExecuteComponent hero) return false;
        var passive = hero.Passive;
        if (Type == 905) return passive.Count == 0 || passive[0] == cf.GroupId;
        return (passive.Count > 5 && passive[5] == cf.GroupId) || passive.Count == 5;
    }

    XAbilityConfigObject Strengthen(XAbilityConfigObject cf)
    {
        var c = cf.Clone();
        float m = 1 + P(0) / 10000;
        foreach (var e in c.Effects)
        {
            if (e is not XAttributeChangeEffectData a || a.Values == null) continue;
            foreach (var pair in a.Values)
                if (pair != null && pair.Length >= 2) pair[1] *= m;
        }
        return c;
    }
}
