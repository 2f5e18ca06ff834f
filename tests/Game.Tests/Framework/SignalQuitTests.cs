using System.Diagnostics;

namespace Game.Tests.Framework;

/// <summary>A running game told to end by a signal (a desktop logout, <c>kill PID</c>, Ctrl+C) saves and exits as its close button has it.</summary>
public class SignalQuitTests
{
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_saves_the_game_and_ends_it_with_exit_code_0(string signal)
    {
        // A run started in the background of a shell ignores SIGINT, and so does the game it starts: the runtime keeps
        // an inherited ignore of the terminal's interrupt, as every program should. There is nothing to observe then.
        if (signal == "INT" && IgnoresInterrupt()) return;
        var data = Directory.CreateTempSubdirectory("arena-signal").FullName;
        var output = new List<string>();
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Game.dll"), "--headless", "--frames", "100000000", "--verbose" })
            start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = data;
        start.Environment.Remove("ARENA_SERVER_HOST");
        using var game = new Process { StartInfo = start };
        game.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.Add(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.Add(e.Data); };
        try
        {
            Assert.True(game.Start());
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            // Signed in: the record has been saved once and the game plays on.
            var saves = Path.Combine(data, "arena", "saves");
            Until(() => game.HasExited || Record(saves) != null && Said(output, "Synchronization succeeded"), "the game never signed in");
            Assert.False(game.HasExited, "the game ended before the signal: " + Tail(output));
            var sent = DateTime.UtcNow;
            using (var kill = Process.Start("kill", ["-s", signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();
            // The quit itself takes well under a second; the limit is for a loaded machine.
            Assert.True(game.WaitForExit(60_000), $"the game still runs a minute after SIG{signal}: " + Tail(output));
            game.WaitForExit();
            Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}: " + Tail(output));
            Assert.True(Said(output, $"SIG{signal}: closing the game"), Tail(output));
            Assert.True(File.GetLastWriteTimeUtc(Record(saves)!) >= sent, "the record was not saved on the way out");
        }
        finally
        {
            if (!game.HasExited) game.Kill(true);
            game.WaitForExit();
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    /// <summary>This process ignores SIGINT (bit 2 of the ignored-signal mask in /proc/self/status): the game it starts would too.</summary>
    static bool IgnoresInterrupt()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return false;
        var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line != null && (ulong.Parse(line[7..].Trim(), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture) & 2) != 0;
    }

    /// <summary>The user storage file (the player's record among its entries), once written.</summary>
    static string? Record(string saves) =>
        Directory.Exists(saves) ? Directory.GetFiles(saves).FirstOrDefault(f => Path.GetFileName(f) != "desktop-sdk") : null;

    static bool Said(List<string> output, string text)
    {
        lock (output) return output.Any(l => l.Contains(text, StringComparison.Ordinal));
    }

    static string Tail(List<string> output)
    {
        lock (output) return string.Join(" | ", output.TakeLast(8));
    }

    static void Until(Func<bool> done, string what)
    {
        var until = DateTime.UtcNow.AddMinutes(2);
        while (!done())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException(what);
            Thread.Sleep(50);
        }
    }
}
