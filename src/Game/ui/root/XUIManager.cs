using Platform;

namespace XFramework;

/// <summary>
/// Owns the UI root and the per-layer lists of listed views: hands out depth stamps, orders the
/// views' nodes by them, keeps the one dimming mask under the highest masked visible view,
/// clears a layer for an exclusive view, turns a mask tap into a dismissal and sweeps the
/// views at a scene change.
/// </summary>
public class XUIManager : BaseManager
{
    public UIRoot uiRoot = null!;
    static readonly Dictionary<UILayer, List<IView>> dicUILayer = new();
    // The layers in the order their lists were created (the scene sweep walks them so).
    static readonly List<UILayer> s_listOrder = new();
    UILayer[] uiLayerEnums = Array.Empty<UILayer>();

    /// <summary>Raised with true when a view is listed (or re-listed) and with false when it is unlisted.</summary>
    public Action<IView, bool>? OnViewChange;
    public ulong DepthIdx;

    internal static void Reset()
    {
        dicUILayer.Clear();
        s_listOrder.Clear();
    }

    public UIRoot UIRoot => uiRoot;
    /// <summary>All layers from the top down.</summary>
    public IReadOnlyList<UILayer> UILayerEnums => uiLayerEnums;

    public override void Initilize()
    {
        uiRoot = new UIRoot();
        foreach (var (layer, mask) in uiRoot.MaskNode)
        {
            var l = layer;
            PointerTrigger.OnClick(mask, _ => OnMaskClick(l));
        }
        var all = Enum.GetValues<UILayer>();
        Array.Sort(all);
        Array.Reverse(all);
        uiLayerEnums = all;
        DepthIdx = 0;
        XResourceLoaderMgr.CreateHealthCanvas = CreateHealthCanvas;
    }

    /// <summary>The battle's health canvas under the UI root, drawn below the UI.</summary>
    (SceneObject root, Comp? canvas) CreateHealthCanvas(string name, int sortOrder)
    {
        var canvas = uiRoot.CreateCanvas(name);
        canvas.SortOrder = sortOrder;
        UIRoot.SetCanvas(canvas);
        return (canvas.Obj, canvas);
    }

    /// <summary>The views listed in a layer now, lowest depth first (empty when none).</summary>
    public static IReadOnlyList<IView> ViewsIn(UILayer layer) =>
        dicUILayer.TryGetValue(layer, out var l) ? l : Array.Empty<IView>();

    public ulong GetDepth(ulong depth, ViewState state, bool needOnTop)
    {
        if (state == ViewState.NONE || needOnTop) return DepthIdx++;
        return depth;
    }

    public void AddView(IView view)
    {
        if (!dicUILayer.TryGetValue(view.Layer, out var list))
        {
            list = new List<IView>();
            dicUILayer[view.Layer] = list;
            s_listOrder.Add(view.Layer);
        }
        if (view.Exclusive)
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (i >= list.Count) continue;
                var other = list[i];
                if (other != view) other.Dismiss(false);
            }
            list.Clear();
        }
        var layerNode = uiRoot.GetTransform(view.Layer);
        if (!list.Contains(view))
        {
            list.Add(view);
            if (view.Node != null && layerNode != null) view.Node.Xform.SetParent(layerNode, keepWorld: false);
        }
        list.Sort(SortByDepth);
        for (int i = list.Count - 1; i >= 0; i--)
            list[i].Node?.Xform.ToFirst();
        RefreshMask(view);
        view.Node?.SetActive(true);
        OnViewChange?.Invoke(view, true);
    }

    public void RemoveView(IView view)
    {
        if (dicUILayer.TryGetValue(view.Layer, out var list) && list.Count > 0) list.Remove(view);
        RefreshMask(view);
        OnViewChange?.Invoke(view, false);
    }

    /// <summary>Puts the single mask directly under the highest visible masked view of the highest such layer.</summary>
    public void RefreshMask(IView? view)
    {
        if (view == null) return;
        bool placed = false;
        foreach (var layer in uiLayerEnums)
        {
            if (!uiRoot.MaskNode.TryGetValue(layer, out var mask)) continue;
            if (placed || !dicUILayer.TryGetValue(layer, out var list)) { mask.SetActive(false); continue; }
            IView? top = null;
            for (int i = list.Count - 1; i >= 0; i--)
                if (list[i].ShowMask && list[i].IsVisible()) { top = list[i]; break; }
            if (top?.Node == null) { mask.SetActive(false); continue; }
            mask.Xform.ToLast();
            int idx = top.Node.Xform.SiblingIndex;
            mask.SetActive(true);
            mask.Xform.SiblingIndex = Math.Max(idx, 0);
            placed = true;
        }
    }

    public int SortByDepth(IView x, IView y) => x.Depth > y.Depth ? 1 : x.Depth < y.Depth ? -1 : 0;

    /// <summary>
    /// A tap on a layer's mask dismisses the highest visible view of that layer when it asks for it.
    /// A hidden view listed above it is passed over: the mask the player taps sits under the visible one.
    /// </summary>
    public void OnMaskClick(UILayer layer)
    {
        if (!dicUILayer.TryGetValue(layer, out var list) || list.Count == 0) return;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!list[i].IsVisible()) continue;
            if (list[i].ClickMask) list[i].Dismiss(false);
            return;
        }
    }

    /// <summary>Dismisses (forced) every listed view that is not marked to survive scene changes.</summary>
    public void OnEnterScene()
    {
        foreach (var layer in s_listOrder.ToArray())
        {
            var list = dicUILayer[layer];
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (i >= list.Count) continue;
                if (!list[i].DontDestroy) list[i].Dismiss(true);
            }
        }
    }
}
