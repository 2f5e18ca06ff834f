/*
 * Runs the main lobby page from the player record in info. OnCreate binds widgets and click
 * handlers, OnEnter re-reads the record and redraws, and the handlers from OnRegisterEvent refresh
 * parts of the page in between. UpdateView is the central pass that turns guide flags and the
 * static offer hooks into visible buttons; a hook left null counts as "no". A play click runs
 * through OnClickPlay, which charges and saves at once, then a timer, then StartBattle, which
 * enters the stage. UpdateView and the handlers that touch widgets directly test Live first.
 */
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// Page 2 of the lobby hub, the main page: the selected chapter with its logo, name and best time,
/// the play button (5 stamina, then the chapter's battle) and the buttons of the lobby's features,
/// each shown once its function is open, with their red dots and the guide pointers on patrol and
/// the daily sign-in.
/// </summary>
public partial class Shop3PageWrap : BasePage
{
    /// <summary>
    /// Seconds from the play click to the battle. The price animation takes 0.2 + 0.3 = 0.5 s, so
    /// it ends just before the stage is entered.
    /// </summary>
    public const float StartDelay = 0.6f;
    /// <summary>
    /// Seconds from a PLAYER_UPDATE of kind 1 to the recolouring of the price; after a play click
    /// this falls due later than StartDelay.
    /// </summary>
    public const float PriceRecolourDelay = 2f;
    public const int NoStaminaTextId = 95000129;

    public UiButton? btnSetting;
    public UiButton? btnEmail;
    [UIChild(Optional = true)] public SceneObject? objHintEvent;
    public UiButton? btnAssistPay;
    [UIChild(Optional = true)] public UiButton? btnFirstPay;
    [UIChild(Optional = true)] public SceneObject? tagFirstPay;
    public UiText? txtAssistPay;
    public UiButton? btnSeven;
    public UiButton? btnNoviceTask;
    public UiImage? imgTag_STask;
    public UiButton? btnDaily;
    public UiButton? btnTask;
    public UiImage? imgTag_Task;
    public UiButton? btnDayCard;
    public UiButton? btnFund;
    public SceneObject? tagRedFund;
    public UiButton? btnPiggy;
    public UiText? txtPiggy;
    public SceneObject? tagPiggyIcon;
    public UiText? txtName;
    public UiText? txtMaxTime;
    public UiButton? btnLogo;
    public UiButton? btnChapterReward;
    public UiImage? imgTag_CR;
    public UiButton? btnPatrol;
    [UIChild(Optional = true)] public HeroPreview? hero;
    public UiButton? btnChallenge;
    [UIChild(Optional = true)] public SceneObject? objHintChallenge;
    public UiButton? btnPlay;
    public UiButton? btnEvent;
    public UiRect? transVit;
    public SceneObject? mask;
    public UiText? playVit;
    public SceneObject? playGuide;

    /// <summary>
    /// The same object as doc.data when there is a document, so a write here changes the shared
    /// record. OnCreate falls back to an empty record, which lets the handlers read it without a
    /// null test.
    /// </summary>
    public XPlayerDB info = null!;
    public XPlayDoc? doc;
    public readonly List<int> taskTargets = new(MainPageRules.NoviceTargets);

    /// <summary>Offers of the reward area that decide a button or its marker (tests may replace them).</summary>
    public static Func<bool>? AssistPayIsShow, AssistPayIsTip, FundIsTip, PiggyIsShow;
    /// <summary>The piggy bank's caption and whether its marker shows.</summary>
    public static Func<(string caption, bool show)>? PiggyGetTip;

