/*
 * Runs ability entities in a small battle and checks when they hit and when they end. Each test
 * builds its own AbilityWorld, sets targets with Dummy or as a crowd, creates bullets, areas or
 * plain entities, and advances the clocks. Hits are read from drops in Hp between frames. Ending
 * has two stages: an entity is first marked Deprecated and leaves abilityEntitys in a later pass.
 * Many expected positions follow from the defaults, as a bullet of speed 10 covers 0.5 units in a
 * frame of 0.05 s.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;

namespace Game.Tests.Skills;

/// <summary>Ability entities in a battle: hits, cool-downs, the ways they end, removal timing, cancelling and sweeping.</summary>
public class AbilitySystemTests
{
    [Fact]
    public void An_endless_area_hits_a_dummy_once_per_cool_down()
    {
        using var w = new AbilityWorld();
        var dummy = w.Dummy(3);
        double hp = AbilityWorld.Hp(dummy);
        w.Sys.CreateAoe(1, -1, 0.1f, 0.5f, 0, 1, -1, null, w.Hero, new Vector3(3, 0, 0), null);
        var hits = new List<int>();
        // 24 frames leave room for hits at 1, 11 and 21 but end before a fourth could come at 31.
        for (int f = 0; f < 24; f++)
        {
            w.Frame();
            double now = AbilityWorld.Hp(dummy);
            // Each frame is compared with the one before, so a drop is credited to the frame that
            // caused it, counted from 0.
            if (now < hp) hits.Add(f);
            hp = now;
        }
        // Live once its age is above 0 (the second frame), then every 0.5 s of battle time: 10 frames of 0.05 s.
        Assert.Equal(new[] { 1, 11, 21 }, hits);
    }

    [Fact]
    public void A_bullet_ends_on_its_hit_count_and_is_disposed_the_frame_after()
    {
        using var w = new AbilityWorld();
        // The nearer dummy only uses up the first of the two counted hits. Health is checked on
        // the farther one, which stays unhurt if the bullet ends too early.
        var a = w.Dummy(1.5f);
        var b = w.Dummy(4);
        var bullet = w.Fire(AbilityWorld.Bullet(effects: new XAbilityEffectData[] { new XTrackLinearEffectData(), new XDamageCircleEffectData(), new XHitDestroyEffectData { Count = 2 } }));
        double hpB = AbilityWorld.Hp(b);
        int frames = 0;
        // The frame limit keeps the test from hanging when the bullet never ends; 40 frames would
        // carry it 20 units.
        while (!bullet.Deprecated && frames < 40) { w.Frame(); frames++; }
        Assert.True(bullet.Deprecated);
        Assert.True(AbilityWorld.Hp(b) < hpB);   // the second hit step ended it
        // Marked but still listed: code that walks abilityEntitys can meet ended entities for one
        // frame.
        Assert.Contains(bullet, w.Sys.abilityEntitys);
        w.Frame();
        Assert.DoesNotContain(bullet, w.Sys.abilityEntitys);
        // Disposal must also clear the step lists, where this bullet's components were the last
        // entries.
        Assert.Empty(w.Sys.logicFrames);
        Assert.Empty(w.Sys.updateFrame);
        GC.KeepAlive(a);
    }

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    public void A_bullet_ends_strictly_beyond_its_distance(float travelled, bool ended)
    {
        using var w = new AbilityWorld();
        // The speed equals the wanted distance because the single frame lasts 1 s. 4.9 stays under
        // Dis 5 and 5.1 goes over it.
        var bullet = w.Fire(AbilityWorld.Bullet(speed: travelled, effects: new XAbilityEffectData[] { new XTrackLinearEffectData(), new XDisDestroyEffectData { Dis = 5 } }));
        w.Frame(1f);
        Assert.Equal(ended, bullet.Deprecated);
    }

    [Fact]
    public void A_bullet_ends_on_a_wall_but_not_on_enemies()
    {
        using var w = new AbilityWorld();
        w.Dummy(1.5f);
        var wall = w.Dummy(4, id: 91);
        // Guards the set-up: the rest proves something about walls only if id 91 really builds
        // one.
        Assert.IsType<XWall>(wall);
        var bullet = w.Fire(AbilityWorld.Bullet(effects: new XAbilityEffectData[] { new XTrackLinearEffectData(), new XDamageCircleEffectData(), new XHitWallDestroyEffectData() }));
        float x = 0;
        for (int f = 0; f < 12 && !bullet.Deprecated; f++)
        {
            w.Frame();
            x = bullet.Position.X;
        }
        Assert.True(bullet.Deprecated);
        // The lower bound of 3 lies well past the enemy at 1.5, so an end on the enemy would fail.
        Assert.InRange(x, 3, 4.5f);   // through the enemy, ended at the wall
    }

    /// <summary>
    /// A count of -1 means no limit for that kind of target, so the bullet passes through it.
    /// </summary>
    public static TheoryData<string, XAbilityEffectData, float> HitEnds => new()
    {
        // what, the destroy record, where the bullet ends: monsters at 1.5 and 3, a boss at 4.8 (touched a unit
        // before its centre), a wall at 6
        { "two hit steps", new XHitDestroyEffectData { Count = 2 }, 3f },
        { "one wall hit", new XHitWallDestroyEffectData { Count = 1 }, 6f },
        { "the first boss, through the others", new XHitTypeDestroyEffectData { BossCount = 1, EnemyCount = -1 }, 4f },
        { "the first other target, bosses without limit", new XHitTypeDestroyEffectData { BossCount = -1, EnemyCount = 1 }, 1.5f },
        { "the second other target", new XHitTypeDestroyEffectData { BossCount = -1, EnemyCount = 2 }, 3f },
    };

    [Theory, MemberData(nameof(HitEnds))]
    public void A_bullet_ends_after_the_hits_its_record_counts(string what, XAbilityEffectData destroy, float endsAt)
    {
        using var w = new AbilityWorld();
        w.Dummy(1.5f);
        w.Dummy(3);
        // Radius 1 makes the boss reach out further: with the bullet's 0.2 it is touched from 4.8
        // - 1.2 = 3.6 on, and the 0.5 steps first get there at 4.
        w.Dummy(4.8f, id: 2001).Attributes!.Radius = 1;
        w.Dummy(6, id: 91);
        var bullet = w.Fire(AbilityWorld.Bullet(effects: new XAbilityEffectData[] { new XTrackLinearEffectData(), new XDamageCircleEffectData(), destroy }));
        float x = 0;
        for (int f = 0; f < 24 && !bullet.Deprecated; f++)
        {
            w.Frame();
            x = bullet.Position.X;
        }
        Assert.True(bullet.Deprecated, what);
        // The bullet touches before it reaches a centre, hence 0.8 below, and moves in steps of
        // 0.5, hence 0.6 above. For an end at 3 this gives 2.2 to 3.6, which leaves out the
        // monster at 1.5.
        Assert.InRange(x, endsAt - 0.8f, endsAt + 0.6f);
    }

    [Fact]
    public void A_target_is_hit_again_exactly_when_the_damage_cool_down_ends()
    {
        using var w = new AbilityWorld();
        var m = w.Dummy(3, 0, 1009);
        // At speed 0.01 the bullet moves a hundredth of a unit in the whole second, so the target
        // stays in contact and the cool-down alone decides when it is hit.
        var cf = new XBulletConfigObject
        {
            Id = 78, Speed = 0.01f, Radius = 1.5f, AttackAddn = 0.01f, DamageCd = 0.5f, Duration = -1,
            Effects = { new XDamageCircleEffectData() },
        };
        w.Sys.CreateBullet(cf, w.Hero, null, XVector3.NONE, new Vector3(3, 0, 0), Quaternion.Identity);
        // Frames of a quarter second keep the battle clock exact: shapes hit from their second frame (0.5 s) and,
        // the cool-down just over, again at 1 s.
        var hp = new List<double> { AbilityWorld.Hp(m) };
        for (int f = 0; f < 4; f++)
        {
            w.Frame(0.25f);
            hp.Add(AbilityWorld.Hp(m));
        }
        // Entry 0 was taken before the first frame, so entry f is the health after frame f. Frames
        // 2 and 4 lie exactly DamageCd apart, which means a cool-down that has just run out
        // already allows a hit.
        var hitAfterFrame = Enumerable.Range(1, 4).Where(f => hp[f] < hp[f - 1]).ToList();
        Assert.Equal([2, 4], hitAfterFrame);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_no_skill_check_kills_its_firer_after_its_delay_only_without_a_slot(bool keepsASlot, bool dies)
    {
        using var w = new AbilityWorld();
        var m = w.Dummy(3);
        // One row gives the monster a slot, the other takes away each slot it has. That loop runs
        // backwards because removing shortens the list it walks.
        if (keepsASlot)
            m.Ability!.executeSlots.Add(XAbilityExecuteSlot.Build(new XBulletConfigObject { Id = 5001, ColdTime = 3, Count = 1, Num = 1 }, m, true, true));
        else for (int i = m.Ability!.executeSlots.Count - 1; i >= 0; i--) m.Ability.RemoveSlotByGroupId(m.Ability.executeSlots[i].GroupId);
        var cf = new XAbilityConfigObject { Id = 6, Duration = -1, Effects = [new XCheckNotSkillToDieEffectData { Delay = 0.3f }] };
        w.Sys.Create(cf, m, null, XVector3.NONE, new Vector3(3, 0, 0), Quaternion.Identity);
        // Four frames make 0.2 s, less than the 0.3 s delay, so the monster lives in both rows.
        // The next four pass the delay.
        w.Frames(4);
        Assert.False(m.IsDead);
        w.Frames(4);
        Assert.Equal(dies, m.IsDead);
    }

    [Fact]
    public void A_lifetime_ends_the_entity_in_the_next_frames_pass_with_its_destroy_skill_but_never_on_leave()
    {
        using var w = new AbilityWorld();
        var skills = new RecordingSkills();
        // The recorder replaces the hero's own component, so a destroy skill is noted instead of
        // launched.
        w.Hero.Ability = skills;
        var cf = new XAbilityConfigObject { Id = 5, Duration = 0.3f, DestroySkillId = 900201 };
        var e = w.Sys.Create(cf, w.Hero, null, XVector3.NONE, new Vector3(2, 1, 0), Quaternion.Identity);
        int frames = 0;
        while (!e.Deprecated && frames < 20) { w.Frame(); frames++; }
        // 0.3 s is six frames of 0.05 s, and rounding in the summed time may need a seventh.
        Assert.InRange(frames, 6, 7);   // the timer fires at 0.3 s
        Assert.Contains(e, w.Sys.abilityEntitys);
        // Frame updates the timers last, after the world's pass. The entity is therefore marked at
        // the end of a frame, and its removal and destroy skill wait for the next one.
        Assert.Empty(skills.Cast);
        w.Frame();
        Assert.Equal(new[] { (900201, new Vector3(2, 1, 0)) }, skills.Cast);

        var kept = w.Sys.Create(cf, w.Hero, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        // Clear disables the entity although its config has a destroy skill, and the list of casts
        // must stay at one.
        w.Sys.Clear();
        Assert.Single(skills.Cast);
        Assert.False(kept.enable);
    }

    sealed class RecordingSkills : XPlayerAbilityExecuteComponent
    {
        public readonly List<(int, Vector3)> Cast = new();

        /// <summary>
        /// Does not call the base method, so nothing is fired. Returning true reports the skill as
        /// accepted.
        /// </summary>
        public override bool AddTmpSkill(int id, Vector3 position, bool force, bool bindFirer)
        {
            Cast.Add((id, position));
            return true;
        }
    }

    // distance between the two bullets, both radii 0.5; (counteracting, cancellable) flags of each; same group
    [Theory]
    [InlineData(1.0f, true, false, false, true, false, false, false)]   // exactly the sum of the radii: no
    [InlineData(0.9f, true, false, false, true, false, false, true)]    // closer: the cancellable one ends
    [InlineData(0.5f, true, false, false, true, true, false, false)]    // same side: never
    [InlineData(0.5f, true, true, true, true, false, true, true)]       // both cancel both in one step
    public void Counteracting_bullets_cancel_opposing_ones(float distance, bool aCounter, bool aCancellable, bool bCounter, bool bCancellable,
        bool sameGroup, bool aEnds, bool bEnds)
    {
        using var w = new AbilityWorld();
        // Stands far from both bullets and serves as the firer of the opposing side.
        var monster = w.Dummy(10, 10);
        // The config stores the opposite of the test's flag: a cancellable bullet has
        // NotCounteract false.
        static XBulletConfigObject Cf(bool counter, bool cancellable) => new() { Radius = 0.5f, AttackAddn = 0, IsCounteractBullet = counter, NotCounteract = !cancellable };
        var a = w.Sys.CreateBullet(Cf(aCounter, aCancellable), w.Hero, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        var b = w.Sys.CreateBullet(Cf(bCounter, bCancellable), sameGroup ? w.Hero : monster, null, XVector3.NONE, new Vector3(distance, 0, 0), Quaternion.Identity);
        // One logic step is run directly, so when both bullets end, both must have been marked in
        // that same step. The radii add up to 1.0, and 0.9 is closer than that.
        w.World.LogicUpdate(0.05f, 0.05f);
        Assert.Equal((aEnds, bEnds), (a.Deprecated, b.Deprecated));
    }

    // speed per logic step, bullet radius, target radius: the target lies between two step positions
    [Theory]
    [InlineData(1.5f, 0.2f, 0.3f)]
    [InlineData(3f, 0.05f, 0.1f)]
    [InlineData(2.5f, 0.1f, 0.1f)]
    public void The_swept_test_catches_a_target_between_two_steps(float perStep, float radius, float targetRadius)
    {
        using var w = new AbilityWorld();
        // Puts the target about halfway between the first and second step. With 1.5 per step it
        // stands at 2.27, 0.77 and 0.73 away from the positions 1.5 and 3, while the radii reach
        // only 0.5, so a test of the end points alone would miss it.
        var dummy = w.Dummy(perStep * 1.5f + 0.02f);
        dummy.Attributes!.Radius = targetRadius;
        double hp = AbilityWorld.Hp(dummy);
        // Dividing by the 0.05 s frame turns the distance per step into units per second.
        w.Fire(AbilityWorld.Bullet(speed: perStep / 0.05f, radius: radius, effects: new XAbilityEffectData[] { new XTrackLinearEffectData(), new XDamageCircleEffectData() }));
        w.Frames(3);
        Assert.True(AbilityWorld.Hp(dummy) < hp);
    }

    [Fact]
    public void A_sector_never_sweeps()
    {
        using var w = new AbilityWorld();
        var dummy = w.Dummy(2);
        double hp = AbilityWorld.Hp(dummy);
        // Speed 80 is 4 units a step, so the bullet jumps from 0 to 4 over the dummy at 2. Unlike
        // the circle above, the sector must leave it unhurt.
        w.Fire(AbilityWorld.Bullet(speed: 80, effects: new XAbilityEffectData[] { new XTrackLinearEffectData(), new XDamageSectorEffectData { Angle = 60, Radius = -1 } }));
        w.Frames(3);
        Assert.Equal(hp, AbilityWorld.Hp(dummy));
    }

    [Fact]
    public void In_a_crowd_an_area_hits_exactly_the_monsters_it_touches()
    {
        using var w = new AbilityWorld();
        var crowd = new List<XEntity>();
        // A 6 by 6 grid: the remainder picks the column, 1.6 apart from x = -4, and the whole
        // quotient picks the row, 1.4 apart from y = -3.
        for (int i = 0; i < 36; i++) crowd.Add(w.C.Monster(1001, -4 + (i % 6) * 1.6f, -3 + (i / 6) * 1.4f));
        w.C.Cull();
        var hp = crowd.Select(AbilityWorld.Hp).ToList();
        var at = new Vector3(0.1f, 0.4f, 0);
        w.Sys.CreateAoe(1.5f, 1, 0.1f, 1, 0, 1, -1, null, w.Hero, at, null);
        w.Frames(3);
        for (int i = 0; i < crowd.Count; i++)
        {
            var p = crowd[i].EngineObject!.Position;
            // The expected answer is worked out apart from the ability system: two circles touch
            // when their centres are no further apart than the sum of the radii. Height is
            // ignored.
            bool inside = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(at.X, at.Y)) <= 1.5f + crowd[i].Attributes!.Radius;
            // The < binds tighter than the ==, so this compares inside with whether health
            // dropped. It fails for a missed monster as well as for one hit from outside.
            Assert.True(inside == AbilityWorld.Hp(crowd[i]) < hp[i], $"monster {i} at {p}: inside {inside}");
        }
    }
}
