using Platform;

namespace XFramework;

/// <summary>
/// A <see cref="BaseAdapter{T}"/> with a fixed number of cells per row: each row's item holds
/// the cells as children, each cell showing one element (cells past the end are hidden).
/// The binding callback receives the row index; taps report the element's index.
/// </summary>
public class GridAdapter<T> : BaseAdapter<T>
{
    protected readonly int itemCountPerRow;

    public GridAdapter(RecycleListView loopListView2, int itemCountPerRow, string itemPrefabName)
        : base(loopListView2, itemPrefabName)
    {
        this.itemCountPerRow = Math.Max(1, itemCountPerRow);
    }

    public int RowCount => data == null ? 0 : (data.Count + itemCountPerRow - 1) / itemCountPerRow;

    /// <summary>The list shows one row per <c>itemCountPerRow</c> elements.</summary>
    public new void SetData(List<T>? data, bool resetPos)
    {
        if (data == null) return;
        this.data = data;
        loopListView2.SetListItemCount(RowCount, resetPos);
        loopListView2.RefreshAllShownItem();
    }

    public override RecycleListItem? OnGetItemByIndex(RecycleListView listView, int row)
    {
        if (data == null || row < 0 || row >= data.Count) return null;
        var item = listView.NewListViewItem(itemPrefabName);
        if (item == null) return null;
        InitItem(item);
        item.ItemIndex = row;
        var x = item.Xform;
        for (int i = 0; i < x.ChildCount && i < itemCountPerRow; i++)
        {
            var child = x.Child(i).Obj;
            var cell = child.GetOrAdd<GridViewItem>();
            int index = row * itemCountPerRow + i;
            cell.ItemIndex = index;
            var element = GetItemData(index);
            if (element is not null)
            {
                child.SetActive(true);
                SetItemData(child, element, row);
            }
            else child.SetActive(false);
        }
        return item;
    }

    public override void InitItem(RecycleListItem item)
    {
        if (item.IsInitHandlerCalled) return;
        item.IsInitHandlerCalled = true;
        var x = item.Xform;
        for (int i = 0; i < x.ChildCount; i++)
        {
            var child = x.Child(i).Obj;
            child.GetOrAdd<GridViewItem>();
            PointerTrigger.OnClick(child, _ => SetItemClick(child));
        }
    }

    public override void SetItemClick(SceneObject obj)
    {
        var cell = obj.Get<GridViewItem>();
        if (cell == null) return;
        var element = GetItemData(cell.ItemIndex);
        if (element is null) return;
        itemClickListener?.Invoke(obj, element, cell.ItemIndex);
    }
}
