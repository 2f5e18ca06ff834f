using System.Globalization;
using Newtonsoft.Json.Linq;

namespace XFramework;

/// <summary>The merge screen's requests: a selection's merge and the one-key merge, applied only after the server's success.</summary>
public partial class SyntheticView
{
    public const int TextNoOneKey = 95000132;
    /// <summary>The grey one-key button tapped while a main piece is chosen.</summary>
    public const int TextSelectionFirst = 95627101;

    /// <summary>A merge or one-key request is on its way; the buttons wait for it.</summary>
    public bool busy;

    static void Sound() => XFacade.XMusicMgr?.PlayAudio("Audio/equip_combine.wav", 0.5f, false, 1);

    public void OnClickBtnMerge() => _ = MergeAsync();

    /// <summary>The merge button: the connection check, then the request; false when nothing was merged.</summary>
    public Task<bool> MergeAsync() => !Play.syntheticFull ? Task.FromResult(false) : Guarded(() =>
    {
        Sound();
        return Merge();
    });

    /// <summary>
    /// Sends a request while no other is on its way, after the connection check (a failed check shows its
    /// hint and sends nothing); false when it was not sent or did not succeed.
    /// </summary>
    async Task<bool> Guarded(Func<Task<bool>> send)
    {
        if (busy) return false;
        busy = true;
        try
        {
            var net = await NetworkMgr.IsNetwork();
            if (!net.successful)
            {
                HintView.Instance.Show(net.msg);
                return false;
            }
            return await send();
        }
        finally { busy = false; }
    }

    /// <summary>Sends the selection; on success renumbers the main piece and shows the result card.</summary>
    public async Task<bool> Merge()
    {
        if (info == null || equipsTsv == null) return false;
        var selection = selectIds.Select((id, i) => new MergeRules.Entry(id, selectLvs[i], serverIds[i])).ToList();
        request = MergeRules.Build(selection, info, equipsTsv);
        coins = request.coins;
        var result = await NetworkMgr.ChangeEquip(request.Body(Play.userId), reply =>
        {
            XDebug.Log(reply.ToString(Newtonsoft.Json.Formatting.None));
            foreach (var entry in reply["content"] as JArray ?? new JArray())
            {
                if (entry["id"] is not { Type: JTokenType.Integer } nid) continue;
                bool worn = entry["isEquip"] is { Type: JTokenType.Integer } ie && (int)ie == 1;
                var piece = worn
                    ? info.equipMap.Values.FirstOrDefault(p => p != null && p.id == curGId)
                    : info.bagList.FirstOrDefault(p => p.id == curGId);
                if (piece == null) { XDebug.LogWarning("Merge: the main piece ", curGId.ToString(CultureInfo.InvariantCulture), " is gone"); continue; }
                int at = serverIds.IndexOf(piece.id);
                if (at >= 0) serverIds.RemoveAt(at);
                piece.id = (int)nid;
                curGId = piece.id;
                serverIds.Add(piece.id);
            }
            SuccessfullySynthesizedView.Instance.Show(selectIds);
            info.Save();
        }, null);
        return result.successful;
    }

    /// <summary>Applies the confirmed merge when the result card closes: the main piece rises, the ingredients go, investments come back.</summary>
    public void SuccessfullySynthesized(int num)
    {
        if (info == null || equipsTsv == null) return;
        XDebug.Log("----->>>", num.ToString(CultureInfo.InvariantCulture));
        var back = new MergeRules.Request();
        var cells = Cells;
        for (int i = cells.Count - 1; i >= 0; i--)
            if (cells[i].syntheticIndex != SyntheticEquip.NoSlot)
            {
                XDebug.Log(cells[i].Name);
                Platform.SceneObject.DestroyNow(cells[i].Obj);
            }
        EquipInfo? main = equipped
            ? info.equipMap.Values.FirstOrDefault(p => p != null && p.cfId == curId)
            : info.bagList.FirstOrDefault(p => p.id == curGId);
        XDebug.Log(equipped ? "Map" : "Bag");
        main?.QualityLvUp();
        int n = main != null ? num - 1 : num;
        int first = selectIds.IndexOf(curId);
        if (first >= 0) selectIds.RemoveAt(first);
        serverIds.Remove(curGId);
        XDebug.Log(serverIds.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var key in info.equipMap.Keys.OrderBy(k => k).ToList())
        {
            if (n <= 0) break;
            var w = info.equipMap[key];
            if (w == null || !serverIds.Contains(w.id)) continue;
            if (w.coin > 0) back.Invest(w, equipsTsv);
            info.equipMap[key] = null!;
            n--;
        }
        for (int i = info.bagList.Count - 1; i >= 0 && n > 0; i--)
        {
            var b = info.bagList[i];
            if (!serverIds.Contains(b.id)) continue;
            if (b.coin > 0) back.Invest(b, equipsTsv);
            info.bagList.RemoveAt(i);
            n--;
        }
        for (int pass = 0; pass < info.materilaDic.Count && n > 0; pass++)
            foreach (var id in selectIds)
            {
                if (n <= 0) break;
                if (info.materilaDic.TryGetValue(id, out int have) && have > 0)
                {
                    info.materilaDic[id] = have - 1;
                    n--;
                }
            }
        info.Save();
        // The bag changed: the one-key button says whether a run would still merge something.
        onKey = CanOneKey();
        ResetSelection();
        UpdateEquips();
        var bus = XFacade.XUIEventMgr;
        bus?.FireEvent(XUIEventDefine.EQUIP_LV_UP_SUCCEED);
        bus?.FireEvent(XUIEventDefine.UPDATE_MAIN_TAG, 2);
        coins = back.coins;
        if (back.coins > 0)
        {
            var rewards = new List<object> { new RewardInfo(DowngradeRules.Coin, back.coins, 0) };
            for (int i = 0; i < back.blueprint.Count; i++)
                if (back.blueprintNum[i] > 0) rewards.Add(new RewardInfo(back.blueprint[i], back.blueprintNum[i], 0));
            RewardsView.Instance.Show(rewards.ToArray());
        }
        XFacade.XDocuments.XStatisticsDoc?.Event(78, null);
    }

