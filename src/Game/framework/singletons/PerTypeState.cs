namespace XFramework;

/// <summary>
/// The static state of one copy of a generic class (there is a copy per type argument, so no list of them can be
/// written out): the copy enrols the first time it holds something, and a new host clears every enrolled copy
/// (<see cref="FrameworkWiring.Reset"/>), which then enrols again when it next holds something.
/// </summary>
public sealed class PerTypeState(Action clear)
{
    static readonly List<PerTypeState> s_enrolled = new();
    volatile bool _enrolled;

    /// <summary>Called before the copy holds something a new host must not see; cheap once enrolled.</summary>
    public void Enrol()
    {
        if (_enrolled) return;
        lock (s_enrolled)
        {
            if (_enrolled) return;
            _enrolled = true;
            s_enrolled.Add(this);
        }
    }

    /// <summary>Clears every enrolled copy.</summary>
    internal static void ClearAll()
    {
        PerTypeState[] all;
        lock (s_enrolled)
        {
            all = s_enrolled.ToArray();
            s_enrolled.Clear();
            foreach (var s in all) s._enrolled = false;
        }
        foreach (var s in all) s.Clear();
    }

    void Clear() => clear();
}
