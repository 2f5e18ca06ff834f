namespace LayoutBuilder.Layouts.Shop;

/// <summary>
/// The box opening: the box and its glow (looks by box kind), the common reveal (a light, its inner glow
/// and the part's silhouette, one back-light per quality 1-3) or the advanced reveal (a light, its inner
/// glow and the purple, yellow or red rays), the drawn piece's icon and name, and the tap hint.
/// The icon and the hint start hidden and the mask not interactable; the view's timers reveal them.
/// </summary>
sealed class OpenBoxView : ILayout
{
    public string Path => R.Layout.OpenBoxView;

    static UiNode Light(string name, string sprite, float size, float y = 120, string color = "#FFFFFFFF") =>
        Ui.Image(name, Ui.Sprite("Shop", sprite), color: color, keepAspect: true).Center(0, y, size, size);

    static UiNode Rays(string name, string color, float size) =>
        Ui.Image(name, Ui.Sprite("Shop", "rays_white"), color: color, keepAspect: true).Center(0, 120, size, size).Inactive();

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UIOpenBoxWrap.btnMask), Ui.Comm("white"), color: "#000000D8", hit: true).Stretch()
            .Comp<UiButton>(new { Transition = "None" });
        var box2 = Light(nameof(UIOpenBoxWrap.box2), "light_blue", 760, -60, "#FFFFFFA0");
        var box1 = Ui.Image(nameof(UIOpenBoxWrap.box1), Ui.Sprite("Shop", "box_common_open"), keepAspect: true).Center(0, -180, 420, 420);

        // The common reveal (qualities up to 3).
        var backlights = new[] { Rays("bl1", "#D8DCE4C0", 1000), Rays("bl2", "#8CF08CC0", 1000), Rays("bl3", "#7CB8FFC0", 1000) };
        var comInner = Light("comInner", "light_green", 360);
        var comPart = Ui.Image("comPart", Ui.Sprite("Equip", "weapon"), color: "#FFFFFF50", keepAspect: true).Center(0, 0, 200, 200);
        var comEquip = Light(nameof(UIOpenBoxWrap.comEquip), "light_green", 620).Add(comInner.Center(0, 0, 360, 360), comPart);
        var botCom = Light(nameof(UIOpenBoxWrap.botCom), "light_blue", 300, -240, "#FFFFFF60");
        var iconCom = Light(nameof(UIOpenBoxWrap.iconCom), "light_blue", 260, 120, "#FFFFFF40");
        var objCom = new UiNode(nameof(UIOpenBoxWrap.objCom)).Stretch().Add(backlights).Add(comEquip, botCom, iconCom);

        // The advanced reveal (qualities 4 and above).
        var purple = new[] { Rays("purple1", "#C88CFFD0", 1100), Light("purple2", "light_purple", 900, 120, "#FFFFFF90").Inactive() };
        var yellow = new[] { Rays("yellow1", "#FFD870D0", 1100), Light("yellow2", "light_yellow", 900, 120, "#FFFFFF90").Inactive() };
        var red = new[] { Rays("red1", "#FF7A6AD0", 1100), Light("red2", "light_red", 900, 120, "#FFFFFF90").Inactive() };
        var advInner = Light("advInner", "light_purple", 400);
        var advEquip = Light(nameof(UIOpenBoxWrap.advEquip), "light_purple", 700).Add(advInner.Center(0, 0, 400, 400));
        var botAdvanced = Light(nameof(UIOpenBoxWrap.botAdvanced), "light_purple", 320, -240, "#FFFFFF60");
        var iconAdv = Light(nameof(UIOpenBoxWrap.iconAdv), "light_purple", 280, 120, "#FFFFFF40");
        var advGroup = new UiNode("objAdvanced").Stretch().Add(purple).Add(yellow).Add(red).Add(advEquip, botAdvanced, iconAdv);

        var icon = Ui.Image(nameof(UIOpenBoxWrap.icon), Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).Center(0, 120, 240, 240).Inactive();
        var name = Ui.Text(nameof(UIOpenBoxWrap.txtName), "", 52, "#FFE27AFF", bold: true).Center(0, 420, 900, 80);
        var tap = Ui.TapHint("TapHint", 95100002, "Tap to continue").Center(0, 0, 620, 76);
        var txt = new UiNode(nameof(UIOpenBoxWrap.txt)).Center(0, -560, 900, 200).Inactive().Add(tap);

        return new UiNode(nameof(XFramework.OpenBoxView)).Stretch()
            .Comp<UIOpenBoxWrap>(new
            {
                layer = "POP",
                uiAnim = "None",
                showMask = false,
                clickMask = false,
                dontDestroy = false,
                isPlayAudio = false,
                exclusive = false,
                objAdvanceds = new[] { advGroup.ObjRef() },
                backlights = backlights.Select(b => b.ObjRef()).ToList(),
                blPurple = purple.Select(b => b.ObjRef()).ToList(),
                blYellow = yellow.Select(b => b.ObjRef()).ToList(),
                blRed = red.Select(b => b.ObjRef()).ToList(),
            })
            .Add(mask, box2, objCom, advGroup, box1, icon, name, txt);
    }
}
