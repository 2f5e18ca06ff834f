using Platform;

namespace XFramework;

public partial class LobbyView
{
    /// <summary>The wait between a pop-up's close and the next queued one.</summary>
    public const float ActionDelay = 0.15f;

    bool _playPending;

    /// <summary>True while a queued pop-up is about to open (its timer runs): the lobby takes no tap, drag or page key meanwhile.</summary>
    public bool PlayPending => _playPending;

    /// <summary>Appends a pop-up to the queue.</summary>
    public void AddGuideActions(Action? action) => (actions ??= new List<Action?>()).Add(action);

    /// <summary>
    /// Plays the head of the queue 0.15 s later. One pop-up at a time: a second call while the timer is
    /// pending is folded into it (two close events in a row would otherwise open two pop-ups at once).
    /// Until the next pop-up is up the lobby lets taps through to nothing, so a quick second tap meant for
    /// that pop-up does not press the lobby button beneath it.
    /// </summary>
    public bool PlayActions(XUIEventArgs? e)
    {
        XDebug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "guide:{0}  PlayActions {1}", guide, actions?.Count ?? 0));
        if (actions == null || actions.Count == 0 || _playPending) return true;
        SetPending(true);
        SetTimer(ActionDelay, PlayHead);
        return true;
    }

    void SetPending(bool pending)
    {
        _playPending = pending;
        if (HasWrap) uiWrap.Obj.GetOrAdd<UiGroup>().BlocksHits = !pending;
    }

    void PlayHead()
    {
        SetPending(false);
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
