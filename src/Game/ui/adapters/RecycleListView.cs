using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// A vertical scroll list that makes item objects only for the rows in sight. Each frame it
/// asks its item factory for the rows that came into view and parks the objects of rows that
/// left it, per template, for reuse. Rows are <see cref="ItemSize"/> high with
/// <see cref="Spacing"/> between them, top first; the content's height follows the row count.
/// Put it on the object of a <see cref="UiScroll"/> whose content is anchored to the top.
/// </summary>
public sealed class RecycleListView : Comp, ILateFrame
{
    public delegate RecycleListItem? ItemFactory(RecycleListView listView, int index);

    public UiScroll? Scroll;
    /// <summary>The item templates, found by their names.</summary>
    public List<Template> ItemTemplates = new();
    public float ItemSize = 100;
    public float Spacing;

    ItemFactory? _factory;
    int _count;
    readonly SortedDictionary<int, RecycleListItem> _shown = new();
    readonly Dictionary<string, Stack<RecycleListItem>> _parked = new(StringComparer.Ordinal);
    readonly List<int> _scratch = new();

    public int ItemTotalCount => _count;
    public bool IsInited => _factory != null;
    /// <summary>Item objects made so far (shown and parked).</summary>
    public int CreatedCount { get; private set; }
    public IReadOnlyDictionary<int, RecycleListItem> ShownItems => _shown;

    UiScroll? ScrollView => Scroll ??= Obj.Get<UiScroll>();
    UiRect? Content => ScrollView?.Content;
    UiRect? Viewport => ScrollView == null ? null : ScrollView.Viewport ?? ScrollView.Xform as UiRect;
    float Stride => ItemSize + Spacing;

    public void InitListView(int itemTotalCount, ItemFactory onGetItemByIndex)
    {
        _factory = onGetItemByIndex;
        SetListItemCount(itemTotalCount, true);
    }

    /// <summary>Changes the row count; every shown row is made again, and the list goes back to the top when asked.</summary>
    public void SetListItemCount(int itemCount, bool resetPos = true)
    {
        _count = Math.Max(0, itemCount);
        var content = Content;
        if (content != null)
        {
            content.SetSize(1, _count == 0 ? 0 : _count * ItemSize + (_count - 1) * Spacing);
            if (resetPos) content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
            ScrollView?.StopMovement();
        }
        ParkAll();
        UpdateVisible();
    }

    /// <summary>Asks the factory again for every shown row.</summary>
    public void RefreshAllShownItem()
    {
        ParkAll();
        UpdateVisible();
    }

    /// <summary>An item from the named template: a parked one when there is one, else a new clone under the content.</summary>
    public RecycleListItem? NewListViewItem(string itemPrefabName)
    {
        if (_parked.TryGetValue(itemPrefabName, out var stack) && stack.Count > 0)
        {
            var reused = stack.Pop();
            reused.Obj.SetActive(true);
            return reused;
        }
        var template = ItemTemplates.Find(t => t.Name == itemPrefabName || t.RootName == itemPrefabName);
        var content = Content;
        if (template == null || content == null)
        {
            XDebug.LogError(XDebugChannel.XDebug_UI, "RecycleListView '", Name, "': no item template '", itemPrefabName, "'");
            return null;
        }
        var o = template.Clone(content);
        var item = o.GetOrAdd<RecycleListItem>();
        item.ItemPrefabName = itemPrefabName;
        item.ParentListView = this;
        CreatedCount++;
        return item;
    }

    public void LateFrame() => UpdateVisible();

    /// <summary>The rows [first, last] that touch the viewport now (empty when last &lt; first).</summary>
    public (int first, int last) VisibleRange()
    {
        var content = Content;
        var view = Viewport;
        if (content == null || view == null || _count == 0 || Stride <= 0) return (0, -1);
        float top = content.AnchoredPosition.Y;
        float bottom = top + view.Height;
        int first = Math.Max(0, (int)MathF.Floor(top / Stride));
        int last = Math.Min(_count - 1, (int)MathF.Ceiling(bottom / Stride) - 1);
        return (first, last);
    }

    public void UpdateVisible()
    {
        if (_factory == null || Content == null) return;
        var (first, last) = VisibleRange();
        _scratch.Clear();
        foreach (var i in _shown.Keys) if (i < first || i > last) _scratch.Add(i);
        foreach (var i in _scratch) Park(i);
        for (int i = first; i <= last; i++)
        {
            if (_shown.ContainsKey(i)) continue;
            var item = _factory(this, i);
            if (item == null || !item.IsAlive) continue;
            item.ItemIndex = i;
            Place(item, i);
            _shown[i] = item;
        }
    }

    void Place(RecycleListItem item, int index)
    {
        if (item.Xform is not UiRect r) return;
        if (r.Parent != Content) r.SetParent(Content, keepWorld: false);
        r.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -index * Stride), new Vector2(0, ItemSize));
    }

    void Park(int index)
    {
        if (!_shown.Remove(index, out var item) || !item.IsAlive) return;
        item.ItemIndex = -1;
        item.Obj.SetActive(false);
        if (!_parked.TryGetValue(item.ItemPrefabName, out var stack)) _parked[item.ItemPrefabName] = stack = new Stack<RecycleListItem>();
        stack.Push(item);
    }

    void ParkAll()
    {
        _scratch.Clear();
        _scratch.AddRange(_shown.Keys);
        foreach (var i in _scratch) Park(i);
    }
}
