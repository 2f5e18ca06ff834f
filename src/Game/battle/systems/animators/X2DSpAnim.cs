using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// Sprite-frame bodies (the common template "CommSpAnim"): plays the frames the pre-loaded sprite
/// map holds for the body's tag through the model's <see cref="XSpriteAnimatorWrap"/>. "idle" is
/// played as "move".
/// </summary>
public class X2DSpAnim : X2DAnimatorBase
{
    public const string PATH = "CommSpAnim";

    public XSpriteAnimatorWrap? animatorWrap;

    public static bool Is(SceneObject model) => model.Get<XSpriteAnimatorWrap>() != null;

    public override void Init(SceneObject model)
    {
        animatorWrap = model.Get<XSpriteAnimatorWrap>();
        base.Init(model);
    }

    public void SetSprites(Dictionary<string, List<Sprite>>? map)
    {
        if (animatorWrap == null || map == null) return;
        animatorWrap.SetSprites(map);
        // Until its state plays, the body stands on its first "move" frame rather than showing
        // nothing (a fresh template) or the last body's frame (a pooled one).
        var still = map.TryGetValue("move", out var move) && move.Count > 0 ? move[0] : map.Values.FirstOrDefault(l => l.Count > 0)?[0];
        if (still != null && animatorWrap.spriteRenderer != null) animatorWrap.spriteRenderer.Sprite = still;
    }

    public override void RealPlay()
    {
        if (stateName == "idle") stateName = "move";
        animatorWrap?.Play(stateName, isLoop);
    }

    public override void SetFlip(bool isFlip)
    {
        if (animatorWrap?.spriteRenderer is { } r) r.FlipX = Mirrored(isFlip);
    }

    public override bool IsBecameVisible() => animatorWrap != null && animatorWrap.visible;

    public override void Release()
    {
        // The player stays with the pooled model: the next body must not start mirrored.
        if (animatorWrap?.spriteRenderer is { } r) r.FlipX = Mirrored(false);
        Reset();
        animatorWrap = null;
        transform = null;
        XCommonObjectPool<X2DSpAnim>.Release(this);
    }
}
