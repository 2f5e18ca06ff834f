/*
 * Checks the UI manager's handling of layers, the shared mask, exclusive views, scene changes and
 * the health canvas. Each test builds a UiFrameworkFixture first, drives views through their
 * static Instance properties or the manager through ui.Ui, then reads sibling order, view states
 * and the lists from XUIManager.ViewsIn. Since views and lists are reached through statics, the
 * fixture has to exist before the first view is shown and is disposed when the test ends. The two
 * helpers find the mask of a layer and the node directly above it, which is how the tests tell
 * which view the mask serves.
 */
using Platform;
using XFramework;

namespace Game.Tests.UiFramework;

public class UiFrameworkManagerTests
{
    static SceneObject Mask(UiFrameworkFixture ui, UILayer layer) => ui.Ui.UIRoot.MaskNode[layer];

    /// <summary>The sibling just above the active mask of a layer, or null when its mask is off.</summary>
    static Xform? AboveMask(UiFrameworkFixture ui, UILayer layer)
    {
        // The mask is a sibling of the views in its layer, so the view it serves is the child at
        // the mask's own index plus one. The index is read anew on each call because showing and
        // dismissing views moves the mask.
        var m = Mask(ui, layer);
        if (!m.Active) return null;
        var node = ui.Ui.UIRoot.GetTransform(layer)!;
        return node.Child(m.Xform.SiblingIndex + 1);
    }

    [Fact]
    public void The_root_holds_camera_canvas_six_layer_nodes_with_masks_off_and_the_event_system()
    {
        using var ui = new UiFrameworkFixture();
        var root = ui.Ui.UIRoot;
        Assert.Equal(UIConst.ROOT_NAME, root.rootObj.Name);
        Assert.Same(Scenes.Kept, root.rootObj.Scene);
        Assert.NotNull(root.rootObj.Xform.FindChild(UIConst.CAMERA));
        Assert.NotNull(root.rootObj.Xform.FindChild(UIConst.EVENTSYSTEM));
        Assert.Equal(UIConst.CANVAS, root.UICanvas.Obj.Name);
        var names = Enumerable.Range(0, root.Root.ChildCount).Select(i => root.Root.Child(i).Obj.Name);
        // Child order runs from the bottom layer to the top one, while UILayerEnums below lists
        // the same six layers from the top down. Code that searches for the highest layer depends
        // on that reversed order.
        Assert.Equal(new[] { "Scene", "Ui", "Main", "Pop", "Loading", "Tip" }, names);
        Assert.All(root.MaskNode.Values, m => Assert.False(m.Active));
        Assert.Equal(new[] { UILayer.TIP, UILayer.LOADING, UILayer.POP, UILayer.MAIN, UILayer.UI, UILayer.SCENE }, ui.Ui.UILayerEnums);
        // A layer value outside the enum gives null instead of throwing, so callers can test the
        // result.
        Assert.Null(root.GetTransform((UILayer)99));
        Assert.Equal(root.UICanvas.Obj.Layer, UIRoot.UILayerIndex);
    }

    [Theory]
    [InlineData(1080, 2340, 0f, 1.0f)]
    [InlineData(1536, 2048, 1f, 2048f / 1920f)]
    [InlineData(1080, 1920, 1f, 1.0f)]
    public void Scale_follows_the_scaler_match_chosen_by_the_screen_shape(float w, float h, float match, float scale)
    {
        // With match 1 the height decides: 2048 / 1920 is about 1.0667 for the 1536 x 2048 screen.
        // With match 0 the extra height of 1080 x 2340 is ignored and the scale stays 1.
        // UIRoot.Scale has to agree with the canvas's own factor, compared to four decimals.
        using var ui = new UiFrameworkFixture(new Vector2Size(w, h));
        Assert.Equal(match, ui.Ui.UIRoot.UICanvas.Match);
        Assert.Equal(scale, ui.Ui.UIRoot.Scale, 4);
        Assert.Equal(scale, ui.Ui.UIRoot.UICanvas.ScaleFactor, 4);
    }

