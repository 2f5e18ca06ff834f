namespace GameServer;

/// <summary>A started server; disposing stops it.</summary>
public sealed class RunningServer : IAsyncDisposable
{
    readonly WebApplication _app;
    public Uri BaseAddress { get; }
    public PlayerStore Store { get; }
    /// <summary>Fires when the host is asked to stop (a termination signal, for one).</summary>
    public CancellationToken Stopping => _app.Lifetime.ApplicationStopping;

    internal RunningServer(WebApplication app, Uri baseAddress, PlayerStore store)
    {
        _app = app; BaseAddress = baseAddress; Store = store;
    }

    public async ValueTask DisposeAsync()
    {
        try { await _app.StopAsync(TimeSpan.FromSeconds(2)); }
        finally
        {
            await _app.DisposeAsync();
            Store.Dispose();
        }
    }
}
