using System.Numerics;
using Platform;

namespace Game.Battle.World;

/// <summary>
/// Steers the hero from the keyboard (WASD, arrows) and a gamepad's left stick when no battle view
/// with its on-screen stick is plugged in. Also the way scripted runs press the stick.
/// </summary>
public sealed class XBattleInputFeeder : Comp, IFrame
{
    static XBattleInputFeeder? s_current;

    public XContent? World;
    /// <summary>A direction held by a script instead of the devices; null when none.</summary>
    public Vector3? Scripted;
    bool _held;

    internal static void Reset() => s_current = null;

    public static XBattleInputFeeder? Current => s_current != null && s_current.Obj.IsAlive ? s_current : null;

    public static XBattleInputFeeder Attach(XContent world)
    {
        Detach();
        var o = SceneObject.Create(nameof(XBattleInputFeeder));
        var f = o.Add<XBattleInputFeeder>();
        f.World = world;
        s_current = f;
        return f;
    }

    public static void Detach()
    {
        if (s_current != null && s_current.Obj.IsAlive) SceneObject.Destroy(s_current.Obj);
        s_current = null;
    }

    /// <summary>The devices' direction, normalised; zero when nothing is held.</summary>
    public static Vector3 DeviceDirection()
    {
        var v = new Vector2(Controls.Axis("Horizontal"), Controls.Axis("Vertical"));
        if (v == Vector2.Zero && Controls.PadPresent)
        {
            var s = Controls.PadStick(0);
            if (MathF.Abs(s.X) > Controls.PadDeadZone || MathF.Abs(s.Y) > Controls.PadDeadZone) v = s;
        }
        float len = v.Length();
        return len > 1e-5f ? new Vector3(v.X / len, v.Y / len, 0) : Vector3.Zero;
    }

    public void Frame()
    {
        var input = World?.XInputSystem;
        if (input == null) return;
        var dir = Scripted ?? DeviceDirection();
        bool held = dir != Vector3.Zero;
        if (held && !_held) input.Submit();
        if (held) input.Direction = dir;
        if (!held && _held)
        {
            input.Direction = Vector3.Zero;
            input.Cancel();
        }
        _held = held;
    }
}
