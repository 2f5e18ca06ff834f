namespace Game.Battle.World;

/// <summary>Orders entities by current HP, highest first.</summary>
public class XHPMaxComparer : IComparer<XEntity>
{
    public int Compare(XEntity? x, XEntity? y) => HP(y).CompareTo(HP(x));

    internal static double HP(XEntity? e) => e?.Attributes?.GetAttr(XAttributeDefine.HP) ?? 0;
}
