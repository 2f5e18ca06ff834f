/*
 * Builds the node trees of three layouts: the settings pop-up, the language list and one button
 * for that list. In the pop-up, Build stacks lines through Row and hands each a control made by
 * Switch or Picker; the graphics picker also gets a hidden list of Option buttons. The language
 * list leaves its column empty, and the button is a layout of its own, sized for that column. Node
 * names mostly come from nameof on the wrap classes, so a renamed wrap member carries into the
 * layout or stops the build.
 */
namespace LayoutBuilder.Layouts.Setting;

/// <summary>
/// The settings pop-up: a panel with five switch rows (sound, music, vibration, effects, joystick),
/// the graphics row with its drop-down list, the language row, the user id and version, the privacy
/// link and the feedback line; tapping beside the panel closes it.
/// </summary>
sealed class SettingView : ILayout
{
    public string Path => R.Layout.SettingView;

    static string S(string name) => Ui.Sprite("Setting", name);

    /// <summary>
    /// Rows hang from the panel's top edge, 118 apart and 104 high, which leaves 14 between them.
    /// Row 6 spans -878 to -982 and the Info block starts at -1080 (1420 high, less 40 and 300), so
    /// a row 7, from -996 to -1100, would run into it.
    /// </summary>
    const float RowH = 118, FirstRow = -170;

    /// <summary>
    /// The index i alone sets the height, not the order of the calls, so rows may be added in any
    /// order. The control brings its own anchor to the row's right edge.
    /// </summary>
    static UiNode Row(int i, string icon, int textId, string label, UiNode control) =>
        new UiNode("Row" + i).At(0.5f, 1, 0, FirstRow - i * RowH, 780, 104, 0.5f, 1).Add(
            Ui.Image("Icon", S(icon), keepAspect: true).At(0, 0.5f, 10, 0, 72, 72, 0, 0.5f),
            Ui.LText("Label", textId, label, 40, align: "MiddleLeft", bold: true).At(0, 0.5f, 100, 0, 400, 80, 0, 0.5f),
            control);

    /// <summary>
    /// The switch has no label: its picture alone shows the state, and it starts as on. HitTarget
    /// lets the picture receive the tap for the button.
    /// </summary>
    static UiNode Switch(string name) =>
        new UiNode(name).At(1, 0.5f, -10, 0, 150, 75, 1, 0.5f)
            .Comp<UiImage>(new { Sprite = S("switch_on"), HitTarget = true, PreserveAspect = true })
            .Comp<UiButton>(new { Transition = "Scale" });

    /// <summary>
    /// With an arrow, the text keeps 60 clear on the right, because the arrow takes 14 + 40 = 54
    /// there; without one the margin is 16. The empty NoArrow node only fills the second child's
    /// place.
    /// </summary>
    static UiNode Picker(string name, string textName, string arrows = "") =>
        Ui.Button(name, Ui.Comm("button_blue")).At(1, 0.5f, -10, 0, 300, 84, 1, 0.5f).Add(
            Ui.Text(textName, "", 36, bold: true).Stretch(16, 4, arrows == "" ? 16 : 60, 4),
            arrows == "" ? new UiNode("NoArrow").Size(0, 0) : Ui.Image(arrows, Ui.Comm("arrow_down"), keepAspect: true).At(1, 0.5f, -14, 0, 40, 40, 1, 0.5f));

    /// <summary>
    /// Options are 84 high and 92 apart, counted from 0. The third ends at 10 + 2 x 92 + 84 = 278
    /// inside the 300 high list; a fourth would end at 370, so the list must grow with it.
    /// </summary>
    static UiNode Option(string name, int textId, string text, int i) =>
        Ui.Button(name, Ui.Comm("button_grey")).At(0.5f, 1, 0, -10 - i * 92, 280, 84, 0.5f, 1)
            .Add(Ui.LText("Text", textId, text, 34, bold: true).Stretch(8, 4, 8, 4));

