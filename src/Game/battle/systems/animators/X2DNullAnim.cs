using Platform;

namespace Game.Battle.Systems;

/// <summary>A model that cannot animate: its static sprite, on screen when a camera sees it.</summary>
public class X2DNullAnim : X2DAnimatorBase
{
    public SpriteView? sp;

    public override void Init(SceneObject model) => sp = model.Get<SpriteView>();

    public override void RealPlay() { }

    public override bool IsBecameVisible() => sp != null && sp.IsAlive && sp.IsSeen;

    public override void Release()
    {
        base.Release();
        sp = null;
    }
}
