using Game.Battle.Systems;

namespace Game.Battle.World;

/// <summary>A pooled operation on an engine object that waits until the object's model has loaded.</summary>
public class XEngineCommand : IQueueObject
{
    public XGameObject? gameObject;
    public ExecuteCommandHandler? handler;
    public CanExecuteHandler? canExecute;
    public XObjAsyncData? data;
    /// <summary>The object's id when the command was made; a different id means the object was reused.</summary>
    public int objID = -1;
    public int commandID = -1;
    public static int globalCommandID;
    public DebugHandler? debugHandler;
    public int id = -1;
    public static int debugid;
    public static bool debug;
    IQueueObject? _next;

    internal static void ResetCounters()
    {
        globalCommandID = 0;
        debugid = 0;
        debug = false;
    }

    public IQueueObject? next
    {
        get => _next;
        set => _next = value;
    }

    /// <summary>The object is still the one the command was made for.</summary>
    public bool IsValid() => gameObject != null && gameObject.objID == objID;

    public bool CanExecute() =>
        gameObject != null && gameObject.IsLoaded && (canExecute == null || canExecute(gameObject, this));

    public void Execute()
    {
        if (handler != null && gameObject != null) handler(gameObject, this);
    }

    public void Reset()
    {
        objID = -1;
        commandID = -1;
        id = -1;
        gameObject = null;
        handler = null;
        canExecute = null;
        data = null;
        debugHandler = null;
    }

    /// <summary>Running operation ids 0 .. 1,000,000, then from 0 again.</summary>
    public static int GetCommandID()
    {
        int r = globalCommandID;
        globalCommandID = r + 1 > 1000000 ? 0 : r + 1;
        return r;
    }
}