    [Fact]
    public void One_mask_sits_under_the_highest_visible_masked_view_of_the_highest_layer()
    {
        using var ui = new UiFrameworkFixture();
        PopA.Instance.Show();
        PopB.Instance.Show();
        Assert.Same(PopB.Instance.Node!.Xform, AboveMask(ui, UILayer.POP));
        // Together with the check above this fixes the order PopA, mask, PopB: the mask covers the
        // lower view and leaves the upper one free.
        Assert.Equal(PopA.Instance.Node!.Xform.SiblingIndex + 1, Mask(ui, UILayer.POP).Xform.SiblingIndex);

        TipMasked.Instance.Show();                              // a higher layer takes the only mask
        Assert.Same(TipMasked.Instance.Node!.Xform, AboveMask(ui, UILayer.TIP));
        Assert.False(Mask(ui, UILayer.POP).Active);
        TipMasked.Instance.Dismiss(false);

        PopB.Instance.Dismiss(false);
        // Dismissing the top view refreshes the mask at once, with no frame run in between, and
        // the mask drops to the next masked view of the layer.
        Assert.Same(PopA.Instance.Node!.Xform, AboveMask(ui, UILayer.POP));
        PopA.Instance.Dismiss(false);
        Assert.All(ui.Ui.UIRoot.MaskNode.Values, m => Assert.False(m.Active));
    }

    [Fact]
    public void A_hidden_view_keeps_the_mask_until_the_next_refresh()
    {
        using var ui = new UiFrameworkFixture();
        PopA.Instance.Show();
        PopB.Instance.Show();
        PopB.Instance.Hide();                                   // its own refresh comes before it is hidden
        Assert.Same(PopB.Instance.Node!.Xform, AboveMask(ui, UILayer.POP));
        MainOnly.Instance.Show();                               // any later refresh moves the mask down
        Assert.Same(PopA.Instance.Node!.Xform, AboveMask(ui, UILayer.POP));
        // Hiding leaves the view in its layer's list. Only its visibility changes, so code that
        // walks the list has to check for hidden views.
        Assert.Contains(PopB.Instance, XUIManager.ViewsIn(UILayer.POP));
    }

    [Fact]
    public void A_mask_tap_dismisses_the_top_visible_view_only_when_it_asks_for_it()
    {
        using var ui = new UiFrameworkFixture();
        PopPlain.Instance.Show();                               // masked, but a tap does not close it
        // The handler is called directly here, which tests the choice of view without any pointer
        // input or hit testing.
        ui.Ui.OnMaskClick(UILayer.POP);
        Assert.Equal(ViewState.ACTIVATE, PopPlain.Instance.State);

        PopA.Instance.Show();
        PopB.Instance.Show();
        PopB.Instance.Hide();
        MainOnly.Instance.Show();                               // the mask now sits under PopA
        ui.Ui.OnMaskClick(UILayer.POP);                        // the hidden PopB above it is passed over
        Assert.Equal(ViewState.DESTROY, PopA.Instance.State);
        // The hidden view is neither dismissed in PopA's place nor along with it: its state is
        // still ACTIVATE, because hiding does not change the state.
        Assert.Equal(ViewState.ACTIVATE, PopB.Instance.State);

        ui.Ui.OnMaskClick(UILayer.TIP);                        // a layer without views: nothing
        ui.Ui.OnMaskClick(UILayer.POP);                        // top visible is PopPlain, which does not ask
        Assert.Equal(ViewState.ACTIVATE, PopPlain.Instance.State);
    }

