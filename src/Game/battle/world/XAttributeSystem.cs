namespace Game.Battle.World;

/// <summary>Lends attribute buffers and builds the attribute components of hero, monsters and parts.</summary>
public class XAttributeSystem : ISystem
{
}
