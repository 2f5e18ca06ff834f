namespace GameServer;

public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var options = GameServerOptions.FromArgs(args);
        try
        {
            await using var server = await GameServerApp.StartAsync(options);
            Console.WriteLine($"Game server listening on {server.BaseAddress} (database {options.DatabasePath})");
            if (server.Store.Health != DatabaseHealth.Sound)
                Console.WriteLine(server.Store.Health == DatabaseHealth.Restored
                    ? "The database was damaged and has been restored from its backup"
                    : "The database was damaged and started fresh: accounts are rebuilt from the devices at their next sign-in");
            var done = new TaskCompletionSource();
            Console.CancelKeyPress += (_, e) => { e.Cancel = true; done.TrySetResult(); };
            AppDomain.CurrentDomain.ProcessExit += (_, _) => done.TrySetResult();
            // The host takes the termination signal itself and asks to stop.
            using var stopping = server.Stopping.Register(() => done.TrySetResult());
            await done.Task;
            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or ArgumentException or FormatException)
        {
            Console.Error.WriteLine($"Game server failed to start: {e.Message}");
            return 1;
        }
    }
}
