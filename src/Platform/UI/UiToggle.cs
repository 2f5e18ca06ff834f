namespace Platform;

/// <summary>
/// An on/off control; a click flips it. Its <see cref="Graphic"/> (the check mark) shows while on.
/// In a group, turning one on turns the others off: the new one's value is set first, then each
/// other toggle turns off and reports its change, then the new one reports its own.
/// </summary>
public sealed class UiToggle : UiSelectable, IPointerClick
{
    bool _isOn;
    UiToggleGroup? _group;

    UiGraphic? _graphic;
    /// <summary>Shown while on (its object is switched on and off).</summary>
    public UiGraphic? Graphic { get => _graphic; set { _graphic = value; ShowGraphic(); } }
    public UiEvent<bool> Changed { get; } = new();

    public UiToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            if (_group != null && ActiveAndEnabled) _group.Register(this);
            if (_group != null && _isOn && ActiveAndEnabled) _group.NotifyOn(this);
        }
    }

    public bool IsOn { get => _isOn; set => Set(value, true); }

    /// <summary>Sets the value without reporting (layout loading).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        // A group that forbids switching off keeps its only active toggle on.
        if (!value && _group != null && ActiveAndEnabled && !_group.AllowSwitchOff && _group.OnlyActive(this)) return;
        _isOn = value;
        if (_group != null && ActiveAndEnabled && value) _group.NotifyOn(this, notify);
        ShowGraphic();
        if (notify) Changed.Invoke(_isOn);
    }

    void ShowGraphic() { if (_graphic != null && _graphic.IsAlive) _graphic.Obj.SetActive(_isOn); }

    protected internal override void OnActivated()
    {
        base.OnActivated();
        _group?.Register(this);
        if (_group != null && _isOn) _group.NotifyOn(this, false);
        ShowGraphic();
    }

    protected internal override void OnDeactivated()
    {
        base.OnDeactivated();
        _group?.Unregister(this);
    }

    public void PointerClick(PointerData d)
    {
        if (d.Button != 0 || !ActiveAndEnabled || !IsInteractable) return;
        IsOn = !_isOn;
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public class UiToggleGroup : Comp
{
    readonly List<UiToggle> _toggles = new();
    public bool AllowSwitchOff;

    /// <summary>The toggles registered with the group, in registration order.</summary>
    public IReadOnlyList<UiToggle> Toggles => _toggles;

    internal void Register(UiToggle t) { if (!_toggles.Contains(t)) _toggles.Add(t); }
    internal void Unregister(UiToggle t) => _toggles.Remove(t);

    internal bool OnlyActive(UiToggle t)
    {
        foreach (var o in _toggles) if (o != t && o.IsOn) return false;
        return t.IsOn;
    }

    /// <summary>Turns every other toggle off (each reports its change when notifying).</summary>
    public void NotifyOn(UiToggle on, bool notify = true)
    {
        foreach (var t in _toggles.ToArray())
        {
            if (t == on || !t.IsOn) continue;
            ForceOff(t, notify);
        }
    }

    static void ForceOff(UiToggle t, bool notify)
    {
        var g = t.Group;
        bool allow = g?.AllowSwitchOff ?? true;
        if (g != null) g.AllowSwitchOff = true;
        if (notify) t.IsOn = false; else t.SetIsOnWithoutNotify(false);
        if (g != null) g.AllowSwitchOff = allow;
    }

    public bool AnyTogglesOn() { foreach (var t in _toggles) if (t.IsOn) return true; return false; }

    public IEnumerable<UiToggle> ActiveToggles() { foreach (var t in _toggles) if (t.IsOn) yield return t; }

    /// <summary>The first registered toggle that is on, or null.</summary>
    public UiToggle? FirstActive() { foreach (var t in _toggles) if (t.IsOn) return t; return null; }

    public void SetAllTogglesOff(bool notify = true)
    {
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var t in _toggles.ToArray()) if (notify) t.IsOn = false; else t.SetIsOnWithoutNotify(false);
        AllowSwitchOff = allow;
    }
}
