using System.Globalization;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The piggy bank: a jar that fills by the minute of every battle of a minute or more, stage by stage
/// (one row of the piggy-bank table each). A full stage stays on offer for the row's hours, then the
/// next stage begins. The view is the jar screen of the current stage (bar, values, and the countdown
/// once full); the singleton also carries the rules the lobby and the battle's end ask.
/// </summary>
public class PiggyBankView : SingletonView<PiggyBankView, UIPiggyBankWrap>, IUpdate
{
    /// <summary>The function row that opens the piggy bank ([chapter, seconds]).</summary>
    public const int FunOpenId = 805;
    public const int FullText = 90703003, HoursText = 90703006, DaysText = 90703007;
    /// <summary>The shortest battle that adds anything, in seconds.</summary>
    public const float MinBattleSeconds = 60f;

    /// <summary>The row shown.</summary>
    public PiggyBankTable? tb;
    /// <summary>Server seconds at which the shown full stage ends; -1 while it is not full.</summary>
    public long piggyBankEndTime = -1;

    public override string FileName => R.Layout.PiggyBankView;

    static XPlayerDB? Record => XFacade.XDocuments?.XPlayDoc?.data;
    static PiggyBankTsv? Table => XFacade.XDocuments?.PiggyBankTsv;
    static long ServerNow => XFacade.XTimerMgr?.ServerTime ?? XFramework.Utility.DateTimeEx.GetCurrentTimeSecond();

    static bool IsFull(XPlayerDB rec) => rec.piggyBankTotalTime > 0;

    /// <summary>The stage's capacity: what the jar takes from its starting amount to its full one.</summary>
    public static int Capacity(PiggyBankTable row) => row.TotalVal - row.IntVal;

    // ---- rules ---------------------------------------------------------------------------

    /// <summary>Whether the piggy bank is offered now; an expired full stage moves on to the next one here.</summary>
    public bool IsShow()
    {
        var rec = Record;
        var open = XFacade.XDocuments?.FunOpenTsv?[FunOpenId];
        var table = Table;
        if (rec == null || table == null || open?.OpenData is not { Length: >= 2 } gate) return false;
        bool unlocked = rec.maxChapterLv > gate[0] || (rec.maxChapterLv == gate[0] && rec.chapterTime >= gate[1]);
        if (!unlocked) return false;
        if (rec.piggyBankIdx - 1 >= table.Data.Count) return false;
        if (!IsFull(rec)) return true;
        var row = table[rec.piggyBankIdx];
        if (row != null && ServerNow - rec.piggyBankTotalTime < (long)row.Time * 3600) return true;
        if (table[rec.piggyBankIdx + 1] == null) return false;
        NextNode();
        return true;
    }

    /// <summary>The caption under the lobby's button; <paramref name="isSHow"/> says whether the jar marker shows (left as it was without a row).</summary>
    public string GetTip(ref bool isSHow)
    {
        var rec = Record;
        var row = rec == null ? null : Table?[rec.piggyBankIdx];
        if (rec == null || row == null) return "";
        if (rec.piggyBankTotal < Capacity(row))
        {
            isSHow = true;
            return (row.IntVal + rec.piggyBankTotal).ToString(CultureInfo.InvariantCulture);
        }
        isSHow = false;
        return XI18nMgr.Instance[FullText];
    }

    /// <summary>Adds a finished battle of that many seconds to the stage; returns what was added (only up to the capacity).</summary>
    public long AddVal(float time)
    {
        if (time < MinBattleSeconds) return 0;
        var rec = Record;
        var row = rec == null ? null : Table?[rec.piggyBankIdx];
        if (rec == null || row == null || IsFull(rec)) return 0;
        int before = rec.piggyBankTotal;
        rec.piggyBankTotal += (int)MathF.Floor(row.AddVal * time / 60f);
        int cap = Capacity(row);
        if (rec.piggyBankTotal >= cap)
        {
            rec.piggyBankTotalTime = ServerNow;
            rec.piggyBankTotal = cap;
        }
        return (long)rec.piggyBankTotal - before;
    }

