namespace LayoutBuilder.Layouts.NoviceGuide;

/// <summary>The guide overlay: the dark mask with its hole, the pointer (a glow and a bobbing arrow) and the skip button.</summary>
sealed class NoviceGuideView : ILayout
{
    public string Path => R.Layout.NoviceGuideView;

    public UiNode Build()
    {
        // Bottom right, just above the lobby's bottom bar; the pointer moves it to another corner when the guided control
        // or the arrow stands there.
        var skip = Ui.ColorButton(nameof(UINoviceGuideWrap.btnSkip), "grey", "Skip", 36).At(1, 0, -30, 186, 200, 76, 1, 0);
        skip.Find("Text")!.Localized(91300036);
        return Ui.View<UINoviceGuideWrap>(nameof(XFramework.NoviceGuideView), layer: "POP", anim: "None", isPlayAudio: false).Add(
            new UiNode(nameof(UINoviceGuideWrap.mask)).Stretch().Comp<HollowOutMask>(new { Color = "#000000B4", HitTarget = true }),
            new UiNode(nameof(UINoviceGuideWrap.guide)).Center(0, 0, 10, 10).Add(
                Ui.Image("Glow", Ui.Comm("glow"), color: "#FFE36B90", keepAspect: true).Center(0, 0, 260, 260),
                // The arrow turns on "Aim" to point at the control from the side the pointer takes; "Hand" bobs along it.
                new UiNode("Aim").Center(0, 150, 110, 110).Add(Ui.Image("Hand", Ui.Comm("arrow_down"), keepAspect: true).Center(0, 0, 110, 110)),
                Ui.LText("Tip", 91300035, "Tap here", 36, "#FFE36BFF", bold: true).Center(0, 240, 400, 50)),
            skip);
    }
}
