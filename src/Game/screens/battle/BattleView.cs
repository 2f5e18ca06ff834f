using System.Globalization;
using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework.Extensions;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The heads-up display of every battle: the stick that steers the hero, the battle clock, kills,
/// the run's coins counting up, the run level with its experience bar, the wave and boss banners,
/// the bomb flash and the pause button. Its boss bar, box-indicator layer and stick panel are
/// reached by the spawn system, the box indicators and the first-battle guide.
/// </summary>
public class BattleView : SingletonView<BattleView, UIBattleWrap>
{
    public const float TimeTick = 0.5f;
    public const float KillTick = 0.1f;
    public const float ExpTweenSeconds = 0.2f;
    public const float CoinTweenSeconds = 0.5f;
    /// <summary>Least real time between two level-up sounds.</summary>
    public const double LevelSoundGap = 0.2;
    /// <summary>The banner's portrait image under its model holder.</summary>
    public const string BossImageName = "BossImage";

    public XContent? xContent;
    public XInputSystem? xInputSystem;
    public int currentCoin;
    /// <summary>The boss model shown in the boss banner, or null.</summary>
    public SceneObject? bannerModel;
    public double lasTime;
    public int lastLv;

    /// <summary>Real seconds since start; replaceable in tests.</summary>
    public static Func<double> RealTime = () => Clock.RealSinceStart;

    internal static void Reset() => RealTime = () => Clock.RealSinceStart;

    public override string FileName => R.Layout.BattleView;

