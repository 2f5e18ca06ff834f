using System.Globalization;
using Game.Battle.World;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// The revive offer after the hero's death: up to two ways back by the battle's revive type (an
/// advert, revive coins, diamonds) and a close button that declines; a 9-second countdown that only
/// informs. It answers through <see cref="callBack"/>; the battle world pays, revives and resumes.
/// </summary>
public class ReviveView : SingletonView<ReviveView, UIReviveWrap>
{
    public const int DiamondCost = XContent.DiamondReviveCost;
    public const int CountdownSeconds = 9;
    public const float FreeRatio = 0.5f;

    /// <summary>The battle world's answer handler (isRevive, ratio, kind paid with: 1 advert, 2 revive coins, 3 diamonds; count).</summary>
    public Action<bool, float, int, int>? callBack;
    /// <summary>The battle's revive type: 1 advert plus a paid way, 2 revive coins only, 3 advert only.</summary>
    public int type;
    public int coinReviveCount;

    /// <summary>Whether the device can reach the internet; replaceable in tests.</summary>
    public static Func<bool> Reachable = NetworkMgr.IsNetworkReachability;

    internal static void Reset() => Reachable = NetworkMgr.IsNetworkReachability;

    public override string FileName => R.Layout.ReviveView;

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnClose?.Clicked.AddListener(OnClickBtnClose);
        uiWrap.btnCoin?.Clicked.AddListener(OnClickBtnCoin);
        uiWrap.btnFree?.Clicked.AddListener(OnClickBtnFree);
        uiWrap.btnCost?.Clicked.AddListener(OnClickBtnCost);
    }

    public override void OnDismiss() => callBack = null;

    /// <summary>
    /// The offer buttons of a revive type, by the player's holdings and the network:
    /// (advert, revive coins, diamonds).
    /// </summary>
    public static (bool free, bool coin, bool cost) Offers(int type, int reviveCoins, int diamonds, int coinReviveCount, bool online)
    {
        bool free = false, coin = false, cost = false;
        switch (type)
        {
            case 3: free = true; break;
            case 2: coin = true; break;
            case 1:
                free = true;
                coin = reviveCoins >= coinReviveCount;
                if (!coin) cost = diamonds >= DiamondCost;
                break;
        }
        if (!online) coin = cost = false;
        return (free, coin, cost);
    }

    void Init(object[] args)
    {
        BattleFlow.Statistics?.Revive(66, 0);
        // Opened on its own (no battle behind it): the usual offer, an advert and a paid way.
        type = ViewArgs.Int(args, 0, 1);
        coinReviveCount = ViewArgs.Int(args, 1, 1);
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        var (free, coin, cost) = Offers(type, rec?.reviveCoin ?? 0, rec?.diamond ?? 0, coinReviveCount, Reachable());
        uiWrap.btnFree?.Obj.SetActive(free);
        uiWrap.btnCoin?.Obj.SetActive(coin);
        uiWrap.btnCost?.Obj.SetActive(cost);
        if (uiWrap.txtCoinLabel != null) uiWrap.txtCoinLabel.Text = coinReviveCount.ToString(CultureInfo.InvariantCulture);
        if (uiWrap.txtCostLabel != null) uiWrap.txtCostLabel.Text = DiamondCost.ToString(CultureInfo.InvariantCulture);
        if (uiWrap.txtTime is { } time)
        {
            time.Text = CountdownSeconds.ToString(CultureInfo.InvariantCulture);
            Tweens.Int(CountdownSeconds, 0, CountdownSeconds, v => time.Text = v.ToString(CultureInfo.InvariantCulture), time)
                .Eased(Ease.Linear).Then(() => BattleFlow.Statistics?.Revive(70, 0));
            // The ring round the number drains with it.
            if (time.Xform.Parent?.Obj.FindByName<UiImage>("Fill") is { } ring)
            {
                ring.FillAmount = 1;
                Tweens.Float(1f, 0f, CountdownSeconds, v => { if (ring.IsAlive) ring.FillAmount = v; }).Eased(Ease.Linear);
            }
        }
    }

    public void OnClickBtnClose()
    {
        BattleFlow.Statistics?.Revive(69, 0);
        callBack?.Invoke(false, 0, 0, 0);
        Dismiss(false);
    }

    /// <summary>The free revive: an advert, and the revive once its reward arrives; a failed advert leaves the offer open.</summary>
    public void OnClickBtnFree()
    {
        var ads = XFacade.XDocuments?.XAdDoc;
        if (ads == null) return;
        ads.AdRewardShow("", "", () =>
        {
            callBack?.Invoke(true, FreeRatio, 1, 0);
            BattleFlow.Statistics?.Event(1062, null);
            Dismiss(false);
        }, null);
        BattleFlow.Statistics?.Revive(67, 0);
        BattleFlow.Statistics?.Event(1061, null);
    }

    public void OnClickBtnCoin()
    {
        BattleFlow.Statistics?.FirstEvent(71, null);
        BattleFlow.Statistics?.Event(1063, null);
        callBack?.Invoke(true, 1, 2, coinReviveCount);
        Dismiss(false);
    }

    public void OnClickBtnCost()
    {
        BattleFlow.Statistics?.Revive(68, 0);
        BattleFlow.Statistics?.Event(1064, null);
        callBack?.Invoke(true, 1, 3, DiamondCost);
        Dismiss(false);
    }
}
