using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The floating on-screen stick: the base jumps under the finger, the knob follows the drag up to
/// <see cref="JoystickRange"/>, and the listener gets a unit direction (or zero). Without a pointer
/// on it, held keys or pad buttons drive it through the "Horizontal" and "Vertical" axes at each fixed step.
/// </summary>
public class VirtualJoystickBehaviour : Comp, IPointerDown, IPointerUp, IDrag, IEndDrag, IFixedStep
{
    const float Epsilon = 1e-5f;

    public UiRect? Panel;
    public UiRect? JoystickPanel;
    public UiRect? Joystick;
    public UiGroup? CanvasGroup;
    public float JoystickRange;
    public Vector2 PointerDownV2;
    public bool isPointerDown;
    public Action<Vector3>? OnDirectionChangeListener;
    public Action? OnPointerDownListener;
    public Action? OnPointerUpListener;
    /// <summary>Whether a press may start the stick now (false while the battle is paused under a pop-up); null allows it.</summary>
    public Func<bool>? CanStart;
    public bool lastAnyKey;

    protected override void OnCreated()
    {
        if (JoystickPanel != null) JoystickRange = JoystickPanel.SizeDelta.X * 0.5f;
        Reset();
    }

    public void Show()
    {
        if (JoystickPanel != null && !JoystickPanel.Obj.Active) JoystickPanel.Obj.SetActive(true);
    }

    public void Hide() => JoystickPanel?.Obj.SetActive(false);

    public void Reset()
    {
        if (CanvasGroup != null) CanvasGroup.Alpha = 0.5f;
        if (Joystick != null) Joystick.AnchoredPosition = Vector2.Zero;
        OnDirectionChangeListener?.Invoke(Vector3.Zero);
    }

    /// <summary>Places the knob at a displacement (clamped to the range) and reports its direction.</summary>
    public void SetJoystickPos(Vector2 vt2)
    {
        float m = vt2.Length();
        var d = m > Epsilon ? vt2 / m : Vector2.Zero;
        var offset = m >= JoystickRange ? d * JoystickRange : vt2;
        if (Joystick != null) Joystick.AnchoredPosition = offset;
        OnDirectionChangeListener?.Invoke(new Vector3(d.X, d.Y, 0));
    }

    public void OnDirectionChange(Vector3 direction) => OnDirectionChangeListener?.Invoke(direction);

    /// <summary>
    /// A press starts the stick only when it may start now: a press made while a pop-up pauses the battle
    /// (the tap that picks a card or closes it) neither moves the base nor steers, even when held on after
    /// the pop-up has gone; the next new press does.
    /// </summary>
    public void PointerDown(PointerData d)
    {
        if (CanStart != null && !CanStart()) return;
        if (CanvasGroup != null) CanvasGroup.Alpha = 1f;
        PointerDownV2 = d.Position;
        if (JoystickPanel != null) JoystickPanel.Position = new Vector3(d.Position.X, d.Position.Y, 0);
        isPointerDown = true;
        OnPointerDownListener?.Invoke();
    }

    public void Drag(PointerData d)
    {
        if (isPointerDown) SetJoystickPos(d.Position - PointerDownV2);
    }

    public void EndDrag(PointerData d) => Reset();

    public void PointerUp(PointerData d)
    {
        if (!isPointerDown) return;
        Reset();
        isPointerDown = false;
        OnPointerUpListener?.Invoke();
    }

    /// <summary>Keyboard and pad fallback; a pointer on the stick or a mouse press this frame wins.</summary>
    public void FixedStep()
    {
        if (isPointerDown || Controls.Pressed(0) || Controls.Pressed(1)) return;
        bool anyKey = AnyKeyHeld();
        if (anyKey && !lastAnyKey) OnPointerDownListener?.Invoke();
        if (anyKey)
        {
            var v = new Vector2(Controls.Axis("Horizontal"), Controls.Axis("Vertical"));
            float len = v.Length();
            var n = len > Epsilon ? v / len : Vector2.Zero;
            SetJoystickPos(n * JoystickRange);
            lastAnyKey = true;
        }
        else if (lastAnyKey)
        {
            lastAnyKey = false;
            SetJoystickPos(Vector2.Zero);
            OnPointerUpListener?.Invoke();
        }
    }

    /// <summary>A held key or pad button, or the pad's stick pushed past its dead zone (the stick is the pad's arrow keys).</summary>
    static bool AnyKeyHeld()
    {
        if (Controls.AnyKeyHeld) return true;
        if (!Controls.PadPresent) return false;
        var s = Controls.PadStick(0);
        return MathF.Abs(s.X) > Controls.PadDeadZone || MathF.Abs(s.Y) > Controls.PadDeadZone;
    }
}
