/*
 * Builds the shop page as one tall scroll, along with the separate gift-pack card. Build calls one
 * method per section; these start from Section, which gives the fixed height, plate and title, and
 * then place their own cards by hand from the section's top or bottom edge. Heights and offsets
 * therefore belong together: a card that moves or grows may need a taller section. Slot, Box,
 * CoinCard and the button helpers take node names as arguments, because the page finds its widgets
 * by name. ShopGoods publishes GoodsCard as a layout of its own, sized to the grid in Packs.
 */
using Newtonsoft.Json.Linq;

namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>
/// The lobby's Shop page, one vertical scroll of sections stacked by a vertical layout: the gift
/// packs ("Packs", the first child), the daily shop, the S-grade gift, the equipment boxes, the
/// diamond packs and, at the bottom, the coin shop. Every widget the page binds is named as its
/// field; a slot's reward icon is put in by the page at sibling index 1 of the slot's card.
/// </summary>
static class ShopPage
{
    /// <summary>
    /// The height is given twice, to the node itself and to its layout element. The scroll's
    /// vertical layout does not control child heights, so the node's own size has to be right too.
    /// </summary>
    static UiNode Section(string name, float height, int titleId, string title)
    {
        var n = new UiNode(name).Top(height)
            .Comp<UiLayoutElement>(new { PreferredHeight = height, MinHeight = height });
        // Added first so that it lies behind the rest. It begins 40 below the section's top, which
        // lets the 100 high title bar overlap its upper edge.
        n.Add(Ui.Image("Plate", Ui.Comm("panel_dark"), "Sliced", color: "#FFFFFFD0").Stretch(20, 0, 20, 40));
        n.Add(Ui.TitleBar("Title", titleId, title, 620, 46).At(0.5f, 1, 0, 0, 620, 100, 0.5f, 1));
        return n;
    }

    /// <summary>
    /// Places the icon from its parent's centre. A caller can chain another At to anchor it
    /// elsewhere, as the S-grade chest does.
    /// </summary>
    static UiNode Icon(string name, string atlas, string sprite, float x, float y, float size) =>
        Ui.Image(name, Ui.Sprite(atlas, sprite), keepAspect: true).At(0.5f, 0.5f, x, y, size, size, 0.5f, 0.5f);

    /// <summary>A price button: the currency icon at the left and its price text.</summary>
    static UiNode PriceButton(string name, string colour, string priceName, string price, string currency, float w = 240, float h = 92)
        => Ui.ColorButton(name, colour).Size(w, h).Add(
            Icon("Icon", "Item", currency, -w / 2 + 44, 0, 60),
            Ui.Text(priceName, price, 38, bold: true).Stretch(72, 4, 10, 4));

    // ---- gift packs ------------------------------------------------------------------------

