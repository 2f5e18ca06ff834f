/*
 * Drives the input widgets and checks what they report: the virtual joystick, the double click
 * detector, the click listener and the toggle group. Stick builds a joystick and logs its
 * callbacks as strings in one list, so tests can check their order as well as their values.
 * Pointer tests go through the scene's Press, Move and Release, key and pad tests change the
 * shared input state and then run frames, and the click tests call the components directly.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.Widgets;

public class WidgetsInputTests
{
    /// <summary>
    /// Compares by distance because directions come from a division by a square root, so values
    /// such as 0.6 are not exact.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>A stick with a 200-wide base (range 100) over a full-screen touch area, recording what it reports.</summary>
    sealed class Stick
    {
        public readonly VirtualJoystickBehaviour J;
        public readonly UiRect Base, Knob;
        public readonly UiGroup Group;
        public readonly List<string> Events = new();
        public Vector3 Last;

        /// <summary>
        /// The clear, stretched area image takes the touches, and the base and knob are no hit
        /// targets, so a press on them still reaches the area. The joystick is added silently,
        /// which leaves time to assign its parts and listeners before FinishCreation starts it.
        /// </summary>
        public Stick(WidgetScene s)
        {
            var area = UiFactory.Image("Area", s.Root, null, new Color(0, 0, 0, 0), Vector2.One);
            area.Rect.Stretch();
            Base = UiFactory.Image("Base", area.Xform, null, Color.White, new Vector2(200, 200)).Rect;
            Base.Obj.Get<UiImage>()!.HitTarget = false;
            Knob = UiFactory.Image("Knob", Base, null, Color.White, new Vector2(80, 80)).Rect;
            Knob.Obj.Get<UiImage>()!.HitTarget = false;
            Group = Base.Obj.Add<UiGroup>();
            var o = area.Obj;
            J = (VirtualJoystickBehaviour)o.AddSilent(typeof(VirtualJoystickBehaviour));
            J.Panel = area.Rect; J.JoystickPanel = Base; J.Joystick = Knob; J.CanvasGroup = Group;
            J.OnDirectionChangeListener = d => { Last = d; Events.Add($"dir {d.X:0.##},{d.Y:0.##}"); };
            J.OnPointerDownListener = () => Events.Add("down");
            J.OnPointerUpListener = () => Events.Add("up");
            SceneObject.FinishCreation(o);
            s.Frame();
            // Drops anything reported during start-up, so that tests see only their own events.
            Events.Clear();
        }
    }

    /// <summary>
    /// For (-300, 400) the length is 500, so the direction is (-0.6, 0.8) and the knob stops at 100
    /// times that, (-60, 80). In the third row the knob still follows the tiny displacement while
    /// the direction stays zero.
    /// </summary>
    [Theory]
    // displacement -> knob position, reported direction
    [InlineData(3, 0, 3, 0, 1, 0)]           // tiny drag: unit direction, no dead zone
    [InlineData(0, 0, 0, 0, 0, 0)]           // nothing: zero
    [InlineData(0.000001f, 0, 0.000001f, 0, 0, 0)] // below the threshold: zero direction
    [InlineData(250, 0, 100, 0, 1, 0)]       // past the rim: clamped to the range
    [InlineData(100, 0, 100, 0, 1, 0)]       // exactly at the rim
    [InlineData(-300, 400, -60, 80, -0.6f, 0.8f)]
    [InlineData(30, -40, 30, -40, 0.6f, -0.8f)]
    public void Knob_is_clamped_to_the_range_and_direction_is_a_unit_vector(float x, float y, float kx, float ky, float dx, float dy)
    {
        using var s = new WidgetScene();
        var st = new Stick(s);
        // The range is half the width of the 200-wide base.
        Assert.Equal(100, st.J.JoystickRange);
        st.J.SetJoystickPos(new Vector2(x, y));
        Near(new Vector2(kx, ky), st.Knob.AnchoredPosition);
        Near(new Vector3(dx, dy, 0), st.Last);
    }

    [Fact]
    public void Pointer_drag_moves_the_base_under_the_finger_and_release_reports_zero_before_up()
    {
        using var s = new WidgetScene();
        var st = new Stick(s);
        Assert.Equal(0.5f, st.Group.Alpha);

        s.Press(new Vector2(300, 400));
        Assert.True(st.J.isPointerDown);
        Assert.Equal(1f, st.Group.Alpha);
        // The base jumps to the touch point, so the displacement starts at zero and the press
        // itself reports no direction.
        Near(new Vector2(300, 400), new Vector2(st.Base.Position.X, st.Base.Position.Y));
        Assert.Equal(new[] { "down" }, st.Events);

        s.Move(new Vector2(300 + 250, 400));
        Near(new Vector2(100, 0), st.Knob.AnchoredPosition);
        Near(new Vector3(1, 0, 0), st.Last);
        // The finger is now 50 below the press point. The expected (0, -50) shows that
        // displacement is measured from the base, not from the previous pointer position.
        s.Move(new Vector2(300, 400 - 50));
        Near(new Vector2(0, -50), st.Knob.AnchoredPosition);
        Near(new Vector3(0, -1, 0), st.Last);

        st.Events.Clear();
        s.Release();
        Assert.False(st.J.isPointerDown);
        Assert.Equal(0.5f, st.Group.Alpha);
        Near(Vector2.Zero, st.Knob.AnchoredPosition);
        // Pointer up resets (zero) and reports the release; the drag's end resets once more.
        Assert.Equal(new[] { "dir 0,0", "up", "dir 0,0" }, st.Events);
    }

    /// <summary>
    /// A case edits the input state to hold keys or push the pad. W and A together give (-1, 1),
    /// shortened to a unit vector; the push (0.3, 0.4) has length 0.5 and is stretched to (0.6,
    /// 0.8).
    /// </summary>
    public static TheoryData<Action<InputSnapshot>, float, float> AxisCases => new()
    {
        { i => i.Keys[(int)Key.D] = true, 1, 0 },
        { i => { i.Keys[(int)Key.W] = true; i.Keys[(int)Key.A] = true; }, -0.7071f, 0.7071f },
        { i => { i.PadPresent = true; i.PadLeft = new Vector2(0.3f, 0.4f); }, 0.6f, 0.8f },   // short stick push: unit direction
        { i => { i.PadPresent = true; i.PadLeft = new Vector2(0.9f, -0.9f); }, 0.7071f, -0.7071f },
        { i => i.Keys[(int)Key.Space] = true, 0, 0 },                                           // a key without axes still presses
    };

    [Theory, MemberData(nameof(AxisCases))]
    public void Keys_and_pad_drive_the_stick_through_the_axes(Action<InputSnapshot> hold, float dx, float dy)
    {
        using var s = new WidgetScene();
        var st = new Stick(s);
        hold(s.Input.State);
        s.Frame(2);
        // Held input counts as a press, so "down" comes before any direction, even for Space,
        // which has no axis.
        Assert.Equal("down", st.Events[0]);
        Near(new Vector3(dx, dy, 0), st.Last);
        // The knob sits on the rim (range 100) whenever the direction is not zero.
        Near(new Vector2(dx, dy) * 100, st.Knob.AnchoredPosition);

        st.Events.Clear();
        s.Input.State.Clear();
        s.Frame(2);
        // Letting go of keys or pad reports zero just once, unlike a pointer release, where the
        // end of the drag adds a second one.
        Assert.Equal(new[] { "dir 0,0", "up" }, st.Events);
    }

    [Fact]
    public void Pad_stick_inside_its_dead_zone_and_keys_under_a_held_pointer_do_nothing()
    {
        using var s = new WidgetScene();
        var st = new Stick(s);
        s.Input.State.PadPresent = true;
        // The push has a length of about 0.18, too small to count as a press.
        s.Input.State.PadLeft = new Vector2(0.1f, -0.15f);
        s.Frame(3);
        Assert.Empty(st.Events);

        // The pad is centred again so that the key is the only input competing with the pointer.
        s.Input.State.PadLeft = Vector2.Zero;
        s.Press(new Vector2(500, 500));
        // The pointer's own "down" is removed first; a press from the D key would otherwise be
        // hard to tell from it.
        st.Events.Clear();
        s.Input.SetKey(Key.D, true);
        s.Frame(3);
        Assert.Empty(st.Events);
    }

    /// <summary>
    /// Values are clamped to 0.1..0.5 seconds on the way in, and a value between the limits is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.5f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(0.3f, 0.3f)]
    public void Double_click_interval_is_kept_within_its_limits(float written, float read)
    {
        using var s = new WidgetScene();
        var dc = SceneObject.Create("x").Add<XDoubleClickBehaviour>();
        dc.Interval = written;
        Assert.Equal(read, dc.Interval);
    }

    /// <summary>
    /// Press takes the time as an argument, so no real waiting is needed. In the fourth row 10 and
    /// 10.3 fire, which ends the count, so 10.3 and 10.6 are no pair; 10.6 and 10.9 are the second.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 10.05f)]                 // too soon: the second press is ignored
    [InlineData(1, 10f, 10.3f)]
    [InlineData(0, 10f, 10.6f)]                  // too late: the count restarts
    [InlineData(2, 10f, 10.3f, 10.6f, 10.9f)]    // four presses make two pairs
    [InlineData(1, 10f, 10.02f, 10.3f)]          // an ignored press does not count
    public void Double_click_fires_on_counted_pairs(int fired, params float[] times)
    {
        using var s = new WidgetScene();
        var dc = SceneObject.Create("x").Add<XDoubleClickBehaviour>();
        int n = 0;
        dc.onEvent.AddListener(() => n++);
        foreach (var t in times) dc.Press(t);
        Assert.Equal(fired, n);
    }

    /// <summary>
    /// A second call adds its handler to the same component instead of making a new one, and its
    /// interval replaces the earlier one.
    /// </summary>
    [Fact]
    public void AddDoubleClick_reuses_the_detector_and_sets_its_interval()
    {
        using var s = new WidgetScene();
        var img = UiFactory.Image("i", s.Root, null, Color.White, new Vector2(10, 10));
        var a = img.AddDoubleClick(() => { }, 2f);
        var b = img.AddDoubleClick(() => { }, 0.2f);
        Assert.Same(a, b);
        Assert.Equal(0.2f, b.Interval);
        Assert.Equal(2, b.onEvent.Count);
    }

    /// <summary>
    /// Two clicks without a double click handler do nothing at all. The handlers also compare the
    /// object they are given with the one clicked, and a mismatch shows up as "?".
    /// </summary>
    [Theory]
    [InlineData(1, true, false, "click")]
    [InlineData(2, true, true, "double")]
    [InlineData(2, true, false, "")]     // a double click never falls back to the click handler
    public void Click_listener_routes_by_click_count(int clicks, bool hasClick, bool hasDouble, string expected)
    {
        using var s = new WidgetScene();
        var o = SceneObject.Create("b");
        var l = XClickEventListener.Get(o);
        Assert.Same(l, XClickEventListener.Get(o));
        var got = "";
        if (hasClick) l.SetClickEventHandler(x => got = x == o ? "click" : "?");
        if (hasDouble) l.SetDoubleClickEventHandler(x => got = x == o ? "double" : "?");
        l.PointerClick(new PointerData { ClickCount = clicks });
        Assert.Equal(expected, got);
        // The listener claims the click event when a click handler is set, and does not claim
        // drags.
        Assert.Equal(hasClick, l.CheckEventTriggerType(PointerKind.PointerClick));
        Assert.False(l.CheckEventTriggerType(PointerKind.Drag));
    }

    [Fact]
    public void Toggle_group_reports_the_active_index_and_runs_its_init_callback_once()
    {
        using var s = new WidgetScene();
        var groupObj = UiFactory.Rect("Group", s.Root, new Vector2(400, 100)).Obj;
        var group = groupObj.Add<XToggleGroupEx>();
        var toggles = new UiToggle[3];
        for (int i = 0; i < 3; i++)
        {
            var img = UiFactory.Image("T" + i, groupObj.Xform, null, Color.White, new Vector2(100, 100), new Vector2(-120 + 120 * i, 0));
            toggles[i] = img.Obj.Add<UiToggle>();
            toggles[i].Group = group;
        }
        int inits = 0;
        // Registered before the group is ready, the callback waits for the first frame. The one
        // added after that runs at once, which takes the count to 2.
        group.InitListener(() => inits++);
        var seen = new List<int>();
        // The index and the toggle arrive together, and the check inside the callback makes sure
        // they name the same one.
        group.OnValueChangedListener = (i, t) => { Assert.Same(toggles[i], t); seen.Add(i); };
        s.Frame();
        Assert.True(group.init);
        Assert.Equal(1, inits);
        group.InitListener(() => inits++);
        Assert.Equal(2, inits);

        toggles[0].IsOn = true;
        // Removes the reports caused by turning toggle 0 on, so the list holds only those of the
        // change to toggle 2.
        seen.Clear();
        toggles[2].IsOn = true;           // 0 turns off, then 2 reports on: both changes report the new toggle
        Assert.Equal(new[] { 2, 2 }, seen);
    }
}
