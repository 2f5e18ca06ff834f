namespace Game.Battle.World;

/// <summary>
/// An object's components that take one kind of frame call, in attach order: an array and its count, kept in the
/// object itself. The array lives as long as its object (its first one holds four) and is emptied, not given back,
/// when the object is taken down.
/// </summary>
internal struct ComponentRun
{
    public XComponent?[] Items;
    public int Count;

    public void Add(XComponent c)
    {
        if (Items == null || Count == Items.Length) Array.Resize(ref Items, Math.Max(4, Count * 2));
        Items[Count++] = c;
    }

    /// <summary>Takes out the first entry that is the component; the later ones move up.</summary>
    public void Remove(XComponent c)
    {
        int at = Items == null ? -1 : Array.IndexOf(Items, c, 0, Count);
        if (at < 0) return;
        Count--;
        Array.Copy(Items!, at + 1, Items!, at, Count - at);
        Items![Count] = null;
    }

    public void Clear()
    {
        if (Items != null) Array.Clear(Items, 0, Count);
        Count = 0;
    }
}
