using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// Sprite-frame animation: the states of a model are the battle atlas's frames "&lt;tag&gt;-&lt;state&gt;_&lt;n&gt;".
/// </summary>
public class X2DSpAnim : X2DAnimatorBase
{
    public const string PATH = "CommSpAnim";
    public const string ATLAS = "CombatEntity";
    public const float FPS = 8;
    static readonly string[] States = ["idle", "move", "die", "hurt", "attack"];

    SpriteView? view;
    FrameAnimator? animator;

    public override float Speed
    {
        get => speed;
        set
        {
            speed = value;
            if (animator != null) animator.Speed = value;
        }
    }

    public void Init(SceneObject model, SpriteView sprite, string tag)
    {
        view = sprite;
        // A pooled model may carry the frames of another tag: start from a fresh player and no sprite.
        foreach (var old in model.Components.OfType<FrameAnimator>().ToList())
        {
            if (!old.Enabled) continue;
            old.Enabled = false;
            model.Remove(old);
        }
        animator = model.Add<FrameAnimator>();
        sprite.Sprite = null;
        var atlas = AssetStore.LoadAtlas(R.Path.ATLAS_PATH + ATLAS);
        if (atlas == null) return;
        foreach (var state in States)
        {
            var frames = FrameClip.NumberedFrames(atlas, tag + "-" + state);
            if (frames.Count > 0) animator.AddState(state, frames, FPS, state != "die");
        }
        if (animator.HasState("idle")) animator.Play("idle", restart: true);
        else if (atlas.Find(tag) is { } still) sprite.Sprite = still;
    }

    protected override void RealPlay()
    {
        if (animator != null && animator.HasState(stateName)) animator.Play(stateName, restart: true);
    }

    public override void SetFlip(bool isFlip)
    {
        if (view != null) view.FlipX = Mirrored(isFlip);
    }

    public override bool IsBecameVisible() => view?.IsSeen ?? false;

    public override void Release()
    {
        base.Release();
        if (view != null) view.FlipX = false;
        view = null;
        animator = null;
        XCommonObjectPool<X2DSpAnim>.Release(this);
    }
}
