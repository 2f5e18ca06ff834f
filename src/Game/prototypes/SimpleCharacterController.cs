using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// Moves its 2D body by the input axes "Horizontal" and "Vertical" at <see cref="speed"/> (a diagonal at full
/// tilt is up to speed x 1.41) and keeps "walk" or "idle" in <see cref="lastAnim"/>.
/// </summary>
public sealed class SimpleCharacterController : Comp, IFirstFrame, IFrame
{
    public float speed = 3;
    public StateAnimator? animator;
    public string lastAnim = "";

    public void FirstFrame() => animator = Obj.FindInTree<StateAnimator>();

    public void Frame()
    {
        float h = Controls.Axis("Horizontal"), v = Controls.Axis("Vertical");
        PlayAnim(new Vector2(h, v).Length() > 0);
        if (Obj.Get<Body2D>() is { } body) body.Velocity = new Vector2(h * speed, v * speed);
    }

    /// <summary>Keeps "walk" for true and "idle" for false; the animator is found but not played.</summary>
    public void PlayAnim(bool isMoving)
    {
        string state = isMoving ? "walk" : "idle";
        if (state != lastAnim) lastAnim = state;
    }
}
