namespace Platform;

/// <summary>
/// Pointer events to plain callbacks: ordered entries, each an event kind with its listeners.
/// Like any handler it takes every event kind for its object, so events stop bubbling here.
/// </summary>
public sealed class PointerTrigger : Comp, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick,
    IInitializePotentialDrag, IBeginDrag, IDrag, IEndDrag, IDrop, IPointerScroll, IPointerMove, ISelectHandler, IDeselectHandler
{
    public sealed class Entry
    {
        public PointerKind Kind;
        public readonly List<Action<PointerData>> Callbacks = new();
    }

    public List<Entry> Entries { get; } = new();

    /// <summary>Adds a listener to the last entry of that kind, creating one when there is none.</summary>
    public void Add(PointerKind kind, Action<PointerData> callback)
    {
        Entry? e = null;
        for (int i = Entries.Count - 1; i >= 0; i--) if (Entries[i].Kind == kind) { e = Entries[i]; break; }
        if (e == null) { e = new Entry { Kind = kind }; Entries.Add(e); }
        e.Callbacks.Add(callback);
    }

    public void ClearAll() => Entries.Clear();

    /// <summary>The object's trigger, added when missing.</summary>
    public static PointerTrigger Of(SceneObject o) => o.GetOrAdd<PointerTrigger>();

    /// <summary>A click listener on any object (it fires when a graphic at or below it is clicked).</summary>
    public static void OnClick(SceneObject o, Action<PointerData> callback) => Of(o).Add(PointerKind.PointerClick, callback);

    void Fire(PointerKind k, PointerData d)
    {
        foreach (var e in Entries.ToArray())
        {
            if (e.Kind != k) continue;
            foreach (var cb in e.Callbacks.ToArray())
                try { cb(d); } catch (Exception ex) { Log.Exception($"PointerTrigger {k} on '{Name}'", ex); }
        }
    }

    public void PointerEnter(PointerData d) => Fire(PointerKind.PointerEnter, d);
    public void PointerExit(PointerData d) => Fire(PointerKind.PointerExit, d);
    public void PointerDown(PointerData d) => Fire(PointerKind.PointerDown, d);
    public void PointerUp(PointerData d) => Fire(PointerKind.PointerUp, d);
    public void PointerClick(PointerData d) => Fire(PointerKind.PointerClick, d);
    public void InitializePotentialDrag(PointerData d) => Fire(PointerKind.InitializePotentialDrag, d);
    public void BeginDrag(PointerData d) => Fire(PointerKind.BeginDrag, d);
    public void Drag(PointerData d) => Fire(PointerKind.Drag, d);
    public void EndDrag(PointerData d) => Fire(PointerKind.EndDrag, d);
    public void Drop(PointerData d) => Fire(PointerKind.Drop, d);
    public void PointerScroll(PointerData d) => Fire(PointerKind.Scroll, d);
    public void PointerMove(PointerData d) => Fire(PointerKind.Move, d);
    public void Select(PointerData d) => Fire(PointerKind.Select, d);
    public void Deselect(PointerData d) => Fire(PointerKind.Deselect, d);
}
