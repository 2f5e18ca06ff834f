using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Prototypes;

/// <summary>
/// A battle world made for a prototype scene that reads one (the wall layer of the ray-cast check): the
/// world's systems are set up but it is never entered, so no hero, waves or map appear. Toggle removes it
/// again, to try the check outside a battle.
/// </summary>
public sealed class PrototypeBattleWorld : Comp
{
    XContent? _world;

    public bool Running => _world != null && Facade.XContent == _world;

    public void Toggle()
    {
        if (Running) Leave();
        else Open();
    }

    public void Open()
    {
        if (Facade.XContent != null) return;
        if (Facade.XEventMgr == null)
        {
            var bus = new XEventMgr();
            bus.Init();
            Facade.XEventMgr = bus;
        }
        XFacade.XTimerMgr ??= new XTimerMgr();
        if (XFacade.XDocuments == null) XDocuments.StartUp();
        var world = new XEncounterCtx(1);
        world.Init(1, 1);
        Facade.XContent = _world = world;
    }

    public void Leave()
    {
        if (Facade.XContent == _world) Facade.XContent = null;
        _world = null;
    }

    protected override void OnDestroyed() => Leave();
}
