/*
 * Runs a deferred command by passing its payload value and operation id to the callback held in
 * the command's XObjAsyncData, once XEngineCommandSystem finds the object ready.
 */
using Game.Battle.Systems;
using XFramework;

namespace Game.Battle.World;

/// <summary>The command kind the game uses: a callback with a payload.</summary>
public static class XCallCommand
{
    public static readonly ExecuteCommandHandler handler = Execute;
    public static readonly DebugHandler debugHandler = DebugString;

    public static void Execute(XGameObject gameObject, XEngineCommand command)
    {
        var data = command.data;
        // Without a payload or callback nothing runs, yet the system still returns the command to
        // its pool afterwards.
        if (data?.XCommandCb != null) data.XCommandCb(gameObject, data.data, command.commandID);
    }

    public static void DebugString(XGameObject gameObject, XEngineCommand command, string str, int id)
    {
        if (command.data == null) return;
        XDebug.AddWarningLog(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "[EngineCommand] CallCmd {0} ID:{1} data:{2} location:{3} objID:{4}",
            str, id, command.data.data, gameObject.Location, gameObject.objID));
    }
}
