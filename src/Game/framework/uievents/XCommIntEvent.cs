/*
 * Recycle zeroes the value and marks the event deprecated before pooling it, so a repeated call
 * cannot pool it twice.
 */
namespace XFramework;

/// <summary>UI event arguments with one integer.</summary>
public class XCommIntEvent : XUIEventArgs
{
    public int value;

    public override void Recycle()
    {
        if (_depracated) return;
        _token = 0;
        argsDefine = XUIEventDefine.INVALID;
        value = 0;
        _depracated = true;
        XUIEventPool<XCommIntEvent>.Recycle(this);
    }
}
