namespace Game.Battle.Skills;

/// <summary>
/// Base of the effect records of a skill configuration. Records are data only, shared by every entity made
/// from the configuration and never changed after loading; each enabled record becomes one effect component.
/// </summary>
public class XAbilityEffectData
{
    /// <summary>A disabled record makes no component.</summary>
    public bool Enabled = true;

    /// <summary>The record's name in the authoring tool.</summary>
    public virtual string Label => "Effect";

    /// <summary>Sort key of effect lists, smaller first; the distance and hit destroy triggers use 100.</summary>
    public virtual int Priority => 1;

    /// <summary>A copy of the record's values (arrays shared); deep copies go through <see cref="XSkillConfigSerializer"/>.</summary>
    public virtual XAbilityEffectData Clone() => (XAbilityEffectData)MemberwiseClone();
}
