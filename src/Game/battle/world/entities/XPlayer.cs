using Game.Battle.Skills;
using Game.Battle.Systems;
using XFramework;

namespace Game.Battle.World;

/// <summary>The hero: extra components, its own layer, and a death the battle world decides on.</summary>
public class XPlayer : XRole
{
    public const string DeathAudio = "Audio/death_human.wav";
    public const string ReviveAudio = "Audio/RecoverHP.wav";

    public override bool Initilize()
    {
        _eEntityType |= XEnitityType.Player;
        base.Initilize();
        Create(XActionGeneratorComponent.uuID);
        BillBoard = Create(XBillboardComponent.uuID) as XBillboardComponent;
        Equip = Create(XEquipComponent.uuID) as XEquipComponent;
        return true;
    }

    public override bool Initilize(XGameObject o, XAttributes attr)
    {
        bool result = base.Initilize(o, attr);
        o.SetLayer(XSceneSystem.PLAYER_LAYER);
        return result;
    }

    /// <summary>The hero keeps its body and group while dying.</summary>
    public override void Dying() { }

    /// <summary>The hero is never destroyed by its death: the battle world decides on revive or defeat.</summary>
    public override void Died()
    {
        XFacade.XMusicMgr?.PlayAudioOnce(DeathAudio, 0.5f);
        content?.OnHeroDie(this);
    }

    public override void Revive(double ratio)
    {
        base.Revive(ratio);
        XFacade.XMusicMgr?.PlayAudioOnce(ReviveAudio, 0.5f);
    }
}
