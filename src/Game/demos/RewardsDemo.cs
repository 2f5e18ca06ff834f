/*
 * Fills a local player record and opens a reward view over it, one state per scene. Each scene
 * runs Start first, directly or through Patrol, because it creates the facade, loads the tables
 * and sets the record that the scenes then adjust. Fields are changed before a view is shown.
 * Apart from the first patrol, the scenes show the lobby at once and open their pop-up from a
 * delayed tween, so that it comes up over the lobby.
 */
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Demos;

/// <summary>
/// The reward pop-ups over the lobby and a sample record, without a server: --scene patrol (a
/// patrol 2 h 15 min old with a bonus), patrol-locked (6 minutes old), patrol-first (the guided
/// first patrol) and quick-patrol (the quick patrol over the patrol); chapter-reward (a passed chapter's second chest) and
/// chapter-reward-locked (the furthest chapter's first chest before its time is reached); month-card (the first
/// card held with two claims waiting, the second not held); stamina (150 diamonds for the second purchase of the day),
/// not-enough (two free claims left) and not-enough-tips.
/// </summary>
public static class RewardsDemo
{
    /// <summary>
    /// Returns the live record held by XPlayDoc, so callers' later edits change what the document
    /// holds. The patrol rates are computed last because they depend on maxChapterLv.
    /// </summary>
    static XPlayerDB Start()
    {
        Facade.Create();
        XFacade.XDocuments.LoadTables(XDocuments.TableKeys).OnAssetLoadComplete();
        XI18nLaunch.Load(XFacade.XUserStorage);
        var doc = XFacade.XDocuments.XPlayDoc;
        var rec = doc.data;
        rec.first = false;
        // Marks the guides as done; PatrolFirst clears two of them again after this.
        foreach (var k in XPlayerDB.GuideKeys) rec.guideDic[k] = true;
        rec.coin = 12345;
        rec.diamond = 230;
        rec.power = 22;
        rec.lv = 6;
        rec.expMax = 100;
        rec.exp = 40;
        rec.maxChapterLv = 2;
        rec.chapterLv = 2;
        (doc.placeCoin, doc.placeExp) = XPlayDoc.PatrolRatesOf(rec.maxChapterLv);
        return rec;
    }

    /// <summary>A "patrolShow" reply as the server writes it.</summary>
    public static JObject PatrolReply(int seconds, int bonusPercent, int limit)
    {
        // Totals are minutes times the per-minute rate. With no blueprints both arrays stay empty,
        // so ids and counts keep equal lengths.
        static JObject Content(int minutes, int coin, int exp, int blueprints) => new()
        {
            ["totalCoin"] = minutes * coin,
            ["totalExp"] = minutes * exp,
            ["prop"] = new JObject
            {
                ["propId"] = blueprints > 0 ? new JArray(702) : new JArray(),
                ["propNum"] = blueprints > 0 ? new JArray(blueprints) : new JArray(),
            },
        };
        var doc = XFacade.XDocuments.XPlayDoc;
        // Per-minute rates set by Start, which therefore has to run before this method.
        int c = doc.placeCoin, e = doc.placeExp;
        // For 8100 seconds the content covers 135 minutes and 2 blueprints, one for each full
        // hour. Integer division drops fractions: a rate of 7 with a 20 percent bonus counts as 8
        // a minute (840 / 100). The fast patrol is a fixed 120 minutes at the plain rate, without
        // the bonus.
        return new JObject
        {
            ["code"] = 1,
            ["data"] = new JObject
            {
                ["patrol"] = new JObject
                {
                    ["limit"] = limit,
                    ["patrolTime"] = seconds,
                    ["hourCoin"] = c * 60,
                    ["extrahourCoin"] = c * 60 * bonusPercent / 100,
                    ["hourExp"] = e * 60,
                    ["extrahourExp"] = e * 60 * bonusPercent / 100,
                    ["content"] = Content(seconds / 60, c * (100 + bonusPercent) / 100, e * (100 + bonusPercent) / 100, seconds / 3600),
                },
                ["fastPatrol"] = new JObject { ["content"] = Content(120, c, e, 2) },
            },
        };
    }

    static void Patrol(int seconds)
    {
        Start();
        // Built after Start, for its rates, and stored before the lobby and patrol views open.
        XFacade.XDocuments.XPlayDoc.patrolData = PatrolReply(seconds, 20, 2);
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.3f).Then(() => PatrolView.Instance.Show());
    }

    [DemoScene("patrol")]
    public static void Patrol(GameHost host) => Patrol(2 * 3600 + 15 * 60);

    /// <summary>
    /// 372 seconds is under an hour, so the reply carries 6 minutes of coin and experience and no
    /// blueprints.
    /// </summary>
    [DemoScene("patrol-locked")]
    public static void PatrolLocked(GameHost host) => Patrol(6 * 60 + 12);

    [DemoScene("patrol-first")]
    public static void PatrolFirst(GameHost host)
    {
        // Start marks these guides as done, so they are cleared after it. No patrol reply is
        // prepared here and the lobby is not shown.
        var rec = Start();
        rec.guideDic["patrol"] = false;
        rec.guideDic["quickPatrol"] = false;
        PatrolView.Instance.Show();
    }

    [DemoScene("quick-patrol")]
    public static void QuickPatrol(GameHost host)
    {
        Patrol(host);
        // Patrol opens its view after 0.3 seconds; waiting 0.6 puts the quick patrol on top of it.
        Tweens.Delay(null, 0.6f).Then(() => QuickPatrolView.Instance.Show());
    }

    [DemoScene("chapter-reward")]
    public static void ChapterReward(GameHost host)
    {
        var rec = Start();
        // Chapter 1 lies below the maxChapterLv of 2 set by Start, so it counts as passed; marking
        // entry 0 as claimed leaves the second chest next.
        rec.chapterClaimProgress = 1;
        rec.chapterClaimList[0] = true;
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.3f).Then(() => ChapterRewardView.Instance.Show());
    }

    [DemoScene("chapter-reward-locked")]
    public static void ChapterRewardLocked(GameHost host)
    {
        var rec = Start();
        // Equal to maxChapterLv, which makes this the furthest chapter.
        rec.chapterClaimProgress = 2;
        rec.chapterTime = 30;
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.3f).Then(() => ChapterRewardView.Instance.Show());
    }

    [DemoScene("month-card")]
    public static void MonthCard(GameHost host)
    {
        Start();
        // Only entry 0 is filled, which leaves the second card as Start left it.
        var doc = XFacade.XDocuments.XPlayDoc;
        (doc.hasMonth[0], doc.addUp[0], doc.surplus[0], doc.accumulated[0]) = (1, 2, 23, 7);
        doc.SetPatrolAdd();
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.3f).Then(() => MonthCardView.Instance.Show());
    }

    [DemoScene("stamina")]
    public static void Stamina(GameHost host)
    {
        var rec = Start();
        // Replaces the 230 diamonds from Start, so it has to follow that call.
        rec.diamond = 150;
        rec.shopInfo.vitDiamond = 2;
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.3f).Then(() => StaminaView.Instance.Show());
    }

    [DemoScene("not-enough")]
    public static void NotEnough(GameHost host)
    {
        var rec = Start();
        rec.shopInfo.dailyFreeNum = 2;
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.3f).Then(() => NotEnoughView.Instance.Show());
    }

    [DemoScene("not-enough-tips")]
    public static void NotEnoughTips(GameHost host)
    {
        Start();
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.3f).Then(() => NotEnoughTipsView.Instance.Show());
    }
}
