using Platform;

namespace XFramework;

/// <summary>
/// Binds a list of rows to a <see cref="RecycleListView"/>, one item per element: makes items on
/// demand from one template, hands each item and its element to the screen's binding callback
/// and reports taps with their element.
/// </summary>
public class BaseAdapter<T>
{
    protected readonly RecycleListView loopListView2;
    protected List<T>? data;
    protected readonly string itemPrefabName;
    protected int selectidx;
    protected Action<SceneObject, T?, int>? onGetItemByIndex;
    protected Action<SceneObject, T?, int>? itemClickListener;

    public BaseAdapter(RecycleListView loopListView2, string itemPrefabName)
    {
        this.loopListView2 = loopListView2;
        this.itemPrefabName = itemPrefabName;
        loopListView2.InitListView(0, OnGetItemByIndex);
    }

    public List<T>? Data => data;

    public virtual void SetData(List<T>? data, bool resetPos)
    {
        if (data == null) return;
        this.data = data;
        loopListView2.SetListItemCount(data.Count, resetPos);
    }

    public void Refresh() => loopListView2.RefreshAllShownItem();

    public T? GetItemData(int idx) => data != null && idx >= 0 && idx < data.Count ? data[idx] : default;

    public virtual RecycleListItem? OnGetItemByIndex(RecycleListView listView, int index)
    {
        if (data == null || index < 0 || index >= data.Count) return null;
        var element = data[index];
        if (element is null) return null;
        var item = listView.NewListViewItem(itemPrefabName);
        if (item == null) return null;
        InitItem(item);
        item.ItemIndex = index;
        SetItemData(item.Obj, element, index);
        return item;
    }

    public virtual void InitItem(RecycleListItem item)
    {
        if (item.IsInitHandlerCalled) return;
        item.IsInitHandlerCalled = true;
        var o = item.Obj;
        PointerTrigger.OnClick(o, _ => SetItemClick(o));
    }

    public virtual void SetItemClick(SceneObject obj)
    {
        var item = obj.Get<RecycleListItem>();
        if (item == null) return;
        selectidx = item.ItemIndex;
        itemClickListener?.Invoke(item.Obj, GetItemData(item.ItemIndex), item.ItemIndex);
    }

    public void SetItemData(SceneObject obj, T? element, int index) => onGetItemByIndex?.Invoke(obj, element, index);

    /// <summary>Sets the callback that binds an element to an item object.</summary>
    public void OnGetItemByIndex(Action<SceneObject, T?, int> callback) => onGetItemByIndex = callback;

    public void SetItemClickListener(Action<SceneObject, T?, int> callback) => itemClickListener = callback;

    public int GetSelectIdx() => selectidx;

    public T? GetSelectData() => GetItemData(selectidx);
}
