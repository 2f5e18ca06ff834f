using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// The coin shop at the bottom of the shop page: three coin packs for 30, 90 and 288 diamonds, the
/// small pack free twice a day (the second time after an advert), and the month cards' bonus tags.
/// </summary>
public partial class Shop1PageWrap
{
    public UiText? txtCoinSNum;
    public UiText? txtCoinMNum;
    public UiText? txtCoinLNum;
    public UiButton? btnCoinS;
    public UiButton? btnCoinM;
    public UiButton? btnCoinL;
    public UiButton? btnFreeCoinS;

    /// <summary>The free claim's goods id and coins: the server's free pack, else the small pack's.</summary>
    public int freeCoinGId;
    public int freeCoinNum;

    /// <summary>Reads the packs of the server's shop data and writes their counts and bonus tags.</summary>
    public void InitCoinShop()
    {
        var doc = Play;
        var coin = ReadCoinPacks(doc.shopData, doc.coinShopGIds, doc.coinShopPropsNum);
        if (coin == null) return;
        (freeCoinGId, freeCoinNum) = coin.Value;
        var labels = new[] { txtCoinSNum, txtCoinMNum, txtCoinLNum };
        for (int k = 0; k < labels.Length; k++)
        {
            if (k >= doc.coinShopPropsNum.Count) break;
            int n = doc.coinShopPropsNum[k];
            if (labels[k] == null) continue;
            labels[k]!.Text = n.ToString(CultureInfo.InvariantCulture);
            var parent = labels[k]!.Xform.Parent?.Obj;
            if (parent == null) continue;
            var tag = UIWrapBinder.Find(parent, "XImgTag");
            bool bonus = doc.patrolAdd > 1;
            tag?.SetActive(bonus);
            if (bonus && UIWrapBinder.Find(parent, "TagNum")?.Get<UiText>() is { } num)
                num.Text = "+" + ShopPageRules.BonusCoins(doc.patrolAdd, n).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Refills the pack lists from "mallShow"."content"."coin" (emptied first, so newer data replaces
    /// older): the packs with a price in answer order; a pack of price 0 is the free claim's, which
    /// otherwise is the small pack. Null when there is no shop data (started offline).
    /// </summary>
    public static (int GId, int Num)? ReadCoinPacks(JToken? shopData, List<int> gIds, List<int> nums)
    {
        if (shopData?["mallShow"]?["content"]?["coin"] is not JArray list) return null;
        gIds.Clear();
        nums.Clear();
        int freeG = 0, freeN = 0;
        bool free = false;
        foreach (var e in list)
        {
            if (e is not JObject p) continue;
            int g = p.Value<int?>("goodsId") ?? 0;
            int n = p.Value<int?>("propNum") ?? 0;
            if (p["price"] is { Type: JTokenType.Integer } price && (int)price == 0)
            {
                if (!free) (freeG, freeN, free) = (g, n, true);
                continue;
            }
            gIds.Add(g);
            nums.Add(n);
        }
        if (!free && gIds.Count > 0) (freeG, freeN) = (gIds[0], nums[0]);
        return (freeG, freeN);
    }

    /// <summary>The free button by the claims left: two without the advert mark, one with it, none hidden.</summary>
    void FreeCoinButtonState()
    {
        if (btnFreeCoinS == null) return;
        var (shown, mark) = ShopPageRules.FreeCoinButton(Record.shopInfo.freeCoins);
        btnFreeCoinS.Obj.SetActive(shown);
        if (!shown || mark) return;
        var x = btnFreeCoinS.Xform;
        if (x.ChildCount > 0) x.Child(0).Obj.SetActive(false);
        if (x.ChildCount > 1) x.Child(1).LocalPosition = new Vector3(0, 3, 0);
    }

    public void ClickCoinsBtn(int index)
    {
        var rec = Record;
        var doc = Play;
        if (index == 0)
        {
            // Offline there are no packs to claim.
            if (freeCoinGId == 0) return;
            if (rec.shopInfo.freeCoins >= 2)
            {
                NetworkMgr.PurchaseCoin(freeCoinGId, _ =>
                {
                    rec.shopInfo.freeCoins--;
                    if (btnFreeCoinS != null)
                    {
                        var x = btnFreeCoinS.Xform;
                        if (x.ChildCount > 0) x.Child(0).Obj.SetActive(true);
                        if (x.ChildCount > 1) x.Child(1).LocalPosition = new Vector3(36, 3, 0);
                    }
                    BuyCoins(freeCoinNum);
                }, null);
            }
            else if (rec.shopInfo.freeCoins > 0) ShowAdvert(VideoCoins);
            return;
        }
        if (index < 1 || index > 3) return;
        int p = ShopPageRules.CoinPrices[index - 1];
        if (rec.diamond < p)
        {
            HintView.Instance.Show(XI18nMgr.Instance[ShopPageRules.NoDiamondsText]);
            return;
        }
        if (index - 1 >= doc.coinShopGIds.Count) return;
        int coins = doc.coinShopPropsNum[index - 1];
        NetworkMgr.PurchaseCoin(doc.coinShopGIds[index - 1], _ =>
        {
            rec.AddExpend(ExpendType.DIAMOND, -p);
            BuyCoins(coins);
        }, null);
    }

    /// <summary>The free claim after an advert: the last of the day, after which the button goes.</summary>
    public void VideoCoins()
    {
        if (freeCoinGId == 0) return;
        NetworkMgr.PurchaseCoin(freeCoinGId, _ =>
        {
            var rec = Record;
            rec.shopInfo.freeCoins = Math.Max(0, rec.shopInfo.freeCoins - 1);
            btnFreeCoinS?.Obj.SetActive(false);
            BuyCoins(freeCoinNum);
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.UPDATE_MAIN_TAG, 1);
            Docs.XStatisticsDoc?.Event(59, null);
        }, null);
    }

    /// <summary>Credits the pack's coins (the bonus on the tag is the month card's, paid with patrols) and shows them flying.</summary>
    public void BuyCoins(int num)
    {
        RewardsAnimationView.Instance.Show(new RewardInfo(RewardIds.Coin, num, 0));
        Record.AddExpend(ExpendType.COIN, num);
        Record.Save();
    }
}
