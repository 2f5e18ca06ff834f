using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>Measures the distance from its object to a target every frame.</summary>
public class XDistance : Comp, IFrame
{
    public Xform? target;
    [NotSaved] public float len;

    public void Frame()
    {
        if (target != null && target.IsAlive) len = Vector3.Distance(target.Position, Xform.Position);
    }
}
