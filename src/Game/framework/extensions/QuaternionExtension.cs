using System.Numerics;

namespace XFramework.Extensions;

public static class QuaternionExtension
{
    /// <summary>(x, y, z, w) from four or more elements; from three, Euler angles in degrees.</summary>
    public static Quaternion ToQuaternion(this IList<float> list)
    {
        if (list.Count >= 4) return new Quaternion(list[0], list[1], list[2], list[3]);
        if (list.Count < 3) throw new ArgumentException("A rotation needs three or four elements", nameof(list));
        return Platform.MathX.FromEuler(new Vector3(list[0], list[1], list[2]));
    }
}
