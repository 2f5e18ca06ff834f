/*
 * Gives one circle as a 24-point outline, a point test and an engine fixture, all using the same
 * radius rule, while the offset still scales on each axis separately.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Platform;

/// <summary>A circle collider; the radius scales with the larger axis of the object's scale.</summary>
public sealed class Circle2D : Shape2D
{
    float _radius = 0.5f;
    public float Radius { get => _radius; set { _radius = MathF.Max(1e-4f, value); Rebuild(); } }

    /// <summary>
    /// Uneven scale keeps it round: radius 0.5 at scale (2, 3) gives 1.5.
    /// </summary>
    float ScaledRadius { get { var s = Scale2; return _radius * MathF.Max(s.X, s.Y); } }

    public override IEnumerable<Vector2> LocalOutline()
    {
        float r = ScaledRadius;
        var c = Offset * Scale2;
        const int n = 24;
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            yield return c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
    }

    protected override bool ContainsLocal(Vector2 p) => Vector2.DistanceSquared(p, Offset * Scale2) <= ScaledRadius * ScaledRadius;

    /// <summary>
    /// The angle goes unused because turning a circle about its centre changes nothing.
    /// </summary>
    internal override void CreateFixtures(Body body, Vector2 offsetInBody, float angleInBody, Vector2 scale)
        => body.CreateCircle(_radius * MathF.Max(scale.X, scale.Y), 1f, offsetInBody.ToA());
}
