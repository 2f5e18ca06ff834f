using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;
using XFramework;
using XFramework.Utility;

public partial class XPlayDoc
{
    sealed class MergeException : Exception { public MergeException(string m) : base(m) { } }

    /// <summary>
    /// Merges the server's user-data answer into the record and the document. The record is
    /// merged into a copy that replaces the stored one only when every step succeeded, so a bad
    /// answer never saves a half-merged record. False (with the "userData " error) on a failed merge.
    /// </summary>
    public bool SyncData(JObject obj)
    {
        XDebug.Log("SyncData");
        XPlayerDB rec;
        // The document's own fields are written as the answer is read: put back as they were when it fails.
        var fields = DocFields.Capture(this);
        _merging = true;
        _pendingServerTime = null;
        _pendingReupload = 0;
        _guidesAhead = false;
        try
        {
            rec = CopyOf(data);
            Merge(obj, rec);
        }
        catch (Exception e) when (e is MergeException or InvalidCastException or FormatException or OverflowException
                                      or ArgumentException or InvalidOperationException or IndexOutOfRangeException or KeyNotFoundException)
        {
            XDebug.LogError("userData ", e.Message);
            fields.Restore(this);
            return false;
        }
        finally { _merging = false; }
        Adopt(rec);
        if (_pendingServerTime != null) XFacade.XTimerMgr?.SetServerTime(_pendingServerTime);
        // The device is ahead of the server's chapter progress: what its unsent results do not account for is
        // sent again, once the connection is up and before them (ResultQueue); the rest follows the server.
        int claim = _pendingReupload - PendingResult.UnsentUnlocks(data);
        XRecordServer.MergedProgress?.Invoke(_serverProgress, claim > _serverProgress ? claim : 0);
        XRecordServer.MergedLevel?.Invoke(_serverLevel);
        if (_guidesAhead) XRecordServer.GuidesAhead?.Invoke();
        XDebug.Log("<color=#09FF00>-----Synchronization succeeded-----</color>");
        OnSyncDataSucceeded(obj["data"]!["main"]!);
        data.Save();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.SYNC_DATA_SUCCEEDED);
        return true;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    static XPlayerDB CopyOf(XPlayerDB d) => JObject.FromObject(d, XSaveFile.Serializer).ToObject<XPlayerDB>(XSaveFile.Serializer)!;

    bool _merging;
    string? _pendingServerTime;
    int _pendingReupload;
    bool _guidesAhead;
    int _serverProgress;
    int _serverLevel;

    /// <summary>
    /// Makes the merged copy the record by writing it over the record in place, so every holder of the
    /// record (the login, a request's callback, a view) sees the merged values.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    void Adopt(XPlayerDB merged)
    {
        try
        {
            using var reader = JObject.FromObject(merged, XSaveFile.Serializer).CreateReader();
            XSaveFile.Serializer.Populate(reader, data);
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or InvalidOperationException or ArgumentException)
        {
            XDebug.LogError("SyncData: the merged record could not be written in place (", e.Message, "); it replaces the old one");
            data = merged;
        }
    }

    /// <summary>The fields of the document (not of the record) that a merge writes.</summary>
    sealed record DocFields(int UserId, bool TaskTag, bool NoviceTag, int SevenTotalDay, byte NoviceDay, int SCD, JToken? Shop, JToken? TaskGift,
        JToken? Daily, JToken[]? DailyGifts, int DailyEventCD, int GoldMineNum, int GoodCD, int ExcellentCD, int CanFirstRecharge, int Auxiliary,
        int[] HasMonth, int[] AddUp, int[] Surplus, int[] Accumulated, float PatrolAdd)
    {
        public static DocFields Capture(XPlayDoc d) => new(d.userId, d.showTaskTag, d.showNociveTaskTag, d.sevenTotalDay, d.noviceDay, d.sCD,
            d.shopData, d.taskGiftData, d.dailyData, d.dailyGiftList, d.dailyEventCD, d.goldMineNum, d.goodCD, d.excellentCD, d.canFirstRecharge,
            d.auxiliary, (int[])d.hasMonth.Clone(), (int[])d.addUp.Clone(), (int[])d.surplus.Clone(), (int[])d.accumulated.Clone(), d.patrolAdd);

        public void Restore(XPlayDoc d)
        {
            d.userId = UserId; d.showTaskTag = TaskTag; d.showNociveTaskTag = NoviceTag; d.sevenTotalDay = SevenTotalDay; d.noviceDay = NoviceDay;
            d.sCD = SCD; d.shopData = Shop; d.taskGiftData = TaskGift; d.dailyData = Daily; d.dailyGiftList = DailyGifts;
            d.dailyEventCD = DailyEventCD; d.goldMineNum = GoldMineNum; d.goodCD = GoodCD; d.excellentCD = ExcellentCD;
            d.canFirstRecharge = CanFirstRecharge; d.auxiliary = Auxiliary; d.patrolAdd = PatrolAdd;
            HasMonth.CopyTo(d.hasMonth, 0); AddUp.CopyTo(d.addUp, 0); Surplus.CopyTo(d.surplus, 0); Accumulated.CopyTo(d.accumulated, 0);
        }
    }