    public override void OnCreate(object[] args)
    {
        uiWrap.Obj.GetOrAdd<XBattleDebugKeys>();
        Init(args);
        uiWrap.btnPause?.Clicked.AddListener(OnClickBtnPause);
        if (uiWrap.virtualJoystick is { } stick)
        {
            stick.OnDirectionChangeListener = OnDirectionChangeListener;
            stick.OnPointerDownListener = OnPointerDownListener;
            stick.OnPointerUpListener = OnPointerUpListener;
            stick.CanStart = CanStartStick;
        }
    }

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.GAME_CHANGE_LV, OnChangeLv);
        RegisterEvent(XUIEventDefine.GAME_CHANGE_GOLD, OnChangeGold);
        RegisterEvent(XUIEventDefine.GAME_WARN_TIP, OnWarnTip);
        RegisterEvent(XUIEventDefine.GAME_BOMB, OnSplashScreen);
        RegisterEvent(XUIEventDefine.GAME_BOSS_WARN_TIP, OnGameBossWarnTip);
    }

    public override void OnDismiss()
    {
        if (bannerModel != null) XResourceLoaderMgr.Release(bannerModel, true, false);
        bannerModel = null;
        xInputSystem?.Cancel();
        xContent = null;
        xInputSystem = null;
    }

    /// <summary>The set-up of every show.</summary>
    public void Init(object[] args)
    {
        currentCoin = 0;
        // The view outlives battles: a new battle's first level-up must sound again.
        lastLv = 0;
        lasTime = double.NegativeInfinity;
        xContent = args.Length > 0 ? args[0] as XContent : null;
        xInputSystem = xContent?.XInputSystem;
        if (uiWrap.imgSplashScreen != null) uiWrap.imgSplashScreen.Color = new Color(0, 0, 0, 0);
        if (uiWrap.virtualJoystick?.Obj.Get<UiGroup>() is { } group)
            group.Alpha = XFacade.XDocuments?.XPlayDoc?.data?.settingInfo?.showJoystick ?? true ? 1 : 0;
        var lv = xContent?.XLvSystem;
        SetExpData(lv?.heroLv ?? 0, lv?.exp ?? 0, lv?.expMax ?? 0);
        OnTimeTick();
        OnChangeKillMonsteNum();
    }

    /// <summary>The experience share as the bar shows it: 0 to 1 (and above at the last level); 0 when no experience is needed.</summary>
    public static float ExpRatio(int exp, int expMax) => expMax > 0 ? (float)exp / expMax : 0;

    /// <summary>The experience label: the floored percentage.</summary>
    public static string ExpPercent(int exp, int expMax) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", (int)MathF.Floor(ExpRatio(exp, expMax) * 100));

    /// <summary>The level label (the shown level is the internal one plus one) and the experience bar.</summary>
    public void SetExpData(int lv, int exp, int expMax)
    {
        if (!HasWrap) return;
        if (uiWrap.txtLvLabel != null) uiWrap.txtLvLabel.Text = (lv + 1).ToString(CultureInfo.InvariantCulture);
        if (uiWrap.sliderLv is { } slider)
        {
            Tweens.KillOf(slider);
            UiTweens.SliderTo(slider, ExpRatio(exp, expMax), ExpTweenSeconds);
        }
        if (uiWrap.txtPosLabel != null) uiWrap.txtPosLabel.Text = ExpPercent(exp, expMax);
    }

    /// <summary>The battle clock; re-arms itself on the view's (scaled) timers, so it stands still while paused.</summary>
    public void OnTimeTick()
    {
        if (!HasWrap) return;
        if (uiWrap.txtTime != null) uiWrap.txtTime.Text = DateTimeEx.SecondToMinute(xContent?.XSpawnSystem?.elapsedTime ?? 0);
        SetTimer(TimeTick, OnTimeTick);
    }

    /// <summary>The kill count, polled.</summary>
    public void OnChangeKillMonsteNum()
    {
        if (!HasWrap) return;
        if (uiWrap.txtMonsteLabel != null)
            uiWrap.txtMonsteLabel.Text = (xContent?.XEntitySystem?.KillCount ?? 0).ToString(CultureInfo.InvariantCulture);
        SetTimer(KillTick, OnChangeKillMonsteNum);
    }

    public bool OnChangeGold(XUIEventArgs e)
    {
        int total = xContent?.XDropSystem?.TotalCoin ?? 0;
        if (!HasWrap || currentCoin == total) return true;
        currentCoin = total;
        if (uiWrap.txtCoinLabel is { } label)
        {
            Tweens.KillOf(label);
            label.RichText = false;
            UiTweens.Text(label, total.ToString(CultureInfo.InvariantCulture), CoinTweenSeconds, scrambleDigits: true);
        }
        return true;
    }

    public bool OnChangeLv(XUIEventArgs e)
    {
        var lv = xContent?.XLvSystem;
        if (lv == null) return true;
        SetExpData(lv.heroLv, lv.exp, lv.expMax);
        double now = RealTime();
        if (lv.heroLv > 0 && lv.heroLv != lastLv && now - lasTime > LevelSoundGap)
        {
            BattleFlow.PlaySound(R.Audio.fight_levelup);
            lastLv = lv.heroLv;
            lasTime = now;
        }
        return true;
    }

    /// <summary>The wave warning of a spawn row: its text, the warning sound and the banner's state by the row's type.</summary>
    public bool OnWarnTip(XUIEventArgs e)
    {
        if (e is not XCommIntEvent ev || !HasWrap) return true;
        var row = XFacade.XDocuments?.MonsterSpawnTsv?[ev.value];
        if (row == null) return true;
        var banner = uiWrap.tagWarning;
        banner?.Obj.SetActive(false);
        banner?.Obj.SetActive(true);
        if (uiWrap.txtWarnLabel != null) uiWrap.txtWarnLabel.Text = XI18nMgr.Instance[row.TipMsgId];
        BattleFlow.PlaySound(R.Audio.Warning);
        banner?.Play(WarningState(row.Type));
        return true;
    }

    /// <summary>The warning banner's state for a spawn row's type: a boss wave (type 3) has its own.</summary>
    public static string WarningState(int rowType) => rowType == 3 ? XBannerAnimator.BossWarning : XBannerAnimator.Warning;

    /// <summary>The boss banner: name and model of the boss's monster row, then the banner restarts.</summary>
    public bool OnGameBossWarnTip(XUIEventArgs e)
    {
        if (!HasWrap) return true;
        int id = e is XCommIntEvent ev ? ev.value : 0;
        var row = XFacade.XDocuments?.MonsterTsv?[id];
        if (row != null)
        {
            if (uiWrap.txtBossNameTip != null) uiWrap.txtBossNameTip.Text = XI18nMgr.Instance[row.NameID];
            // The banner's portrait: the boss's first idle frame (a boss with a model of its own shows that instead).
            if (uiWrap.tagMonster?.FindByName<UiImage>(BossImageName) is { } portrait
                && XFacade.XAtlasManager?.GetSprite(R.Atlas.CombatEntity, row.SpName + "-idle_01", true) is { } frame)
            {
                portrait.Sprite = frame;
                portrait.Obj.SetActive(string.IsNullOrEmpty(row.Prefab));
            }
            if (!string.IsNullOrEmpty(row.Prefab))
            {
                var model = XResourceLoaderMgr.SpawnModel("UI/" + row.Prefab, null, false);
                if (model != null)
                {
                    if (bannerModel != null) XResourceLoaderMgr.Release(bannerModel, true, false);
                    bannerModel = model;
                    if (uiWrap.tagMonster != null) model.Xform.SetParent(uiWrap.tagMonster.Xform, false);
                    model.LocalIdentity();
                }
            }
        }
        uiWrap.tagBosschuxian?.Obj.SetActive(false);
        uiWrap.tagBosschuxian?.Obj.SetActive(true);
        return true;
    }

    /// <summary>The white flash of a bomb: clear, white, clear again after 0.4 s.</summary>
    public bool OnSplashScreen(XUIEventArgs e)
    {
        if (!HasWrap || uiWrap.imgSplashScreen is not { } img) return true;
        Tweens.KillOf(img);
        img.Color = new Color(1, 1, 1, 0);
        UiTweens.Fade(img, 1, 0.2f).Loop(2, LoopMode.Yoyo);
        return true;
    }

    public void OnBossShow()
    {
        if (!HasWrap) return;
        uiWrap.tagTimeLayout?.SetActive(false);
        uiWrap.tagBossLayout?.SetActive(true);
    }

    public void OnBossLeave()
    {
        if (!HasWrap) return;
        uiWrap.tagTimeLayout?.SetActive(true);
        uiWrap.tagBossLayout?.SetActive(false);
    }

    /// <summary>
    /// The stick starts only while the battle runs: a tap made while a pop-up pauses it (picking a card,
    /// a pop-up's button) must not steer the hero. The first-battle guide pauses the battle for the very
    /// touch that should move the hero, so its first touch starts the stick as well.
    /// </summary>
    public bool CanStartStick() =>
        xContent == null || xContent.IsEnable
        || BattleGuideView.HasInstance && BattleGuideView.Instance.isNext && BattleGuideView.Instance.IsVisible();

    public void OnPointerDownListener() => xInputSystem?.Submit();

    public void OnPointerUpListener() => xInputSystem?.Cancel();

    public void OnDirectionChangeListener(Vector3 dir)
    {
        if (xInputSystem != null) xInputSystem.Direction = dir;
    }

    public void OnClickBtnPause() => BattlePauseView.Instance.Show();
}
