/*
 * Drives toggles, buttons and sliders with a simulated pointer and checks their state and the
 * events they raise. Each test builds its controls under the root of a UiScene, adds listeners
 * that log or count, and then taps, presses, moves or steps frames. Pointer positions are Centre
 * plus the offset a box was created with, so changing a layout offset means changing the matching
 * pointer position too.
 */
using System.Numerics;

namespace Platform.Tests;

public class UiControlTests
{
    /// <summary>
    /// The screen point where a box with zero offset lies.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// Builds n toggles in one group, 50 wide and 100 apart so that a tap hits only one. A log
    /// entry holds the toggle's name, its new state and the group's first active toggle as seen
    /// from inside the callback, which exposes the order of the changes.
    /// </summary>
    static (UiToggleGroup group, UiToggle[] toggles, List<string> log) Group(UiScene ui, int n)
    {
        var g = UiFactory.Rect("G", ui.Root).Obj.Add<UiToggleGroup>();
        var log = new List<string>();
        var ts = new UiToggle[n];
        for (int i = 0; i < n; i++)
        {
            var t = UiScene.Box($"T{i}", ui.Root, new Vector2(50, 50), new Vector2(i * 100, 0)).Obj.Add<UiToggle>();
            t.Group = g;
            string name = t.Name;
            t.Changed.AddListener(on => log.Add($"{name}:{on}:{g.FirstActive()?.Name}"));
            ts[i] = t;
        }
        return (g, ts, log);
    }

    [Fact]
    public void ToggleGroupKeepsOneOnAndReportsTheOthersFirst()
    {
        using var ui = new UiScene();
        var (g, t, log) = Group(ui, 3);
        // T0 and T1 are the A and B of the note below.
        t[0].IsOn = true;
        log.Clear();
        t[1].IsOn = true;
        // B is on before A turns off, so the first active toggle is B in both reports.
        Assert.Equal(new[] { "T0:False:T1", "T1:True:T1" }, log);
        Assert.Equal(new[] { t[1] }, g.ActiveToggles());
        // Without switch-off, turning the only active toggle off is refused; clicking it does nothing.
        t[1].IsOn = false;
        Assert.True(t[1].IsOn);
        ui.Tap(Centre + new Vector2(100, 0));
        Assert.True(t[1].IsOn);
        g.AllowSwitchOff = true;
        ui.Tap(Centre + new Vector2(100, 0));
        Assert.False(g.AnyTogglesOn());
        log.Clear();
        // Changes the state the group sees but calls no listener, so the log stays empty.
        t[2].SetIsOnWithoutNotify(true);
        Assert.Empty(log);
        Assert.Equal(t[2], g.FirstActive());
    }

    [Fact]
    public void AScaleButtonThatTweensInFromZeroClicksAndPressesAroundItsTweenedScale()
    {
        using var ui = new UiScene();
        var btn = UiScene.Box("Btn", ui.Root, new Vector2(200, 100), Vector2.Zero).Obj.Add<UiButton>();
        btn.Transition = Transition.Scale;
        btn.HighlightedScale = 1.05f;
        // The button starts at scale 0 and is hovered while it grows. Were either passing scale
        // taken as its resting size, the pressed and highlighted sizes would be wrong; they must
        // be 0.92 and 1.05 times the final 1.
        btn.Xform.LocalScale = new Vector3(0, 0, 1);
        ui.Frame();
        int n = 0;
        btn.Clicked.AddListener(() => n++);
        Tweens.Scale(btn.Xform, 1f, 0.2f);
        ui.Move(Centre);                                          // hovered while it is still growing
        ui.Frame(20);
        ui.Press(Centre);
        Assert.Equal(0.92f, btn.Xform.LocalScale.X, 3);
        ui.Release();
        Assert.Equal(1, n);
        Assert.Equal(1.05f, btn.Xform.LocalScale.X, 3);
        // Moves 400 away from a button that reaches only 100 to each side, which ends the hover
        // and brings back the resting scale.
        ui.Move(Centre + new Vector2(400, 0));
        Assert.Equal(1f, btn.Xform.LocalScale.X, 3);
        // Shrunk again by its view (scale 0) and tweened back in, it clicks again.
        btn.Xform.LocalScale = new Vector3(0, 0, 1);
        Tweens.Scale(btn.Xform, 1f, 0.2f);
        ui.Frame(20);
        ui.Tap(Centre);
        Assert.Equal(2, n);
    }

    [Fact]
    public void ButtonClicksOnlyWhileInteractableAndSliderFollowsThePointer()
    {
        using var ui = new UiScene();
        var btn = UiScene.Box("Btn", ui.Root, new Vector2(100, 100), new Vector2(-300, 0)).Obj.Add<UiButton>();
        int n = 0;
        btn.Clicked.AddListener(() => n++);
        ui.Tap(Centre + new Vector2(-300, 0));
        btn.Interactable = false;
        ui.Tap(Centre + new Vector2(-300, 0));
        Assert.Equal(1, n);

        // Centred 200 to the right and 400 wide, the track runs from Centre to Centre + 400. A
        // press at 100 is a quarter, or 2.5 of 10, and the move to 500 lies beyond the end.
        var track = UiScene.Box("Track", ui.Root, new Vector2(400, 40), new Vector2(200, 0));
        var fill = UiFactory.Stretched("Fill", track);
        var slider = track.Obj.Add<UiSlider>();
        slider.FillRect = fill;
        slider.MaxValue = 10;
        var values = new List<float>();
        slider.Changed.AddListener(values.Add);
        ui.Press(Centre + new Vector2(100, 0));              // a quarter along the track
        Assert.Equal(2.5f, slider.Value, 3);
        ui.Move(Centre + new Vector2(500, 0));               // past the end: clamped
        ui.Release();
        Assert.Equal(10, slider.Value, 3);
        Assert.Equal(1, fill.AnchorMax.X, 3);
        slider.WholeNumbers = true;
        // 0.33 of 10 is 3.3, which WholeNumbers rounds to 3.
        slider.NormalizedValue = 0.33f;
        Assert.Equal(3, slider.Value);
        // Only real changes are reported: neither the release nor switching on WholeNumbers at 10
        // adds an entry.
        Assert.Equal(new[] { 2.5f, 10f, 3f }, values);
    }
}
