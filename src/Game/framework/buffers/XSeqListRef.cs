namespace XFramework;

/// <summary>A row-major view over a caller's list with <c>rowCount</c> elements per row.</summary>
public class XSeqListRef<T>
{
    readonly List<T> data;
    readonly byte count;
    readonly int rowCount;

    public XSeqListRef(List<T> data, int rowCount)
    {
        this.data = data;
        this.rowCount = rowCount;
        // Rows in the list, as far as a byte holds them.
        count = rowCount > 0 ? (byte)Math.Min(byte.MaxValue, data.Count / rowCount) : (byte)0;
    }

    public T this[int index, int key] => data[key + index * rowCount];

    public byte Count => count;
}
