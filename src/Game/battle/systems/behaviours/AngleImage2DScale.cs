using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// Mirrors the root through its x scale by its turn: negative for 0 &lt; z &lt;= 180, positive
/// otherwise (the third component becomes 0 whenever the scale changes). Only while seen.
/// </summary>
public class AngleImage2DScale : Comp, IFrame, ISeenNotice
{
    public Xform? root;
    public bool isEnable = true;

    public void Seen() => isEnable = true;

    public void Unseen() => isEnable = false;

    public void Frame()
    {
        if (!isEnable || root == null) return;
        Apply(root, (z) => (z > 180 && z <= 360) || z == 0);
    }

    /// <summary>Positive x exactly when the turn counts as upright.</summary>
    internal static void Apply(Xform root, Func<float, bool> upright)
    {
        float z = root.Euler.Z;
        bool up = upright(z);
        var s = root.LocalScale;
        if (s.X > 0 && !up) root.LocalScale = new Vector3(-s.X, s.Y, 0);
        else if (up && s.X < 0) root.LocalScale = new Vector3(-s.X, s.Y, 0);
    }
}
