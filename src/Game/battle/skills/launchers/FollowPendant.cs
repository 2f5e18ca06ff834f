using System.Numerics;
using Platform;

namespace Game.Battle.Skills;

/// <summary>Makes an emitter float after its target: each late frame it moves part of the way to the target plus its offset.</summary>
public sealed class FollowPendant : Comp, ILateFrame
{
    public Xform? target;
    public float lerpSpeed = 2;
    public Vector3 offset = new(-0.9f, 0.9f, 0);

    public void LateFrame()
    {
        if (target == null || !target.Obj.IsAlive) return;
        var goal = target.Position + offset;
        float t = Math.Clamp(lerpSpeed * Clock.Delta, 0, 1);
        Obj.Xform.Position = Vector3.Lerp(Obj.Xform.Position, goal, t);
    }
}
