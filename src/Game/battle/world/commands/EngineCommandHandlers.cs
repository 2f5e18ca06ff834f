using Game.Battle.Systems;

namespace Game.Battle.World;

/// <summary>What a deferred command runs.</summary>
public delegate void ExecuteCommandHandler(XGameObject gameObject, XEngineCommand command);

/// <summary>An extra readiness test of a command.</summary>
public delegate bool CanExecuteHandler(XGameObject gameObject, XEngineCommand command);

/// <summary>Trace hook of a command.</summary>
public delegate void DebugHandler(XGameObject gameObject, XEngineCommand command, string str, int id);

/// <summary>The callback a call command carries: the object, its payload and the caller's operation id.</summary>
public delegate void XCommandCallback(XGameObject gameObject, object? obj, int commandID);

/// <summary>Run once when a payload record is reset.</summary>
public delegate void ResetCallback();
