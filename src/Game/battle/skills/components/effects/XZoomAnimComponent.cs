using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Battle.Skills;

/// <summary>
/// Grows the visual's "root" in over the record's time when the entity appears and shrinks it away over the last
/// stretch of the entity's life; the component withdraws when the shrink starts. The root's own scale is the
/// full size, and it gets that scale back when the entity ends, so a pooled visual is never left shrunk.
/// </summary>
public class XZoomAnimComponent : XAbilityComponent, ILogicFrame
{
    public const string RootName = "root";

    public float time;
    public float duration;
    public Xform? root;
    /// <summary>The root's scale as the visual was made: the size the grow ends at.</summary>
    public Vector3 restScale = Vector3.One;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        time = ((XZoomAnimEffectData)data!).AnimTime;
        duration = entity.Duration - time;
        root = entity.Transform?.FindByName(RootName);
        if (root == null) return;
        restScale = root.LocalScale;
        Tweens.KillOf(root);
        root.LocalScale = Vector3.Zero;
        ScaleTo(restScale);
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        duration -= deltaTime;
        if (!XCountdown.Over(duration)) return;
        if (root != null)
        {
            Tweens.KillOf(root);
            ScaleTo(Vector3.Zero);
        }
        DetachFromHost();
    }

    void ScaleTo(Vector3 to)
    {
        if (root == null) return;
        if (time <= 0) root.LocalScale = to;
        else Tweens.Scale(root, to, time).On(TimeKind.Scaled);
    }

    public override void UnInitilize()
    {
        if (root != null && root.Obj.IsAlive)
        {
            Tweens.KillOf(root);
            root.LocalScale = restScale;
        }
        base.UnInitilize();
    }

    public override void OnRecycle()
    {
        time = 0;
        duration = 0;
        root = null;
        restScale = Vector3.One;
        XCommonObjectPool<XZoomAnimComponent>.Release(this);
    }
}
