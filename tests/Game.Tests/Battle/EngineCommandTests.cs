/*
 * Pins down XEngineCommandSystem, which holds back calls on an engine object until that object has
 * loaded. AppendCommand runs a command at once if the body's m_LoadStatus is 1 and queues it
 * otherwise. An update with waiting commands swaps the two queues, runs those whose body is ready
 * and carries the others over. Commands and payloads are pooled, and a command is dropped if its
 * body has since taken another objID. Most tests go through Call(), whose callback notes each run
 * in a list.
 */
using Game.Battle.Systems;
using Game.Battle.World;
using Game.Tests.Framework;
using XFramework;

namespace Game.Tests.Battle;

public class EngineCommandTests
{
    /// <summary>Queues a call command the way engine objects do: callback and payload in a pooled record.</summary>
    static XEngineCommand Call(XEngineCommandSystem cs, XGameObject body, List<string> ran, string name, Action? onReset = null)
    {
        // The command belongs to the objID the body has now; a later change of that id makes it
        // stale.
        var cmd = cs.CreateCommand(XCallCommand.handler, body, XEngineCommand.GetCommandID());
        var data = cs.GetObjAsyncData();
        data.data = name;
        // Notes the payload and the body's id, so "anim" on object 4 reads "anim@4".
        data.XCommandCb = (go, obj, id) => ran.Add($"{obj}@{go.objID}");
        if (onReset != null) data.resetCb = () => onReset();
        cmd.data = data;
        cmd.debugHandler = XCallCommand.debugHandler;
        cs.AppendCommand(cmd);
        return cmd;
    }

    [Fact]
    public void A_loaded_object_runs_the_command_inside_append()
    {
        using var t = new BattleTestWorld().Entered();
        var cs = t.World.XEngineCommandSystem;
        var ran = new List<string>();
        Call(cs, new XGameObject { objID = 4, m_LoadStatus = 1 }, ran, "anim");
        Assert.Equal(["anim@4"], ran);
        // Nothing may stay queued, or the call would run a second time in the next frame.
        Assert.False(cs.GetCurrentQueue().HasData);
    }

    [Fact]
    public void Waiting_commands_run_in_append_order_in_the_first_frame_after_the_load()
    {
        using var t = new BattleTestWorld().Entered();
        var cs = t.World.XEngineCommandSystem;
        var ran = new List<string>();
        // The body is not loaded yet, so both calls below have to wait.
        var body = new XGameObject { objID = 9 };
        Call(cs, body, ran, "first");
        Call(cs, body, ran, "second");
        var queue = cs.GetCurrentQueue();

        // Two frames pass without a load. Each carries the waiting commands over to the other
        // queue, and they must survive both moves in their order.
        t.World.Update(1 / 30f, 1 / 30f);
        Assert.Empty(ran);
        Assert.NotSame(queue, cs.GetCurrentQueue());
        t.World.Update(1 / 30f, 1 / 30f);
        Assert.Empty(ran);

        // Once the body is loaded, a single frame runs everything that waited for it.
        body.m_LoadStatus = 1;
        t.World.Update(1 / 30f, 1 / 30f);
        Assert.Equal(["first@9", "second@9"], ran);
        Assert.False(cs.GetCurrentQueue().HasData);
    }

    [Fact]
    public void A_command_of_a_reused_object_is_dropped_and_its_payload_reset_once()
    {
        using var t = new BattleTestWorld().Entered();
        var cs = t.World.XEngineCommandSystem;
        var ran = new List<string>();
        int resets = 0;
        var body = new XGameObject { objID = 2 };
        var cmd = Call(cs, body, ran, "stale", () => resets++);

        // The body becomes object 3 before its load ends. The command was made for object 2, so it
        // must not run on the new one, yet its payload still has to be released.
        body.objID = 3;
        body.m_LoadStatus = 1;
        t.World.Update(1 / 30f, 1 / 30f);

        Assert.Empty(ran);
        Assert.Equal(1, resets);
        // A released command has its ids set to -1 and lets go of its body.
        Assert.Equal((-1, -1, -1), (cmd.objID, cmd.commandID, cmd.id));
        Assert.Null(cmd.gameObject);
        // The next CreateCommand hands out the same instance, so a reference to a command must not
        // be used once the command is done.
        Assert.Same(cmd, cs.CreateCommand(XCallCommand.handler, body, 0));
    }

