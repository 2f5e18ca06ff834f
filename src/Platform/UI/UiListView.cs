using System.Numerics;

namespace Platform;

/// <summary>One row object of a <see cref="UiListView"/>, made from a named template and reused.</summary>
public sealed class UiListItem : Comp
{
    /// <summary>The row it shows now (-1 while pooled).</summary>
    public int ItemIndex { get; internal set; } = -1;
    /// <summary>The template it was made from.</summary>
    public string TemplateName { get; internal set; } = "";
    /// <summary>Free flag for the list's user: set once its one-time set-up has run (reuse keeps it).</summary>
    public bool IsInitHandlerCalled;
    public UiListView? ListView { get; internal set; }
    public UiRect Rect => (UiRect)Xform;
}

/// <summary>
/// A recycling vertical list on a scroll view: it asks a factory for the rows in sight only
/// (plus a margin), takes items back into per-template pools when they scroll away and lays the
/// shown rows out top-down with their own heights. The factory returns an item made by
/// <see cref="NewListViewItem"/> (or null for a row with nothing to show).
/// </summary>
public sealed class UiListView : Comp, ILateFrame
{
    readonly Dictionary<string, Func<Xform, SceneObject>> _templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Stack<UiListItem>> _pool = new(StringComparer.Ordinal);
    readonly Dictionary<int, UiListItem> _shown = new();
    readonly List<float> _heights = new();
    Func<UiListView, int, UiListItem?>? _factory;
    int _count;

    public UiScroll? Scroll;
    public float Spacing;
    public float PaddingTop, PaddingBottom;
    /// <summary>Extra distance above and below the viewport in which rows are kept.</summary>
    public float Margin = 100;
    /// <summary>Height assumed for rows not yet shown.</summary>
    public float DefaultItemHeight = 100;

    public int ItemCount => _count;
    public int ShownCount => _shown.Count;
    public IEnumerable<UiListItem> ShownItems => _shown.Values;
    /// <summary>Row objects ever made (shown and pooled).</summary>
    public int CreatedCount { get; private set; }

    UiScroll? ScrollView => Scroll ??= Obj.Get<UiScroll>();
    UiRect? Content => ScrollView?.Content;
    UiRect? Viewport => ScrollView is { } s ? s.Viewport ?? s.Xform as UiRect : null;

    /// <summary>A template by name: a factory that builds the row object under the given parent.</summary>
    public void AddTemplate(string name, Func<Xform, SceneObject> build) => _templates[name] = build;

    /// <summary>A template by name from a parsed template file.</summary>
    public void AddTemplate(string name, Template t) => _templates[name] = parent => t.Clone(parent);

    public void InitListView(int count, Func<UiListView, int, UiListItem?> factory)
    {
        _factory = factory;
        SetListItemCount(count, true);
    }

    public void SetListItemCount(int count, bool resetPos = true)
    {
        _count = Math.Max(0, count);
        while (_heights.Count < _count) _heights.Add(-1);
        if (_heights.Count > _count) _heights.RemoveRange(_count, _heights.Count - _count);
        foreach (var i in _shown.Keys.Where(i => i >= _count).ToList()) Recycle(i);
        if (resetPos && Content != null) Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, 0);
        UpdateRows();
    }

    /// <summary>Asks the factory again for every shown row.</summary>
    public void RefreshAllShownItem()
    {
        foreach (var i in _shown.Keys.ToList()) Recycle(i);
        UpdateRows();
    }

    /// <summary>An item of a template: a pooled one when there is one, else a new object.</summary>
    public UiListItem? NewListViewItem(string templateName)
    {
        if (_pool.TryGetValue(templateName, out var st) && st.Count > 0)
        {
            var it = st.Pop();
            it.Obj.SetActive(true);
            return it;
        }
        if (!_templates.TryGetValue(templateName, out var build) || Content == null)
        {
            Log.Error($"UiListView '{Name}': no item template '{templateName}'");
            return null;
        }
        var o = build(Content);
        if (o.Xform.Parent != Content) o.Xform.SetParent(Content, false);
        if (o.Xform is not UiRect) { Log.Error($"UiListView '{Name}': template '{templateName}' has no rect"); SceneObject.DestroyNow(o); return null; }
        var item = o.GetOrAdd<UiListItem>();
        item.TemplateName = templateName;
        item.ListView = this;
        CreatedCount++;
        return item;
    }

    void Recycle(int index)
    {
        if (!_shown.Remove(index, out var it)) return;
        it.ItemIndex = -1;
        if (!it.IsAlive) return;
        it.Obj.SetActive(false);
        if (!_pool.TryGetValue(it.TemplateName, out var st)) _pool[it.TemplateName] = st = new Stack<UiListItem>();
        st.Push(it);
    }

    public void LateFrame() => UpdateRows();

    /// <summary>Shows the rows in sight, recycles the others and lays them out.</summary>
    public void UpdateRows()
    {
        var content = Content;
        var view = Viewport;
        if (content == null || view == null || _factory == null) return;
        float offset = content.AnchoredPosition.Y, viewH = view.Height;
        float lo = offset - Margin, hi = offset + viewH + Margin;
        float y = PaddingTop;
        for (int i = 0; i < _count; i++)
        {
            float h = _heights[i] >= 0 ? _heights[i] : DefaultItemHeight;
            bool inSight = y + h >= lo && y <= hi;
            if (inSight && !_shown.ContainsKey(i))
            {
                var it = _factory(this, i);
                if (it != null)
                {
                    it.ItemIndex = i;
                    _shown[i] = it;
                }
                else _heights[i] = 0;
            }
            else if (!inSight && _shown.ContainsKey(i)) Recycle(i);
            if (_shown.TryGetValue(i, out var shown) && shown.IsAlive)
            {
                var r = shown.Rect;
                h = r.Height;
                _heights[i] = h;
                r.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -y), new Vector2(r.SizeDelta.X, h));
            }
            h = _heights[i] >= 0 ? _heights[i] : DefaultItemHeight;
            y += h + (i < _count - 1 ? Spacing : 0);
        }
        y += PaddingBottom;
        if (MathF.Abs(content.Height - y) > 0.01f) content.SetSize(1, y);
    }

    /// <summary>Scrolls so that a row's top is at the top of the viewport (clamped by the scroll view).</summary>
    public void MovePanelToItemIndex(int index)
    {
        var content = Content;
        if (content == null || index < 0 || index >= _count) return;
        float y = PaddingTop;
        for (int i = 0; i < index; i++) y += (_heights[i] >= 0 ? _heights[i] : DefaultItemHeight) + Spacing;
        float max = MathF.Max(0, content.Height - (Viewport?.Height ?? 0));
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(y, 0, max));
        UpdateRows();
    }
}
