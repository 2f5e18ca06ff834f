namespace Game.Battle.Skills;

/// <summary>A slot that hands its queued bullets to its launcher in volleys.</summary>
public interface IVolleyShooter
{
    void Shoot(int count);
}

/// <summary>
/// The volley loop the bullet slots share: the queued bullets go out one volley of Num every Interval seconds, or all
/// at once without an interval.
/// </summary>
public static class XVolleys
{
    public static void Step<T>(T slot, ref int totalCount, ref float interval, float deltaTime, XBulletConfigObject cf) where T : IVolleyShooter
    {
        if (totalCount <= 0) return;
        interval -= deltaTime;
        if (interval > 0) return;
        if (cf.Interval > 0)
        {
            slot.Shoot(Math.Min(cf.Num, totalCount));
            totalCount = Math.Max(0, totalCount - cf.Num);
            interval = cf.Interval;
        }
        else
        {
            int n = totalCount;
            totalCount = 0;
            interval = 0;
            slot.Shoot(n);
        }
    }
}
