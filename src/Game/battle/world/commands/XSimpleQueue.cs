using XFramework;

namespace Game.Battle.World;

/// <summary>Intrusive singly linked queue; also serves as the pool of its item kind.</summary>
public class XSimpleQueue
{
    public IQueueObject? Root;
    public IQueueObject? Last;

    public bool HasData => Root != null;

    public void Enqueue(IQueueObject? obj)
    {
        if (obj == null)
        {
            XDebug.AddWarningLog("can not enqueue null object");
            return;
        }
        if (Root != null && Last == null)
        {
            XDebug.LogError("queue state error");
            return;
        }
        obj.next = null;
        if (Last == null) Root = obj;
        else Last.next = obj;
        Last = obj;
    }

    /// <summary>Unlinks the head (its link is left as it was), or null when empty.</summary>
    public T? Dequeue<T>() where T : class, IQueueObject
    {
        var head = Root;
        if (head == null) return null;
        Root = head.next;
        if (Root == null) Last = null;
        return (T)head;
    }

    public void Clear()
    {
        for (var o = Root; o != null;)
        {
            var n = o.next;
            o.next = null;
            o = n;
        }
        Root = null;
        Last = null;
    }
}
