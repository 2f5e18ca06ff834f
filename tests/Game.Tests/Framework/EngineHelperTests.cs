/*
 * Checks the XFramework extension helpers: weighted draws, scene lookups, poses, delays, colours,
 * masks and pointer events. The random tests put a ScriptedRandom in place before calling
 * RandomEX, so the expected results can be worked out by hand. Tests that build scene objects
 * first create a GameHost on headless backends and keep it until the method ends; the delay test
 * also runs that host's frames to make time pass.
 */
using System.Numerics;
using Platform;
using XFramework.Extensions;
using XFramework.Utility;

namespace Game.Tests.Framework;

public class EngineHelperTests
{
    /// <summary>Winning index for every draw r = 0 .. total-1.</summary>
    static int[] AllDraws(int[] weights)
    {
        // The floor of 1 gives empty or all-zero weights one call too, so their -1 result is seen
        // instead of an empty array.
        int total = Math.Max(1, weights.Sum());
        using var rng = new ScriptedRandom(Enumerable.Range(0, total).ToArray());
        return Enumerable.Range(0, total).Select(_ => RandomEX.GetRandomIndexLinear(weights)).ToArray();
    }

    /// <summary>
    /// A draw r is reduced by the weights in turn, and the first positive weight that brings it to
    /// zero or below wins. With 5, 5 the draw r = 5 becomes 0 at index 0, so index 0 wins six of
    /// ten draws; r = 6 leaves 1 and goes to index 1. Zero weights are passed over, even at r = 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 0, 0 })]
    [InlineData(new[] { 0, 3 }, new[] { 1, 1, 1 })]
    [InlineData(new[] { 5, 5 }, new[] { 0, 0, 0, 0, 0, 0, 1, 1, 1, 1 })]
    [InlineData(new[] { 2, 0, 2 }, new[] { 0, 0, 0, 2 })]
    [InlineData(new int[0], new[] { -1 })]
    [InlineData(new[] { 0, 0 }, new[] { -1 })]
    public void Weighted_draw_wins_at_r_at_most_zero(int[] weights, int[] expected) =>
        Assert.Equal(expected, AllDraws(weights));

    [Fact]
    public void Weighted_draw_with_total_and_ranges()
    {
        using var rng = new ScriptedRandom(3, 2, 1, 0, 99, 1);
        // Draw 3 leaves 1 after the first weight and -1 after the second, giving index 1; the next
        // draw, 2, reaches 0 at once and gives index 0.
        Assert.Equal(1, RandomEX.GetRandomIndexLinear(new[] { 2, 2 }, 4));
        Assert.Equal(0, RandomEX.GetRandomIndexLinear(new[] { 2, 2 }, 4));
        Assert.Equal(4, RandomEX.Range(4, 4));
        Assert.Equal(1, RandomEX.Range(3, 1));
        Assert.True(RandomEX.Percent(0));
        Assert.False(RandomEX.Percent(98));
        Assert.Throws<NullReferenceException>(() => RandomEX.GetRandomIndexLinear(null!, 4));
        // Seven calls use up the six scripted numbers, so at least one of them finishes without
        // drawing.
        Assert.Equal(6, rng.Draws);
        var rnd = new HashSet<int>();
        SharedRandom.Seed(1);
        // The upper bound is exclusive, so 3 must not turn up; 200 seeded draws are plenty to see
        // both 1 and 2.
        for (int i = 0; i < 200; i++) rnd.Add(RandomEX.Range(1, 3));
        Assert.Equal(new[] { 1, 2 }, rnd.Order());
    }

    [Fact]
    public void Tree_lookups()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var root = SceneObject.Create("Item");
        var a = SceneObject.Create("A", root.Xform);
        var deep = SceneObject.Create("Item", a.Xform);
        var deepB = SceneObject.Create("B", SceneObject.Create("X", deep.Xform).Xform);
        var pathB = SceneObject.Create("B", SceneObject.Create("Y", root.Xform).Xform);
        // A is switched off so that the lookups below also show that inactive branches are
        // searched.
        a.SetActive(false);

        Assert.Same(root.Xform, root.FindByName("Item"));
        Assert.Same(deep.Xform, a.FindByName("Item"));
        Assert.Null(root.FindByName("item"));
        // The search goes depth first: the B under A/Item/X is found before the shallower B under
        // Y, because A was added to the root first.
        Assert.Same(deepB.Xform, root.FindByName("B"));
        Assert.Same(pathB.Xform, ComponentExtension.GetChildByName(root.Xform, "Y/B"));
        Assert.Same(deepB.Xform, ComponentExtension.GetChildByName(root.Xform, "B"));
        Assert.Null(ComponentExtension.GetChildByName(root.Xform, "Nope"));
        Assert.Throws<InvalidOperationException>(() => root.GetGameObject("Nope"));

