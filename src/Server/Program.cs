/*
 * Runs the server as a console process: it reads the options, starts the app, reports the
 * database's health and then waits on one completion source until a stop signal completes it.
 * Returning from the wait disposes the server through its await using, and the exit code is 0
 * after a stop or 1 when a listed exception is caught.
 */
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
            var healing = server.Store.Healing;
            if (healing.Health != DatabaseHealth.Sound)
                Console.WriteLine(healing.Health == DatabaseHealth.Restored
                    ? $"The database was damaged and has been restored from its backup of {healing.BackupUtc:u}: "
                      + $"up to {DatabaseHealer.Minutes(healing.Lost)} min of writes before the damage are lost; each player is told at the next sign-in"
                    : "The database was damaged and started fresh: the accounts that existed before take their chapter progress from their devices at the next sign-in");
            var done = new TaskCompletionSource();
            // Cancelling the key press keeps the runtime from ending the process at once, so the
            // server's disposal can run. TrySetResult tolerates a second signal, where SetResult
            // would throw.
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
