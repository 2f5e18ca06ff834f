/*
 * Checks abilities that move something: the boss's thrown head, charges, the random walk, the
 * position sync and the knock-back. Throw creates the head as a bullet with a one-shot slot, and
 * Cast creates a plain ability entity on its caster. Track fetches the component under test, Play
 * runs a world for a span of seconds at a given frame length, and Near compares points within a
 * tolerance. Tests read the caster both during the move and after it, because a move takes over
 * the caster's AI, movement or skin and has to hand it back.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using Game.Tests.Framework;
using Platform;
using static Game.Tests.Skills.TrackWorld;

namespace Game.Tests.Skills;

/// <summary>The boss's thrown head, the caster's charges and random walk, the position sync and the knock-back.</summary>
public class HeadAndMovementTests
{
    /// <summary>
    /// One frame at 60 a second. Tolerances written as 6 * Dt allow one frame of flight at the
    /// head's default speed of 6.
    /// </summary>
    const float Dt = 1 / 60f;
    const int Boss = 2001;

    /// <summary>An animator that only keeps a skin name.</summary>
    sealed class SkinAnim : X2DAnimatorBase
    {
        /// <summary>
        /// Starts as a known name so the test can see it saved by the head and put back later.
        /// </summary>
        public string? skin = "full";
        public override void RealPlay() { }
        public override void SetSkin(string skinName) => skin = skinName;
        public override string? GetSkin() => skin;
    }

    /// <summary>
    /// Degrees about Z, where 0 points up along +Y and 90 points along -X.
    /// </summary>
    static float Heading(XAbilityEntity b) => MathX.ToEuler(b.Rotation).Z;

    /// <summary>The boss throws its head as its one-shot skill (the slot stays until the head is back).</summary>
    static XBulletEntity Throw(AbilityWorld w, XEntity boss, XBossHeadBulletEffectData head, float facing, float speed = 6)
    {
        // The slot is added by hand before the bullet exists, since the head's component is what
        // takes it away again. The fixed id lets tests look for that slot afterwards.
        var cf = new XBulletConfigObject { Id = 900121, Speed = speed, Radius = 0.5f, Duration = -1, ColdTime = -1, Effects = { head } };
        boss.Ability!.tmpSlots.Add(XAbilityExecuteSlot.Build(cf, boss, true, true));
        return w.Sys.CreateBullet(cf, boss, null, XVector3.NONE, XAbilityLookup.Pos(boss), Facing(facing));
    }

    [Fact]
    public void A_head_flies_its_straight_distance_then_chases_at_its_turn_rate_returns_and_gives_everything_back()
    {
        using var w = new AbilityWorld();
        var boss = w.Dummy(0, 6, Boss);
        var anim = new SkinAnim();
        // The animator has to be in place before the throw, because the skin is swapped during the
        // cast.
        boss.EngineObject!.m_Ator = anim;
        // Counted before the throw as a baseline, because the flying part is an entity of its own
        // and must not remain among the hero's opponents.
        int before = w.World.XEntitySystem.GetOpponent(w.Hero).Count;
        var b = Throw(w, boss, new XBossHeadBulletEffectData { ForwardDis = 3, RotationSpeed = 180, MaxTime = 1.5f, Skin = "headless" }, 0);
        var head = Track<XBossHeadBulletComponent>(b);
        Assert.Equal(("headless", "full"), (anim.skin, head.oldSkin));
        Assert.NotNull(head.parts);

        // Straight up, away from the hero below, for 3 units at 6 a second.
        Play(w, b, 0.5f, Dt);
        Near(new Vector3(0, 9, 0), b.Position, 6 * Dt + 1e-3f);
        Assert.Equal(0, Heading(b), 1);
        Near(b.Position, XAbilityLookup.Pos(head.parts!), 1e-3f);   // the part rides with the head
        // Then it turns towards the hero at 180 degrees a second: a half turn needs a second.
        Play(w, b, 0.5f, Dt);
        // Half a second at 180 degrees a second turns it by 90; the 10 degrees either way cover
        // the frames around the switch from straight flight to chase.
        Assert.InRange(Heading(b), 80, 100);
        Assert.Same(w.Hero, head.target);

        // The limit of 600 frames, 10 s, stops a head that never gets home from hanging the test.
        int frames = 0;
        while (!b.Deprecated && frames++ < 600) w.Frame(Dt);
        Assert.True(b.Deprecated);
        Assert.True(Vector3.Distance(b.Position, XAbilityLookup.Pos(boss)) < 6 * Dt + 0.01f);   // home
        // The skin and the slot are checked one frame after the head ends, not on the frame in
        // which it arrives.
        w.Frame(Dt);
        Assert.Equal("full", anim.skin);
        Assert.DoesNotContain(boss.Ability!.tmpSlots, s => s.TbId == 900121);   // free to throw again
        w.C.W.EndFrame();
        Assert.Equal(before, w.World.XEntitySystem.GetOpponent(w.Hero).Count);   // the part is gone
    }

    [Fact]
    public void A_head_without_chase_time_heads_home_from_its_first_frame_and_without_a_skin_still_frees_its_slot()
    {
        using var w = new AbilityWorld();
        var boss = w.Dummy(0, 6, Boss);
        // MaxTime 0 also drops the straight flight, despite ForwardDis 3. The head faces up but
        // moves 6 * Dt = 0.1 sideways in its first frame, from x 3 towards the boss at x 0.
        var b = Throw(w, boss, new XBossHeadBulletEffectData { ForwardDis = 3, MaxTime = 0 }, 0);
        b.Position = new Vector3(3, 6, 0);
        w.Frame(Dt);
        Near(new Vector3(3 - 6 * Dt, 6, 0), b.Position, 1e-3f);
        Play(w, b, 1, Dt);
        Assert.True(b.Deprecated);
        w.Frame(Dt);
        Assert.DoesNotContain(boss.Ability!.tmpSlots, s => s.TbId == 900121);
    }

    [Fact]
    public void A_head_faces_a_target_within_its_radius_at_once_and_ends_the_frame_after_its_boss_dies()
    {
        using var w = new AbilityWorld();
        var boss = w.Dummy(0, 6, Boss);
        // The head is put 0.3 from the hero, inside its own radius of 0.5, and a speed of 0.01
        // keeps it there. At 1 degree a second a gradual turn would gain only a sixtieth of a
        // degree in the frame.
        var b = Throw(w, boss, new XBossHeadBulletEffectData { RotationSpeed = 1 }, 90, 0.01f);
        b.Position = XAbilityLookup.Pos(w.Hero) + new Vector3(0.3f, 0, 0);
        w.Frame(Dt);
        Assert.Equal(90, Heading(b), 1);   // the hero is right behind: no slow turn
        boss.TriggerDeath(null);
        w.Frame(Dt);
        Assert.True(b.Deprecated);
    }

    // ---- the caster's moves ----

    static XAbilityEntity Cast(AbilityWorld w, XEntity caster, float attackAddn, params XAbilityEffectData[] effects)
    {
        // For a charge, attackAddn becomes the caster's contact damage ratio while it dashes.
        // Duration -1 leaves the end to the effects.
        var cf = new XAbilityConfigObject { Id = 900005, Duration = -1, AttackAddn = attackAddn, Effects = effects.ToList() };
        return w.Sys.Create(cf, caster, null, XVector3.NONE, XAbilityLookup.Pos(caster), Quaternion.Identity);
    }

    [Theory]
    [InlineData(false, 1f)]   // 5 units towards the hero: from x 6 to 1
    [InlineData(true, 4f)]    // a wall whose face is at 4 stops the dash there
    public void A_charge_aims_behind_its_strip_then_dashes_with_its_contact_ratio_and_restores_its_caster(bool wall, float end)
    {
        using var w = new AbilityWorld();
        if (wall) Wall(w, 3.5f);
        var wolf = w.Dummy(6, 0, 1006);
        // The wolf aims for 1 s and then covers 5 units in 0.25 s. With AI, movement and body
        // physics switched off from the cast on, the charge alone moves it.
        var e = Cast(w, wolf, 2, new XTransformMoveEffectData { Delay = 1, Duration = 0.25f, Dis = 5, TipType = 1 });
        var charge = Track<XTransformMoveComponent>(e);
        Assert.False(wolf.AI!.isActive);
        Assert.False(wolf.MoveComponent!.Enabled);
        Assert.False(wolf.EngineObject!.rigidbody2D!.Simulated);
        var strip = charge.fx!.Transform!;
        // The strip is as long as the dash and centred on its path: from x 6 to 1 the middle is
        // 3.5.
        Assert.Equal(new Vector3(1, 5, 1), strip.LocalScale);
        Near(new Vector3(3.5f, 0, 0), strip.Position, 1e-3f);   // over the path towards the hero at the origin
        Assert.True(wolf.IsFlip == XVector2D.IsFlip(wolf.rotation));

        // Stops just short of the 1 s delay, with the wolf still in place. The three frames after
        // it, 0.05 s, carry it into the dash, where the strip is gone and the contact ratio
        // applies.
        Play(w, e, 0.98f, Dt);
        Near(new Vector3(6, 0, 0), XAbilityLookup.Pos(wolf), 1e-3f);
        Assert.NotNull(charge.fx);
        w.Frames(3, Dt);
        Assert.Null(charge.fx);
        Assert.Equal(2, wolf.Attributes!.CollisionDamageRatio);
        // Another 0.3 s outlasts the 0.25 s dash, so from here on the caster must have everything
        // back.
        Play(w, e, 0.3f, Dt);
        Near(new Vector3(end, 0, 0), XAbilityLookup.Pos(wolf), 1e-3f);
        Assert.True(e.Deprecated);
        Assert.True(wolf.AI.isActive);
        Assert.True(wolf.MoveComponent.Enabled);
        Assert.True(wolf.EngineObject.rigidbody2D.Simulated);
        Assert.Equal(1, wolf.Attributes.CollisionDamageRatio);
    }

    [Theory]
    [InlineData(3f, 0f)]   // within reach: onto the target
    [InlineData(6f, 1f)]   // out of reach: the dash length along the facing
    public void A_targeted_charge_ends_on_a_target_within_reach(float from, float end)
    {
        using var w = new AbilityWorld();
        var orc = w.Dummy(from, 0, 1017);
        // Dis 5 is the reach. From 3 the target is within it and the orc lands on the target; from
        // 6 it dashes the full 5 and stops 1 short.
        var e = Cast(w, orc, 1, new XTransformPreMoveEffectData { Delay = 0.1f, Duration = 0.2f, Dis = 5 });
        Play(w, e, 0.5f, Dt);
        Near(XAbilityLookup.Pos(w.Hero) + new Vector3(end, 0, 0), XAbilityLookup.Pos(orc), 1e-3f);
    }

    [Fact]
    public void A_charge_without_delay_shows_no_strip_and_one_without_duration_ends_at_once_in_place()
    {
        using var w = new AbilityWorld();
        var wolf = w.Dummy(6, 0, 1006);
        // TipType asks for a strip, but without a delay there is no aiming time to show it in.
        // Duration is left unset, so the charge ends on its first frame without covering its
        // distance.
        var e = Cast(w, wolf, 1, new XTransformMoveEffectData { Delay = 0, Dis = 5, TipType = 1 });
        Assert.Null(Track<XTransformMoveComponent>(e).fx);
        w.Frame(Dt);
        Assert.True(e.Deprecated);
        Near(new Vector3(6, 0, 0), XAbilityLookup.Pos(wolf), 1e-3f);
    }

    [Theory]
    [InlineData(0, 60f)]     // the draw at the low end: 60 degrees off the line to the hero
    [InlineData(1, -60f)]    // at the high end: 60 the other way
    public void A_random_walk_heads_within_half_its_spread_of_the_opponent_and_gives_its_caster_back(int end, float off)
    {
        using var w = new AbilityWorld();
        using var draws = new ScriptedRandom();
        // The draw has to be fixed before the cast, because the walk picks its target point while
        // it is being created. Angle 120 is the whole spread, so the two ends lie 60 degrees
        // either side of the line to the hero.
        draws.Floats = end == 0 ? ScriptedRandom.FloatEnd.Min : ScriptedRandom.FloatEnd.Max;
        var wolf = w.Dummy(4, 0, 1006);
        var e = Cast(w, wolf, 0, new XRandomMoveTargetEffectData { Duration = 0.5f, Dis = 2, Angle = 120 });
        var walk = Track<XRandomMoveTargetComponent>(e);
        var toHero = XAbilityLookup.Pos(w.Hero) - new Vector3(4, 0, 0);
        var step = walk.toTarget - walk.fromV3;
        Assert.Equal(2, step.Length(), 3);
        Assert.Equal(off, MathX.SignedAngle(new Vector2(toHero.X, toHero.Y), new Vector2(step.X, step.Y)), 1);
        // The speed is the distance over the time: 2 / 0.5 = 4.
        Assert.Equal(4, walk.runSpeed, 3);
        Assert.False(wolf.AI!.isActive);
        Assert.True(wolf.Ability!.ExSkill);
        Play(w, e, 0.6f, 0.05f);
        Assert.True(e.Deprecated);
        Assert.True(wolf.AI.isActive);
        Assert.False(wolf.Ability.ExSkill);
    }

    [Fact]
    public void A_synced_entity_stays_on_its_caster()
    {
        using var w = new AbilityWorld();
        var wolf = w.Dummy(4, 0, 1006);
        var e = Cast(w, wolf, 0, new XSyncEntityPosEffectData());
        // The entity was created at the wolf's old position, so only following the caster can
        // bring it here.
        wolf.PositionTo(new Vector3(2, 3, 0));
        w.Frame(Dt);
        Near(new Vector3(2, 3, 0), e.Position, 1e-4f);
    }

    [Fact]
    public void Knock_back_pushes_every_hit_target_away_from_the_caster_not_the_bullet()
    {
        using var w = new AbilityWorld();
        var a = w.Dummy(3, 1.2f, 1009);
        var b = w.Dummy(3, -1.2f, 1009);
        // A dead target is not knocked back, and a crit can kill a light monster with one hit.
        foreach (var d in new[] { a, b }) d.Attributes!.Invincible = true;
        // The bullet sits at (3, 0) between the targets and barely moves, and its radius of 1.5
        // reaches both at 1.2. Away from the bullet would be straight up or down, while away from
        // the hero is about (0.93, 0.37) for the upper one, so the dot product tells the two
        // apart.
        var cf = new XBulletConfigObject
        {
            Id = 77, Speed = 0.01f, Radius = 1.5f, AttackAddn = 1, DamageCd = 1, Duration = -1,
            Effects = { new XDamageCircleEffectData(), new XRepelEffectData { Dis = 2, Time = 0.5f } }
        };
        w.Sys.CreateBullet(cf, w.Hero, null, XVector3.NONE, new Vector3(3, 0, 0), Facing(0));
        w.Frames(2);   // shapes hit from their second frame on
        var hero = XAbilityLookup.Pos(w.Hero);
        foreach (var d in new[] { a, b })
        {
            var hit = d.BeHit!;
            // The push distance is the effect's Dis scaled by the target's own RepelRatio.
            Assert.Equal(2 * d.Attributes!.RepelRatio, hit.dis, 3);
            var away = Vector3.Normalize(XAbilityLookup.Pos(d) - hero);
            Assert.True(Vector3.Dot(away, hit.hitDirection) > 0.999f, $"{hit.hitDirection} is not away from the hero");
        }
    }

    [Theory]
    [InlineData("charge")]
    [InlineData("head straight")]
    public void Closed_form_moves_end_at_the_same_point_at_30_and_60_frames_a_second(string move)
    {
        // Builds a fresh world for each frame rate, so the two runs share no state.
        Vector3 At(float dt)
        {
            using var w = new AbilityWorld();
            if (move == "charge")
            {
                var wolf = w.Dummy(6, 0, 1006);
                var e = Cast(w, wolf, 1, new XTransformMoveEffectData { Delay = 0.4f, Duration = 0.5f, Dis = 4 });
                Play(w, e, 1.5f, dt);
                return XAbilityLookup.Pos(wolf);
            }
            var boss = w.Dummy(0, 6, Boss);
            // One second at speed 6 covers 6 of the 10 straight units, so the chase, which turns
            // frame by frame, never starts within the comparison.
            var b = Throw(w, boss, new XBossHeadBulletEffectData { ForwardDis = 10, MaxTime = 5 }, 0);
            return Play(w, b, 1, dt);
        }
        Near(At(1 / 30f), At(1 / 60f), 1e-3f);
    }

    [Fact]
    public void A_random_walk_without_time_ends_on_its_first_step_standing_still()
    {
        using var w = new AbilityWorld();
        var wolf = w.Dummy(4, 0, 1006);
        // Distance over time has no value for a duration of 0, so the walk takes a speed of 0,
        // ends on its first step and still gives the AI back.
        var e = Cast(w, wolf, 0, new XRandomMoveTargetEffectData { Duration = 0, Dis = 2 });
        Assert.Equal(0, Track<XRandomMoveTargetComponent>(e).runSpeed);
        w.Frame(0.05f);
        Assert.True(e.Deprecated);
        Assert.True(wolf.AI!.isActive);
    }
}
