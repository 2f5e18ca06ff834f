/*
 * Checks when touching monsters may hurt the hero. Monsters with a contact kind share that kind's
 * timer in collisionAstrictDatas, while those with kind -1 go by their own cool-down. The tests
 * place monsters with Toucher, call Cull so that they count as on screen, and then advance the
 * battle with Step. Hits are counted from the BE_HARM triggers that the hero's recording buffs
 * log.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;

namespace Game.Tests.Battle.Combat;

public class ContactDamageTests
{
    static XCollidingHurtSystem Contact(CombatWorld w) => w.World.XCollidingHurtSystem;

    static int Hurts(CombatWorld w) => CombatWorld.Log(w.Hero).Count("BE_HARM");

    /// <summary>A monster touching the hero with the given contact kind and own cool-down (moved there by hand: a newborn is never put on another body).</summary>
    static XEntity Toucher(CombatWorld w, int kind, float cd, float x = 0.3f)
    {
        var m = w.Monster(1001, x);
        m.EngineObject!.Position = new Vector3(x, 0, 0);
        m.Attributes!.CollisionType = kind;
        m.Attributes.CollisionCd = cd;
        return m;
    }

    [Fact]
    public void Two_monsters_of_one_kind_touching_in_one_step_hurt_once_and_the_second_waits_for_the_next_opening()
    {
        using var w = new CombatWorld();
        var first = Toucher(w, 0, 1);
        var second = Toucher(w, 0, 1, -0.3f);
        w.Cull();
        w.Step();
        Assert.Equal(1, Hurts(w));
        // The shared opening goes to the first monster, and only the one that did the hurting gets
        // a record.
        Assert.True(Contact(w).IsHurtEntity(first.ID, 1));
        Assert.False(Contact(w).IsHurtEntity(second.ID, 1));
        float open = Contact(w).collisionAstrictDatas[0].MAX_CD;
        // Rounded up with one step to spare, so that float error cannot leave the timer just
        // short: an opening of 1 s at 0.05 s a step gives 21 steps.
        int steps = (int)Math.Ceiling(open / XFrame.LOGIC_FIX_LEN) + 1;
        for (int i = 0; i < steps; i++) w.Step();
        Assert.Equal(2, Hurts(w));
        Assert.True(Contact(w).IsHurtEntity(second.ID, 1));
    }

    [Theory]
    [InlineData(1.0f, 2)]   // first contact, then once per second of battle time (t = 0 and 1.05 within 2 s)
    [InlineData(0f, 40)]    // every step
    public void A_monster_without_a_kind_is_limited_by_its_own_cool_down(float cd, int hurts)
    {
        using var w = new CombatWorld();
        Toucher(w, -1, cd);
        w.Cull();
        for (int i = 0; i < 40; i++) w.Step();
        Assert.Equal(hurts, Hurts(w));
    }

    [Fact]
    public void No_contact_from_a_kind_out_of_range_from_off_screen_or_at_exact_touching()
    {
        using var w = new CombatWorld();
        // Kind 3 has no entry to open, so this monster never hurts although its cool-down is 0.
        Toucher(w, 3, 0);
        var edge = Toucher(w, -1, 0);
        // At a distance equal to the sum of both radii the bodies only touch, and contact needs a
        // real overlap.
        float reach = w.Hero.Attributes!.Radius + edge.Attributes!.Radius;
        edge.EngineObject!.Position = new Vector3(reach, 0, 0);
        w.Cull();
        for (int i = 0; i < 5; i++) w.Step();
        Assert.Equal(0, Hurts(w));

        using var far = new CombatWorld();
        Toucher(far, -1, 0);
        // Moved before Cull, so that culling finds the overlapping pair out of view.
        far.Camera.Xform.Position = new Vector3(100, 100, -10);
        far.Cull();
        for (int i = 0; i < 5; i++) far.Step();
        Assert.Equal(0, Hurts(far));
    }

    [Fact]
    public void The_kind_timers_stop_while_the_hero_is_dead_and_a_departed_monster_loses_its_record()
    {
        using var w = new CombatWorld();
        var m = Toucher(w, 0, 1);
        w.Cull();
        w.Step();
        float cd = Contact(w).collisionAstrictDatas[0].cd;
        w.Hero.Attributes!.IsDead = true;
        for (int i = 0; i < 5; i++) w.Step();
        Assert.Equal(cd, Contact(w).collisionAstrictDatas[0].cd);
        w.Hero.Attributes.IsDead = false;

        Assert.Equal(1, Contact(w).hurtTarget.Count);
        w.W.Entities.DestroyEntity(m);
        // The record in hurtTarget is checked after the frame ends, when the destruction has been
        // carried out.
        w.W.EndFrame();
        Assert.Equal(0, Contact(w).hurtTarget.Count);
    }
}
