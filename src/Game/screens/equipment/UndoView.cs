using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework.Module.DB;
using XTsv;

namespace XFramework;

/// <summary>
/// Undoes the investments in one piece. Mode 0 resets it to level 1 and gives back its coins and
/// blueprints; mode 1 also steps a merged piece down to the first quality of its frame group and
/// gives back stock materials. The server confirms either; only then is the piece changed, the
/// record saved and the refunds shown. Arguments: [cfId, bag position or -100].
/// </summary>
public class UndoView : SingletonView<UndoView, UIUndoWrap>
{
    public int index;
    public int id;
    public int path;
    public EquipsTable? equipInfo;
    public EquipInfo? equip;
    public int endId;
    public int endQuality;
    public int returnNum;
    public int returnId;

    /// <summary>A downgrade is on its way to the server; a second tap waits for it.</summary>
    public bool busy;

    /// <summary>Shows what a downgrade gives back; with <c>withdrawFirst</c> the first entry (the stepped-down piece, already in the bag) is shown and not granted.</summary>
    public static Action<List<RewardInfo>, bool> ShowRewards = (list, withdrawFirst) =>
    {
        RewardsView.Instance.Show(list.Cast<object>().ToArray());
        if (withdrawFirst) RewardsView.Instance.RemoveRewards(0);
    };

    public override string FileName => R.Layout.UndoView;

    static XDocuments Docs => XFacade.XDocuments;
    static XPlayerDB Rec => Docs.XPlayDoc.data;
    int Part => equipInfo?.Part ?? 0;
    int Quality => equipInfo?.Quality ?? 0;

    public override void OnCreate(object[] args)
    {
        busy = false;
        id = ViewArgs.Int(args, 0, 0);
        path = ViewArgs.Int(args, 1, -1);
        equipInfo = Docs.EquipsTsv[id];
        equip = path == EquipView.WornPath
            ? (equipInfo != null && Rec.equipMap.TryGetValue((byte)(equipInfo.Part - 1), out var worn) ? worn : null)
            : path >= 0 && path < Rec.bagList.Count ? Rec.bagList[path] : null;
        if (equipInfo == null || equip == null)
        {
            XDebug.LogError("UndoView: no piece ", id.ToString(CultureInfo.InvariantCulture));
            Dismiss(true);
            return;
        }
        Paint(equip.lv < 2 ? 1 : 0);
        var w = uiWrap;
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnLv?.Clicked.AddListener(() => { if (index != 0) Paint(0); });
        w.btnQuality?.Clicked.AddListener(() => { if (index != 1) Paint(1); });
        w.btnDown?.Clicked.AddListener(OnClickDown);
    }

    static string T(int textId) => XI18nMgr.Instance[textId];

    void Tabs(bool quality)
    {
        var w = uiWrap;
        EquipMarks.Set(w.btnLv?.Obj.Get<UiImage>(), R.Atlas.Synthetic, quality ? "button_down_2" : "button_down_1", nativeSize: true);
        EquipMarks.Set(w.btnQuality?.Obj.Get<UiImage>(), R.Atlas.Synthetic, quality ? "button_down_1" : "button_down_2", nativeSize: true);
    }

    void Impossible(int textId)
    {
        var w = uiWrap;
        w.objDownBot?.SetActive(false);
        if (w.txtMinLv != null)
        {
            w.txtMinLv.Text = T(textId);
            w.txtMinLv.Xform.Parent?.Obj.SetActive(true);
        }
        EquipMarks.Set(w.btnDown?.Obj.Get<UiImage>(), R.Atlas.Lobby, "button_grey");
        if (w.btnDown != null) w.btnDown.Interactable = false;
    }

