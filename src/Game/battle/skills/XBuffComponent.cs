using Game.Battle.Systems;
using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>The entity's buffs and the listeners of the buff trigger events.</summary>
public class XBuffComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Buff;

    public override int ID => uuID;

    /// <summary>The attacker's buffs rewrite the damage source of a hit it deals.</summary>
    public virtual XDamageSourceClone OnHarmCompute(XDamageSourceClone source, XEntity target) => source;

    /// <summary>The target's buffs rewrite the damage source of a hit it takes.</summary>
    public virtual XDamageSourceClone OnBeHarmCompute(XDamageSourceClone source, XDamageSourceType sourceType) => source;

    /// <summary>The buffs' attack addition for a skill group, as a fraction (0.2 = +20 %).</summary>
    public virtual double GetSkillAddition(int groupId) => 0;

    /// <summary>A skill group's entity lifetime with the buffs' change applied.</summary>
    public virtual float GetSkillDuration(int groupId, float duration) => duration;

    /// <summary>A skill group's cool-down less the seconds the buffs cut from it, never below 0.</summary>
    public virtual double GetSkillCDMax(int groupId, double coolDown) => coolDown;

    /// <summary>A skill's configuration as the buffs change it: the shared one, or a changed copy.</summary>
    public virtual XAbilityConfigObject GetSkillEffects(XAbilityConfigObject cf) => cf;

    /// <summary>Calls every listener of the key with the arguments.</summary>
    public virtual void OnTrigger(int key, params object[] args) { }
}
