namespace Game.Battle.World;

/// <summary>The pooled payload of a call command: a value and the callback that receives it.</summary>
public class XObjAsyncData : IQueueObject
{
    public object? data;
    public XCommandCallback? XCommandCb;
    public ResetCallback? resetCb;
    IQueueObject? _next;

    public IQueueObject? next
    {
        get => _next;
        set => _next = value;
    }

    public void Reset()
    {
        data = null;
        XCommandCb = null;
        var cb = resetCb;
        if (cb == null) return;
        resetCb = null;
        cb();
    }
}
