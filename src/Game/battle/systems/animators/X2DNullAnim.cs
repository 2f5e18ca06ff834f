using Platform;

namespace Game.Battle.Systems;

/// <summary>A model that cannot animate: a static sprite or nothing.</summary>
public class X2DNullAnim : X2DAnimatorBase
{
    SpriteView? sp;

    public void Init(SpriteView? sprite) => sp = sprite;

    protected override void RealPlay() { }

    public override void SetFlip(bool isFlip)
    {
        if (sp != null) sp.FlipX = Mirrored(isFlip);
    }

    public override void Release()
    {
        base.Release();
        sp = null;
    }
}
