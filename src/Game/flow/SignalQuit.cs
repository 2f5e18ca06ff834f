using System.Runtime.InteropServices;
using Platform;

namespace Game;

/// <summary>
/// A termination or interrupt signal (a desktop logout, <c>kill PID</c>, Ctrl+C in a terminal) closes the game as
/// its window's close button does: the signal only asks, the window is closed after the frame under way, and the
/// frame loop's normal close saves the records and the run exits as it would have (0 for a player's game).
/// </summary>
public sealed class SignalQuit : IDisposable
{
    readonly GameHost _host;
    readonly List<PosixSignalRegistration> _registrations = new();
    volatile int _signal;
    bool _closing;

    SignalQuit(GameHost host) => _host = host;

    /// <summary>Answers SIGTERM and SIGINT for the run of <paramref name="host"/>, until disposed.</summary>
    public static SignalQuit Install(GameHost host)
    {
        var quit = new SignalQuit(host);
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try { quit._registrations.Add(PosixSignalRegistration.Create(signal, quit.OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
        host.FrameEnded += quit.OnFrameEnded;
        return quit;
    }

    // On the runtime's signal thread: the default termination is cancelled and the close is only asked for.
    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (_signal == 0) _signal = (int)context.Signal;
    }

    void OnFrameEnded(GameHost host)
    {
        if (_signal == 0 || _closing) return;
        _closing = true;
        Log.Info($"{(PosixSignal)_signal}: closing the game as its window's close button does");
        host.Backends.Window.Close();
    }

    public void Dispose()
    {
        _host.FrameEnded -= OnFrameEnded;
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
