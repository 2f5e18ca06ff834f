using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework.Utility;
using XTsv;

namespace XFramework;

/// <summary>
/// The two month cards. A held card runs for a number of days, gives a reward claimed here once a
/// day and, while held, raises the stamina cap and the patrol bonus. A card not held shows its
/// not-held panel. Tapping a reward icon shows the item's bubble.
/// </summary>
public class MonthCardView : SingletonView<MonthCardView, UIMonthCardWrap>
{
    public const int PatrolTextId = 90701003, QuickTextId = 90701004, StaminaTextId = 90701005;
    public const int DaysLeftTextId = 90701010, ClaimTextId = 90701013, ClaimTimesTextId = 90701014, ClaimedTextId = 90701015, DaysTextId = 90701017;

    public XPlayDoc? doc;

    public override string FileName => R.Layout.MonthCardView;

    static XI18nMgr I18n => XI18nMgr.Instance;

    /// <summary>The claim label: "Claim xN" while more than one claim waits, else "Claim".</summary>
    public static string ClaimLabel(int addUp) => addUp > 1 ? I18n.Format(ClaimTimesTextId, addUp) : I18n[ClaimTextId];

    public override void OnCreate(object[] args)
    {
        RefreshData();
        var w = uiWrap;
        w.btnClaim1?.Clicked.AddListener(() => _ = Claim(1));
        w.btnClaim2?.Clicked.AddListener(() => _ = Claim(2));
        for (int n = 1; n <= 2; n++)
            for (int slot = 0; slot < 2; slot++)
            {
                int card = n, which = slot;
                var button = w.Icon(n, slot).button;
                button?.Clicked.AddListener(() => ShowBubble(card, which, button.Xform));
            }
        w.btnMask?.Clicked.AddListener(() => w.btnMask.Obj.SetActive(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnVit?.Clicked.AddListener(() => { });
        w.btnDiamond?.Clicked.AddListener(() => { });
        w.btnCoin?.Clicked.AddListener(() => { });
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.PLAYER_UPDATE, PlayerUpdate);

    /// <summary>The top bar and both cards from the document.</summary>
    public void RefreshData()
    {
        doc = XFacade.XDocuments?.XPlayDoc;
        var data = doc?.data ?? new XPlayerDB();
        var w = uiWrap;
        if (w.txtVit != null) w.txtVit.RichText = true;
        HeaderCounters.Show(data, w.txtLv, w.imgExp, w.txtCoin, w.txtDiamond, w.txtVit, data.GetPowerTxt(5));
        var tsv = XFacade.XDocuments?.MonthCardTsv;
        for (int n = 1; n <= 2; n++)
        {
            var c = w.Card(n);
            c.claim?.Obj.SetActive(false);
            c.claimed?.Obj.SetActive(false);
            c.countDown?.Xform.Parent?.Obj.SetActive(false);
            c.unpurchased?.Xform.Parent?.Obj.SetActive(false);
            c.totalDay?.Obj.SetActive(false);
            var row = tsv?[n];
            if (row == null) continue;
            if (c.patrol != null) c.patrol.Text = I18n.Format(PatrolTextId, row.PatrolAdd);
            if (c.quick != null) c.quick.Text = I18n.Format(QuickTextId, row.PatrolCount);
            if (c.stamina != null) c.stamina.Text = I18n.Format(StaminaTextId, row.AddPower);
            PaintIcon(w.Icon(n, 0), row.BuyRewards);
            PaintIcon(w.Icon(n, 1), row.DayRewards);
        }
        if (doc == null) return;
        for (int n = 1; n <= 2; n++)
        {
            int i = n - 1;
            var c = w.Card(n);
            if (doc.hasMonth[i] != 0)
            {
                c.countDown?.Xform.Parent?.Obj.SetActive(true);
                c.totalDay?.Obj.SetActive(true);
                if (c.countDown != null) c.countDown.Text = I18n.Format(DaysLeftTextId, doc.surplus[i]);
                if (c.totalDay != null) c.totalDay.Text = I18n.Format(DaysTextId, doc.accumulated[i]);
                if (c.claimLabel != null) c.claimLabel.Text = ClaimLabel(doc.addUp[i]);
                if (doc.hasMonth[i] == 1) c.claim?.Obj.SetActive(true);
                else
                {
                    c.claimed?.Obj.SetActive(true);
                    if (c.claimed != null) c.claimed.Interactable = false;
                    if (c.claimedLabel != null) c.claimedLabel.Text = I18n[ClaimedTextId];
                }
            }
            else c.unpurchased?.Xform.Parent?.Obj.SetActive(true);
        }
    }

    /// <summary>The item of a reward list [id, count], when the list names one the item table has.</summary>
    public static ItemTable? ItemOf(int[]? list) => list is { Length: >= 2 } ? XFacade.XDocuments?.ItemTsv?[list[0]] : null;

    static void PaintIcon((UiButton? button, UiImage? image, UiText? count) icon, int[]? list)
    {
        var item = ItemOf(list);
        if (item == null) return;
        UICells.SetSprite(icon.image, R.Atlas.Item, item.Icon);
        if (icon.count != null) icon.count.Text = string.Format(CultureInfo.InvariantCulture, "X{0}", list![1]);
    }

    /// <summary>Claims the day's reward of card n.</summary>
    public async Task Claim(int n)
    {
        var result = await NetworkMgr.DrawMonthCard(n.ToString(CultureInfo.InvariantCulture));
        ApplyClaim(result, n);
    }

    /// <summary>A claim's answer: a success marks the card claimed today, takes the days counted, recomputes the bonuses and shows the grant; a failure changes nothing and says why.</summary>
    public void ApplyClaim(ServerData result, int n)
    {
        var d = XFacade.XDocuments?.XPlayDoc;
        if (!result.successful)
        {
            HintView.Instance.Show(result.msg);
            return;
        }
        if (d == null) return;
        int i = n - 1;
        d.hasMonth[i] = 2;
        d.addUp[i] -= 1;
        var reply = result.data;
        if (reply?["accumulated"] is { } acc) d.accumulated[i] = IntEx.TryIntParse(acc.ToString(), 0);
        d.SetPatrolAdd();
        ShowReward(reply);
        if (HasWrap) RefreshData();
    }

    static void ShowReward(JObject? reply)
    {
        if (reply?["data"] is not JObject data || data["propId"] is not JArray ids || data["propNum"] is not JArray nums) return;
        var list = new List<object>();
        for (int j = 0; j < ids.Count && j < nums.Count; j++)
            list.Add(new RewardInfo(PatrolView.Int(ids[j]), PatrolView.Int(nums[j]), 0));
        RewardsView.Instance.Show(list.ToArray());
    }

    /// <summary>The item bubble over a tapped reward icon of card n (slot 0 the purchase reward, 1 the daily one).</summary>
    public void ShowBubble(int n, int slot, Xform? tapped)
    {
        var row = XFacade.XDocuments?.MonthCardTsv?[n];
        var list = row == null ? null : slot == 0 ? row.BuyRewards : row.DayRewards;
        var item = ItemOf(list);
        var w = uiWrap;
        if (item == null || tapped == null || w.btnMask == null || w.imgBubble == null) return;
        w.btnMask.Obj.SetActive(true);
        w.imgBubble.Xform.Position = tapped.Position;
        LabelFormatUtils.ShowItemInfo(w.txtInfoTitle, w.txtInfoDetails, item);
    }

    public bool PlayerUpdate(XUIEventArgs? e)
    {
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        if (rec != null && HasWrap) HeaderCountUp.Play(e, rec, uiWrap.txtVit, uiWrap.txtDiamond, uiWrap.txtCoin);
        return true;
    }
}
