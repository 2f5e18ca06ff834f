using System.Numerics;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A zigzag of legs of <see cref="maxLen"/> alternating between the two headings the laser pattern put into the firer
/// record (the second first; a missing heading reads 0). The next leg starts where the frame that ends a leg put the
/// entity. The facing is left alone and the zigzag never ends by itself.
/// </summary>
public class XTrackLaserComponent : XTrackComponent
{
    public float angleA;
    public float angleB;
    public float maxLen = 1;
    public bool isReverse;
    public Vector3 startV3;
    public float totalTime;
    public float time;
    public Vector3 targetV3;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        var p = entity.Owner.Param;
        angleA = p is { Length: > 0 } ? p[0] : 0;
        angleB = p is { Length: > 1 } ? p[1] : 0;
        maxLen = ((XTrackLaserEffectData)data!).MoveRadius;
        isReverse = false;
        totalTime = maxLen / speed;
        time = 0;
        ResetTarget();
    }

    public void ResetTarget()
    {
        startV3 = Position;
        float a = (isReverse ? angleA : angleB) * MathX.Deg2Rad;
        targetV3 = startV3 + new Vector3(-MathF.Sin(a), MathF.Cos(a), 0) * maxLen;
        isReverse = !isReverse;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        // A leg without length or time is over at once.
        float t = totalTime > 0 ? MathX.Clamp01(time / totalTime) : 1;
        Position = startV3 + (targetV3 - startV3) * t;
        time += deltaTime;
        if (time >= totalTime)
        {
            time = 0;
            ResetTarget();
        }
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackLaserComponent>.Release(this);
}