    [Fact]
    public void A_frame_with_an_empty_queue_does_not_swap()
    {
        using var t = new BattleTestWorld().Entered();
        var cs = t.World.XEngineCommandSystem;
        var queue = cs.GetCurrentQueue();
        // An update with nothing waiting leaves the current queue in place; only the explicit swap
        // below turns to the other one of the pair.
        cs.Update(0, 0);
        Assert.Same(queue, cs.GetCurrentQueue());
        cs.SwapQueue();
        Assert.Same(cs.GeBackQueue(queue), cs.GetCurrentQueue());
    }

    [Fact]
    public void Command_ids_wrap_after_one_million()
    {
        using var t = new BattleTestWorld();
        int last = -1;
        // The loop makes 1,000,001 calls because the ids run from 0 to 1,000,000 inclusive. This
        // relies on the counter standing at 0 when the test starts.
        for (int i = 0; i <= 1000000; i++) last = XEngineCommand.GetCommandID();
        Assert.Equal(1000000, last);
        Assert.Equal(0, XEngineCommand.GetCommandID());
    }

    [Fact]
    public void The_intrusive_queue_refuses_null_and_a_broken_state()
    {
        using var t = new BattleTestWorld();
        using var log = new ConsoleCapture();
        var q = new XSimpleQueue();
        q.Enqueue(null);
        Assert.False(q.HasData);
        var a = new XEngineCommand();
        q.Enqueue(a);
        // A root without a last element is the broken state. Enqueue must then log an error and
        // leave the chain as it is, so a stays the root with nothing linked behind it.
        q.Last = null;
        q.Enqueue(new XEngineCommand());
        Assert.Same(a, q.Root);
        Assert.Null(a.next);
        Assert.Contains(log.Lines, l => l.msg == "can not enqueue null object" && l.type == ConsoleLogType.Warning);
        Assert.Contains(log.Lines, l => l.msg.StartsWith("queue state error") && l.type == ConsoleLogType.Error);

        // Putting Last back makes the queue usable again, and b is linked behind a.
        q.Last = a;
        var b = new XEngineCommand();
        q.Enqueue(b);
        Assert.Same(a, q.Dequeue<XEngineCommand>());
        Assert.Same(b, q.Dequeue<XEngineCommand>());
        Assert.Null(q.Dequeue<XEngineCommand>());
        // Taking out the last element must clear Last too, or the empty queue would count as
        // broken at the next Enqueue.
        Assert.Null(q.Last);
    }

    [Fact]
    public void Traces_go_to_the_log_only_when_switched_on()
    {
        using var t = new BattleTestWorld().Entered();
        using var log = new ConsoleCapture();
        var cs = t.World.XEngineCommandSystem;
        // The body is never loaded, so both commands stay queued and the trace seen is that of the
        // append, not of a run.
        var body = new XGameObject { objID = 5, m_Location = "Hero" };
        Call(cs, body, new List<string>(), "quiet");
        Assert.DoesNotContain(log.Lines, l => l.msg.StartsWith("[EngineCommand]"));

        // The switch is static, so it holds for all commands, not just the next one.
        XEngineCommand.debug = true;
        Call(cs, body, new List<string>(), "loud");
        // Clear logs its own trace while the switch is on, and debugid reads 0 afterwards.
        cs.Clear();
        Assert.Contains(log.Lines, l => l.msg.StartsWith("[EngineCommand] CallCmd append ID:") && l.msg.EndsWith("data:loud location:Hero objID:5"));
        Assert.Contains(log.Lines, l => l.msg == "[EngineCommand] Clear");
        Assert.Equal(0, XEngineCommand.debugid);
    }
}
