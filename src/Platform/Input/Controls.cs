using System.Numerics;

namespace Platform;

/// <summary>
/// Polled input of the current frame: pointer (the mouse stands in for touch 0),
/// keyboard, gamepad and the named axes "Horizontal" and "Vertical".
/// </summary>
public static class Controls
{
    static InputSnapshot s_now = new();
    static InputSnapshot s_prev = new();
    static Vector2 s_lastPointer;
    public const float PadDeadZone = 0.2f;

    internal static void Reset() { s_now = new(); s_prev = new(); s_lastPointer = default; }

    internal static void NextFrame(IInputBackend backend)
    {
        (s_prev, s_now) = (s_now, s_prev);
        s_now.Clear();
        backend.Poll(s_now);
        if (s_now.Pointer is { } p) s_lastPointer = p;
    }

    public static InputSnapshot Current => s_now;

    /// <summary>Last known pointer position in virtual-screen pixels (origin bottom-left).</summary>
    public static Vector2 Pointer => s_lastPointer;
    public static bool PointerInside => s_now.Pointer.HasValue;

    public static bool Held(int button) => button is >= 0 and < 3 && s_now.Buttons[button];
    /// <summary>The button went down this frame (also when it came up again within the frame).</summary>
    public static bool Pressed(int button) => button is >= 0 and < 3 && (s_now.Buttons[button] && !s_prev.Buttons[button] || Tapped(button));
    /// <summary>The button came up this frame (also when it went down within the frame).</summary>
    public static bool Released(int button) => button is >= 0 and < 3 && (!s_now.Buttons[button] && s_prev.Buttons[button] || Tapped(button));
    /// <summary>The button went down and up again within this frame.</summary>
    public static bool Tapped(int button) => button is >= 0 and < 3 && s_now.Tapped[button] && !s_now.Buttons[button] && !s_prev.Buttons[button];
    public static int TouchCount => s_now.Buttons[0] ? 1 : 0;
    public static float Wheel => s_now.Wheel;

    public static bool KeyHeld(Key k) => s_now.Keys[(int)k];
    /// <summary>The key went down this frame (also when it came up again within the frame).</summary>
    public static bool KeyPressed(Key k) => s_now.Keys[(int)k] && !s_prev.Keys[(int)k] || KeyTapped(k);
    /// <summary>The key came up this frame (also when it went down within the frame).</summary>
    public static bool KeyReleased(Key k) => !s_now.Keys[(int)k] && s_prev.Keys[(int)k] || KeyTapped(k);
    /// <summary>The key went down and up again within this frame.</summary>
    public static bool KeyTapped(Key k) => s_now.KeysTapped[(int)k] && !s_now.Keys[(int)k] && !s_prev.Keys[(int)k];

    public static bool PadHeld(PadButton b) => s_now.PadButtons[(int)b];
    public static bool PadPressed(PadButton b) => s_now.PadButtons[(int)b] && !s_prev.PadButtons[(int)b];

    /// <summary>Any keyboard key or pad button held; mouse buttons do not count.</summary>
    public static bool AnyKeyHeld => Array.IndexOf(s_now.Keys, true) >= 0 || Array.IndexOf(s_now.PadButtons, true) >= 0;

    /// <summary>Any keyboard key or pad button went down this frame.</summary>
    public static bool AnyKeyPressed
    {
        get
        {
            for (int i = 0; i < s_now.Keys.Length; i++) if (s_now.Keys[i] && !s_prev.Keys[i] || KeyTapped((Key)i)) return true;
            for (int i = 0; i < s_now.PadButtons.Length; i++) if (s_now.PadButtons[i] && !s_prev.PadButtons[i]) return true;
            return false;
        }
    }

    public static bool PadPresent => s_now.PadPresent;
    public static Vector2 PadStick(int index) => index == 0 ? s_now.PadLeft : s_now.PadRight;

    /// <summary>Raw axis in -1..1: keys give -1, 0 or 1, the left stick adds with a 0.2 dead zone.</summary>
    public static float Axis(string name)
    {
        float v = 0;
        switch (name)
        {
            case "Horizontal":
                if (KeyHeld(Key.D) || KeyHeld(Key.Right) || PadHeld(PadButton.DpadRight)) v += 1;
                if (KeyHeld(Key.A) || KeyHeld(Key.Left) || PadHeld(PadButton.DpadLeft)) v -= 1;
                if (v == 0 && s_now.PadPresent && MathF.Abs(s_now.PadLeft.X) > PadDeadZone) v = s_now.PadLeft.X;
                break;
            case "Vertical":
                if (KeyHeld(Key.W) || KeyHeld(Key.Up) || PadHeld(PadButton.DpadUp)) v += 1;
                if (KeyHeld(Key.S) || KeyHeld(Key.Down) || PadHeld(PadButton.DpadDown)) v -= 1;
                if (v == 0 && s_now.PadPresent && MathF.Abs(s_now.PadLeft.Y) > PadDeadZone) v = s_now.PadLeft.Y;
                break;
            default:
                return 0;
        }
        return Math.Clamp(v, -1f, 1f);
    }
}
