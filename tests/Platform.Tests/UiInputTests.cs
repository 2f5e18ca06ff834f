/*
 * Drives pointer and key input through whole frames of a UiScene and checks which objects receive
 * which events, in what order. Recorder and DragRecorder are attached to boxes and log the
 * callbacks they get; CastAll and Execute are called directly where a test needs the hit list or a
 * single dispatch. The order of calls matters, because each Press, Move or Release of the scene
 * runs one frame, and hover, selection and click count carry over from one gesture to the next
 * within a test.
 */
using System.Numerics;

namespace Platform.Tests;

public class UiInputTests
{
    /// <summary>
    /// Logs callbacks in order of arrival. LastClickCount keeps the count of the latest click only,
    /// so it has to be read before the next tap.
    /// </summary>
    sealed class Recorder : Comp, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
    {
        public readonly List<string> Log = new();
        public int LastClickCount;
        public void PointerDown(PointerData d) => Log.Add("down");
        public void PointerUp(PointerData d) => Log.Add("up");
        public void PointerClick(PointerData d) { Log.Add("click"); LastClickCount = d.ClickCount; }
        public void PointerEnter(PointerData d) => Log.Add("enter");
        public void PointerExit(PointerData d) => Log.Add("exit");
    }

    sealed class DragRecorder : Comp, IBeginDrag, IDrag, IEndDrag
    {
        public readonly List<string> Log = new();
        public void BeginDrag(PointerData d) => Log.Add("begin");
        /// <summary>
        /// Consecutive drags collapse into one entry, so the log does not depend on how many frames
        /// the pointer moved: begin, drag, drag, end reads as begin, drag, end.
        /// </summary>
        public void Drag(PointerData d) { if (Log.Count == 0 || Log[^1] != "drag") Log.Add("drag"); }
        public void EndDrag(PointerData d) => Log.Add("end");
    }

    /// <summary>
    /// Middle of the default 1080 x 1920 screen, where a box at anchored position zero under the
    /// root lies.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void TheTopmostTargetTakesTheClickAndCanvasesStackBySortOrder()
    {
        using var ui = new UiScene();
        var below = UiScene.Box("Below", ui.Root, new Vector2(200, 200), Vector2.Zero).Obj.Add<Recorder>();
        // Same place and size as Below, so sibling order alone decides: the later sibling lies on
        // top.
        var above = UiScene.Box("Above", ui.Root, new Vector2(200, 200), Vector2.Zero).Obj.Add<Recorder>();
        ui.Tap(Centre);
        Assert.Empty(below.Log);
        Assert.Equal(new[] { "enter", "down", "up", "click" }, above.Log);

        // A canvas created later but sorted lower lies underneath.
        var low = UiFactory.Canvas("Low", -1);
        var under = UiScene.Box("Under", low.Xform, new Vector2(200, 200), Vector2.Zero).Obj.Add<Recorder>();
        var hits = UiInput.CastAll(Centre);
        // Hits come topmost first: by canvas order (0 before -1), then by later sibling within a
        // canvas.
        Assert.Equal(new[] { "Above", "Below", "Under" }, hits.Select(h => h.Obj.Name));
        // Moving a view to the top of its siblings takes effect at once.
        below.Xform.ToLast();
        // No frame runs between the move and the cast, so the cast has to see the new sibling
        // order by itself.
        Assert.Equal("Below", UiInput.CastAll(Centre)[0].Obj.Name);
        // Casting is a query and sends no events, so Under, hit by the cast but never tapped, has
        // logged nothing.
        Assert.Empty(under.Log);
    }

    [Fact]
    public void EventsBubbleToTheFirstHandlerAndExecuteReportsWhetherOneRan()
    {
        using var ui = new UiScene();
        // The parent is not a hit target, so a click can reach its recorder only by way of the
        // child.
        var parent = UiScene.Box("Parent", ui.Root, new Vector2(300, 300), Vector2.Zero, hit: false);
        var rec = parent.Obj.Add<Recorder>();
        var child = UiScene.Box("Child", parent, new Vector2(100, 100), Vector2.Zero);
        ui.Tap(Centre);
        Assert.Contains("click", rec.Log);                 // the child's hit reached the parent's handler
        var d = new PointerData();
        // Execute tries the given object alone and does not climb: the child has no click handler,
        // so the result is false although its parent has one.
        Assert.False(UiInput.Execute(child.Obj, PointerKind.PointerClick, d));
        Assert.True(UiInput.Execute(parent.Obj, PointerKind.PointerClick, d));
        int clicks = 0;
        PointerTrigger.OnClick(child.Obj, _ => clicks++);
        ui.Tap(Centre);
        Assert.Equal(1, clicks);
        Assert.Equal(2, rec.Log.Count(s => s == "click"));   // the first tap and the Execute; the trigger on the child took the second tap
    }

