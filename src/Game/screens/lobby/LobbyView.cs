using System.Globalization;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The lobby hub: the header counters, five pages (shop, equipment, main, challenge, evolution) in a
/// horizontal page view and the bottom bar that switches them, the navigation other screens call,
/// the opening sequence and the queue of pop-ups played one after another. Made afresh on every
/// lobby entry. The header, stamina, guide, red dots, supply refresh and offline mark live in the partial files.
/// </summary>
public partial class LobbyView : SingletonView<LobbyView, UILobbyWrap>
{
    public const string AtlasLobby = "Lobby";
    public const string LockSprite = "icon_lock";
    public const string SelectedSprite = "button_menu_di";
    public const int LockedTextId = 91000038;
    public const int MainPage = 2;

    public UiButton? pageBtn;
    public readonly string[] spriteNames;
    public int page;
    public XPlayerDB info = null!;
    public bool vitCD;
    public TimeSpan span;
    public XTimeTask? tt;
    public ExpTsv? expTsv;
    public bool main;
    public List<Action?>? actions;
    public string guide = "";
    public List<string> list = new();

    /// <summary>First-time statistics event of each page when its button is pressed (0: none).</summary>
    static readonly int[] s_pageEvents = { 26, 30, 0, 0, 22 };

    public LobbyView() =>
        spriteNames = new[] { "icon_shop_small", "icon_bag_small", "icon_battle_small", "icon_tiaozhan_small", "icon_naozi_small" };

    public override string FileName => R.Layout.LobbyView;

    static XPlayDoc? Doc => XFacade.XDocuments?.XPlayDoc;

