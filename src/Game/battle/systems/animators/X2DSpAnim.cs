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
        if (animatorWrap != null && map != null) animatorWrap.SetSprites(map);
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