    public void OnClickBtnOnekey() => _ = OneKeyAsync();

    /// <summary>The one-key button: merges every group of three low pieces in one request; the bag changes only on its success.</summary>
    public async Task<bool> OneKeyAsync()
    {
        if (uiWrap.objFiltrateMenu is { Active: true } menu) menu.SetActive(false);
        if (MainChosen)
        {
            HintView.Instance.Show(XI18nMgr.Instance[TextSelectionFirst]);
            return false;
        }
        if (!onKey)
        {
            HintView.Instance.Show(XI18nMgr.Instance[TextNoOneKey]);
            return false;
        }
        return await Guarded(() =>
        {
            coins = 0;
            return OnekeySynthesis();
        });
    }

    /// <summary>Runs the passes on a copy of the bag and sends them; the copy replaces the bag on the server's success.</summary>
    public async Task<bool> OnekeySynthesis()
    {
        if (info == null || equipsTsv == null) return false;
        var copy = MergeRules.Copy(info.bagList);
        request = MergeRules.OneKey(copy, equipsTsv);
        coins = request.coins;
        var sent = request;
        var result = await NetworkMgr.ChangeEquip(sent.Body(Play.userId), reply =>
        {
            // Each new server id goes to exactly one raised piece of that level and cfId.
            var taken = new HashSet<EquipInfo>();
            var raised = copy.Where(p => info.bagList.All(b => b.id != p.id || b.cfId != p.cfId)).ToList();
            foreach (var entry in reply["content"] as JArray ?? new JArray())
            {
                if (entry["id"] is not { Type: JTokenType.Integer } nid) continue;
                int cf = entry["propId"] is { Type: JTokenType.Integer } pc ? (int)pc : 0;
                int elv = entry["lv"] is { Type: JTokenType.Integer } pl ? (int)pl : 0;
                var piece = raised.FirstOrDefault(p => !taken.Contains(p) && p.cfId == cf && p.lv == elv)
                    ?? copy.FirstOrDefault(p => !taken.Contains(p) && p.cfId == cf && p.lv == elv);
                if (piece == null) continue;
                taken.Add(piece);
                piece.id = (int)nid;
            }
            info.bagList.Clear();
            info.bagList.AddRange(copy);
            info.Save();
            onKey = false;
            PaintOneKey();
            UpdateEquips();
            var bus = XFacade.XUIEventMgr;
            bus?.FireEvent(XUIEventDefine.EQUIP_LV_UP_SUCCEED);
            var rewards = new List<object>();
            foreach (var cf in sent.result) rewards.Add(new RewardInfo(cf, 1, 0));
            if (sent.coins > 0)
            {
                rewards.Add(new RewardInfo(DowngradeRules.Coin, sent.coins, 0));
                for (int i = 0; i < sent.blueprint.Count; i++)
                    if (sent.blueprintNum[i] > 0) rewards.Add(new RewardInfo(sent.blueprint[i], sent.blueprintNum[i], 0));
            }
            RewardsView.Instance.Show(rewards.ToArray());
            for (int i = sent.result.Count - 1; i >= 0; i--) RewardsView.Instance.RemoveRewards(i);
            bus?.FireEvent(XUIEventDefine.EQUIP_LV_UP_SUCCEED);
            bus?.FireEvent(XUIEventDefine.UPDATE_MAIN_TAG, 2);
            XFacade.XDocuments.XStatisticsDoc?.Event(78, null);
        }, null);
        return result.successful;
    }
}
