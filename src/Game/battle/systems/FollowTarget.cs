using Platform;

namespace Game.Battle.Systems;

/// <summary>Keeps its object on the target's world position, after all updates of every frame.</summary>
public class FollowTarget : Comp, ILateFrame
{
    public Xform? target;

    public void LateFrame()
    {
        if (target != null && target.Obj.IsAlive) Xform.Position = target.Position;
    }
}
