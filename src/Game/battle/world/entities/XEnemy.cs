/*
 * Adds the Enemy flag during XEntity's initialisation, before the components are created.
 */
namespace Game.Battle.World;

/// <summary>A monster.</summary>
public class XEnemy : XEntity
{
    public override bool Initilize()
    {
        base.Initilize();
        _eEntityType |= XEnitityType.Enemy;
        return true;
    }
}
