namespace Game.Battle.Skills;

/// <summary>
/// The firer's combat values, frozen at the moment of a cast and copied with every ability entity, so
/// that damage stays the same when the firer changes or dies.
/// </summary>
public struct XFirerData
{
    public long Id;
    public int FightGroup;
    public float BulletSizePercent;
    public float BulletSpeedPercent;
    public float SkllDurationScalePercent;
    public double AtkTotal;
    public double DamageAddPercent;
    public double EliteDamageAddPercent;
    public double CritProb;
    public double KillCritProb;
    public double Crit;
    public double KillCrit;
    public float Radius;
    public float[]? Param;
}
