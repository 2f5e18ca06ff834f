using Platform;

namespace XFramework;

/// <summary>
/// Passes the pointer events it takes on to <see cref="target"/>, but only when <see cref="showTarget"/>
/// lies under the pointer; <see cref="callBack"/> hears of each pass before (phase 0) and after (phase 1, with the result).
/// </summary>
public class XEventPermeate : Comp, IPointerDown, IPointerUp, IPointerClick, IDrag, IEndDrag
{
    public SceneObject? target;
    public SceneObject? showTarget;
    public Action<PointerData, PointerKind, int, XEventPermeate, bool>? callBack;

    readonly List<UiHit> _hits = new();

    public void PointerDown(PointerData d) => PassEvent(d, PointerKind.PointerDown);
    public void PointerUp(PointerData d) => PassEvent(d, PointerKind.PointerUp);
    public void PointerClick(PointerData d) => PassEvent(d, PointerKind.PointerClick);
    public void Drag(PointerData d) => PassEvent(d, PointerKind.Drag);
    public void EndDrag(PointerData d) => PassEvent(d, PointerKind.EndDrag);

    public bool PassEvent(PointerData data, PointerKind kind) => PassEvent(data, showTarget, kind);

    /// <summary>Sends the event to the target when the object to show lies under the pointer; true when a handler ran.</summary>
    public bool PassEvent(PointerData data, SceneObject? show, PointerKind kind)
    {
        if (show == null) return false;
        UiInput.CastAll(data, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Obj != show) continue;
            callBack?.Invoke(data, kind, 0, this, false);
            bool handled = UiInput.Execute(target, kind, data);
            callBack?.Invoke(data, kind, 1, this, handled);
            return handled;
        }
        return false;
    }

    public void PassPointerClickEvent(PointerData? eventData) => UiInput.Execute(target, PointerKind.PointerClick, eventData ?? new PointerData());
    public void PassPointerDownEvent(PointerData? eventData) => UiInput.Execute(target, PointerKind.PointerDown, eventData ?? new PointerData());
    public void PassPointerUpEvent(PointerData? eventData) => UiInput.Execute(target, PointerKind.PointerUp, eventData ?? new PointerData());
    public void OnPointerUp(SceneObject? obj, PointerData? eventData) => PassPointerUpEvent(eventData);
}
