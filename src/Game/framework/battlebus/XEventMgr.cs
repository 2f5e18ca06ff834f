namespace XFramework;

/// <summary>
/// The battle event bus: the argument pools' clear callbacks and the pool of component
/// handler tables. Delivery lives with the battle world.
/// </summary>
public partial class XEventMgr
{
    readonly List<EventPoolClear?> eventPoolClearCb;
    readonly XSmallBufferPool<ComponentEventHandler> eventPool;
    readonly XBlockInfo[] blockInit;

    public XEventMgr()
    {
        eventPoolClearCb = new List<EventPoolClear?>();
        blockInit = new[] { new XBlockInfo(4, 512), new XBlockInfo(8, 1024), new XBlockInfo(16, 1024) };
        eventPool = new XSmallBufferPool<ComponentEventHandler>();
    }

    public XSmallBufferPool<ComponentEventHandler> EventPool => eventPool;
    public int PoolClearCount => eventPoolClearCb.Count;

    public bool Init()
    {
        eventPool.Init(blockInit, 4);
        return true;
    }

    public void RegisterEventPool(EventPoolClear? epc) => eventPoolClearCb.Add(epc);

    /// <summary>Empties every registered argument pool in registration order, then forgets them.</summary>
    public void Clear()
    {
        for (int i = 0; i < eventPoolClearCb.Count; i++) eventPoolClearCb[i]?.Invoke();
        eventPoolClearCb.Clear();
    }

    public void GetBuffer(ref XSmallBuffer<ComponentEventHandler> sb, int size) => eventPool.GetBlock(ref sb, size, 0);
    public void ReturnBuffer(ref XSmallBuffer<ComponentEventHandler> sb) => eventPool.ReturnBlock(ref sb);
    public int GetAllocCount() => eventPool.allocBlockCount;
}