        var existing = root.FindChildIf<Marker>("Y", null);
        var second = root.FindChildIf<Marker>("Y", null);
        // A named child is reused, but a new component is added on each call; with a null name, a
        // child named after the component type is created under the root.
        Assert.NotSame(existing, second);
        Assert.Same(existing.Obj, second.Obj);
        var made = root.FindChildIf<Marker>(null, null);
        Assert.Equal("Marker", made.Obj.Name);
        Assert.Same(root.Xform, made.Xform.Parent);
        Assert.Same(root, deepB.GetRoot());
    }

    sealed class Marker : Comp { }

    [Fact]
    public void Pose_show_hide_and_destroy()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("O");
        o.Xform.LocalPosition = new Vector3(1, 2, 3);
        o.Xform.SetLocalPositionX(5);
        // Setting x or y keeps the other of the two and writes z as 0, so (1, 2, 3) becomes (5, 2,
        // 0).
        Assert.Equal(new Vector3(5, 2, 0), o.Xform.LocalPosition);
        o.Xform.SetLocalPositionY(7);
        Assert.Equal(new Vector3(5, 7, 0), o.Xform.LocalPosition);
        o.Xform.LocalScale(2).LocalIdentity();
        Assert.Equal(Vector3.One, o.Xform.LocalScale);

        Assert.False(o.Hide()!.Active);
        Assert.True(o.Show().Active);
        SceneObject.DestroyNow(o);
        // After destruction Hide still returns the object quietly, while Show throws; Hide also
        // accepts null, being an extension method.
        Assert.Same(o, o.Hide());
        Assert.Throws<InvalidOperationException>(() => o.Show());
        Assert.Null(((SceneObject?)null).Hide());
    }

    [Fact]
    public void Delay_tween_completes_unless_its_target_dies()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var kept = SceneObject.Create("Kept");
        var doomed = SceneObject.Create("Doomed");
        bool keptDone = false, doomedDone = false;
        kept.Xform.DoDelay(0.2f).Then(() => keptDone = true);
        doomed.Xform.DoDelay(0.2f).Then(() => doomedDone = true);
        host.RunFrames(2);
        // Destroyed while its 0.2 second delay is still running; the 0.5 seconds run next would
        // otherwise be enough for both callbacks.
        SceneObject.Destroy(doomed);
        host.RunSeconds(0.5f);
        Assert.True(keptDone);
        Assert.False(doomedDone);
    }

    [Fact]
    public void Colours_masks_and_vectors()
    {
        Assert.Equal(new Color(0, 0, 0, 1), ColorEx.HtmlStringToColor("nope"));
        Assert.Equal(Color.FromBytes(0xFF, 0xF0, 0x12), ColorEx.HtmlStringToColor("#FFF012"));
        Assert.Equal(0.5f, ColorEx.HtmlStringToColor("#FFFA7080").A, 2);
        // Layers 0, 1 and 3 give 1 + 2 + 8 = 11. The -1 adds no bit, and the repeated 3 (35 - 32)
        // sets the same bit again instead of adding another 8.
        Assert.Equal(0b1011, LayerMaskEx.GetMask(0, 1, -1, 3, 35 - 32));
        Assert.Throws<ArgumentNullException>(() => LayerMaskEx.GetMask(null!));
        Assert.Equal(new Vector3(1, 2, 3), new List<float> { 1, 2, 3 }.ToVector3());
        var q = new List<float> { 0, 0, 90 }.ToQuaternion();
        // The list holds Euler angles in degrees: 90 about z turns the x axis onto the y axis.
        Assert.True(MathX.Approx(new Vector3(0, 1, 0), Vector3.Transform(Vector3.UnitX, q)));
    }

    [Fact]
    public void Pointer_listeners_share_one_entry_per_kind()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create<UiRect>("Btn");
        int clicks = 0;
        Action<PointerData> cb = _ => clicks++;
        o.OnClick(cb);
        o.Xform.OnClick(cb);
        o.OnPointerDown(_ => { });
        var trigger = o.Get<PointerTrigger>()!;
        Assert.Equal(2, trigger.Entries.Count);
        // The same delegate registered through the object and through its transform is kept twice,
        // so one click raises the counter by 2.
        Assert.Equal(2, trigger.Entries[0].Callbacks.Count);
        trigger.PointerClick(new PointerData());
        Assert.Equal(2, clicks);
        o.Xform.ClearAllListener();
        Assert.Empty(trigger.Entries);

        var image = o.Add<UiImage>();
        image.ColorAlpha(0.25f).FillAmount(0.5f);
        Assert.Equal((0.25f, 0.5f), (image.Color.A, image.FillAmount));
        ((UiRect)o.Xform).SizeDelta = new Vector2(10, 20);
        Assert.Equal(new Vector2(10, 40), o.GetRectTransform()!.SetSizeHeight(40).SizeDelta);
        var child = SceneObject.Create<UiRect>("Label", o.Xform).Add<UiText>();
        Assert.Same(child, o.GetText("Label"));
        Assert.Null(o.Xform.GetButton("Label"));
    }
}
