namespace LayoutBuilder.Layouts.Rewards;

/// <summary>
/// The currency flight: an input-free overlay with the icon holder in the middle and the four
/// targets along the top (the view moves them onto the lobby's counters).
/// </summary>
sealed class RewardsAnimationView : ILayout
{
    public string Path => R.Layout.RewardsAnimationView;

    public UiNode Build()
    {
        static UiNode Target(string name, float x) => new UiNode(name).At(0.5f, 1, x, -70, 64, 64);
        return Ui.View<UIRewardsAnimationWrap>(nameof(XFramework.RewardsAnimationView), layer: "TIP", anim: "None", isPlayAudio: false)
            .Add(
                Target(nameof(UIRewardsAnimationWrap.vit), -150), Target(nameof(UIRewardsAnimationWrap.coin), 130), Target(nameof(UIRewardsAnimationWrap.diamond), 400), Target(nameof(UIRewardsAnimationWrap.exp), -460),
                new UiNode(nameof(UIRewardsAnimationWrap.bag)).At(0.5f, 0, 0, 100, 64, 64),
                new UiNode(nameof(UIRewardsAnimationWrap.items)).Center(0, 0, 10, 10));
    }
}