    [Fact]
    public void A_pointer_tap_on_the_mask_goes_through_the_event_system()
    {
        using var ui = new UiFrameworkFixture();
        // The cast relies on the fixture's host running with the scripted input backend.
        var input = (ScriptedInput)ui.Host.Backends.Input;
        PopA.Instance.Show();
        // A frame follows the show, the press and the release in turn, so the event system sees
        // the press and the release in separate frames and can make a tap of them.
        ui.Frame();
        input.PointerDown(new System.Numerics.Vector2(60, 60)); // outside the view's 400 x 300 body
        ui.Frame();
        input.PointerUp();
        ui.Frame();
        Assert.Equal(ViewState.DESTROY, PopA.Instance.State);
    }

    [Fact]
    public void An_exclusive_view_clears_its_layer_and_stays_listed_when_shown_again()
    {
        using var ui = new UiFrameworkFixture();
        PopA.Instance.Show();
        PopPlain.Instance.Show();
        MainOnly.Instance.Show();
        Solo.Instance.Show();
        // Showing the exclusive view dismisses the other views of its own layer only: PopA and
        // PopPlain are destroyed, while MainOnly in another layer stays active.
        Assert.Equal(new IView[] { Solo.Instance }, XUIManager.ViewsIn(UILayer.POP));
        Assert.Equal(ViewState.DESTROY, PopA.Instance.State);
        Assert.Equal(ViewState.DESTROY, PopPlain.Instance.State);
        Assert.Equal(ViewState.ACTIVATE, MainOnly.Instance.State);
        // The second Show must not count the view itself among those to clear, nor list it twice,
        // so the layer still holds exactly one entry.
        Assert.True(Solo.Instance.Show());
        Assert.Equal(new IView[] { Solo.Instance }, XUIManager.ViewsIn(UILayer.POP));
        Assert.True(Solo.Instance.IsVisible());
    }

    [Fact]
    public void Entering_a_scene_dismisses_every_view_but_the_survivors()
    {
        using var ui = new UiFrameworkFixture();
        Survivor.Instance.Show();
        PopA.Instance.Show();
        PopB.Instance.Show();
        MainOnly.Instance.Show();
        TipMasked.Instance.Show();
        // One call clears views from several layers. The survivor keeps its state, its visibility
        // and its place in the LOADING list, while the others lose their nodes and their list
        // entries.
        ui.Ui.OnEnterScene();
        Assert.Equal(ViewState.ACTIVATE, Survivor.Instance.State);
        Assert.True(Survivor.Instance.IsVisible());
        Assert.Equal(new IView[] { Survivor.Instance }, XUIManager.ViewsIn(UILayer.LOADING));
        foreach (var layer in new[] { UILayer.POP, UILayer.MAIN, UILayer.TIP }) Assert.Empty(XUIManager.ViewsIn(layer));
        Assert.All(new IView[] { PopA.Instance, PopB.Instance, MainOnly.Instance, TipMasked.Instance }, v => Assert.Null(v.Node));
        // No masked view is left after the clearing, so the masks must be off too; one left on
        // would still cover the screen.
        Assert.All(ui.Ui.UIRoot.MaskNode.Values, m => Assert.False(m.Active));
    }

    [Fact]
    public void The_health_canvas_is_made_under_the_root_below_the_ui_and_only_once()
    {
        using var ui = new UiFrameworkFixture();
        var loader = XFacade.XResourceLoaderMgr;
        loader.OnEnterGameScene();
        var first = loader.HealthRoot;
        // Leaving and entering again must reuse the canvas: the same HealthRoot comes back, and
        // the last assertion shows that it is active after the second entry.
        loader.OnLeaveGameScene();
        loader.OnEnterGameScene();
        Assert.Same(first, loader.HealthRoot);
        var canvas = Assert.IsType<UiCanvas>(loader.HealthCanvas);
        Assert.Equal(UIConst.HEALTH_CANVAS, canvas.Obj.Name);
        // A negative sort order puts this canvas behind canvases that have the default order of 0.
        Assert.Equal(-1, canvas.SortOrder);
        Assert.Same(ui.Ui.UIRoot.rootObj.Xform, canvas.Xform.Parent);
        Assert.True(canvas.Obj.ActiveInTree);
    }
}
