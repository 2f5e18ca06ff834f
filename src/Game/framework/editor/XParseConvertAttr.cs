namespace XFramework.Editor;

/// <summary>Names the parse type of a class, read by <see cref="Utility.XParseConvert{T1}"/>.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public class XParseConvertAttr : Attribute
{
    public Type parseType { get; protected set; }
    public XParseConvertAttr(Type parseType) => this.parseType = parseType;
}
