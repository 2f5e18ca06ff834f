namespace Platform;

/// <summary>
/// Components receiving one kind of per-frame hook, in start order within three bands
/// (run-first, normal, run-last). Dead entries are dropped after an iteration.
/// </summary>
internal sealed class HookList<T> where T : class
{
    // Each entry keeps the component already seen as its hook, so a run casts nothing.
    readonly record struct Entry(Comp Comp, T Hook);

    static readonly Predicate<Entry> s_dead = e => e.Comp.Destroyed;

    readonly List<Entry>[] _bands = { new(), new(), new() };
    bool _dirty;

    public int Count => _bands[0].Count + _bands[1].Count + _bands[2].Count;

    public void Add(Comp c) => _bands[c.RunOrder + 1].Add(new Entry(c, (T)(object)c));

    public void Clear() { foreach (var b in _bands) b.Clear(); }

    public void Run(Action<T> call, string hook)
    {
        foreach (var band in _bands)
        {
            // Live count: entries added while running join this pass.
            for (int i = 0; i < band.Count; i++)
            {
                var e = band[i];
                var c = e.Comp;
                if (c.Destroyed) { _dirty = true; continue; }
                if (!c.ActiveAndEnabled) continue;
                try { call(e.Hook); }
                catch (Exception ex) { Log.Exception($"{hook} of {c}", ex); }
            }
        }
        if (_dirty)
        {
            foreach (var band in _bands) band.RemoveAll(s_dead);
            _dirty = false;
        }
    }
}
