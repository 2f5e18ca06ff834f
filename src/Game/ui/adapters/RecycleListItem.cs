using Platform;

namespace XFramework;

/// <summary>An item object of a <see cref="RecycleListView"/>: the row it shows now and whether its one-time set-up ran.</summary>
public class RecycleListItem : Comp
{
    /// <summary>The row shown; -1 while parked.</summary>
    public int ItemIndex = -1;
    /// <summary>Set by the item's owner once its one-time set-up ran; stays set across reuse.</summary>
    public bool IsInitHandlerCalled;
    /// <summary>The template it was made from (it goes back to that template's pool).</summary>
    public string ItemPrefabName = "";
    public RecycleListView? ParentListView;
}
