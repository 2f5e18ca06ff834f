/*
 * Turns pointer positions and assigned numbers into one clamped value, and shows it by moving the
 * anchors of the fill and handle. Pointer input becomes a fraction of the track, then goes through
 * NormalizedValue and Value into Set, which clamps, updates the visuals and raises Changed. While
 * Runtime.Silent is above zero Set only stores the number, and activation later clamps it.
 */
using System.Numerics;

namespace Platform;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill rect (its
/// upper anchor follows the value) and a handle (its anchors sit at the value); pressing or dragging
/// over the slider's rect sets the value from the pointer.
/// </summary>
public sealed class UiSlider : UiSelectable, IInitializePotentialDrag, IDrag
{
    float _value, _min, _max = 1;
    bool _whole;
    public UiRect? FillRect;
    public UiRect? HandleRect;
    public SliderDirection Direction = SliderDirection.LeftToRight;
    public UiEvent<float> Changed { get; } = new();

    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool WholeNumbers { get => _whole; set { _whole = value; Set(_value, true); } }
    public float Value { get => _value; set => Set(value, true); }

    public float NormalizedValue
    {
        // An empty range gives 0 instead of dividing by zero. A reversed range works too: min 10,
        // max 0 and value 2.5 give 0.75.
        get => MathF.Abs(_max - _min) < 1e-9f ? 0 : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * value;
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    float Clamp(float v)
    {
        // Ordered first because Math.Clamp throws when the lower bound exceeds the upper.
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        // Midpoints round to the even number, so 2.5 becomes 2.
        return _whole ? MathF.Round(v) : v;
    }

    void Set(float v, bool notify)
    {
        // While a layout is being built the fields arrive in any order: keep the raw value
        // and clamp it once the slider is enabled.
        if (Runtime.Silent > 0) { _value = v; return; }
        v = Clamp(v);
        bool changed = v != _value;
        _value = v;
        // Runs even when the value is unchanged, since a new range moves the fraction: 5 of 10 is
        // 0.5, 5 of 20 is 0.25.
        UpdateVisuals();
        if (changed && notify) Changed.Invoke(v);
    }

    int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void UpdateVisuals()
    {
        float n = NormalizedValue;
        int a = Axis;
        if (FillRect != null && FillRect.IsAlive)
        {
            Vector2 min = FillRect.AnchorMin, max = FillRect.AnchorMax;
            // Reversed fills grow from the far edge: at n = 0.25 the anchors span 0.75 to 1.
            if (Reversed) { min = Set(min, a, 1 - n); max = Set(max, a, 1); }
            else { min = Set(min, a, 0); max = Set(max, a, n); }
            FillRect.AnchorMin = min; FillRect.AnchorMax = max;
        }
        if (HandleRect != null && HandleRect.IsAlive)
        {
            float p = Reversed ? 1 - n : n;
            HandleRect.AnchorMin = Set(HandleRect.AnchorMin, a, p);
            HandleRect.AnchorMax = Set(HandleRect.AnchorMax, a, p);
        }
    }

    static Vector2 Set(Vector2 v, int axis, float x) => axis == 0 ? new Vector2(x, v.Y) : new Vector2(v.X, x);

    /// <summary>
    /// Clamps a value stored raw and places the visuals without raising Changed.
    /// </summary>
    protected internal override void OnActivated() { base.OnActivated(); Set(_value, false); }

    void FromPointer(PointerData d)
    {
        // The handle's anchors are fractions of its parent, so measuring there puts the handle
        // under the pointer.
        var area = (HandleRect?.Parent as UiRect) ?? (FillRect?.Parent as UiRect) ?? Xform as UiRect;
        if (area == null || !UiRect.ScreenToLocal(area, d.Position, out var local)) return;
        var r = area.Rect;
        // With r.X = -50 and r.W = 100, local.X = 25 gives 0.75, or 0.25 once reversed.
        float t = Axis == 0 ? (r.W > 0 ? (local.X - r.X) / r.W : 0) : (r.H > 0 ? (local.Y - r.Y) / r.H : 0);
        t = Math.Clamp(t, 0f, 1f);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    public override void PointerDown(PointerData d)
    {
        base.PointerDown(d);
        if (d.Button == 0 && IsInteractable) FromPointer(d);
    }

    public void InitializePotentialDrag(PointerData d) => d.UseDragThreshold = false;

    public void Drag(PointerData d)
    {
        if (d.Button == 0 && IsInteractable) FromPointer(d);
    }
}
