/*
 * Checks the effects that make further entities or turn a bullet: splits, delayed areas, summons,
 * the parallel skill and the two bounces. Bullets mostly have speed 0, so that place and heading
 * change only through the effect under test. Hit raises the hit event by hand, which drives the
 * splits without a target, while Heading and Deg convert between degrees and rotations. Time moves
 * through w.C.Step for logic steps, w.Frame for whole frames, or a component's own Step. Two
 * pieces of static state are touched: the SharedRandom seed and the ConfigOf lookup, which its
 * test puts back.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;
using XFramework.Utility;

namespace Game.Tests.Skills;

/// <summary>Delayed areas, summons behind warnings, split copies, the parallel skill and the two bounces.</summary>
public class AreaSplitBounceTests
{
    /// <summary>
    /// Zero degrees points along +y and angles turn counter-clockwise, so 90 is -x and 270 is +x.
    /// </summary>
    static Quaternion Heading(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);

    /// <summary>
    /// Rounds before taking the remainder, so that 359.999 becomes 360 and then 0 and can be
    /// compared exactly with the table.
    /// </summary>
    static float Deg(Quaternion q) => MathF.Round(XSplitComponent.HeadingDegrees(q), 2) % 360;

    /// <summary>
    /// Raises the hit event with the entity as sender, with no collision needed. The tests look for
    /// copies straight after, so they count on the handlers having run by the time this returns.
    /// </summary>
    static void Hit(XAbilityEntity e) => XEventPool<XCommandEventArgs>.GetEvent().Fire(XEventDefine.XEVENT_HIT_RESULT, e);

    /// <summary>The bullets the ability system holds besides <paramref name="source"/>, by heading.</summary>
    static float[] Others(AbilityWorld w, XAbilityEntity source) =>
        w.Sys.abilityEntitys.Where(e => e != source && e is XBulletEntity && !e.Deprecated).Select(e => Deg(e.Rotation)).OrderBy(d => d).ToArray();

    public enum Geometry { ReverseSplit, TwoWaySplit, EnemyBounce, ScreenBounce }

    // kind, heading of the bullet, the parameter (split angle / opponent offset angle / crossed edge), headings after
    public static TheoryData<Geometry, float, float, float[]> GeometryCases() => new()
    {
        { Geometry.ReverseSplit, 270, 0, new[] { 90f } },            // heading +x: the copy flies back along -x
        { Geometry.ReverseSplit, 45, 0, new[] { 225f } },
        { Geometry.TwoWaySplit, 90, 30, new[] { 60f, 120f } },       // 30 degrees either side
        { Geometry.TwoWaySplit, 10, 20, new[] { 30f, 350f } },       // wraps below 0
        { Geometry.EnemyBounce, 270, 0, new[] { 90f } },             // the enemy straight ahead: straight back
        { Geometry.EnemyBounce, 270, 45, new[] { 0f } },             // the enemy ahead and below: mirrored upwards
        { Geometry.ScreenBounce, 270, 1, new[] { 90f } },            // out across the right edge: back to the left
        { Geometry.ScreenBounce, 315, 1, new[] { 45f } },            // up and right, out at the right: up and left
        { Geometry.ScreenBounce, 315, 2, new[] { 225f } },           // up and right, out at the top: down and right
    };

    [Theory, MemberData(nameof(GeometryCases))]
    public void Splits_and_bounces_turn_bullets_by_their_geometry(Geometry kind, float heading, float param, float[] after)
    {
        using var w = new AbilityWorld();
        switch (kind)
        {
            case Geometry.ReverseSplit:
            {
                // The 5 s of life matter: a copy takes over what remains of the parent's life and
                // is refused when too little is left.
                var cf = AbilityWorld.Bullet(speed: 0, duration: 5);
                cf.SplitCount = 1;
                var b = w.Sys.CreateBullet(cf, w.Hero, null, XVector3.NONE, new Vector3(1, 1, 0), Heading(heading));
                Hit(b);
                Assert.Equal(after, Others(w, b));
                Assert.Equal(Deg(Heading(heading)), Deg(b.Rotation));   // the parent flies on
                break;
            }
            case Geometry.TwoWaySplit:
            {
                // The copies fly at the heading plus and minus Angle. 10 - 20 gives -10, read back
                // as 350, and Others sorts the result to 30, 350.
                var b = w.Sys.CreateBullet(AbilityWorld.Bullet(speed: 0, duration: 5, effects: new XSplitEffectData { Angle = param, Count = 1 }),
                    w.Hero, null, XVector3.NONE, new Vector3(1, 1, 0), Heading(heading));
                Hit(b);
                Assert.Equal(after, Others(w, b));
                break;
            }
            case Geometry.EnemyBounce:
            {
                var dummy = w.Dummy(3);
                float a = param * MathF.PI / 180;
                // Places the bullet 0.2 from the dummy. For 45 degrees that is up and to the left
                // of it. Mirroring +x on the line between them, (-0.71, 0.71), gives (0, 1), which
                // is heading 0.
                var at = new Vector3(3 - 0.2f * MathF.Cos(a), 0.2f * MathF.Sin(a), 0);
                var b = w.Sys.CreateBullet(AbilityWorld.Bullet(speed: 0, effects: new XBounceEnemyEffectData()), w.Hero, null, XVector3.NONE, at, Heading(heading));
                // The flag is already set when the bullet has been created, before any step.
                Assert.True(b.IsWallBounce);
                w.C.Step();
                Assert.Equal(after, new[] { Deg(b.Rotation) });
                GC.KeepAlive(dummy);
                break;
            }
            case Geometry.ScreenBounce:
            {
                var b = w.Sys.CreateBullet(AbilityWorld.Bullet(speed: 0, effects: new XBounceScreenEffectData()), w.Hero, null, XVector3.NONE, Vector3.Zero, Heading(heading));
                var c = (XBounceScreenComponent)b.components.Single(x => x is XBounceScreenComponent);
                // 1.1 lies just past the screen edge at 1: on the right for parameter 1, at the
                // top for 2. The side goes straight to Step, so the bullet itself can stay at the
                // origin.
                var norm = param == 1 ? XSceneSystem.ScreenSide(1.1f, 0.5f) : XSceneSystem.ScreenSide(0.5f, 1.1f);
                c.Step(b, norm, Vector3.Zero, 0.05f);
                Assert.Equal(after, new[] { Deg(b.Rotation) });
                // Still outside on the next frame, already heading back in: the heading is kept, not flipped out again.
                c.Step(b, norm, Vector3.Zero, 0.05f);
                Assert.Equal(after, new[] { Deg(b.Rotation) });
                break;
            }
        }
    }

    [Fact]
    public void A_split_bullet_makes_one_reversed_copy_per_split_and_then_withdraws()
    {
        using var w = new AbilityWorld();
        var cf = AbilityWorld.Bullet(speed: 0, duration: 5);
        cf.SplitCount = 1;
        var b = w.Sys.CreateBullet(cf, w.Hero, null, XVector3.NONE, Vector3.Zero, Heading(270));
        Assert.IsType<XBulletSplitComponent>(b.components[0]);   // before the record components
        Hit(b);
        // Single also proves that the hit made exactly one copy.
        var copy = (XBulletEntity)w.Sys.abilityEntitys.Single(e => e != b);
        // The copy gets no split of its own, which stops copies from making more copies.
        Assert.Equal(0, copy.SplitCount);
        Assert.DoesNotContain(copy.components, c => c is XBulletSplitComponent);
        // The one split is spent, so the second hit adds nothing: the count stays at parent plus
        // copy, and the split component switches itself off.
        Hit(b);
        Assert.Equal(2, w.Sys.abilityEntitys.Count);
        Assert.False(b.components[0].Enabled);
        Assert.False(b.Deprecated);   // its other components keep it alive
    }

    [Theory]
    [InlineData(5f, 0.5f, true)]
    [InlineData(0.6f, 0.55f, false)]   // 0.05 s left: too late for a copy
    [InlineData(-1f, 3f, true)]       // endless
    public void A_split_copy_needs_some_life_left(float duration, float age, bool copied)
    {
        using var w = new AbilityWorld();
        var cf = AbilityWorld.Bullet(speed: 0, duration: duration);
        // Two splits, so the single hit below does not use up the allowance, and only the
        // remaining life decides.
        cf.SplitCount = 2;
        var b = w.Sys.CreateBullet(cf, w.Hero, null, XVector3.NONE, Vector3.Zero, Heading(0));
        b.Elapsed -= age;
        Hit(b);
        var copies = w.Sys.abilityEntitys.Where(e => e != b).ToList();
        // The split asks for more than Clone does: Clone accepts a source with 0.05 s left, a
        // split makes no copy from it.
        Assert.Equal(copied ? 1 : 0, copies.Count);
        // The copy inherits the rest, 5 - 0.5 = 4.5 s. The endless row is skipped because -1 - 3
        // is no lifetime.
        if (copied && duration > 0) Assert.Equal(duration - age, ((XBulletEntity)copies[0]).GetLifeTime(), 2);
    }

    [Fact]
    public void A_two_way_split_passes_its_split_on_until_the_last_and_a_spent_bullet_makes_no_ghost()
    {
        using var w = new AbilityWorld();
        var split = new XSplitEffectData { Angle = 20, Count = 2 };
        var b = w.Sys.CreateBullet(AbilityWorld.Bullet(speed: 0, duration: 5, effects: split), w.Hero, null, XVector3.NONE, Vector3.Zero, Heading(0));
        Hit(b);
        var first = w.Sys.abilityEntitys.Where(e => e != b).ToList();
        Assert.Equal(2, first.Count);
        Assert.All(first, c => Assert.Contains(c.components, x => x is XSplitComponent));   // children split again, with the full count
        // The event names b as its sender, so the first two children do not split along with it.
        Hit(b);
        var second = w.Sys.abilityEntitys.Where(e => e != b && !first.Contains(e)).ToList();
        Assert.Equal(2, second.Count);
        Assert.All(second, c => Assert.DoesNotContain(c.components, x => x is XSplitComponent));   // the last split's children carry none
        Hit(b);
        // One parent and two pairs make five. The third hit finds the Count of 2 used up.
        Assert.Equal(5, w.Sys.abilityEntitys.Count);

        // A bullet whose life is spent declines the copies, and they go back to the pool instead of into the system.
        var old = w.Sys.CreateBullet(AbilityWorld.Bullet(speed: 0, duration: 1, effects: new XSplitEffectData { Count = 1 }), w.Hero, null, XVector3.NONE, Vector3.Zero, Heading(0));
        // Puts the age at 2 s against a lifetime of 1 s, without running the timer that would end
        // the bullet.
        old.Elapsed -= 2;
        int before = w.Sys.abilityEntitys.Count;
        Hit(old);
        Assert.Equal(before, w.Sys.abilityEntitys.Count);
        // A declined clone is left disabled, so a disabled entry in the list would be such a
        // ghost.
        Assert.All(w.Sys.abilityEntitys, e => Assert.True(e.enable));
    }

    [Fact]
    public void An_area_bursts_once_after_its_creation_delay_at_the_firer()
    {
        using var w = new AbilityWorld();
        var dummy = w.Dummy(0.5f);
        double hp = AbilityWorld.Hp(dummy);
        var cf = new XAbilityConfigObject
        {
            Id = 9, Duration = 3, AttackAddn = 1, DamageCd = 1, GroupId = 103,
            Effects = new() { new XAoeEffectData { CreateDelay = 0.5f, Radius = 1.5f, Duration = 0.4f } }
        };
        // Created far from the hero, so the area's position shows which of the two places it
        // takes.
        var e = w.Sys.Create(cf, w.Hero, null, XVector3.NONE, new Vector3(5, 5, 0), Quaternion.Identity);
        var aoe = (XAoeComponent)e.components.Single();
        int steps = 0;
        // Stops at completion or after 30 steps, so a burst that never comes fails the count below
        // instead of hanging.
        while (!aoe.isComplete && steps < 30) { w.C.Step(); steps++; }
        Assert.Equal(10, steps);   // 0.5 s of logic steps
        var areas = w.Sys.abilityEntitys.Where(a => a != e).ToList();
        var area = Assert.Single(areas);
        Assert.Equal(w.Hero.EngineObject!.Position, area.Position);   // at the firer, not at the entity
        Assert.Equal((1.5f, 0), (area.Radius, area.GroupId));        // in no skill group, unlike an area left where an entity ends
        // Two more seconds outlast the area's 0.4 s but stay within the 3 s of the entity that
        // made it.
        for (int i = 0; i < 40; i++) w.Frame();
        Assert.True(AbilityWorld.Hp(dummy) < hp);
        // The maker counts one. The area counts one either in the list or, once disabled, through
        // the added term, so a second live area would give 3.
        Assert.Equal(2, w.Sys.abilityEntitys.Count(x => x.enable) + (area.enable ? 0 : 1));   // never a second area
    }

    [Fact]
    public void A_summon_shows_warnings_at_seeded_points_and_spawns_after_its_delay_then_ends()
    {
        using var w = new AbilityWorld();
        var warningsBefore = w.World.XFxSystem._fxs.Count;
        // Predicts the points by drawing from the same seed first. The order of draws, x before y
        // for each point, and the half width of 2 for Radius 4 have to match the component.
        SharedRandom.Seed(11);
        var expected = new List<Vector3>();
        for (int i = 0; i < 3; i++)
        {
            float dx = SharedRandom.Range(-2f, 2f), dy = SharedRandom.Range(-2f, 2f);
            expected.Add(new Vector3(dx, dy, 0));
        }
        // Seeds again right before the creation. Any other draw in between would shift all the
        // points.
        SharedRandom.Seed(11);
        var cf = new XAbilityConfigObject
        {
            Id = 9, Duration = -1,
            Effects = new() { new XCallEffectData { Delay = 0.5f, Radius = 4, Num = 3, Id = 1001, TipTime = 1, Path = "Skill/warning" } }
        };
        var e = w.Sys.Create(cf, w.Hero, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        var call = (XCallComponent)e.components.Single();
        // The points are already there before the first step, so they are drawn while the entity
        // is being created.
        Assert.Equal(expected, call.posList);
        Assert.All(call.posList, p => Assert.True(MathF.Abs(p.X) <= 2 && MathF.Abs(p.Y) <= 2));
        Assert.Equal(warningsBefore + 3, w.World.XFxSystem._fxs.Count);

        int monsters = w.World.XEntitySystem.GetOpponent(w.Hero).Count;
        // Nine steps are 0.45 s, short of the 0.5 s delay. The tenth step both spawns the monsters
        // and ends the entity.
        for (int i = 0; i < 9; i++) w.C.Step();
        Assert.Equal(monsters, w.World.XEntitySystem.GetOpponent(w.Hero).Count);
        Assert.False(e.Deprecated);
        w.C.Step();
        Assert.True(e.Deprecated);
        // Relies on new monsters being listed after those that were there before.
        var spawned = w.World.XEntitySystem.GetOpponent(w.Hero).Skip(monsters).ToList();
        Assert.Equal(3, spawned.Count);
        // Each at its point, unless the spawn system moved it off a body already standing there.
        for (int i = 0; i < 3; i++) Assert.True(Vector3.Distance(expected[i], spawned[i].EngineObject!.Position with { Z = 0 }) < 1);

        // No monsters asked for: it still ends after its delay.
        var none = w.Sys.Create(new XAbilityConfigObject { Id = 10, Duration = -1, Effects = new() { new XCallEffectData { Delay = 0.1f, Id = 1001 } } },
            w.Hero, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        w.C.Step();
        w.C.Step();
        Assert.True(none.Deprecated);
    }

    [Fact]
    public void An_enemy_bounce_happens_at_most_once_per_lock_out()
    {
        using var w = new AbilityWorld();
        w.Dummy(3);
        // The bullet starts 0.1 from the dummy's centre and never moves, so only the lock-out can
        // keep it from turning on every step.
        var b = w.Sys.CreateBullet(AbilityWorld.Bullet(speed: 0, effects: new XBounceEnemyEffectData()), w.Hero, null, XVector3.NONE, new Vector3(2.9f, 0, 0), Heading(270));
        var c = (XBounceEnemyComponent)b.components.Single(x => x is XBounceEnemyComponent);
        var turns = new List<int>();
        float last = Deg(b.Rotation);
        for (int s = 1; s <= 12; s++)
        {
            w.C.Step();
            // Notes the step in which the heading changed. At step 6 the bullet already points
            // away from the dummy and still turns, so the direction of flight does not hold an
            // enemy bounce back.
            if (Deg(b.Rotation) != last) turns.Add(s);
            last = Deg(b.Rotation);
        }
        // Still overlapping: it turns again only once the 0.2 s lock-out has run down (4 steps, then the step after).
        Assert.Equal(new[] { 1, 6, 11 }, turns);
        // The turn at step 11 started a new lock-out, and step 12 has not used it up.
        Assert.True(c.interval > 0);
    }

    [Fact]
    public void A_screen_bounce_heads_for_the_camera_after_a_fifth_of_a_second_outside()
    {
        using var w = new AbilityWorld();
        var b = w.Sys.CreateBullet(AbilityWorld.Bullet(speed: 0, effects: new XBounceScreenEffectData()), w.Hero, null, XVector3.NONE, new Vector3(40, 10, 0), Heading(270));
        var c = (XBounceScreenComponent)b.components.Single(x => x is XBounceScreenComponent);
        var outRight = XSceneSystem.ScreenSide(1.2f, 0.5f);
        // The first step turns the bullet to 90. The other three leave it alone because it already
        // heads back in, and together they make 0.2 s outside.
        for (int i = 0; i < 4; i++) c.Step(b, outRight, Vector3.Zero, 0.05f);
        Assert.Equal(90f, Deg(b.Rotation));
        // The fifth step goes beyond 0.2 s and aims at the camera instead of mirroring.
        c.Step(b, outRight, Vector3.Zero, 0.05f);
        var up = Vector3.Transform(Vector3.UnitY, b.Rotation);
        // From (40, 10) to the origin the x part is -40 / 41.23 = -0.970. The old heading of 90
        // would give -1, so the two are told apart.
        Assert.Equal(Vector3.Normalize(new Vector3(-40, -10, 0)).X, up.X, 3);   // towards the camera at the origin
        // A zero side means the bullet is on screen, which resets the time spent outside.
        c.Step(b, Vector3.Zero, Vector3.Zero, 0.05f);
        Assert.Equal(0, c.notSceneTime);
    }

    [Fact]
    public void A_parallel_skill_fires_from_the_bullet_while_it_lives()
    {
        using var w = new AbilityWorld();
        var side = AbilityWorld.Bullet(speed: 0);
        side.Id = 4242;
        side.Count = 1;
        side.LaunchData = new XBulletLaunchCircleData();
        side.ColdTime = 0.5f;
        var saved = XParallelLauncherComponent.ConfigOf;
        // Replaces the static config lookup, so id 4242 gives the config built here. The finally
        // block restores it, since later tests share the same field.
        XParallelLauncherComponent.ConfigOf = id => id == 4242 ? side : null;
        try
        {
            var cf = AbilityWorld.Bullet(speed: 10, duration: 1, effects: new XTrackLinearEffectData());
            cf.ParallelSkillId = 4242;
            var b = w.Fire(cf, 0, 2);
            // 14 frames are 0.7 s: past the second shot at 0.5 s, and short of both a third at 1 s
            // and the end of the bullet's own 1 s life.
            w.Frames(14);
            var fired = w.Sys.abilityEntitys.Where(e => e.TbId == 4242).ToList();
            Assert.Equal(2, fired.Count);   // at 0 s and after the 0.5 s cool-down
            // At 10 units a second the bullet has come about 5 units by the second shot, and a
            // launch from the firing point would give 0.
            Assert.True(fired[1].FirerV3.X > 4);   // from where the bullet was then
            Assert.All(fired, f => Assert.Equal(2, f.FirerV3.Y, 3));
            GC.KeepAlive(b);
        }
        finally
        {
            XParallelLauncherComponent.ConfigOf = saved;
        }
    }

    [Fact]
    public void A_warning_without_a_marker_withdraws_on_its_first_step_without_ending_the_entity_early()
    {
        using var w = new AbilityWorld();
        int before = w.World.XFxSystem._fxs.Count;
        var cf = new XAbilityConfigObject
        {
            Id = 9, Duration = -1,
            Effects = new() { new XWarningEffectData { Delay = -1, Path = "Skill/warning" }, new XTickAddBuffEffectData { CD = 1 } }
        };
        // The buff record is there to keep one component running. Alone, the withdrawing warning
        // would be the last component and would end the entity.
        var e = w.Sys.Create(cf, w.Hero, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        w.C.Step();
        Assert.False(e.Deprecated);
        // Components stand in the order of their records, so the first value is the warning and
        // the second the buff.
        Assert.Equal(new[] { false, true }, e.components.Select(c => c.Enabled));
        Assert.Equal(before, w.World.XFxSystem._fxs.Count);
    }

    [Fact]
    public void A_summoner_that_falls_before_the_call_still_brings_its_monsters_with_its_spawn_row()
    {
        using var w = new AbilityWorld();
        var summoner = w.Dummy(4, 4);
        // Has to be set before the creation, because the component takes the spawn id over at that
        // point and the summoner is dead by the time of the call.
        summoner.Attributes!.SpawnId = 1;
        var cf = new XAbilityConfigObject
        {
            Id = 9, Duration = -1,
            Effects = new() { new XCallEffectData { Delay = 0.2f, Radius = 2, Num = 2, Id = 1001 } }
        };
        var e = w.Sys.Create(cf, summoner, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(1, ((XCallComponent)e.components.Single()).spawnId);
        summoner.TriggerDeath(w.Hero);
        // Counted after the death, so the summoner is not in it and the difference of 2 is exactly
        // Num.
        int before = w.World.XEntitySystem.GetOpponent(w.Hero).Count(m => !m.IsDead);
        // Five steps are 0.25 s, just past the 0.2 s delay.
        for (int i = 0; i < 5; i++) w.C.Step();
        Assert.True(e.Deprecated);
        Assert.Equal(before + 2, w.World.XEntitySystem.GetOpponent(w.Hero).Count(m => !m.IsDead));
    }
}
