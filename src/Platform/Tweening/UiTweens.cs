using System.Numerics;

namespace Platform;

/// <summary>Tween shortcuts for the UI toolkit; each is tagged with the component it animates.</summary>
public static class UiTweens
{
    public static ValueTween<Vector2> AnchorPos(UiRect r, Vector2 to, float seconds) => Tweens.Vector2(() => r.AnchoredPosition, v => r.AnchoredPosition = v, to, seconds, r);
    public static ValueTween<float> AnchorPosX(UiRect r, float to, float seconds) => Tweens.Float(() => r.AnchoredPosition.X, v => r.AnchoredPosition = r.AnchoredPosition with { X = v }, to, seconds, r);
    public static ValueTween<float> AnchorPosY(UiRect r, float to, float seconds) => Tweens.Float(() => r.AnchoredPosition.Y, v => r.AnchoredPosition = r.AnchoredPosition with { Y = v }, to, seconds, r);

    /// <summary>The rect's size delta.</summary>
    public static ValueTween<Vector2> Size(UiRect r, Vector2 to, float seconds) => Tweens.Vector2(() => r.SizeDelta, v => r.SizeDelta = v, to, seconds, r);
    public static ValueTween<float> Height(UiRect r, float to, float seconds) => Tweens.Float(() => r.SizeDelta.Y, v => r.SizeDelta = r.SizeDelta with { Y = v }, to, seconds, r);

    /// <summary>The colour of an image or a text.</summary>
    public static ValueTween<Color> Color(UiGraphic g, Color to, float seconds) => Tweens.Color(() => g.Color, c => g.Color = c, to, seconds, g);
    /// <summary>The alpha of an image or a text.</summary>
    public static ValueTween<float> Fade(UiGraphic g, float alpha, float seconds) => Tweens.Float(() => g.Color.A, a => g.Color = g.Color.WithAlpha(a), alpha, seconds, g);
    /// <summary>The alpha of a canvas group.</summary>
    public static ValueTween<float> Fade(UiGroup group, float alpha, float seconds) => Tweens.Float(() => group.Alpha, a => group.Alpha = a, alpha, seconds, group);

    public static ValueTween<float> SliderTo(UiSlider s, float value, float seconds) => Tweens.Float(() => s.Value, v => s.Value = v, value, seconds, s);
    public static ValueTween<float> FillTo(UiImage image, float amount, float seconds) => Tweens.Float(() => image.FillAmount, v => image.FillAmount = v, amount, seconds, image);

    /// <summary>Writes the label's text towards a target as plain text, unrevealed places as random digits when asked.</summary>
    public static TextTween Text(UiText label, string to, float seconds, bool scrambleDigits = false)
        => Tweens.Text(() => label.Text, t => label.Text = t, to, seconds, scrambleDigits, label);

    /// <summary>The scroll view's vertical position (0 bottom, 1 top).</summary>
    public static ValueTween<float> ScrollVertical(UiScroll s, float to, float seconds) => Tweens.Float(() => s.VerticalNormalized, v => s.VerticalNormalized = v, to, seconds, s);
    public static ValueTween<float> ScrollHorizontal(UiScroll s, float to, float seconds) => Tweens.Float(() => s.HorizontalNormalized, v => s.HorizontalNormalized = v, to, seconds, s);
}
