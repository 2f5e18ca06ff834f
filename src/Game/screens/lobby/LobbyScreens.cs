namespace XFramework;

/// <summary>
/// The views the lobby opens that live in other screen areas (rewards, stamina, level-up, the
/// feature views of the main page), by their class name. An area plugs its view in with
/// <see cref="Register"/>; until then opening it logs the gap and, for a pop-up of the lobby's
/// queue, fires <see cref="XUIEventDefine.PLAY_ACTION"/> so that the queue goes on.
/// </summary>
public static class LobbyScreens
{
    public const string RewardsView = "RewardsView";
    public const string LvUpView = "LvUpView";
    public const string StaminaView = "StaminaView";
    public const string DailyView = "DailyView";
    public const string DailyEventView = "DailyEventView";
    public const string TaskView = "TaskView";
    public const string NoviceDailyView = "NoviceDailyView";
    public const string NoviceChallengeView = "NoviceChallengeView";
    public const string MonthCardView = "MonthCardView";
    public const string FundView = "FundView";
    public const string PiggyBankView = "PiggyBankView";
    public const string AssistPayView = "AssistPayView";
    public const string FirstPayView = "FirstPayView";
    public const string PatrolView = "PatrolView";
    public const string ChapterRewardView = "ChapterRewardView";
    public const string NotEnoughView = "NotEnoughView";
    public const string DailyGoodsView = "DailyGoodsView";
    public const string DailyEquipView = "DailyEquipView";

    static readonly Dictionary<string, Action<object[]>> s_views = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<bool>> s_visible = new(StringComparer.Ordinal);

    /// <summary>A new host starts with no view plugged in.</summary>
    internal static void Clear()
    {
        s_views.Clear();
        s_visible.Clear();
    }

    /// <summary>The views of other areas that exist today.</summary>
    internal static void RegisterDefaults()
    {
        Register(RewardsView, args => XFramework.RewardsView.Instance.Show(args), () => XFramework.RewardsView.HasInstance && XFramework.RewardsView.Instance.IsVisible());
        Register(LvUpView, args => XFramework.LvUpView.Instance.Show(args), () => XFramework.LvUpView.HasInstance && XFramework.LvUpView.Instance.IsVisible());
        Register(DailyView, args => XFramework.DailyView.Instance.Show(args), () => XFramework.DailyView.HasInstance && XFramework.DailyView.Instance.IsVisible());
        Register(DailyEventView, args => XFramework.DailyEventView.Instance.Show(args), () => XFramework.DailyEventView.HasInstance && XFramework.DailyEventView.Instance.IsVisible());
        Register(TaskView, args => XFramework.TaskView.Instance.Show(args), () => XFramework.TaskView.HasInstance && XFramework.TaskView.Instance.IsVisible());
        Register(NoviceChallengeView, args => XFramework.NoviceChallengeView.Instance.Show(args), () => XFramework.NoviceChallengeView.HasInstance && XFramework.NoviceChallengeView.Instance.IsVisible());
        Register(NoviceDailyView, args => XFramework.NoviceDailyView.Instance.Show(args), () => XFramework.NoviceDailyView.HasInstance && XFramework.NoviceDailyView.Instance.IsVisible());
        Register(DailyGoodsView, args => XFramework.DailyGoodsView.Instance.Show(args), () => XFramework.DailyGoodsView.HasInstance && XFramework.DailyGoodsView.Instance.IsVisible());
        Register(DailyEquipView, args => XFramework.DailyEquipView.Instance.Show(args), () => XFramework.DailyEquipView.HasInstance && XFramework.DailyEquipView.Instance.IsVisible());
        OfferScreens.Connect();
        Register(PatrolView, args => XFramework.PatrolView.Instance.Show(args), () => XFramework.PatrolView.HasInstance && XFramework.PatrolView.Instance.IsVisible());
        Register(ChapterRewardView, args => XFramework.ChapterRewardView.Instance.Show(args), () => XFramework.ChapterRewardView.HasInstance && XFramework.ChapterRewardView.Instance.IsVisible());
        Register(MonthCardView, args => XFramework.MonthCardView.Instance.Show(args), () => XFramework.MonthCardView.HasInstance && XFramework.MonthCardView.Instance.IsVisible());
        Register(StaminaView, args => XFramework.StaminaView.Instance.Show(args), () => XFramework.StaminaView.HasInstance && XFramework.StaminaView.Instance.IsVisible());
        Register(nameof(XFramework.NotEnoughView), args => XFramework.NotEnoughView.Instance.Show(args), () => XFramework.NotEnoughView.HasInstance && XFramework.NotEnoughView.Instance.IsVisible());
        Register(nameof(XFramework.NotEnoughTipsView), args => XFramework.NotEnoughTipsView.Instance.Show(args), () => XFramework.NotEnoughTipsView.HasInstance && XFramework.NotEnoughTipsView.Instance.IsVisible());
    }

    /// <summary>Plugs in a view: how it is shown and, optionally, whether it is up.</summary>
    public static void Register(string name, Action<object[]> show, Func<bool>? isVisible = null)
    {
        s_views[name] = show;
        if (isVisible != null) s_visible[name] = isVisible;
    }

    public static bool Has(string name) => s_views.ContainsKey(name);

    public static bool IsVisible(string name) => s_visible.TryGetValue(name, out var f) && f();

    /// <summary>Shows a view; false (and a log line) when no area has plugged it in.</summary>
    public static bool Show(string name, params object[] args)
    {
        if (s_views.TryGetValue(name, out var show))
        {
            show(args);
            return true;
        }
        XDebug.LogWarning("LobbyScreens: no view '", name, "' is plugged in yet");
        return false;
    }

    /// <summary>Shows a pop-up of the lobby's queue; when it is missing the queue moves on as if it had been closed.</summary>
    public static void ShowQueued(string name, params object[] args)
    {
        if (!Show(name, args)) XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PLAY_ACTION);
    }
}
