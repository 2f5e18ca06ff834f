using Game.Battle.Systems;
using XFramework;

namespace Game.Battle.World;

/// <summary>
/// Holds operations that need a loaded model and runs each in the first frame its object is ready.
/// Two wait queues alternate: each frame drains the current one, moving commands that still wait to
/// the other, which becomes current; so waiting commands are retried once a frame, in append order.
/// </summary>
public class XEngineCommandSystem : ISystem, IUpdate
{
    XSimpleQueue? m_currentQueue;
    readonly XSimpleQueue m_commandQueue0 = new();
    readonly XSimpleQueue m_commandQueue1 = new();
    readonly XSimpleQueue m_commandQueue = new();
    readonly XSimpleQueue m_objAsyncDataQueue = new();

    public XEngineCommand CreateCommand(ExecuteCommandHandler handler, XGameObject gameObject, int commandID)
    {
        var command = m_commandQueue.Dequeue<XEngineCommand>() ?? new XEngineCommand();
        command.gameObject = gameObject;
        command.handler = handler;
        command.objID = gameObject.objID;
        command.commandID = commandID;
        command.id = XEngineCommand.debugid++;
        return command;
    }

    public XObjAsyncData GetObjAsyncData() => m_objAsyncDataQueue.Dequeue<XObjAsyncData>() ?? new XObjAsyncData();

    /// <summary>Runs the command now when its object is ready, else queues it.</summary>
    public void AppendCommand(XEngineCommand command)
    {
        if (command.CanExecute())
        {
            command.Execute();
            ReturnCommand(command);
            return;
        }
        Trace(command, "append");
        GetCurrentQueue().Enqueue(command);
    }

    public void ReturnCommand(XEngineCommand command)
    {
        var data = command.data;
        if (data != null)
        {
            data.Reset();
            m_objAsyncDataQueue.Enqueue(data);
        }
        command.Reset();
        m_commandQueue.Enqueue(command);
    }

    public XSimpleQueue GetCurrentQueue() => m_currentQueue ??= m_commandQueue0;

    public XSimpleQueue GeBackQueue(XSimpleQueue queue) => queue == m_commandQueue0 ? m_commandQueue1 : m_commandQueue0;

    public void SwapQueue()
    {
        if (m_currentQueue != null) m_currentQueue = GeBackQueue(m_currentQueue);
    }

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        var current = GetCurrentQueue();
        if (!current.HasData) return;
        var back = GeBackQueue(current);
        while (current.HasData)
        {
            var command = current.Dequeue<XEngineCommand>()!;
            if (!command.IsValid())
            {
                Trace(command, "invalid");
                ReturnCommand(command);
            }
            else if (!command.CanExecute())
            {
                back.Enqueue(command);
            }
            else
            {
                Trace(command, "execute");
                command.Execute();
                ReturnCommand(command);
            }
        }
        m_currentQueue = back;
    }

    public void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>Returns every waiting command to the pool; queue 0 becomes current again.</summary>
    public override void Clear()
    {
        Drain(m_commandQueue0);
        Drain(m_commandQueue1);
        m_currentQueue = m_commandQueue0;
        XEngineCommand.debugid = 0;
        if (XEngineCommand.debug) XDebug.AddWarningLog("[EngineCommand] Clear");
    }

    void Drain(XSimpleQueue queue)
    {
        while (queue.HasData) ReturnCommand(queue.Dequeue<XEngineCommand>()!);
    }

    static void Trace(XEngineCommand command, string what)
    {
        if (XEngineCommand.debug && command.gameObject != null)
            command.debugHandler?.Invoke(command.gameObject, command, what, command.id);
    }
}
