/*
 * Builds the node trees of two notice pop-ups, each as one expression whose nested Add calls fix
 * the parent and child order. Nodes named with nameof of a wrap class member follow that member
 * when it is renamed, while literals such as "Rays" do not. In both trees the dim layer is added
 * first and doubles as a button with no transition, so the notice's own pieces come after it.
 */
namespace LayoutBuilder.Layouts.NewUnlock;

/// <summary>The unlock notice: turning rays behind the big icon, the title strip, the description and the close hint.</summary>
sealed class NewUnlockView : ILayout
{
    public string Path => R.Layout.NewUnlockView;

    /// <summary>
    /// The rays and both icons share the centre (0, 240), so they overlap: rays 900 square, then a
    /// 400 square icon, then a 480 by 300 one. All three are built active.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UINewUnlockWrap>(nameof(XFramework.NewUnlockView), layer: "POP", anim: "None").Add(
            Ui.Dim(nameof(UINewUnlockWrap.btnMask), "#000000C8").Comp<UiButton>(new { Transition = "None" }),
            Ui.Image(nameof(UINewUnlockWrap.unlockAnim), Ui.Comm("rays"), color: "#FFE36B80", keepAspect: true).Center(0, 240, 900, 900),
            Ui.Image(nameof(UINewUnlockWrap.imgIconA), Ui.Sprite("Lobby", "icon_shop_big"), keepAspect: true).Center(0, 240, 400, 400),
            Ui.Image(nameof(UINewUnlockWrap.imgIcon), Ui.Sprite("SelectLevel", "1_1"), keepAspect: true).Center(0, 240, 480, 300),
            Ui.Image(nameof(UINewUnlockWrap.transTitleBot), Ui.Comm("title_bar"), "Sliced").Center(0, -110, 760, 130)
                .Add(Ui.Text(nameof(UINewUnlockWrap.txtTitle), "", 52, bold: true).Stretch(20, 14, 20, 16)),
            Ui.Text(nameof(UINewUnlockWrap.txtHint), "", 38, "#DCE6FFFF", wrap: true).Center(0, -270, 860, 140),
            Ui.TapHint(nameof(UINewUnlockWrap.closeHint), 91300037, "Tap anywhere to close", textName: nameof(UINewUnlockWrap.txtClose)).Center(0, -370, 620, 76));
}

/// <summary>The S-grade draw notice: the offer's icon, its seven days and the way to the shop.</summary>
sealed class SNulockView : ILayout
{
    public string Path => R.Layout.SNulockView;

    public UiNode Build()
    {
        // Made ahead of the tree because its label has to be looked up and given its text id. The
        // lookup relies on ColorButton naming that label "Text".
        var look = Ui.ColorButton(nameof(UISNulockWrap.btnLook), "yellow", "Take a look", 44).At(0.5f, 0, 0, 60, 420, 130, 0.5f, 0);
        look.Find("Text")!.Localized(91300039);
        return Ui.View<UISNulockWrap>(nameof(XFramework.SNulockView), layer: "POP").Add(
            Ui.Dim(nameof(UISNulockWrap.btnMask), "#000000C8").Comp<UiButton>(new { Transition = "None" }),
            Ui.Panel("Panel").Center(0, 0, 820, 760).Add(
                Ui.TitleBar("TitleBar", 91300038, "S-grade draw", 620).At(0.5f, 1, 0, 50, 620, 120, 0.5f, 1),
                Ui.Image("Rays", Ui.Comm("rays"), color: "#FFE36B70", keepAspect: true).Center(0, 90, 520, 520),
                Ui.Image("Icon", Ui.Sprite("Lobby", "icon_teshu"), keepAspect: true).Center(0, 90, 260, 260),
                Ui.Text(nameof(UISNulockWrap.txtTime), "", 40, "#FFE36BFF", bold: true).Center(0, -110, 700, 60),
                look));
    }
}
