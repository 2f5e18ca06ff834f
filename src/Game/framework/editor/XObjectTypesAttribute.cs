using System.Diagnostics;

namespace XFramework.Editor;

/// <summary>Lists the types an object field may hold in the inspector. Editor builds only.</summary>
[Conditional("EDITOR")]
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public class XObjectTypesAttribute : Attribute
{
    public virtual Type? baseType { get; set; }
    public Type[]? extraTypes { get; protected set; }

    public XObjectTypesAttribute(params Type[] extraTypes) => this.extraTypes = extraTypes;

    /// <summary>The distinct extra types (baseType takes no part).</summary>
    public Type[] types() => extraTypes == null ? Array.Empty<Type>() : extraTypes.Distinct().ToArray();
}
