using Game.Battle.Skills;
using XTsv;

namespace SkillBuilder;

/// <summary>
/// The configuration of every skill the Skill sheet names. The sheet owns the numbers of each level (cool-down,
/// ratio, size, bullets, volleys, speed, lifetime); this file owns what a skill does: its visual, launch pattern
/// and effects, and what a level changes in them. Each weapon and skill plays in its own way and the levels add
/// pierce, bounces, spread, bullets or a new pattern, with the evolution (level 6) changing the pattern itself.
/// </summary>
public static class SkillContent
{
    /// <summary>The configuration of a row, or null for attribute skills (built by the game from the row).</summary>
    public static XAbilityConfigObject? Build(SkillTable row)
    {
        if (row.SkillType == 2) return null;
        var cf = row.Group > 0 ? Hero(row) : Ungrouped(row);
        cf.Id = row.ID;
        cf.GroupId = row.Group;
        cf.Describe = Describe(row);
        // Destroy triggers (priority 100) follow every other record; the game builds components in stored order.
        cf.Effects = cf.Effects.OrderBy(e => e.Priority).ToList();
        // The table owns these values; writing them keeps the file readable on its own.
        XFramework.Module.DB.XSkillDoc.ApplyRow(cf, row);
        cf.Tb = null;
        return cf;
    }

    static string Describe(SkillTable row) => row.Group > 0 ? $"group {row.Group} level {row.Lv}" : $"skill {row.ID}";

    // ---- building blocks ----
    static XBulletConfigObject Bullet(string path, XBulletLaunchData launch, params XAbilityEffectData[] fx) =>
        new() { Path = path, LaunchData = launch, Effects = fx.ToList() };

    static XAbilityConfigObject Area(string? path, float duration, params XAbilityEffectData[] fx) =>
        new() { Path = path, Duration = duration, Effects = fx.ToList() };

    /// <summary>
    /// A group skill that strikes where the hero stands, along its facing: one "bullet" that stays on the hero for the
    /// row's lifetime. A group skill has to be a bullet configuration to repeat on its cool-down; an ability
    /// configuration in a slot runs only once.
    /// </summary>
    static XBulletConfigObject OnHero(string path, params XAbilityEffectData[] fx) =>
        Bullet(path, new XBulletLaunchData(), new XAbilityEffectData[] { new XSyncEntityPosEffectData() }.Concat(fx).ToArray());

    static XTrackLinearEffectData Straight() => new();
    static XDamageCircleEffectData Circle(float delay = 0, int harmCount = -1) => new() { Delay = delay, HarmCount = harmCount };
    static XHitDestroyEffectData Pierce(int hits) => new() { Count = hits };
    static XHitWallDestroyEffectData Wall() => new() { Count = 1 };
    static XDestroyAoeEffectData Blast(float radius, float duration = 0.3f) =>
        new() { Radius = radius, Duration = duration, Count = 1, Scale = radius * 2, Path = "Skill/boom" };

