using System.Numerics;
using Game.Battle.World;

namespace Game.Prototypes;

/// <summary>The single job of the timing benchmark: tests every position of <see cref="posList"/> in order.</summary>
public struct MyParallelJob
{
    public const float Radius = 10;

    public TempArray<Vector3> posList;
    public Vector3 start, end;
    public TempArray<bool> result;

    public readonly void Execute()
    {
        for (int i = 0; i < posList.Length; i++) result[i] = Test(posList[i], start, end);
    }

    /// <summary>Whether the segment from start to end crosses the boundary of the circle of radius 10 around p, in x and y.</summary>
    public static bool Test(Vector3 p, Vector3 start, Vector3 end) =>
        XCircle2D.Intersect(new Vector2(p.X, p.Y), Radius, new Vector2(start.X, start.Y), new Vector2(end.X, end.Y));
}
