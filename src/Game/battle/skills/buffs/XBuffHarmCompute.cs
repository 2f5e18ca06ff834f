/*
 * Adjusts hits as they pass through the entity's harm chains, with the buff type choosing the
 * rule. XBuffComponent calls both overrides in list order and hands each result to the next buff.
 * The parameters are ten-thousandths, except the distance of 503. Type 803 also leaves its current
 * cut on the owner's attributes, where XBuffTrigger reads it.
 */
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework.Utility;

namespace Game.Battle.Skills;

/// <summary>
/// Changes hits in the harm chains: outgoing bonuses by distance or by the target's health, an instant-kill
/// chance, and an incoming bullet-damage cut that wears off hit by hit.
/// </summary>
public class XBuffHarmCompute : XBuff
{
    /// <summary>Incoming hits seen.</summary>
    public int count;

    public override XDamageSourceClone OnHarmCompute(XDamageSourceClone clone, XEntity target)
    {
        var ta = target?.Attributes;
        switch (Type)
        {
            case 503:
            {
                var p = OwnerPos;
                var q = target?.EngineObject?.Position ?? p;
                // A target without a position takes the owner's, so the distance is 0 and no bonus
                // is given.
                if (System.Numerics.Vector3.DistanceSquared(p, q) > P(0) * P(0)) clone.DamageAdd += P(1) / 10000;
                break;
            }
            case 550:
                if (ta != null)
                {
                    double max = ta.GetAttr(XAttributeDefine.MAX_HP_TOTAL);
                    if (max > 0) clone.DamageAdd += ta.GetAttr(XAttributeDefine.HP) / max * P(0) / 10000;
                }
                break;
            case 551:
                if (ta != null && ta.GetAttr(XAttributeDefine.MAX_HP_TOTAL) == ta.GetAttr(XAttributeDefine.HP)) clone.DamageAdd += P(0) / 10000;
                break;
            case 600:
                if (target is XEnemy && P(0) / 10000 > SharedRandom.Value) clone.EffectTag = XDamageSourceClone.EffectInstantKill;
                break;
        }
        return clone;
    }

    public override XDamageSourceClone OnBeHarmCompute(XDamageSourceClone clone, XDamageSourceType sourceType)
    {
        if (Type != 803) return clone;
        if (sourceType == XDamageSourceType.Bullet)
        {
            // With P0 3000 and P1 500 the cut is 0.3, then 0.25, and reaches 0 at the seventh
            // counted hit.
            float r = (P(0) - count * P(1)) / 10000;
            var attr = Owner?.Attributes;
            if (attr != null) attr.bulletHarmReduce = r;
            if (r > 0) clone.DamageAdd -= r;
            else
            {
                if (attr != null) attr.bulletHarmReduce = 0;
                // The chain visits a stopped buff until the removal pass, so Valid keeps it from
                // stopping twice.
                if (Valid) RemoveSelf();
            }
        }
        // Hits from other sources count too and weaken the next cut.
        count++;
        return clone;
    }
}
