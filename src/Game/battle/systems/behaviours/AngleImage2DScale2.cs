namespace Game.Battle.Systems;

/// <summary>The mirror of <see cref="AngleImage2DScale"/> with the sides exchanged: negative x for z = 0 or 180 &lt; z &lt;= 360.</summary>
public class AngleImage2DScale2 : AngleImage2DMirror
{
    protected override bool Upright(float z) => z > 0 && z <= 180;
}
