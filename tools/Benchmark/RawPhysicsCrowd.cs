using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Benchmark;

/// <summary>
/// The physics crowd's scene built straight on the engine, without the platform's bodies and shapes:
/// the same walls, walkers, masses, surfaces, steering and drag, so that it steps the very same
/// simulation as the wrapped scene, to the bit (the case checks the final positions). The drag is
/// applied with the steering, outside the timed step: the reference pays for less than the wrapper does.
/// </summary>
public sealed class RawPhysicsCrowd
{
    readonly AWorld _world;
    readonly List<Body> _crowd = new(PhysicsCrowdCase.Walkers);

    public RawPhysicsCrowd()
    {
        nkast.Aether.Physics2D.Settings.AllowSleep = true;
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        _world = new AWorld(AVector2.Zero);
        for (int i = 0; i < PhysicsCrowdCase.Walls; i++)
        {
            var p = PhysicsCrowdCase.WallAt(i);
            var w = _world.CreateBody(new AVector2(p.X, p.Y), 0, BodyType.Static);
            Surface(w.CreateCircle(PhysicsCrowdCase.WallRadius, 1f));
        }
        var rnd = new Random(PhysicsCrowdCase.Seed);
        for (int i = 0; i < PhysicsCrowdCase.Walkers; i++)
        {
            var p = PhysicsCrowdCase.WalkerAt(rnd);
            var b = _world.CreateBody(new AVector2(p.X, p.Y), 0, BodyType.Dynamic);
            b.FixedRotation = true;
            Surface(b.CreateCircle(PhysicsCrowdCase.WalkerRadius, 1f));
            b.Mass = 1;
            _crowd.Add(b);
        }
    }

    /// <summary>Everyone heads for the goal at the walkers' speed; then the step's drag.</summary>
    public void Steer(Vector2 goal, float dt)
    {
        float drag = 1f / (1f + dt * PhysicsCrowdCase.Drag);
        foreach (var b in _crowd)
        {
            var p = b.Position;
            var v = PhysicsCrowdCase.Heading(goal, new Vector2(p.X, p.Y));
            b.LinearVelocity = new AVector2(v.X, v.Y);
            if (v != Vector2.Zero) b.Awake = true;
            b.LinearVelocity *= drag;
        }
    }

    public void Step(float dt) => _world.Step(dt);

    public int Contacts => _world.ContactCount;

    public Vector2 PositionOf(int walker)
    {
        var p = _crowd[walker].Position;
        return new Vector2(p.X, p.Y);
    }

    static void Surface(Fixture f)
    {
        f.Friction = 0.4f;
        f.Restitution = 0;
    }
}
