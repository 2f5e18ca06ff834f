using System.Diagnostics;
using System.Reflection;

namespace XFramework.Editor;

/// <summary>Enables a field in the inspector while the named toggles have the value <see cref="isTrue"/>. Editor builds only.</summary>
[Conditional("EDITOR")]
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public class EnableToggleItemAttribute : Attribute
{
    public string[] toggleNames { get; protected set; }
    public bool isTrue { get; protected set; }

    public EnableToggleItemAttribute(params string[] toggleNames) : this(true, toggleNames) { }

    public EnableToggleItemAttribute(bool isTrue, params string[] toggleNames)
    {
        this.isTrue = isTrue;
        this.toggleNames = toggleNames;
    }

    /// <summary>True for a field without the annotation; otherwise the annotation's check.</summary>
    public static bool EnableChecker(FieldInfo field, Dictionary<string, bool> toggleDict)
    {
        var attr = field.GetCustomAttribute<EnableToggleItemAttribute>(inherit: true);
        return attr == null || attr.EnableChecker(toggleDict);
    }

    /// <summary>False when a named toggle that exists has the other value; names not in the dictionary are ignored.</summary>
    public bool EnableChecker(Dictionary<string, bool> toggleDict)
    {
        foreach (var name in toggleNames)
        {
            if (!toggleDict.TryGetValue(name, out var value)) continue;
            if (isTrue && !value) return false;
            if (!isTrue && value) return false;
        }
        return true;
    }
}
