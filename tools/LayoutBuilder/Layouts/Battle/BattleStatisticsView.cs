/*
 * Lays out the damage statistics with the same two BattleUi skill grids as the pause pop-up, under
 * the same node names and text ids, but without counters or a sound switch.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>The damage statistics after a battle: the skill grids with their damage shares, home and back.</summary>
sealed class BattleStatisticsView : ILayout
{
    public string Path => R.Layout.BattleStatisticsView;

    public UiNode Build()
    {
        // The grids end at 640 + 502 = 1142 below the top, so 198 of the 1340 remain; the buttons
        // reach 90 + 60 = 150 up, leaving 48 free.
        var panel = Ui.Panel("Panel").Center(0, 0, 900, 1340).Add(
            Ui.TitleBar("TitleBar", "").At(0.5f, 1, 0, 50, 720, 120, 0.5f, 1)
                .Add(Ui.Label("Label", 91210008, "Damage", 56, bold: true).Stretch(20, 10, 20, 20)),
            BattleUi.SkillGrid("WeaponLayout", 91210003, "Weapons", 6, true).At(0.5f, 1, 0, -130, 776, 502, 0.5f, 1),
            BattleUi.SkillGrid("SuppliesLayout", 91210004, "Skills", 6, true).At(0.5f, 1, 0, -640, 776, 502, 0.5f, 1),
            Ui.ColorButton(nameof(UIBattleStatisticsWrap.btnHome), "red").At(0.5f, 0, -200, 90, 340, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210006, "Leave", 46).Stretch(10, 6, 10, 6)),
            Ui.ColorButton(nameof(UIBattleStatisticsWrap.btnBack), "green").At(0.5f, 0, 200, 90, 340, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210009, "Back", 46).Stretch(10, 6, 10, 6)));
        return Ui.View<UIBattleStatisticsWrap>(nameof(XFramework.BattleStatisticsView), showMask: true).Add(Ui.Dim(), panel);
    }
}
