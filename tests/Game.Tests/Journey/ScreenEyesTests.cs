/*
 * Tests the scripted player's view of the screen and its input on a headless host. ScreenEyes
 * finds a control by path and says why it cannot be tapped, and TapInput then feeds taps, drags
 * and keys in as a device would. The nested Screen builds one canvas with one button and counts
 * its clicks, so a test can compare what the eyes say with what arrives. Changes to the scene and
 * queued input take effect only as frames run, hence the Frames calls between steps.
 */
using System.Numerics;
using Game.Flow;
using Platform;

namespace Game.Tests.Journey;

/// <summary>What the scripted player sees of a control and whether its tap, given through the input, reaches it.</summary>
public class ScreenEyesTests
{
    sealed class Screen : IDisposable
    {
        /// <summary>
        /// TapInput wraps the backends before the host is built on them, so the host reads its
        /// input through the wrapper.
        /// </summary>
        public readonly GameHost Host = new(TapInput.Install(HeadlessBackends.Create()));
        public readonly UiCanvas Canvas;
        public readonly UiButton Button;
        public int Clicks;

        public Screen()
        {
            // The UI system must be installed on the host before anything is built on it; the two
            // frames at the end let the layout settle.
            UiSystem.Install(Host);
            Canvas = UiFactory.Canvas("Canvas");
            Button = UiFactory.Button("btnGo", Canvas.Xform, "Go", new Vector2(300, 120));
            Button.Clicked.AddListener(() => Clicks++);
            Frames(2);
        }

        public UiRect Rect => (UiRect)Button.Xform;
        public void Frames(int n) => Host.RunFrames(n);

