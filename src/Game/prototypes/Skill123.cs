using System.Numerics;
using Platform;
using XFramework.Extensions;

namespace Game.Prototypes;

/// <summary>
/// Drives its children along zigzag paths from a common start (laid out for four): each runs legs of
/// <see cref="maxVal"/> units at <see cref="speed"/>, alternating two headings tilted by <see cref="angle"/>
/// from the horizontal, two children drifting up and two down.
/// </summary>
public sealed class Skill123 : Comp, IFrame
{
    public Xform[] moveTran = [];
    public Item123[] moveItem = [];
    public float speed = 2;
    /// <summary>Tilt of the legs from the horizontal, degrees.</summary>
    public float angle = 20;
    /// <summary>Leg length in units.</summary>
    public float maxVal = 1;
    public bool isPlay;

    public void play()
    {
        foreach (var t in moveTran) t.LocalPosition = Vector3.Zero;
        moveItem = new Item123[moveTran.Length];
        for (int i = 0; i < moveTran.Length; i++)
        {
            var item = moveTran[i].GetOrAddComponent<Item123>();
            item.total = maxVal / speed;
            item.isReverse = false;
            item.maxVal = maxVal;
            bool odd = i % 2 == 1;
            float a = i < 2 ? 90 : 270, b = i < 2 ? 270 : 90;
            item.angleA = odd ? a + angle : a - angle;
            item.angleB = odd ? b - angle : b + angle;
            item.resetTarget();
            moveItem[i] = item;
        }
        isPlay = true;
    }

    public void Continue() => isPlay = true;

    public void Frame()
    {
        if (isPlay)
            foreach (var item in moveItem) item.Move(Clock.Delta);
        if (!DebugDraw.Enabled) return;
        foreach (var item in moveItem)
        {
            DebugDraw.Box(item.targetV3, new Vector3(0.1f), new Color(1f, 0.9f, 0.3f));
            DebugDraw.Line(item.startV3, item.targetV3, new Color(1f, 0.9f, 0.3f, 0.35f));
        }
    }
}
