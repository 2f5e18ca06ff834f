/*
 * Fills the static hooks of XBattleScreens with lambdas, so the battle world can open and update
 * screens without naming their classes. Connect has to run before a hook can reach these screens;
 * running it again only repeats the assignments. Hooks that act on a battle view already there do
 * nothing, or return null, while there is none.
 */
using Game.Battle.World;

namespace XFramework;

/// <summary>Plugs the battle screens into the battle world's hooks.</summary>
public static class BattleScreensWiring
{
    public static void Connect()
    {
        XBattleScreens.ShowBattleView = world => BattleView.Instance.Show(world);
        XBattleScreens.DismissBattleView = () => { if (BattleView.HasInstance) BattleView.Instance.Dismiss(true); };
        XBattleScreens.ShowBattleGuide = () => BattleGuideView.Instance.Show();
        // Takes the path of the pause button, and only while the battle view is visible.
        XBattleScreens.ShowPause = () => { if (BattleView.HasInstance && BattleView.Instance.IsVisible()) BattleView.Instance.OnClickBtnPause(); };
        XBattleScreens.ShowBuffTip = ids => BattleBuffTipView.Instance.Show(ids);
        XBattleScreens.BossShow = () => { if (BattleView.HasInstance) BattleView.Instance.OnBossShow(); };
        XBattleScreens.BossLeave = () => { if (BattleView.HasInstance) BattleView.Instance.OnBossLeave(); };
        // Hud is looked up on each call, not once in Connect, so the hook follows the view of the
        // moment.
        XBattleScreens.SetBossName = name => { if (Hud?.txtBossNameLabel is { } label) label.Text = name; };
        XBattleScreens.SetBossHealth = share => { if (Hud?.sliderBoss is { } bar) bar.Value = share; };
        XBattleScreens.TipLayout = () => Hud?.tagTipLayout?.Xform;
        XBattleScreens.ShowSelectSkill = offers => SelectSkillView.Instance.Show(offers);
        // The wheel's Init reads the box as argument 0 and the ratio as argument 1, so the order
        // counts.
        XBattleScreens.ShowCoinBoxWheel = (box, ratio) => BattleCoinBoxView.Instance.Show(box, ratio);
        XBattleScreens.ShowLuckyChestWheel = chest => BattleLuckyChestView.Instance.Show(chest);
        XBattleScreens.ShowRevive = (type, coins, answer) =>
        {
            var view = ReviveView.Instance;
            // callBack is set only after Show succeeds; if it fails, a refusal with zeros goes out
            // at once, so the caller still gets an answer.
            if (view.Show(type, coins)) view.callBack = answer;
            else answer(false, 0, 0, 0);
        };
        XBattleScreens.ShowMainVictory = (chapter, rewards, kills) => SettlementMainVictoryView.Instance.Show(chapter, rewards, kills);
        XBattleScreens.ShowMainDefeat = (chapter, rewards, best, time, kills) => SettlementMainDefeatView.Instance.Show(chapter, rewards, best, time, kills);
        XBattleScreens.ShowTrialVictory = (chapter, kills) => SettlementVictoryView.Instance.Show(chapter, kills);
        XBattleScreens.ShowTrialDefeat = (chapter, time, kills) => SettlementDefeatView.Instance.Show(chapter, time, kills);
    }

    /// <summary>The shown battle view's widgets, or null.</summary>
    static UIBattleWrap? Hud => BattleView.HasInstance && BattleView.Instance.HasWrap ? BattleView.Instance.uiWrap : null;
}
