/*
 * Drives skill slots by hand and checks when they fire, what they change on the hero and what they
 * give back. Most tests build one slot from a configuration with XAbilityExecuteSlot.Build, call
 * OnAppend, and then either step it through Run or call OnDetach. Run logs the frames in which new
 * entities appeared, so the timing tests compare frame numbers instead of seconds. The slot list
 * test goes through the hero's Ability component instead, which does the appending and detaching
 * itself.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;

namespace Game.Tests.Skills;

/// <summary>Skill slots: the cool-down timeline and its cuts, volleys, once and attribute slots, and the execute component's lists.</summary>
public class SkillSlotTests
{
    /// <summary>A frame of 1/16 s: exact in binary, so the cool-down boundaries fall on known frames.</summary>
    const float Dt = 1f / 16;

    /// <summary>
    /// Count is the number of volleys and Num the bullets in each: the defaults give 4 volleys of 2
    /// bullets, 0.25 s or 4 frames apart.
    /// </summary>
    static XBulletConfigObject Gun(float cold = 3, int count = 4, int num = 2, float interval = 0.25f, bool fill = false) => new()
    {
        Id = 5001, GroupId = 50, ColdTime = cold, Count = count, Num = num, Interval = interval, IsCompleteFill = fill, AttackAddn = 0,
    };

    /// <summary>The frames (1/16 s each) in which the hero's bullets appeared, and how many each time.</summary>
    static List<(int frame, int bullets)> Run(AbilityWorld w, XAbilityExecuteSlot slot, int frames)
    {
        var log = new List<(int, int)>();
        for (int f = 0; f < frames; f++)
        {
            // The slot alone is updated and the world is not stepped, so the growth of the entity
            // list in one frame is the number of bullets the slot made.
            int before = w.Sys.abilityEntitys.Count;
            slot.Update(Dt, Dt);
            int made = w.Sys.abilityEntitys.Count - before;
            if (made > 0) log.Add((f, made));
        }
        return log;
    }

    /// <summary>
    /// The cool-down of 3 s is 48 frames. Counted from the execution at frame 0, the second series
    /// starts at 0 + 48 + 4 = 52; counted from the last volley at frame 12, it starts at 12 + 48 +
    /// 4 = 64. The 90 frames played end before a third series can begin.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 4, 8, 12, 52, 56, 60, 64 })]
    [InlineData(true, new[] { 0, 4, 8, 12, 64, 68, 72, 76 })]
    public void A_bullet_slot_fires_its_series_in_volleys_after_every_cool_down(bool completeFill, int[] volleyFrames)
    {
        using var w = new AbilityWorld();
        var slot = XAbilityExecuteSlot.Build(Gun(fill: completeFill), w.Hero, true, false);
        Assert.IsType<XBulletExecuteSlot>(slot);
        slot.OnAppend();
        var log = Run(w, slot, 90);
        Assert.All(log, v => Assert.Equal(2, v.bullets));
        // 0.25 s between volleys; the next execution when 3 s of cool-down have run (from the execution, or with
        // complete fill from the last volley), its first volley one interval later.
        Assert.Equal(volleyFrames, log.Select(v => v.frame));
    }

    [Fact]
    public void Extra_bullets_leave_in_volleys_of_at_most_num()
    {
        using var w = new AbilityWorld();
        var slot = (XBulletExecuteSlot)XAbilityExecuteSlot.Build(Gun(cold: 100, count: 1, num: 3), w.Hero, true, false);
        slot.OnAppend();
        // AddCount adds single bullets, not volleys: 1 volley of 3 plus 4 makes 7 bullets, which
        // leave as 3, 3 and 1.
        slot.AddCount(4);
        // The cool-down of 100 s keeps a second execution out of these 20 frames.
        Assert.Equal(new[] { 3, 3, 1 }, Run(w, slot, 20).Select(v => v.bullets));
    }

    /// <summary>
    /// On a cool-down of 2 s the larger cut alone counts, the two are not added: 2 * (1 - 0.5) =
    /// 1.0 and 2 * (1 - 0.2) = 1.6. A cut of 1.5 would give -1 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0.5, 1.0)]
    [InlineData(0.2, 0.0, 1.6)]
    [InlineData(1.5, 0.0, 0.0)]
    public void The_cool_down_takes_the_larger_cut_and_never_goes_below_zero(double permanent, float temporary, double expected)
    {
        using var w = new AbilityWorld();
        w.Hero.Attributes!.skillCdScalePercent = permanent;
        w.Hero.Attributes.MaxSkillCdScalePercent = temporary;
        var slot = XAbilityExecuteSlot.Build(Gun(cold: 2), w.Hero, true, false);
        Assert.Equal(expected, slot.GetCdMax(), 6);
        Assert.Equal(0, slot.GetPos());   // before the first execution
    }

    [Fact]
    public void A_once_slot_fires_its_series_after_its_delay_and_then_finishes()
    {
        using var w = new AbilityWorld();
        var cf = new XBulletConfigObject { Id = 6001, ColdTime = 1, Delay = 0.3f, Count = 3, Num = 2, Interval = 0.5f, AttackAddn = 0 };
        // The last argument selects the once slot; with false, a bullet configuration gives an
        // XBulletExecuteSlot.
        var slot = XAbilityExecuteSlot.Build(cf, w.Hero, true, true);
        Assert.IsType<XOnceExecuteSlot>(slot);
        slot.OnAppend();
        var log = Run(w, slot, 40);
        // The delay of 0.3 s is 4.8 frames, so frame 5 is the first to start after it; the
        // interval of 0.5 s is 8 frames, hence 13 and 21. ColdTime is 16 frames, yet no second
        // series follows within the 40 played.
        Assert.Equal(new[] { (5, 2), (13, 2), (21, 2) }, log);
        Assert.True(slot.Deprecated);
    }

    [Fact]
    public void An_attribute_skill_adds_its_values_while_held_and_takes_them_back()
    {
        using var w = new AbilityWorld();
        var a = w.Hero.Attributes!;
        double speed = a.GetAttr(XAttributeDefine.WALK_SPEED_TOTAL);
        var cf = new XAttributeConfigObject { ColdTime = 0, Effects = { new XAttributeChangeEffectData { Values = new[] { new[] { 10f, 5000f } } } } };
        var slot = XAbilityExecuteSlot.Build(cf, w.Hero, true, false);
        // With ColdTime 0 the values act from OnAppend on, without any Update, and last until
        // OnDetach.
        slot.OnAppend();
        Assert.Equal(XAbilityState.NONE, slot.SkillState);
        Assert.True(a.GetAttr(XAttributeDefine.WALK_SPEED_TOTAL) > speed);
        slot.OnDetach();
        Assert.Equal(speed, a.GetAttr(XAttributeDefine.WALK_SPEED_TOTAL), 6);

        // With a cool-down the values act once per execution; there is nothing to take back.
        var timed = XAbilityExecuteSlot.Build(new XAttributeConfigObject { ColdTime = 5, Effects = cf.Effects }, w.Hero, true, false);
        // OnDetach must not subtract values that were never added: the speed has to be unchanged
        // after this pair of calls.
        timed.OnAppend();
        timed.OnDetach();
        Assert.Equal(speed, a.GetAttr(XAttributeDefine.WALK_SPEED_TOTAL), 6);
    }

    [Fact]
    public void A_new_level_replaces_its_groups_slot_in_place_and_temporary_skills_are_refused_while_running()
    {
        using var w = new AbilityWorld();
        var skills = w.Hero.Ability!;
        Assert.True(skills.AddSlot(new XBulletConfigObject { Id = 1, GroupId = 11, ColdTime = 1 }, false));
        Assert.True(skills.AddSlot(new XBulletConfigObject { Id = 2, GroupId = 12, ColdTime = 1 }, false));
        Assert.True(skills.AddSlot(new XBulletConfigObject { Id = 3, GroupId = 13, ColdTime = 1 }, false));
        // The slot in the middle is replaced, so that the order 1, 22, 3 tells a replacement in
        // place from a removal followed by an append. The reference is kept to check that the old
        // slot lost its owner.
        var old = skills.executeSlots[1];
        Assert.True(skills.AddSlot(new XBulletConfigObject { Id = 22, GroupId = 12, ColdTime = 1 }, false));
        Assert.Equal(new[] { 1, 22, 3 }, skills.executeSlots.Select(s => s.TbId));
        Assert.Null(old.owner);   // detached
        Assert.Equal(new[] { 11, 12, 13 }, skills.GetGroupSkill());

        Assert.True(skills.AddTmpSkill(900201, Vector3.Zero, false, false));
        // The same id is refused while its first slot runs; the next call, with both flags true,
        // adds a second slot for it.
        Assert.False(skills.AddTmpSkill(900201, Vector3.Zero, false, false));
        Assert.True(skills.AddTmpSkill(900201, new Vector3(1, 2, 0), true, true));
        // The newest temporary slot is the last in the list, and it fires from the position given
        // to AddTmpSkill.
        Assert.Equal(new Vector3(1, 2, 0), skills.tmpSlots[^1].GetFirerV3());
        Assert.False(skills.AddTmpSkill(123456789, Vector3.Zero, true, false));
    }

    [Fact]
    public void The_emitter_keeps_the_offset_its_template_gives_and_is_released_with_the_slot()
    {
        using var w = new AbilityWorld();
        var cf = new XBulletConfigObject
        {
            Id = 7001, Count = 1, Num = 1, ColdTime = -1, AttackAddn = 0,
            LaunchData = new XBulletLaunchCirclePendantData { Radius = 1, Path = "Skill/116_drone" },
        };
        var slot = (XOnceExecuteSlot)XAbilityExecuteSlot.Build(cf, w.Hero, true, true);
        slot.OnAppend();
        // The launcher and its emitter exist as soon as OnAppend returns, as no Update or frame is
        // run before they are read.
        var emitter = ((XLaunchCirclePendant)slot.launcher!).pendant!.Obj;
        Assert.True(emitter.IsAlive && emitter.Active);
        var comps = new List<Comp>();
        emitter.GetAll(comps);
        var follow = Assert.Single(comps.OfType<FollowPendant>());
        Assert.Equal(new Vector3(-0.9f, 0.9f, 0), follow.offset);
        // The emitter must already stand at the hero's position plus the offset, before any frame
        // has moved it.
        Assert.Equal(w.Hero.EngineObject!.Position + follow.offset, emitter.Xform.Position);
        slot.OnDetach();
        Assert.Null(slot.launcher);
        // Accepts an emitter that was destroyed, one that was deactivated, or one whose follower
        // was switched off. The order matters: the component is looked up only on an object that
        // is alive and active.
        Assert.False(emitter.IsAlive && emitter.Active && emitter.Get<FollowPendant>()!.Enabled);
    }
}
