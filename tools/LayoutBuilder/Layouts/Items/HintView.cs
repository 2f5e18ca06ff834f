namespace LayoutBuilder.Layouts.Items;

/// <summary>The hint toast: one line of text on the tip plate, grown in from 0.6.</summary>
sealed class HintView : ILayout
{
    public string Path => R.Layout.HintView;

    public UiNode Build() =>
        new UiNode(nameof(XFramework.HintView)).Center(0, 0, 900, 140).Scale(0.6f, 0.6f)
            .Comp<UIHintWrap>(new { layer = "TIP", uiAnim = "None", dontDestroy = true, isPlayAudio = false })
            .Comp<UiImage>(new { Sprite = Ui.Comm("tips_bg"), Mode = "Sliced", HitTarget = false })
            .Add(Ui.Text(nameof(UIHintWrap.txtBody), "", 44, outline: false, wrap: true).Stretch(30, 0, 30, 0));
}
