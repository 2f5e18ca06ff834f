using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>A body part of a multi-part enemy passes every damage it accepts on to its parent.</summary>
public class XSyncHealthComponent : XComponent
{
    public static int uuID = (int)XComponentSet.SyncHealth;

    public XEntity? parent;

    public override int ID => uuID;

    public override void OnAttachToHost(XObject host)
    {
        base.OnAttachToHost(host);
        long parentId = entity?.Attributes?.ParentId ?? 0;
        var entities = content?.XEntitySystem;
        parent = parentId > 0 ? entities?.GetEntity(parentId) : null;
        // A parent made in the same frame is not registered yet: it waits in the registry's queue.
        if (parent == null && parentId > 0 && entities != null) parent = entities._addlist.Find(e => e.ID == parentId);
    }

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEvent_HUDAdd, OnHit);

    public bool OnHit(XEventArgs e)
    {
        if (e is not XHUDAddEventArgs args || !XEntity.ValideEntity(parent)) return true;
        var result = args.damageResult;
        if (result == null || !result.Accept || result.Value <= 0) return true;
        content?.XCombatSystem?.HitAttrChangeEventBroadcast(result.SourceType, result.Value, args.casterId, false, parent!);
        return true;
    }

    public override void OnDetachFromHost()
    {
        parent = null;
        base.OnDetachFromHost();
    }
}
