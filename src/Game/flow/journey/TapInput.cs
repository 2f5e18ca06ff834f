using System.Numerics;
using Platform;

namespace Game.Flow;

/// <summary>
/// The input back-end the scripted players tap through: it passes the real device's state on (the window's mouse
/// and keys, or the headless script) and lays queued pointer moves, presses and key strokes over it, one change a
/// frame, so a scripted tap reaches the UI exactly as a mouse click does.
/// </summary>
public sealed class TapInput(IInputBackend inner) : IInputBackend
{
    /// <summary>One frame of scripted input: the pointer's place (null leaves the device's), the button, keys held.</summary>
    readonly record struct Frame(Vector2? Pointer, bool Held, Key? Key);

    readonly Queue<Frame> _queue = new();
    Vector2? _pointer;
    bool _held;

    /// <summary>The tap input the current host polls, when its back-ends have one.</summary>
    public static TapInput? Current => GameHost.HasCurrent ? GameHost.Current.Backends.Input as TapInput : null;

    /// <summary>The same back-ends with their input wrapped in a tap input.</summary>
    public static Backends Install(Backends b) =>
        new() { Window = b.Window, Render = b.Render, Input = new TapInput(b.Input), Audio = b.Audio, Headless = b.Headless, Pace = b.Pace };

    /// <summary>No tap or key stroke is waiting to be played.</summary>
    public bool Idle => _queue.Count == 0;

    /// <summary>A tap at a screen point (virtual pixels, origin bottom-left): over it, pressed, held a frame, let go.</summary>
    public void Tap(Vector2 at)
    {
        _queue.Enqueue(new Frame(at, false, null));
        _queue.Enqueue(new Frame(at, true, null));
        _queue.Enqueue(new Frame(at, true, null));
        _queue.Enqueue(new Frame(at, false, null));
    }

    /// <summary>A drag as a finger gives it: pressed at a point, moved by a distance over some frames, let go.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        _queue.Enqueue(new Frame(from, false, null));
        _queue.Enqueue(new Frame(from, true, null));
        for (int i = 1; i <= frames; i++) _queue.Enqueue(new Frame(from + by * i / frames, true, null));
        _queue.Enqueue(new Frame(from + by, false, null));
    }

    /// <summary>A key pressed for one frame and let go.</summary>
    public void Stroke(Key key)
    {
        _queue.Enqueue(new Frame(null, false, key));
        _queue.Enqueue(new Frame(null, false, null));
    }

    public void Poll(InputSnapshot into)
    {
        inner.Poll(into);
        if (_queue.Count == 0) return;
        var f = _queue.Dequeue();
        _pointer = f.Pointer ?? _pointer;
        _held = f.Held;
        if (_pointer is { } p) into.Pointer = p;
        into.Buttons[0] = _held;
        if (f.Key is { } k) into.Keys[(int)k] = true;
        if (_queue.Count == 0) _pointer = null;
    }

    public void Vibrate(float seconds, float strength) => inner.Vibrate(seconds, strength);
}
