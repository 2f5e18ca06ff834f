using System.Diagnostics;

namespace XFramework.Editor;

/// <summary>Marks a method as the inspector drawer of a type. Editor builds only.</summary>
[Conditional("EDITOR")]
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = true)]
public class XObjectDrawerAttribute : Attribute
{
    public Type type { get; private set; }
    public XObjectDrawerAttribute(Type type) => this.type = type;
}