    /// <summary>The gift packs: a two-column grid under the title; the page sizes the section to its rows.</summary>
    static UiNode Packs()
    {
        // The starting height suits one row of cards: 120 for the title, 340 for the card and 40
        // left below.
        var s = Section("Packs", 500, 91400001, "Level Gifts");
        // Starts with no height and is grown by its fitter: three rows need 3 * 340 + 2 * 24 =
        // 1068. The fitter resizes this grid and not the section around it. Two columns take 2 *
        // 460 + 30 = 950 of the 960 width, so wider cells or spacing need a wider node.
        var content = new UiNode("packContent").At(0.5f, 1, 0, -120, 960, 0, 0.5f, 1)
            .Comp<UiGridLayout>(new
            {
                CellSize = new[] { 460f, 340f }, Spacing = new[] { 30f, 24f }, Constraint = "FixedColumnCount", ConstraintCount = 2,
                ChildAlignment = "UpperCenter",
            })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });
        return s.Add(content);
    }

    /// <summary>The card of one gift pack: name, tag and up to four reward slots (the page fills it).</summary>
    public static UiNode GoodsCard()
    {
        // The size repeats the CellSize of the grid in Packs; change both together.
        var card = Ui.Panel("goods", "panel").Size(460, 340)
            .Comp<UiLayoutElement>(new { PreferredWidth = 460f, PreferredHeight = 340f });
        // Shifted 40 to the left to keep clear of the ribbon, which sticks out at the top right
        // corner.
        card.Add(Ui.Text("name", "", 36, "#FFE27AFF", bold: true).At(0.5f, 1, -40, -54, 340, 60, 0.5f, 0.5f));
        card.Add(Ui.Image("TagPlate", Ui.Comm("badge_ribbon"), keepAspect: true).At(1, 1, 16, 26, 140, 70, 1, 1)
            .Add(Ui.Text("tag", "", 30, bold: true).Stretch(0, 8, 0, 0)));
        for (int i = 0; i < 4; i++)
        {
            // Gives -165, -55, 55 and 165: four sockets of 100 with gaps of 10, centred on the
            // card. The index also ends the names, so slot 2 is made of bot2, icon2 and num2.
            float x = -165 + i * 110;
            // A slot the pack does not fill stays an empty socket.
            card.Add(Ui.Image("bot" + i, Ui.Comm("cell_bg"), "Sliced").At(0.5f, 0.5f, x, -30, 100, 100, 0.5f, 0.5f)
                .Add(Ui.Image("icon" + i, Ui.Comm("cell_bg"), keepAspect: true).Stretch(12, 12, 12, 12),
                    Ui.Text("num" + i, "", 26, align: "LowerRight").Stretch(4, 2, 8, 0)));
        }
        return card;
    }

    // ---- daily shop -------------------------------------------------------------------------

    /// <summary>A slot card: [0] its plate, then (put in by the page) the reward icon, name, tag, price button, mask.</summary>
    static UiNode Slot(string card, float x, float y, string button, string? name, string? price, string? tag, string mask, string colour, string currency)
    {
        // The nullable arguments choose the card's shape. Without a name or tag that part is left
        // out; without a price the card becomes the free claim, which has its own green button and
        // fixed caption and does not read colour or currency.
        var n = new UiNode(card).At(0.5f, 1, x, y, 320, 380, 0.5f, 0.5f);
        // Has to stay the first child: the page inserts the reward icon at index 1, which puts it
        // above this plate and below the texts, button and mask.
        n.Add(Ui.Panel("Bg", "cell_bg", hit: false).Stretch());
        if (name != null) n.Add(Ui.Text(name, "", 28, bold: true, wrap: true).At(0.5f, 1, 0, -46, 290, 70, 0.5f, 0.5f));
        if (tag != null)
            n.Add(Ui.Image("Tag", Ui.Comm("badge_ribbon"), keepAspect: true).At(1, 1, 14, 30, 120, 64, 1, 1)
                .Add(Ui.Text(tag, "", 28, bold: true).Stretch(0, 6, 0, 0)));
        // The currency icon's place follows from the width: -250 / 2 + 44 = -81, so it ends 74
        // from the button's left edge, about where the price text begins (72).
        if (price != null) n.Add(PriceButton(button, colour, price, "x 0", currency, 250, 88).At(0.5f, 0, 0, 64, 250, 88, 0.5f, 0.5f));
        else
        {
            // The free claim: the advert mark first, then its label.
            var free = Ui.ColorButton(button, "green").At(0.5f, 0, 0, 64, 250, 88, 0.5f, 0.5f).Add(
                Icon("Video", "Shop", "icon_video", -86, 0, 56),
                Ui.Text("txtBtnFree", "Free", 36, bold: true).Stretch(64, 4, 10, 4));
            n.Add(Ui.LText("FreeName", 91400011, "Free Diamonds", 32, bold: true).At(0.5f, 1, 0, -40, 300, 56, 0.5f, 0.5f), free);
        }
        // Added last so that, once shown, it darkens the whole card and takes the taps meant for
        // the button under it.
        n.Add(Ui.Image(mask, Ui.Comm("white"), color: "#000000A8", hit: true).Stretch().Inactive()
            .Add(Ui.Image("Check", Ui.Comm("checkbox_on"), keepAspect: true).Center(0, 30, 110, 110),
                Ui.LText("Sold", 91400012, "Sold out", 38, "#D8E6FFFF", bold: true).Center(0, -60, 300, 60)));
        return n;
    }

    static UiNode DailyShop()
    {
        // The height is used up by two rows of 380 high cards: centres at -350 and -750 make them
        // span -160 to -540 and -560 to -940, with 20 left at the bottom.
        var s = Section("dailyShop", 960, 91400002, "Daily Shop");
        s.Add(Ui.Text("txtDailyCD", "", 32, "#BFD4FFFF").At(0.5f, 1, 0, -112, 800, 50, 0.5f, 0.5f));
        // Column centres for cards 320 wide, which leaves gaps of 20.
        float[] xs = { -340, 0, 340 };
        // The accessory slot has a price but passes null for its tag, so it gets no ribbon. The
        // free slot passes null for name, price and tag, which selects the free claim in Slot.
        s.Add(
            Slot("SlotFree", xs[0], -350, "btnFree", null, null, null, "objMaskFree", "green", "icon_zuanshi_1"),
            Slot("SlotC0", xs[1], -350, "btnCoin0", "txtNameC0", "txtPriceC0", "txtTagC0", "objMaskC0", "yellow", "icon_gold_1"),
            Slot("SlotD0", xs[2], -350, "btnDiamond0", "txtNameD0", "txtPriceD0", "txtTagD0", "objMaskD0", "blue", "icon_zuanshi_1"),
            Slot("SlotC1", xs[0], -750, "btnCoin1", "txtNameC1", "txtPriceC1", "txtTagC1", "objMaskC1", "yellow", "icon_gold_1"),
            Slot("SlotAcc", xs[1], -750, "btnAcc", "txtNameAcc", "txtPriceAcc", null, "objMaskAcc", "blue", "icon_zuanshi_1"),
            Slot("SlotD1", xs[2], -750, "btnDiamond1", "txtNameD1", "txtPriceD1", "txtTagD1", "objMaskD1", "blue", "icon_zuanshi_1"));
        return s;
    }

    // ---- S-grade gift -----------------------------------------------------------------------

    static UiNode SGift()
    {
        var s = Section("sEquipShop", 640, 91400003, "S-grade Gift");
        s.Add(Ui.Text("txtSCD", "", 32, "#FFD27AFF").At(0.5f, 1, 0, -112, 800, 50, 0.5f, 0.5f));
        // Shares its centre with the chest and is added before it, so the rays show 50 past the
        // chest on every side. Move both together.
        s.Add(Ui.Image("Rays", Ui.Comm("rays"), color: "#FFD27A70", keepAspect: true).At(0.5f, 1, -250, -330, 380, 380, 0.5f, 0.5f));
        s.Add(Icon("Chest", "Shop", "box_s", 0, 0, 280).At(0.5f, 1, -250, -330, 280, 280, 0.5f, 0.5f));
        // The hints start at x = -40 (180 - 440 / 2), just right of the rays, which end at -60.
        s.Add(Ui.Text("txtHintS1", "", 34, "#E8D0FFFF", align: "MiddleLeft", wrap: true).At(0.5f, 1, 180, -240, 440, 90, 0.5f, 0.5f));
        s.Add(Ui.Text("txtHintS2", "", 34, "#FFD27AFF", align: "MiddleLeft", wrap: true).At(0.5f, 1, 180, -340, 440, 90, 0.5f, 0.5f));
        // DrawButton sets no size itself; its caption and price offsets rely on the 300 by 130
        // given by the caller.
        s.Add(DrawButton("btnOpen1", "purple", 91400013, "Open x1", "300").At(0.5f, 0, -190, 100, 300, 130, 0.5f, 0.5f));
        s.Add(DrawButton("btnOpen10", "red", 91400014, "Open x10", "2680").At(0.5f, 0, 190, 100, 300, 130, 0.5f, 0.5f));
        return s;
    }

    /// <summary>A draw button: its caption over the diamond price.</summary>
    static UiNode DrawButton(string name, string colour, int captionId, string caption, string price)
        => Ui.ColorButton(name, colour).Add(
            Ui.LText("Caption", captionId, caption, 36, bold: true).At(0.5f, 1, 0, -36, 280, 50, 0.5f, 0.5f),
            Icon("Icon", "Item", "icon_zuanshi_1", -50, -24, 50),
            Ui.Text("Price", price, 34, bold: true, align: "MiddleLeft").At(0.5f, 0.5f, 60, -24, 140, 50, 0.5f, 0.5f));

    // ---- equipment boxes --------------------------------------------------------------------

    static UiNode Box(string card, float x, int nameId, string name, string chest, string keyText, string keyIcon, string video, string open, string cd, int openId)
    {
        // The key icon is a child of the count text, so the two move as one. It is centred 40 left
        // of the text's edge, which leaves 8 between them.
        var price = Ui.Text(keyText, "x 0", 36, bold: true, align: "MiddleLeft").At(0.5f, 1, 30, -370, 200, 60, 0.5f, 0.5f)
            .Add(Ui.Image("PriceIcon", Ui.Sprite("Item", keyIcon), keepAspect: true).At(0, 0.5f, -40, 0, 64, 64, 0.5f, 0.5f));
        // Hangs from 120 to 680 below the section's top, so the 900 high section keeps 220 at its
        // foot for the ten-draw strip.
        var n = new UiNode(card).At(0.5f, 1, x, -120, 500, 560, 0.5f, 1);
        // The advert button starts hidden, and the open button is centred for that state: it spans
        // -110 to 110, while the advert button spans -202 to -52.
        n.Add(Ui.Panel("Bg", "panel_light", hit: false).Stretch(),
            Ui.LText("Name", nameId, name, 40, "#FFE27AFF", bold: true).At(0.5f, 1, 0, -44, 460, 60, 0.5f, 0.5f),
            Ui.Image("Glow", Ui.Comm("glow"), color: "#FFFFFF60", keepAspect: true).At(0.5f, 1, 0, -200, 300, 300, 0.5f, 0.5f),
            Ui.Image("Chest", Ui.Sprite("Shop", chest), keepAspect: true).At(0.5f, 1, 0, -200, 230, 230, 0.5f, 0.5f),
            price,
            Ui.ColorButton(video, "green").At(0.5f, 0, -127, 90, 150, 100, 0.5f, 0.5f)
                .Add(Icon("Video", "Shop", "icon_video", 0, 0, 70)).Inactive(),
            Ui.ColorButton(open, "yellow").At(0.5f, 0, 0, 90, 220, 100, 0.5f, 0.5f)
                .Add(Ui.LText("Text", openId, "Open", 40, bold: true).Stretch(10, 6, 10, 6)),
            Ui.Text(cd, "", 28, "#BFD4FFFF").At(0.5f, 0, 0, 24, 460, 40, 0.5f, 0.5f));
        return n;
    }

    static UiNode Equipment()
    {
        var s = Section("equipment", 900, 91400004, "Equipment Boxes");
        // The two boxes differ in their art and in the suffix of their widget names, G for the
        // common box and E for the advanced one. At 500 wide and 255 off centre they leave a gap
        // of 10.
        s.Add(Box("BoxCommon", -255, 91400015, "Common Box", "box_common", "txtKeyNumG", "chest_key_1", "btnVideoG", "btnOpenG", "txtCDG", 91400017));
        s.Add(Box("BoxAdvanced", 255, 91400016, "Advanced Box", "box_advanced", "txtKeyNumE", "chest_key_2", "btnVideoE", "btnOpenE", "txtCDE", 91400017));
        // As wide as the two boxes together, from -505 to 505, and placed from the section's
        // bottom edge; its top at 215 stays 5 below them.
        var large = new UiNode("BoxLarge").At(0.5f, 0, 0, 130, 1010, 170, 0.5f, 0.5f).Add(
            Ui.Panel("Bg", "panel_light", hit: false).Stretch(),
            Ui.Image("Chest", Ui.Sprite("Shop", "box_advanced"), keepAspect: true).At(0, 0.5f, 90, 0, 130, 130, 0.5f, 0.5f),
            Ui.LText("Name", 91400018, "Advanced Box x10", 38, "#FFE27AFF", bold: true, align: "MiddleLeft").At(0, 0.5f, 180, 18, 420, 56, 0, 0.5f),
            Ui.LText("Info", 91400019, "Ten advanced pieces at once", 28, "#D8E6FFFF", align: "MiddleLeft").At(0, 0.5f, 180, -30, 440, 44, 0, 0.5f),
            DrawButton("btnOpenL", "purple", 91400014, "Open x10", "2680").At(1, 0.5f, -170, 0, 300, 130, 0.5f, 0.5f));
        return s.Add(large);
    }

    // ---- diamonds ---------------------------------------------------------------------------

    static UiNode Diamonds()
    {
        var s = Section("diamondShop", 880, 91400005, "Diamonds");
        // Indexed by the loop below, so it needs at least as many entries as the loop has turns.
        string[] piles = { "diamond_1", "diamond_2", "diamond_3", "diamond_4", "diamond_5", "diamond_6" };
        for (int i = 0; i < 6; i++)
        {
            // Remainder and whole division by 3 give column and row: i = 4 is column 1, row 1, so
            // x = 0 and y = -700. That pack is named Pack5, as names count from 1. The second row
            // ends at -880, exactly the section's height, so a third row needs a taller section.
            float x = -340 + (i % 3) * 340, y = -320 - (i / 3) * 380;
            // The children carry the same names in all six packs, so they have to be looked up
            // beneath their own PackN node.
            s.Add(new UiNode("Pack" + (i + 1)).At(0.5f, 1, x, y, 320, 360, 0.5f, 0.5f).Add(
                Ui.Panel("Bg", "cell_bg", hit: false).Stretch(),
                Ui.Image("Glow", Ui.Comm("glow"), color: "#7FE8FF50", keepAspect: true).Center(0, 40, 240, 240),
                Ui.Image("Icon", Ui.Sprite("Shop", piles[i]), keepAspect: true).Center(0, 40, 190, 190),
                Ui.Text("Num", "x 0", 38, "#9FF4FFFF", bold: true).At(0.5f, 1, 0, -36, 300, 56, 0.5f, 0.5f),
                Ui.ColorButton("PricePlate", "blue").At(0.5f, 0, 0, 60, 240, 80, 0.5f, 0.5f)
                    .Add(Ui.Text("Price", "", 36, bold: true).Stretch())));
        }
        return s;
    }

    // ---- coins ------------------------------------------------------------------------------

    static UiNode CoinCard(string card, float x, string key, string pile, string buy, string price, bool free)
    {
        // The key goes into the names: "S" gives CountS and txtCoinSNum. The bonus ribbon is a
        // child of this group and starts hidden.
        var count = new UiNode("Count" + key).At(0.5f, 1, 0, -40, 300, 60, 0.5f, 0.5f).Add(
            Ui.Text("txtCoin" + key + "Num", "0", 38, "#FFE27AFF", bold: true).Stretch(),
            Ui.Image("XImgTag", Ui.Comm("badge_ribbon"), keepAspect: true).At(1, 0, 14, -50, 150, 64, 1, 0.5f).Inactive()
                .Add(Ui.Text("TagNum", "+0", 28, bold: true).Stretch()));
        var n = new UiNode(card).At(0.5f, 1, x, -330, 320, 420, 0.5f, 0.5f).Add(
            Ui.Panel("Bg", "cell_bg", hit: false).Stretch(),
            Ui.Image("Glow", Ui.Comm("glow"), color: "#FFE08A50", keepAspect: true).Center(0, 30, 240, 240),
            Ui.Image("Icon", Ui.Sprite("Shop", pile), keepAspect: true).Center(0, 30, 190, 190),
            count,
            PriceButton(buy, "yellow", "Price", price, "icon_zuanshi_1", 250, 88).At(0.5f, 0, 0, 64, 250, 88, 0.5f, 0.5f));
        // The free button has the same place and size as the buy button and is added after it, so
        // it covers that button while both are active. Its name is fixed and does not use the key,
        // so a second free card would repeat it.
        if (free)
        {
            // Child 0 the advert mark, child 1 the label group (moved by the page as the mark shows or hides).
            var label = new UiNode("Label").Center(36, 3, 200, 80).Add(Ui.LText("Text", 95000051, "Free", 38, bold: true).Stretch());
            n.Add(Ui.ColorButton("btnFreeCoinS", "green").At(0.5f, 0, 0, 64, 250, 88, 0.5f, 0.5f).Add(
                Icon("Video", "Shop", "icon_video", -82, 0, 56), label));
        }
        return n;
    }

    static UiNode Coins()
    {
        var s = Section("coinShop", 560, 91400006, "Coins");
        // The small pack is the one card built with a free claim.
        return s.Add(
            CoinCard("CardS", -340, "S", "coin_1", "btnCoinS", "30", true),
            CoinCard("CardM", 0, "M", "coin_2", "btnCoinM", "90", false),
            CoinCard("CardL", 340, "L", "coin_3", "btnCoinL", "288", false));
    }

    public static UiNode Build()
    {
        var scroll = Ui.Scroll("scroll", contentName: "content").Stretch();
        // Find must be given the same name as contentName above, or there is no node to put the
        // layout on. The fitter makes the content as tall as its sections: at the built heights
        // 4440, plus five gaps of 30 and 90 of padding, 4680 in all.
        var content = scroll.Find("content")!
            .Comp<UiVerticalLayout>(new { Spacing = 30f, ChildAlignment = "UpperCenter", Padding = new JObject { ["Left"] = 0, ["Right"] = 0, ["Top"] = 30, ["Bottom"] = 60 }, ControlChildWidth = true, ControlChildHeight = false, ForceExpandWidth = true, ForceExpandHeight = false })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });
        // The argument order is the order down the page, and the gift packs have to remain the
        // first child.
        content.Add(Packs(), DailyShop(), SGift(), Equipment(), Diamonds(), Coins());
        // BubbleBase is a sibling added after the scroll, so what is put in it lies above the
        // sections and does not scroll with them.
        return new UiNode("Shop1Page").Stretch().Comp<Shop1PageWrap>()
            .Add(scroll, new UiNode("BubbleBase").Stretch());
    }
}

/// <summary>The shop page's gift-pack card ("Shop/ShopGoods"), one per pack.</summary>
sealed class ShopGoods : ILayout
{
    public string Path => R.Layout.ShopGoods;

    public UiNode Build() => ShopPage.GoodsCard();
}
