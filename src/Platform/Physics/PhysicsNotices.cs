using System.Numerics;

namespace Platform;

/// <summary>A contact between two solid shapes, as seen from one side.</summary>
public readonly record struct Collision2D(Shape2D Shape, Shape2D Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public Body2D? OtherBody => Other.Body;
    public SceneObject OtherObj => Other.Obj;
}

/// <summary>Contact notices, sent after the physics step to the components on both shapes' objects.</summary>
public interface ICollisionEnter { void CollisionEnter(Collision2D c); }
public interface ICollisionStay { void CollisionStay(Collision2D c); }
public interface ICollisionExit { void CollisionExit(Collision2D c); }

/// <summary>Trigger notices: one side is a trigger shape. Stay fires once per physics step.</summary>
public interface ITriggerEnter { void TriggerEnter(Shape2D other); }
public interface ITriggerStay { void TriggerStay(Shape2D other); }
public interface ITriggerExit { void TriggerExit(Shape2D other); }

/// <summary>The result of a ray cast; Hit is false when nothing was struck.</summary>
public readonly record struct RayHit2D(bool Hit, Shape2D? Shape, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public static RayHit2D None => default;
    public SceneObject? Obj => Shape?.Obj;
}
