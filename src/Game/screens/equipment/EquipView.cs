using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework.Extensions;
using XFramework.Module.DB;
using XTsv;

namespace XFramework;

/// <summary>
/// One piece of the player's equipment: name, description, quality marks, main attribute,
/// level and its cost, perk lines by quality; level up by one or as far as coins and blueprints
/// reach, wear or take off, and the downgrade view. Levels are paid on the device at once and
/// saved; the server hears of them in one "updateEquip" when the view closes. A report the
/// server did not take stays owed and goes out with the piece's next report.
/// Arguments: [cfId, bag position or -100 for the worn piece].
/// </summary>
public class EquipView : SingletonView<EquipView, UIEquipWrap>
{
    public const int WornPath = -100;
    public const int TextBlueprintsShort = 95000128;
    public const int TextCoinsShort = 91000041;
    public static readonly Vector3 MaxLevelButtonPos = new(0, -531, 0);

    public int id;
    public int path;
    public EquipsTable? equipInfo;
    public EquipInfo? equip;
    public int lv;
    public int consumeId;
    public int startLv;

    /// <summary>Pieces (by server id) whose level report failed, with the level the server still has.</summary>
    public readonly Dictionary<int, int> unreported = new();

    /// <summary>Moves the running novice guide to a control (the equipment and evolution pages and this view call it).</summary>
    public static Action<UiRect>? GuideReSet = LobbyUnlocks.MoveGuide;

    public override string FileName => R.Layout.EquipView;

    static XDocuments Docs => XFacade.XDocuments;
    static XPlayDoc Play => Docs.XPlayDoc;
    static XPlayerDB Rec => Play.data;
    int Part => equipInfo?.Part ?? 0;

    public override void OnCreate(object[] args)
    {
        Play.equipLvChange = false;
        id = ViewArgs.Int(args, 0, 0);
        path = ViewArgs.Int(args, 1, -1);
        equipInfo = Docs.EquipsTsv[id];
        if (equipInfo == null)
        {
            XDebug.LogError("EquipView: no equipment row ", id.ToString(CultureInfo.InvariantCulture));
            Dismiss(true);
            return;
        }
        var w = uiWrap;
        var item = Docs.ItemTsv[id];
        if (item != null)
        {
            if (w.txtTitle != null) w.txtTitle.Text = XI18nMgr.Instance[item.NameId];
            if (w.txtIntroduction != null) w.txtIntroduction.Text = XI18nMgr.Instance[item.DesId];
        }
        EquipMarks.PaintFrames(equipInfo.Quality, w.imgQuality, w.imgEquip);
        EquipMarks.PaintPlate(equipInfo.Quality, w.objQualityTag, w.imgQualityTag, w.txtQualityLv);
        EquipMarks.PaintPart(Part, w.imgType);
        EquipMarks.Set(w.imgDrawingIcon, R.Atlas.Item, EquipMarks.BlueprintIcon(Part));
        EquipMarks.PaintIcon(id, w.imgIcon);
        w.imgS?.SetActive(equipInfo.Issp == 1);
        if (!PaintState()) return;
        PaintPerks();
        startLv = lv;
        if (equip != null && unreported.TryGetValue(equip.id, out int serverLv))
        {
            // An earlier report of this piece failed: this opening's report covers that range too.
            startLv = serverLv;
            Play.equipLvChange = true;
        }
        if (!Guide("equip"))
        {
            Docs.XStatisticsDoc?.FirstEvent(31, null);
            if (w.btnEquip?.Xform is UiRect r) GuideReSet?.Invoke(r);
        }
        Bind();
    }

    static bool Guide(string key) => Rec.guideDic.TryGetValue(key, out bool done) && done;

    void Bind()
    {
        var w = uiWrap;
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnUndo?.Clicked.AddListener(OnClickUndo);
        w.btnUnequip?.Clicked.AddListener(OnClickUnequip);
        w.btnEquip?.Clicked.AddListener(OnClickEquip);
        w.btnLvUp?.Clicked.AddListener(OnClickLvUp);
        w.btnMaxLv?.Clicked.AddListener(OnClickMaxLv);
    }

    /// <summary>The piece the arguments name; null (logged) when the bag or the slot does not hold it.</summary>
    EquipInfo? FindEquip()
    {
        if (path == WornPath)
            return Rec.equipMap.TryGetValue((byte)(Part - 1), out var worn) ? worn : null;
        return path >= 0 && path < Rec.bagList.Count ? Rec.bagList[path] : null;
    }

