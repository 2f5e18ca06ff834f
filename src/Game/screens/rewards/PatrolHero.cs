using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The hero walking its rounds on the patrol banner. It answers as the skeleton stand-in does
/// (animations by name on track 0) but draws with a UI image, since the banner is UI: "xunluo_loop"
/// walks the hero back and forth across the banner through the four walking frames.
/// </summary>
public class PatrolHero : Comp, IFrame
{
    public const string Walk = "xunluo_loop";
    public const float FrameSeconds = 0.12f;
    public const float Reach = 280f;
    public const float Speed = 90f;

    public UiImage? body;

    public string? Animation { get; private set; }
    public bool Looping { get; private set; }

    float _clock;
    int _frame;
    float _x;
    int _dir = 1;

    /// <summary>Whether the stand-in's animation data holds that name.</summary>
    public bool HasAnimation(string name) => name == Walk;

    /// <summary>Starts an animation on track 0; an unknown name starts nothing.</summary>
    public bool SetAnimation(int track, string name, bool loop)
    {
        if (track != 0 || !HasAnimation(name)) return false;
        Animation = name;
        Looping = loop;
        _clock = 0;
        _frame = 0;
        return true;
    }

    public void Frame()
    {
        if (Animation == null || body == null || !body.IsAlive) return;
        float dt = Clock.RealDeltaClamped;
        _clock += dt;
        if (_clock >= FrameSeconds)
        {
            _clock -= FrameSeconds;
            _frame = (_frame + 1) % 4;
            UICells.SetSprite(body, R.Atlas.Hero, "hero_knight-move_0" + (_frame + 1).ToString(CultureInfo.InvariantCulture));
        }
        _x += _dir * Speed * dt;
        if (MathF.Abs(_x) >= Reach)
        {
            _x = Math.Clamp(_x, -Reach, Reach);
            _dir = -_dir;
            if (!Looping) Animation = null;
        }
        var x = Xform;
        x.LocalPosition = x.LocalPosition with { X = _x };
        body.Xform.LocalScale = new Vector3(_dir, 1, 1);
    }
}
