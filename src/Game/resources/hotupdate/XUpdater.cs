/*
 * Updates asset files through a small state machine driven by Frame. FirstFrame wires the
 * callbacks and paths, and StartUpdate requests the Version step. FetchVersion then downloads
 * "ver", queues the files that differ and sets Prepared, after which the listener is offered the
 * download and confirms it through StartDownload. OnDownloadComplete reports the version and
 * mounts the folder a frame later. Loss of network or focus stops a running download, and its
 * return restarts the current stage.
 */
using Platform;

namespace XFramework;

/// <summary>
/// Downloads newer asset files into "DLC" under the persistent data folder, guided by the
/// version file "ver", and reports each step to its listener. Dormant in the shipped flow.
/// </summary>
public class XUpdater : XMonoSingleton<XUpdater>, IFirstFrame, IFrame, IFocusNotice
{
    public const string DefaultBaseUrl = "https://localhost:8443/DLC/";

    /// <summary>
    /// Wait also covers the time while the version file is fetched and while the listener has yet
    /// to confirm, not just an idle updater.
    /// </summary>
    Step _step = Step.Wait;
    public string baseURL = DefaultBaseUrl;
    /// <summary>
    /// Requests made by Download, kept so that Reset can dispose them.
    /// </summary>
    readonly List<XWebRequest> _downloads = new();
    public IUpdater? listener;
    XDownloader _downloader = new();
    XNetworkMonitor _monitor = new();
    string? _platform;
    string _savePath = "";
    /// <summary>
    /// Set while a lost connection is still unresolved; FocusChanged then stays out of the way.
    /// </summary>
    bool _reachabilityChanged;
    static HttpClient s_http = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>The persistent data folder; settable for tests.</summary>
    public static string PersistentDataPath { get; set; } = DefaultPersistentPath();