    /// <summary>Paints level, attribute, costs and buttons from the piece; false (and closed) when the piece is gone.</summary>
    public bool PaintState()
    {
        var w = uiWrap;
        equip = FindEquip();
        if (equip == null || equipInfo == null)
        {
            XDebug.LogError("EquipView: no piece at ", path.ToString(CultureInfo.InvariantCulture));
            Dismiss(true);
            return false;
        }
        bool worn = path == WornPath;
        w.btnEquip?.SetActive(!worn);
        w.btnUnequip?.SetActive(worn);
        lv = equip.lv;
        bool max = lv >= equipInfo.MaxLv;
        if (max)
        {
            w.txtCoin?.Obj.SetActive(false);
            w.txtDrawing?.Obj.SetActive(false);
            w.btnLvUp?.SetActive(false);
            w.btnMaxLv?.SetActive(false);
            var remaining = worn ? w.btnUnequip : w.btnEquip;
            if (remaining != null) remaining.Xform.LocalPosition = MaxLevelButtonPos;
        }
        else w.objMaxLevel?.SetActive(false);
        consumeId = EquipLevelRules.ConsumeId(Part, lv);
        if (w.txtAttribute != null) w.txtAttribute.Text = "+" + EquipLevelRules.MainAttribute(equipInfo, lv).ToString(CultureInfo.InvariantCulture);
        EquipMarks.Set(w.imgAttributeIcon, R.Atlas.Equip, EquipLevelRules.AttributeIcon(equipInfo));
        if (w.txtLv != null) w.txtLv.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", lv, equipInfo.MaxLv);
        // The cost row of the top level may be missing; the labels are hidden there anyway.
        var (c, b) = EquipLevelRules.Cost(Docs.EquipLvUpConsumeTsv?[consumeId]);
        if (w.txtCoin != null) w.txtCoin.Text = EquipLevelRules.CoinLabel(Rec.GetCoinTxt(), Rec.coin, c);
        if (w.txtDrawing != null) w.txtDrawing.Text = EquipLevelRules.BlueprintLabel(Rec.drawList[Part - 1].num, b);
        if (w.imgLvBar != null) w.imgLvBar.FillAmount = EquipLevelRules.BarFill(lv, equipInfo.MaxLv);
        w.btnUndo?.SetActive(equip.lv > 1 || DowngradeRules.CanStepDown(equipInfo.Quality));
        return true;
    }

    void PaintPerks()
    {
        if (equipInfo != null) EquipPerkLines.Paint(uiWrap.PerkLines, equipInfo, id, Docs.EquipsTsv);
    }

    /// <summary>Sends a request without waiting for it; the request layer shows its failure.</summary>
    internal static async void Send(Task<ServerData> request)
    {
        try { await request; }
        catch (Exception e) { XDebug.LogError("request failed: ", e.Message); }
    }

    static void Sound(string file) => XFacade.XMusicMgr?.PlayAudio(file, 0.5f, false, 1);

    static void Fire(XUIEventDefine e, object? payload = null)
    {
        var bus = XFacade.XUIEventMgr;
        if (bus == null) return;
        if (payload == null) bus.FireEvent(e);
        else bus.FireEvent(e, payload);
    }

    static void Hint(int textId) => HintView.Instance.Show(XI18nMgr.Instance[textId]);

    /// <summary>One level, when the coins and the part's blueprints pay for it.</summary>
    public void OnClickLvUp()
    {
        if (equip == null || equipInfo == null || lv >= equipInfo.MaxLv) return;
        var (c, b) = EquipLevelRules.Cost(Docs.EquipLvUpConsumeTsv?[consumeId]);
        var drawing = Rec.drawList[Part - 1];
        if (Rec.coin < c || drawing.num < b)
        {
            Hint(drawing.num < b ? TextBlueprintsShort : TextCoinsShort);
            return;
        }
        Docs.XStatisticsDoc?.FirstEvent(62, null);
        Play.equipLvChange = true;
        Rec.AddExpend(ExpendType.COIN, -c);
        drawing.num -= b;
        equip.lv += 1;
        equip.coin += c;
        equip.drawing += b;
        PaintState();
        Sound("Audio/equip_levelup.wav");
        Fire(XUIEventDefine.PLAYER_UPDATE, (int)ExpendType.COIN);
        Fire(XUIEventDefine.EQUIP_LV_UP_SUCCEED);
        Rec.Save();
    }