    [Fact]
    public void CanvasGroupsPassHitsThroughButAlphaDoesNot()
    {
        using var ui = new UiScene();
        var back = UiScene.Box("Back", ui.Root, new Vector2(200, 200), Vector2.Zero).Obj.Add<Recorder>();
        var front = UiScene.Box("Front", ui.Root, new Vector2(200, 200), Vector2.Zero);
        var group = front.Obj.Add<UiGroup>();
        group.Alpha = 0;
        Assert.Equal("Front", UiInput.CastAll(Centre)[0].Obj.Name);   // invisible but still touchable
        group.BlocksHits = false;
        // With BlocksHits off, Front drops out of the hit list and the tap lands on Back beneath
        // it.
        ui.Tap(Centre);
        Assert.Contains("click", back.Log);
        // A non-interactable group switches the buttons below off.
        group.BlocksHits = true;
        // The button sits on the same object as the group, so this also shows that a group governs
        // its own object and not just its children.
        var btn = front.Obj.Add<UiButton>();
        int n = 0;
        btn.Clicked.AddListener(() => n++);
        ui.Tap(Centre);
        Assert.Equal(1, n);
        group.Interactable = false;
        ui.Tap(Centre);
        // The count stays at 1 although the tap still lands on Front, since BlocksHits is on
        // again.
        Assert.Equal(1, n);
    }

    [Fact]
    public void RectMasksClipHits()
    {
        using var ui = new UiScene();
        // The mask itself takes no hits, so the single hit at the centre is the child. The child
        // reaches 200 units to each side but the mask only 50, so a point 120 to the right lies on
        // the child and outside the mask.
        var mask = UiScene.Box("Mask", ui.Root, new Vector2(100, 100), Vector2.Zero, hit: false);
        mask.Obj.Add<UiRectMask>();
        UiScene.Box("Inside", mask, new Vector2(400, 400), Vector2.Zero);
        Assert.Single(UiInput.CastAll(Centre));
        Assert.Empty(UiInput.CastAll(Centre + new Vector2(120, 0)));
    }

