/*
 * Finds the game's concrete view classes by reflection and puts each layout through loading,
 * instantiation and binding without showing the view. Views pairs every class with its wrap type,
 * FileNameOf reads the layout name, and the test gathers problems in a list so that one run
 * reports all of them.
 */
using System.Runtime.CompilerServices;
using Platform;
using XFramework;

namespace Game.Tests.UiFramework;

/// <summary>Every view of the game loads its layout, finds its wrap on the root and binds every widget the wrap names.</summary>
public class ViewLayoutTests
{
    /// <summary>The concrete view classes with their wrap types.</summary>
    static IEnumerable<(Type view, Type wrap)> Views() =>
        typeof(Facade).Assembly.GetTypes()
            .Where(t => t is { IsAbstract: false, IsGenericTypeDefinition: false } && typeof(IView).IsAssignableFrom(t))
            .Select(t => (t, WrapOf(t)))
            .Where(x => x.Item2 != null)
            .Select(x => (x.t, x.Item2!))
            .OrderBy(x => x.t.FullName, StringComparer.Ordinal);

    /// <summary>
    /// Climbs the base classes until it meets a constructed ViewBase&lt;,&gt; and returns its
    /// second type argument, so views that inherit through classes in between are found too. A view
    /// not built on ViewBase gives null, and Views drops it.
    /// </summary>
    static Type? WrapOf(Type t)
    {
        for (var b = t.BaseType; b != null; b = b.BaseType)
            if (b.IsGenericType && b.GetGenericTypeDefinition() == typeof(ViewBase<,>)) return b.GetGenericArguments()[1];
        return null;
    }

    /// <summary>The layout name without running the view's constructor (it is a constant of the class).</summary>
    static string FileNameOf(Type view)
    {
        // No field of this object is initialised, so the FileName getter must not read instance
        // state.
        var o = RuntimeHelpers.GetUninitializedObject(view);
        return (string)view.GetProperty(nameof(ViewBase<IView, UIBehaviourWrap>.FileName))!.GetValue(o)!;
    }

    [Fact]
    public void Every_view_loads_its_layout_and_binds_its_wrap_with_nothing_missing()
    {
        using var test = new TestHost();
        var log = test.Log;
        var problems = new List<string>();
        var views = Views().ToList();
        // Without this check, a search that found no views would let the test pass having tested
        // nothing.
        Assert.NotEmpty(views);
        foreach (var (view, wrapType) in views)
        {
            var file = FileNameOf(view);
            var req = XAssetManager.LoadUIAssetReq(file);
            if (req.Asset is not Template template) { problems.Add($"{view.Name}: no layout '{file}'"); continue; }
            var node = UiLayouts.Instantiate(template, XFacade.XUIManager.UIRoot.Root);
            if (node == null) { problems.Add($"{view.Name}: '{file}' does not instantiate"); continue; }
            if (node.Get(wrapType) is not UIBehaviourWrap wrap) problems.Add($"{view.Name}: '{file}' has no {wrapType.Name} on its root");
            else if (UIWrapBinder.Bind(wrap, file) is var missing and > 0) problems.Add($"{view.Name}: {missing} missing in '{file}'");
            // Each node is removed at once, so layouts do not pile up under the shared root and
            // affect the next one.
            SceneObject.DestroyNow(node);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Concat(log.Errors)));
    }
}
