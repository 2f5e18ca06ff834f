/*
 * Keeps the smallest element in slot 0 of a list, with the children of slot i in slots 2i+1 and
 * 2i+2. Adding sifts the new element up; removing swaps the element with the last live one and
 * sifts that replacement into place. Moves go through Swap, which rewrites Here, so XTimerMgr can
 * hand a timer's Here to PopHeapAt and kill it without a search.
 */
namespace XFramework;

/// <summary>
/// Binary min-heap that writes each element's slot into the element, so that an element
/// can be taken out of the middle in logarithmic time.
/// </summary>
public class XHeap<T> where T : class, IComparable<T>, IHere
{
    readonly List<T?> _heap = new();
    /// <summary>
    /// Live elements fill slots 0 to _heapSize - 1; list slots beyond that hold null and are reused
    /// by PushHeap.
    /// </summary>
    int _heapSize;

    public int HeapSize => _heapSize;

    public void PushHeap(T item)
    {
        if (_heap.Count > _heapSize) _heap[_heapSize] = item;
        else _heap.Add(item);
        item.Here = _heapSize;
        HeapifyUp(_heap, _heapSize);
        _heapSize++;
    }

    public T? PopHeap()
    {
        if (_heapSize == 0) return default;
        _heapSize--;
        Swap(_heap, 0, _heapSize);
        // The size is already reduced, so the sift cannot pull the element being removed back in
        // from the last slot.
        HeapifyDown(_heap, 0, _heapSize);
        var item = _heap[_heapSize]!;
        item.Here = -1;
        _heap[_heapSize] = null;
        return item;
    }

    public void PopHeapAt(int Idx)
    {
        if (Idx < 0 || Idx >= _heapSize || _heapSize == 0) return;
        _heapSize--;
        Swap(_heap, Idx, _heapSize);
        var removed = _heap[_heapSize]!;
        // When the last slot itself was removed, nothing took its place and there is nothing to
        // sift.
        if (Idx < _heapSize)
        {
            int cmp = removed.CompareTo(_heap[Idx]!);
            // The replacement comes from the end and may belong to another branch, so it can need
            // either direction: with 2 removed and 9 moved in it sinks, with 8 removed and 5 moved
            // in it rises.
            if (cmp < 0) HeapifyDown(_heap, Idx, _heapSize);
            else if (cmp > 0) HeapifyUp(_heap, Idx);
        }
        removed.Here = -1;
        _heap[_heapSize] = null;
    }

    public T? Peek() => _heapSize > 0 ? _heap[0] : null;

    /// <summary>Empties the heap; the elements keep their slot numbers.</summary>
    public void Clear()
    {
        _heap.Clear();
        _heapSize = 0;
    }

    /// <summary>Restores the order after <paramref name="item"/>'s key changed.</summary>
    public void Adjust(T item, bool downwords)
    {
        if (_heapSize <= 1) return;
        if (downwords) HeapifyDown(_heap, item.Here, _heapSize);
        else HeapifyUp(_heap, item.Here);
    }

    /// <summary>Visits the heap slots from the last to the first.</summary>
    public void Foreach(Action<T> action)
    {
        for (int i = _heapSize - 1; i >= 0; i--) action(_heap[i]!);
    }

    public static void HeapifyUp(List<T?> list, int curIdx)
    {
        while (curIdx > 0)
        {
            int parent = (curIdx - 1) / 2;
            if (list[curIdx]!.CompareTo(list[parent]!) >= 0) return;
            Swap(list, curIdx, parent);
            curIdx = parent;
        }
    }

    public static void HeapifyDown(List<T?> list, int curIdx, int heapSize)
    {
        while (curIdx < heapSize)
        {
            int best = curIdx, left = 2 * curIdx + 1, right = left + 1;
            if (left < heapSize && list[left]!.CompareTo(list[best]!) < 0) best = left;
            if (right < heapSize && list[right]!.CompareTo(list[best]!) < 0) best = right;
            if (best == curIdx) return;
            Swap(list, curIdx, best);
            curIdx = best;
        }
    }

    public static void Swap(List<T?> list, int x, int y)
    {
        (list[x], list[y]) = (list[y], list[x]);
        if (list[x] != null) list[x]!.Here = x;
        if (list[y] != null) list[y]!.Here = y;
    }

    public static void MakeHeap(List<T?> list)
    {
        if (list.Count < 2) return;
        // Starts at the last parent, since leaves are already heaps: 5 elements give slots 1, then
        // 0.
        for (int i = list.Count / 2 - 1; i >= 0; i--) HeapifyDown(list, i, list.Count);
    }

    /// <summary>Sorts the list in descending order.</summary>
    public static void HeapSort(List<T?> list)
    {
        MakeHeap(list);
        for (int last = list.Count - 1; last > 0; last--)
        {
            // Each pass moves the smallest remaining element behind the shrinking heap, which is
            // why a min-heap yields descending order.
            Swap(list, 0, last);
            HeapifyDown(list, 0, last);
        }
    }
}
