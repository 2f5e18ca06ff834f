using System.Diagnostics;
using Platform;

namespace Game;

/// <summary>
/// Counts the frames of a scripted run ("--frames N"): every frame, or only those for which the gate
/// holds (a battle run counts the battle's frames). A gate that never opens gives up after
/// <see cref="WaitLimitSeconds"/> of wall time.
/// </summary>
public sealed class FrameCounter
{
    public const int WaitLimitSeconds = 120;
    readonly Func<bool>? _gate;
    readonly Stopwatch _waiting = Stopwatch.StartNew();

    public FrameCounter(Func<bool>? gate) => _gate = gate;

    public long Counted { get; private set; }
    /// <summary>The gate is open: frames count.</summary>
    public bool Counting { get; private set; }
    public bool GaveUp { get; private set; }

    public void OnFrame(GameHost host)
    {
        if (!Counting) Counting = _gate?.Invoke() ?? true;
        if (Counting) Counted++;
        else if (_waiting.Elapsed.TotalSeconds > WaitLimitSeconds) GaveUp = true;
    }
}
