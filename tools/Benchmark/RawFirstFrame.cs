using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Benchmark;

/// <summary>
/// The launch case's reference, run as a child process: the least a program straight on Raylib-cs does to put
/// a first frame in a window of the game's size (open it, clear it, one line of text), then it prints the time
/// since its process started and exits.
/// </summary>
public static class RawFirstFrame
{
    public const string ChildArgument = "--raw-first-frame";
    public const string Prefix = "first frame ";

    public static int RunChild()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(LaunchCase.WindowWidth, LaunchCase.WindowHeight, "Raw");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawText("Raw", 20, 20, 40, Color.White);
        Raylib.EndDrawing();
        double ms = SinceProcessStart();
        Console.WriteLine(Prefix + ms.ToString("0", CultureInfo.InvariantCulture));
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Milliseconds since this process started, read as the game reads its own.</summary>
    public static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
