namespace Game.Battle.Systems;

/// <summary>Mirrors the root through its x scale by its turn: negative for 0 &lt; z &lt;= 180, positive otherwise.</summary>
public class AngleImage2DScale : AngleImage2DMirror
{
    protected override bool Upright(float z) => (z > 180 && z <= 360) || z == 0;
}
