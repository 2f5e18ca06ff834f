/*
 * Checks how ability entities are put together, sized and taken apart, mostly by reading back
 * their fields and component lists. The factory test works on bare records; the others open a
 * fresh AbilityWorld, whose Sys creates entities and appends them to abilityEntitys. Probe is a
 * test component that writes its detach hook and event handlers into a list owned by the test, so
 * one assertion compares both what happened and in which order. Configs and records are built
 * inline, and several expectations rest on the defaults of the values left out.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using XFramework;

namespace Game.Tests.Skills;

/// <summary>Ability entities and components: the factory, the effect list, the bonuses, clones, detaching and events.</summary>
public class AbilityEntityTests
{
    /// <summary>
    /// A null name marks a record kind for which the factory finds no row, XAbilityEffectData among
    /// them, the type each record is cast to.
    /// </summary>
    public static TheoryData<Type, string?> FactoryCases() => new()
    {
        { typeof(XDestroyAoeFollowEffectData), nameof(XDestroyAoeFollowComponent) },   // tested before its base
        { typeof(XDestroyAoeEffectData), nameof(XDestroyAoeComponent) },
        { typeof(XDamageCircleEffectData), nameof(XDamageCircleComponent) },
        { typeof(XDamageSectorEffectData), nameof(XDamageSectorComponent) },
        { typeof(XDamageRectEffectData), nameof(XDamageRectComponent) },
        { typeof(XTrackLinearEffectData), nameof(XTrackLinearComponent) },
        { typeof(XTrackParabolaEffectData), nameof(XTrackParabolaComponent) },
        { typeof(XTrackBoomerageEffectData), nameof(XTrackBoomerageComponent) },
        { typeof(XTrackBoomerangEffectData), nameof(XTrackBoomerangComponent) },
        { typeof(XTrackTipEffectData), nameof(XTrackTipComponent) },
        { typeof(XTrackTraceRotateEffectData), nameof(XTrackTraceRotateComponent) },
        { typeof(XTrackFollowTargetV3), nameof(XTrackFollowTargetComponent) },
        { typeof(XTrackWhistleEffectData), nameof(XTrackWhistleComponent) },
        { typeof(XBossHeadBulletEffectData), nameof(XBossHeadBulletComponent) },
        { typeof(XTransformPreMoveEffectData), nameof(XTransformTargetMoveComponent) },
        { typeof(XRepelEffectData), nameof(XRepelComponent) },
        { typeof(XHitTypeDestroyEffectData), nameof(XHitTypeDestroyComponent) },
        { typeof(XDisRandomDestroyEffectData), null },
        { typeof(XAttributeChangeEffectData), null },
        { typeof(XDamageBaseEffectData), null },
        { typeof(XTrackBaseEffectData), null },
        { typeof(XTimeEffectData), null },
        { typeof(XAbilityEffectData), null },
    };

    [Theory, MemberData(nameof(FactoryCases))]
    public void The_factory_maps_each_record_kind_to_its_component(Type record, string? component)
    {
        var data = (XAbilityEffectData)Activator.CreateInstance(record)!;
        // A missing row gives a null match, which the ?. carries through to equal the null of the
        // case. Build must then agree with Match, down to returning null itself.
        Assert.Equal(component, XAbilityComponentFactory.Match(data)?.Component);
        var built = XAbilityComponentFactory.Build(data);
        Assert.Equal(component, built?.GetType().Name);
        // The size and both end rows of the table are pinned, index 46 being the last of 47.
        // Adding or removing a row fails every case here until these numbers follow.
        Assert.Equal(47, XAbilityComponentFactory.Table.Length);
        Assert.Equal("XAnimEffectComponent", XAbilityComponentFactory.Table[0].Component);
        Assert.Equal("XSplitComponent", XAbilityComponentFactory.Table[46].Component);
    }

    [Fact]
    public void The_effect_list_takes_the_entitys_size_ratio_and_interval()
    {
        using var w = new AbilityWorld();
        var e = new XAbilityEntity { AttackAddn = 1.5f, Radius = 3, DamageCd = 0.4f, Scale = 2 };
        var sector = new XDamageSectorEffectData { Enabled = false, Angle = 90 };
        var rect = new XDamageRectEffectData { Width = 1, Height = 2, DamageRatio = 4 };
        var list = e.GetEffects(new XAbilityConfigObject { ParallelSkillId = 900001 }, new() { sector, rect });
        var s = Assert.IsType<XDamageSectorEffectData>(list[0]);
        // The sector sets no ratio, so it takes the entity's 1.5. Its radius is the entity's 3 and
        // is not multiplied by Scale 2. Its own Angle stays, and Enabled turns from false to true.
        Assert.Equal((true, 3f, 1.5f, 0.4f, 90), (s.Enabled, s.Radius, s.DamageRatio, s.DamageCd, s.Angle));
        var r = Assert.IsType<XDamageRectEffectData>(list[1]);
        // Width and height are multiplied by Scale, 1 x 2 and 2 x 2, while the rect's own ratio of
        // 4 wins over the entity's 1.5.
        Assert.Equal((2f, 4f, 4f), (r.Width, r.Height, r.DamageRatio));
        Assert.Equal(900001, Assert.IsType<XParallelLauncherEffectData>(list[2]).ID);
        Assert.Equal(-1, sector.DamageRatio);   // the shared record is never changed

        // No shape: a circle of the entity's size; no ratio: the records as stored.
        var added = Assert.IsType<XDamageCircleEffectData>(Assert.Single(new XAbilityEntity { AttackAddn = 1.2f, Radius = 2, DamageCd = 1 }.GetEffects(new XAbilityConfigObject(), new())));
        Assert.Equal((2f, 1.2f, 1f, -1), (added.Radius, added.DamageRatio, added.DamageCd, added.HarmCount));
        var asStored = new XAbilityEntity { AttackAddn = 0, Radius = 2 }.GetEffects(new XAbilityConfigObject(), new() { sector });
        // Reference equality: with AttackAddn 0 the list holds the stored record itself, not a
        // copy, so a caller that writes to it would change the shared config.
        Assert.Same(sector, Assert.Single(asStored));
    }

    /// <summary>
    /// Size and speed are raised separately. Either flag gives 0.5 x 1.2 = 0.6 for the radius and 1
    /// x 1.2 for the scale, but only IsBulletAddn also gives 10 x 1.5 = 15 for the speed.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.6f, 1.2f, 15f)]
    [InlineData(false, true, 0.6f, 1.2f, 10f)]
    [InlineData(false, false, 0.5f, 1f, 10f)]
    public void A_bullet_takes_the_firers_size_and_speed_bonuses(bool bulletAddn, bool scaleAddn, float radius, float scale, float speed)
    {
        using var w = new AbilityWorld();
        var owner = new XFirerData { BulletSizePercent = 0.2f, BulletSpeedPercent = 0.5f };
        var cf = new XBulletConfigObject { Radius = 0.5f, Scale = 1, Speed = 10, IsBulletAddn = bulletAddn, IsScaleAddn = scaleAddn };
        // No firer entity is passed, so the bonuses can come only from the XFirerData.
        var b = w.Sys.CreateBullet(cf, null, owner, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(radius, b.Radius, 4);
        Assert.Equal(scale, b.Scale, 4);
        Assert.Equal(speed, b.Speed, 4);
    }

    [Fact]
    public void Lifetimes_take_the_duration_bonus_and_an_action_lasts_its_longest_timed_effect()
    {
        using var w = new AbilityWorld();
        var owner = new XFirerData { SkllDurationScalePercent = 0.5f };
        // 2 s x 1.5 = 3 s. The endless -1 below must pass through unscaled, as -1.5 would no
        // longer equal the endless mark.
        Assert.Equal(3f, w.Sys.CreateBullet(new XBulletConfigObject { GroupId = 3, Duration = 2 }, null, owner, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity).Duration, 4);
        Assert.Equal(-1f, w.Sys.CreateBullet(new XBulletConfigObject { GroupId = 3, Duration = -1 }, null, owner, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity).Duration);

        // An effect ends at its delay plus its duration: 0.2 + 1 = 1.2 against 0 + 0.5 = 0.5, so
        // the action lasts 1.2 s.
        var cf = new XBulletConfigObject { AtionEffects = { new XStoponEffectData { Delay = 0.2f, Duration = 1 }, new XAnimEffectData { Delay = 0, Duration = 0.5f } } };
        w.Sys.CreateAction(cf, w.Hero, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(1.2f, w.Sys.abilityEntitys[^1].Duration, 4);
        // A named animation with a time replaces the longest effect, even though 0.8 is shorter
        // than 1.2.
        cf.AnimTime = 0.8f;
        cf.AnimName = "cast";
        w.Sys.CreateAction(cf, w.Hero, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(0.8f, w.Sys.abilityEntitys[^1].Duration, 4);
        int before = w.Sys.abilityEntitys.Count;
        // With neither effects nor an animation there is nothing to time, and no entity is added.
        w.Sys.CreateAction(new XBulletConfigObject(), w.Hero, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(before, w.Sys.abilityEntitys.Count);
    }

    [Theory]
    [InlineData(1f, 0.95f, 0.05f)]    // 0.05 s left, times the duration bonus of the clone
    [InlineData(1f, 1f, 0f)]          // no life left: declined
    [InlineData(-1f, 5f, -1f)]        // endless stays endless
    public void A_clone_takes_the_sources_remaining_life(float duration, float age, float expected)
    {
        using var w = new AbilityWorld();
        var cf = new XBulletConfigObject { Duration = duration, Speed = 1 };
        var source = w.Sys.CreateBullet(cf, null, new XFirerData(), null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        // Lowering Elapsed by the age makes the source count as that many seconds old without
        // running frames: 1 - 0.95 leaves 0.05.
        source.Elapsed -= age;
        var clone = new XBulletEntity();
        bool made = clone.Clone(source, new(), Vector3.One, Quaternion.Identity);
        // An expected 0 stands for a declined clone. Clone then returns false and leaves the new
        // bullet disabled, so a caller has to check the result before using it.
        Assert.Equal(expected != 0, made);
        if (made) Assert.Equal(expected, clone.Duration, 3);
        else Assert.False(clone.enable);
    }

    /// <summary>
    /// Records its callbacks in the list it is given. Two probes sharing one list show the order
    /// between them.
    /// </summary>
    sealed class Probe : XAbilityComponent
    {
        public readonly List<string> Log;
        readonly string _name;
        public Probe(List<string> log, string name) { Log = log; _name = name; }
        /// <summary>
        /// Reads Host inside the hook, so the host must still be set while the component detaches.
        /// </summary>
        public override void OnDetachFromHost() => Log.Add($"{_name} detached, entity marked {Host.Deprecated}");
        /// <summary>
        /// Registers a second handler for the hit event on purpose: its text must be missing from
        /// the log, which shows that the first registration is kept.
        /// </summary>
        public override void EventSubscribe()
        {
            RegisterEvent(XEventDefine.XEVENT_HIT_WALL_RESULT, _ => { Log.Add($"{_name} 301"); return true; });
            RegisterEvent(XEventDefine.XEVENT_HIT_RESULT, _ => { Log.Add($"{_name} 300"); return true; });
            RegisterEvent(XEventDefine.XEVENT_HIT_RESULT, _ => { Log.Add("second handler"); return true; });
        }
        public override void OnRecycle() { }
    }

    [Fact]
    public void The_last_component_to_detach_ends_its_entity_before_its_own_detach_hook_and_marking_twice_detaches_once()
    {
        using var w = new AbilityWorld();
        var log = new List<string>();
        var e = w.Sys.Create(new XAbilityConfigObject { AttackAddn = 0 }, w.Hero, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        var a = new Probe(log, "a");
        var b = new Probe(log, "b");
        foreach (var p in new[] { a, b })
        {
            // Both probes are attached before either detaches. Otherwise the first to leave would
            // already be the last one and would end the entity.
            e.AddComponent(default, p, null);
            p.AttachToHost(e);
        }
        a.DetachFromHost();
        Assert.False(e.Deprecated);
        // The repeated detach and the direct Depracated call must both add nothing to the log.
        b.DetachFromHost();
        b.DetachFromHost();
        e.Depracated();
        Assert.Equal(new[] { "a detached, entity marked False", "b detached, entity marked True" }, log);
    }

    [Fact]
    public void A_step_touching_a_wall_and_an_enemy_fires_the_wall_event_then_the_hit_event_once()
    {
        using var w = new AbilityWorld();
        // Both targets stand inside the area around x = 2, so one step touches the enemy and the
        // wall (id 91) together.
        w.Dummy(2);
        w.Dummy(2.2f, id: 91);
        var log = new List<string>();
        var e = w.Sys.CreateAoe(1, 1, 0, 1, 0, 1, -1, null, w.Hero, new Vector3(2, 0, 0), null);
        var probe = new Probe(log, "p");
        e.AddComponent(default, probe, null);
        probe.AttachToHost(e);
        w.Frames(3);
        Assert.Equal(new[] { "p 301", "p 300" }, log);   // HarmCount 1: one live step; the first handler of an id wins
    }

    [Fact]
    public void An_area_left_where_a_bullet_ends_counts_for_its_group_and_slides_to_the_firer()
    {
        using var w = new AbilityWorld();
        var cf = new XBulletConfigObject
        {
            GroupId = 103, AttackAddn = 2, Effects = { new XDestroyAoeEffectData { Radius = 1.5f }, new XDestroyAoeFollowEffectData { Radius = 1, Speed = 3 } },
        };
        var bullet = w.Sys.CreateBullet(cf, w.Hero, null, XVector3.NONE, new Vector3(3, 1, 0), Quaternion.Identity);
        w.Sys.Remove(bullet);
        // The bullet is filtered out by reference, so the count holds whether or not the list
        // still contains it after Remove.
        var areas = w.Sys.abilityEntitys.Where(x => x != bullet).ToList();
        Assert.Equal(2, areas.Count);
        Assert.All(areas, a => Assert.Equal((103, new Vector3(3, 1, 0), 2f), (a.GroupId, a.Position, a.AttackAddn)));
        // The areas come in the order of their records: the first is the 1.5 one, the second the
        // one whose target is the hero's position.
        Assert.Equal(1.5f, areas[0].Radius);
        Assert.Equal(w.Hero.EngineObject!.Position, areas[1].TargetV3);
    }
}
