using System.Buffers;

namespace Game.Prototypes;

/// <summary>
/// A cleared array of a fixed length taken from the shared pool for one batch of work and given back with
/// <see cref="Dispose"/>: the stand-in for a job's temporary allocation.
/// </summary>
public readonly struct TempArray<T> : IDisposable
{
    readonly T[] _items;

    public int Length { get; }

    public TempArray(int length)
    {
        Length = Math.Max(0, length);
        _items = ArrayPool<T>.Shared.Rent(Length);
        Array.Clear(_items, 0, Length);
    }

    public T this[int index]
    {
        get => (uint)index < (uint)Length ? _items[index] : throw new IndexOutOfRangeException();
        set { if ((uint)index >= (uint)Length) throw new IndexOutOfRangeException(); _items[index] = value; }
    }

    public Span<T> AsSpan() => _items.AsSpan(0, Length);

    public void Dispose()
    {
        if (_items != null) ArrayPool<T>.Shared.Return(_items);
    }
}
