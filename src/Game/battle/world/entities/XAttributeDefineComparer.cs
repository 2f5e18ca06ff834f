namespace Game.Battle.World;

/// <summary>Equality of attribute ids without boxing; the hash is the id itself.</summary>
public class XAttributeDefineComparer : IEqualityComparer<XAttributeDefine>
{
    public bool Equals(XAttributeDefine x, XAttributeDefine y) => x == y;

    public int GetHashCode(XAttributeDefine obj) => (int)obj;
}
