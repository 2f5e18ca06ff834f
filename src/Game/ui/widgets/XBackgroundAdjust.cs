using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>Scales a background by how much taller (or wider) the screen is than 16:9 portrait.</summary>
public class XBackgroundAdjust : Comp, IFirstFrame
{
    public float ratioScreen;
    public float designRatio;

    public void FirstFrame()
    {
        designRatio = 1.7777778f;
        var screen = UiSystem.ScreenSize;
        ratioScreen = screen.Y / screen.X;
        float s = ratioScreen / designRatio;
        Xform.LocalScale = new Vector3(s, s, s);
    }
}
