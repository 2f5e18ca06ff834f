using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>One item of the inward spiral: its distance from the world origin shrinks while it turns about it.</summary>
public sealed class SkillSuper123Item : Comp
{
    public float radius;
    /// <summary>Polar angle in degrees.</summary>
    public float angle;
    /// <summary>Radius lost per second.</summary>
    public float speed;
    /// <summary>Degrees per second.</summary>
    public float angleSpeed;

    /// <summary>
    /// Places the item at its radius and angle, then shrinks the radius (never below 0) and turns the angle
    /// on. Past 360 the angle wraps by a whole turn, so the spiral runs on smoothly across the full circle.
    /// </summary>
    public void Move(float deltaTime)
    {
        float a = angle * MathX.Deg2Rad;
        Xform.Position = new Vector3(radius * MathF.Cos(a), radius * MathF.Sin(a), 0);
        radius = MathF.Max(0, radius - deltaTime * speed);
        angle += deltaTime * angleSpeed;
        if (angle > 360) angle -= 360;
    }
}