    void Merge(JObject obj, XPlayerDB rec)
    {
        var d = Obj(obj, "data");
        var bas = Obj(d, "base");
        var main = Obj(d, "main");
        var cultivate = Obj(d, "cultivate");
        var challenges = Obj(d, "challenges");
        var evolution = Obj(d, "evolution");
        var shop = Obj(d, "shop");

        showTaskTag = OptInt(obj, "redPoint") == 304;
        showNociveTaskTag = OptInt(obj, "redPoint2") == 303;

        userId = Int(bas, "userId");
        sevenTotalDay = OptInt(bas, "newSign") ?? 0;
        int openDays = OptInt(bas, "openDays") ?? 0;
        noviceDay = (byte)Math.Clamp(openDays > 10 ? 10 : openDays, 0, 10);
        sCD = OptInt(bas, "sPlusCountdown") ?? 0;

        shopData = shop;
        taskGiftData = shop["taskGift"];

        var sign = Obj(main, "getSign");
        dailyData = sign;
        dailyGiftList = Arr(sign, "addUpSignList").ToArray();

        if (main["goldHole"] is JObject gold)
        {
            dailyEventCD = Int(gold, "countdown");
            goldMineNum = Int(gold, "limit");
        }
        else { dailyEventCD = 56400; goldMineNum = 0; }

        // The server's totals hold every grant it has made: what the device had counted of them, and what it still
        // shows in a pop-up, is theirs from now on (see RewardInfo.heldFrom).
        rec.signIns += 1;
        rec.diamond = Int(bas, "diamond");
        rec.addDiamond = 0;
        rec.shopInfo.vitFree = Int(bas, "adExchange");
        rec.shopInfo.vitDiamond = Int(bas, "diamondExchange");

        rec.bagList.Clear();
        rec.equipMap.Clear();
        rec.materilaDic.Clear();

        // An announcement is made once: a flag the device set while the server could not hear it (and the first
        // opening done) stays, and the merge sends the flags again, so a reconnection or a relaunch neither hides
        // the features' buttons nor shows their notices a second time.
        bool serverFirst = Int(main, "first") == 1;
        _guidesAhead = serverFirst && !rec.first;
        rec.first = serverFirst && rec.first;
        for (int i = 0; i < XPlayerDB.GuideKeys.Length; i++)
        {
            var key = XPlayerDB.GuideKeys[i];
            // The first nine are always in the answer, the later ones once set.
            bool server = (i < 9 ? Int(main, key) : OptInt(main, key)) == 1;
            bool device = rec.guideDic.TryGetValue(key, out var done) && done;
            if (device && !server) _guidesAhead = true;
            rec.guideDic[key] = server || device;
        }

        int progress = Int(bas, "taskProgress");
        _serverProgress = progress;
        if (rec.maxChapterLv > progress) _pendingReupload = rec.maxChapterLv;
        else { rec.maxChapterLv = progress; rec.chapterLv = progress; }

        int level = Int(bas, "level");
        _serverLevel = level;
        if (rec.lv < level) rec.lv = level;
        // The bar's length is the level's row also when the level stays (a fresh record's 0 would level up at
        // the first experience, which the server, counting by the same row, never pays).
        var expRow = XFacade.XDocuments?.ExpTsv?[rec.lv] ?? throw new MergeException($"level {rec.lv} has no experience row");
        rec.expMax = expRow.Exp;

        // Coins are the server's, as diamonds are: the device never keeps coins the server did not grant.
        rec.coin = Int(bas, "coin");
        rec.addCoin = 0;
        TakeStamina(bas, rec);

        var items = XFacade.XDocuments?.ItemTsv ?? throw new MergeException("no item table");
        var equips = XFacade.XDocuments?.EquipsTsv ?? throw new MergeException("no equipment table");
        foreach (var e in Arr(cultivate, "getEquip"))
        {
            if (e is not JObject eo) throw new MergeException("getEquip entry is not an object");
            int propId = Int(eo, "propId");
            var item = items[propId] ?? throw new MergeException($"unknown item {propId}");
            if (item.Type == 16)
            {
                int n = Int(eo, "propNum");
                rec.materilaDic[propId] = rec.materilaDic.TryGetValue(propId, out var have) ? have + n : n;
                continue;
            }
            var info = new EquipInfo(Int(eo, "id"), propId, Int(eo, "lv"), Int(eo, "containCoin"), Int(eo, "blueprintNum"));
            if (Int(eo, "isEquip") == 1)
            {
                var row = equips[propId] ?? throw new MergeException($"unknown equipment {propId}");
                rec.equipMap[(byte)(row.Part - 1)] = info;
            }
            else rec.bagList.Add(info);
        }

        foreach (var p in Arr(main, "getProp"))
        {
            if (p is not JObject po) throw new MergeException("getProp entry is not an object");
            int propId = Int(po, "propId");
            int num = Int(po, "propNum");
            var item = items[propId] ?? throw new MergeException($"unknown item {propId}");
            switch (item.Type)
            {
                case 5: rec.skillPoint = num; break;
                case 7:
                    int idx = propId - 701;
                    if (idx < 0 || idx >= rec.drawList.Count) throw new MergeException($"blueprint {propId} out of range");
                    rec.drawList[idx].num = num;
                    break;
                case 19: rec.reviveCoin = num; break;
                case 20: if (propId == 2001) rec.commonKey = num; else rec.advancedKey = num; break;
            }
        }

        var arm = Obj(shop, "armamentShow");
        rec.shopInfo.mustS = Int(arm, "bigGuarantee");
        rec.shopInfo.mustExcellent_S = Int(arm, "smallGuarantee");
        var supply = Obj(shop, "supplyShow");
        var silver = Obj(supply, "silver");
        var goldBox = Obj(supply, "gold");
        rec.shopInfo.videoGood = Int(silver, "isAd") == 1;
        rec.shopInfo.videoExcellent = Int(goldBox, "isAd") == 1;
        goodCD = Int(silver, "adBox");
        excellentCD = Int(goldBox, "adBox");

        var evo = Obj(evolution, "evolutionShow");
        int type1 = Int(evo, "type1");
        if (rec.comEvolutionLv >= 2) rec.comEvolutionLv = type1;
        rec.keyEvolutionLv = Int(evo, "type2");
        XDebug.Log("comEvolutionLv ", rec.comEvolutionLv.ToString(System.Globalization.CultureInfo.InvariantCulture));

        rec.giftDays = Int(sign, "loginDay");
        rec.daliyDays = Int(sign, "signDay");
        rec.todayDaliy = !Bool(sign, "signCan");

        if (main["customsBox"] is JObject box)
        {
            rec.chapterClaimProgress = OptInt(box, "customs") ?? 1;
            if (box["content"] is JArray content)
            {
                if (content.Count > rec.chapterClaimList.Count) throw new MergeException("customsBox has more boxes than the record");
                for (int i = 0; i < content.Count; i++)
                    if (!rec.chapterClaimList[i]) rec.chapterClaimList[i] = content[i] is JObject c && OptInt(c, "status") == 1;
            }
        }

        var store = Arr(Obj(Obj(shop, "dailyStore"), "data"), "content");
        var si = rec.shopInfo;
        si.goodsIds.Clear(); si.goodsDis.Clear(); si.goodsPrices.Clear(); si.goodsNums.Clear(); si.gIds.Clear(); si.buyNums.Clear();
        if (store.Count > si.dailyGifts.Count) throw new MergeException("daily store has more goods than the record");
        for (int i = 0; i < store.Count; i++)
        {
            if (store[i] is not JObject g) throw new MergeException("daily store entry is not an object");
            si.goodsIds.Add(Int(g, "goodsId"));
            si.goodsNums.Add(Int(g, "goodsNum"));
            si.goodsDis.Add(Int(g, "dis"));
            si.goodsPrices.Add(Int(g, "propNum"));
            si.gIds.Add(Int(g, "gId"));
            int buy = Int(g, "buyNum");
            si.buyNums.Add(buy);
            si.dailyGifts[i] = buy == 0;
        }
        if (store.Count > 0) si.dailyFreeNum = si.buyNums[0];

        var trials = Arr(Obj(challenges, "mainLineShow"), "data");
        int n2 = trials.Count;
        while (rec.trialDic.Count < n2)
        {
            int next = rec.trialDic.Count + 1;
            if (!rec.trialDic.ContainsKey(next)) rec.trialDic[next] = new TrialInfo(next);
            else break;
        }
        int ti = 0;
        foreach (var t in rec.trialDic.Values)
        {
            if (ti >= n2) break;
            if (trials[ti] is JArray row && row.Count >= 3 && row.Take(3).All(v => v.Type == JTokenType.Integer))
            {
                t.difficulty1 = (int)row[0];
                t.difficulty2 = (int)row[1];
                t.difficulty3 = (int)row[2];
            }
            ti++;
        }

        canFirstRecharge = Int(bas, "canFirstRecharge");
        auxiliary = OptInt(bas, "auxiliary") ?? 0;

        var saved = data;
        data = rec;
        try
        {
            OnMonthCard(main["monthCard"]);
            SetPiggyBankInfo(bas);
        }
        finally { data = saved; }
    }

