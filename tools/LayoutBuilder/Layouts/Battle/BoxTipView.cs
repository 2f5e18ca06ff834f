namespace LayoutBuilder.Layouts.Battle;

/// <summary>The border arrow of an off-screen box: the box icon with an arrow that turns round it.</summary>
sealed class BoxTipView : ILayout
{
    public string Path => R.Widget.BoxTipView;

    public UiNode Build() =>
        new UiNode("BoxTipView").Center(0, 0, 120, 120)
            .Comp<Game.Battle.Systems.BoxIndicator>(new { itemW = 70f, pTop = 260f })
            .Add(new UiNode("root").Stretch().Add(
                new UiNode("indicator").Center(0, 0, 120, 120).Add(
                    Ui.Image("arrow", Ui.Sprite("Battle", "box_arrow")).Center(0, 40, 56, 56)),
                Ui.Image("icon", Ui.Sprite("Item", "drop_coinbox"), keepAspect: true).Center(0, 0, 72, 72)));
}
