using XFramework;

namespace Game.Battle.World;

/// <summary>Arguments without fields; the event id is whatever the last <c>Fire</c> gave.</summary>
public class XCommandEventArgs : XEventArgs
{
    public override void Recycle()
    {
        base.Recycle();
        XEventPool<XCommandEventArgs>.Recycle(this);
    }
}
