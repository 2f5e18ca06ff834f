/*
 * Builds a pop-up with a wrapped question and two buttons side by side, its dimmer added before
 * the panel so that it lies behind.
 */
namespace LayoutBuilder.Layouts.Items;

/// <summary>A yes/no question on a panel over a dimmed screen.</summary>
sealed class ConfirmView : ILayout
{
    public string Path => R.Layout.ConfirmView;

    /// <summary>
    /// Each button's text node gets its own name, and Localize must be given that same name to
    /// reach it. The buttons are 320 wide at -200 and 200, leaving 80 between them.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UIConfirmWrap>(nameof(XFramework.ConfirmView), layer: "POP", showMask: false).Add(
            Ui.Dim(),
            Ui.Panel("Panel").Center(0, 0, 860, 520).Add(
                Ui.Text(nameof(UIConfirmWrap.txtQuestion), "", 50, wrap: true).Top(240, 50, 50),
                Ui.ColorButton(nameof(UIConfirmWrap.btnNo), "grey", "No", 46, nameof(UIConfirmWrap.txtNo)).Localize(nameof(UIConfirmWrap.txtNo), XFramework.ConfirmView.NoText).At(0.5f, 0, -200, 70, 320, 120, 0.5f, 0),
                Ui.ColorButton(nameof(UIConfirmWrap.btnYes), "red", "Yes", 46, nameof(UIConfirmWrap.txtYes)).Localize(nameof(UIConfirmWrap.txtYes), XFramework.ConfirmView.YesText).At(0.5f, 0, 200, 70, 320, 120, 0.5f, 0)));
}
