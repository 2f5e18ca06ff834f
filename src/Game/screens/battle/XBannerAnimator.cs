using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The battle banners' animator: plays a named state on the banner (its group's alpha, scale and
/// slide) and hides the banner when the state ends. <see cref="DefaultState"/> plays each time the
/// banner is activated, so turning it off and on again restarts it.
/// States: "jinggao" (a wave warning), "jinggao2" (a boss wave: longer, blinking) and "chuxian"
/// (a boss arriving: slides in, holds, slides out).
/// </summary>
public class XBannerAnimator : Comp
{
    public const string Warning = "jinggao";
    public const string BossWarning = "jinggao2";
    public const string Appear = "chuxian";

    /// <summary>The state played on activation; empty for none.</summary>
    public string DefaultState = "";
    /// <summary>Seconds the banner stays up between its way in and its way out.</summary>
    public float Hold = 1.6f;
    /// <summary>The last state played, or "" before any.</summary>
    public string CurrentState { get; private set; } = "";

    TweenChain? _chain;

    protected override void OnActivated()
    {
        if (DefaultState.Length > 0) Play(DefaultState);
    }

    protected override void OnDeactivated() => Stop();

    /// <summary>Plays a state from its start; an unknown state name plays the warning.</summary>
    public void Play(string state)
    {
        Stop();
        CurrentState = state;
        var group = Obj.GetOrAdd<UiGroup>();
        var x = Xform;
        var chain = Tweens.Chain(this);
        switch (state)
        {
            case Appear:
                if (x is UiRect r)
                {
                    var home = r.AnchoredPosition with { X = 0 };
                    r.AnchoredPosition = home with { X = 1400 };
                    group.Alpha = 1;
                    chain.Append(UiTweens.AnchorPosX(r, 0, 0.35f).Eased(Ease.OutBack));
                    chain.AppendInterval(Hold);
                    chain.Append(UiTweens.AnchorPosX(r, -1400, 0.3f).Eased(Ease.InQuad));
                    chain.Then(() => { r.AnchoredPosition = home; Obj.SetActive(false); });
                }
                break;
            case BossWarning:
                group.Alpha = 0;
                x.LocalScale = new Vector3(1.4f);
                chain.Append(UiTweens.Fade(group, 1, 0.2f));
                chain.Join(Tweens.Scale(x, 1f, 0.25f));
                chain.Append(UiTweens.Fade(group, 0.35f, 0.25f).Loop(6, LoopMode.Yoyo));
                chain.AppendInterval(Hold * 0.5f);
                chain.Append(UiTweens.Fade(group, 0, 0.3f));
                chain.Then(() => Obj.SetActive(false));
                break;
            default:
                group.Alpha = 0;
                x.LocalScale = new Vector3(1.2f);
                chain.Append(UiTweens.Fade(group, 1, 0.2f));
                chain.Join(Tweens.Scale(x, 1f, 0.25f));
                chain.AppendInterval(Hold);
                chain.Append(UiTweens.Fade(group, 0, 0.3f));
                chain.Then(() => Obj.SetActive(false));
                break;
        }
        _chain = chain;
    }

    public void Stop()
    {
        _chain?.Kill();
        _chain = null;
    }
}
