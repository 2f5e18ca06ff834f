namespace Game.Battle.World;

/// <summary>Fight groups and their opponent lists.</summary>
public class XFightGroupSystem : ISystem
{
}
