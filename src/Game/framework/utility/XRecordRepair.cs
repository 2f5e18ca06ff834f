using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace XFramework.Utility;

/// <summary>
/// Mends a record read from a save whose members came back null or holding nulls (a damaged or
/// hand-edited file): each null member takes the value a new record has, null entries of lists and
/// dictionaries are dropped. The game's own nested records are mended the same way.
/// </summary>
public static class XRecordRepair
{
    const int MaxDepth = 4;

    /// <summary>Mends <paramref name="loaded"/> in place against <paramref name="fresh"/>; returns the members mended ("a.b").</summary>
    public static List<string> Repair(object loaded, object fresh)
    {
        var mended = new List<string>();
        Walk(loaded, fresh, "", mended, 0);
        return mended;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    static void Walk(object loaded, object fresh, string prefix, List<string> mended, int depth)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        foreach (var f in loaded.GetType().GetFields(flags))
        {
            if (f.IsInitOnly || f.FieldType.IsValueType) continue;
            var value = f.GetValue(loaded);
            var name = prefix + f.Name;
            if (value == null)
            {
                var def = f.GetValue(fresh);
                if (def == null) continue;
                f.SetValue(loaded, def);
                mended.Add(name);
                continue;
            }
            if (DropNulls(value)) { mended.Add(name); continue; }
            if (depth < MaxDepth && IsRecord(f.FieldType) && f.GetValue(fresh) is { } nestedFresh)
                Walk(value, nestedFresh, name + ".", mended, depth + 1);
        }
    }

    /// <summary>Removes null items of a list or null values of a dictionary; true when any went.</summary>
    static bool DropNulls(object value)
    {
        switch (value)
        {
            case IDictionary dict:
            {
                var dead = new List<object>();
                foreach (DictionaryEntry e in dict) if (e.Value == null && !IsNullableValue(dict)) dead.Add(e.Key);
                foreach (var k in dead) dict.Remove(k);
                return dead.Count > 0;
            }
            case IList list when !list.IsFixedSize:
            {
                int before = list.Count;
                for (int i = list.Count - 1; i >= 0; i--) if (list[i] == null) list.RemoveAt(i);
                return list.Count != before;
            }
            default:
                return false;
        }
    }

    /// <summary>A dictionary whose values may rightly be null (a nullable value type).</summary>
    static bool IsNullableValue(IDictionary dict)
    {
        var args = dict.GetType().GetGenericArguments();
        return args.Length == 2 && Nullable.GetUnderlyingType(args[1]) != null;
    }

    /// <summary>A record class of the program (not the framework's or a library's type, not a collection) with a parameterless constructor.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Platform.NativeBuild.KeptWhole)]
    public static bool IsRecord(Type t) =>
        t.IsClass && t != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null
        && t.Namespace is { } ns && !ns.StartsWith("System", StringComparison.Ordinal) && !ns.StartsWith("Newtonsoft", StringComparison.Ordinal);
}
