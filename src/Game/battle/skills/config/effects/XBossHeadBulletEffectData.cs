namespace Game.Battle.Skills;

/// <summary>A boss's thrown head: straight, chase, return.</summary>
[AbilityEffect("Boss飞头", 300, AbilityEffectAttributeType.BULLET)]
public class XBossHeadBulletEffectData : XTrackBaseEffectData
{
    /// <summary>Degrees per second while chasing and returning.</summary>
    public float RotationSpeed;
    /// <summary>Seconds of chasing.</summary>
    public float MaxTime = 6;
    /// <summary>World units of straight flight before the chase.</summary>
    public float ForwardDis;
    /// <summary>The boss's skin while the head is away; empty = unchanged.</summary>
    public string? Skin;

    public override string Label => "Boss飞头";
}
