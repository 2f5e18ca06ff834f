using Platform;

namespace Game.Battle.Systems;

/// <summary>A sector shape for the shape-test prototypes: its opening angle in degrees and radius, drawn in the editor only.</summary>
public class X2DSectorScopeGizmos : Comp
{
    public Color color = new(1, 0, 0, 1);
    public float angle;
    public float radius;
}
