using System.Reflection;

namespace Platform;

/// <summary>A field or property a template may fill, found by name and cached per type.</summary>
internal sealed class SavedMember
{
    static readonly Dictionary<(Type, string), SavedMember?> s_cache = new();
    readonly FieldInfo? _field;
    readonly PropertyInfo? _prop;

    public string Name { get; }
    public Type Type { get; }

    SavedMember(FieldInfo f) { _field = f; Name = f.Name; Type = f.FieldType; }
    SavedMember(PropertyInfo p) { _prop = p; Name = p.Name; Type = p.PropertyType; }

    public void Set(object target, object? value)
    {
        if (_field != null) _field.SetValue(target, value);
        else _prop!.SetValue(target, value);
    }

    /// <summary>The member of that name on the type or its bases, or null when there is none to fill.</summary>
    public static SavedMember? Find(Type type, string name)
    {
        lock (s_cache)
        {
            if (s_cache.TryGetValue((type, name), out var m)) return m;
            m = Lookup(type, name);
            s_cache[(type, name)] = m;
            return m;
        }
    }

    static SavedMember? Lookup(Type type, string name)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            var f = t.GetField(name, all);
            if (f != null && !f.IsInitOnly && !f.IsLiteral && Allowed(f, f.IsPublic)) return new SavedMember(f);
            var p = t.GetProperty(name, all);
            if (p != null && p.CanWrite && p.GetIndexParameters().Length == 0)
            {
                var setter = p.GetSetMethod(nonPublic: true);
                if (setter != null && Allowed(p, setter.IsPublic)) return new SavedMember(p);
            }
        }
        return null;
    }

    static bool Allowed(MemberInfo m, bool isPublic)
    {
        if (m.GetCustomAttribute<NotSavedAttribute>() != null) return false;
        return isPublic || m.GetCustomAttribute<SavedAttribute>() != null;
    }
}
