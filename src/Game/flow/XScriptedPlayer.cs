using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;

namespace Game.Flow;

/// <summary>
/// The way a steady player steers the hero, for the battle simulator and "--autoplay". With a weapon that fires
/// from afar it walks away from the monsters near it. With a weapon that strikes where the hero stands (a swing
/// or an aura) it fights like a player would: when the strike is nearly ready, the way is not crowded and the
/// nearest monster (or boss) is a short step away it turns to it and steps into reach, so the strike lands; the
/// rest of the time it keeps away from the monsters and lets them come; when crowded or hurt it backs off until
/// the crowd has thinned. Whatever the weapon it steps out of the
/// warned blasts of monster skills and runs along an arena's walls rather than into them.
/// Deterministic: it reads only the world and its own backing-off state.
/// </summary>
public sealed class XScriptedPlayer
{
    const int Directions = 16;
    const float KiteReach = 7f, GemReach = 5f;
    /// <summary>Wall pieces nearer than this turn the hero aside, as strongly as this many monsters at that distance.</summary>
    public const float WallReach = 2f, WallWeight = 3f;
    /// <summary>Monsters within this distance count as crowding the hero.</summary>
    public const float CrowdReach = 2.2f;
    /// <summary>This many monsters within <see cref="CrowdReach"/> make the hero back off.</summary>
    public const int CrowdLimit = 5;
    /// <summary>Below this share of its health the hero backs off as soon as two monsters are close.</summary>
    public const float HurtShare = 0.35f;
    /// <summary>Seconds before the strike at which the hero turns to its target.</summary>
    public const float StrikeLead = 0.15f;
    /// <summary>How far beyond its reach the hero steps in to strike.</summary>
    public const float StrikeStep = 4f;
    /// <summary>While the weapon cools down the hero keeps this far beyond its reach.</summary>
    public const float HoldMargin = 0.4f;
    /// <summary>Weight of the pull towards the target against the push of the monsters.</summary>
    public const float TargetPull = 0.6f;
    /// <summary>Backing off ends once no more than this many monsters are within <see cref="CrowdReach"/>.</summary>
    public const int ClearCount = 1;

    /// <summary>The hero is backing off from a crowd.</summary>
    public bool BackingOff { get; private set; }

    /// <summary>The heading for this frame; none without a hero. A hold distance above 0 always keeps that distance.</summary>
    public Vector3? Direction(XContent world, float holdDistance = 0)
    {
        var hero = world.XEntitySystem?.Player;
        if (hero != null && Dodge(world, hero) is { } away) return away;
        if (holdDistance <= 0 && hero != null && CloseWeapon(hero) is { } weapon)
            return CloseIn(world, hero, weapon);
        return KiteDirection(world, holdDistance);
    }

    /// <summary>
    /// Out of the warned blasts of monster skills (an area that bursts where it ends) the hero stands in, as a
    /// player steps out of a warning ring, and away from monsters' bullets about to touch it; none when nothing
    /// threatens.
    /// </summary>
    public static Vector3? Dodge(XContent world, XEntity hero)
    {
        var at3 = hero.EngineObject?.Position;
        var abilities = world.XAbilitySystem;
        if (at3 == null || abilities == null) return null;
        var at = new Vector2(at3.Value.X, at3.Value.Y);
        int group = hero.Attributes?.fightGroup ?? 0;
        float heroRadius = hero.Attributes?.Radius ?? 0;
        var away = Vector2.Zero;
        foreach (var e in abilities.abilityEntitys)
        {
            if (e.Deprecated || e.Owner.FightGroup == group) continue;
            var p = e.Position;
            var d = at - new Vector2(p.X, p.Y);
            float len = d.Length();
            if (e is XBulletEntity) away += OutOfLine(d, len, e, heroRadius);
            foreach (var c in e.components)
            {
                if (c is not XDestroyAoeComponent || c.data is not XDestroyAoeEffectData blast) continue;
                if (len >= blast.Radius + heroRadius + DodgeMargin) continue;
                away += len < 1e-3f ? Vector2.UnitY : d / len;
            }
        }
        if (away.LengthSquared() < 1e-6f) return null;
        away = Vector2.Normalize(away);
        return new Vector3(away.X, away.Y, 0);
    }

