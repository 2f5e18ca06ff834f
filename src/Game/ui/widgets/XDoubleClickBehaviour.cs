using Platform;

namespace XFramework;

/// <summary>Fires <see cref="onEvent"/> on two presses at least <see cref="Interval"/> and at most 0.5 s apart (real time).</summary>
public class XDoubleClickBehaviour : Comp, IPointerDown
{
    /// <summary>The event a double click raises.</summary>
    public sealed class DoubleClickedEvent
    {
        readonly UiEvent _event = new();
        public void AddListener(Action a) => _event.AddListener(a);
        public void RemoveListener(Action a) => _event.RemoveListener(a);
        public void RemoveAllListeners() => _event.RemoveAllListeners();
        public int Count => _event.Count;
        public void Invoke() => _event.Invoke();
    }

    public const int CLICKED_COUNT = 2;
    public const float MAX_INTERVAL = 0.5f;
    public const float MIN_INTERVAL = 0.1f;

    public float interval = 0.1f;
    public float lastClickedTime;
    public int currentClickCount;
    public DoubleClickedEvent onEvent = new();

    /// <summary>The shortest gap between two counted presses, kept within 0.1 .. 0.5 s.</summary>
    public float Interval
    {
        get => interval;
        set => interval = Math.Clamp(value, MIN_INTERVAL, MAX_INTERVAL);
    }

    public void PointerDown(PointerData d) => Press((float)Clock.RealSinceStart);

    /// <summary>Counts a press made at real time t.</summary>
    public void Press(float t)
    {
        if (t - lastClickedTime < interval) return;
        if (t - lastClickedTime > MAX_INTERVAL) currentClickCount = 0;
        lastClickedTime = t;
        currentClickCount++;
        if (currentClickCount % CLICKED_COUNT == 0)
        {
            currentClickCount = 0;
            onEvent.Invoke();
        }
    }
}
