namespace Game.Battle.Skills;

/// <summary>The authoring tool's tag on an effect kind: its name, its place in the list and the lists it may join.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AbilityEffectAttribute : Attribute
{
    public string EffectType { get; }
    public int Order { get; }
    public AbilityEffectAttributeType Type { get; }

    public AbilityEffectAttribute(string effectType, int order, AbilityEffectAttributeType type)
    {
        EffectType = effectType;
        Order = order;
        Type = type;
    }
}
