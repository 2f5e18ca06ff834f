using System.Numerics;
using Platform;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The persistent UI tree, built once: "UIRoot" (kept across scenes) holding the UI camera, the
/// UI canvas with one full-screen node per <see cref="UILayer"/> (each with its dimming mask, off)
/// and the event system. <see cref="Scale"/> turns design units into screen pixels.
/// </summary>
public class UIRoot
{
    public Camera2D uiCamera;
    public UiRect uiRoot;
    public UiCanvas uiCanvas;
    /// <summary>The canvas carries its own scaler settings (reference resolution and match).</summary>
    public UiCanvas canvasScaler;
    public SceneObject rootObj;
    public readonly Dictionary<UILayer, UiRect> layerNodes;
    public readonly Dictionary<UILayer, SceneObject> maskNode;

    public float Scale { get; set; }
    public UiRect Root => uiRoot;
    public Camera2D UICamera => uiCamera;
    public UiCanvas UICanvas => uiCanvas;
    public Dictionary<UILayer, SceneObject> MaskNode => maskNode;

    /// <summary>The index of the "UI" render layer, named on first use (5 when that one is free).</summary>
    public static int UILayerIndex
    {
        get
        {
            int i = Layers.NameToLayer(UIConst.LAYER_NAME);
            if (i >= 0) return i;
            for (int l = 5; l < Layers.Count; l++)
                if (string.IsNullOrEmpty(Layers.LayerToName(l))) { Layers.Define(l, UIConst.LAYER_NAME); return l; }
            return 0;
        }
    }

    public UIRoot()
    {
        layerNodes = new Dictionary<UILayer, UiRect>();
        maskNode = new Dictionary<UILayer, SceneObject>();
        if (GameHost.HasCurrent) UiSystem.Install(GameHost.Current);
        int uiLayer = UILayerIndex;

        rootObj = SceneObject.Create(UIConst.ROOT_NAME);
        rootObj.KeepAcrossScenes();

        // The UI draws in its own overlay pass; the camera stands for it and sees only the UI layer.
        var camObj = FindOrCreate<Xform>(rootObj.Xform, UIConst.CAMERA, uiLayer);
        uiCamera = camObj.GetOrAdd<Camera2D>();
        uiCamera.IsMain = false;
        uiCamera.Depth = 1;
        uiCamera.CullMask = 1 << uiLayer;
        uiCamera.OrthoSize = UIConst.DEFAULT_CAMERA_SIZE;

        uiCanvas = CreateCanvas(UIConst.CANVAS);
        canvasScaler = uiCanvas;
        var screen = UiSystem.ScreenSize;
        uiCanvas.ScaleWithScreen = true;
        uiCanvas.ReferenceResolution = new Vector2(UIConst.DesignResolutionX, UIConst.DesignResolutionY);
        uiCanvas.Match = MatchFor(screen);
        uiCanvas.Apply();
        FindOrCreate<Xform>(rootObj.Xform, UIConst.EVENTSYSTEM, uiLayer);
        uiRoot = (UiRect)uiCanvas.Xform;

        foreach (var layer in Enum.GetValues<UILayer>())
        {
            var node = (UiRect)FindOrCreate<UiRect>(uiRoot, LayerNodeName(layer), uiLayer).Xform;
            layerNodes[layer] = node;
            node.Pivot = new Vector2(0.5f, 0.5f);
            node.Stretch();
            maskNode[layer] = CreateMask(node);
        }
        Scale = ComputeScale(screen, uiCanvas.Match);
    }

    /// <summary>A layer's node name: the member's name lower-cased, then title-cased ("POP" → "Pop").</summary>
    public static string LayerNodeName(UILayer layer) => layer.ToString().ToTitle();

    /// <summary>Match the width (0) on screens taller than 9:16, else the height (1).</summary>
    public static float MatchFor(Vector2 screen) =>
        screen.X > 0 && screen.Y / screen.X > UIConst.DesignResolutionY / (float)UIConst.DesignResolutionX ? 0f : 1f;

    /// <summary>The canvas scale for a screen and match: 2^(a + (b − a)·m), a = log2(w/1080), b = log2(h/1920).</summary>
    public static float ComputeScale(Vector2 screen, float match) =>
        UiCanvas.ComputeScale(screen.X, screen.Y, new Vector2(UIConst.DesignResolutionX, UIConst.DesignResolutionY), match);

    static SceneObject CreateMask(UiRect layerNode)
    {
        var mask = FindOrCreate<UiRect>(layerNode, UIConst.MASK_NODE, layerNode.Obj.Layer);
        var img = mask.GetOrAdd<UiImage>();
        var r = (UiRect)mask.Xform;
        r.Pivot = new Vector2(1, 1);
        r.Stretch();
        img.Color = new Color(0, 0, 0, 0.75f);
        mask.SetActive(false);
        return mask;
    }

    static SceneObject FindOrCreate<TXform>(Xform parent, string name, int layer) where TXform : Xform, new()
    {
        var found = parent.FindChild(name);
        var o = found?.Obj ?? SceneObject.Create<TXform>(name, parent);
        o.Layer = layer;
        return o;
    }

    /// <summary>The node of a layer; null for a layer without one.</summary>
    public UiRect? GetTransform(UILayer layer) => layerNodes.TryGetValue(layer, out var t) ? t : null;

    /// <summary>Finds or creates a screen canvas named <paramref name="name"/> under the root object.</summary>
    public UiCanvas CreateCanvas(string name)
    {
        var o = FindOrCreate<UiRect>(rootObj.Xform, name, UILayerIndex);
        var canvas = o.GetOrAdd<UiCanvas>();
        return canvas;
    }

    /// <summary>Gives a canvas the scaler settings: scale with the screen from 1080 x 1920, matching the height.</summary>
    public static UiCanvas SetCanvas(UiCanvas canvas)
    {
        canvas.ScaleWithScreen = true;
        canvas.Match = 1;
        canvas.ReferenceResolution = new Vector2(UIConst.DesignResolutionX, UIConst.DesignResolutionY);
        canvas.Apply();
        return canvas;
    }
}
