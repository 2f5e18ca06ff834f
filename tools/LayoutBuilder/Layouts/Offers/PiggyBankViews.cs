namespace LayoutBuilder.Layouts.Offers;

/// <summary>What the jar screen and the gain notice share: the stage's jar picture and its bar.</summary>
static class PiggyUi
{
    /// <summary>The jar picture: an image that switches between the stages' pictures by name.</summary>
    public static UiNode Jar(string name)
    {
        var sprites = Enumerable.Range(1, 5).Select(i => Ui.Sprite("Items", "piggy_" + i)).ToArray();
        return Ui.Image(name, Ui.Sprite("Items", "piggy_1"), keepAspect: true).Size(160, 160).Comp<XImageSpWrap>(new { sprites });
    }

    /// <summary>The fill bar with its start and full amounts under its ends and the marker with the current amount above it.</summary>
    public static UiNode[] Bar(float y, float width = 720)
    {
        var bar = Ui.Slider(nameof(UIPiggyBankWrap.slider), "bar_yellow", "bar_bg").Center(0, y, width, 44);
        var tip = Ui.Image(nameof(UIPiggyBankWrap.imgTip), Ui.Comm("arrow_down"), keepAspect: true).Center(0, 62, 56, 56)
            .Add(Ui.Text(nameof(UIPiggyBankWrap.txtCurVal), "0", 40, "#FFE36BFF", bold: true).Center(0, 52, 240, 56));
        bar.Add(tip,
            Ui.Text(nameof(UIPiggyBankWrap.txtVal1), "0", 34, align: "MiddleLeft").At(0, 0, 0, -34, 240, 44, 0, 0.5f),
            Ui.Text(nameof(UIPiggyBankWrap.txtVal2), "0", 34, align: "MiddleRight").At(1, 0, 0, -34, 240, 44, 1, 0.5f));
        return new[] { bar };
    }
}

/// <summary>The jar screen: the stage's title and jar, the value multiplier, the bar, the full badge and the countdown of a full jar.</summary>
sealed class PiggyBankView : ILayout
{
    public string Path => R.Layout.PiggyBankView;

    public UiNode Build()
    {
        var bar = Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").At(0.5f, 1, 0, 0, 700, 120, 0.5f, 0.5f)
            .Add(Ui.Text(nameof(UIPiggyBankWrap.txtTitle), "Piggy Bank", 52, bold: true).Stretch(20, 10, 20, 20));
        var frame = Ui.Panel("Frame").Center(0, 0, 940, 1180).Add(bar, Ui.IconButton(nameof(UIPiggyBankWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, -10, -10, 100, 100, 0.5f, 0.5f));
        var endTip = Ui.Image(nameof(UIPiggyBankWrap.imgEndTip), Ui.Comm("badge_ribbon"), "Sliced").At(0.5f, 0, 0, 24, 360, 90, 0.5f, 0).Inactive()
            .Add(Ui.LText("Label", 90703003, "Full", 46, bold: true).Stretch(10, 6, 10, 10));
        var stage = Ui.Panel("Stage", "panel_dark", hit: false).At(0.5f, 1, 0, -90, 860, 460, 0.5f, 1).Add(
            Ui.Image("Glow", Ui.Comm("glow"), color: "#FFD8F0A0").Center(0, 10, 440, 440),
            PiggyUi.Jar(nameof(UIPiggyBankWrap.imgBg)).Center(0, 10, 160, 160).Scale(2, 2),
            Ui.Image("Mul", Ui.Comm("badge_ribbon"), "Sliced").At(1, 1, -20, -20, 220, 130, 1, 1).Add(
                Ui.LText(nameof(UIPiggyBankWrap.txtMulTip), 90704011, "Value", 28, "#FFFFFFD0").Top(44, 10),
                Ui.Text(nameof(UIPiggyBankWrap.txtMul), "X2.5", 50, "#FFE36BFF", bold: true).Stretch(0, 10, 0, 44)),
            endTip);
        var des = Ui.LText(nameof(UIPiggyBankWrap.txtDes), 90704010, "Every battle of a minute or more fills the jar.", 36, "#BFD4FFFF", wrap: true).At(0.5f, 1, 0, -800, 840, 100, 0.5f, 1);
        var time = Ui.Text(nameof(UIPiggyBankWrap.txtTime), "", 48, "#FFE36BFF", bold: true).At(0.5f, 0, 0, 150, 800, 70, 0.5f, 0.5f).Inactive();
        var timeHint = Ui.LText("TimeHint", 90704012, "A full jar stays for a while, then the next one begins.", 30, "#BFD4FFFF", wrap: true).At(0.5f, 0, 0, 70, 840, 60, 0.5f, 0.5f);
        frame.Add(stage, des);
        frame.Add(PiggyUi.Bar(-110));
        frame.Add(time, timeHint);
        var back = Ui.Image("btnBack", Ui.Comm("white"), color: "#000000C0", hit: true).Stretch();
        return Ui.View<UIPiggyBankWrap>(nameof(XFramework.PiggyBankView)).Add(back, frame);
    }
}

/// <summary>The gain notice: the stage's title, its jar and the bar the gain runs along; the whole screen swallows taps.</summary>
sealed class PiggyBankTipView : ILayout
{
    public string Path => R.Layout.PiggyBankTipView;

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UIPiggyBankTipWrap.btnMask), Ui.Comm("white"), color: "#00000090", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
        var plate = Ui.Panel("Plate", "panel_dark", hit: false).Center(0, 80, 900, 560).Add(
            Ui.Text(nameof(UIPiggyBankTipWrap.txtTitle), "Piggy Bank", 50, "#FFE27AFF", bold: true).Top(80, 20),
            Ui.LText("Gain", 90704013, "Your battle filled the piggy bank!", 34, wrap: true).Top(60, 100, 20));
        plate.Add(PiggyUi.Bar(-170, 720));
        plate.Add(PiggyUi.Jar(nameof(UIPiggyBankTipWrap.imgBg)).Center(0, 20, 160, 160));
        return Ui.View<UIPiggyBankTipWrap>(nameof(XFramework.PiggyBankTipView), anim: "None").Add(mask, plate);
    }
}
