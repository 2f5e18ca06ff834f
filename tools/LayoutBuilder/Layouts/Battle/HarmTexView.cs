namespace LayoutBuilder.Layouts.Battle;

/// <summary>One floating damage number: its text first, then the three critical badges beside it.</summary>
sealed class HarmTexView : ILayout
{
    public string Path => R.Widget.HarmTexView;

    public UiNode Build() =>
        new UiNode("HarmTexView").Center(0, 0, 320, 90)
            .Add(
                Ui.Text("txtHarm", "", 54, bold: true).Stretch(),
                Ui.Image("Crit", Ui.Sprite("Battle", "crit")).Center(-96, 4, 64, 64),
                Ui.Image("KillCrit", Ui.Sprite("Battle", "killcrit")).Center(-96, 4, 64, 64),
                Ui.Image("DeathlCrit", Ui.Sprite("Battle", "deathcrit")).Center(0, 4, 80, 80));
}