    // ---- the hero's skills, by group and level ----
    static XAbilityConfigObject Hero(SkillTable row)
    {
        int lv = row.Lv;
        bool ex = lv >= 6;
        switch (row.Group)
        {
            case 100: // Spark Bolt: aimed bolts; levels add bolts and pierce, the evolution fires two volleys of lightning
            {
                var b = Bullet(ex ? "Skill/100_ex" : "Skill/100", new XBulletLaunchOnceDisAngleData { Angle = 12 },
                    Straight(), Circle(), Pierce(ex ? 3 : lv >= 4 ? 2 : 1), Wall());
                if (ex) b.Interval = 0.15f;
                return b;
            }
            case 101: // Blade Slash: a swing in front of the hero that widens; the evolution is a full circle that hits twice
                return OnHero(ex ? "Skill/101_ex" : "Skill/101",
                    new XDamageSectorEffectData { Angle = ex ? 360 : new[] { 100, 110, 120, 140, 160 }[lv - 1], Radius = -1, HarmCount = ex ? -1 : 1 });
            case 102: // Kunai Throw: a forward fan that widens as knives are added; the evolution throws all round and pierces
                return ex
                    ? Bullet("Skill/102", new XBulletLaunchCircleData(), Straight(), Circle(), Pierce(2), Wall())
                    : Bullet("Skill/102", new XBulletLaunchForwardCircleData { Angle = new[] { 0, 20, 30, 30, 40 }[lv - 1] },
                        Straight(), Circle(), Pierce(1), Wall());
            case 103: // Fireball: slow aimed balls that burst on impact; the evolution calls meteors down on enemies on the screen
                return ex
                    ? Bullet("Skill/103_ex", new XBulletLaunchEnemyPosData(), Circle(harmCount: 0), Blast(row.Size))
                    : Bullet("Skill/103", new XBulletLaunchOnceDisAngleData { Angle = 15 },
                        Straight(), Circle(), Blast(0.9f + 0.1f * lv), Pierce(1), Wall());
            case 104: // Axe: heavy axes thrown in arcs that cut through everything; the evolution throws them out and back
                return ex
                    ? Bullet("Skill/104", new XBulletLaunchForwardCircleData { Angle = 180 }, new XTrackBoomerageEffectData { MaxTime = 0.7f }, Circle())
                    : Bullet("Skill/104", new XBulletLaunchForwardCircleData { Angle = 40 }, new XTrackParabolaEffectData { Angle = 65 }, Circle());
            case 105: // Shuriken: stars that bounce from enemy to enemy; levels add bounces, the evolution throws three
                return Bullet("Skill/105", new XBulletLaunchOnceDisAngleData { Angle = 20 },
                    Straight(), Circle(), new XBounceEnemyEffectData(), Pierce(new[] { 2, 3, 3, 4, 4, 6 }[lv - 1]), Wall());
            case 106: // Whirlwind: a spinning blade ring around the hero; the evolution lasts longer and pushes enemies away
            {
                var a = OnHero("Skill/106", Circle());
                if (ex) a.Effects.Add(new XRepelEffectData { Dis = 0.6f, Time = 0.2f });
                return a;
            }
            case 110: // Chain Lightning: strikes under enemies on the screen; the evolution strikes in two waves
            {
                var b = Bullet("Skill/110", new XBulletLaunchEnemyPosData(), Circle(harmCount: 1));
                if (ex) b.Interval = 0.4f;
                return b;
            }
            case 111: // Guardian Gyro: gyros circling the hero; levels add gyros and widen the ring, the evolution burns
                return Bullet(ex ? "Skill/111_ex" : "Skill/111", new XBulletLaunchAttachData { Radius = 1.5f + 0.1f * lv },
                    new XTrackAroundEffectData(), Circle());
            case 112: // Boomerang: flies out, slows, and comes back through the enemies again
                return Bullet("Skill/112", new XBulletLaunchOnceDisAngleData { Angle = ex ? 30 : 25 },
                    new XTrackBoomerangEffectData { Decelerate = 14, Accelerate = 14 }, Circle());
            case 113: // Frost Nova: a burst around the hero that throws enemies back; the evolution is a lasting blizzard
                return ex
                    ? OnHero("Skill/113", Circle(), new XRepelEffectData { Dis = 0.3f, Time = 0.15f })
                    : OnHero("Skill/113", Circle(harmCount: 1), new XRepelEffectData { Dis = 1.2f, Time = 0.25f });
            case 114: // Homing Rocket: rockets that chase their target and explode; the evolution fires salvoes
                return Bullet("Skill/114", new XBulletLaunchOnceDisAngleData { Angle = ex ? 40 : 20 },
                    new XTrackTraceRotateEffectData { MaxTime = 0.6f }, Circle(), Blast(1.0f + 0.05f * lv), Pierce(1), Wall());
            case 115: // Force Field: a lasting aura that hurts enemies inside; the evolution also keeps them out
            {
                var a = OnHero("Skill/115", Circle());
                if (ex) a.Effects.Add(new XRepelEffectData { Dis = 0.4f, Time = 0.2f });
                return a;
            }
            case 116: // Battle Drone: a drone circling the hero shoots outward; the evolution flies two drones
            {
                XBulletLaunchData launch = ex
                    ? new XBulletLaunchCircleDoublePendantData { CircleMoveAngle = 150, Radius = 1.2f, Path = "Skill/116_drone" }
                    : new XBulletLaunchCirclePendantData { CircleMoveAngle = 120, Radius = 1.2f, Path = "Skill/116_drone" };
                var b = Bullet("Skill/116", launch, Straight(), Circle(), Pierce(1), Wall());
                if (ex) b.Interval = 0.2f;
                return b;
            }
            case 117: // Laser Beam: a fast beam that pierces everything in its line; the evolution fires a star of beams
                return Bullet("Skill/117", ex ? new XBulletLaunchCircleData() : new XBulletLaunchOnceDisAngleData { Angle = 10 },
                    Straight(), Circle(), new XDisDestroyEffectData { Dis = 14 });
        }
        throw new InvalidDataException($"Skill {row.ID}: group {row.Group} has no configuration in {nameof(SkillContent)}");
    }

