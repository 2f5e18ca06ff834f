using System.Numerics;
using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>Base of the monster AI components; inactive until the entity switches it on.</summary>
public abstract class XBaseAIComponent : XComponent
{
    public bool isActive;

    /// <summary>The entity has been created: the AI starts deciding.</summary>
    public virtual void Active() => isActive = true;

    public virtual void SetActive(bool active) => isActive = active;

    /// <summary>True while the entity walks or stands: only then does the AI steer it.</summary>
    public static bool CanSteer(XEntity e) => e.CurState is XStateDefine.XState_Move or XStateDefine.XState_Idle;

    /// <summary>
    /// One chase step: drops a target that is gone, takes the first opponent when there is none and
    /// reports the direction towards it. Nothing happens outside Move and Idle or without an opponent.
    /// </summary>
    public static void ChaseStep(XEntity e, ref XEntity? target)
    {
        if (!CanSteer(e)) return;
        target = FollowTarget(e, target);
        if (target == null) return;
        ReportDirTo(e, target.MoveObj?.Position ?? Vector3.Zero);
    }

    /// <summary>The target kept while valid, else the first opponent of the entity (or none).</summary>
    public static XEntity? FollowTarget(XEntity e, XEntity? target)
    {
        if (target != null && !XEntity.ValideEntity(target)) target = null;
        if (target != null) return target;
        var opponents = e.Content?.XEntitySystem?.GetOpponent(e);
        return opponents != null && opponents.Count > 0 ? opponents[0] : null;
    }

    /// <summary>Reports the normalised direction from the entity's move object to the point (zero when on it).</summary>
    public static void ReportDirTo(XEntity e, Vector3 point)
    {
        var from = e.MoveObj?.Position ?? Vector3.Zero;
        var d = point - from;
        float len = d.Length();
        e.Action?.ReportMoveDirAction(len <= 1e-5f ? Vector3.Zero : d / len);
    }
}
