/*
 * Checks the flash and the body effect that a monster's renderer shows on a hit. Each test builds
 * its own battle world and moves time by hand: Timers.Update advances the clock that spaces the
 * flashes, PostUpdate runs down the flash and the effect. Hits go straight to
 * XRenderComponent.OnHit or, for the effect, through the hit system with a group id.
 */
using Game.Battle.Systems;
using Platform;

namespace Game.Tests.Battle;

public class HitFlashTests
{
    static float Amount(Game.Battle.World.XEntity e) => e.Renderer!.renderer!.Params.GetFloat(RenderParams.FlashAmount);

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.6f, 2)]
    public void A_second_hit_flashes_only_after_the_interval(float gap, int flashes)
    {
        using var w = new BattleEntityWorld();
        var m = w.Monster(1001);
        var starts = new HashSet<double>();
        foreach (var step in new[] { 1f, gap })
        {
            w.T.Timers.Update(step, step);
            XRenderComponent.OnHit(m);
            // A new flash changes lastflashInterval, so the set keeps a single value when the
            // second hit starts none.
            starts.Add(m.Renderer!.lastflashInterval);
            m.Renderer.PostUpdate(0.01f, 0.01f);
        }
        Assert.Equal(flashes, starts.Count);
    }

    [Fact]
    public void The_flash_falls_linearly_over_0_4_s_stands_still_when_paused_and_ends_at_0()
    {
        using var w = new BattleEntityWorld();
        var m = w.Monster(1001);
        w.T.Timers.Update(5, 5);
        XRenderComponent.OnHit(m);
        var r = m.Renderer!;
        r.PostUpdate(0.1f, 0.1f);
        Assert.Equal(0.75f, Amount(m), 3);
        // The first argument alone drives the fade: 1 - 0.1 / 0.4 = 0.75 holds while it is 0.
        r.PostUpdate(0, 0.1f);
        Assert.Equal(0.75f, Amount(m), 3);
        r.PostUpdate(0.2f, 0.2f);
        Assert.Equal(0.25f, Amount(m), 3);
        r.PostUpdate(0.2f, 0.2f);
        Assert.Equal((0f, false), (Amount(m), r.isPlay));

        w.T.Timers.Update(1, 1);
        XRenderComponent.OnHit(m);
        r.PostUpdate(0.1f, 0.1f);
        XRenderComponent.Reset(m);
        Assert.Equal(0f, Amount(m));
    }

    [Fact]
    public void Only_the_hit_effect_group_puts_one_effect_on_the_body_for_0_15_s()
    {
        using var w = new BattleEntityWorld();
        var m = w.Monster(1001);
        var hits = w.World.XHitSystem;
        hits.OnHit(113, m);
        Assert.Null(m.Renderer!.hitEff);
        hits.OnHit(114, m);
        var eff = m.Renderer.hitEff;
        Assert.NotNull(eff);
        Assert.Same(m.EngineObject!.transform, eff!.Xform.Parent);
        m.Renderer.PostUpdate(0.1f, 0.1f);
        hits.OnHit(114, m);
        Assert.Same(eff, m.Renderer.hitEff);
        // 0.1 + 0.1 passes 0.15, so the effect goes; had the repeated hit restarted its time, it
        // would still be there.
        m.Renderer.PostUpdate(0.1f, 0.1f);
        Assert.Null(m.Renderer.hitEff);
    }
}
