namespace Game.Battle.World;

/// <summary>Orders entities by current HP, lowest first.</summary>
public class XHPMinComparer : IComparer<XEntity>
{
    public int Compare(XEntity? x, XEntity? y) => XHPMaxComparer.HP(x).CompareTo(XHPMaxComparer.HP(y));
}
