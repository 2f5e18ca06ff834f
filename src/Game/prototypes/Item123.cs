using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>One zigzag walker: straight legs of <see cref="maxVal"/> units, each <see cref="total"/> seconds long, headings alternating.</summary>
public sealed class Item123 : Comp
{
    public Vector3 startV3;
    public Vector3 targetV3;
    public float maxVal;
    /// <summary>The next leg takes <see cref="angleA"/> when true, <see cref="angleB"/> when false.</summary>
    public bool isReverse;
    public float total;
    public float time;
    public float angleA, angleB;

    public void Move(float deltaTime)
    {
        Xform.Position = startV3 + (targetV3 - startV3) * MathX.Clamp01(time / total);
        time += deltaTime;
        if (time >= total)
        {
            time = 0;
            resetTarget();
        }
    }

    public void resetTarget()
    {
        startV3 = Xform.Position;
        float theta = isReverse ? angleA : angleB;
        isReverse = !isReverse;
        targetV3 = startV3 + Heading(theta) * maxVal;
    }

    /// <summary>(0, 1, 0) turned about z by theta degrees: (-sin theta, cos theta, 0).</summary>
    public static Vector3 Heading(float theta) => Vector3.Transform(Vector3.UnitY, MathX.FromZ(theta));
}
