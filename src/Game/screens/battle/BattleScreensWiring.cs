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
        XBattleScreens.ShowBuffTip = ids => BattleBuffTipView.Instance.Show(ids);
        XBattleScreens.BossShow = () => { if (BattleView.HasInstance) BattleView.Instance.OnBossShow(); };
        XBattleScreens.BossLeave = () => { if (BattleView.HasInstance) BattleView.Instance.OnBossLeave(); };
        XBattleScreens.SetBossName = name => { if (Hud?.txtBossNameLabel is { } label) label.Text = name; };
        XBattleScreens.SetBossHealth = share => { if (Hud?.sliderBoss is { } bar) bar.Value = share; };
        XBattleScreens.TipLayout = () => Hud?.tagTipLayout?.Xform;
    }

    /// <summary>The shown battle view's widgets, or null.</summary>
    static UIBattleWrap? Hud => BattleView.HasInstance && BattleView.Instance.HasWrap ? BattleView.Instance.uiWrap : null;
}
