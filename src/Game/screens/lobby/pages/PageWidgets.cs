using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Platform;

namespace XFramework;

/// <summary>
/// Fills a page's widget fields from its children by name, as a view's wrap is bound: every public
/// field of a component or scene-object type declared by the page class, found depth first under
/// the page. Fields marked <see cref="UIChildAttribute.Optional"/> may be missing; others log.
/// </summary>
public static class PageWidgets
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();

    public static int Bind(BasePage page)
    {
        int missing = 0;
        foreach (var f in FieldsOf(page.GetType()))
        {
            if (f.GetValue(page) is Comp { IsAlive: true } or SceneObject { IsAlive: true }) continue;
            var a = f.GetCustomAttribute<UIChildAttribute>();
            var found = UIWrapBinder.Find(page.Obj, a?.Path ?? f.Name);
            object? value = found == null ? null : f.FieldType == typeof(SceneObject) ? found : found.Get(f.FieldType);
            if (value == null)
            {
                if (a?.Optional == true) continue;
                missing++;
                XDebug.LogError(XDebugChannel.XDebug_UI, page.GetType().Name, ": child '", a?.Path ?? f.Name, "' is missing");
                continue;
            }
            f.SetValue(page, value);
        }
        return missing;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    static FieldInfo[] FieldsOf(Type t) => s_fields.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var cur = type; cur != null && cur != typeof(BasePage); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly && (f.FieldType == typeof(SceneObject) || typeof(Comp).IsAssignableFrom(f.FieldType))
                    && f.GetCustomAttribute<UINotChildAttribute>() == null)
                    list.Add(f);
        return list.ToArray();
    });
}
