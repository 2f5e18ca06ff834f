/*
 * Carries one attribute change to the components of its firer; the bus recycles it right after
 * dispatch unless ManualRecycle is set, so a handler must copy what it wants to keep.
 */
using XFramework;

namespace Game.Battle.World;

public class XAttrChangeEventArgs : XEventArgs
{
    public XAttributeDefine AttrKey = XAttributeDefine.Invalid;
    public XDamageSourceType SourceType = XDamageSourceType.NONE;
    public double DeltaValue;
    public bool bShowHUD;
    public long CasterID;

    public XAttrChangeEventArgs() => eDefine = XEventDefine.XEvent_AttributeChange;

    public override void Recycle()
    {
        AttrKey = XAttributeDefine.Invalid;
        SourceType = XDamageSourceType.NONE;
        DeltaValue = 0;
        bShowHUD = false;
        CasterID = 0;
        base.Recycle();
        // Pooling comes last, once the fields are back at their defaults.
        XEventPool<XAttrChangeEventArgs>.Recycle(this);
    }
}
