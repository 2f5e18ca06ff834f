using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>The hero's health bar.</summary>
public class XBillboardComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Billboard;

    /// <summary>Set when the health value changed; the bar is redrawn at its next update.</summary>
    public bool valueChanged;

    public override int ID => uuID;

    public void ChangeVal() => valueChanged = true;
}
