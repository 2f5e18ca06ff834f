/*
 * Active restarts the timer and writes the starting values, then the base Update counts time down
 * and OnUpdate turns what is left into progress; renderers must be listed before Active for the
 * shader swap to reach them.
 */
namespace Game.Battle.Systems;

/// <summary>Dissolves its renderers over the effect's time ("_Dissolve" from 0 to 1), optionally on a replacement shader.</summary>
public class XDissolveEffect : IShaderEffect
{
    string? replaceShader;

    public void ReplaceShader(string shader) => replaceShader = shader;

    public new void Active(float duration)
    {
        base.Active(duration);
        if (mpb == null)
        {
            mpb = new PropertyBlock();
            mpb.SetColor("_DissolveColor", Hex("#FFF012"));
            mpb.SetColor("_DissolveColor1", Hex("#FF3E00"));
            mpb.SetColor("_DissolveParam", Hex("#0C0606"));
        }
        if (replaceShader != null) foreach (var r in rendererList) SetShader(r, replaceShader);
        mpb.SetFloat("_Dissolve", 0);
        SetPropertyBlock();
    }

    public override void OnUpdate(float deltaTime, float unscaledDeltaTime)
    {
        // Time counts down, so progress is the share used up: 0.5 left of 2 gives 0.75. A zero
        // duration gives 1 without dividing.
        mpb?.SetFloat("_Dissolve", duration > 0 ? 1 - time / duration : 1);
        SetPropertyBlock();
    }

    public override void Reset(string? shader)
    {
        enable = false;
        if (shader != null) foreach (var r in rendererList) SetShader(r, shader);
    }
}
