namespace Platform;

/// <summary>A list of listeners invoked in the order added; a throwing listener is logged and the rest still run.</summary>
public sealed class UiEvent
{
    readonly List<Action> _listeners = new();
    public int Count => _listeners.Count;
    public void AddListener(Action a) => _listeners.Add(a);
    public void RemoveListener(Action a) => _listeners.Remove(a);
    public void RemoveAllListeners() => _listeners.Clear();
    public void Invoke()
    {
        foreach (var l in _listeners.ToArray())
            try { l(); } catch (Exception e) { Log.Exception("UI event listener", e); }
    }
}

/// <summary>A list of listeners with one argument, invoked in the order added.</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> _listeners = new();
    public int Count => _listeners.Count;
    public void AddListener(Action<T> a) => _listeners.Add(a);
    public void RemoveListener(Action<T> a) => _listeners.Remove(a);
    public void RemoveAllListeners() => _listeners.Clear();
    public void Invoke(T value)
    {
        foreach (var l in _listeners.ToArray())
            try { l(value); } catch (Exception e) { Log.Exception("UI event listener", e); }
    }
}
