using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// Mirrors the root through its x scale by its turn: positive x exactly when the turn counts as upright, negative
/// otherwise (the third component becomes 0 whenever the scale changes). Only while seen. The two kinds differ
/// in which turns count as upright.
/// </summary>
public abstract class AngleImage2DMirror : Comp, IFrame, ISeenNotice
{
    public Xform? root;
    public bool isEnable = true;

    public void Seen() => isEnable = true;

    public void Unseen() => isEnable = false;

    /// <summary>Whether a turn of <paramref name="z"/> degrees keeps the x scale positive.</summary>
    protected abstract bool Upright(float z);

    public void Frame()
    {
        if (!isEnable || root == null) return;
        bool up = Upright(root.Euler.Z);
        var s = root.LocalScale;
        if (s.X > 0 && !up) root.LocalScale = new Vector3(-s.X, s.Y, 0);
        else if (up && s.X < 0) root.LocalScale = new Vector3(-s.X, s.Y, 0);
    }
}
