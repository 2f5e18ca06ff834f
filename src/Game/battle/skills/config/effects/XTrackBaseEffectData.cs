namespace Game.Battle.Skills;

/// <summary>Base of the trajectory records.</summary>
public class XTrackBaseEffectData : XAbilityEffectData
{
    /// <summary>World units per second (degrees per second for the orbit and the widening spiral); 0 or less = the bullet's speed.</summary>
    public float Speed;

    public override string Label => "线性轨迹";
}
