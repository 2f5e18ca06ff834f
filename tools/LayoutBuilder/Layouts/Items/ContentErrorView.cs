namespace LayoutBuilder.Layouts.Items;

/// <summary>The start's error screen: a dark panel naming the damaged files, how to restore them, and a quit button.</summary>
sealed class ContentErrorView : ILayout
{
    public string Path => R.Layout.ContentErrorView;

    public UiNode Build() =>
        Ui.View<UIContentErrorWrap>(nameof(XFramework.ContentErrorView), layer: "TIP", anim: "None", dontDestroy: true, isPlayAudio: false).Add(
            Ui.Dim("Mask", "#101028F0"),
            Ui.Panel("Panel", "panel_dark").Center(0, 0, 960, 1100).Add(
                Ui.Text(nameof(UIContentErrorWrap.txtTitle), "", 52, bold: true, wrap: true).Top(140, 50, 40),
                Ui.Text(nameof(UIContentErrorWrap.txtFiles), "", 38, "#FFD27AFF", wrap: true).Stretch(60, 420, 60, 220),
                Ui.Text(nameof(UIContentErrorWrap.txtHelp), "", 34, "#DDE6FFFF", wrap: true).Bottom(200, 200, 60),
                Ui.ColorButton(nameof(UIContentErrorWrap.btnQuit), "red", "Quit", 48).Localize("Text", 91210011).At(0.5f, 0, 0, 60, 360, 120, 0.5f, 0)));
}
