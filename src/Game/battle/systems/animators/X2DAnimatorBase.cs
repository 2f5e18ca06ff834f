using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// An entity body's animation player behind one interface, whatever draws the body: an engine
/// animator (<see cref="XAnimator"/>), a skeleton (<see cref="XSkeletalAnim"/>), sprite frames
/// (<see cref="X2DSpAnim"/>) or a static sprite (<see cref="X2DNullAnim"/>). Pooled per kind.
/// </summary>
public abstract class X2DAnimatorBase
{
    public float m_speed = 1;
    public bool m_enable = true;
    /// <summary>The state last requested.</summary>
    public string stateName = "";
    public bool isLoop;
    public XGameObject? xGameObject;
    /// <summary>The model's transform.</summary>
    public Xform? transform;

    public virtual void SyncSpeed(X2DAnimatorBase animator) { }

    public virtual void SyncEnable(X2DAnimatorBase animator) { }

    public virtual void SetSkin(string skinName) { }

    public virtual string? GetSkin() => null;

    public virtual void Init(SceneObject model)
    {
        transform = model.Xform;
        SyncSpeed(this);
        SyncEnable(this);
    }

    public virtual void Reset()
    {
        stateName = "";
        xGameObject = null;
    }

    public virtual void Release() => Reset();

    public virtual bool IsAnimStateValid() => !string.IsNullOrEmpty(stateName);

    public virtual void CrossFade(string stateName, bool isLoop)
    {
        this.stateName = stateName;
        this.isLoop = isLoop;
        RealPlay();
    }

    public abstract void RealPlay();

    public virtual bool IsInTransition(int layerIndex) => false;

    public virtual void SetFlip(bool isFlip) { }

    /// <summary>
    /// The battle art is drawn facing right, while the facing rule says "flipped" for a body turned
    /// towards +x (art drawn facing left): a body is mirrored exactly when it faces left.
    /// </summary>
    public const bool ArtFacesRight = true;

    /// <summary>Whether the sprite is drawn mirrored for the facing rule's flip.</summary>
    public static bool Mirrored(bool isFlip) => isFlip != ArtFacesRight;

    /// <summary>Whether the body is on screen.</summary>
    public virtual bool IsBecameVisible() => false;

    public void Play(string stateName, bool isLoop)
    {
        this.stateName = stateName;
        this.isLoop = isLoop;
        RealPlay();
    }

    public string StateName => stateName;

    public float speed
    {
        get => m_speed;
        set
        {
            m_speed = value;
            SyncSpeed(this);
        }
    }

    public bool enabled
    {
        get => m_enable;
        set => m_enable = value;
    }

    /// <summary>Picks and prepares the animator of a freshly loaded model.</summary>
    public static X2DAnimatorBase Build(SceneObject model, XGameObject body)
    {
        if (XAnimator.Is(model))
        {
            var a = XCommonObjectPool<XAnimator>.Get();
            a.xGameObject = body;
            a.Init(model);
            return a;
        }
        if (XSkeletalAnim.Is(model))
        {
            var s = XCommonObjectPool<XSkeletalAnim>.Get();
            s.xGameObject = body;
            s.Init(model);
            return s;
        }
        if (X2DSpAnim.Is(model))
        {
            var sp = XCommonObjectPool<X2DSpAnim>.Get();
            sp.xGameObject = body;
            sp.Init(model);
            if (!string.IsNullOrEmpty(body.Tag) && XPreActionMgr.Shared.SpAnimMap.TryGetValue(body.Tag, out var frames))
                sp.SetSprites(frames);
            return sp;
        }
        var nul = XCommonObjectPool<X2DNullAnim>.Get();
        nul.Init(model);
        return nul;
    }
}
