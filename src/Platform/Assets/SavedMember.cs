using System.Diagnostics.CodeAnalysis;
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

    readonly MethodInfo? _adder;   // listener mode: Set adds each delegate of an array to the member's event object

    SavedMember(MemberInfo m, MethodInfo adder)
    {
        _field = m as FieldInfo; _prop = m as PropertyInfo; Name = m.Name;
        _adder = adder;
        Type = adder.GetParameters()[0].ParameterType;
    }

    public void Set(object target, object? value)
    {
        if (_adder != null)
        {
            var ev = _field != null ? _field.GetValue(target) : _prop!.GetValue(target);
            if (ev == null || value is not Array delegates) return;
            foreach (var d in delegates) _adder.Invoke(ev, [d]);
            return;
        }
        if (_field != null) _field.SetValue(target, value);
        else _prop!.SetValue(target, value);
    }

    /// <summary>
    /// A public readable member holding an event object with an <c>AddListener(delegate)</c> method,
    /// for listeners bound in a template; Type is the delegate type. Null when there is none.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeBuild.KeptWhole)]
    public static SavedMember? FindListenerTarget(Type type, string name)
    {
        const BindingFlags pub = BindingFlags.Instance | BindingFlags.Public;
        MemberInfo? m = (MemberInfo?)type.GetProperty(name, pub) ?? type.GetField(name, pub);
        if (m == null || m.GetCustomAttribute<NotSavedAttribute>() != null) return null;
        if (m is PropertyInfo { CanRead: false }) return null;
        var evType = m is PropertyInfo p ? p.PropertyType : ((FieldInfo)m).FieldType;
        var adder = evType.GetMethods(pub).FirstOrDefault(x => x.Name == "AddListener" && x.GetParameters() is [{ } p0] && typeof(Delegate).IsAssignableFrom(p0.ParameterType));
        return adder == null ? null : new SavedMember(m, adder);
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

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeBuild.KeptWhole)]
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
