/*
 * Checks the path of a log line from XDebug or the platform log to the console, and from there to
 * captures, the terminal and the log file. GameConsole is the common point: captures and XFileLog
 * hear its messages, while its writers show a filtered view. Errors are also queued in
 * XFileLog.CustomLogs, which an error report in the file empties. Output switches and writers are
 * static, so tests that change verbosity or logging put them back in a finally block.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other, which matters
/// because these tests change static logging state.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public class FrameworkLoggingTests
{
    /// <summary>
    /// Each row holds a label, the call, and the expected type and text. Arguments are joined
    /// without separators, null adds nothing, and the channel of a warning does not appear in the
    /// text.
    /// </summary>
    public static TheoryData<string, Action, ConsoleLogType?, string?> Lines => new()
    {
        { "plain", () => XDebug.Log("a", "b", null, "c"), ConsoleLogType.Log, "abc" },
        { "green", () => XDebug.GreenLog("go"), ConsoleLogType.Log, "<color=green>go</color>" },
        { "add green is a warning", () => XDebug.AddGreenLog("w"), ConsoleLogType.Warning, "w" },
        { "warning", () => XDebug.LogWarning(XDebugChannel.XDebug_AI, "x", "y"), ConsoleLogType.Warning, "xy" },
        { "format", () => XDebug.Log("n={0}", 1.5), ConsoleLogType.Log, "n=1.5" },
        { "context second", () => XDebug.Log(7, "ctx"), ConsoleLogType.Log, "7ctx" },
        { "error bare", () => XDebug.LogError("e1", "e2"), ConsoleLogType.Error, "e1e2" },
        { "platform warning", () => Platform.Log.Warning("pw"), ConsoleLogType.Warning, "pw" },
        { "platform error", () => Platform.Log.Error("pe"), ConsoleLogType.Error, "pe" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Lines_reach_the_console_with_their_type(string _, Action write, ConsoleLogType? type, string? text)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // Routes Platform.Log into the console; the two platform rows depend on it.
        XDebug.InstallPlatformHandler();
        using var cap = new ConsoleCapture();
        write();
        var line = Assert.Single(cap.Lines);
        Assert.Equal(type, line.type);
        Assert.Equal(text, line.msg);
    }

    [Fact]
    public void A_tests_capture_hears_its_own_lines_and_workers_and_never_the_late_lines_of_another_tests_work()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        GameConsole.Out = GameConsole.Err = TextWriter.Null;
        // Work of another test: started in a flow of its own, it logs while this test's capture listens.
        using var release = new ManualResetEventSlim();
        var other = new Thread(() =>
        {
            using var theirs = new TestLog();
            release.Wait();
            XDebug.LogError("a late line of another test");
        });
        // Suppressing the flow keeps this thread outside the test's execution context. It is
        // restored when the statement ends, so the worker started later inherits the context and
        // its line is captured.
        using (ExecutionContext.SuppressFlow()) other.Start();
        using var ours = new TestLog();
        var worker = new Thread(() => XDebug.LogWarning("our worker's line"));
        worker.Start();
        worker.Join();
        // Released only now, so the foreign line is written while ours is listening; joining then
        // ensures it has been written before the comparison.
        release.Set();
        other.Join();
        XDebug.Log("our line");
        Assert.Equal(["our worker's line", "our line"], ours.Lines.Select(l => l.Text));
    }

    [Theory]
    [InlineData(false, "[Warning] low disk|[Error] boom")]
    [InlineData(true, "[Info] Battle sound: hit|[Info] Battle sound: hit|[Warning] low disk|[Warning] low disk|[Error] boom|[Error] boom")]
    public void The_terminal_shows_each_warning_and_error_once_and_info_lines_only_when_verbose(bool verbose, string expected)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var terminal = new StringWriter();
        GameConsole.Out = GameConsole.Err = terminal;
        Platform.Log.Verbose = verbose;
        try
        {
            // Only this test's lines: a worker of an earlier test (a server start, a save key) may log meanwhile.
            string[] ours = ["Battle sound: hit", "low disk", "boom"];
            int heard = 0;
            GameConsole.MessageReceived += (message, _, _) => { if (ours.Contains(message)) heard++; };
            for (int i = 0; i < 2; i++)
            {
                XDebug.Log("Battle sound: hit");
                XDebug.LogWarning("low disk");
                XDebug.LogError("boom");
            }
            // Two rounds of three messages make 6, whatever the terminal leaves out.
            Assert.Equal(6, heard);                                     // the file log still hears every line
            var lines = terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
                .Where(l => ours.Any(l.EndsWith)).ToArray();
            // Both sides are sorted, so the test checks which lines appear and how often, not
            // their order.
            Assert.Equal(expected.Split('|').Order(StringComparer.Ordinal), lines.Order(StringComparer.Ordinal));
        }
        finally
        {
            Platform.Log.Verbose = false;
            GameConsole.Reset();
        }
    }

    [Fact]
    public void Errors_are_queued_with_frame_and_time_even_when_output_is_off()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var cap = new ConsoleCapture();
        host.RunFrames(3);
        XDebug.IsLog(false);
        try
        {
            // The queue holds 20 entries, so the 21 errors push out err0 and anything left from
            // before: the first is err1, the last err20. The plain line after them is not queued.
            for (int i = 0; i < 21; i++) XDebug.LogError("err", i.ToString());
            XDebug.Log("quiet");
        }
        finally { XDebug.IsLog(true); }
        Assert.Empty(cap.Lines);
        var queued = XFileLog.CustomLogs.ToList();
        Assert.Equal(20, queued.Count);
        Assert.StartsWith("AddErrorLog:  err1 (at Frame: 3 sec: ", queued[0]);
        Assert.Matches(@"^AddErrorLog:  err20 \(at Frame: 3 sec: \d+\.\d{3}\)$", queued[^1]);
    }

    [Fact]
    public void File_log_mirrors_lines_writes_errors_twice_with_stack_and_a_divider_after()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var cap = new ConsoleCapture();
        var dir = Directory.CreateTempSubdirectory("xfilelog").FullName;
        try
        {
            // The passed time determines the file name, while the line stamps are checked by shape
            // alone.
            var log = new XFileLog(dir, new DateTime(2024, 1, 5, 9, 30, 12));
            Assert.EndsWith("20240105_093012.log", log.OutPath);
            GameConsole.Write(ConsoleLogType.Error, "boom", "at X.Y()");
            XDebug.Log("next");
            // Read while the log is still in use, so lines must reach the disk as they are
            // written. The error appears once as a mirrored line and again in the report, followed
            // by its stack and the divider.
            var lines = File.ReadAllLines(log.OutPath);
            // [0] is the path line written by the constructor.
            Assert.Matches(@"^\[\d{4}/\d\d/\d\d \d\d:\d\d:\d\d\.\d{3}\]boom$", lines[1]);
            Assert.EndsWith("]boom", lines[2]);
            Assert.EndsWith("]at X.Y()", lines[3]);
            Assert.Equal(new string('-', 47), lines[4]);
            Assert.EndsWith("]next", lines[5]);
            Assert.Empty(XFileLog.CustomLogs); // the report drained the queue
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void Pruning_removes_only_day_old_log_files()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var cap = new ConsoleCapture();
        var dir = Directory.CreateTempSubdirectory("xfilelog").FullName;
        try
        {
            var now = new DateTime(2024, 3, 1, 12, 0, 0);
            // Ages are in hours, on either side of a day. The two 48-hour files survive because
            // their names do not end in .log.
            var ages = new Dictionary<string, double> { ["old.log"] = 25, ["young.log"] = 23, ["old.txt"] = 48, ["old.log.bak"] = 48 };
            foreach (var name in ages.Keys) File.WriteAllText(Path.Combine(dir, name), "");
            // Replaces the creation time lookup, so the files just written can pass for old ones.
            XFileLog.CreationTimeOf = f => now.AddHours(-ages[Path.GetFileName(f)]);
            _ = new XFileLog(dir, now);
            // The constructor writes a log file of its own into this folder; filtering by the
            // known names leaves it out.
            var left = Directory.GetFiles(dir).Select(Path.GetFileName).Where(n => ages.ContainsKey(n!)).Order().ToArray();
            Assert.Equal(new[] { "old.log.bak", "old.txt", "young.log" }, left);
        }
        finally { Directory.Delete(dir, true); }
    }
}
