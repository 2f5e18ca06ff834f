namespace Game.Battle.Skills;

/// <summary>Plays an animation on the caster after a delay.</summary>
[AbilityEffect("播放动作", 0, AbilityEffectAttributeType.ACTION)]
public class XAnimEffectData : XTimeEffectData
{
    /// <summary>Animation state name.</summary>
    public string? Name;
    public bool IsLoop;

    public override string Label => "播放动作";
}
