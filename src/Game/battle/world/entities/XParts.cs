using Game.Battle.Systems;

namespace Game.Battle.World;

/// <summary>A part of another entity (a boss's head); mirrors its parent's health and never dies on its own.</summary>
public class XParts : XEntity
{
    public override bool Initilize(XGameObject o, XAttributes attr)
    {
        bool result = base.Initilize(o, attr);
        if (attr.ParentId > 0) Create(XSyncHealthComponent.uuID);
        return result;
    }

    public override void TriggerDeath(XEntity? killer) { }
}