    [Fact]
    public void ADragPastTheThresholdGoesToTheDragHandlerAboveAndCancelsTheClick()
    {
        using var ui = new UiScene();
        var list = UiScene.Box("List", ui.Root, new Vector2(600, 600), Vector2.Zero);
        var drag = list.Obj.Add<DragRecorder>();
        var item = UiScene.Box("Item", list, new Vector2(200, 100), Vector2.Zero).Obj.Add<Recorder>();

        ui.Press(Centre);
        // Two units short of the threshold: the press still counts as a click and the list hears
        // nothing.
        ui.Move(Centre + new Vector2(0, UiInput.DragThreshold - 2));
        ui.Release();
        Assert.Equal(new[] { "enter", "down", "up", "click" }, item.Log);
        Assert.Empty(drag.Log);

        // The pointer has not left the item, so the second round starts with "down" and has no new
        // "enter".
        item.Log.Clear();
        ui.Press(Centre);
        ui.Move(Centre + new Vector2(0, UiInput.DragThreshold + 2));
        // A second move while dragging adds another Drag call, which the recorder folds into the
        // same entry.
        ui.Move(Centre + new Vector2(0, 40));
        ui.Release();
        Assert.Equal(new[] { "down", "up" }, item.Log);          // released by the drag, no click
        Assert.Equal(new[] { "begin", "drag", "end" }, drag.Log);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameClicksAndCountsAsBoth()
    {
        using var ui = new UiScene();
        var rec = UiScene.Box("B", ui.Root, new Vector2(200, 200), Vector2.Zero).Obj.Add<Recorder>();
        var btn = rec.Obj.Add<UiButton>();
        int clicks = 0;
        btn.Clicked.AddListener(() => clicks++);
        bool pressed = false, released = false;
        // Pressed and Released describe a single frame, so they are sampled as it ends and
        // gathered with |=; read after later frames they would be false again.
        ui.Host.FrameEnded += _ => { pressed |= Controls.Pressed(0); released |= Controls.Released(0); };
        ui.Input.PointerTapWithinFrame(Centre);
        ui.Frame();
        Assert.Equal(new[] { "enter", "down", "up", "click" }, rec.Log);
        Assert.Equal(1, clicks);
        Assert.True(pressed && released);
        // The tap lasts one frame only, and an ordinary press afterwards is not doubled.
        ui.Frame(3);
        Assert.Equal(1, clicks);
        ui.Tap(Centre);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AKeyStrokeWithinOneFrameCountsAsOnePressAndOneRelease()
    {
        using var ui = new UiScene();
        var seen = new List<string>();
        // The entries of one frame come in the order of these checks, not in the order in which
        // the key changed.
        ui.Host.FrameEnded += _ =>
        {
            if (Controls.KeyPressed(Key.Escape)) seen.Add("pressed");
            if (Controls.KeyReleased(Key.Escape)) seen.Add("released");
            if (Controls.AnyKeyPressed) seen.Add("any");
            if (Controls.KeyHeld(Key.Escape)) seen.Add("held");
        };
        ui.Input.KeyTapWithinFrame(Key.Escape);
        ui.Frame(3);
        // Three frames ran but only the first adds entries. "held" is missing because the key is
        // already up again when that frame ends.
        Assert.Equal(new[] { "pressed", "released", "any" }, seen);
        // A stroke held over frames is still seen once down and once up.
        seen.Clear();
        ui.Input.SetKey(Key.Escape, true);
        ui.Frame(2);
        ui.Input.SetKey(Key.Escape, false);
        ui.Frame(2);
        // Frame 1 gives pressed, any and held, frame 2 held, frame 3 released, and frame 4
        // nothing.
        Assert.Equal(new[] { "pressed", "any", "held", "held", "released" }, seen);
    }

    [Fact]
    public void QuickPressesOnTheSameObjectCountUp()
    {
        using var ui = new UiScene();
        var rec = UiScene.Box("B", ui.Root, new Vector2(200, 200), Vector2.Zero).Obj.Add<Recorder>();
        ui.Tap(Centre);
        Assert.Equal(1, rec.LastClickCount);
        // A tap takes two frames, so the second press follows soon enough to count as 2. After the
        // pause below the count starts again at 1.
        ui.Tap(Centre);
        Assert.Equal(2, rec.LastClickCount);
        ui.Frame(12);                                            // 0.4 s later
        ui.Tap(Centre);
        Assert.Equal(1, rec.LastClickCount);
    }

    [Fact]
    public void ExitAndEnterFollowThePointerAndSelectionIsTheNearestSelectable()
    {
        using var ui = new UiScene();
        var a = UiScene.Box("A", ui.Root, new Vector2(100, 100), new Vector2(-200, 0)).Obj.Add<Recorder>();
        var bBox = UiScene.Box("B", ui.Root, new Vector2(100, 100), new Vector2(200, 0));
        var b = bBox.Obj.Add<Recorder>();
        var btn = bBox.Obj.Add<UiButton>();
        var icon = UiScene.Box("Icon", bBox, new Vector2(40, 40), Vector2.Zero);
        ui.Move(Centre + new Vector2(-200, 0));
        // The pointer jumps from A to B in one frame, so A's exit and B's enter come from the same
        // move.
        ui.Move(Centre + new Vector2(200, 0));
        Assert.Equal(new[] { "enter", "exit" }, a.Log);
        // The topmost hit at B's centre is Icon, so B's enter shows that hovering a child also
        // enters its parent.
        Assert.Equal(new[] { "enter" }, b.Log);
        ui.Tap(Centre + new Vector2(200, 0));
        // The tap hits Icon, which cannot be selected; the search climbs to the button on B. The
        // tap on A below finds none on its way up and clears the selection.
        Assert.Equal(btn.Obj, UiInput.Selected);
        ui.Tap(Centre + new Vector2(-200, 0));
        Assert.Null(UiInput.Selected);
        Assert.Equal("Icon", icon.Obj.Name);
    }
}
