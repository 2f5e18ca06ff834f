using Platform;

namespace Game.Prototypes;

/// <summary>Gives its object's 2D body a physics material made from two numbers, before the first frame.</summary>
public sealed class PhysicsMaterial : Comp, IFirstFrame
{
    public float friction = 0.4f;
    public float bounciness;

    public void FirstFrame()
    {
        var body = Obj.Get<Body2D>();
        if (body == null) return;
        body.Material = new Material2D { Name = Obj.Name, Friction = friction, Bounciness = bounciness };
    }
}
