using System.Globalization;
using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Extensions;
using XFramework.Utility;

namespace Game.Prototypes;

/// <summary>
/// A missile that flies straight at a target picked at random; on reaching it, it picks the next one and
/// first loops in timed turn steps before heading for it.
/// </summary>
public sealed class Skill115 : Comp, IFrame
{
    /// <summary>Arrival: closer than 0.1 units to the picked target's position.</summary>
    public const float ArriveSqr = 0.01f;

    public float timeScale = 0.5f;
    /// <summary>Units per second while heading for the target.</summary>
    public float speed = 5;
    /// <summary>Units per second while looping.</summary>
    public float angleSpeed = 5;
    /// <summary>Degrees of one turn step, and the facing tolerance that ends the loop.</summary>
    public float angle = 60;
    public float changeMaxInterval = 0.5f;
    public float resetTimeMax = 1;
    public int randomCountMin = 1, randomCountMax = 2;
    public SceneObject[] targets = [];
    public SceneObject? target;

    public float maxAngle;
    /// <summary>The target's position when it was picked; later moves of the target are not followed.</summary>
    public Vector3 targetPos;
    /// <summary>Targets reached since the start; 0 while heading straight for the target.</summary>
    public int count;
    public bool isPlay;
    public float changeInterval;
    public float resetTime;

    public void BtnStart()
    {
        RandomTarget();
        count = 0;
        isPlay = true;
    }

    public void BtnStop()
    {
        isPlay = false;
        XDebug.LogError(angle.ToString(CultureInfo.InvariantCulture));
        var e = MathX.ToEuler(XVector2D.AngleToQuaternion(targetPos - Xform.Position));
        XDebug.LogError(string.Create(CultureInfo.InvariantCulture, $"({e.X:F1}, {e.Y:F1}, {e.Z:F1})"));
    }

    public void BtnContinue() => isPlay = true;

    public void TestTimeScale() => Clock.Scale = timeScale;

    public void RandomTarget()
    {
        if (targets.Length == 0)
        {
            XDebug.LogError("Skill115: no targets to pick from");
            isPlay = false;
            return;
        }
        target = targets.Random();
        targetPos = target.Xform.Position;
        resetTime = resetTimeMax;
        int n = RandomEX.Range(randomCountMin, randomCountMax);
        XDebug.LogError("随机到 " + n.ToString(CultureInfo.InvariantCulture));
        maxAngle = n >= 1 ? 360 : 0;
    }

    public void Frame()
    {
        if (!isPlay) return;
        float dt = Clock.Delta;
        if (count <= 0)
        {
            Xform.Rotation = XVector2D.AngleToQuaternion(targetPos - Xform.Position);
            Xform.Position += Xform.Up * speed * dt;
        }
        else
        {
            // The loop ends once the missile faces its new target within one step's angle.
            var up = Xform.Up;
            var to = targetPos - Xform.Position;
            float a = MathX.Angle(new Vector2(up.X, up.Y), new Vector2(to.X, to.Y));
            if (maxAngle >= 0 || a >= angle)
            {
                if (changeInterval <= 0)
                {
                    maxAngle -= angle;
                    Xform.RotateZ(angle);
                    changeInterval = changeMaxInterval;
                }
            }
            else count = 0;
            changeInterval -= dt;
            resetTime -= dt;
            if (resetTime <= 0)
            {
                count = 0;
                resetTime = resetTimeMax;
            }
            Xform.Position += Xform.Up * angleSpeed * dt;
        }
        if (Vector3.DistanceSquared(Xform.Position, targetPos) < ArriveSqr)
        {
            count += 1;
            RandomTarget();
        }
    }
}
