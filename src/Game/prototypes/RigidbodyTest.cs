using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Pushes its 2D body up by a force (<see cref="Test"/>), or moves it up by a distance over a time and stops it (<see cref="Test2"/>).</summary>
public sealed class RigidbodyTest : Comp, IFirstFrame
{
    public static readonly Vector2 Up = new(0, 1);

    public Body2D? rigidbody2D;
    /// <summary>Size of the upward force of <see cref="Test"/>.</summary>
    public float value = 10;
    public float mass = 1;
    public float drag;
    /// <summary>Distance in units and duration in seconds of the move of <see cref="Test2"/>.</summary>
    public float dis = 3, time = 1.5f;
    public RoutineHandle? co;

    public void FirstFrame() => rigidbody2D = Obj.Get<Body2D>();

    public void Test()
    {
        if (rigidbody2D == null) return;
        rigidbody2D.Mass = mass;
        rigidbody2D.LinearDrag = drag;
        rigidbody2D.AddForce(Up * value);
    }

    public void Test2()
    {
        if (rigidbody2D == null) return;
        if (co != null) Routines.Stop(co);
        rigidbody2D.Velocity = time > 0 ? Up * dis / time : Vector2.Zero;
        co = Routines.Start(this, TimeLog(time));
    }

    public IEnumerator<Wait> TimeLog(float time)
    {
        yield return Wait.Seconds(time);
        if (rigidbody2D != null) rigidbody2D.Velocity = Vector2.Zero;
        co = null;
    }
}
