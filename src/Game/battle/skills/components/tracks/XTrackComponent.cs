using System.Numerics;
using Game.Battle.World;
using Platform;

namespace Game.Battle.Skills;

/// <summary>
/// Base of the tracks that move an ability entity every frame: fixes the speed (the record's, or the bullet's
/// when the record gives none) and hands the track the entity's age on the battle clock. Tracks move the
/// entity's visual when it has one and its stored pose otherwise, through <see cref="Position"/>,
/// <see cref="Rotation"/> and <see cref="Up"/>.
/// </summary>
public abstract class XTrackComponent : XAbilityComponent, IUpdateFrame
{
    /// <summary>The entity's visual transform; null for an entity without visual (it then moves its stored position).</summary>
    public Xform? transform;
    public float speed;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        transform = entity.Transform;
        speed = ((XTrackBaseEffectData)data!).Speed;
        if (entity is XBulletEntity b && speed <= 0) speed = b.Speed;
    }

    public override void Update(float deltaTime, float unscaledDeltaTime) => OnUpdate(Host.Age, deltaTime, unscaledDeltaTime);

    public abstract void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime);

    /// <summary>The entity's heading: its up axis; setting it turns the entity (shortest turn from +y).</summary>
    protected Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Host.Rotation);
        set => Host.Rotation = MathX.FromTo(Vector3.UnitY, value);
    }

    protected Vector3 Position
    {
        get => Host.Position;
        set => Host.Position = value;
    }

    protected Quaternion Rotation
    {
        get => Host.Rotation;
        set => Host.Rotation = value;
    }

    /// <summary>Turns the entity about z by degrees (positive from +x towards +y).</summary>
    protected void RotateZ(float degrees) => Host.Rotation = Host.Rotation * MathX.FromZ(degrees);

    /// <summary>Turns position and facing about a point, around z, by degrees.</summary>
    protected void RotateAround(Vector3 point, float degrees)
    {
        var q = MathX.FromZ(degrees);
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    /// <summary>The battle world of the entity.</summary>
    protected XContent? Content => XAbilityLookup.Content(Host);

    /// <summary>The firing entity, as the registry holds it now (null when it is gone).</summary>
    protected XEntity? Firer => XAbilityLookup.Firer(Host);

    public override void UnInitilize()
    {
        base.UnInitilize();
        transform = null;
        speed = 0;
    }
}
