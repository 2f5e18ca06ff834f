namespace Game.Battle.Skills;

/// <summary>The attribute change of an attribute skill (built in code).</summary>
public class XAttributeChangeEffectData : XAbilityEffectData
{
    /// <summary>[attribute id, value] pairs applied to the caster by the attribute slot.</summary>
    public float[][]? Values;
}
