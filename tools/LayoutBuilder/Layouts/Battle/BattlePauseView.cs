/*
 * Lays out the pause pop-up, taking its counters and skill grids from BattleUi and adding the
 * sound switch and two buttons. Everything is placed at fixed offsets from the panel's edges, so a
 * change in one block's height means moving the blocks below it by hand.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>The pause pop-up: run time, coins and kills, the skill grids with damage shares, the sound switch, home and resume.</summary>
sealed class BattlePauseView : ILayout
{
    public string Path => R.Layout.BattlePauseView;

    public UiNode Build()
    {
        // Counters are 220 wide and 260 apart, which leaves 40 between them.
        var stats = new UiNode("Stats").Top(130, 130).Add(
            BattleUi.Stat("Time", BattleUi.B("icon_clock"), nameof(UIBattlePauseWrap.txtTimeLabel), "00:00").At(0.5f, 0.5f, -260, 0, 220, 130),
            BattleUi.Stat("Gold", Ui.Sprite("Item", "drop_coin"), nameof(UIBattlePauseWrap.txtGoldLabel), "0").At(0.5f, 0.5f, 0, 0, 220, 130),
            BattleUi.Stat("Kills", BattleUi.B("icon_skull"), nameof(UIBattlePauseWrap.txtMonsteLabel), "0").At(0.5f, 0.5f, 260, 0, 220, 130));
        // The 776 by 502 repeats what SkillGrid works out for six cells: 2 * 380 + 16 wide and 64
        // + 3 * 146 high. With another cell count, change it too. The grids run from 290 to 792
        // and from 800 to 1302 below the top, leaving 298 of the 1600 for the sound row and the
        // buttons.
        var panel = Ui.Panel("Panel").Center(0, 0, 900, 1600).Add(
            Ui.TitleBar("TitleBar", "").At(0.5f, 1, 0, 50, 720, 120, 0.5f, 1)
                .Add(Ui.Label("Label", 91210002, "Paused", 56, bold: true).Stretch(20, 10, 20, 20)),
            stats,
            BattleUi.SkillGrid("WeaponLayout", 91210003, "Weapons", 6, true).At(0.5f, 1, 0, -290, 776, 502, 0.5f, 1),
            BattleUi.SkillGrid("SuppliesLayout", 91210004, "Skills", 6, true).At(0.5f, 1, 0, -800, 776, 502, 0.5f, 1),
            new UiNode("Sound").At(0.5f, 0, 0, 222, 400, 80, 0.5f, 0.5f).Add(
                Ui.Label("Label", 91210005, "Sound", 42, align: "MiddleRight").At(0, 0.5f, 0, 0, 230, 80, 0, 0.5f),
                Ui.Toggle(nameof(UIBattlePauseWrap.toggleMusic)).At(1, 0.5f, -40, 0, 80, 80, 1, 0.5f)),
            Ui.ColorButton(nameof(UIBattlePauseWrap.btnHome), "red").At(0.5f, 0, -200, 90, 340, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210006, "Leave", 46).Stretch(10, 6, 10, 6)),
            Ui.ColorButton(nameof(UIBattlePauseWrap.btnBack), "green").At(0.5f, 0, 200, 90, 340, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210007, "Resume", 46).Stretch(10, 6, 10, 6)));
        return Ui.View<UIBattlePauseWrap>(nameof(XFramework.BattlePauseView), showMask: true).Add(Ui.Dim(), panel);
    }
}
