using Platform;

namespace XFramework.Extensions;

/// <summary>Pointer listeners, UI look-ups and layout rebuilds from a component.</summary>
public static partial class ComponentExtension
{
    static readonly List<UiContentSizeFitter> s_fitters = new();

    /// <summary>
    /// Appends callback to the last entry of that kind on the object's pointer trigger (an entry, and the
    /// trigger, are created when missing). The same callback added twice runs twice.
    /// </summary>
    public static void AddListener(this Comp component, PointerKind type, Action<PointerData> callback) =>
        PointerTrigger.Of(component.Obj).Add(type, callback);

    public static void OnClick(this Comp c, Action<PointerData> callback) => c.AddListener(PointerKind.PointerClick, callback);
    public static void OnPointerDown(this Comp c, Action<PointerData> callback) => c.AddListener(PointerKind.PointerDown, callback);
    public static void OnPointerDown(this SceneObject o, Action<PointerData> callback) => o.Xform.AddListener(PointerKind.PointerDown, callback);
    public static void OnDrag(this Comp c, Action<PointerData> callback) => c.AddListener(PointerKind.Drag, callback);
    public static void OnDrag(this SceneObject o, Action<PointerData> callback) => o.Xform.AddListener(PointerKind.Drag, callback);
    public static void OnPointerUp(this Comp c, Action<PointerData> callback) => c.AddListener(PointerKind.PointerUp, callback);
    public static void OnPointerUp(this SceneObject o, Action<PointerData> callback) => o.Xform.AddListener(PointerKind.PointerUp, callback);
    public static void PointerEnter(this Comp c, Action<PointerData> callback) => c.AddListener(PointerKind.PointerEnter, callback);
    public static void OnMove(this Comp c, Action<PointerData> callback) => c.AddListener(PointerKind.Move, callback);
    public static void OnBeginDrag(this Comp c, Action<PointerData> callback) => c.AddListener(PointerKind.BeginDrag, callback);
    public static void OnEndDrag(this Comp c, Action<PointerData> callback) => c.AddListener(PointerKind.EndDrag, callback);

    /// <summary>Removes every entry, of every kind, from the object's pointer trigger.</summary>
    public static void ClearAllListener(this Comp component) => component.Obj.Get<PointerTrigger>()?.ClearAll();

    public static UiButton? GetButton(this Comp c, string path) => c.GetComponent<UiButton>(path);
    public static UiImage? GetImage(this Comp c, string path) => c.GetComponent<UiImage>(path);
    public static UiText? GetText(this Comp c, string path) => c.GetComponent<UiText>(path);
    /// <summary>The rich text at path (rich tags are a switch of the one text control).</summary>
    public static UiText? GetTMPText(this Comp c, string path) => c.GetComponent<UiText>(path);

    /// <summary>Rebuilds at once, from the last found to the first, the layout of every content-size fitter on the transform and its active descendants.</summary>
    public static void ForceRebuildLayoutImmediate(this Xform transform)
    {
        transform.Obj.FindAllInTree(s_fitters);
        for (int i = s_fitters.Count - 1; i >= 0; i--) UiLayout.RebuildNow(s_fitters[i].Xform as UiRect);
        s_fitters.Clear();
    }
}
