namespace Game.Battle.World;

/// <summary>A neutral character.</summary>
public class XNpc : XEntity
{
}
