using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>
/// The gold-mine event's entry: the player's header, the challenges left today and the time left
/// until local midnight. The start button has no action yet; with no challenges left it is grey.
/// </summary>
public class DailyEventView : SingletonView<DailyEventView, UIDailyEventWrap>
{
    public XPlayerDB? data;
    public DateTime end;
    public TimeSpan span;

    public override string FileName => R.Layout.DailyEventView;

    public const int TimeLeftText = 95620003, ChallengesLeftText = 95620004, NotOpenText = 95620005;

    /// <summary>"Time Left:hh:mm:ss" of a span.</summary>
    public static string CountdownText(TimeSpan span) =>
        XI18nMgr.Instance.Format(TimeLeftText, string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes, span.Seconds));

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        var doc = XFacade.XDocuments?.XPlayDoc;
        data = doc?.data;
        if (data != null)
        {
            HeaderCounters.Show(data, w.txtLv, w.imgExp, w.txtCoin, w.txtDiamond, w.txtVit);
        }
        int left = doc?.goldMineNum ?? 0;
        if (left == 0 && w.btnStart != null)
        {
            UICells.SetSprite(w.btnStart.Obj.Get<UiImage>(), R.Atlas.Lobby, "button_grey");
            w.btnStart.Interactable = false;
        }
        if (w.txtTag != null) w.txtTag.Text = left.ToString(CultureInfo.InvariantCulture);
        if (w.txtNum != null) w.txtNum.Text = XI18nMgr.Instance.Format(ChallengesLeftText, left.ToString(CultureInfo.InvariantCulture));
        end = SignInClock.NextMidnight(SignInClock.Now());
        Tick();
        SetTimer(0.02f, -1, (_, _) => Tick(), null);
        // The mine's battle is not in the game yet: a start with challenges left says so.
        w.btnStart?.Clicked.AddListener(() => HintView.Instance.Show(XI18nMgr.Instance[NotOpenText]));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
    }

    void Tick()
    {
        span = end - SignInClock.Now();
        if (HasWrap && uiWrap.txtCD != null) uiWrap.txtCD.Text = CountdownText(span);
    }
}

/// <summary>The daily event's widgets.</summary>
public class UIDailyEventWrap : UIBehaviourWrap
{
    public UiImage? imgExp;
    public UiText? txtLv;
    public UiText? txtVit;
    [UIChild(Optional = true)] public UiText? txtVitCD;
    public UiText? txtDiamond;
    public UiText? txtCoin;
    [UIChild(Optional = true)] public UiRect? transContent;
    public UiText? txtCD;
    public UiText? txtNum;
    public UiButton? btnStart;
    public UiText? txtTag;
    public UiButton? btnClose;
}
