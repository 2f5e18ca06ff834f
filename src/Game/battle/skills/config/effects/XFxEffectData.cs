namespace Game.Battle.Skills;

/// <summary>An extra visual.</summary>
[AbilityEffect("特效节点", 100, AbilityEffectAttributeType.ALL)]
public class XFxEffectData : XAbilityEffectData
{
    /// <summary>Parent the visual to the firer.</summary>
    public bool IsAttach;
    /// <summary>The visual's scale when not attached.</summary>
    public float Scale = 1;
    /// <summary>Seconds the visual stays; 0 or less = until the component detaches.</summary>
    public float Duration;
    /// <summary>The visual.</summary>
    public string? Path;

    public override string Label => "特效节点";
}
