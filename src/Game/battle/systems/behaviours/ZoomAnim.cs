using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// Pops its root in (scale 1 over 0.5 s) when the object comes into view, keeps it for maxTime
/// seconds of game time, then shrinks it away; leaving the view stops the countdown.
/// </summary>
public class ZoomAnim : Comp, IFrame, ISeenNotice
{
    public Xform? root;
    public float maxTime;
    [NotSaved] public float duration;
    [NotSaved] public bool isEnable;

    public void Seen()
    {
        isEnable = true;
        duration = maxTime;
        Show();
    }

    public void Unseen() => isEnable = false;

    public void Frame() => Step(Clock.Delta);

    public void Step(float dt)
    {
        if (!isEnable) return;
        duration -= dt;
        if (duration > 0) return;
        Hide();
        isEnable = false;
    }

    public void Show() => ScaleTo(1);

    public void Hide() => ScaleTo(0);

    void ScaleTo(float s)
    {
        if (root == null) return;
        var r = root;
        Tweens.KillOf(r);
        Tweens.Vector3(() => r.LocalScale, v => r.LocalScale = v, new Vector3(s, s, s), 0.5f, r);
    }
}
