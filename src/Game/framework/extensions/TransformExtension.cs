/*
 * Finds transforms by name below a scene object or component, and sets local or world pose values.
 * The four FindByName overloads differ only in the starting object and the result type; the walk
 * itself is in Search. The generic pose setters return the component they were given, so calls can
 * be chained, while SetLocalPositionX and SetLocalPositionY return nothing.
 */
using System.Numerics;
using Platform;

namespace XFramework.Extensions;

/// <summary>Name searches and pose resets of transforms.</summary>
public static class TransformExtension
{
    /// <summary>Pre-order depth-first search over the parent and all its descendants, active or not.</summary>
    public static Xform? FindByName(this SceneObject parent, string name, StringComparison comparison = StringComparison.Ordinal) =>
        Search(parent.Xform, name, comparison);

    public static Xform? FindByName(this Comp parent, string name, StringComparison comparison = StringComparison.Ordinal) =>
        Search(parent.Xform, name, comparison);

    /// <summary>
    /// Only the first transform with the name is asked for a T; a later one of the same name is not
    /// tried. Null when no name matches.
    /// </summary>
    public static T? FindByName<T>(this SceneObject parent, string name, StringComparison comparison = StringComparison.Ordinal) where T : class =>
        Search(parent.Xform, name, comparison)?.Obj.Get<T>();

    public static T? FindByName<T>(this Comp parent, string name, StringComparison comparison = StringComparison.Ordinal) where T : class =>
        Search(parent.Xform, name, comparison)?.Obj.Get<T>();

    /// <summary>
    /// Tests the node itself before its children, so the starting object can be its own result.
    /// With children A (holding an "Icon") and then "Icon", the one inside A is returned, because
    /// A's whole subtree is searched first.
    /// </summary>
    static Xform? Search(Xform x, string name, StringComparison comparison)
    {
        if (string.Equals(x.Obj.Name, name, comparison)) return x;
        for (int i = 0; i < x.ChildCount; i++)
        {
            var hit = Search(x.Child(i), name, comparison);
            // Stops at the first hit, leaving later siblings unvisited.
            if (hit != null) return hit;
        }
        return null;
    }

    public static void LocalIdentity(this SceneObject o) => o.Xform.LocalIdentity();

    public static T LocalIdentity<T>(this T comp) where T : Comp
    {
        var x = comp.Xform;
        x.LocalPosition = Vector3.Zero;
        x.LocalRotation = Quaternion.Identity;
        x.LocalScale = Vector3.One;
        return comp;
    }

    /// <summary>World position and rotation reset, local scale one.</summary>
    public static T Identity<T>(this T comp) where T : Comp
    {
        var x = comp.Xform;
        x.Position = Vector3.Zero;
        x.Rotation = Quaternion.Identity;
        x.LocalScale = Vector3.One;
        return comp;
    }

    public static T LocalPosition<T>(this T comp, Vector3 localPos) where T : Comp
    {
        comp.Xform.LocalPosition = localPos;
        return comp;
    }

    /// <summary>
    /// Uniform scale: 2 gives (2, 2, 2), replacing the previous scale instead of multiplying it.
    /// </summary>
    public static T LocalScale<T>(this T comp, float xyz) where T : Comp
    {
        comp.Xform.LocalScale = new Vector3(xyz);
        return comp;
    }

    /// <summary>Local position becomes (x, previous y, 0).</summary>
    public static void SetLocalPositionX(this Comp comp, float x)
    {
        var p = comp.Xform.LocalPosition;
        comp.Xform.LocalPosition = new Vector3(x, p.Y, 0);
    }

    /// <summary>Local position becomes (previous x, y, 0).</summary>
    public static void SetLocalPositionY(this Comp comp, float y)
    {
        var p = comp.Xform.LocalPosition;
        comp.Xform.LocalPosition = new Vector3(p.X, y, 0);
    }
}
