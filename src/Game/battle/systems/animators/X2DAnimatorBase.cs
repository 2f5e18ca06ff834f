using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// An entity body's animation player, chosen from what its model carries: the sprite-frame kind
/// for models with a sprite, a static kind for anything else.
/// </summary>
public abstract class X2DAnimatorBase
{
    public string stateName = "";
    public bool isLoop;
    protected float speed = 1;
    public XGameObject? xGameObject;

    public virtual float Speed
    {
        get => speed;
        set => speed = value;
    }

    public void Play(string stateName, bool isLoop)
    {
        this.stateName = stateName;
        this.isLoop = isLoop;
        RealPlay();
    }

    public void CrossFade(string stateName, bool isLoop) => Play(stateName, isLoop);

    protected abstract void RealPlay();

    public virtual bool IsInTransition(int layer) => false;

    /// <summary>
    /// The battle art is drawn facing right, while the facing rule says "flipped" for a body turned
    /// towards +x (art drawn facing left): a body is mirrored exactly when it faces left.
    /// </summary>
    public const bool ArtFacesRight = true;

    /// <summary>Whether the sprite is drawn mirrored for the facing rule's flip.</summary>
    public static bool Mirrored(bool isFlip) => isFlip != ArtFacesRight;

    public abstract void SetFlip(bool isFlip);

    public virtual bool IsBecameVisible() => false;

    public virtual string GetSkin() => "";

    public virtual void SetSkin(string name) { }

    public virtual void Release()
    {
        stateName = "";
        isLoop = false;
        speed = 1;
        xGameObject = null;
    }

    /// <summary>Picks and prepares the animator of a freshly loaded model.</summary>
    public static X2DAnimatorBase Build(SceneObject model, XGameObject body)
    {
        var sprite = model.TryGet<SpriteView>(out var sv) ? sv : null;
        if (sprite != null && !string.IsNullOrEmpty(body.Tag))
        {
            var sp = XCommonObjectPool<X2DSpAnim>.Get();
            sp.xGameObject = body;
            sp.Init(model, sprite, body.Tag);
            return sp;
        }
        var nul = new X2DNullAnim();
        nul.Init(sprite);
        return nul;
    }
}
