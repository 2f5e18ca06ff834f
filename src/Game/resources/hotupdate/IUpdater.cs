namespace XFramework;

/// <summary>Listener of the hot updater's steps (a start-up screen would implement it).</summary>
public interface IUpdater
{
    void OnStart();
    void OnStartDownload(long size, Action confirm);
    void OnReStart();
    void OnMessage(Step step, string? msg);
    void OnProgress(float progress, long size, float speed);
    void OnVersion(string ver);
    void OnDownloadError(Step step, string? msg);
    void OnComplete();
    void OnNotReachable(bool isDownload, Action? continueDownload);
}