    static string DefaultPersistentPath()
    {
        var root = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // Falls back to the user's own data folder: a home of /home/user gives
        // /home/user/.local/share/arena.
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "arena");
    }

    public Step CurrentStep => _step;
    public string SavePath => _savePath;
    public XDownloader Downloader => _downloader;
    public XNetworkMonitor Monitor => _monitor;

    public void Init(string url) => baseURL = url;

    /// <summary>
    /// Gives the folder name used in download addresses; kinds without one, such as LinuxPlayer,
    /// give null.
    /// </summary>
    public static string? GetPlatformForAssetBundles(PlatformKind platform) => platform switch
    {
        PlatformKind.OSXPlayer or PlatformKind.OSXEditor => "OSX",
        PlatformKind.WindowsPlayer or PlatformKind.WindowsEditor => "Windows",
        PlatformKind.IPhonePlayer => "iOS",
        PlatformKind.Android => "Android",
        PlatformKind.WebGLPlayer => "WebGL",
        _ => null,
    };

    /// <summary>
    /// The base must end with a slash, because none is added before the platform: "Windows" and
    /// "ver" append "Windows/ver".
    /// </summary>
    public string GetDownloadURL(string filename) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}/{2}", baseURL, _platform, filename);

    /// <summary>A request for a file into the download folder; null when the name would leave it.</summary>
    public XWebRequest? Download(string filename)
    {
        var save = VersionFile.SafePath(_savePath, filename);
        if (save == null)
        {
            XDebug.LogError("XUpdater: refused file name outside the download folder: ", filename);
            return null;
        }
        var r = new XWebRequest(s_http, GetDownloadURL(filename), save);
        _downloads.Add(r);
        return r;
    }

    public void FirstFrame()
    {
        _downloader.onProgress = OnProgressUpdate;
        _downloader.onFinished = OnDownloadComplete;
        // Reads the listener at the time of the error, so it may be assigned or replaced after
        // this wiring.
        _downloader.onError = (name, msg) => listener?.OnDownloadError(Step.Download, $"{name}: {msg}");
        _monitor.listener = OnReachablityChanged;
        // Empty until this point, so the update steps, which write below this folder, depend on
        // FirstFrame having run.
        _savePath = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/DLC/", PersistentDataPath);
        _platform = GetPlatformForAssetBundles(PlatformKindOf.Current);
        _step = Step.Wait;
        // Files from an earlier update are usable at once, before any new check.
        if (Directory.Exists(_savePath)) AssetStore.Mount(_savePath);
    }

    public void StartUpdate()
    {
        // Old requests are dropped first; the work itself begins in the next Frame, which sees the
        // Version step.
        Reset();
        _step = Step.Version;
        listener?.OnStart();
    }

    public void StartDownload()
    {
        // Handed to the listener as its confirmation. Once the download has begun the step is no
        // longer Wait, so a second confirmation does nothing.
        if (_step != Step.Wait) return;
        _downloader.Start();
        _step = Step.Download;
    }

    /// <summary>
    /// The continuation offered when the connection is lost: a download resumes at its unfinished
    /// file, while an earlier stage starts over with the version check.
    /// </summary>
    public void ContinueDownload()
    {
        if (_step == Step.Download) DownloaderRestart();
        else { Reset(); _step = Step.Version; listener?.OnStart(); }
        _reachabilityChanged = false;
    }

    public void DownloaderRestart()
    {
        listener?.OnReStart();
        _downloader.Restart();
    }

    /// <summary>
    /// Touches only the requests; the downloader's queue and the step stay as they are, and Clear
    /// drops those too.
    /// </summary>
    public void Reset()
    {
        foreach (var d in _downloads) d.Dispose();
        _downloads.Clear();
    }

    public void Clear()
    {
        Reset();
        _downloader.Clear();
        _reachabilityChanged = false;
        _step = Step.Wait;
        // Only the version file is deleted. Asset files stay, so the next check downloads just
        // those that are missing or differ.
        var ver = Path.Combine(_savePath, "ver");
        if (File.Exists(ver)) File.Delete(ver);
    }

    public void Frame()
    {
        _monitor.Tick(Clock.RealDeltaClamped);
        switch (_step)
        {
            case Step.Version:
                // Left before the fetch begins, or every following frame would start another one.
                _step = Step.Wait;
                listener?.OnMessage(Step.Version, null);
                Directory.CreateDirectory(_savePath);
                // The step is already Wait, which the monitor and focus handlers ignore, so a new
                // check needs another call from outside, such as StartUpdate.
                if (!_monitor.Reachable) { listener?.OnNotReachable(false, null); return; }
                _ = FetchVersion();
                break;
            case Step.Prepared:
                listener?.OnMessage(Step.Prepared, null);
                // Set before the offer, because StartDownload works only from Wait and the
                // listener may confirm within the call.
                _step = Step.Wait;
                long size = _downloader.TotalSize;
                if (size <= 0) OnDownloadComplete();
                else listener?.OnStartDownload(size, StartDownload);
                break;
        }
    }

    async Task FetchVersion()
    {
        var req = Download("ver");
        if (req == null) return;
        // A null error means success, and the file then lies at the path read below.
        var error = await req.SendAsync();
        if (error != null) { listener?.OnDownloadError(Step.Version, error); return; }
        try
        {
            var ver = VersionFile.Parse(await File.ReadAllTextAsync(Path.Combine(_savePath, "ver")));
            var needed = ver.Needed(_savePath);
            // Needed leaves out refused names without a word, so they are logged here; the other
            // files still go ahead.
            foreach (var f in ver.Files)
                if (VersionFile.SafePath(_savePath, f.Name) == null)
                    XDebug.LogError("XUpdater: version file names a file outside the download folder: ", f.Name);
            if (needed.Count == 0) { OnDownloadComplete(); return; }
            // The path cannot be null here, since Needed lists only names that SafePath accepted.
            foreach (var f in needed) _downloader.Add(GetDownloadURL(f.Name), f.Name, VersionFile.SafePath(_savePath, f.Name)!, f.Hash, f.Length);
            // Set last, because the Prepared step reads the total size of the filled queue.
            _step = Step.Prepared;
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            XDebug.LogError("XUpdater: ", e.ToString());
            listener?.OnDownloadError(Step.Version, e.Message);
        }
    }

    /// <summary>
    /// 50 of 200 bytes give 0.25. A total of zero, as when no length is known, is shown as complete
    /// instead of dividing by it.
    /// </summary>
    void OnProgressUpdate(long progress, long size, float speed) => listener?.OnProgress(size > 0 ? (float)progress / size : 1f, size, speed);

    /// <summary>
    /// Reached when the queue is finished and also when nothing had to be downloaded. An unreadable
    /// version file costs only the version report; the mount still follows.
    /// </summary>
    void OnDownloadComplete()
    {
        if (listener != null)
        {
            try
            {
                var ver = VersionFile.Parse(File.ReadAllText(Path.Combine(_savePath, "ver")));
                listener.OnVersion(ver.Version.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            catch (Exception e) when (e is FormatException or IOException) { XDebug.LogWarning("XUpdater: version unreadable: ", e.Message); }
        }
        Routines.Start(Obj, OnAssetInitialize());
    }

    IEnumerator<Wait> OnAssetInitialize()
    {
        yield return Wait.NextFrame;
        AssetStore.Mount(_savePath);
        // Any mounted root counts as success, including one mounted earlier.
        if (AssetStore.Roots.Count > 0) listener?.OnComplete();
        else listener?.OnDownloadError(Step.Complete, null);
    }

    public void OnReachablityChanged(bool reachable)
    {
        // In Wait no stage is running that would need stopping or restarting.
        if (_step == Step.Wait) return;
        // On a loss the flag stays set until the connection returns or the listener calls
        // ContinueDownload; when the network is back it is cleared again below.
        _reachabilityChanged = true;
        if (_step == Step.Download) _downloader.Stop();
        if (reachable)
        {
            if (_step == Step.Download) DownloaderRestart();
            else { Reset(); _step = Step.Version; listener?.OnStart(); }
            _reachabilityChanged = false;
        }
        else listener?.OnNotReachable(_step == Step.Download, ContinueDownload);
    }

    public void FocusChanged(bool hasFocus)
    {
        // While a connection loss is pending, its own handling resumes the work, so a focus change
        // must not restart it as well.
        if (_reachabilityChanged || _step == Step.Wait) return;
        if (hasFocus)
        {
            if (_step == Step.Download) DownloaderRestart();
            else { Reset(); _step = Step.Version; listener?.OnStart(); }
        }
        else if (_step == Step.Download) _downloader.Stop();
    }

    protected override void OnDestroyed()
    {
        Reset();
        base.OnDestroyed();
    }
}

/// <summary>The kinds of player the asset packs are built for.</summary>
public enum PlatformKind { Other, OSXPlayer, OSXEditor, WindowsPlayer, WindowsEditor, IPhonePlayer, Android, WebGLPlayer, LinuxPlayer }

public static class PlatformKindOf
{
    /// <summary>
    /// Detects desktop systems only; any other system gives Other, and the editor kinds are never
    /// returned.
    /// </summary>
    public static PlatformKind Current =>
        OperatingSystem.IsWindows() ? PlatformKind.WindowsPlayer :
        OperatingSystem.IsMacOS() ? PlatformKind.OSXPlayer :
        OperatingSystem.IsLinux() ? PlatformKind.LinuxPlayer : PlatformKind.Other;
}