    /// <summary>The offers' badges and tip, from their views.</summary>
    internal static void OfferHooks()
    {
        // Each lambda looks its view up when it is called, so installing the hooks touches none of
        // the views. Assigning replaces any hook set before.
        AssistPayIsShow = () => AssistPayView.Instance.IsShow();
        AssistPayIsTip = () => AssistPayView.Instance.IsTip();
        FundIsTip = () => FundView.Instance.IsTip();
        PiggyIsShow = () => PiggyBankView.Instance.IsShow();
        PiggyGetTip = () =>
        {
            // GetTip reports the marker through a ref argument, which a Func result cannot carry,
            // so both values are packed in a tuple. The marker stays off unless GetTip turns it
            // on.
            bool show = false;
            var caption = PiggyBankView.Instance.GetTip(ref show);
            return (caption, show);
        };
    }

    static XI18nMgr I18n => XI18nMgr.Instance;

    public override void OnCreate(IView viewBase, object[] objs)
    {
        // Comes before the click bindings: Bind skips a null button silently, so a field still
        // empty at that point would get no handler.
        PageWidgets.Bind(this);
        doc = XFacade.XDocuments?.XPlayDoc;
        info = doc?.data ?? new XPlayerDB();
        Bind(btnPlay, OnClickPlay);
        Bind(btnSetting, () => SettingView.Instance.Show());
        Bind(btnEmail, () => { });
        Bind(btnDaily, () => LobbyScreens.Show(LobbyScreens.DailyView));
        // The flag is cleared before the view opens; the marker itself changes at the next
        // ShowTaskTag test, on entry or on UPDATE_TASK_TAG.
        Bind(btnTask, () => { if (doc != null) doc.showTaskTag = false; LobbyScreens.Show(LobbyScreens.TaskView); });
        Bind(btnSeven, () => LobbyScreens.Show(LobbyScreens.NoviceDailyView));
        Bind(btnNoviceTask, () => { if (doc != null) doc.showNociveTaskTag = false; LobbyScreens.Show(LobbyScreens.NoviceChallengeView); });
        Bind(btnEvent, () => LobbyScreens.Show(LobbyScreens.DailyEventView));
        Bind(btnLogo, () => SelectLevelView.Instance.Show());
        Bind(btnChapterReward, () => LobbyScreens.Show(LobbyScreens.ChapterRewardView, Xform));
        Bind(btnPatrol, OnClickPatrol);
        Bind(btnDayCard, () => LobbyScreens.Show(LobbyScreens.MonthCardView));
        Bind(btnFund, () => LobbyScreens.Show(LobbyScreens.FundView));
        Bind(btnPiggy, () => LobbyScreens.Show(LobbyScreens.PiggyBankView));
        Bind(btnAssistPay, () => LobbyScreens.Show(LobbyScreens.AssistPayView));
        Bind(btnFirstPay, () => LobbyScreens.Show(LobbyScreens.FirstPayView));
        Bind(btnChallenge, () => XDebug.Log("Challenge"));
        ColourPrice();
        I18n.AddListener(LanguageChange);
    }

    protected override void OnDestroyed()
    {
        // Pairs with AddListener in OnCreate. The language manager is shared and would otherwise
        // keep a reference to the destroyed page.
        XI18nMgr.Instance.RemoveListener(LanguageChange);
        base.OnDestroyed();
    }

    static void Bind(UiButton? button, Action a) => button?.Clicked.AddListener(a);

