namespace Tolvan;

/// <summary>
/// The native side's bridge class: its five static entry methods, one per result kind, each
/// taking the call's sequence number, the method name and the string arguments.
/// </summary>
public interface INativeBridgeClass
{
    void OnMsgByGame(int sequence, string method, string[] args);
    bool OnMsgByGameBool(int sequence, string method, string[] args);
    int OnMsgByGameInt(int sequence, string method, string[] args);
    float OnMsgByGameFloat(int sequence, string method, string[] args);
    string OnMsgByGameString(int sequence, string method, string[] args);
}
