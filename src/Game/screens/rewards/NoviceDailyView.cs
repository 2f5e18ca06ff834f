using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// The seven-day sign-in for new players: one gift row per day from the server's "sevenSign" on
/// every opening; today's row claims once with "drawSeven".
/// </summary>
public class NoviceDailyView : SingletonView<NoviceDailyView, UINoviceDailyWrap>
{
    public override string FileName => R.Layout.NoviceDailyView;

    /// <summary>Rows made by the last load.</summary>
    public List<NoviceDailyItem> Rows { get; } = new();

    /// <summary>The load of the current opening (tests wait on it).</summary>
    public Task? Loading { get; private set; }

    public override void OnCreate(object[] args)
    {
        Rows.Clear();
        uiWrap.txtCD?.Obj.SetActive(false);
        SetTimer(0.02f, -1, (_, _) => Spin(), null);
        uiWrap.btnMask?.Clicked.AddListener(() => Dismiss(false));
        uiWrap.btnClose?.Clicked.AddListener(() => Dismiss(false));
        Loading = LoadDays();
    }

    void Spin()
    {
        if (HasWrap && uiWrap.transLoad is { } l) l.LocalRotation = l.LocalRotation * System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, -10f * MathF.PI / 180f);
    }

    /// <summary>The time left in the event: today's countdown plus the days still to come up to day 7.</summary>
    public static long TimeLeft(int sevenCD, int sevenTotalDay) => sevenCD + (7L - sevenTotalDay) * 86400;

    async Task LoadDays()
    {
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (doc == null) return;
        doc.sevenToday = -100;
        doc.sevenCD = -100;
        var result = await NetworkMgr.GetSevenData();
        if (!HasWrap) return;                       // closed while loading
        var w = uiWrap;
        if (!result.successful)
        {
            // Not an endless spinner: the load ends and says why.
            w.transLoad?.Obj.SetActive(false);
            HintView.Instance.Show(string.IsNullOrEmpty(result.msg) ? XI18nMgr.Instance[95000135] : result.msg);
            return;
        }
        var reply = result.data;
        if (w.txtCD != null)
        {
            if (doc.sevenTotalDay < 8)
            {
                doc.sevenCD = (int?)reply?["countdown"] ?? 0;
                var (d, h) = SignInClock.DaysHours(TimeLeft(doc.sevenCD, doc.sevenTotalDay));
                w.txtCD.Text = XI18nMgr.Instance.Format(95000151, d, h);
            }
            else w.txtCD.Text = XI18nMgr.Instance[95000159];
        }
        w.transLoad?.Obj.SetActive(false);
        w.txtCD?.Obj.SetActive(true);
        if (reply?["content"] is not JArray content || w.transContent == null) return;
        foreach (var element in content)
        {
            var row = UICells.Make<NoviceDailyItem>(R.Layout.NoviceDailyItem, w.transContent);
            if (row == null) continue;
            row.Init(element, doc.sevenToday);
            Rows.Add(row);
            if (((int?)element["flag"] ?? 0) == 1) doc.sevenToday = (int?)element["days"] ?? -100;
        }
    }
}

/// <summary>The seven-day sign-in's widgets.</summary>
public class UINoviceDailyWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiText? txtCD;
    public UiRect? transContent;
    public UiRect? transLoad;
}