    /// <summary>As many levels as coins and blueprints reach, saved once and without a sound.</summary>
    public void OnClickMaxLv()
    {
        if (equip == null || equipInfo == null || lv >= equipInfo.MaxLv) return;
        var (c, b) = EquipLevelRules.Cost(Docs.EquipLvUpConsumeTsv?[consumeId]);
        var drawing = Rec.drawList[Part - 1];
        if (Rec.coin < c || drawing.num < b)
        {
            Hint(TextBlueprintsShort);
            return;
        }
        Docs.XStatisticsDoc?.FirstEvent(62, null);
        Play.equipLvChange = true;
        var walk = EquipLevelRules.MaxWalk(Docs.EquipLvUpConsumeTsv!, Part, lv, equipInfo.MaxLv, Rec.coin, drawing.num);
        Rec.coin -= walk.coins;
        drawing.num -= walk.blueprints;
        equip.lv += walk.levels;
        equip.coin += walk.coins;
        equip.drawing += walk.blueprints;
        PaintState();
        Fire(XUIEventDefine.PLAYER_UPDATE, (int)ExpendType.COIN);
        Fire(XUIEventDefine.EQUIP_LV_UP_SUCCEED);
        Rec.Save();
    }

    /// <summary>Wears the bag piece: the equipment page moves it into its slot.</summary>
    public void OnClickEquip()
    {
        if (equip == null || equipInfo == null) return;
        Sound("Audio/equip_wear.wav");
        Fire(XUIEventDefine.SHOP2_TO_WRAE, equip);
        Fire(XUIEventDefine.UPDATE_MAIN_TAG, 2);
        Dismiss(false);
        Play.equipWearing = true;
        if (Part == 2) Docs.XStatisticsDoc?.FirstEvent(60, null);
        if (Part == 4) Docs.XStatisticsDoc?.FirstEvent(61, null);
        if (!Guide("equip"))
        {
            Docs.XStatisticsDoc?.FirstEvent(32, null);
            Rec.guideDic["equip"] = true;
            Send(NetworkMgr.UpdateGuide());
            Rec.Save();
            Fire(XUIEventDefine.CLOSE_GUIDE);
            Fire(XUIEventDefine.CURRENT_BOOT_END);
        }
    }

    /// <summary>Takes the worn piece off: the equipment page moves it back into the bag.</summary>
    public void OnClickUnequip()
    {
        if (equip == null || equipInfo == null) return;
        Sound("Audio/equip_unwear.wav");
        Fire(XUIEventDefine.SHOP2_UNEQUIP, (byte)(Part - 1));
        Dismiss(false);
        Play.equipWearing = true;
        Fire(XUIEventDefine.UPDATE_MAIN_TAG, 2);
    }

    /// <summary>Opens the downgrade view, after reporting the levels of this opening when there are any.</summary>
    public async void OnClickUndo()
    {
        if (equip == null) return;
        if (!Play.equipLvChange)
        {
            UndoView.Instance.Show(id, path);
            return;
        }
        var body = ReportBody();
        var piece = equip;
        var result = await NetworkMgr.UpdateEquipAsync(body, null, null);
        if (!result.successful) return;
        unreported.Remove(piece.id);
        Play.equipLvChange = false;
        if (IsVisible()) UndoView.Instance.Show(id, path);
    }

    /// <summary>The level report: from the opening's level to the current one with the piece's totals.</summary>
    public JObject ReportBody()
    {
        var e = equip!;
        bool worn = Rec.equipMap.Values.Any(x => x != null && ReferenceEquals(x, e));
        return new JObject
        {
            ["userId"] = Play.userId,
            ["status"] = 1,
            ["propId"] = e.id,
            ["lv"] = startLv,
            ["arrive"] = e.lv,
            ["coin"] = e.coin,
            ["blueprint"] = EquipMarks.BlueprintId(Part),
            ["blueprintNum"] = e.drawing,
            ["isEquip"] = worn,
        };
    }

    public override void OnDismiss()
    {
        if (!Play.equipLvChange || equip == null) return;
        var piece = equip;
        int from = startLv;
        unreported[piece.id] = from;
        Send(NetworkMgr.UpdateEquipAsync(ReportBody(), _ => unreported.Remove(piece.id), null));
    }
}
