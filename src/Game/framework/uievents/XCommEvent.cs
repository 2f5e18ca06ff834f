/*
 * Recycle drops the object reference, so an idle pooled event does not keep it alive, and ignores
 * repeated calls.
 */
namespace XFramework;

/// <summary>UI event arguments with one object.</summary>
public class XCommEvent : XUIEventArgs
{
    public object? obj;

    public override void Recycle()
    {
        if (_depracated) return;
        obj = null;
        _token = 0;
        argsDefine = XUIEventDefine.INVALID;
        _depracated = true;
        XUIEventPool<XCommEvent>.Recycle(this);
    }
}
