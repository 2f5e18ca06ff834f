/*
 * Sets up what battle tests share: a headless host, an event bus, timers and a world, published
 * through the static fields of Facade and XFacade. Building another BattleTestWorld replaces those
 * fields, so the newest one is current. Tests that need a running battle call Entered;
 * ProbeComponent then lets them attach handlers and see which events and updates arrive.
 */
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Tests.Battle;

/// <summary>A fresh host with the battle event bus, and a battle world that tests can enter.</summary>
sealed class BattleTestWorld : IDisposable
{
    public readonly GameHost Host = new(HeadlessBackends.Create());
    public readonly XEventMgr Bus = new();
    public readonly XTimerMgr Timers = new();
    public readonly XContent World;

    public BattleTestWorld(Func<XContent>? make = null)
    {
        // The bus is ready and published before the world is built, because the world exposes this
        // same bus as its XEventMgr.
        Bus.Init();
        Facade.XEventMgr = Bus;
        XFacade.XTimerMgr = Timers;
        World = make?.Invoke() ?? new XEncounterCtx(1);
        Facade.XContent = World;
    }

    public BattleTestWorld Entered()
    {
        // Init creates the systems, and Enter lets updates run; Update has no effect between the
        // two.
        World.Init(1001, 1);
        World.Enter();
        return this;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A component of a chosen kind that records what reaches it.</summary>
sealed class ProbeComponent : XComponent
{
    readonly int kind;
    public readonly List<string> Heard = new();
    public readonly Dictionary<XEventDefine, Func<XEventArgs, bool>> Handlers = new();
    public int Updates, PostUpdates;
    public string Name = "";

    public ProbeComponent(int kind = 5, string name = "") { this.kind = kind; Name = name; }

    public override int ID => kind;

    public ProbeComponent Handles(XEventDefine id, Func<XEventArgs, bool> handler)
    {
        // A later handler for the same id replaces the earlier one.
        Handlers[id] = handler;
        return this;
    }

    public override void EventSubscribe()
    {
        // Records the event before calling the handler, so Heard also lists events whose handler
        // returns false.
        foreach (var (id, h) in Handlers)
            RegisterEvent(id, e => { Heard.Add($"{Name}:{e.eDefine}"); return h(e); });
    }

    /// <summary>Runs inside every Update, after the count.</summary>
    public Action? OnUpdate;

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        Updates++;
        OnUpdate?.Invoke();
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime) => PostUpdates++;

    public override string ToString() => "Probe" + Name;
}
