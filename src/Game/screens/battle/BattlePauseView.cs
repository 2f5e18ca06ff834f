using System.Globalization;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The pause pop-up of a battle: stops the battle and shows its time, coins and kills, the hero's
/// skills with their levels and damage shares, and the sound switch. Home asks whether to leave the
/// battle; back closes it, which continues the battle.
/// </summary>
public class BattlePauseView : SingletonView<BattlePauseView, UIBattlePauseWrap>, IBackKeyHandler
{
    public const int OpenEvent = 1055, SoundEvent = 1056, BackEvent = 1057, HomeEvent = 1058, BackEvent2 = 1059, HomeEvent2 = 1060;

    public override string FileName => R.Layout.BattlePauseView;

    public override void OnCreate(object[] args)
    {
        BattleFlow.Pause();
        BattleFlow.Statistics?.Event(OpenEvent, null);
        Init(args);
        uiWrap.btnHome?.Clicked.AddListener(OnClickBtnHome);
        uiWrap.btnBack?.Clicked.AddListener(OnClickBtnBack);
    }

    public override void OnDismiss() => BattleFlow.Continue();

    void Init(object[] args)
    {
        var world = Facade.XContent;
        var c = CultureInfo.InvariantCulture;
        if (uiWrap.txtTimeLabel != null) uiWrap.txtTimeLabel.Text = DateTimeEx.SecondToMinute(world?.XSpawnSystem?.elapsedTime ?? 0);
        if (uiWrap.txtGoldLabel != null) uiWrap.txtGoldLabel.Text = (world?.XDropSystem?.TotalCoin ?? 0).ToString(c);
        if (uiWrap.txtMonsteLabel != null) uiWrap.txtMonsteLabel.Text = (world?.XEntitySystem?.KillCount ?? 0).ToString(c);
        SkillItem.FillRows(uiWrap.Obj, world);
        if (uiWrap.toggleMusic is { } toggle)
        {
            // The switch shows the setting first; only then does a change count.
            toggle.SetIsOnWithoutNotify(XFacade.XMusicMgr?.IsOpenMusic ?? true);
            toggle.Changed.AddListener(OnMusicChanged);
        }
    }

    /// <summary>The sound switch: music and effects together, in the sound manager and the player's settings.</summary>
    public void OnMusicChanged(bool arg)
    {
        if (XFacade.XMusicMgr is { } music)
        {
            music.IsOpenMusic = arg;
            music.IsOpenSound = arg;
        }
        if (XFacade.XDocuments?.XPlayDoc?.data?.settingInfo is { } settings)
        {
            settings.music = arg;
            settings.sound = arg;
        }
        BattleFlow.Statistics?.Event(SoundEvent, null);
    }

    public void OnClickBtnHome()
    {
        BattleFlow.Statistics?.Event(HomeEvent, null);
        BattleFlow.Statistics?.Event(HomeEvent2, null);
        BattleBackView.Instance.Show();
    }

    /// <summary>The back key resumes the battle, as the back button does.</summary>
    public bool OnBackKey()
    {
        OnClickBtnBack();
        return true;
    }

    public void OnClickBtnBack()
    {
        BattleFlow.Statistics?.Event(BackEvent, null);
        BattleFlow.Statistics?.Event(BackEvent2, null);
        Dismiss(false);
    }
}