    public override void OnEnter(object[] objs)
    {
        XDebug.Log("-----OnEnter------" + XFramework.Utility.WallClock.Now.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
        // Takes up a record that was replaced since the last visit; without a document the current
        // one stays.
        info = doc?.data ?? info;
        UpdateView();
        UpdateChapterDisplay(null);
        DressHero();
        if (doc != null)
        {
            // The two task markers are not part of UpdateView; they are set here and by their own
            // update events.
            imgTag_Task?.Obj.SetActive(MainPageRules.ShowTaskTag(doc));
            imgTag_STask?.Obj.SetActive(MainPageRules.ShowNoviceTaskTag(doc));
        }
    }

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.SHOW_GUIDE, ShowGuide);
        RegisterEvent(XUIEventDefine.NEW_UNLOCK, NewUnlock);
        RegisterEvent(XUIEventDefine.PLAYER_UPDATE, OnPlayerUpdate);
        RegisterEvent(XUIEventDefine.UPDATE_CHAPTER_DISPLAY, UpdateChapterDisplay);
        RegisterEvent(XUIEventDefine.REWARDS_VIEW_CLOSE, _ => { if (Live) imgTag_CR?.Obj.SetActive(MainPageRules.ChapterRewardsAvailable(info, XFacade.XDocuments?.ChapterTsv)); return true; });
        RegisterEvent(XUIEventDefine.NETWORK_CHANGE, _ => { UpdateView(); return true; });
        RegisterEvent(XUIEventDefine.REFRESH_LOBBY_MAINUI, _ => { UpdateView(); return true; });
        RegisterEvent(XUIEventDefine.UPDATE_TASK_TAG, _ => { if (Live && doc != null) imgTag_Task?.Obj.SetActive(MainPageRules.ShowTaskTag(doc)); return true; });
        RegisterEvent(XUIEventDefine.UPDATE_NOCIVE_TASK_TAG, _ => { if (Live && doc != null) imgTag_STask?.Obj.SetActive(MainPageRules.ShowNoviceTaskTag(doc)); return true; });
        RegisterEvent(XUIEventDefine.SHOW_PLAY_GUIDE, ShowPlayGuide);
    }

    bool Live => IsAlive && Obj.IsAlive;

    /// <summary>The hero holds the worn weapon (empty-handed without one).</summary>
    void DressHero()
    {
        var worn = info.equipMap.TryGetValue(0, out var w) && w != null ? XFacade.XDocuments?.EquipsTsv?[w.cfId] : null;
        hero?.Dress(worn);
    }

    /// <summary>
    /// A missing key reads as false, so a feature stays closed until its flag is recorded as true.
    /// </summary>
    static bool Flag(XPlayerDB rec, string key) => rec.guideDic.TryGetValue(key, out var v) && v;

    /// <summary>Shows each feature button whose function is open, with its marker.</summary>
    public void UpdateView()
    {
        if (!Live) return;
        // Patrol asks LobbyGuidePlan with its function id, the same 10200 that NewUnlock maps to
        // this button, where the others read only their flag.
        btnPatrol?.Obj.SetActive(LobbyGuidePlan.Announced(info, 10200, "patrol"));
        btnDaily?.Obj.SetActive(Flag(info, "daily"));
        // The daily event has no function of its own: it opens with the daily sign-in.
        btnEvent?.Obj.SetActive(Flag(info, "daily"));
        btnTask?.Obj.SetActive(Flag(info, "task"));
        // Shown up to a day count of 8 and hidden from 9 on. Without a document the count is 0 and
        // the flag alone decides.
        btnSeven?.Obj.SetActive(Flag(info, "seven") && (doc?.sevenTotalDay ?? 0) < 9);
        btnNoviceTask?.Obj.SetActive(Flag(info, "noviceTask") && (doc?.noviceDay ?? 0) < 9);
        btnDayCard?.Obj.SetActive(Flag(info, "dayCard"));
        btnFund?.Obj.SetActive(Flag(info, "fund"));
        // Reads the button's active state, so it must follow the line that sets it; a closed fund
        // never shows a marker.
        tagRedFund?.SetActive(btnFund != null && btnFund.Obj.Active && (FundIsTip?.Invoke() ?? false));
        imgTag_CR?.Obj.SetActive(MainPageRules.ChapterRewardsAvailable(info, XFacade.XDocuments?.ChapterTsv));
        btnAssistPay?.Obj.SetActive(AssistPayIsShow?.Invoke() ?? false);
        int firstPay = doc?.canFirstRecharge ?? 0;
        // The button goes once the reward is claimed, while the marker shows only in the claimable
        // state between.
        btnFirstPay?.Obj.SetActive(Flag(info, "firstPay") && firstPay != FirstPayView.Claimed);
        tagFirstPay?.SetActive(firstPay == FirstPayView.Claimable);
        btnPiggy?.Obj.SetActive(PiggyIsShow?.Invoke() ?? false);
        // The caption is fetched only while the button is active, so a hidden piggy bank is not
        // asked for its tip.
        if (btnPiggy != null && btnPiggy.Obj.Active && PiggyGetTip != null)
        {
            var (caption, show) = PiggyGetTip();
            if (txtPiggy != null) txtPiggy.Text = caption;
            tagPiggyIcon?.SetActive(show);
        }
        // A refresh can open a view: whenever the tip hook says yes, any caller of UpdateView,
        // events included, brings up this offer.
        if (AssistPayIsTip?.Invoke() ?? false) LobbyScreens.Show(LobbyScreens.AssistPayView);
    }

    /// <summary>The chapter's logo, number and name, and its best time.</summary>
    public bool UpdateChapterDisplay(XUIEventArgs? e)
    {
        if (!Live) return true;
        if (btnLogo?.Obj.Get<UiImage>() is { } logo)
        {
            // Chapter 3 asks for the sprite "3_1". If the atlas has none, the logo keeps its
            // present picture.
            var sprite = XFacade.XAtlasManager?.GetSprite("SelectLevel", info.chapterLv.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_1", true);
            if (sprite != null) logo.Sprite = sprite;
        }
        DrawChapterTexts();
        return true;
    }

    /// <summary>
    /// Kept apart from the logo so that a language change redraws just the two texts.
    /// </summary>
    void DrawChapterTexts()
    {
        if (txtName != null) txtName.Text = MainPageRules.NameText(info.chapterLv, XFacade.XDocuments?.ChapterTsv, I18n);
        if (txtMaxTime != null) txtMaxTime.Text = MainPageRules.TimeText(info, I18n);
    }

    void LanguageChange()
    {
        if (Live) DrawChapterTexts();
    }

    // ---- play ------------------------------------------------------------------------

    /// <summary>Spends 5 stamina and starts the selected chapter; without the stamina the stamina offer opens.</summary>
    public void OnClickPlay()
    {
        // Exactly the cost is enough: with a cost of 5, a player with 5 may play and one with 4
        // may not.
        if (info.power < MainPageRules.StaminaCost)
        {
            if (!LobbyScreens.Show(LobbyScreens.StaminaView)) HintView.Instance.Show(I18n[NoStaminaTextId]);
            return;
        }
        if (transVit != null)
        {
            // Each click starts from the same place, since the previous run left the label at
            // height 50.
            transVit.LocalPosition = new Vector3(-20, -50, 0);
            transVit.LocalScale = Vector3.Zero;
            Tweens.Chain(transVit)
                .Append(Tweens.Scale(transVit, 1f, 0.2f))
                .Append(Tweens.MoveLocalY(transVit, 50, 0.3f));
        }
        // The charge is saved before the event fires, so listeners read the reduced stamina. The
        // payload 1 makes OnPlayerUpdate schedule the price's recolouring.
        info.power -= MainPageRules.StaminaCost;
        info.Save();
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAYER_UPDATE, 1);
        var now = StaminaRecovery.Now();
        // A recovery time in the past means no countdown is running, so one starts now. With
        // recovery due at 10:20, a click at 10:15 leaves it alone; a click at 10:25 sets it to
        // 10:25 plus RecoveryMinutes.
        if (now > info.vitRecoveryTime)
        {
            info.vitRecoveryTime = now.AddMinutes(StaminaRecovery.RecoveryMinutes);
            if (LobbyView.HasInstance) LobbyView.Instance.OpenVitCD();
        }
        mask?.SetActive(true);
        // Copied now, so a change of the selected chapter during the delay does not alter the
        // battle that was paid for.
        int chapter = info.chapterLv;
        SetTimer(StartDelay, () =>
        {
            StartBattle(chapter);
            // Entering the stage may already have destroyed the lobby's widgets, hence the tests
            // before touching them.
            if (transVit != null && transVit.IsAlive) transVit.LocalScale = Vector3.Zero;
            if (mask != null && mask.IsAlive) mask.SetActive(false);
        });
        playGuide?.SetActive(false);
        // Ends the play guide for good, as ShowPlayGuide tests this flag. It is set after the
        // first save and so needs a second one.
        info.playGuide = true;
        info.Save();
    }

    /// <summary>Enters the combat stage of a chapter.</summary>
    public static void StartBattle(int chapter)
    {
        var make = XStageRoutes.NewCombatStage;
        if (make == null)
        {
            XDebug.LogError("Shop3PageWrap: no combat stage is plugged in; chapter ", chapter.ToString(System.Globalization.CultureInfo.InvariantCulture), " cannot start");
            return;
        }
        XFacade.XStageMgr.EnterStage(make(chapter), false, 0, false);
    }

    /// <summary>
    /// For whole numbers this is the test of OnClickPlay turned round: 5 stamina gives white, 4
    /// gives red.
    /// </summary>
    void ColourPrice()
    {
        if (playVit != null && playVit.IsAlive) playVit.Color = info.power > MainPageRules.StaminaCost - 1 ? Color.White : new Color(1, 0, 0, 1);
    }

    // ---- features ----------------------------------------------------------------------

    void OnClickPatrol()
    {
        if (!Flag(info, "patrol"))
        {
            LobbyScreens.Show(LobbyScreens.PatrolView);
            return;
        }
        // Not awaited: the view opens from the success callback, after the fresh patrol data is
        // stored for it to read.
        _ = NetworkMgr.GetPatrolShowData(ok =>
        {
            if (doc != null) doc.patrolData = ok;
            LobbyScreens.Show(LobbyScreens.PatrolView);
        }, null);
    }

    public bool OnPlayerUpdate(XUIEventArgs? e)
    {
        // An event without an int payload is ignored altogether; any int refreshes the buttons,
        // and kind 1 also recolours the price.
        if (e is not XCommEvent { obj: int kind }) return true;
        if (kind == 1) SetTimer(PriceRecolourDelay, ColourPrice);
        UpdateView();
        return true;
    }

    public bool NewUnlock(XUIEventArgs? e)
    {
        if (!Live) return true;
        // Two event types can carry the id. Anything else gives 0, which matches no button.
        int id = e is XCommEvent { obj: int n } ? n : e is XCommIntEvent ie ? ie.value : 0;
        var button = id switch
        {
            301 => btnDaily,
            302 => btnTask,
            303 => btnNoviceTask,
            304 => btnSeven,
            802 => btnDayCard,
            803 => btnFund,
            10200 => btnPatrol,
            _ => null,
        };
        // The guide flag is not written here, so a later UpdateView hides the button again unless
        // its flag has been recorded by then.
        button?.Obj.SetActive(true);
        // The daily event opens with the daily sign-in (as UpdateView shows them).
        if (id == 301) btnEvent?.Obj.SetActive(true);
        return true;
    }

    public bool ShowGuide(XUIEventArgs? e)
    {
        if (!Live || e is not XCommEvent { obj: string key }) return true;
        switch (key)
        {
            case "patrol":
                btnPatrol?.Obj.SetActive(true);
                PointAt(btnPatrol);
                break;
            // Unlike "patrol", this key does not switch the button on; it only points at it.
            case "quickPatrol":
                PointAt(btnPatrol);
                break;
            case "daily":
                btnDaily?.Obj.SetActive(true);
                PointAt(btnDaily);
                break;
        }
        return true;
    }

    static void PointAt(UiButton? button)
    {
        if (button?.Xform is not UiRect rect) return;
        LobbyUnlocks.PointAt(rect);
    }

    public bool ShowPlayGuide(XUIEventArgs? e)
    {
        // The play guide gives way to a notice or another guide already on screen.
        if (!Live || LobbyUnlocks.NoticeOrGuideVisible()) return true;
        if (!info.playGuide) playGuide?.SetActive(true);
        return true;
    }
}
