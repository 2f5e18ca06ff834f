using Platform;

namespace Game.Battle.Systems;

/// <summary>The mirror of <see cref="AngleImage2DScale"/> with the sides exchanged: negative x for z = 0 or 180 &lt; z &lt;= 360.</summary>
public class AngleImage2DScale2 : Comp, IFrame, ISeenNotice
{
    public Xform? root;
    public bool isEnable = true;

    public void Seen() => isEnable = true;

    public void Unseen() => isEnable = false;

    public void Frame()
    {
        if (!isEnable || root == null) return;
        AngleImage2DScale.Apply(root, z => z > 0 && z <= 180);
    }
}
