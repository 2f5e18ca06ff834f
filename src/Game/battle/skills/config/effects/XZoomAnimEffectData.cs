namespace Game.Battle.Skills;

/// <summary>Grows and shrinks the visual.</summary>
[AbilityEffect("缩放动画", 150, AbilityEffectAttributeType.BULLET)]
public class XZoomAnimEffectData : XAbilityEffectData
{
    /// <summary>Seconds of the grow and of the shrink.</summary>
    public float AnimTime = 0.5f;

    public override string Label => "缩放动画";
}
