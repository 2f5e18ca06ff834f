namespace Game.Battle.World;

/// <summary>An elite monster; flags as an opposer.</summary>
public class XElite : XOpposer
{
}
