using Platform;

namespace XFramework;

/// <summary>On each cell of a grid row: the index in the data of the element the cell shows.</summary>
public class GridViewItem : Comp
{
    public int ItemIndex;
}
