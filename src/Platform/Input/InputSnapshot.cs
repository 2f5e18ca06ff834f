using System.Numerics;

namespace Platform;

/// <summary>The input state of one frame, filled by the back-end or a test script.</summary>
public sealed class InputSnapshot
{
    /// <summary>Pointer in virtual-screen pixels, origin bottom-left, y up; null when outside the picture.</summary>
    public Vector2? Pointer;
    public readonly bool[] Buttons = new bool[3];
    /// <summary>
    /// A button went down and up again since the last frame (a touchpad tap): <see cref="Buttons"/> shows it up,
    /// but the frame still counts one press and one release.
    /// </summary>
    public readonly bool[] Tapped = new bool[3];
    public readonly bool[] Keys = new bool[(int)Key.Count];
    /// <summary>
    /// A key went down and up again since the last frame (a quick stroke): <see cref="Keys"/> shows it up, but the
    /// frame still counts one press and one release, as <see cref="Tapped"/> does for the buttons.
    /// </summary>
    public readonly bool[] KeysTapped = new bool[(int)Key.Count];
    public bool PadPresent;
    public Vector2 PadLeft;
    public Vector2 PadRight;
    public readonly bool[] PadButtons = new bool[(int)PadButton.Count];
    public float Wheel;
    /// <summary>Text typed this frame.</summary>
    public string Typed = "";

    public void CopyTo(InputSnapshot o)
    {
        o.Pointer = Pointer;
        Array.Copy(Buttons, o.Buttons, Buttons.Length);
        Array.Copy(Tapped, o.Tapped, Tapped.Length);
        Array.Copy(Keys, o.Keys, Keys.Length);
        Array.Copy(KeysTapped, o.KeysTapped, KeysTapped.Length);
        o.PadPresent = PadPresent; o.PadLeft = PadLeft; o.PadRight = PadRight;
        Array.Copy(PadButtons, o.PadButtons, PadButtons.Length);
        o.Wheel = Wheel; o.Typed = Typed;
    }

    public void Clear()
    {
        Pointer = null;
        Array.Clear(Buttons); Array.Clear(Tapped); Array.Clear(Keys); Array.Clear(KeysTapped); Array.Clear(PadButtons);
        PadPresent = false; PadLeft = PadRight = Vector2.Zero; Wheel = 0; Typed = "";
    }
}
