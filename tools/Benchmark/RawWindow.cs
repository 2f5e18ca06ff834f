using System.Diagnostics;
using Raylib_cs;

namespace Benchmark;

/// <summary>
/// The memory case's reference, run as a child process: a bare program straight on Raylib-cs that keeps a window
/// of the game's size open for a few seconds at 30 frames a second (cleared, one line of text), as little as a
/// window on this machine's renderer takes.
/// </summary>
public static class RawWindow
{
    public const string ChildArgument = "--raw-window";
    public const int Frames = 120;

    public static int RunChild()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(LaunchCase.WindowWidth, LaunchCase.WindowHeight, "Raw");
        var pace = Stopwatch.StartNew();
        for (int i = 0; i < Frames && !Raylib.WindowShouldClose(); i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawText("Raw", 20, 20, 40, Color.White);
            Raylib.EndDrawing();
            var due = TimeSpan.FromSeconds((i + 1) / 30.0) - pace.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        Raylib.CloseWindow();
        return 0;
    }
}
