using Platform;

namespace XFramework.Utility;

public static class TweenEx
{
    /// <summary>
    /// A tween that only waits delayedTimer seconds (real time), tagged with target and dying with it:
    /// when the target's object is destroyed first, the tween never completes.
    /// </summary>
    public static Tween DoDelay(this Xform target, float delayedTimer)
    {
        float held = 0;
        return Tweens.Float(() => held, v => held = v, 1f, delayedTimer, target).Tag(target);
    }
}
