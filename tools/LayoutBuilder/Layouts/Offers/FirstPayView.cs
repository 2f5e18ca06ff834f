/*
 * Builds the first-purchase pop-up by adding rays, icon, description, gift slots and a submit
 * button to the frame from OfferUi. That frame already contains its banner, so the rays follow the
 * banner in child order and precede the icon.
 */
namespace LayoutBuilder.Layouts.Offers;

/// <summary>The first-purchase gift: rays behind the banner, the gift's items and the claim (or go-to-shop) button.</summary>
sealed class FirstPayView : ILayout
{
    public string Path => R.Layout.FirstPayView;

    public UiNode Build()
    {
        var frame = OfferUi.Frame(940, 1120, "txtTitle", 90704001, "First Purchase Gift", "FirstPay", "firstpay_banner");
        var rays = Ui.Image("Rays", Ui.Sprite("FirstPay", "firstpay_rays"), keepAspect: true).At(0.5f, 1, 0, 60, 520, 520, 0.5f, 1);
        frame.Add(
            rays,
            Ui.Image("Icon", Ui.Sprite("FirstPay", "icon_firstpay"), keepAspect: true).At(0.5f, 1, 0, -130, 220, 220, 0.5f, 1),
            Ui.LText("txtDes", 90704002, "Your first purchase brings all of this!", 36, "#FFE27AFF", wrap: true).At(0.5f, 1, 0, -400, 840, 90, 0.5f, 1),
            Ui.Panel("Gifts", "panel_dark", hit: false).Center(0, -100, 840, 300));
        // Uses the same y as the "Gifts" panel, so move both together. Slots of 200 with gaps of
        // 60 take 720 of the panel's 840.
        frame.Add(OfferUi.Slots(-100));
        var submit = Ui.ColorButton(nameof(UIFirstPayWrap.btnSubmit), "yellow").At(0.5f, 0, 0, 140, 460, 150, 0.5f, 0.5f)
            .Add(Ui.Text(nameof(UIFirstPayWrap.txtSubmit), "Go to shop", 50, "#5A3210FF", bold: true, outline: false).Stretch(10, 8, 10, 8));
        frame.Add(submit);
        return Ui.View<UIFirstPayWrap>(nameof(XFramework.FirstPayView)).Add(OfferUi.Back(), frame);
    }
}
