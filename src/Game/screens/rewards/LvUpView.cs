using System.Globalization;

namespace XFramework;

/// <summary>
/// Announces the player's new level; tapping it away shows and grants the level-up gift through the rewards view, as
/// the server paid it for the level's report. A report the server did not answer pays nothing here: the player is told
/// the gift comes once the server has the level (the next sign-in reports it again).
/// </summary>
public class LvUpView : SingletonView<LvUpView, UILvUpWrap>
{
    public const int GiftLaterText = 95630009;

    /// <summary>The level-up gift: the diamonds and stamina the Constant sheet gives a level (the server pays the same).</summary>
    public static RewardInfo[] Gift() => new[] { new RewardInfo(RewardIds.Diamond, StaminaNumbers.LevelUpDiamonds, 0), new RewardInfo(RewardIds.Power, StaminaNumbers.LevelUp, 0) };

    /// <summary>This opening is for the first level-up (the guide goes on instead of a gift).</summary>
    public bool first;
    bool closed;

    public override string FileName => R.Layout.LvUpView;

    public override void OnCreate(object[] args)
    {
        closed = false;
        if (args.Length > 0) first = args[0] is int n && n == 1;
        var lv = XFacade.XDocuments?.XPlayDoc?.data?.lv ?? 1;
        if (uiWrap.txtLv != null) uiWrap.txtLv.Text = lv.ToString(CultureInfo.InvariantCulture);
        uiWrap.btnMask?.Clicked.AddListener(Close);
    }

    public void Close()
    {
        if (closed) return;
        closed = true;
        Dismiss(false);
        if (first) XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PLAY_ACTION);
        else _ = ShowGift();
    }

    static async Task ShowGift()
    {
        var (paid, unanswered) = await LevelGift.Take();
        if (paid.Count > 0)
        {
            RewardsView.Instance.Show(paid.Cast<object>().ToArray());
            return;
        }
        if (unanswered) HintView.Instance.Show(XI18nMgr.Instance[GiftLaterText]);
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PLAY_ACTION);
    }
}
