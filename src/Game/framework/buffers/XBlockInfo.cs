namespace XFramework;

/// <summary>One size class of a small-buffer pool: elements per block and number of blocks.</summary>
public class XBlockInfo
{
    public int size;
    public int count;

    public XBlockInfo(int s, int c)
    {
        size = s;
        count = c;
    }
}