        /// <summary>A tap through the input where the player would give it; false when the eyes say it cannot reach.</summary>
        public bool Tap()
        {
            if (ScreenEyes.WhyNotTappable(Rect, out var at) != null) return false;
            TapInput.Current!.Tap(at);
            // A tap is a press and a release spread over frames, so a few must run before the
            // click can be counted.
            Frames(6);
            return true;
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Pairs a way of spoiling the button with a fragment of the reason expected; null means it can
    /// be tapped.
    /// </summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "as laid out", null },
        { "hidden", "hidden" },
        { "scaled to nothing", "scaled to" },
        { "off the screen", "off the screen" },
        { "faded out", "faded out" },
        { "not interactable", "not interactable" },
        { "under a panel", "covered by" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_control_is_tapped_only_when_a_player_could_tap_it(string how, string? why)
    {
        using var s = new Screen();
        switch (how)
        {
            case "hidden": s.Button.Obj.SetActive(false); break;
            case "scaled to nothing": s.Rect.LocalScale = Vector3.Zero; break;
            case "off the screen": s.Rect.AnchoredPosition = new Vector2(2000, 0); break;
            case "faded out": s.Button.Obj.Add<UiGroup>().Alpha = 0; break;
            case "not interactable": s.Button.Interactable = false; break;
            // Added to the canvas after the button, the 600x600 image is drawn over the 300x120
            // button and takes its taps.
            case "under a panel": UiFactory.Image("Panel", s.Canvas.Xform, null, Color.White, new Vector2(600, 600)); break;
        }
        s.Frames(1);
        string? seen = ScreenEyes.WhyNotTappable(s.Rect, out _);
        if (why == null) Assert.Null(seen);
        else Assert.Contains(why, seen ?? "(tappable)", StringComparison.Ordinal);
        // When a reason is given, Tap returns before sending anything, so zero clicks follows from
        // the refusal.
        Assert.Equal(why == null, s.Tap());
        Assert.Equal(why == null ? 1 : 0, s.Clicks);
    }

    [Fact]
    public void A_scale_press_button_that_grew_from_nothing_still_takes_a_tap_through_the_input()
    {
        using var s = new Screen();
        s.Button.Transition = Transition.Scale;
        // The button passes through zero scale first, so a resting scale remembered from that
        // moment would shrink it back to nothing after a press. The scale check and the second tap
        // below would catch that.
        s.Rect.LocalScale = Vector3.Zero;
        s.Frames(1);
        s.Rect.LocalScale = Vector3.One;                 // as its opening tween leaves it
        s.Frames(1);
        Assert.True(s.Tap());
        Assert.Equal(1, s.Clicks);
        Assert.Equal(Vector3.One, s.Rect.LocalScale);
        Assert.True(s.Tap());
        Assert.Equal(2, s.Clicks);
    }

    [Fact]
    public void A_drag_and_a_key_stroke_go_in_as_the_device_gives_them()
    {
        using var s = new Screen();
        var input = TapInput.Current!;
        var seen = new List<string>();
        // The hook runs after the input is pumped in each frame, so it records presses and
        // releases as game code sees them.
        s.Host.On(HostPhase.AfterPump, () =>
        {
            if (Controls.Pressed(0)) seen.Add("down");
            if (Controls.Released(0)) seen.Add($"up at {Controls.Pointer.X:0},{Controls.Pointer.Y:0}");
            if (Controls.KeyPressed(Key.Escape)) seen.Add("escape");
        });
        // The second argument is an offset, not an end point: 100,100 plus 300,0 releases at
        // 400,100.
        input.Drag(new Vector2(100, 100), new Vector2(300, 0));
        while (!input.Idle) s.Frames(1);
        // The key waits until the drag has drained, which keeps the recorded order fixed.
        input.Stroke(Key.Escape);
        while (!input.Idle) s.Frames(1);
        s.Frames(1);
        Assert.Equal(["down", "up at 400,100", "escape"], seen);
        Assert.False(Controls.PointerInside);         // the device's own pointer is back (none, headless)
    }

    /// <summary>
    /// In these paths '*' is a wildcard, '^' asks for a showing child, '^!' for none showing, '~'
    /// matches label text and '#' is a zero-based child index: the slots are Weapon 0, Armor 1,
    /// Belt 2, Shoe 3, so "Panel#2" is the belt.
    /// </summary>
    public static TheoryData<string, string?> Paths => new()
    {
        { "Panel/btn*", "btnWeapon" },                    // the first showing one of the pattern
        { "Panel/btn*^txtLv_*", "btnArmor" },             // the filled slot: its level label shows
        { "Panel/btn*~lv.*", "btnArmor" },                // by its label; the empty slot's hidden label does not count
        { "btn*^arrow_*", "btnBelt" },
        { "Panel/btn*^!txtLv_*", "btnWeapon" },           // the first without a showing level label
        { "Panel#2", "btnBelt" },
        { "btnShoe", "btnShoe" },                         // hidden: found, and the tap says so
        { "Panel/btn*^imgNone", null },
        { "btnNone", null },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_control_is_found_as_a_player_picks_it_out(string path, string? found)
    {
        using var s = new Screen();
        var panel = UiFactory.Rect("Panel", s.Canvas.Xform, new Vector2(900, 900));
        UiButton Slot(string name, string? level, string? arrow)
        {
            var b = UiFactory.Button(name, panel, "", new Vector2(200, 200));
            // name[3] is the first letter after "btn", so btnWeapon gets txtLv_W. The label starts
            // as "lv.1" and an empty slot only hides it, which lets the '~lv.*' case prove that
            // hidden text is ignored.
            var lv = UiFactory.Text("txtLv_" + name[3], b.Xform, "lv.1", 30, Color.White, new Vector2(170, 40));
            if (level != null) lv.Text = level;
            else lv.Obj.SetActive(false);
            if (arrow != null) UiFactory.Image(arrow, b.Xform, null, Color.White, new Vector2(40, 40));
            return b;
        }
        // The order of creation is the order of the children, on which the "first" and '#2' cases
        // depend.
        Slot("btnWeapon", null, null);
        Slot("btnArmor", "lv.3", null);
        Slot("btnBelt", null, "arrow_B");
        Slot("btnShoe", "lv.2", null).Obj.SetActive(false);
        s.Frames(1);
        Assert.Equal(found, ScreenEyes.FindUnder(s.Canvas.Xform, path)?.Obj.Name);
    }
}
