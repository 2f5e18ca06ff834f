/*
 * Holds the hit record of one target as a plain value, so a changed copy must be written back to
 * wherever it is kept.
 */
namespace XFramework;

/// <summary>One target in a damage component's hit list.</summary>
public struct XCollisionTarget : IEquatable<XCollisionTarget>
{
    public long TargetID;
    public double LastHitTime;
    public bool IsHurtable;
    public int HurtCount;

    public void Reset()
    {
        TargetID = 0;
        LastHitTime = 0;
        IsHurtable = false;
        HurtCount = 0;
    }

    /// <summary>
    /// Equals treats two NaN times as equal, unlike ==, in step with GetHashCode.
    /// </summary>
    public readonly bool Equals(XCollisionTarget o) =>
        TargetID == o.TargetID && LastHitTime.Equals(o.LastHitTime) && IsHurtable == o.IsHurtable && HurtCount == o.HurtCount;
    public override readonly bool Equals(object? obj) => obj is XCollisionTarget o && Equals(o);
    public override readonly int GetHashCode() => HashCode.Combine(TargetID, LastHitTime, IsHurtable, HurtCount);
}
