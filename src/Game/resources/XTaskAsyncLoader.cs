/*
 * Runs a batch of asset loads with a limit on how many are under way. AddTask fills the list, then
 * Execute resets the counters and starts the first loads through InnerExecute. Each finished
 * request runs its task's handler and then OnItemCompleted, which frees a slot, starts the next
 * waiting task and reports progress. A task counts as started once its req is set, so later scans
 * of the list pass over it.
 */
using Platform;

namespace XFramework;

/// <summary>One queued load of a batch.</summary>
public class XTaskData
{
    public string Location = "";
    public XTaskAsyncLoader.AssetType type;
    public AssetRequest? req;
    /// <summary>
    /// Receives the finished AssetRequest, not the asset itself, so a handler has to cast its
    /// argument and read Asset from it.
    /// </summary>
    public Action<object>? callBack;

    public void OnAssetRequestCompleted(AssetRequest request) => callBack?.Invoke(request);
}

/// <summary>
/// Loads a batch of assets with at most three loads in flight, hands each result to its
/// callback, reports progress, and reports once when the whole batch is delivered.
/// </summary>
public class XTaskAsyncLoader
{
    /// <summary>
    /// Chooses the load call in Start. Model is served by the fallback arm, so an undefined value
    /// is loaded as a model too.
    /// </summary>
    public enum AssetType { Scene = 0, Prefab = 1, Table = 2, Atlas = 3, Model = 4 }

    public const int ASYNC_MAX = 3;

    readonly List<XTaskData> taskList = new();
    readonly Dictionary<string, XTaskData> taskMap = new(StringComparer.Ordinal);
    int count;
    int max;
    public bool executing;
    /// <summary>
    /// Free slots, not running loads: it starts at ASYNC_MAX, drops with each start and rises with
    /// each completion.
    /// </summary>
    int currentAsyncCount;
    Action? onCompleted;
    Action<XTaskAsyncLoader>? onProgress;

    public int TaskCount => taskList.Count;
    /// <summary>Items whose load failed or whose handler threw, by location.</summary>
    public IReadOnlyList<string> Failures => failures;
    readonly List<string> failures = new();
    /// <summary>Loads started and not yet completed.</summary>
    public int InFlight => taskList.Count(t => t.req != null && !t.req.IsDone);

    public void AddTask(string location, AssetType type, Action<object>? callback)
    {
        // One task per location: a second request for it is ignored together with its type and
        // callback.
        if (taskMap.ContainsKey(location)) return;
        var t = new XTaskData { Location = location, type = type, callBack = callback };
        taskList.Add(t);
        taskMap[location] = t;
    }

    public bool Execute(Action? onCompleted, Action<XTaskAsyncLoader>? onProgress)
    {
        if (executing) return false;
        this.onCompleted = onCompleted;
        this.onProgress = onProgress;
        // The counters must be ready before the first load starts, since OnItemCompleted raises
        // them and compares count with max.
        count = 0;
        currentAsyncCount = ASYNC_MAX;
        max = taskList.Count;
        InnerExecute();
        // An empty batch has no item whose completion could report the end, so it is reported
        // here.
        if (max == 0) onCompleted?.Invoke();
        return true;
    }

    /// <summary>
    /// Two of eight delivered items give 0.25. The zero test also keeps an empty batch from
    /// dividing zero by zero.
    /// </summary>
    public float Progress => count == 0 ? 0f : (float)count / max;

    bool InnerExecute()
    {
        foreach (var t in taskList)
        {
            if (t.req != null) continue;
            // With five tasks, three start and the slots reach 0; the first completion frees one,
            // and the scan then starts the fourth.
            if (currentAsyncCount == 0) break;
            t.req = Start(t);
            currentAsyncCount--;
            var task = t;
            t.req.WhenDone(r =>
            {
                // A handler that throws fails its item; the batch still completes.
                try { task.OnAssetRequestCompleted(r); }
                catch (Exception e)
                {
                    failures.Add(task.Location);
                    XDebug.LogError("XTaskAsyncLoader: the handler of '", task.Location, "' failed: ", e.GetType().Name, ": ", e.Message);
                }
                finally
                {
                    // A load that failed has no asset. The Contains test keeps an item listed once
                    // when its handler threw as well.
                    if (r.Asset == null && !failures.Contains(task.Location)) failures.Add(task.Location);
                    OnItemCompleted(r);
                }
            });
        }
        return true;
    }

    static AssetRequest Start(XTaskData t) => t.type switch
    {
        AssetType.Scene => XAssetManager.LoadSceneAsync(t.Location, false),
        AssetType.Prefab => XAssetManager.LoadPrefab(t.Location),
        AssetType.Table => XAssetManager.LoadTextAssetAsync(t.Location),
        AssetType.Atlas => XAssetManager.LoadAtlasAsync(t.Location),
        _ => XAssetManager.LoadModelAsyncReq(t.Location, XAssetManager.PrefabExt),
    };

    void OnItemCompleted(AssetRequest request)
    {
        count++;
        currentAsyncCount++;
        // Refills the freed slot before the listeners hear of the completed item.
        InnerExecute();
        onProgress?.Invoke(this);
        if (count == max) onCompleted?.Invoke();
    }
}
