namespace LayoutBuilder.Layouts.Rewards;

/// <summary>
/// The currency flight: an input-free overlay with the icon holder in the middle and the four
/// targets along the top (the view moves them onto the lobby's counters).
/// </summary>
sealed class RewardsAnimationView : ILayout
{
    public string Path => "Rewards/RewardsAnimationView";

    public UiNode Build()
    {
        static UiNode Target(string name, float x) => new UiNode(name).At(0.5f, 1, x, -70, 64, 64);
        return Ui.View("RewardsAnimationView", "UIRewardsAnimationWrap", layer: "TIP", anim: "None", isPlayAudio: false)
            .Add(
                Target("vit", -150), Target("coin", 130), Target("diamond", 400), Target("exp", -460),
                new UiNode("bag").At(0.5f, 0, 0, 100, 64, 64),
                new UiNode("items").Center(0, 0, 10, 10));
    }
}
