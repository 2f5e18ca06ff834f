/*
 * Measures what event traffic between battle entities costs per logic step and judges the mean
 * against a millisecond target. Run sets up a headless host, the shared event manager and an
 * encounter, then fills the encounter with entities whose components subscribe to events. Each
 * step, ExchangeSystem sends pooled events to those entities and afterwards updates them itself;
 * BenchComponent handles the events and sometimes fires a further one from inside a handler. Run
 * and the system share the entity list, filled before the first step, and a running event count,
 * read before and after the timed steps.
 */
using System.Diagnostics;
using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Benchmark;

/// <summary>
/// A battle world with 300 entities of 6 components each that exchange pooled events every logic
/// step (moves, attribute changes with nested HUD events, hit results) for 600 steps.
/// Prints the cost per logic step; the target is under 2 ms.
/// </summary>
public static class BattleWorldBenchmark
{
    public const string Name = "battle-world";
    const int Entities = 300, ComponentsPerEntity = 6, Steps = 600;
    const double TargetMs = 2.0;

    sealed class BenchComponent(int kind) : XComponent
    {
        public double Value;
        public override int ID => kind;

        public override void EventSubscribe()
        {
            RegisterEvent(XEventDefine.XEvent_Move, OnMove);
            RegisterEvent(XEventDefine.XEvent_AttributeChange, OnAttr);
            RegisterEvent(XEventDefine.XEvent_HUDAdd, OnHud);
        }

        bool OnMove(XEventArgs e)
        {
            var m = (XMoveEventArgs)e;
            Value += m.Destination.X * m.Speed;
            return true;
        }

        bool OnAttr(XEventArgs e)
        {
            var a = (XAttrChangeEventArgs)e;
            Value += a.DeltaValue;
            // Kinds run from 0 to 5 on an entity, so this test lets one component answer a shown
            // change; without it each change would raise six nested HUD events instead of one.
            if (a.bShowHUD && ID == 0)
            {
                var hud = XEventPool<XHUDAddEventArgs>.GetEvent();
                var result = XDataPool<XProjectDamageResult>.GetData();
                result.Value = (int)a.DeltaValue;
                hud.damageResult = result;
                hud.FireEvent(host!);
                // The result returns to its pool as soon as FireEvent comes back, so a handler
                // that needs the number later has to copy it.
                result.Recycle();
            }
            return true;
        }

        bool OnHud(XEventArgs e) => ((XHUDAddEventArgs)e).damageResult != null;

        /// <summary>
        /// The decay keeps Value bounded however many steps run: with one change of -1 before each
        /// update it tends to -999, because 0.999 * (-999 - 1) = -999.
        /// </summary>
        public override void Update(float deltaTime, float unscaledDeltaTime) => Value *= 0.999;
    }

    /// <summary>Each step every entity sends a move to itself and an attribute change to its neighbour.</summary>
    sealed class ExchangeSystem : ISystem, ILogicFrame
    {
        public readonly List<XEntity> Entities = new();
        public long Events;

        public void LogicUpdate(float deltaTime, float unscaledDeltaTime)
        {
            var bus = content.XEventMgr;
            for (int i = 0; i < Entities.Count; i++)
            {
                var e = Entities[i];
                var move = XEventPool<XMoveEventArgs>.GetEvent();
                // X lies between -1 and 1 and Speed is 2, so a move shifts a component's Value by
                // at most 2 either way.
                move.Destination = new Vector3(content.Random.Range(-1f, 1f), 0, 0);
                move.Speed = 2;
                move.Firer = e;
                bus.DispatchEvent(move);

                var change = XEventPool<XAttrChangeEventArgs>.GetEvent();
                change.AttrKey = XAttributeDefine.HP;
                change.DeltaValue = -1;
                // True for indices 0, 4, 8 up to 296, which makes 75 of the 300 changes ask for a
                // nested HUD event.
                change.bShowHUD = (i & 3) == 0;
                // The modulo closes the ring: entity 299 targets entity 0, so every entity is the
                // target of one change a step.
                change.Firer = Entities[(i + 1) % Entities.Count];
                bus.DispatchEvent(change);

                // BenchComponent registers no handler for this id, so the event adds pool and
                // dispatch work without touching Value.
                var hit = XEventPool<XCommandEventArgs>.GetEvent();
                hit.Fire(XEventDefine.XEVENT_HIT_RESULT, e);
                Events += change.bShowHUD ? 4 : 3;
            }
            // A second loop, so that no entity updates until the whole step's events have been
            // sent.
            for (int i = 0; i < Entities.Count; i++)
            {
                Entities[i].Update(deltaTime, unscaledDeltaTime);
                Entities[i].PostUpdate(deltaTime, unscaledDeltaTime);
            }
        }
    }

    sealed class BenchCtx() : XEncounterCtx(1)
    {
        public ExchangeSystem Exchange = null!;

        public override void AddSystems()
        {
            base.AddSystems();
            Exchange = AddSystem<ExchangeSystem>();
        }
    }

    /// <summary>Runs the case; false when the cost per step misses the target.</summary>
    public static bool Run(TextWriter output)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // The steps run outside the host's frames: the damage numbers' clock advances with them, so
        // numbers expire as in a battle instead of piling up.
        double now = 0;
        Game.Battle.Systems.XHUDSystem.RealTime = () => now;
        Facade.XEventMgr = new XEventMgr();
        Facade.XEventMgr.Init();
        var world = new BenchCtx();
        world.Init(1001, 1);
        world.Enter();
        for (int n = 0; n < Entities; n++)
        {
            var entity = new XEntity();
            entity.SetContent(world);
            entity.Initilize();
            for (int c = 0; c < ComponentsPerEntity; c++)
            {
                var comp = new BenchComponent(c);
                comp.SetContent(world);
                comp.InitilizeBuffer();
                entity.AttachComponent(comp);
            }
            entity.OnCreated();
            world.Exchange.Entities.Add(entity);
        }

        // Warm up the pools and the JIT, then measure.
        for (int i = 0; i < 20; i++) { now += XFrame.LOGIC_FIX_LEN; world.Update(XFrame.LOGIC_FIX_LEN, XFrame.LOGIC_FIX_LEN); }
        // The count already includes the warm-up steps; subtracting this starting value leaves the
        // timed ones.
        long events = world.Exchange.Events;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Steps; i++)
        {
            now += XFrame.LOGIC_FIX_LEN;
            world.Update(XFrame.LOGIC_FIX_LEN, XFrame.LOGIC_FIX_LEN);
            world.PostUpdate(XFrame.LOGIC_FIX_LEN, XFrame.LOGIC_FIX_LEN);
        }
        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        events = world.Exchange.Events - events;
        int shown = world.XHUDSystem.hudList.Count;
        world.Leave();

        // A mean over all steps: the run passes below 1200 ms in total, and a single 60 ms step
        // adds just 0.1 ms to the figure.
        double perStep = watch.Elapsed.TotalMilliseconds / Steps;
        bool ok = perStep < TargetMs;
        output.WriteLine(
            $"{Name}: {Entities} entities x {ComponentsPerEntity} components, {Steps} logic steps, {events / Steps} events a step: " +
            $"{perStep:F3} ms a step (target < {TargetMs} ms), {allocated / Steps} bytes allocated a step, {shown} damage numbers on screen at the end {(ok ? "ok" : "SLOW")}");
        return ok;
    }
}
