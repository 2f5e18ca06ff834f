namespace Game.Battle.World;

/// <summary>A chapter boss. Recognised by its class: it carries the flags of an opposer only.</summary>
public class XBoss : XOpposer
{
}
