namespace Game.Battle.World;

/// <summary>A battle entity: an object with components that stands in the world (hero, monsters, walls, boxes).</summary>
public class XEntity : XObject
{
}