    public override void OnCreate(object[] args)
    {
        // The instance outlives its layout: every lobby entry starts from a clean state.
        info = Doc?.data ?? new XPlayerDB();
        actions = null;
        guide = "";
        list = new List<string>();
        main = false;
        pageBtn = null;
        page = MainPage;
        vitCD = false;
        tt = null;
        _playPending = false;
        _supplyTask = null;
        _supplyRetryIn = -1;
        OpeningSteps();
        if (uiWrap.btnVit != null) uiWrap.btnVit.Clicked.AddListener(() => LobbyScreens.Show(LobbyScreens.StaminaView));
        if (uiWrap.btnDiamond != null) uiWrap.btnDiamond.Clicked.AddListener(() => MoneyBtnClick("Diamonds"));
        if (uiWrap.btnCoin != null) uiWrap.btnCoin.Clicked.AddListener(() => MoneyBtnClick("Coins"));
        uiWrap.btn1?.Clicked.AddListener(OnClickBtn1);
        uiWrap.btn2?.Clicked.AddListener(OnClickBtn2);
        uiWrap.btn5?.Clicked.AddListener(OnClickBtn5);
        uiWrap.btn3?.Clicked.AddListener(OnClickBtn3);
        uiWrap.btn4?.Clicked.AddListener(OnClickBtn4);
        if (uiWrap.pager != null)
        {
            uiWrap.pager.Select = SelectByIndex;
            uiWrap.pager.Current = () => page;
            uiWrap.pager.KeysEnabled = () => IsVisible() && !PopUpAbove() && !PlayPending;
        }
        expTsv = XFacade.XDocuments?.ExpTsv;
        OpenShopBoxCD(false);
        UpdateTag(null);
        ShowConnection();
    }

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.PLAYER_UPDATE, OnPlayerUpdate);
        RegisterEvent(XUIEventDefine.PLAY_ACTION, PlayActions);
        RegisterEvent(XUIEventDefine.CURRENT_BOOT_END, CurrentBootEnd);
        RegisterEvent(XUIEventDefine.NEW_UNLOCK, NewUnlock);
        RegisterEvent(XUIEventDefine.UPDATE_MAIN_TAG, UpdateTag);
        RegisterEvent(XUIEventDefine.SHOW_PLAY_GUIDE, ShowPlayGuide);
        RegisterEvent(XUIEventDefine.ADD_NETWORK_LISTENER, OnConnectionChange);
        RegisterEvent(XUIEventDefine.NETWORK_CHANGE, OnConnectionChange);
        RegisterEvent(XUIEventDefine.SYNC_DATA_SUCCEEDED, _ => { info = Doc?.data ?? info; UpdatePlayerData(); return true; });
    }

    public override void OnDismiss()
    {
        StopVitCD(false);
        vitCD = false;
        _playPending = false;
    }

    void OpeningSteps()
    {
        XFacade.XMusicMgr?.UpdateSwitch();
        vitCD = false;
        OpeningRecovery();
        uiWrap.exp = info.exp;
        uiWrap.maxExp = info.expMax;
        UpdatePlayerData();
        uiWrap.objEvolve?.SetActive(false);
        ShowPage(MainPage, Array.Empty<object>());
        page = MainPage;
        pageBtn = uiWrap.btn5;
        var doc = Doc;
        if (doc != null && doc.playRewards.Count > 0)
        {
            AddGuideActions(() =>
            {
                var rewards = doc.playRewards.Cast<object>().ToArray();
                doc.playRewards.Clear();
                LobbyScreens.ShowQueued(LobbyScreens.RewardsView, rewards);
            });
        }
        if (doc?.refusedResult is { } refusal)
        {
            AddGuideActions(() =>
            {
                doc.refusedResult = null;
                ConfirmView.Tell(RefusedResultText(refusal), () => XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAY_ACTION));
            });
        }
        if (doc != null && doc.chapterUnlock)
        {
            NetworkMgr.UpdateChapterGift();
            AddGuideActions(() =>
            {
                doc.chapterUnlock = false;
                ShowUnlockNotice(info.maxChapterLv);
            });
        }
        GuideDetection();
        for (int i = 0; i < 5; i++) UpdateBtnShow(i);
        UpdateTag(null);
    }

    /// <summary>Rewards of a result the server answered late: handed out now when the lobby is up, else at its next opening.</summary>
    public static void ShowLateRewards()
    {
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (doc == null || doc.playRewards.Count == 0 || !HasInstance || !Instance.IsVisible()) return;
        var rewards = doc.playRewards.Cast<object>().ToArray();
        doc.playRewards.Clear();
        LobbyScreens.ShowQueued(LobbyScreens.RewardsView, rewards);
    }

    /// <summary>What the lobby says when the server did not count the last battle's result.</summary>
    public static string RefusedResultText(string reason) => reason.Length > 0
        ? XI18nMgr.Instance.Format(RefusedWhyText, reason.TrimEnd('.'))
        : XI18nMgr.Instance[RefusedText];

    public const int RefusedText = 95620008, RefusedWhyText = 95620009;

    /// <summary>
    /// True while a view of a layer above the lobby's is up (keys then belong to it); a skipped guide overlay, open
    /// without its mask, leaves them to the lobby.
    /// </summary>
    static bool PopUpAbove()
    {
        foreach (var layer in new[] { UILayer.MAIN, UILayer.POP, UILayer.LOADING })
            foreach (var v in XUIManager.ViewsIn(layer))
                if (v.IsVisible() && v is not NoviceGuideView { Leading: false }) return true;
        return false;
    }

    // ---- navigation that other screens call ------------------------------------------

    /// <summary>Selects a page by its one-based number as its bottom button would: 1 shop, 2 equipment, 3 main, 4 challenge, 5 evolution.</summary>
    public void PageChange(int index, string pos)
    {
        switch (index)
        {
            case 1: OnClickBtn1(); break;
            case 2: OnClickBtn2(); break;
            case 3: OnClickBtn5(); break;
            case 4: OnClickBtn3(); break;
            case 5: OnClickBtn4(); break;
        }
    }

    /// <summary>The page view's request: page index 0..4 through its bottom button.</summary>
    public void SelectByIndex(int index) => PageChange(index + 1, "");

    /// <summary>Opens a section of the shop page by name ("Coins", "Diamonds", "Box", "DailyShop", "Equip_S").</summary>
    public void MoneyBtnClick(string type)
    {
        if (page == 0)
        {
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.SHOP_VIEW_MOVE, type);
            return;
        }
        MenuBtnsClick(0);
        uiWrap.objEvolve?.SetActive(false);
        uiWrap.btnVit?.Obj.SetActive(true);
        ShowPage(0, new object[] { type });
    }

    public void EquipBtnClick()
    {
        MenuBtnsClick(1);
        uiWrap.objEvolve?.SetActive(false);
        uiWrap.btnVit?.Obj.SetActive(true);
        ShowPage(1, Array.Empty<object>());
    }

    public void EvolveBtnClick()
    {
        MenuBtnsClick(4);
        uiWrap.objEvolve?.SetActive(true);
        uiWrap.btnVit?.Obj.SetActive(false);
        ShowPage(4, Array.Empty<object>());
    }

    // ---- the bottom bar -----------------------------------------------------------------

    UiButton? ButtonOf(int id) => id switch
    {
        0 => uiWrap.btn1,
        1 => uiWrap.btn2,
        2 => uiWrap.btn5,
        3 => uiWrap.btn3,
        4 => uiWrap.btn4,
        _ => null,
    };

    static Sprite? LobbySprite(string name) => XFacade.XAtlasManager?.GetSprite(AtlasLobby, name, true);

    static void SetButtonSprite(UiButton? button, string sprite)
    {
        if (button?.Obj.Get<UiImage>() is not { } image) return;
        image.Sprite = LobbySprite(sprite);
        image.SetNativeSize();
    }

    static void SetFirstChild(UiButton? button, bool on)
    {
        if (button != null && button.Xform.ChildCount > 0) button.Xform.Child(0).Obj.SetActive(on);
    }

    /// <summary>Whether the button still shows the lock icon.</summary>
    public static bool IsLocked(UiButton? button) => button?.Obj.Get<UiImage>()?.Sprite?.Name == LockSprite;

    /// <summary>Draws button <paramref name="id"/> (page index) as the selected one and makes its page current.</summary>
    public void MenuBtnsClick(int id)
    {
        int old = page;
        if (pageBtn != null)
        {
            SetButtonSprite(pageBtn, spriteNames[page]);
            SetFirstChild(pageBtn, false);
        }
        pageBtn = ButtonOf(id) ?? pageBtn;
        SetButtonSprite(pageBtn, SelectedSprite);
        SetFirstChild(pageBtn, true);
        page = id;
        uiWrap.pager?.Slide(old, id);
        ShowPlayGuide(null);
    }

    void OnLockedPage(int index, UiButton? button)
    {
        if (IsLocked(button))
        {
            HintView.Instance.Show(XI18nMgr.Instance[LockedTextId]);
            return;
        }
        main = false;
        if (s_pageEvents[index] != 0) XFacade.XDocuments?.XStatisticsDoc?.FirstEvent(s_pageEvents[index], null);
        MenuBtnsClick(index);
        uiWrap.objEvolve?.SetActive(index == 4);
        uiWrap.btnVit?.Obj.SetActive(index != 4);
        ShowPage(index, Array.Empty<object>());
    }

    public void OnClickBtn1()
    {
        XDebug.Log("btn1 sprite: ", uiWrap.btn1?.Obj.Get<UiImage>()?.Sprite?.Name ?? "");
        OnLockedPage(0, uiWrap.btn1);
    }

    public void OnClickBtn2() => OnLockedPage(1, uiWrap.btn2);
    public void OnClickBtn3() => OnLockedPage(3, uiWrap.btn3);
    public void OnClickBtn4() => OnLockedPage(4, uiWrap.btn4);

    public void OnClickBtn5()
    {
        MenuBtnsClick(MainPage);
        uiWrap.objEvolve?.SetActive(false);
        uiWrap.btnVit?.Obj.SetActive(true);
        ShowPage(MainPage, Array.Empty<object>());
        var guides = info.guideDic;
        if (info.chapterLv >= 2 && !Flag(guides, "patrol"))
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.SHOW_GUIDE, "patrol");
        else if (info.chapterLv >= 4 && !Flag(guides, "daily"))
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.SHOW_GUIDE, "daily");
    }

    static bool Flag(Dictionary<string, bool> guides, string key) => guides.TryGetValue(key, out var v) && v;

    // ---- the play hint -----------------------------------------------------------------

    /// <summary>Points the player at the main page's play button until it has been pressed once.</summary>
    public bool ShowPlayGuide(XUIEventArgs? e)
    {
        if (!HasWrap) return true;
        if (UnlockOrGuideVisible()) return true;
        if (info.playGuide)
        {
            uiWrap.playGuide?.SetActive(false);
            return true;
        }
        uiWrap.playGuide?.SetActive(page != MainPage);
        if (!main && page == MainPage)
        {
            main = true;
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.SHOW_PLAY_GUIDE);
        }
        return true;
    }

    static string Text(int v) => v.ToString(CultureInfo.InvariantCulture);
}
