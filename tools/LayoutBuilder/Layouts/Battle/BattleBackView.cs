/*
 * Lays out the quit question as a panel with two buttons over a dimmed background.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>The quit confirmation: a question, quit and resume.</summary>
sealed class BattleBackView : ILayout
{
    public string Path => R.Layout.BattleBackView;

    public UiNode Build()
    {
        // Both buttons hang from the middle of the panel's lower edge. At 190 to either side and
        // 320 wide, they leave 60 between them and 60 to the panel's sides; centred 100 up and 120
        // high, they reach 160 above that edge.
        var panel = Ui.Panel("Panel").Center(0, 0, 820, 560).Add(
            Ui.Label("Question", 91210010, "Leave the battle? The rewards of this run will be lost.", 46, wrap: true).Stretch(60, 200, 60, 60),
            Ui.ColorButton(nameof(UIBattleBackWrap.btnQuit), "red").At(0.5f, 0, -190, 100, 320, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210011, "Quit", 46).Stretch(10, 6, 10, 6)),
            Ui.ColorButton(nameof(UIBattleBackWrap.btnResume), "green").At(0.5f, 0, 190, 100, 320, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210007, "Resume", 46).Stretch(10, 6, 10, 6)));
        return Ui.View<UIBattleBackWrap>(nameof(XFramework.BattleBackView), showMask: true).Add(Ui.Dim("Mask", "#00000060"), panel);
    }
}
