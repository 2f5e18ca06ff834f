using System.Numerics;

namespace Game.Prototypes;

/// <summary>The parallel-for job of the timing benchmark: tests the position at one index.</summary>
public struct MyParallelJob2
{
    public TempArray<Vector3> posList;
    public Vector3 start, end;
    public TempArray<bool> result;

    public readonly void Execute(int index) => result[index] = MyParallelJob.Test(posList[index], start, end);
}
