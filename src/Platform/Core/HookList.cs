namespace Platform;

/// <summary>
/// Components receiving one kind of per-frame hook, in start order within three bands
/// (run-first, normal, run-last). Dead entries are dropped after an iteration.
/// </summary>
internal sealed class HookList<T> where T : class
{
    readonly List<Comp>[] _bands = { new(), new(), new() };
    bool _dirty;

    public int Count => _bands[0].Count + _bands[1].Count + _bands[2].Count;

    public void Add(Comp c) => _bands[c.RunOrder + 1].Add(c);

    public void Clear() { foreach (var b in _bands) b.Clear(); }

    public void Run(Action<T> call, string hook)
    {
        foreach (var band in _bands)
        {
            // Live count: entries added while running join this pass.
            for (int i = 0; i < band.Count; i++)
            {
                var c = band[i];
                if (c.Destroyed) { _dirty = true; continue; }
                if (!c.ActiveAndEnabled) continue;
                try { call((T)(object)c); }
                catch (Exception e) { Log.Exception($"{hook} of {c}", e); }
            }
        }
        if (_dirty)
        {
            foreach (var band in _bands) band.RemoveAll(c => c.Destroyed);
            _dirty = false;
        }
    }
}
