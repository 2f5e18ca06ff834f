namespace GameServer;

/// <summary>
/// Refreshes the backup on a worker every <see cref="Every"/> while writes came in since the last one, so the
/// backup never lags the database by much more than that. A backup that fails keeps the old one and is tried
/// again at the next tick. Disposing stops the worker and waits for a backup under way.
/// </summary>
public sealed class BackupSchedule : IDisposable
{
    /// <summary>The longest the backup may lag the database's writes.</summary>
    public static readonly TimeSpan MostBehind = TimeSpan.FromMinutes(5);
    /// <summary>The default interval: well inside <see cref="MostBehind"/>, a backup of a busy database included.</summary>
    public static readonly TimeSpan DefaultEvery = TimeSpan.FromMinutes(1);

    readonly Func<bool> _backUp;
    readonly CancellationTokenSource _stop = new();
    readonly Task _worker;
    long _writes, _saved;
    DateTime _behindSinceUtc = DateTime.MaxValue;
    bool _disposed;

    public TimeSpan Every { get; }

    /// <summary>Backups this schedule has completed.</summary>
    public int Taken => Volatile.Read(ref _taken);
    int _taken;

    public BackupSchedule(TimeSpan every, Func<bool> backUp)
    {
        if (every <= TimeSpan.Zero || every > MostBehind) throw new ArgumentOutOfRangeException(nameof(every), $"a backup interval must be above 0 and at most {MostBehind.TotalMinutes} minutes");
        Every = every;
        _backUp = backUp;
        _worker = Task.Run(Loop);
    }

    /// <summary>A write reached the database: the next tick backs it up.</summary>
    public void Wrote() => Interlocked.Increment(ref _writes);

    /// <summary>Backs up now when anything was written since the last backup; true when the backup holds every write counted so far.</summary>
    public bool BackUpIfBehind()
    {
        long seen = Interlocked.Read(ref _writes);
        if (seen == Interlocked.Read(ref _saved)) return true;
        if (_backUp())
        {
            Interlocked.Exchange(ref _saved, seen);
            Interlocked.Increment(ref _taken);
            _behindSinceUtc = DateTime.MaxValue;
            return true;
        }
        var now = DateTime.UtcNow;
        if (_behindSinceUtc == DateTime.MaxValue) _behindSinceUtc = now;
        else if (now - _behindSinceUtc > MostBehind)
            Console.Error.WriteLine($"Game server: the backup has failed for {(now - _behindSinceUtc).TotalMinutes:0} min; a healing would lose that much");
        return false;
    }

    async Task Loop()
    {
        using var timer = new PeriodicTimer(Every);
        try
        {
            while (await timer.WaitForNextTickAsync(_stop.Token))
            {
                try { BackUpIfBehind(); }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    Console.Error.WriteLine($"Game server: the backup failed ({e.GetType().Name}: {e.Message}); it is tried again in {Every.TotalSeconds:0} s");
                }
            }
        }
        catch (OperationCanceledException) { }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _stop.Cancel();
        _worker.GetAwaiter().GetResult();
        _stop.Dispose();
    }
}
