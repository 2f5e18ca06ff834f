namespace Game.Battle.World;

/// <summary>A monster that fights the hero (and the base of elites and bosses, which carry no flag of their own).</summary>
public class XOpposer : XEnemy
{
    public override bool Initilize()
    {
        base.Initilize();
        _eEntityType |= XEnitityType.Enemy | XEnitityType.Opposer;
        return true;
    }
}
