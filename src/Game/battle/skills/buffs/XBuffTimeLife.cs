namespace Game.Battle.Skills;

/// <summary>A buff with nothing beyond the base.</summary>
public class XBuffTimeLife : XBuff
{
}
