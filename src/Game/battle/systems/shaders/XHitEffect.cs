/*
 * Active writes _RimMin as 0, and OnFinish, reached from the base Update once time has fallen
 * below zero, writes it as 1.
 */
namespace Game.Battle.Systems;

/// <summary>A white rim light on its renderers for the effect's time.</summary>
public class XHitEffect : IShaderEffect
{
    public override void Active(float duration)
    {
        base.Active(duration);
        if (mpb == null)
        {
            mpb = new PropertyBlock();
            mpb.SetColor("_RimColor", Hex("#FFFFFF"));
            mpb.SetFloat("_RimMax", 1);
        }
        mpb.SetFloat("_RimMin", 0);
        SetPropertyBlock();
    }

    /// <summary>
    /// The values stay constant between start and finish, so this drops the base's per-frame
    /// rewrite.
    /// </summary>
    public override void OnUpdate(float deltaTime, float unscaledDeltaTime) { }

    public override void OnFinish()
    {
        mpb?.SetFloat("_RimMin", 1);
        SetPropertyBlock();
    }
}
