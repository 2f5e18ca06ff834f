using System.Numerics;

namespace Platform;

/// <summary>Input from a script: tests set the state or queue per-frame changes.</summary>
public sealed class ScriptedInput : IInputBackend
{
    readonly InputSnapshot _state = new();
    readonly Queue<Action<InputSnapshot>> _script = new();

    /// <summary>The state reported every frame until changed.</summary>
    public InputSnapshot State => _state;

    /// <summary>Queues a change applied at the start of a coming frame (one per frame).</summary>
    public void Then(Action<InputSnapshot> change) => _script.Enqueue(change);

    public void Poll(InputSnapshot into)
    {
        if (_script.Count > 0) _script.Dequeue()(_state);
        _state.CopyTo(into);
        Array.Clear(_state.Tapped);
        Array.Clear(_state.KeysTapped);
    }

    public float LastVibration { get; private set; }
    public void Vibrate(float seconds, float strength) => LastVibration = seconds;

    public void PointerDown(Vector2 at) { _state.Pointer = at; _state.Buttons[0] = true; }
    public void PointerMove(Vector2 at) => _state.Pointer = at;
    public void PointerUp() => _state.Buttons[0] = false;
    /// <summary>A press and release of the first button both before the next frame, as a touchpad tap gives.</summary>
    public void PointerTapWithinFrame(Vector2 at) { _state.Pointer = at; _state.Buttons[0] = false; _state.Tapped[0] = true; }
    public void SetKey(Key k, bool held) => _state.Keys[(int)k] = held;
    /// <summary>A key stroked down and up both before the next frame.</summary>
    public void KeyTapWithinFrame(Key k) { _state.Keys[(int)k] = false; _state.KeysTapped[(int)k] = true; }
}
