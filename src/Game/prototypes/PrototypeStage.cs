using System.Numerics;
using Platform;
using XFramework.Editor;

namespace Game.Prototypes;

/// <summary>
/// What every prototype scene stands on: an orthographic camera over the world origin, the debug-draw
/// overlay (on, F3 switches it), a faint unit grid, and the panel of fields and buttons.
/// </summary>
public static class PrototypeStage
{
    static readonly Color GridColor = new(1, 1, 1, 0.07f);
    static readonly Color AxisColor = new(1, 1, 1, 0.2f);

    public static PrototypePanel Open(GameHost host, string title, float orthoSize = 8)
    {
        XGizmos.InstallToggle(host, true);
        UiSystem.Install(host);
        var cam = SceneObject.Create("Main Camera").Add<Camera2D>();
        cam.OrthoSize = orthoSize;
        cam.IsMain = true;
        cam.Obj.Add<GridLines>();
        var canvas = UiFactory.Canvas("PrototypeCanvas");
        var panel = canvas.Obj.Add<PrototypePanel>();
        panel.Build((UiRect)canvas.Xform, title);
        return panel;
    }

    /// <summary>A component added the way a scene file adds one: its fields filled before its creation hook runs.</summary>
    public static T Make<T>(string name, Vector3 position, Action<T> fill, Xform? parent = null) where T : Comp, new()
    {
        var o = SceneObject.CreateSilent<Xform>(name, parent);
        o.Xform.Position = position;
        var c = (T)o.AddSilent(typeof(T));
        fill(c);
        SceneObject.FinishCreation(o);
        return c;
    }

    /// <summary>A component added to an existing object with its fields filled before its creation hook runs.</summary>
    public static T Fill<T>(SceneObject o, Action<T> fill) where T : Comp, new()
    {
        var c = (T)o.AddSilent(typeof(T));
        fill(c);
        SceneObject.FinishCreation(o);
        return c;
    }

    /// <summary>A plain sprite object (a marker, a target, a body's look).</summary>
    public static SceneObject Dot(string name, Vector3 position, string sprite, Color tint, float size, Xform? parent = null)
    {
        var o = SceneObject.Create(name, parent);
        o.Xform.Position = position;
        o.Xform.LocalScale = new Vector3(size);
        var v = o.Add<SpriteView>();
        v.Sprite = Game.Demos.DemoArt.Get(sprite);
        v.Tint = tint;
        return o;
    }

    /// <summary>The unit grid and axes under the camera's view, drawn as debug lines.</summary>
    sealed class GridLines : Comp, IFrame
    {
        public void Frame()
        {
            if (!DebugDraw.Enabled) return;
            var cam = Obj.Get<Camera2D>()!;
            var r = cam.ViewRect;
            for (int x = (int)MathF.Ceiling(r.X); x <= r.XMax; x++)
                DebugDraw.Line(new Vector3(x, r.Y, 0), new Vector3(x, r.Y + r.H, 0), x == 0 ? AxisColor : GridColor);
            for (int y = (int)MathF.Ceiling(r.Y); y <= r.Y + r.H; y++)
                DebugDraw.Line(new Vector3(r.X, y, 0), new Vector3(r.XMax, y, 0), y == 0 ? AxisColor : GridColor);
        }
    }
}
