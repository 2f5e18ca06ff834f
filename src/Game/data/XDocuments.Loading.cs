using Platform;

namespace XFramework.Module.DB;

// Loading through the launch stage's task loader: one table task per path, each finished load
// handed to OnLoadedCallback.
public partial class XDocuments
{
    /// <summary>Queues one table load per path ("Table/Chapter") in array order; returns this registry.</summary>
    public XDocuments AddTasks(XTaskAsyncLoader asyncLoaders, string[] paths)
    {
        foreach (var path in paths) AddTask(asyncLoaders, path);
        return this;
    }

    /// <summary>Queues the table file of <paramref name="path"/> as a table task; always true.</summary>
    public bool AddTask(XTaskAsyncLoader asyncLoaders, string path)
    {
        asyncLoaders.AddTask(R.Path.ToConfigPathWithoutExtension(path), XTaskAsyncLoader.AssetType.Table, OnLoadedCallback);
        return true;
    }

    /// <summary>Builds one holder from a finished load; a failed load is recorded naming its file.</summary>
    public void OnLoadedCallback(object obj)
    {
        if (obj is not AssetRequest request) return;
        if (request.Asset == null)
        {
            string key = ToTableKey(request.Path);
            Fail(key, request.Path, request.Error ?? "no asset");
            return;
        }
        var bytes = request.Bytes;
        if (bytes == null) Fail(ToTableKey(request.Path), request.Path, $"not a table file ({request.Asset.GetType().Name})");
        else OnTableLoaded(request.Path, bytes);
    }
}
