namespace Game.Battle.World;

/// <summary>
/// The battle screens the battle world opens. The screens plug their views in here; until they do,
/// each call only logs what it would show, so a battle can still run and settle.
/// </summary>
public static class XBattleScreens
{
    /// <summary>The battle view, shown with the battle world once the battle is built.</summary>
    public static Action<XContent>? ShowBattleView;
    public static Action? DismissBattleView;
    /// <summary>Opens the pause view (the back key in a battle).</summary>
    public static Action? ShowPause;
    /// <summary>The first-run battle guide.</summary>
    public static Action? ShowBattleGuide;
    /// <summary>The revive view: reviveType, coinReviveCount and the answer (isRevive, ratio, kind, count).</summary>
    public static Action<int, int, Action<bool, float, int, int>>? ShowRevive;
    /// <summary>Chapter win: chapter id, rewards (item id to count), kills.</summary>
    public static Action<int, Dictionary<int, int>, int>? ShowMainVictory;
    /// <summary>Chapter loss: chapter id, rewards, best time, this run's time, kills.</summary>
    public static Action<int, Dictionary<int, int>, float, float, int>? ShowMainDefeat;
    /// <summary>Trial win: chapter id, kills.</summary>
    public static Action<int, int>? ShowTrialVictory;
    /// <summary>Trial loss: chapter id, time, kills.</summary>
    public static Action<int, float, int>? ShowTrialDefeat;

    /// <summary>The level-up skill choice with its offer (skill rows).</summary>
    public static Action<List<XTsv.SkillTable>>? ShowSelectSkill;
    /// <summary>The coin-box wheel (box id, coins per coin unit) and the lucky-chest wheel (chest id).</summary>
    public static Action<int, float>? ShowCoinBoxWheel;
    public static Action<int>? ShowLuckyChestWheel;
    /// <summary>The map buffs of a trial (map-buff ids), shown as it starts.</summary>
    public static Action<int[]>? ShowBuffTip;
    /// <summary>The battle view's top area: a boss arrived (boss bar shown) or the last one is gone (clock shown).</summary>
    public static Action? BossShow, BossLeave;
    /// <summary>The boss bar: the boss's name and its health share (0 to 1).</summary>
    public static Action<string>? SetBossName;
    public static Action<float>? SetBossHealth;
    /// <summary>The battle view's layer for the off-screen box indicators; null without a battle view.</summary>
    public static Func<Platform.Xform?>? TipLayout;

    /// <summary>The lobby stage a finished or quit battle returns to (with the loading view); the app flow sets it.</summary>
    public static Func<XFramework.XStage>? NewLobbyStage;

    public static void Reset()
    {
        ShowBattleView = null; DismissBattleView = null; ShowBattleGuide = null; ShowRevive = null;
        ShowMainVictory = null; ShowMainDefeat = null; ShowTrialVictory = null; ShowTrialDefeat = null;
        ShowBuffTip = null; ShowSelectSkill = null; ShowCoinBoxWheel = null; ShowLuckyChestWheel = null; BossShow = null; BossLeave = null; SetBossName = null; SetBossHealth = null; TipLayout = null;
        NewLobbyStage = null;
        ShowPause = null;
    }
}
