using System.Numerics;
using Raylib_cs;

namespace Platform.RaylibBackend;

/// <summary>Mouse (as touch 0), keyboard and the first gamepad.</summary>
internal sealed class RaylibInput : IInputBackend
{
    readonly RaylibWindow _window;
    readonly StickyMouseButtons? _sticky = StickyMouseButtons.Create();
    readonly bool[] _wasDown = new bool[3];
    static readonly (Key key, KeyboardKey rl)[] s_keys = BuildKeys();
    static readonly Dictionary<int, Key> s_keyOf = s_keys.ToDictionary(k => (int)k.rl, k => k.key);
    readonly bool[] _keyWasDown = new bool[(int)Key.Count];
    readonly bool[] _keyStruck = new bool[(int)Key.Count];
    readonly HashSet<KeyboardKey> _struck = new();
    static readonly MouseButton[] s_buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    readonly Func<KeyboardKey, bool> _pressedSinceLastFrame;

    public RaylibInput(RaylibWindow window)
    {
        _window = window;
        _pressedSinceLastFrame = k => Raylib.IsKeyPressed(k) || _struck.Contains(k);
    }

    static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        list.AddRange(new[]
        {
            (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        });
        return list.ToArray();
    }

    public void Poll(InputSnapshot into)
    {
        ReadStrokes();
        _window.PollToggles(_pressedSinceLastFrame);
        var vp = _window.ViewportInWindow;
        var m = Raylib.GetMousePosition();
        if (vp.W > 0 && m.X >= vp.X && m.X < vp.XMax && m.Y >= vp.Y && m.Y < vp.YMax)
        {
            // Window pixels (top-left) to virtual pixels (bottom-left).
            float vx = (m.X - vp.X) / vp.W * 1080f;
            float vy = (1f - (m.Y - vp.Y) / vp.H) * 1920f;
            into.Pointer = new Vector2(vx, vy);
        }
        for (int b = 0; b < 3; b++)
        {
            bool down = Raylib.IsMouseButtonDown(s_buttons[b]);
            // The sticky read also reports the release of a press that lasted frames: only a press that
            // began and ended since the last frame is a tap.
            bool pressedSince = _sticky?.PressedSinceLastRead(b) ?? false;
            into.Buttons[b] = down;
            into.Tapped[b] = pressedSince && !down && !_wasDown[b];
            _wasDown[b] = down;
        }
        into.Wheel = Raylib.GetMouseWheelMove();
        foreach (var (k, rl) in s_keys)
        {
            bool down = Raylib.IsKeyDown(rl);
            into.Keys[(int)k] = down;
            // A stroke that went down and up since the last frame leaves the key up: it is still one press and one release.
            into.KeysTapped[(int)k] = _keyStruck[(int)k] && !down && !_keyWasDown[(int)k];
            _keyWasDown[(int)k] = down;
        }
        if (Raylib.IsGamepadAvailable(0))
        {
            into.PadPresent = true;
            into.PadLeft = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
            into.PadRight = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY));
            into.PadButtons[(int)PadButton.South] = Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceDown);
            into.PadButtons[(int)PadButton.East] = Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight);
            into.PadButtons[(int)PadButton.West] = Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceLeft);
            into.PadButtons[(int)PadButton.North] = Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceUp);
            into.PadButtons[(int)PadButton.LeftBumper] = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftTrigger1);
            into.PadButtons[(int)PadButton.RightBumper] = Raylib.IsGamepadButtonDown(0, GamepadButton.RightTrigger1);
            into.PadButtons[(int)PadButton.Select] = Raylib.IsGamepadButtonDown(0, GamepadButton.MiddleLeft);
            into.PadButtons[(int)PadButton.Start] = Raylib.IsGamepadButtonDown(0, GamepadButton.MiddleRight);
            into.PadButtons[(int)PadButton.DpadUp] = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceUp);
            into.PadButtons[(int)PadButton.DpadDown] = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceDown);
            into.PadButtons[(int)PadButton.DpadLeft] = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceLeft);
            into.PadButtons[(int)PadButton.DpadRight] = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceRight);
        }
        int ch;
        var typed = new System.Text.StringBuilder();
        while ((ch = Raylib.GetCharPressed()) != 0) typed.Append(char.ConvertFromUtf32(ch));
        into.Typed = typed.ToString();
    }

    /// <summary>
    /// The keys that went down since the last frame, from Raylib's queue of key presses: its key state only tells
    /// whether a key is down now, so a stroke shorter than a frame would be lost.
    /// </summary>
    void ReadStrokes()
    {
        Array.Clear(_keyStruck);
        _struck.Clear();
        int code;
        while ((code = Raylib.GetKeyPressed()) != 0)
        {
            _struck.Add((KeyboardKey)code);
            if (s_keyOf.TryGetValue(code, out var k)) _keyStruck[(int)k] = true;
        }
    }

    public void Vibrate(float seconds, float strength)
    {
        // Raylib has no rumble call; the desktop simply ignores vibration without one.
    }
}
