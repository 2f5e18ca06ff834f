namespace XFramework;

public partial class LobbyView
{
    /// <summary>
    /// The next pop-up follows in the frame the last one closed (the timers run after the frame's taps), so no tap
    /// meant for it lands on the lobby and there is no wait between two pop-ups; the delay only folds the close
    /// events of one frame into one step.
    /// </summary>
    public const float ActionDelay = 0.001f;

    bool _playPending;

    /// <summary>True while a queued pop-up is about to open (its timer runs).</summary>
    public bool PlayPending => _playPending;

    /// <summary>Appends a pop-up to the queue.</summary>
    public void AddGuideActions(Action? action) => (actions ??= new List<Action?>()).Add(action);

    /// <summary>
    /// Plays the head of the queue at the next timer pass. One pop-up at a time: a second call while
    /// the timer is pending is folded into it (two close events in a row would otherwise open two
    /// pop-ups at once).
    /// </summary>
    public bool PlayActions(XUIEventArgs? e)
    {
        XDebug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "guide:{0}  PlayActions {1}", guide, actions?.Count ?? 0));
        if (actions == null || actions.Count == 0 || _playPending) return true;
        _playPending = true;
        SetTimer(ActionDelay, PlayHead);
        return true;
    }

    void PlayHead()
    {
        _playPending = false;
        if (actions == null || actions.Count == 0) return;
        var head = actions[0];
        actions.RemoveAt(0);
        if (head == null)
        {
            // An empty slot is skipped and the next pop-up follows.
            PlayActions(null);
            return;
        }
        head();
    }
}
