/*
 * Instantiates the UI templates under the content folder one by one and searches the tree of each
 * button, inactive objects included, for a graphic with HitTarget set. Buttons without one are
 * gathered across the layouts and reported in a single assertion, so one run names them together.
 */
using Platform;
using XFramework;

namespace Game.Tests.UiFramework;

/// <summary>Every button of every layout can be tapped: a hit-target graphic sits on it or inside it.</summary>
public class ButtonHitTests
{
    [Fact]
    public void Every_button_of_every_layout_has_a_graphic_that_takes_taps()
    {
        using var test = new TestHost();
        var root = Path.Combine(AppContext.BaseDirectory, "content", "Assets", "Art", "01UI");
        // Turns a disk path into the name LoadUIAssetReq takes: root/Battle/BattleView.tpl becomes
        // Battle/BattleView. Ordinal sorting keeps the order of the report the same on every
        // machine.
        var files = Directory.GetFiles(root, "*.tpl", SearchOption.AllDirectories)
            .Select(p => Path.ChangeExtension(Path.GetRelativePath(root, p), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal).ToList();
        Assert.NotEmpty(files);
        var problems = new List<string>();
        foreach (var file in files)
        {
            // A file that does not load as a Template is passed over, not counted as a problem.
            if (XAssetManager.LoadUIAssetReq(file).Asset is not Template template) continue;
            var node = UiLayouts.Instantiate(template, XFacade.XUIManager.UIRoot.Root);
            if (node == null) continue;
            var buttons = new List<UiButton>();
            node.FindAllInTree(buttons, includeInactive: true);
            foreach (var button in buttons)
            {
                var graphics = new List<UiGraphic>();
                button.Obj.FindAllInTree(graphics, includeInactive: true);
                if (!graphics.Any(g => g.HitTarget)) problems.Add($"{file}: {button.Obj.Path}");
            }
            // Taken down before the next layout is made, so the nodes do not pile up under UIRoot.
            SceneObject.DestroyNow(node);
        }
        Assert.True(problems.Count == 0, "buttons no tap reaches:\n" + string.Join("\n", problems));
    }
}
