/*
 * Queues callbacks posted from other threads or by awaits, and runs them on the thread that built
 * the object. GameHost installs it as the current context and pumps it once a frame, after the
 * fixed steps. Post returns at once, while Send blocks until its callback has run.
 */
using System.Collections.Concurrent;

namespace Platform;

/// <summary>
/// Single-thread synchronisation context pumped once a frame. Items posted while a pump
/// runs wait for the next frame.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback cb, object? state)> _queue = new();
    public int MainThreadId { get; }

    public MainThreadContext() { MainThreadId = Environment.CurrentManagedThreadId; }

    public int Pending => _queue.Count;
    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        // Waiting here would block the very thread that has to pump, so the callback runs inline
        // and its exception reaches the caller unwrapped.
        if (IsMainThread) { d(state); return; }
        using var done = new ManualResetEventSlim();
        Exception? error = null;
        Post(_ =>
        {
            try { d(state); } catch (Exception e) { error = e; } finally { done.Set(); }
        }, null);
        done.Wait();
        if (error != null) throw new InvalidOperationException("Send callback failed", error);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the items queued when the pump starts.</summary>
    public void Pump()
    {
        // With 3 items queued, one that posts again leaves its new item for the next pump, so
        // reposting can't hold up the frame.
        int n = _queue.Count;
        for (int i = 0; i < n && _queue.TryDequeue(out var item); i++)
        {
            try { item.cb(item.state); }
            catch (Exception e) { Log.Exception("main-thread continuation", e); }
        }
    }
}
