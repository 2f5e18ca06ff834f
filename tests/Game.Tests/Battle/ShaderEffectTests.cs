/*
 * Drives a dissolve and a rim effect by hand, with no battle around them, and reads back the
 * shader and parameters they leave on a sprite. The dissolve goes through SetRenderer,
 * ReplaceShader, Active, Update and Reset in that order, and the rim effect then takes over the
 * same restored sprite.
 */
using Game.Battle.Systems;
using Platform;

namespace Game.Tests.Battle;

public class ShaderEffectTests
{
    [Fact]
    public void A_dissolve_runs_over_its_time_then_finishes_once_and_a_rim_ends_at_its_minimum()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var on = SceneObject.Create("a").Add<SpriteView>();
        var other = SceneObject.Create("b").Add<SpriteView>();
        // SetRenderer keeps only sprites whose shader matches the one passed in, so this one must
        // be left out.
        IShaderEffect.SetShader(other, "Custom");
        var dissolve = new XDissolveEffect();
        dissolve.SetRenderer([on, other], IShaderEffect.DefaultShader);
        Assert.Same(on, Assert.Single(dissolve.rendererList));
        dissolve.ReplaceShader("Dissolve");
        dissolve.Active(1);
        Assert.Equal("Dissolve", IShaderEffect.ShaderOf(on));
        dissolve.Update(0.25f, 0.25f);
        Assert.Equal(0.25f, on.Params.GetFloat("_Dissolve"), 3);
        dissolve.Update(1, 1);
        dissolve.Update(0.1f, 0.1f);
        Assert.True(dissolve.isFinish);
        Assert.False(dissolve.IsEnable());
        dissolve.Reset(IShaderEffect.DefaultShader);
        Assert.Equal(IShaderEffect.DefaultShader, IShaderEffect.ShaderOf(on));

        var rim = new XHitEffect();
        rim.SetRenderer([on], IShaderEffect.DefaultShader);
        rim.Active(0.1f);
        Assert.Equal(0f, on.Params.GetFloat("_RimMin"));
        rim.Update(0.2f, 0.2f);
        rim.Update(0.2f, 0.2f);
        Assert.Equal(1f, on.Params.GetFloat("_RimMin"));
    }
}
