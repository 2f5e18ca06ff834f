/*
 * Checks effects that act on the caster or follow a schedule, by creating ability entities in an
 * AbilityWorld and reading the outcome from the caster, the visuals or the buff queues. Cast wraps
 * effect data in a small config, while tests that need a path, radius or animation build their own
 * and call the ability system directly. Time moves only on request: w.C.Step runs one logic step
 * of 0.05 s, and w.Frame or w.Frames run frames whose length may be passed. An entity ends when
 * its last component withdraws, so some tests add a second, idle effect to watch the first one
 * finish alone.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using XFramework;

namespace Game.Tests.Skills;

/// <summary>Effects on the caster (speed, cast hold, freeze, heal), extra visuals, and the timed schedules.</summary>
public class CasterAndTimedEffectTests
{
    /// <summary>
    /// Raises the hit-result event with the entity as its argument, so a hit effect can be
    /// triggered without a bullet, a target or any damage.
    /// </summary>
    static void Hit(XAbilityEntity e) => XEventPool<XCommandEventArgs>.GetEvent().Fire(XEventDefine.XEVENT_HIT_RESULT, e);

    /// <summary>
    /// Passes no target and no direction. A duration of -1 sets no time limit, so the entity then
    /// lasts until it is removed or its components are done. A caster without an engine object
    /// casts from the origin.
    /// </summary>
    static XAbilityEntity Cast(AbilityWorld w, XEntity caster, float duration, params XAbilityEffectData[] effects) =>
        w.Sys.Create(new XAbilityConfigObject { Id = 9, Duration = duration, Effects = effects.ToList() }, caster, null, XVector3.NONE,
            caster.EngineObject?.Position ?? Vector3.Zero, Quaternion.Identity);

    [Fact]
    public void Speed_entities_add_their_share_while_they_live_and_take_back_only_their_own()
    {
        using var w = new AbilityWorld();
        var a = w.Hero.Attributes!;
        // The base speed and the percentage are pinned so the sums are exact: a Value of 5000 adds
        // half of the base 4, giving 6, and a second one gives 8. Compounding would give 9
        // instead.
        a.SetAttr(XAttributeDefine.WALK_SPEED, 4);
        a.SetAttr(XAttributeDefine.WALK_SPEED_PERCENT, 0);
        var one = Cast(w, w.Hero, -1, new XAccelerateEffectData { Value = 5000 });
        Assert.Equal(6, a.RunSpeed, 4);
        var two = Cast(w, w.Hero, -1, new XAccelerateEffectData { Value = 5000 });
        Assert.Equal(8, a.RunSpeed, 4);
        // Removing the older entity first shows that each takes back its own 2 and does not
        // restore a speed remembered from before its cast.
        w.Sys.Remove(one);
        Assert.Equal(6, a.RunSpeed, 4);
        w.Sys.Remove(two);
        Assert.Equal(4, a.RunSpeed, 4);
    }

    [Fact]
    public void The_cast_animation_holds_the_caster_for_its_steps_then_lets_it_walk_again()
    {
        using var w = new AbilityWorld();
        var m = w.Dummy(3);
        Assert.NotNull(m.MoveComponent);
        // Only the animation time limits this cast, since Duration is -1. The action component is
        // the entity's sole component, so the entity ends together with the hold.
        var cf = new XAbilityConfigObject { Id = 9, Duration = -1, AnimTime = 0.6f, AnimName = "attack" };
        var e = w.Sys.Create(cf, m, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        Assert.IsType<XActionAnimComponent>(Assert.Single(e.components));
        int steps = 0;
        // The hold is checked before each step, so it must already be in force when Create
        // returns. The limit of 30 keeps a hold that never ends from hanging the test.
        while (!e.Deprecated && steps < 30)
        {
            Assert.False(m.MoveComponent!.Enabled);
            Assert.True(m.Ability!.ExSkill);
            if (m.AI != null) Assert.False(m.AI.isActive);
            w.C.Step();
            steps++;
        }
        Assert.Equal(12, steps);   // 0.6 s of 0.05 s steps
        Assert.True(m.MoveComponent!.Enabled);
        Assert.False(m.Ability!.ExSkill);
        if (m.AI != null) Assert.True(m.AI.isActive);
        if (m.Ator != null) Assert.Equal("move", m.Ator.StateName);
    }

    [Fact]
    public void A_walking_freeze_stops_the_caster_and_its_body_for_delay_plus_duration()
    {
        using var w = new AbilityWorld();
        var m = w.Dummy(3);
        var body = m.EngineObject!.rigidbody2D;
        // The hold starts at the cast and lasts 0.1 + 0.2 = 0.3 s, which is six steps: still held
        // after five, free after the sixth. The buff effect only keeps the entity alive, so the
        // last check can tell the end of the freeze from the end of the entity.
        var e = Cast(w, m, -1, new XStoponEffectData { Delay = 0.1f, Duration = 0.2f }, new XTickAddBuffEffectData { CD = 9 });
        Assert.False(m.MoveComponent!.Enabled);
        if (body != null) Assert.False(body.Simulated);
        for (int i = 0; i < 5; i++) w.C.Step();
        Assert.False(m.MoveComponent.Enabled);
        w.C.Step();
        Assert.True(m.MoveComponent.Enabled);
        if (body != null) Assert.True(body.Simulated);
        Assert.False(e.Deprecated);

        // A caster that is gone by the time of the cast: nothing is frozen and nothing breaks.
        var owner = new XFirerData { Id = 987654 };
        var orphan = w.Sys.Create(new XAbilityConfigObject { Id = 9, Duration = -1, Effects = new() { new XStoponEffectData { Duration = 1 } } },
            owner, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        // The freeze was the only effect, so with no caster to hold the entity is already over
        // when Create returns.
        Assert.True(orphan.Deprecated);
    }

    [Fact]
    public void Heal_on_hit_heals_its_share_of_the_basic_maximum_a_limited_number_of_times()
    {
        using var w = new AbilityWorld();
        var a = w.Hero.Attributes!;
        a.SetAttr(XAttributeDefine.MAX_HP, 1000);
        a.SetAttr(XAttributeDefine.MAX_HP_PERCENT, 0);
        a.SetAttr(XAttributeDefine.HP, 100);
        // Valua is a percentage of the maximum: 5 % of 1000 is 50, so 100 becomes 150 and then
        // 200. Count allows two heals and the third hit changes nothing. The idle buff effect
        // keeps the entity alive once the heals are used up.
        var e = Cast(w, w.Hero, -1, new XHitHPRecoverEffectData { Count = 2, Valua = 5 }, new XTickAddBuffEffectData { CD = 9 });
        var heals = new List<double>();
        for (int i = 0; i < 3; i++)
        {
            Hit(e);
            heals.Add(AbilityWorld.Hp(w.Hero));
        }
        Assert.Equal(new double[] { 150, 200, 200 }, heals);
        Assert.False(e.Deprecated);
    }

    [Fact]
    public void An_extra_visual_with_its_own_duration_outlives_the_entity_and_one_without_ends_with_it()
    {
        using var w = new AbilityWorld();
        var fxs = w.World.XFxSystem._fxs;
        int before = fxs.Count;
        // Both entities live 0.5 s, and only the visuals' own durations differ. After 15 frames
        // the 2 s visual is the one left, and after 45 frames, 2.25 s in all, it is gone too.
        Cast(w, w.Hero, 0.5f, new XFxEffectData { Duration = 2, Path = "Skill/boom" });
        var bound = Cast(w, w.Hero, 0.5f, new XFxEffectData { Duration = 0, Path = "Skill/boom" });
        Assert.Equal(before + 2, fxs.Count);
        w.Frames(15);   // 0.75 s: both entities ended
        Assert.True(bound.Deprecated || !bound.enable);
        Assert.Equal(before + 1, fxs.Count);
        w.Frames(30);   // past 2 s
        Assert.Equal(before, fxs.Count);
    }

    [Fact]
    public void A_visual_attached_to_the_firer_rides_on_it_and_is_let_go_at_the_end()
    {
        using var w = new AbilityWorld();
        var cf = new XAbilityConfigObject { Id = 9, Duration = -1, Path = "Skill/boom", Effects = new() { new XAppendParentEffectData() } };
        var e = w.Sys.Create(cf, w.Hero, null, XVector3.NONE, new Vector3(1, 0, 0), Quaternion.Identity);
        Assert.NotNull(e.Transform);
        Assert.Same(w.Hero.EngineObject!.Transform, e.Transform!.Parent);
        // The transform is held in a local so that the check after Remove looks at the same
        // object, whatever the entity refers to by then.
        var t = e.Transform;
        w.Sys.Remove(e);
        Assert.NotSame(w.Hero.EngineObject.Transform, t.Parent);
    }

    /// <summary>A timed effect that logs the entity's age and its own elapsed time at every step.</summary>
    sealed class RecordingTimed : XTimeComponent
    {
        /// <summary>
        /// Age counts from the entity's creation and elapsed from the end of the delay, so with a
        /// delay of 1 the two differ by 1 at every step.
        /// </summary>
        public readonly List<(double age, double elapsed)> Steps = new();
        public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime) => Steps.Add((Host.Age, elapsed));
        public override void OnRecycle() { }
    }

    [Fact]
    public void The_timed_base_steps_from_its_delay_and_withdraws_after_the_first_step_past_its_end()
    {
        using var w = new AbilityWorld();
        var e = Cast(w, w.Hero, -1);
        var timed = new RecordingTimed();
        // The component is attached by hand because no effect data maps to it here: AddComponent
        // hands it its owner and data, then AttachToHost ties it to the entity.
        e.AddComponent(e.Owner, timed, new XTimeEffectData { Delay = 1, Duration = 2 });
        timed.AttachToHost(e);
        int frames = 0;
        // Frames of 0.25 s add up exactly in binary, which allows the exact comparisons below.
        // Steps run at ages 1.00 to 3.25, ten in all; at elapsed 2.00 the end is reached but not
        // yet passed.
        while (!e.Deprecated && frames < 40) { w.Frame(0.25f); frames++; }
        Assert.Equal(1.0, timed.Steps[0].age);
        Assert.Equal(0.0, timed.Steps[0].elapsed);
        Assert.Equal((3.25, 2.25), timed.Steps[^1]);   // the step past the end still runs, then it withdraws
        Assert.Equal(10, timed.Steps.Count);
        Assert.True(e.Deprecated);   // it was the entity's only component

        // Without end it never withdraws; the timed animation plays once when its delay is reached.
        var m = w.Dummy(3);
        // No Duration is given, so the component stays enabled after playing. One frame reaches
        // 0.25 s, short of the 0.5 s delay, and three more reach 1 s.
        var anim = Cast(w, m, -1, new XAnimEffectData { Delay = 0.5f, Name = "attack" });
        var c = (XAnimEffectComponent)anim.components.Single();
        w.Frame(0.25f);
        Assert.False(c.isEx);
        w.Frames(3, 0.25f);
        Assert.True(c.isEx);
        w.Frames(20, 0.25f);
        Assert.True(c.Enabled);
    }

    [Fact]
    public void A_buff_pulse_reaches_opponents_in_range_on_the_first_step_and_then_once_a_second()
    {
        using var w = new AbilityWorld();
        var near = w.Dummy(1);
        var far = w.Dummy(5);
        // Logic steps alone never reach the buffs' late update: the queue keeps every id handed to it.
        var nb = near.Buffs!.addBuffQueue;
        var fb = far.Buffs!.addBuffQueue;
        nb.Clear();
        fb.Clear();
        // The radius of 2 takes in the dummy at 1 and leaves out the one at 5. A CD of 1 s is 20
        // steps, so pulses fall on steps 1, 21 and 41.
        var e = Cast(w, w.Hero, -1, new XTickAddBuffEffectData { CD = 1, BuffId = 77, Radius = 2 });
        var pulses = new List<int>();
        for (int s = 1; s <= 41; s++)
        {
            // A pulse shows as growth of the queue during a single step, so the count is taken
            // just before it.
            int n = nb.Count;
            w.C.Step();
            if (nb.Count > n) pulses.Add(s);
        }
        Assert.Equal(new[] { 1, 21, 41 }, pulses);
        Assert.All(nb, id => Assert.Equal(77, id));
        Assert.Empty(fb);
        Assert.False(e.Deprecated);
    }

    [Fact]
    public void A_ground_warning_appears_after_its_delay_at_twice_the_entitys_radius_on_the_firing_point()
    {
        using var w = new AbilityWorld();
        var fxs = w.World.XFxSystem._fxs;
        int before = fxs.Count;
        // The warning's own Radius of 0 makes it use the entity's 1.5, and the visual is scaled to
        // the diameter, 3. Its delay of 0.5 s is ten steps, so it is still missing after nine.
        var cf = new XAbilityConfigObject
        {
            Id = 9, Duration = -1, Radius = 1.5f,
            Effects = new() { new XWarningEffectData { Delay = 0.5f, Radius = 0, Duration = 0, Path = "Skill/warning" } }
        };
        var e = w.Sys.Create(cf, w.Hero, null, XVector3.NONE, new Vector3(2, 3, 0), Quaternion.Identity);
        var c = (XWarningComponent)e.components.Single(x => x is XWarningComponent);
        for (int i = 0; i < 9; i++) w.C.Step();
        Assert.False(c.isCreate);
        w.C.Step();
        Assert.True(c.isCreate);
        var fx = Assert.Single(fxs.Values.Skip(before));
        if (fx.Transform != null)
        {
            Assert.Equal(new Vector3(2, 3, 0), fx.Position);
            Assert.Equal(3f, fx.Transform.LocalScale.X, 4);
        }
        w.Sys.Remove(e);
        Assert.Equal(before, fxs.Count);   // it stays until the component ends
    }

    [Fact]
    public void A_zoom_grows_the_visual_in_and_shrinks_it_for_the_last_stretch_of_its_life()
    {
        using var w = new AbilityWorld();
        var cf = AbilityWorld.Bullet(speed: 0, duration: 4, effects: new XZoomAnimEffectData { AnimTime = 0.5f });
        cf.Path = "Skill/100";
        var b = w.Sys.CreateBullet(cf, w.Hero, null, XVector3.NONE, Vector3.Zero, Quaternion.Identity);
        var c = (XZoomAnimComponent)b.components.Single(x => x is XZoomAnimComponent);
        Assert.NotNull(c.root);
        var root = c.root!;
        // The resting scale is read from the component because the visual itself has already been
        // set to zero for the growth.
        var rest = c.restScale;
        Assert.Equal(Vector3.Zero, root.LocalScale);
        Assert.True(Platform.Tweens.IsTweening(root));
        int steps = 0;
        while (c.Enabled && steps < 100) { w.C.Step(); steps++; }
        Assert.Equal(70, steps);   // 3.5 s: the shrink starts for the last 0.5 s
        // The component withdraws as soon as it has started the shrink, and the tween carries on
        // without it. Removing the bullet now therefore catches the visual in mid-shrink.
        Assert.True(Platform.Tweens.IsTweening(root));
        Assert.False(b.Deprecated);   // the bullet's damage circle keeps it
        w.Sys.Remove(b);
        w.Frame();
        Assert.Equal(rest, root.LocalScale);   // a pooled visual is never left shrunk
    }
}