    /// <summary>Paints mode <paramref name="m"/>: 0 level reset, 1 quality step-down.</summary>
    public void Paint(int m)
    {
        if (equip == null || equipInfo == null) return;
        var w = uiWrap;
        index = m;
        EquipMarks.Set(w.btnDown?.Obj.Get<UiImage>(), R.Atlas.Lobby, "button_yellow");
        if (w.btnDown != null) w.btnDown.Interactable = true;
        var notice = w.txtMinLv?.Xform.Parent?.Obj;
        int resultQuality = Quality;
        if (m == 1)
        {
            Tabs(true);
            if (w.txtTitle != null) w.txtTitle.Text = T(95000104);
            if (w.txtDown != null) w.txtDown.Text = T(95000107);
            if (!DowngradeRules.CanStepDown(Quality)) { Impossible(95000109); return; }
            w.objDownBot?.SetActive(true);
            notice?.SetActive(false);
            endQuality = DowngradeRules.EndQuality(Quality);
            endId = DowngradeRules.EndId(id, Quality);
            resultQuality = endQuality;
            w.imgComEquip?.Obj.SetActive(true);
            (returnNum, returnId) = DowngradeRules.Returned(Part, equip.quality);
            if (w.txtNumCE != null) w.txtNumCE.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", returnNum);
            EquipMarks.PaintIcon(returnId, w.imgComIcon);
        }
        else
        {
            Tabs(false);
            if (w.txtTitle != null) w.txtTitle.Text = T(95000103);
            if (w.txtDown != null) w.txtDown.Text = T(95000106);
            if (equip.lv == 1) { Impossible(95000108); return; }
            w.objDownBot?.SetActive(true);
            notice?.SetActive(false);
            w.imgComEquip?.Obj.SetActive(false);
        }
        w.objCoinBot?.SetActive(equip.coin != 0);
        w.objDrawingBot?.SetActive(equip.drawing != 0);
        // A step-down stays inside its frame group, so the result wears the piece's frames.
        string? small = EquipMarks.FrameIndex(Quality) is var n and > 0 ? (n <= 3 ? "quality_" + n : "quality" + n) : null;
        foreach (var img in new[] { w.imgTag, w.imgQuality }) EquipMarks.Set(img, R.Atlas.Comm, small);
        foreach (var img in new[] { w.imgEquip, w.imgEquip1, w.imgComEquip }) EquipMarks.Set(img, R.Atlas.Comm, small == null ? null : small + "_big");
        EquipMarks.PaintPlate(Quality, w.imgQualityTagBot, w.imgQualityTag, w.txtQualityLv);
        EquipMarks.PaintPlate(resultQuality, w.imgQualityTagBot1, w.imgQualityTag1, w.txtQualityLv1);
        EquipMarks.PaintPart(Part, w.imgType);
        EquipMarks.PaintPart(Part, w.imgTagIcon);
        EquipMarks.PaintIcon(id, w.imgIcon);
        EquipMarks.PaintIcon(id, w.imgEquipIcon);
        EquipMarks.Set(w.imgDrawingIcon, R.Atlas.Item, EquipMarks.BlueprintIcon(Part));
        if (w.txtNumC != null)
            w.txtNumC.Text = equip.coin > 9999
                ? string.Format(CultureInfo.InvariantCulture, "x {0}K", equip.coin / 1000)
                : string.Format(CultureInfo.InvariantCulture, "x {0}", equip.coin);
        if (w.txtNumD != null) w.txtNumD.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", equip.drawing);
    }

    /// <summary>The confirm button: sends the downgrade and, on the server's success, applies it.</summary>
    public void OnClickDown() => _ = DowngradeAsync();

    public async Task<bool> DowngradeAsync()
    {
        if (busy || equip == null || equipInfo == null) return false;
        busy = true;
        try { return index == 1 ? await StepDownAsync() : await ResetAsync(); }
        finally { busy = false; }
    }

    async Task<bool> StepDownAsync()
    {
        var piece = equip!;
        int part = Part;
        var list = DowngradeRules.Refunds(piece, part);
        list.Insert(0, new RewardInfo(endId, 1, 0));
        list.Insert(1, new RewardInfo(returnId, returnNum, 0));
        var body = DowngradeRules.StepDownBody(Docs.XPlayDoc.userId, piece, part, endId, returnId, returnNum);
        var result = await NetworkMgr.ChangeEquip(body, null, null);
        if (!result.successful) return false;
        int newId = result.data?["content"] is JArray { Count: > 0 } content && content[0]["id"] is { Type: JTokenType.Integer } nid ? (int)nid : 0;
        if (newId == 0)
        {
            // The server took the step-down but named no piece: keep the old id, the next login brings the right one.
            XDebug.LogError("UndoView: the step-down's answer names no piece");
            newId = piece.id;
        }
        XDebug.Log("降品成功");
        Rec.materilaDic[returnId] = (Rec.materilaDic.TryGetValue(returnId, out int had) ? had : 0) + returnNum;
        piece.id = newId;
        piece.quality = endQuality;
        piece.cfId = endId;
        // The piece itself is shown, not added again; the material was credited above (the rewards view grants none).
        Finish(piece, list, true);
        Docs.XStatisticsDoc?.Event(79, null);
        return true;
    }

    async Task<bool> ResetAsync()
    {
        var piece = equip!;
        var list = DowngradeRules.Refunds(piece, Part);
        var body = DowngradeRules.ResetBody(Docs.XPlayDoc.userId, piece, Part, path == EquipView.WornPath);
        var result = await NetworkMgr.UpdateEquipAsync(body, null, null);
        if (!result.successful) return false;
        XDebug.Log("降级成功");
        Finish(piece, list, false);
        return true;
    }

    void Finish(EquipInfo piece, List<RewardInfo> list, bool withdrawFirst)
    {
        piece.lv = 1;
        piece.coin = 0;
        piece.drawing = 0;
        ShowRewards(list, withdrawFirst);
        if (EquipView.HasInstance && EquipView.Instance.IsVisible()) EquipView.Instance.Dismiss(false);
        Dismiss(false);
        Rec.Save();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.EQUIP_LV_UP_SUCCEED);
    }
}
