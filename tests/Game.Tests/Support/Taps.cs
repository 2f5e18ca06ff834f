using System.Numerics;
using Platform;

namespace Game.Tests;

/// <summary>Taps as a player gives them: pressed and let go at a screen position through the platform's input.</summary>
static class Taps
{
    public static void At(GameHost host, Vector2 at)
    {
        var input = (ScriptedInput)host.Backends.Input;
        input.PointerDown(at);
        host.RunFrames(1, 1f / 30f);
        input.PointerUp();
        host.RunFrames(1, 1f / 30f);
    }

    /// <summary>A tap on the centre of a control as it stands on screen.</summary>
    public static void On(GameHost host, Comp control) => At(host, ((UiRect)control.Xform).ScreenRect().Center);

    public static void On(GameHost host, SceneObject control) => At(host, ((UiRect)control.Xform).ScreenRect().Center);
}
