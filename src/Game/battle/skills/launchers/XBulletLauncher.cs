using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Turns "fire n bullets of this skill now" into bullets: where each starts, which way it faces and what it aims at.
/// The slot builds one from the skill's launch data, initialises it once, re-arms it at each execution and calls
/// <see cref="Send(XBulletConfigObject, XEntity, Vector3, int, List{XAbilityEntity}?)"/> at each volley.
/// Angles are degrees about z: 0 faces +y, 90 faces -x, 180 faces -y, 270 faces +x.
/// </summary>
public abstract class XBulletLauncher
{
    /// <summary>The bullets belong to the slot: detaching it removes every live entity of the skill.</summary>
    public bool IsRemoveEntity { get; protected set; }

    public virtual void Rearming(int sendNum, int totalCount) { }

    public abstract void Init(XBulletLaunchData? data, XEntity owner);

    public virtual void Ready(XBulletConfigObject cf, Vector3 fireV3) { }

    public abstract void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities);

    public abstract void OnDetach();

    /// <summary>The launcher of a launch-data kind, from its pool; the base record, an unknown kind or none fire forward.</summary>
    public static XBulletLauncher Build(XBulletLaunchData? data) => data switch
    {
        XBulletLaunchRandomData => XCommonObjectPool<XLaunchRandom>.Get(),
        XBulletLaunchDisMinData => XCommonObjectPool<XLaunchDisMin>.Get(),
        XBulletLaunchEnemyPosData => XCommonObjectPool<XLaunchEnemyPos>.Get(),
        XBulletLaunchCirclePosData => XCommonObjectPool<XLaunchCirclePos>.Get(),
        XBulletLaunchCircleAddAngleData => XCommonObjectPool<XLaunchCircleAddAngle>.Get(),
        XBulletLaunchCirclePendantData => XCommonObjectPool<XLaunchCirclePendant>.Get(),
        XBulletLaunchDisRandomAngleData => XCommonObjectPool<XLaunchDisRandomAngle>.Get(),
        XBulletLaunchCircleRandomData => XCommonObjectPool<XLaunchCircleRandom>.Get(),
        XBulletLaunchCircleDoublePendantData => XCommonObjectPool<XLaunchCircleDoublePendant>.Get(),
        XBulletLaunchDisAngleData => XCommonObjectPool<XLaunchDisAngle>.Get(),
        XBulletLaunchAttachData => XCommonObjectPool<XLaunchAttach>.Get(),
        XBulletLaunchCircleData => XCommonObjectPool<XLaunchCircle>.Get(),
        XBulletLaunchLaserData => XCommonObjectPool<XLaunchLaser>.Get(),
        XBulletLaunchCircleScatterAngleData => XCommonObjectPool<XLaunchCircleScatterAngle>.Get(),
        XBulletRandomDisLaunchData => XCommonObjectPool<XLaunchRandomDis>.Get(),
        XBulletLaunchForwardCircleData => XCommonObjectPool<XLaunchForwardCircle>.Get(),
        XBulletLaunchDisForwardAngleData => XCommonObjectPool<XLaunchDisForwardAngle>.Get(),
        XBulletLaunchOnceDisAngleData => XCommonObjectPool<XLaunchOnceDisAngle>.Get(),
        XBulletLaunchStrafeData => XCommonObjectPool<XBulletLaunchStrafe>.Get(),
        XBulletLaunchForwardAlternateData => XCommonObjectPool<XLaunchForwardAlternate>.Get(),
        XBulletLaunchForwardStrafeData => XCommonObjectPool<XLaunchForwardStrafeData>.Get(),
        XBulletLaunchForwardAngleData => XCommonObjectPool<XLaunchForwardAngle>.Get(),
        XBulletLaunchForwardDoubleAngleData => XCommonObjectPool<XLaunchForwardDoubleAngleData>.Get(),
        XBulletLaunchLightChaserData => XCommonObjectPool<XLaunchLightChaser>.Get(),
        _ => XCommonObjectPool<XLauncherForward>.Get(),
    };

    // ---- bullet creation ----

    protected static XAbilitySystem? Abilities(XEntity owner) => owner.Content?.XAbilitySystem ?? Facade.XContent?.XAbilitySystem;

    public static XBulletEntity? Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, Quaternion rotation) =>
        Abilities(owner)?.CreateBullet(cf, owner, null, XVector3.NONE, fireV3, rotation);

    public static XBulletEntity? Send(XBulletConfigObject cf, string? path, XEntity owner, Vector3 fireV3, Quaternion rotation) =>
        Abilities(owner)?.CreateBullet(cf, path, owner, null, XVector3.NONE, fireV3, rotation);

    public static XBulletEntity? Send(XBulletConfigObject cf, XEntity owner, Quaternion rotation) =>
        Abilities(owner)?.CreateBullet(cf, owner, null, XVector3.NONE, Pos(owner), rotation);

    public static XBulletEntity? Send(XBulletConfigObject cf, XEntity owner, XEntity? target, Vector3 targetV3, Vector3 position, Quaternion rotation) =>
        Abilities(owner)?.CreateBullet(cf, owner, target, targetV3, position, rotation);

    // ---- the geometry every pattern shares ----

    public static Vector3 Pos(XEntity e) => e.EngineObject?.Position ?? Vector3.Zero;

    /// <summary>The rotation about z by an angle in degrees.</summary>
    public static Quaternion Rot(float degrees) => MathX.AngleAxis(degrees, Vector3.UnitZ);

    /// <summary>The angle of a rotation about z in degrees, in [0, 360).</summary>
    public static float AngleOf(Quaternion q)
    {
        float z = MathX.ToEuler(q).Z % 360;
        return z < 0 ? z + 360 : z;
    }

    /// <summary>The rotation that faces from one point to another (identity facing up when they meet).</summary>
    public static Quaternion Aim(Vector3 from, Vector3 to)
    {
        var d = to - from;
        d = d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
        return XVector2D.AngleToQuaternion(d);
    }

    /// <summary>Facing +x (270) when the aim turns that way, else -x (90).</summary>
    public static Quaternion HorizontalSnap(Quaternion aim) => Rot(XVector2D.IsFlip(aim) ? 270 : 90);

    public static float Facing(XEntity owner) => AngleOf(owner.rotation);

    public static void SetFlip(XEntity owner, Quaternion aim) => owner.SetFlip(XVector2D.IsFlip(aim));

    /// <summary>The owner's opponents that are not walls, nearest to the hero first (a new list each call).</summary>
    public static List<XEntity> Nearest(XEntity owner) =>
        owner.Content?.XEntitySystem?.GetOpponentNotWallDisCompare(owner) ?? new List<XEntity>();

    /// <summary>The owner's opponents that are not walls, in registry order.</summary>
    public static List<XEntity> Opponents(XEntity owner) =>
        owner.Content?.XEntitySystem?.GetOpponentNotWall(owner) ?? new List<XEntity>();

    public static bool OnScreen(XEntity e) => e.EngineObject != null && e.IsBecameVisible;

    protected static XBattleRandom? BattleRandom(XEntity owner) => owner.Content?.Random;
}
