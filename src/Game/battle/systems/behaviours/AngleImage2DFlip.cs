using Platform;

namespace Game.Battle.Systems;

/// <summary>Mirrors its sprite vertically while the root is turned past half a turn (180 &lt; z &lt;= 360), and only while seen.</summary>
public class AngleImage2DFlip : Comp, IFrame, ISeenNotice
{
    public SpriteView? target;
    public Xform? root;
    public bool isEnable = true;

    public void Seen() => isEnable = true;

    public void Unseen() => isEnable = false;

    public void Frame()
    {
        if (!isEnable || root == null || target == null) return;
        float z = root.Euler.Z;
        target.FlipY = z > 180 && z <= 360;
    }
}
