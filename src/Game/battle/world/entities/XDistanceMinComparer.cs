namespace Game.Battle.World;

/// <summary>Orders entities by squared distance to a target: farthest first (despite the name).</summary>
public class XDistanceMinComparer : IComparer<XEntity>
{
    XEntity? target;

    public void SetTarget(XEntity target) => this.target = target;

    public int Compare(XEntity? x, XEntity? y) => XDistanceKey.Of(y, target).CompareTo(XDistanceKey.Of(x, target));
}
