using XFramework;

namespace Game.Battle.World;

/// <summary>Lends blocks of hit records to damage components from one pool built at each battle start.</summary>
public class XBufferPoolSystem : ISystem
{
    public XSmallBufferPool<XCollisionTarget> m_BufferPool = new();
    readonly XBlockInfo[] blockInit = [new XBlockInfo(4, 128), new XBlockInfo(8, 512)];

    public override bool Init(XContent content)
    {
        base.Init(content);
        m_BufferPool.Init(blockInit, 4);
        return true;
    }

    public void GetSmallBuffer(ref XSmallBuffer<XCollisionTarget> sb, int size) => m_BufferPool.GetBlock(ref sb, size, 0);

    public void ReturnSmallBuffer(ref XSmallBuffer<XCollisionTarget> sb) => m_BufferPool.ReturnBlock(ref sb);
}
