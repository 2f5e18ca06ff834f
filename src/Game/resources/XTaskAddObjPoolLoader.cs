namespace XFramework;

/// <summary>A batch of pool pre-fills spread over frames by a per-frame budget of instances.</summary>
public class XTaskAddObjPoolLoader
{
    public int max;
    public int idx;
    public bool isDone;
    public byte status;
    public readonly List<KeyValuePair<string, int>> loaderList = new();

    public bool Add(string path, int count)
    {
        if (status != 0) return false;
        max += count;
        int i = loaderList.FindIndex(p => p.Key == path);
        if (i >= 0) loaderList[i] = new(path, loaderList[i].Value + count);
        else loaderList.Add(new(path, count));
        return true;
    }

    public float Progress => max == 0 ? 0f : (float)idx / max;

    /// <summary>One step per frame: make and park instances, at least one entry per step.</summary>
    public IEnumerator<object?> Execute(int tickCount)
    {
        int budget = Math.Max(1, tickCount);
        int wait = budget;
        for (int i = 0; i < loaderList.Count; i++)
        {
            var (location, count) = (loaderList[i].Key, loaderList[i].Value);
            XResourceLoaderMgr.AddToObjectPool(location, count);
            if (wait <= 0)
            {
                wait = budget;
                yield return null;
            }
            wait -= count;
            idx += count;
        }
    }
}
