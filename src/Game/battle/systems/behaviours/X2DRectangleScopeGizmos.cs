using Platform;

namespace Game.Battle.Systems;

/// <summary>A rectangle shape for the shape-test prototypes, drawn in the editor only.</summary>
public class X2DRectangleScopeGizmos : Comp
{
    public Color color = new(1, 0, 0, 1);
    public float width;
    public float height;
}
