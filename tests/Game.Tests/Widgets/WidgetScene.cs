/*
 * Gives widget tests a small running UI: the constructor builds host, input and canvas, the
 * pointer helpers drive it, and Build adds widgets under it. Tests dispose it to release the host.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Widgets;

/// <summary>A headless host with one canvas, the UI installed and scripted input.</summary>
sealed class WidgetScene : IDisposable
{
    public readonly GameHost Host;
    public readonly ScriptedInput Input;
    public readonly UiCanvas Canvas;
    public UiRect Root => (UiRect)Canvas.Xform;

    public WidgetScene(int width = 1080, int height = 1920)
    {
        // The order matters: the input comes from the host's backends, and the UI system is
        // installed before the canvas is made. The layout pass then runs once, so positions can be
        // used before the first frame.
        Host = new GameHost(HeadlessBackends.Create(width, height));
        Input = (ScriptedInput)Host.Backends.Input;
        UiSystem.Install(Host);
        Canvas = UiFactory.Canvas("Canvas");
        UiSystem.LayoutPhase();
    }

    public void Frame(int n = 1) => Host.RunFrames(n);
    /// <summary>
    /// Each pointer helper runs a frame after its input so that the UI handles it before the next
    /// step; a Tap therefore takes two frames.
    /// </summary>
    public void Press(Vector2 at) { Input.PointerDown(at); Frame(); }
    public void Move(Vector2 to) { Input.PointerMove(to); Frame(); }
    public void Release() { Input.PointerUp(); Frame(); }
    public void Tap(Vector2 at) { Press(at); Release(); }

    /// <summary>Adds a component the way a layout does: fields first, then the creation hooks.</summary>
    public static T Build<T>(string name, Xform parent, Vector2 size, Vector2 pos, Action<T>? fill = null) where T : Comp, new()
    {
        // The silent calls hold back the creation hooks until FinishCreation, so the hooks already
        // see the size, the position and whatever fill has set.
        var o = SceneObject.CreateSilent<UiRect>(name, parent);
        var r = (UiRect)o.Xform;
        r.SizeDelta = size;
        r.AnchoredPosition = pos;
        var c = (T)o.AddSilent(typeof(T));
        fill?.Invoke(c);
        SceneObject.FinishCreation(o);
        return c;
    }

    public void Dispose() => Host.Dispose();
}
