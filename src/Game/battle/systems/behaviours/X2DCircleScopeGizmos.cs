using Platform;

namespace Game.Battle.Systems;

/// <summary>A circle shape for the shape-test prototypes: its radius, drawn in the editor only.</summary>
public class X2DCircleScopeGizmos : Comp
{
    public float size;
    public Color color = new(1, 0, 0, 1);
}
