/*
 * Builds a vector from a list's first three items; fewer throw.
 */
using System.Numerics;

namespace XFramework.Extensions;

public static class VectorExtension
{
    public static Vector3 ToVector3(this IList<float> list) => new(list[0], list[1], list[2]);
}
