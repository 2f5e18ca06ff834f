/*
 * Follows battle effects through XFxSystem, from creation to their return to the pool. CreateFx
 * registers an effect in _fxs under a new InstanceID, its time argument decides when it ends, and
 * DestroyFx removes it at once or through a timer. Timers only move when a test updates them.
 */
using System.Numerics;
using Game.Battle.Systems;
using XFramework;

namespace Game.Tests.Battle;

public class EffectTests
{
    /// <summary>
    /// The pool is static and outlives a single world, so tests compare this count before and after
    /// a step instead of expecting a fixed number.
    /// </summary>
    static int Pooled => XCommonObjectPool<XFx>.Pool.countInactive;

    [Fact]
    public void Effects_live_until_destroyed_at_once_or_by_their_timer()
    {
        using var w = new BattleEntityWorld();
        var fxs = w.World.XFxSystem;
        fxs.OnEnter();
        // A time of -1 keeps the effect until it is destroyed by hand.
        var kept = fxs.CreateFx("fx_explosion", new Vector3(1, 2, 0), -1);
        Assert.Equal(1, kept.InstanceID);
        Assert.Equal(new Vector3(1, 2, 0), kept.Position);
        // A time of 0 ends the effect before the call returns, so it already carries the released
        // id -1.
        var gone = fxs.CreateFx("fx_hit", Vector3.Zero, 0);
        Assert.Equal(-1, gone.InstanceID);
        Assert.Equal(new[] { 1 }, fxs._fxs.Keys);

        // a delayed destroy replaced by an immediate one: the timer never fires
        var timed = fxs.CreateFx("fx_hit", Vector3.Zero, -1);
        fxs.DestroyFx(timed, 1.5f);
        Assert.NotEqual(0u, timed.Token);
        int before = Pooled;
        // Destroying at once must also drop the pending timer and clear Token, or the timer would
        // later hit an instance that is back in the pool.
        fxs.DestroyFx(timed, true);
        Assert.Equal((before + 1, 0u), (Pooled, timed.Token));
        fxs.InnerDestroyFx(timed);  // a second destroy pools nothing
        Assert.Equal(before + 1, Pooled);

        var delayed = fxs.CreateFx("fx_hit", Vector3.Zero, 0.5f);
        Assert.True(fxs._fxs.ContainsKey(delayed.InstanceID));
        w.T.Timers.Update(0.3f, 0.3f);
        Assert.True(fxs._fxs.ContainsKey(delayed.InstanceID));
        // 0.3 s was short of the 0.5 s delay; 0.6 s in total passes it.
        w.T.Timers.Update(0.3f, 0.3f);
        Assert.Equal(-1, delayed.InstanceID);

        int live = fxs._fxs.Count;
        fxs.InnerDestroyFx("not an effect"); // logged, nothing changes
        Assert.Equal(live, fxs._fxs.Count);

        fxs.Clear();
        Assert.Empty(fxs._fxs);
        // Entering again after Clear restarts the ids at 1.
        fxs.OnEnter();
        Assert.Equal(1, fxs.CreateFx("fx_hit", false).InstanceID);
    }

    /// <summary>
    /// The template speed is 1, so ratio 0.5 gives 2 and ratio 2 gives 0.5. A ratio of 0 gives
    /// speed 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0f, 0f)]
    public void The_speed_ratio_divides_the_template_speed(float ratio, float expected)
    {
        using var w = new BattleEntityWorld();
        var fxs = w.World.XFxSystem;
        for (int round = 0; round < 2; round++)
        {
            // the second round reuses the pooled instance: its base speed is still the template's
            var fx = fxs.CreateFx("fx_explosion", false).Init(-1, round == 0 ? ratio : 1);
            fx.Play(Vector3.Zero, Quaternion.Identity, Vector3.One, 1);
            var emitter = Assert.Single(fx.particles);
            Assert.Equal(round == 0 ? expected : 1f, emitter.SimulationSpeed, 4);
            Assert.True(emitter.IsPlaying);
            Assert.True(fx.spriteFrameWrap!.isPlay);
            fxs.DestroyFx(fx, true);
            Assert.False(emitter.IsPlaying);
        }
    }

    [Fact]
    public void A_missing_template_gives_an_effect_without_root_that_plays_and_dies_quietly()
    {
        using var w = new BattleEntityWorld();
        var fxs = w.World.XFxSystem;
        var fx = fxs.CreateFx("NoSuchEffect", new Vector3(3, 3, 0), -1);
        Assert.Null(fx.Root);
        // Root stays null for this effect, so playing and destroying it must both work without
        // one.
        fx.Play(Vector3.One, Quaternion.Identity, Vector3.One, 1);
        fxs.DestroyFx(fx, true);
        Assert.Empty(fxs._fxs);
    }
}
