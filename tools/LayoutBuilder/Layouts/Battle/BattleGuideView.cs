namespace LayoutBuilder.Layouts.Battle;

/// <summary>
/// The first-battle guide: a pointer with a hint over the stick and the touch area there (both moved
/// onto the stick by the view), and the bubble that then follows the hero.
/// </summary>
sealed class BattleGuideView : ILayout
{
    public string Path => R.Layout.BattleGuideView;

    public UiNode Build()
    {
        var pointer = new UiNode(nameof(UIBattleGuideWrap.tag1)).Center(0, -540, 10, 10).Add(
            Ui.Image("Ring", BattleUi.B("joystick_bg"), keepAspect: true, color: "#FFFFFFA0").Center(0, 0, 360, 360),
            Ui.Image("Arrow", Ui.Comm("arrow_down"), keepAspect: true).Center(0, 250, 110, 110),
            Ui.Image("Plate", Ui.Comm("tips_bg"), "Sliced").Center(0, 390, 760, 120)
                .Add(Ui.Label("Text", 91210014, "Touch and drag to move", 46, bold: true).Stretch(20, 0, 20, 0)));
        var touch = new UiNode(nameof(UIBattleGuideWrap.btnNext)).Center(0, -540, 360, 360)
            .Comp<UiImage>(new { Sprite = Ui.Comm("white"), Color = "#FFFFFF00", HitTarget = true });
        var bubble = new UiNode(nameof(UIBattleGuideWrap.tagBubble)).Center(0, 0, 10, 10).Inactive().Add(
            Ui.Image("Plate", Ui.Comm("tips_bg"), "Sliced").Center(0, 230, 720, 120)
                .Add(Ui.Label("Text", 91210015, "Your skills fire on their own!", 40, wrap: true).Stretch(24, 0, 24, 0)));
        return Ui.View<UIBattleGuideWrap>(nameof(XFramework.BattleGuideView), anim: "None", isPlayAudio: false).Add(pointer, touch, bubble);
    }
}
