using Game.Battle.Skills;
using Game.Battle.Systems;
using XFramework;

namespace Game.Battle.World;

/// <summary>
/// Creates components by kind id and keeps the recyclable kinds (the renderer) for reuse; the other
/// kinds are made new each time and dropped when removed.
/// </summary>
public class XComponentSystem : ISystem
{
    readonly Dictionary<int, int> _slots = new();
    readonly Dictionary<int, ComponentCache> _componentCache = new();

    public XComponentSystem()
    {
        for (int id = 0; id < (int)XComponentSet.MAX; id++)
            if (id != (int)XComponentSet.Character_Equipment && id != (int)XComponentSet.Renderer) _slots[id] = id;
        _componentCache[(int)XComponentSet.Character_Equipment] = new ComponentCache { SlotIndex = 0 };
        _componentCache[(int)XComponentSet.Renderer] = new ComponentCache { SlotIndex = 1 };
    }

    /// <summary>Idle components kept for a kind (0 for kinds without a cache).</summary>
    public int CachedCount(int uuid) => _componentCache.TryGetValue(uuid, out var cache) ? cache.componentCache.Count : 0;

    public XComponent? CreateComponent(XObject? hoster, int uuid)
    {
        XComponent? component = null;
        if (_componentCache.TryGetValue(uuid, out var cache))
            component = cache.componentCache.Count > 0 ? cache.componentCache.Dequeue() : ComponentFactory(cache.SlotIndex);
        else if (_slots.TryGetValue(uuid, out int slot))
            component = ComponentFactory(slot);

        if (component == null)
        {
            XDebug.LogError("Component with uuid: " + uuid + " not registered.");
            return null;
        }
        component.SetContent(content);
        component.InitilizeBuffer();
        hoster?.AttachComponent(component);
        return component;
    }

    /// <summary>Keeps a component of a recycled kind for reuse; any other is dropped.</summary>
    public void RemoveComponent(XComponent c)
    {
        if (_componentCache.TryGetValue(c.ID, out var cache)) cache.componentCache.Enqueue(c);
    }

    /// <summary>A new component of the slot's class, or null for a slot without one.</summary>
    public XComponent? ComponentFactory(int slot) => (XComponentSet)slot switch
    {
        XComponentSet.Renderer => new XRenderComponent(),
        XComponentSet.StateMachine => new XStateMachine(),
        XComponentSet.BeHit => new XBeHitComponent(),
        XComponentSet.Move => new XMoveComponent(),
        XComponentSet.Idle => new XIdleComponent(),
        XComponentSet.Death => new XDeathComponent(),
        XComponentSet.Ability => new XAbilityExecuteComponent(),
        XComponentSet.PlayerAbility => new XPlayerAbilityExecuteComponent(),
        XComponentSet.Action => new XActionComponent(),
        XComponentSet.AI => new XAIComponent(),
        XComponentSet.SimpleAI => new XSimpleAIComponent(),
        XComponentSet.Buff => new XBuffComponent(),
        XComponentSet.Equip => new XEquipComponent(),
        XComponentSet.ActionGenerator => new XActionGeneratorComponent(),
        XComponentSet.Player_Attributes => new XPlayerAttributes(),
        XComponentSet.Others_Attributes => new XOthersAttributes(),
        XComponentSet.HUDComponent => new XHUDComponent(),
        XComponentSet.Billboard => new XBillboardComponent(),
        XComponentSet.SyncHealth => new XSyncHealthComponent(),
        _ => null,
    };

    public void ClearAll()
    {
        foreach (var cache in _componentCache.Values) cache.componentCache.Clear();
    }

    public void PrintAllComponent() { }
}
