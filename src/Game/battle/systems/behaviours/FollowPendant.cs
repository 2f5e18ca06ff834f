using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>A pendant effect that trails its owner's body: after every frame it closes a part of the gap, on scaled time.</summary>
public class FollowPendant : Comp, ILateFrame
{
    public Xform? target;
    public float lerpSpeed = 2;
    public Vector3 offset;

    public void LateFrame() => Step(Clock.Delta);

    public void Step(float dt)
    {
        if (target == null || !target.IsAlive) return;
        var goal = target.Position + offset;
        float t = Math.Clamp(lerpSpeed * dt, 0, 1);
        var p = Xform.Position;
        Xform.Position = p + (goal - p) * t;
    }
}
