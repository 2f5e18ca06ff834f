using Game.Battle.Skills;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// A debug stand-in for the hero's weapon ("--debug-monsters"): a few times a second the hero strikes
/// the nearest monster with its own attack and critical values, so damage, numbers and deaths can be
/// seen before the skills fire.
/// </summary>
public sealed class XDebugStrike : IUpdate
{
    /// <summary>Seconds between strikes, and the skill group the strikes count for.</summary>
    public const float Interval = 0.2f;
    public const int Group = 100;
    public const float Reach = 9f;

    readonly XContent world;
    float wait;

    XDebugStrike(XContent world) => this.world = world;

    /// <summary>Starts striking for the rest of the battle.</summary>
    public static void Start(XContent world) => world.updateList.Add(new XDebugStrike(world));

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        wait -= deltaTime;
        if (wait > 0) return;
        wait = Interval;
        var hero = world.XEntitySystem?.Player;
        if (!XEntity.ValideEntity(hero)) return;
        XEntity? nearest = null;
        foreach (var e in world.XEntitySystem!.GetOpponent())
        {
            if (e.IsWall || !XEntity.ValideEntity(e) || e.SqrDistance > Reach * Reach) continue;
            if (nearest == null || e.SqrDistance < nearest.SqrDistance) nearest = e;
        }
        if (nearest == null) return;
        var a = hero!.Attributes!;
        var firer = new XFirerData
        {
            Id = hero.ID,
            AtkTotal = a.GetAttr(XAttributeDefine.ATK_TOTAL),
            DamageAddPercent = a.GetAttr(XAttributeDefine.DAMAGE_ADD_PERCENT),
            EliteDamageAddPercent = a.EliteDamageAddPercent,
            Crit = a.GetAttr(XAttributeDefine.CRIT),
            CritProb = Math.Max(a.GetAttr(XAttributeDefine.CRIT_PROB), 0.2),
            KillCrit = a.GetAttr(XAttributeDefine.KILL_CRIT),
            KillCritProb = a.GetAttr(XAttributeDefine.KILL_CRIT_PROB),
        };
        world.XCombatSystem.HitResult(world.XCombatSystem.GetBulletDamageVal(firer, 1), nearest, Group, XDamageSourceType.Bullet);
    }

    public void PostUpdate(float deltaTime, float unscaledDeltaTime) { }
}