    // ---- monsters, bosses and the revive shockwave ----
    static readonly XBulletLaunchData[] s_bossPatterns =
    {
        new XBulletLaunchCircleData(),
        new XBulletLaunchOnceDisAngleData { Angle = 30 },
        new XBulletLaunchCircleAddAngleData { Angle = 15 },
        new XBulletLaunchDisMinData(),
        new XBulletLaunchCircleData(),
        new XBulletLaunchOnceDisAngleData { Angle = 60 },
        new XBulletLaunchCircleAddAngleData { Angle = 20 },
        new XBulletLaunchCircleData(),
        new XBulletLaunchOnceDisAngleData { Angle = 45 },
        new XBulletLaunchCircleAddAngleData { Angle = 9 },
    };

    static XAbilityConfigObject Ungrouped(SkillTable row)
    {
        int id = row.ID;
        switch (id)
        {
            case 900001: return Bullet("Skill/m_fire", new XBulletLaunchDisMinData(), Straight(), Circle(), Pierce(1), Wall());
            case 900002: return Bullet("Skill/m_bullet", new XBulletLaunchOnceDisAngleData { Angle = 20 }, Straight(), Circle(), Pierce(1), Wall());
            case 900003: return Bullet("Skill/m_bullet", new XBulletLaunchCircleRandomData(), Straight(), Circle(), Pierce(1), Wall());
            case 900004: return Bullet("Skill/m_web", new XBulletLaunchDisMinData(), Straight(), Circle(), Pierce(1), Wall());
            // The death burst: where the monster falls, a warning ring, then a blast.
            case 900201:
                return Area(null, 0.6f, new XWarningEffectData { Radius = 0, Duration = 0, Delay = 0, Path = "Skill/warning" },
                    Circle(harmCount: 0), Blast(row.Size));
            case 900005: // a charge: the caster aims behind a warning strip, then dashes along it, its touch hurting double
                return Area(null, 1.5f, new XTransformMoveEffectData { Delay = 0.9f, Duration = 0.3f, Dis = 5, TipType = 1, Angle = 10 });
            case 900006: // a rush at the target: onto it when it is within reach
                return Area(null, 1.2f, new XTransformPreMoveEffectData { Delay = 0.6f, Duration = 0.25f, Dis = 4, TipType = 1 });
            case 900007: // a flutter: a short walk roughly towards the hero
                return Area(null, 1f, new XRandomMoveTargetEffectData { Duration = 0.6f, Dis = 2.5f, Angle = 120 });
            case 900121: // the king's thrown crown-slime: straight out, a chase at a limited turn rate, then home again
                return Bullet("Skill/m_head", new XBulletLaunchDisMinData(),
                    new XBossHeadBulletEffectData { RotationSpeed = 150, MaxTime = 3, ForwardDis = 2.5f, Skin = "headless" }, Circle());
            case 410000444: // the revive shockwave: clears the hero's surroundings
                return Area("Skill/revive", 0.5f, Circle(harmCount: 1), new XRepelEffectData { Dis = 3, Time = 0.4f });
        }
        if (id > 900100 && id <= 900120)
        {
            int boss = (id - 900101) / 2;
            if ((id - 900101) % 2 == 0)
            {
                // A barrage: each boss has its own pattern; volleys follow each other quickly.
                var b = Bullet("Skill/m_boss", s_bossPatterns[boss], Straight(), Circle(), Pierce(1), Wall());
                b.Interval = 0.25f;
                return b;
            }
            // A slam: a warning ring on the ground, then a blast where it stood.
            return Area(null, 0.8f,
                new XWarningEffectData { Radius = 0, Duration = 0, Delay = 0, Path = "Skill/warning" },
                Circle(harmCount: 0), Blast(row.Size));
        }
        throw new InvalidDataException($"Skill {id}: no configuration in {nameof(SkillContent)}");
    }
}
