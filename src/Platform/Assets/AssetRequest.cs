using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// One load of an asset. A synchronous load hands back a finished request; an asynchronous
/// one finishes in a later main-thread pump. Handlers attached with <see cref="WhenDone"/>
/// run once each, in the order attached, on the main thread in a later pump, also when
/// the request was already done. A failed load is a done request with a null asset and an error.
/// </summary>
public sealed class AssetRequest
{
    readonly List<Action<AssetRequest>> _pending = new();
    bool _firePosted;
    TaskCompletionSource<AssetRequest>? _tcs;

    public string Path { get; }
    public AssetKind Kind { get; }
    public bool IsDone { get; private set; }
    public string? Error { get; private set; }
    public object? Asset { get; private set; }
    /// <summary>0 while waiting, 1 when done; scene loads report steps in between.</summary>
    public float Progress { get; internal set; }
    /// <summary>Requests on the same asset held and not released (nothing is unloaded).</summary>
    public int RefCount { get; private set; } = 1;

    internal AssetRequest(string path, AssetKind kind) { Path = path; Kind = kind; }

    public bool Succeeded => IsDone && Error == null && Asset != null;
    public T? As<T>() where T : class => Asset as T;
    /// <summary>The raw bytes of a bytes or text asset.</summary>
    public byte[]? Bytes => Asset switch
    {
        byte[] b => b,
        string s => System.Text.Encoding.UTF8.GetBytes(s),
        AssetFile f => f.ReadBytes(),
        _ => null,
    };
    public string? Text => Asset switch
    {
        string s => s,
        byte[] b => System.Text.Encoding.UTF8.GetString(b),
        _ => null,
    };

    /// <summary>Attaches a completion handler (see the class summary for when it runs).</summary>
    public void WhenDone(Action<AssetRequest> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _pending.Add(handler);
        if (IsDone) PostFire();
    }

    /// <summary>Lets <c>await request</c> continue on the main thread once the request is done.</summary>
    public TaskAwaiter<AssetRequest> GetAwaiter()
    {
        if (_tcs == null)
        {
            _tcs = new TaskCompletionSource<AssetRequest>();
            if (IsDone) _tcs.TrySetResult(this);
        }
        return _tcs.Task.GetAwaiter();
    }

    public void Release() { if (RefCount > 0) RefCount--; }
    internal void Retain() => RefCount++;

    internal void Complete(object? asset, string? error)
    {
        if (IsDone) return;
        Asset = error == null ? asset : null;
        Error = error ?? (asset == null ? $"'{Path}' produced no asset" : null);
        Progress = 1;
        IsDone = true;
        _tcs?.TrySetResult(this);
        if (_pending.Count > 0) Fire();
    }

    void PostFire()
    {
        if (_firePosted) return;
        _firePosted = true;
        if (GameHost.HasCurrent) GameHost.Current.Context.Post(_ => { _firePosted = false; Fire(); }, null);
        else { _firePosted = false; Fire(); }
    }

    void Fire()
    {
        while (_pending.Count > 0)
        {
            var h = _pending[0];
            _pending.RemoveAt(0);
            try { h(this); }
            catch (Exception e) { Log.Exception($"completion handler of '{Path}'", e); }
        }
    }

    public override string ToString() => $"AssetRequest({Path}, {(IsDone ? Error ?? "done" : "loading")})";
}
