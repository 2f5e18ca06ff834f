using System.Numerics;
using Game.Battle.World;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// A boss bullet: flies straight for its launch distance, homes on its target for a limited time, then
/// turns back toward its launch point for good. Each frame it moves once by its speed and turns once by at
/// most its turn rate, so the launch covers <see cref="startDis"/> and the turn keeps to <see cref="rotationSpeed"/>.
/// </summary>
public sealed class XBossHeadBulletTest : Comp, IFrame
{
    public float speed = 4;
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 90;
    /// <summary>Launch distance in units.</summary>
    public float startDis = 3;
    /// <summary>Seconds of homing; not refilled by a later <see cref="Play"/>.</summary>
    public float maxTime = 6;
    public SceneObject? target;

    public float _startDis;
    public Vector3 startV3;
    public bool isPlay;

    public enum Phase { Stopped, Launch, Homing, Return }

    public Phase Current => !isPlay ? Phase.Stopped : _startDis > 0 ? Phase.Launch : maxTime > 0 ? Phase.Homing : Phase.Return;

    public void Play()
    {
        isPlay = true;
        _startDis = startDis;
        startV3 = Xform.Position;
    }

    public void Frame()
    {
        if (DebugDraw.Enabled) DebugDraw.Ray(Xform.Position, Xform.Up, Color.Red);
        if (!isPlay) return;
        float dt = Clock.Delta;
        if (_startDis > 0) _startDis -= dt * speed;
        else if (maxTime > 0)
        {
            if (target != null && target.IsAlive)
            {
                maxTime -= dt;
                Turn(XVector2D.AngleToQuaternion(target.Xform.Position - Xform.Position), dt);
            }
        }
        else Turn(XVector2D.AngleToQuaternion(startV3 - Xform.Position), dt);
        Xform.Position += Xform.Up * speed * dt;
    }

    void Turn(Quaternion q, float dt) => Xform.Rotation = MathX.RotateTowards(Xform.Rotation, q, rotationSpeed * dt);
}
