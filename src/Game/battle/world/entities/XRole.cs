namespace Game.Battle.World;

/// <summary>A playable character.</summary>
public class XRole : XEntity
{
}
