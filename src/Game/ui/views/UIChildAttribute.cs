namespace XFramework;

/// <summary>
/// Names the layout child a wrap field binds to (a name found anywhere under the layout root, or
/// an "a/b" path from it). Without the attribute the field's own name is the child's name.
/// An optional child may be missing from the layout without an error.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UIChildAttribute : Attribute
{
    public string? Path { get; }
    public bool Optional { get; set; }
    public UIChildAttribute(string? path = null) { Path = path; }
}

/// <summary>A wrap field that is not a layout child (set by code).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UINotChildAttribute : Attribute { }