    /// <summary>Moves a full stage on to the next row (saved; the lobby hears of it).</summary>
    public void NextNode()
    {
        var rec = Record;
        if (rec == null || !IsFull(rec)) return;
        rec.piggyBankIdx += 1;
        rec.piggyBankTotalTime = 0;
        rec.piggyBankTotal = 0;
        rec.Save();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PLAYER_UPDATE, 0);
    }

    /// <summary>The countdown's text id and its two numbers for some seconds left: days and hours past 24 hours, else hours and minutes.</summary>
    public static (int textId, int a, int b) Countdown(long left)
    {
        float r = left;
        float h = MathF.Floor(r / 3600f);
        float m = MathF.Floor(r / 60f - h * 60f);
        if (h > 24)
        {
            float d = MathF.Floor(h / 24f);
            return (DaysText, (int)d, (int)(h - 24 * d));
        }
        return (HoursText, (int)h, (int)m);
    }

    /// <summary>Where the bar's marker sits for a fill fraction on a bar that wide.</summary>
    public static float MarkerX(float fill, float width) => -width / 2f + fill * width;

    // ---- view ----------------------------------------------------------------------------

    public override void OnCreate(object[] args)
    {
        FillStage();
        uiWrap.btnClose?.Clicked.AddListener(() => Dismiss(false));
    }

    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        if (XFacade.HasInstance) XFacade.Instance.AddUpdate(this);
    }

    public override void OnUnRegisterEvent()
    {
        base.OnUnRegisterEvent();
        if (XFacade.HasInstance) XFacade.Instance.RemoveUpdate(this);
    }

    void FillStage()
    {
        var rec = Record;
        tb = rec == null ? null : Table?[rec.piggyBankIdx];
        var w = uiWrap;
        if (w.slider != null) { w.slider.MaxValue = 1; w.slider.Value = 0; }
        piggyBankEndTime = -1;
        if (rec == null || tb == null) return;
        bool full = IsFull(rec);
        if (full) piggyBankEndTime = rec.piggyBankTotalTime + (long)tb.Time * 3600;
        float f = rec.piggyBankTotal / (float)Capacity(tb);
        if (w.slider != null) w.slider.Value = f;
        SetNumber(w.txtVal1, tb.IntVal);
        SetNumber(w.txtVal2, tb.TotalVal);
        SetNumber(w.txtCurVal, tb.IntVal + rec.piggyBankTotal);
        if (w.imgTip != null)
        {
            if (w.slider?.Xform is UiRect bar) w.imgTip.Xform.LocalPosition = w.imgTip.Xform.LocalPosition with { X = MarkerX(f, bar.Width) };
            w.imgTip.Obj.SetActive(!full);
        }
        w.imgEndTip?.Obj.SetActive(full);
        SetJar(w.imgBg, tb.Icon);
        if (w.txtTitle != null) w.txtTitle.Text = XI18nMgr.Instance[tb.DesId];
        if (w.txtMul != null) w.txtMul.Text = "X" + (tb.TotalVal / (float)tb.OriginVal).ToString("0.0", CultureInfo.InvariantCulture);
        if (w.txtTime != null)
        {
            w.txtTime.Obj.SetActive(full);
            w.txtTime.Text = "";
        }
    }

    /// <summary>The jar picture of the stage, at its own size.</summary>
    public static void SetJar(UiImage? image, string icon)
    {
        if (image == null) return;
        image.Obj.Get<XImageSpWrap>()?.SetSprite(icon);
        image.SetNativeSize();
    }

    static void SetNumber(UiText? label, int value)
    {
        if (label != null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The countdown of a full stage; at zero the screen closes and the next stage begins.</summary>
    public void SetTime()
    {
        if (piggyBankEndTime < 1) return;
        long r = piggyBankEndTime - ServerNow;
        if (r <= 0)
        {
            piggyBankEndTime = -1;
            Dismiss(false);
            NextNode();
            return;
        }
        if (!HasWrap || uiWrap.txtTime == null) return;
        var (id, a, b) = Countdown(r);
        uiWrap.txtTime.Text = XI18nMgr.Instance.Format(id, a, b);
    }

    public void Update(float deltaTime, float unscaledDeltaTime) { }

    public void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (IsVisible()) SetTime();
    }
}
