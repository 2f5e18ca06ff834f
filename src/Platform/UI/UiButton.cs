namespace Platform;

/// <summary>A selectable that reports clicks.</summary>
public class UiButton : UiSelectable, IPointerClick
{
    public UiEvent Clicked { get; } = new();

    public virtual void PointerClick(PointerData d)
    {
        if (d.Button != 0 || !ActiveAndEnabled || !IsInteractable) return;
        Clicked.Invoke();
    }

    /// <summary>Clicks from code, as a pointer click would.</summary>
    public void Click() { if (ActiveAndEnabled && IsInteractable) Clicked.Invoke(); }
}
