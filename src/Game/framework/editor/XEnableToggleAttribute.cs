using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using XFramework.Utility;

namespace XFramework.Editor;

/// <summary>Marks a field whose value is a toggle for fields marked with <see cref="EnableToggleItemAttribute"/>. Editor builds only.</summary>
[Conditional("EDITOR")]
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public class XEnableToggleAttribute : Attribute
{
    /// <summary>Field name to value (as bool) of every public toggle field of target whose value is set.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    public static Dictionary<string, bool> GetEnableDict(object target)
    {
        var dict = new Dictionary<string, bool>();
        foreach (var f in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.GetCustomAttribute<XEnableToggleAttribute>(inherit: true) == null) continue;
            var value = f.GetValue(target);
            if (value != null) dict[f.Name] = TypeUtility.ConvertTo(value, false);
        }
        return dict;
    }
}