    /// <summary>
    /// The step out of a monster's bullet's way: sideways off the line it flies along when it would pass through the
    /// hero within <see cref="BulletLook"/> units, straight away when it already nearly touches; else nothing.
    /// </summary>
    static Vector2 OutOfLine(Vector2 fromBullet, float len, XAbilityEntity bullet, float heroRadius)
    {
        float touch = bullet.Radius + heroRadius + BulletMargin;
        if (len < touch) return len < 1e-3f ? Vector2.UnitY : fromBullet / len;
        var up = Vector3.Transform(Vector3.UnitY, bullet.Rotation);
        var v = new Vector2(up.X, up.Y);
        if (v.LengthSquared() < 1e-6f) return Vector2.Zero;
        v = Vector2.Normalize(v);
        float along = Vector2.Dot(fromBullet, v);
        if (along <= 0 || along > BulletLook) return Vector2.Zero;
        var side = fromBullet - v * along;
        float miss = side.Length();
        if (miss >= touch) return Vector2.Zero;
        return miss < 1e-3f ? new Vector2(-v.Y, v.X) : side / miss;
    }

    /// <summary>How far ahead of a monster's bullet the hero steps out of its line.</summary>
    public const float BulletLook = 3.5f;

    /// <summary>Extra distance kept from the edge of a warned blast.</summary>
    public const float DodgeMargin = 0.3f;
    /// <summary>Room kept between the hero and a monster's bullet beyond touching.</summary>
    public const float BulletMargin = 0.3f;

    /// <summary>The hero's weapon slot when the weapon strikes on the hero (it rides on the hero's body), else none.</summary>
    public static XBulletExecuteSlot? CloseWeapon(XEntity hero)
    {
        int group = hero.Attributes?.EquipSkillGroup ?? 0;
        if (group <= 0 || hero.Ability == null) return null;
        foreach (var slot in hero.Ability.executeSlots)
        {
            if (slot.GroupId != group || slot is not XBulletExecuteSlot bullet || bullet.data == null) continue;
            foreach (var e in bullet.data.Effects)
                if (e is XSyncEntityPosEffectData) return bullet;
        }
        return null;
    }

    Vector3? CloseIn(XContent world, XEntity hero, XBulletExecuteSlot weapon)
    {
        var at3 = hero.EngineObject?.Position;
        if (at3 == null) return null;
        var at = new Vector2(at3.Value.X, at3.Value.Y);
        XEntity? target = null;
        float nearest = float.MaxValue;
        int crowd = 0;
        foreach (var e in world.XEntitySystem!.GetOpponent())
        {
            var body = e.EngineObject;
            if (e.IsWall || body == null) continue;
            var p = body.Position;
            float len = Vector2.Distance(new Vector2(p.X, p.Y), at);
            // Neither crowding nor nearer than the nearest so far: it counts for nothing, whatever its state.
            if (!(len < CrowdReach) && !(len < nearest)) continue;
            if (!XEntity.ValideEntity(e)) continue;
            if (len < CrowdReach) crowd++;
            if (len < nearest)
            {
                nearest = len;
                target = e;
            }
        }
        var attr = hero.Attributes;
        double max = attr?.GetAttr(XAttributeDefine.MAX_HP_TOTAL) ?? 0;
        bool hurt = max > 0 && attr!.GetAttr(XAttributeDefine.HP) / max < HurtShare;
        if (crowd >= CrowdLimit || (hurt && crowd >= 2)) BackingOff = true;
        else if (crowd <= ClearCount) BackingOff = false;
        if (target == null) return KiteDirection(world, 0);
        float reach = weapon.data!.Radius + (target.Attributes?.Radius ?? 0);
        bool ready = weapon.SkillState == XAbilityState.ACTIVE || weapon.cd <= StrikeLead;
        // A strike is made on a monster a short step away; otherwise the hero keeps away and lets them come.
        bool strike = ready && !BackingOff && nearest <= reach + StrikeStep;
        if (!strike) return BackingOff ? KiteDirection(world, 0) : KiteDirection(world, 0, target, reach + HoldMargin);
        if (nearest < 1e-3f) return null;
        var t = target.EngineObject!.Position;
        var d = Vector2.Normalize(new Vector2(t.X, t.Y) - at);
        return new Vector3(d.X, d.Y, 0);
    }

    /// <summary>
    /// Of sixteen headings, the one that runs least into the monsters within 7 units (nearer ones weighing more),
    /// leaning towards gems near by and back towards the middle of the map. With a hold distance, monsters farther
    /// than it pull instead of push. None without a hero.
    /// </summary>
    public static Vector3? KiteDirection(XContent world, float holdDistance = 0) => KiteDirection(world, holdDistance, null, 0);

