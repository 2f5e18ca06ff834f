/*
 * Keeps the table in one flat list, which Reset fills with defaults so that each cell can be set
 * by index.
 */
namespace XFramework;

/// <summary>A row-major table of <c>Count</c> rows by <c>Dim</c> columns.</summary>
public class XSeqList<T>
{
    readonly List<T> buff = new();
    short m_dim = 2;
    short m_count = 1;

    public XSeqList() => Reset(2, 1);

    public XSeqList(short dim, short count) => Reset(dim, count);

    public void Reset(short dim, short count)
    {
        m_count = count;
        m_dim = dim;
        buff.Clear();
        buff.Capacity = count * dim;
        for (int i = 0; i < count * dim; i++) buff.Add(default!);
    }

    public short Count => m_count;
    public short Dim => m_dim;
    public int Length => buff.Count;

    public T this[int index, int dim]
    {
        // With Dim 3, row 2 column 1 is element 1 + 2 * 3 = 7; dim must stay below Dim to remain
        // in its row.
        get => buff[dim + index * m_dim];
        set => buff[dim + index * m_dim] = value;
    }
}
