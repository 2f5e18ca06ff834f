using System.Globalization;
using System.Numerics;
using Platform;
using XFramework.Module.DB;
using XTsv;

namespace XFramework;

/// <summary>
/// Announces a newly opened lobby function with its big icon, name and description (revealed over
/// 1.9 s; a tap shows it whole at once), or, for an id below 100, that the chapter of that number is open.
/// Closing it tells the lobby which function opened and moves the lobby's queue on.
/// </summary>
public class NewUnlockView : SingletonView<NewUnlockView, UINewUnlockWrap>
{
    public const int ChapterTitleId = 90400001, ChapterHintId = 90400002;
    public const float RevealDelay = 1.2f, TitleSeconds = 0.5f, HintAt = 1.4f;
    public const float BigIconSize = 400;

    /// <summary>The big icon and the statistics of each function: (event id, first-time only).</summary>
    public static readonly Dictionary<int, (string Sprite, int Event, bool First)> Functions = new()
    {
        [104] = ("icon_tiaozhan_big", 98, false),
        [203] = ("icon_naozi_big", 93, false),
        [301] = ("icon_meiriqiandao_big", 0, false),
        [302] = ("icon_renwu_big", 97, false),
        [303] = ("icon_7dayschallenge_big", 0, false),
        [304] = ("icon_7daysign_big", 0, false),
        [801] = ("icon_shop_big", 92, false),
        [802] = ("icon_mooncard_big", 94, false),
        [803] = ("icon_jijin_big", 0, false),
        [807] = ("icon_teshu", 0, false),
        [10200] = ("icon_patrol_big", 96, false),
        [10201] = ("icon_patrol_big", 0, false),
        [20100] = ("icon_bag_big", 29, true),
    };

    public int id;
    public FunOpenTable? data;

    /// <summary>The notice's icon, title and text are still coming in.</summary>
    bool revealing;

    public override string FileName => R.Layout.NewUnlockView;

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnMask?.Clicked.AddListener(OnClickBtnMask);
    }

    void Init(object[] args)
    {
        revealing = false;
        id = args.Length > 0 ? (int)args[0] : 0;
        XDebug.Log("NewUnlockView " + id.ToString(CultureInfo.InvariantCulture));
        var i18n = XI18nMgr.Instance;
        var stats = XFacade.XDocuments?.XStatisticsDoc;
        var w = uiWrap;
        if (id < 100)
        {
            w.unlockAnim?.SetActive(false);
            w.imgIconA?.Obj.SetActive(false);
            if (w.txtTitle != null) w.txtTitle.Text = i18n[ChapterTitleId];
            if (w.txtHint != null) w.txtHint.Text = i18n[ChapterHintId];
            UICells.SetSprite(w.imgIcon, "SelectLevel", id.ToString(CultureInfo.InvariantCulture) + "_1", nativeSize: true);
            if (id == 3) stats?.Event(74, null);
            else if (id == 2) stats?.Event(41, null);
            return;
        }
        revealing = true;
        w.imgIcon?.Obj.SetActive(false);
        ShowCloseHint(false);
        if (w.transTitleBot != null) w.transTitleBot.LocalScale = Vector3.Zero;
        if (w.txtHint != null) w.txtHint.Xform.LocalScale = Vector3.Zero;
        data = XFacade.XDocuments?.FunOpenTsv?[id];
        if (data != null)
        {
            if (w.txtTitle != null) w.txtTitle.Text = i18n[data.NameID];
            if (w.txtHint != null) w.txtHint.Text = i18n[data.DesID];
        }
        if (Functions.TryGetValue(id, out var f))
        {
            UICells.SetSprite(w.imgIconA, LobbyView.AtlasLobby, f.Sprite);
            if (f.Event != 0)
            {
                if (f.First) stats?.FirstEvent(f.Event, null);
                else stats?.Event(f.Event, null);
            }
            if (id == 801) QuiloPurchase.isPreAd = true;
        }
        w.imgIconA?.Rect.SetSize(new Vector2(BigIconSize, BigIconSize));
        if (w.unlockAnim is { } rays) Tweens.RotateBy(rays.Xform, -360, 12).Eased(Ease.Linear).Loop(-1);
        var seq = Tweens.Chain(w.Xform).AppendInterval(RevealDelay);
        if (w.transTitleBot != null) seq.Append(Tweens.Scale(w.transTitleBot, 1f, TitleSeconds));
        if (w.txtHint != null) seq.Insert(HintAt, Tweens.Scale(w.txtHint.Xform, 1f, TitleSeconds));
        seq.Then(() =>
        {
            revealing = false;
            if (!HasWrap) return;
            ShowCloseHint(true);
        });
    }

    /// <summary>The close hint and its plate.</summary>
    void ShowCloseHint(bool on)
    {
        if (!HasWrap) return;
        uiWrap.closeHint?.SetActive(on);
        uiWrap.txtClose?.Obj.SetActive(on);
    }

    /// <summary>
    /// A tap while the notice is still revealing shows it whole at once; after that a tap closes it: the lobby hears
    /// which function opened (its button unlocks, the equipment notice ends its guide step), then the queue goes on,
    /// its next pop-up in the same frame.
    /// </summary>
    public void OnClickBtnMask()
    {
        if (revealing)
        {
            Tweens.KillOf(uiWrap.Xform, complete: true);
            revealing = false;
            return;
        }
        int shown = id;
        Dismiss(false);
        var bus = XFacade.XUIEventMgr;
        XDebug.Log("NEW_UNLOCK " + shown.ToString(CultureInfo.InvariantCulture));
        bus.FireEvent(XUIEventDefine.NEW_UNLOCK, shown);
        var guides = XFacade.XDocuments?.XPlayDoc?.data.guideDic;
        if (shown == 20100 && guides != null && !(guides.TryGetValue("equip", out var done) && done))
        {
            bus.FireEvent(XUIEventDefine.CURRENT_BOOT_END);
            bus.FireEvent(XUIEventDefine.PLAY_ACTION);
        }
        bus.FireEvent(XUIEventDefine.PLAY_ACTION);
    }
}