    /// <summary>
    /// The server's stamina ("power", with "powerIn" the seconds to its next point), less what the results still
    /// waiting to be sent have spent on the device; an answer without it leaves the device's own count.
    /// </summary>
    static void TakeStamina(JObject bas, XPlayerDB rec)
    {
        if (OptInt(bas, "power") is not int power) return;
        int unsent = 0;
        foreach (var p in rec.pendingResults)
        {
            if (p.kind != PendingResult.Chapter || p.resultSent) continue;
            p.costOffSignIn = true;
            unsent += StaminaNumbers.BattleCost;
        }
        rec.power = Math.Max(0, power - unsent);
        rec.addPower = 0;
        var serverNow = bas["piggyInfo"]?["serverTime"] is JValue { Type: JTokenType.String } t
            && DateTime.TryParse((string)t!, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var at) ? at : (DateTime?)null;
        int next = OptInt(bas, "powerIn") ?? 0;
        // Below the cap the next point comes when the server's does; at the cap the next one counts from now.
        if (serverNow is { } now) rec.vitRecoveryTime = next > 0 ? now.AddSeconds(next) : now;
    }

    /// <summary>Reads the month-card block.</summary>
    public void OnMonthCard(JToken? _main)
    {
        if (_main is not JArray cards) return;
        if (cards.Count > hasMonth.Length) throw new MergeException("more month cards than the record holds");
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i] is not JObject c) continue;
            if (c["hasMonth"] != null) hasMonth[i] = IntEx.TryIntParse(c["hasMonth"]!.ToString(), 0);
            if (c["addUp"] != null) addUp[i] = IntEx.TryIntParse(c["addUp"]!.ToString(), 0);
            if (c["surplus"] != null) surplus[i] = IntEx.TryIntParse(c["surplus"]!.ToString(), 0);
            if (c["accumulated"] != null) accumulated[i] = IntEx.TryIntParse(c["accumulated"]!.ToString(), 0);
        }
        SetPatrolAdd();
    }

    /// <summary>Reads the piggy-bank block of the answer's "base".</summary>
    public void SetPiggyBankInfo(JToken _base)
    {
        if (_base["piggyInfo"] is not JObject piggy) throw new MergeException("missing 'piggyInfo'");
        if (piggy["serverTime"] != null)
        {
            // Inside a merge the server time is applied with the record, once the whole answer is read.
            if (_merging) _pendingServerTime = piggy["serverTime"]!.ToString();
            else XFacade.XTimerMgr?.SetServerTime(piggy["serverTime"]!.ToString());
        }
        if (piggy["piggyLevel"] != null)
        {
            int level = IntEx.TryIntParse(piggy["piggyLevel"]!.ToString(), 0);
            if (data.piggyBankIdx < level)
            {
                data.piggyBankIdx = level;
                data.piggyBankTotalTime = 0;
                data.piggyBankTotal = 0;
            }
        }
    }

    static JObject Obj(JObject o, string name) =>
        o[name] as JObject ?? throw new MergeException($"missing object '{name}'");

    static JArray Arr(JObject o, string name) =>
        o[name] as JArray ?? throw new MergeException($"missing list '{name}'");

    static int Int(JObject o, string name)
    {
        var t = o[name];
        if (t == null || t.Type != JTokenType.Integer) throw new MergeException($"missing integer '{name}'");
        return (int)t;
    }

    static int? OptInt(JObject o, string name)
    {
        var t = o[name];
        if (t == null || t.Type == JTokenType.Null) return null;
        if (t.Type != JTokenType.Integer) throw new MergeException($"'{name}' is not an integer");
        return (int)t;
    }

    static bool Bool(JObject o, string name)
    {
        var t = o[name];
        if (t == null || t.Type != JTokenType.Boolean) throw new MergeException($"missing boolean '{name}'");
        return (bool)t;
    }
}
