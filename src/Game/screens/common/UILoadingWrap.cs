using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>The loading view's widgets: the bar's fill (optional) and the percentage text.</summary>
public class UILoadingWrap : UIBehaviourWrap
{
    /// <summary>Full width of the bar's fill, in design units.</summary>
    public const float BarWidth = 980;
    public const float BarHeight = 48;

    [UIChild(Optional = true)] public UiRect? transPos;
    public UiText? txtPro;

    /// <summary>The whole percent a progress shows: clamped to 0..1, rounded as the text rounds it.</summary>
    public static int PercentOf(float value) =>
        float.IsNaN(value) ? 0 : (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 100, MidpointRounding.AwayFromZero);

    /// <summary>Shows a load progress: clamped to 0..1, the fill grows to the full width, the text shows whole percent ("00" to "100").</summary>
    public float Progress
    {
        set
        {
            float p = Math.Clamp(value, 0f, 1f);
            if (float.IsNaN(p)) p = 0;
            transPos?.SetSize(new Vector2(BarWidth * p, BarHeight));
            if (txtPro != null) txtPro.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}", PercentOf(p));
        }
    }
}
