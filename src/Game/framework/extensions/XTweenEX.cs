using System.Numerics;
using Platform;

namespace XFramework.Extensions;

public static class XTweenEX
{
    /// <summary>Sets the scale to startValue at once, then tweens it to endValue.</summary>
    public static Tween DOScale(this Xform target, float startValue, float endValue, float duration)
    {
        target.LocalScale = new Vector3(startValue);
        return Tweens.Scale(target, new Vector3(endValue), duration).Tag(target);
    }

    /// <summary>Tweens the scale from its current value to endValue; startValue is not applied.</summary>
    public static Tween DOScale(this Xform target, Vector3 startValue, Vector3 endValue, float duration) =>
        Tweens.Scale(target, endValue, duration).Tag(target);
}
