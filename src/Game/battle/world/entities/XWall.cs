using Game.Battle.Systems;
using Platform;

namespace Game.Battle.World;

/// <summary>A wall piece: a static body on the wall layer; walls do not die.</summary>
public class XWall : XEntity
{
    public override bool Initilize()
    {
        _eEntityType |= XEnitityType.WALL;
        base.Initilize();
        if (_xobject != null)
        {
            _xobject.CreateCollision(this, BodyKind.Static, 1);
            _xobject.SetLayer(XSceneSystem.WALL_LAYER);
        }
        return true;
    }

    public override void TriggerDeath(XEntity? killer) { }
}
