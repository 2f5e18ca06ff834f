using System.Numerics;

namespace Game.Battle.World;

/// <summary>Shape generators: points around an arc and a thrown object's path.</summary>
public static class X2DShape
{
    public const float Gravity = 9.8f;

    /// <summary>
    /// Calls <paramref name="createCall"/> with the x-y point of each angle from startAngle in steps of
    /// addVal while below endAngle. Angles are in radians as the caller gives them.
    /// </summary>
    public static void CreateCircleByAngle(Vector3 centerPos, float radius, float addVal, Action<float, float>? createCall, float startAngle, float endAngle)
    {
        if (createCall == null) return;
        if (addVal <= 0) throw new ArgumentOutOfRangeException(nameof(addVal), "step must be positive");
        for (float a = startAngle; a < endAngle; a += addVal)
            createCall(centerPos.X + MathF.Cos(a) * radius, centerPos.Y + MathF.Sin(a) * radius);
    }

    /// <summary>Position at <paramref name="curTime"/> of a throw from start landing on end after totalTime, gravity along -y.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float totalTime, float curTime)
    {
        float t = curTime, T = totalTime;
        float x = start.X + (end.X - start.X) / T * t;
        float z = start.Z + (end.Z - start.Z) / T * t;
        float y = start.Y + ((end.Y - start.Y) / T + T * 0.5f * Gravity) * t - 0.5f * Gravity * t * t;
        return new Vector3(x, y, z);
    }
}
