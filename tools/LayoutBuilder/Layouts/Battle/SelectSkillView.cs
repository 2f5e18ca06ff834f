/*
 * Describes the skill-choice screen as a tree of UiNode objects: Build makes the root view and
 * fills it from Bar and Card, and Card in turn uses Name. Nodes are placed by anchor, offset, size
 * and pivot, so the sizes and offsets of neighbours depend on each other. The states a card can
 * show are laid out together, with some of them inactive at first, and sprite lists hold the
 * alternative frames and badges. Names taken with nameof follow the wrap class when a member is
 * renamed, while names such as "Card1" or "LeftBar" are plain strings.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>
/// The level-up choice: a title, the owned skills in two bars (main skills left, the others right),
/// three cards (frame by kind, kind badge, icon, name, description, level pips or the max mark, the
/// new tag and the partner icon), the re-draw button and the choice effect.
/// </summary>
sealed class SelectSkillView : ILayout
{
    public string Path => R.Layout.SelectSkillView;

    const int Cards = 3, Slots = 6;

    static string B(string name) => BattleUi.B(name);

    /// <summary>
    /// The bar hangs from the top centre with x as its middle: at -260 and 260, with a width of
    /// 480, the two bars cover -500 to -20 and 20 to 500.
    /// </summary>
    static UiNode Bar(string name, float x)
    {
        var bar = new UiNode(name).At(0.5f, 1, x, -330, 480, 80, 0.5f, 1);
        // Slots step by 80 and are 72 wide, so the sixth starts at 400 and ends at 472, inside the
        // 480 of the bar. Each icon starts inactive, which leaves an empty frame.
        for (int i = 0; i < Slots; i++)
            bar.Add(Ui.Image("Slot" + (i + 1), B("skill_slot"), "Sliced").At(0, 0.5f, i * 80, 0, 72, 72, 0, 0.5f)
                .Add(Ui.Image("Icon", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Stretch(6, 6, 6, 6).Inactive()));
        return bar;
    }

    /// <summary>The skill's name with its level: shrinks to stay on two lines ("Chain Lightning Lv.1").</summary>
    static UiNode Name() => new UiNode("NameLabel")
        .Comp<UiText>(new
        {
            Text = "", FontSize = 40, Color = "#FFE9A8FF", Alignment = "MiddleCenter", HitTarget = false,
            HorizontalOverflow = "Wrap", VerticalOverflow = "Overflow", Style = "Bold", BestFit = true, MinSize = 26, MaxSize = 40,
        })
        .Comp<UiOutline>(new { EffectColor = "#1A1030C0", EffectDistance = new[] { 2f, -2f } });

    /// <summary>
    /// The parts are stacked by fixed offsets from the card's top: badge 24 to 114, icon 130 to
    /// 300, name 316 to 406, description 410 to 610. Making one taller means moving those below it.
    /// </summary>
    static UiNode Card(int i)
    {
        // Sized from the pip count, so the row stays centred if BattleUi.Pips changes. It shares
        // its position with "MaxLv", which starts inactive; with both active they would overlap.
        var pips = new UiNode("LvList").At(0.5f, 0, 0, 60, BattleUi.Pips * 56, 48, 0.5f, 0.5f);
        for (int p = 0; p < BattleUi.Pips; p++)
            pips.Add(Ui.Image("Pip" + (p + 1), B("pip_bg"), keepAspect: true).At(0, 0.5f, p * 56, 0, 44, 44, 0, 0.5f)
                .Add(Ui.Image("Checkmark", B("pip_check"), keepAspect: true).Stretch().Inactive()));
        // Index 0, 1 or 2 gives x -330, 0 or 330, and a width of 310 leaves gaps of 20. The frame
        // list has three sprites but the kind badge's list has two, so an index of 2 fits the
        // frame alone.
        var card = new UiNode("Card" + (i + 1)).At(0.5f, 0.5f, (i - 1) * 330, -80, 310, 720)
            .Comp<UiImage>(new { Sprite = B("card_main"), Mode = "Sliced", HitTarget = true })
            .Comp<XImageSpWrap>(new { sprites = new[] { B("card_main"), B("card_other"), B("card_super") } })
            .Add(
                Ui.Image("ItemType", B("type_main"), keepAspect: true).At(0.5f, 1, 0, -24, 90, 90, 0.5f, 1)
                    .Comp<XImageSpWrap>(new { sprites = new[] { B("type_main"), B("type_other") } }),
                Ui.Image("IconBg", B("skill_slot"), "Sliced").At(0.5f, 1, 0, -130, 170, 170, 0.5f, 1)
                    .Add(Ui.Image("Icon", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Stretch(14, 14, 14, 14)),
                Name().At(0.5f, 1, 0, -316, 290, 90, 0.5f, 1),
                Ui.Text("DesLabel", "", 30, align: "UpperCenter", wrap: true).At(0.5f, 1, 0, -410, 270, 200, 0.5f, 1),
                new UiNode("GroupIconBg").At(1, 1, -14, -150, 84, 84, 1, 1).Inactive()
                    .Comp<UiImage>(new { Sprite = Ui.Comm("mask_circle"), HitTarget = false, PreserveAspect = true })
                    .Add(Ui.Image("GroupIcon", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Stretch(8, 8, 8, 8)),
                Ui.Image("NewTag", Ui.Comm("badge_ribbon"), keepAspect: true).At(0, 1, -10, 10, 140, 70, 0, 1)
                    .Add(Ui.Label("Text", 91210016, "NEW", 30, bold: true).Stretch(0, 8, 0, 0)),
                pips,
                Ui.Image("MaxLv", B("maxlv_badge"), keepAspect: true).At(0.5f, 0, 0, 60, 200, 70, 0.5f, 0.5f).Inactive()
                    .Add(Ui.Image("Checkmark", B("maxlv_badge"), keepAspect: true).Stretch()));
        return card;
    }

    public UiNode Build()
    {
        var cards = new UiNode("ItemBody").Stretch();
        for (int i = 0; i < Cards; i++) cards.Add(Card(i));
        // The holder and both glows start inactive, so showing one takes two steps: activate the
        // holder and then the wanted child.
        var fx = new UiNode(nameof(UISelectSkillWrap.tagFx)).Center(0, 0, 10, 10).Inactive().Add(
            Ui.Image("common", Ui.Comm("glow"), color: "#FFF2A0FF").Center(0, 0, 120, 120).Inactive(),
            Ui.Image("super", Ui.Comm("glow"), color: "#FFB040FF").Center(0, 0, 260, 160).Inactive());
        return Ui.View<UISelectSkillWrap>(nameof(XFramework.SelectSkillView), showMask: true).Add(
            Ui.Dim("Mask", "#000000C0"),
            Ui.TitleBar("TitleBar", 91210017, "Level up! Choose a skill", 820, 52).At(0.5f, 1, 0, -150, 820, 120, 0.5f, 1),
            Ui.Label("Owned", 91210018, "Your skills", 34, "#C8D2F0FF").At(0.5f, 1, 0, -276, 600, 44, 0.5f, 1),
            Bar("LeftBar", -260),
            Bar("RightBar", 260),
            cards,
            Ui.ColorButton(nameof(UISelectSkillWrap.btnRefresh), "yellow").At(0.5f, 0, 0, 330, 360, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210019, "Re-draw", 46).Stretch(10, 6, 10, 6)),
            fx,
            new UiNode(nameof(UISelectSkillWrap.groupIcon)).Center(0, 0, 10, 10).Inactive());
    }
}