    /// <summary>
    /// As <see cref="KiteDirection(XContent, float)"/>; with a target, the hero is also drawn towards it while it is
    /// farther than <paramref name="targetDistance"/>, and only towards it.
    /// </summary>
    public static Vector3? KiteDirection(XContent world, float holdDistance, XEntity? target, float targetDistance)
    {
        var hero = world.XEntitySystem?.Player;
        var at3 = hero?.EngineObject?.Position;
        if (at3 == null) return null;
        var at = new Vector2(at3.Value.X, at3.Value.Y);
        Span<float> danger = stackalloc float[Directions];
        Span<Vector2> heading = stackalloc Vector2[Directions];
        for (int i = 0; i < Directions; i++)
        {
            float a = i * MathF.Tau / Directions;
            heading[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // A slight pull back to the middle, so the hero is not cornered.
            danger[i] = Vector2.Dot(heading[i], at) * 0.002f;
        }
        bool near = false;
        // Farther than both reaches a monster or a wall counts for nothing, whatever its state: it is passed over
        // before its state is read.
        const float Reach = KiteReach > WallReach ? KiteReach : WallReach;
        foreach (var e in world.XEntitySystem!.GetOpponent())
        {
            var body = e.EngineObject;
            if (body == null) continue;
            var p = body.Position;
            var d = new Vector2(p.X, p.Y) - at;
            float len = d.Length();
            if (len > Reach || !XEntity.ValideEntity(e)) continue;
            if (e.IsWall)
            {
                // An arena's wall close ahead: the hero runs along it rather than into it, where a boss would pin it.
                if (len >= WallReach || len < 1e-3f) continue;
                near = true;
                AddPush(danger, heading, d / len, WallWeight / len);
                continue;
            }
            if (len > KiteReach || len < 1e-3f) continue;
            near = true;
            var u = d / len;
            for (int i = 0; i < Directions; i++)
            {
                float c = Vector2.Dot(heading[i], u);
                if (c <= 0) continue;
                if (len > holdDistance) danger[i] += holdDistance > 0 ? -0.3f * c / len : c * c / len;
                else danger[i] += c * c / len;
            }
        }
        if (target?.EngineObject is { } aim)
        {
            var d = new Vector2(aim.Position.X, aim.Position.Y) - at;
            float len = d.Length();
            if (len > targetDistance && len > 1e-3f)
            {
                var u = d / len;
                for (int i = 0; i < Directions; i++)
                {
                    float c = Vector2.Dot(heading[i], u);
                    if (c > 0) danger[i] -= TargetPull * c / MathF.Max(len - targetDistance, 0.5f);
                }
            }
        }
        foreach (var g in world.XDropSystem?.dropList ?? [])
        {
            if (g.type != XDropType.EXP && g.type != XDropType.HP) continue;
            var d = new Vector2(g.Position.X, g.Position.Y) - at;
            float len = d.Length();
            if (len > GemReach || len < 1e-3f) continue;
            var u = d / len;
            for (int i = 0; i < Directions; i++)
            {
                float c = Vector2.Dot(heading[i], u);
                if (c > 0) danger[i] -= 0.15f * c / len;
            }
        }
        int best = 0;
        for (int i = 1; i < Directions; i++)
            if (danger[i] < danger[best]) best = i;
        if (!near && danger[best] >= 0)
        {
            // Nothing close: a slow circle.
            float t = world.XSpawnSystem?.elapsedTime ?? 0;
            var drift = -at * 0.01f + new Vector2(MathF.Cos(t * 0.3f), MathF.Sin(t * 0.3f)) * 0.02f;
            if (drift.LengthSquared() > 1e-8f)
            {
                drift = Vector2.Normalize(drift);
                return new Vector3(drift.X, drift.Y, 0);
            }
        }
        return new Vector3(heading[best].X, heading[best].Y, 0);
    }

    /// <summary>Makes the headings towards <paramref name="towards"/> costlier, the straighter the more.</summary>
    static void AddPush(Span<float> danger, ReadOnlySpan<Vector2> heading, Vector2 towards, float weight)
    {
        for (int i = 0; i < danger.Length; i++)
        {
            float c = Vector2.Dot(heading[i], towards);
            if (c > 0) danger[i] += weight * c * c;
        }
    }
}
