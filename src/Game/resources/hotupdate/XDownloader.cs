/*
 * Downloads queued files one after another through a single asynchronous loop. Add fills the
 * queue, Start launches RunAsync, and each file goes through a ".part" file, the length and hash
 * checks and a move to its final path. The position in the queue survives Stop, so a later Start
 * goes on with the first unfinished file, from its first byte. A failure ends the run with
 * onError, the end of the queue with onFinished, and a stop with neither.
 */
using System.Diagnostics;

namespace XFramework;

/// <summary>
/// A queue of file downloads. Each file is written to a temporary name and moved into place
/// only when complete and matching its hash and length, so an interrupted download leaves
/// nothing half-written. Notifications arrive on the thread that started it (the main thread).
/// </summary>
public sealed class XDownloader
{
    readonly List<(string url, string name, string savePath, string hash, long length)> _queue = new();
    readonly HttpClient _http;
    CancellationTokenSource? _cts;
    long _done;
    /// <summary>
    /// Index of the first file not yet in place. Finished entries stay in the queue until Clear, so
    /// TotalSize still includes them.
    /// </summary>
    int _next;

    public Action<long, long, float>? onProgress;
    public Action? onFinished;
    public Action<string, string>? onError;
    public bool Running { get; private set; }

    public XDownloader(HttpClient? http = null) { _http = http ?? new HttpClient { Timeout = TimeSpan.FromSeconds(30) }; }

    /// <summary>
    /// An unknown length is negative and counts as zero: lengths 100, -1 and 50 give 150.
    /// </summary>
    public long TotalSize => _queue.Sum(q => Math.Max(0, q.length));
    public int Count => _queue.Count;

    public void Add(string url, string name, string savePath, string hash, long length) => _queue.Add((url, name, savePath, hash, length));

    public void Clear() { Stop(); _queue.Clear(); _next = 0; _done = 0; }

    public void Start()
    {
        if (Running) return;
        Running = true;
        _cts = new CancellationTokenSource();
        // The task is not awaited; its outcome reaches the owner through the callbacks.
        _ = RunAsync(_cts.Token);
    }

    public void Stop()
    {
        _cts?.Cancel();
        Running = false;
    }

    public void Restart() { Stop(); Start(); }

    async Task RunAsync(CancellationToken ct)
    {
        var watch = Stopwatch.StartNew();
        while (_next < _queue.Count && !ct.IsCancellationRequested)
        {
            var item = _queue[_next];
            var tmp = item.savePath + ".part";
            try
            {
                // Names may contain subfolders, which have to exist before the temporary file is
                // created.
                Directory.CreateDirectory(Path.GetDirectoryName(item.savePath)!);
                // Reading only the headers first lets the body be streamed to disk in 64 KB
                // pieces. The block closes the temporary file before it is measured, hashed and
                // moved.
                using (var resp = await _http.GetAsync(item.url, HttpCompletionOption.ResponseHeadersRead, ct))
                {
                    resp.EnsureSuccessStatusCode();
                    await using var src = await resp.Content.ReadAsStreamAsync(ct);
                    await using var dst = File.Create(tmp);
                    var buf = new byte[64 * 1024];
                    int n;
                    while ((n = await src.ReadAsync(buf, ct)) > 0)
                    {
                        await dst.WriteAsync(buf.AsMemory(0, n), ct);
                        _done += n;
                        // The floor of 0.001 seconds avoids dividing by zero on the first piece.
                        // For example, 3,000,000 bytes after 2 seconds give 1,500,000 bytes per
                        // second.
                        onProgress?.Invoke(_done, TotalSize, (float)(_done / Math.Max(0.001, watch.Elapsed.TotalSeconds)));
                    }
                    await dst.FlushAsync(ct);
                }
                // A negative length means unknown and skips this test, as an empty hash skips the
                // next one.
                if (item.length >= 0 && new FileInfo(tmp).Length != item.length) throw new IOException($"{item.name}: length mismatch");
                if (!VersionFile.HashMatches(tmp, item.hash)) throw new IOException($"{item.name}: hash mismatch");
                File.Move(tmp, item.savePath, overwrite: true);
                // Advanced only after the move, so a file that failed is tried again by the next
                // Start.
                _next++;
            }
            catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or UnauthorizedAccessException)
            {
                TryDelete(tmp);
                // Stop has already cleared Running, and a restart may have set it again for a
                // newer run, so a cancelled run leaves it alone. A request timeout also arrives as
                // a cancellation, but with this token unset, and so is reported as an error.
                if (ct.IsCancellationRequested) return;
                // Cleared before the callback, so a listener can call Start from inside it.
                Running = false;
                onError?.Invoke(item.name, e.Message);
                return;
            }
        }
        if (!ct.IsCancellationRequested)
        {
            Running = false;
            onFinished?.Invoke();
        }
    }

    static void TryDelete(string f)
    {
        // Clean-up is best effort: a failure here must not replace the download error about to be
        // reported.
        try { if (File.Exists(f)) File.Delete(f); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
