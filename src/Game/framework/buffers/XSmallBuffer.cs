/*
 * Presents a window of a shared pool array, or a separate array, as a growable list. The pool
 * attaches the storage through Init, Add asks for a larger block when the window is full, and
 * ReturnBlock gives the block back and cuts the links. The element count lives in this struct's
 * own descriptor, so a copy would share the elements but count them separately. Without storage
 * the int indexer reads defaults and Add, Remove and Copy do nothing, while the uint indexer
 * throws.
 */
namespace XFramework;

/// <summary>
/// A small growable array kept inline by its owner, living in a block of an
/// <see cref="XSmallBufferPool{T}"/> (or a separate array). A mutable struct: always use it
/// through its field, a ref local or a ref parameter, never through a copy.
/// </summary>
public struct XSmallBuffer<T>
{
    public XBufferBlock XBufferBlock;
    public XSmallBufferPool<T>? poolRef;
    public T[]? bufferRef;
    public string? debugName;
    /// <summary>Inspection mirror of the block's elements: kept up to date when set, never made by the pool (nothing reads it).</summary>
    public T[]? debugBuffer;

    static readonly EqualityComparer<T> s_eq = EqualityComparer<T>.Default;

    /// <summary>
    /// Tests bufferRef because the pool's ReturnBlock leaves the old descriptor, size included, in
    /// place.
    /// </summary>
    public readonly int Count => bufferRef != null ? XBufferBlock.size : 0;
    public readonly bool IsInit => bufferRef != null;
    public readonly T[]? OriginalBuff => bufferRef;
    public readonly int StartOffset => XBufferBlock.offset;
    public readonly int Capacity => bufferRef != null ? XBufferBlock.capacity : 0;

    public T this[int index]
    {
        readonly get => bufferRef != null ? bufferRef[XBufferBlock.offset + index] : default!;
        set
        {
            if (bufferRef != null) bufferRef[XBufferBlock.offset + index] = value;
            if (debugBuffer != null) debugBuffer[index] = value;
        }
    }

    public T this[uint index]
    {
        readonly get => Array()[Position(index)];
        set
        {
            Array()[Position(index)] = value;
            if (debugBuffer != null) debugBuffer[index] = value;
        }
    }

    readonly T[] Array() => bufferRef ?? throw new InvalidOperationException("The buffer holds no block");

    /// <summary>
    /// An int plus a uint is computed as long, so the sum can't wrap; checked throws when the
    /// position doesn't fit an int.
    /// </summary>
    readonly int Position(uint index) => checked((int)(XBufferBlock.offset + index));

    public void Add(T value)
    {
        if (bufferRef == null) return;
        // A full block of 4 asks for 8; doubling keeps moves rare as the list grows.
        if (XBufferBlock.size == XBufferBlock.capacity) Expand(2 * XBufferBlock.size);
        int p = XBufferBlock.size;
        bufferRef![XBufferBlock.offset + p] = value;
        if (debugBuffer != null) debugBuffer[p] = value;
        XBufferBlock.size = p + 1;
    }

    /// <summary>Moves to a block of at least <paramref name="size"/> elements, keeping the contents.</summary>
    public void Expand(int size)
    {
        if (poolRef == null || bufferRef == null) return;
        // Saved first because ExpandBlock ends in Init, which returns the old block and replaces
        // both the array reference and the descriptor. The pool doesn't clear a returned block, so
        // its elements can still be copied from here. The whole old capacity is copied, so size
        // must not be below it.
        var oldArray = bufferRef;
        int oldOffset = XBufferBlock.offset, oldCount = XBufferBlock.size, oldCapacity = XBufferBlock.capacity;
        poolRef.ExpandBlock(ref this, size);
        System.Array.Copy(oldArray, oldOffset, bufferRef!, XBufferBlock.offset, oldCapacity);
        if (debugBuffer != null) System.Array.Copy(oldArray, oldOffset, debugBuffer, 0, oldCapacity);
        // The new descriptor comes with size 0, so the count is restored.
        XBufferBlock.size = oldCount;
    }

    public bool Remove(T item)
    {
        if (bufferRef == null) return false;
        int count = XBufferBlock.size;
        for (int p = 0; p < count; p++)
        {
            if (!s_eq.Equals(bufferRef[XBufferBlock.offset + p], item)) continue;
            RemoveFrom(p);
            return true;
        }
        return false;
    }

    public void RemoveAt(int index)
    {
        if (bufferRef == null || index >= XBufferBlock.size) return;
        RemoveFrom(index);
    }

    void RemoveFrom(int p)
    {
        int oldCount = XBufferBlock.size;
        XBufferBlock.size = oldCount - 1;
        int o = XBufferBlock.offset;
        var arr = bufferRef!;
        // Closes the gap in order: removing position 1 from A, B, C, D leaves A, C, D, and the
        // vacated last slot is reset so it holds no reference.
        for (int i = p; i < oldCount - 1; i++)
        {
            arr[o + i] = arr[o + i + 1];
            if (debugBuffer != null) debugBuffer[i] = debugBuffer[i + 1];
        }
        arr[o + oldCount - 1] = default!;
        if (debugBuffer != null) debugBuffer[oldCount - 1] = default!;
    }

    public readonly bool Contains(T item)
    {
        if (bufferRef == null) return false;
        for (int p = 0; p < XBufferBlock.size; p++)
            if (s_eq.Equals(bufferRef[XBufferBlock.offset + p], item)) return true;
        return false;
    }

    /// <summary>Count 0; the block and its contents stay.</summary>
    public void Clear() => XBufferBlock.size = 0;

    /// <summary>Sets every element of the block to its default value; Count is unchanged.</summary>
    public readonly void DeepClear()
    {
        if (bufferRef == null) return;
        System.Array.Clear(bufferRef, XBufferBlock.offset, XBufferBlock.capacity);
        if (debugBuffer != null) System.Array.Clear(debugBuffer);
    }

    public void Copy(T[] src, int startIndex, int desIndex, int count)
    {
        if (bufferRef == null) return;
        if (count > XBufferBlock.capacity) count = XBufferBlock.capacity;
        System.Array.Copy(src, startIndex, bufferRef, XBufferBlock.offset + desIndex, count);
        if (debugBuffer != null) System.Array.Copy(src, startIndex, debugBuffer, desIndex, count);
        XBufferBlock.size = count;
    }

    /// <summary>
    /// Cuts the links without telling the pool, so a pool block still held stays marked in use;
    /// ReturnBlock is what frees it.
    /// </summary>
    public void SetInvalid()
    {
        XBufferBlock.blockIndex = -1;
        poolRef = null;
        bufferRef = null;
    }

    public void UnInit()
    {
        poolRef = null;
        bufferRef = null;
        debugBuffer = null;
    }

    public void ReturnBlock() => poolRef?.ReturnBlock(ref this);

    public void Init(XBufferBlock bb, XSmallBufferPool<T> pool) => Init(bb, pool, pool.buffer);

    public void Init(XBufferBlock bb, XSmallBufferPool<T> pool, T[] buffer)
    {
        // Must run before the descriptor is overwritten, since the pool finds the old block by its
        // blockIndex.
        if (poolRef != null) ReturnBlock();
        XBufferBlock = bb;
        poolRef = pool;
        bufferRef = buffer;
        debugBuffer = null;
    }
}
