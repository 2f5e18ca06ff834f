namespace XFramework;

public partial class LobbyView
{
    public const int OfflineTextId = 95090020;

    /// <summary>
    /// The header's offline mark shows while the game server cannot be reached: the sign-in gave up, or a request
    /// found no server (both arm the reconnection); it goes when the reconnection has signed in again.
    /// </summary>
    public void ShowConnection()
    {
        if (HasWrap) uiWrap.objOffline?.SetActive(!NetworkMgr.connectionSuccessful);
    }

    bool OnConnectionChange(XUIEventArgs? e)
    {
        ShowConnection();
        return true;
    }
}
