/*
 * Plays a body's animations through the skeleton player on its model. Init binds that player and
 * lets the base class store the transform that SetFlip scales. RealPlay keeps the track entry it
 * starts, which IsInTransition reads until Release clears it and pools the object.
 */
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Bodies drawn by a skeleton: animations on track 0, skins by name, flip through the model's scale.</summary>
public class XSkeletalAnim : X2DAnimatorBase
{
    public SkeletonPlayer? skAnim;
    public TrackPlay? trackEntry;

    public static bool Is(SceneObject model) => model.Get<SkeletonPlayer>() != null;

    public override void Init(SceneObject model)
    {
        skAnim = model.Get<SkeletonPlayer>();
        base.Init(model);
    }

    public override void SetSkin(string skinName)
    {
        if (skAnim == null) return;
        skAnim.SetSkin(skinName);
        skAnim.ResetToSetupPose();
    }

    public override string? GetSkin() => skAnim?.Skin;

    public override void RealPlay()
    {
        if (skAnim == null || !skAnim.HasAnimation(stateName)) return;
        trackEntry = skAnim.SetAnimation(0, stateName, isLoop);
    }

    /// <summary>
    /// True until the last started entry completes, false before any has started; layerIndex is
    /// ignored.
    /// </summary>
    public override bool IsInTransition(int layerIndex) => trackEntry != null && !trackEntry.IsComplete;

    public override void SetFlip(bool isFlip)
    {
        // isFlip false gives an x scale of -1, isFlip true gives 1.
        if (transform != null) transform.LocalScale = Mirrored(isFlip) ? new System.Numerics.Vector3(-1, 1, 1) : System.Numerics.Vector3.One;
    }

    /// <summary>On screen when culling sees a part of the skeleton.</summary>
    public override bool IsBecameVisible() => skAnim != null && skAnim.IsAlive && skAnim.IsSeen;

    public override void Release()
    {
        var skins = skAnim?.SkinNames;
        // Selects the last listed skin, c out of a, b, c, while skAnim is still set.
        if (skAnim != null && skins is { Count: > 0 }) skAnim.SetSkin(skins[^1]);
        Reset();
        skAnim = null;
        trackEntry = null;
        transform = null;
        XCommonObjectPool<XSkeletalAnim>.Release(this);
    }
}
