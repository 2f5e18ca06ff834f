using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Hands the entity's shown hits and heals to the damage-number system.</summary>
public class XHUDComponent : XComponent
{
    public static int uuID = (int)XComponentSet.HUDComponent;

    public override int ID => uuID;

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEvent_HUDAdd, AddHud);

    public bool AddHud(XEventArgs e)
    {
        var system = content?.XHUDSystem;
        if (system != null && entity != null) system.AddHud(entity, e);
        return true;
    }
}
