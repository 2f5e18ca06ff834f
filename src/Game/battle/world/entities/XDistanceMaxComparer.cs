using System.Numerics;

namespace Game.Battle.World;

/// <summary>Orders entities by squared distance to a target: nearest first (despite the name).</summary>
public class XDistanceMaxComparer : IComparer<XEntity>
{
    XEntity? target;

    public void SetTarget(XEntity target) => this.target = target;

    public int Compare(XEntity? x, XEntity? y) => XDistanceKey.Of(x, target).CompareTo(XDistanceKey.Of(y, target));
}

/// <summary>Squared distance between two entities' engine objects (0 when either has none).</summary>
static class XDistanceKey
{
    public static float Of(XEntity? e, XEntity? target)
    {
        var a = e?.EngineObject;
        var b = target?.EngineObject;
        return a == null || b == null ? 0 : Vector3.DistanceSquared(a.Position, b.Position);
    }
}
