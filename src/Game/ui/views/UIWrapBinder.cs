using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Platform;

namespace XFramework;

/// <summary>
/// Fills the widget fields of a wrap from the layout's children by name: every public field of a
/// component or scene-object type declared by a wrap class (not by the base) that the layout did
/// not already set. A missing child logs an error naming the layout and the child.
/// </summary>
public static class UIWrapBinder
{
    sealed record Slot(FieldInfo Field, string Path, bool Optional);

    static readonly ConcurrentDictionary<Type, Slot[]> s_slots = new();

    public static int Bind(UIBehaviourWrap wrap, string layout)
    {
        int missing = 0;
        foreach (var slot in SlotsOf(wrap.GetType()))
        {
            if (slot.Field.GetValue(wrap) is { } current && (current is not Comp c || c.IsAlive)) continue;
            var found = Find(wrap.Obj, slot.Path);
            object? value = found == null ? null
                : slot.Field.FieldType == typeof(SceneObject) ? found
                : found.Get(slot.Field.FieldType);
            if (value == null)
            {
                if (slot.Optional) continue;
                missing++;
                XDebug.LogError(XDebugChannel.XDebug_UI, layout, ": child '", slot.Path, "' (", slot.Field.FieldType.Name + ") is missing");
                continue;
            }
            slot.Field.SetValue(wrap, value);
        }
        return missing;
    }

    /// <summary>A child by "a/b" path from the root, or the first object of that name under it (depth first, inactive ones too).</summary>
    public static SceneObject? Find(SceneObject root, string path)
    {
        if (path.Contains('/')) return root.Xform.FindChild(path)?.Obj;
        return FindByName(root.Xform, path);
    }

    static SceneObject? FindByName(Xform x, string name)
    {
        for (int i = 0; i < x.ChildCount; i++)
        {
            var c = x.Child(i);
            if (c.Obj.IsAlive && c.Obj.Name == name) return c.Obj;
            var deeper = FindByName(c, name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    static Slot[] SlotsOf(Type t) => s_slots.GetOrAdd(t, static type =>
    {
        var list = new List<Slot>();
        for (var cur = type; cur != null && cur != typeof(UIBehaviourWrap); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.GetCustomAttribute<UINotChildAttribute>() != null) continue;
                if (f.FieldType != typeof(SceneObject) && !typeof(Comp).IsAssignableFrom(f.FieldType)) continue;
                var a = f.GetCustomAttribute<UIChildAttribute>();
                list.Add(new Slot(f, a?.Path ?? f.Name, a?.Optional ?? false));
            }
        }
        return list.ToArray();
    });
}