    public UiNode Build()
    {
        // Row 6 is added before row 5 on purpose: later siblings draw on top in Unity UI, and the
        // graphics list opens downwards over the language row. The picker's bottom is at -760 - 94
        // = -854, so the list starts at -860, above the language row's top at -878. The version
        // line has a fully transparent image that is still a hit target, which makes its whole
        // width tappable without showing anything.
        var panel = Ui.Panel("Panel").Center(0, 0, 880, 1420).Add(
            Ui.TitleBar("TitleBar", 91300018, "Settings", 600).At(0.5f, 1, 0, 50, 600, 120, 0.5f, 1),
            Ui.IconButton(nameof(UISettingWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, 20, 20, 96, 96, 1, 1),
            Row(0, "icon_sound", 91300023, "Sound", Switch(nameof(UISettingWrap.btnSound))),
            Row(1, "icon_music", 91300024, "Music", Switch(nameof(UISettingWrap.btnMusic))),
            Row(2, "icon_vibration", 91300025, "Vibration", Switch(nameof(UISettingWrap.btnVibration))),
            Row(3, "icon_vfx", 91300026, "Effects", Switch(nameof(UISettingWrap.btnVFX))),
            Row(4, "icon_joystick", 91300027, "Joystick", Switch(nameof(UISettingWrap.btnJoystick))),
            Row(6, "icon_language", 91300029, "Language", Picker(nameof(UISettingWrap.btnLanguage), nameof(UISettingWrap.txtLanhuage))),
            Row(5, "icon_graphics", 91300028, "Graphics", Picker(nameof(UISettingWrap.btnGraohics), nameof(UISettingWrap.txtGraohics), nameof(UISettingWrap.transArrows))
                .Add(Ui.Panel(nameof(UISettingWrap.objCheckbox), "panel_dark").At(0.5f, 0, 0, -6, 300, 300, 0.5f, 1).Inactive().Add(
                    Option(nameof(UISettingWrap.btnMid), 95000082, "Medium", 0), Option(nameof(UISettingWrap.btnHigh), 95000083, "High", 1), Option(nameof(UISettingWrap.btnHD), 95000084, "HD", 2)))),
            new UiNode("Info").At(0.5f, 0, 0, 40, 780, 300, 0.5f, 0).Add(
                new UiNode("UserId").At(0.5f, 1, 0, 0, 780, 56, 0.5f, 1).Add(
                    Ui.LText("Label", 91300034, "User ID", 32, "#BFD4FFFF", "MiddleLeft").At(0, 0.5f, 0, 0, 300, 56, 0, 0.5f),
                    Ui.Text(nameof(UISettingWrap.txtUserId), "0", 32, align: "MiddleRight").At(1, 0.5f, 0, 0, 460, 56, 1, 0.5f)),
                new UiNode(nameof(UISettingWrap.btnVersion)).At(0.5f, 1, 0, -60, 780, 56, 0.5f, 1)
                    .Comp<UiImage>(new { Sprite = Ui.Comm("white"), Color = "#FFFFFF00", HitTarget = true })
                    .Comp<UiButton>(new { Transition = "None" })
                    .Add(Ui.Text(nameof(UISettingWrap.txtVersion), "", 32, "#BFD4FFFF", "MiddleLeft").Stretch()),
                Ui.ColorButton(nameof(UISettingWrap.btnPrivacy), "grey").At(0, 1, 0, -140, 360, 80, 0, 1)
                    .Add(Ui.LText("Text", 91300030, "Privacy policy", 32, bold: true).Stretch(8, 4, 8, 4)),
                new UiNode(nameof(UISettingWrap.txtMail)).At(1, 1, 0, -140, 400, 80, 1, 1)
                    .Comp<UiText>(new { Text = "Contact us", FontSize = 34, Color = "#FFE36BFF", Alignment = "MiddleRight", HitTarget = true, HorizontalOverflow = "Overflow", VerticalOverflow = "Overflow", Style = "Bold" })
                    .Comp<UiOutline>(new { EffectColor = "#1A1030C0", EffectDistance = new[] { 2f, -2f } })
                    .Localized(91300031)));
        // Each entry needs both values: for Chinese the lang and the text shown differ.
        var languages = new Newtonsoft.Json.Linq.JObject
        {
            ["list"] = new Newtonsoft.Json.Linq.JArray(
                new Newtonsoft.Json.Linq.JObject { ["lang"] = "English", ["text"] = "English" },
                new Newtonsoft.Json.Linq.JObject { ["lang"] = "Chinese (Simplified)", ["text"] = "简体中文" }),
        };
        // The root spells out the wrap's settings because it also fills dLanguage and switchs. The
        // order in switchs is on, then off. The dim layer comes before the panel; the other way
        // round it would cover the panel's buttons.
        return new UiNode(nameof(XFramework.SettingView)).Stretch()
            .Comp<UISettingWrap>(new
            {
                layer = "POP",
                uiAnim = "Spring",
                showMask = false,
                clickMask = false,
                dontDestroy = false,
                isPlayAudio = true,
                exclusive = false,
                dLanguage = languages,
                switchs = new[] { S("switch_on"), S("switch_off") },
            })
            .Add(Ui.Dim(nameof(UISettingWrap.btnMask)).Comp<UiButton>(new { Transition = "None" }), panel);
    }
}

/// <summary>The language list: a small panel of one button per language over a dim layer that closes it.</summary>
sealed class LanguageView : ILayout
{
    public string Path => R.Layout.LanguageView;

    /// <summary>
    /// The layout does not control child sizes, so buttons keep their own 420 x 110. The column is
    /// 700 - 160 = 540 high: four buttons with 24 between them need 512, five would need 646.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UILanguageWrap>(nameof(XFramework.LanguageView), layer: "POP").Add(
            Ui.Dim(nameof(UILanguageWrap.btnMask)).Comp<UiButton>(new { Transition = "None" }),
            Ui.Panel("Panel").Center(0, 0, 700, 700).Add(
                Ui.TitleBar("TitleBar", 91300033, "Languages", 500).At(0.5f, 1, 0, 50, 500, 120, 0.5f, 1),
                Ui.IconButton(nameof(UILanguageWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, 20, 20, 96, 96, 1, 1),
                new UiNode(nameof(UILanguageWrap.transContent)).Stretch(40, 40, 40, 120)
                    .Comp<UiVerticalLayout>(new { Spacing = 24f, ChildAlignment = "UpperCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false })));
}

/// <summary>One language button of the language list.</summary>
sealed class LanguageBtn : ILayout
{
    public string Path => R.Layout.LanguageBtn;

    public UiNode Build() =>
        new UiNode(nameof(LanguageBtn)).Size(420, 110)
            .Comp<UiImage>(new { Sprite = Ui.Sprite("Setting", "language_btn"), Mode = "Sliced", HitTarget = true })
            .Comp<UiButton>(new { Transition = "Scale" })
            .Comp<XFramework.LanguageBtn>()
            .Add(Ui.Text("text", "", 42, bold: true).Stretch(10, 6, 10, 6),
                Ui.Image("mark", Ui.Comm("checkbox_on"), keepAspect: true).At(1, 0.5f, -18, 0, 64, 64, 1, 0.5f).Inactive());
}
