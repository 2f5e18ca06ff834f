using System.Numerics;
using Platform;

namespace Game.Battle.Skills;

/// <summary>
/// Base of the tracks that move an ability entity every frame: fixes the speed (the record's, or the bullet's
/// when the record gives none) and hands the track the entity's age on the battle clock.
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

    /// <summary>The entity's heading: its up axis.</summary>
    protected Vector3 Up => Vector3.Transform(Vector3.UnitY, Host.Rotation);

    public override void UnInitilize()
    {
        base.UnInitilize();
        transform = null;
        speed = 0;
    }
}
