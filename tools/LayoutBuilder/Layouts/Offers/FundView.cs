/*
 * Builds the full-screen fund view: fixed header parts on top and three stacked ladder pages of
 * which one starts active. Build makes the tabs and pages first, then the root, whose UIFundWrap
 * component lists the FundPage of each page. Page assembles one ladder from empty columns plus a
 * marker and a cell template, and hands them to its FundPage by reference. Header texts and ladder
 * columns share the same x constants.
 */
using Newtonsoft.Json.Linq;

namespace LayoutBuilder.Layouts.Offers;

/// <summary>
/// The fund view: a full screen with the top bar (level, experience, stamina, diamonds, coins), the
/// banner, three tabs and the three ladders (one <c>FundPage</c> each: level markers on a line with
/// the progress fill, and three columns of reward cells behind which the reached part is lit).
/// </summary>
sealed class FundView : ILayout
{
    public string Path => R.Layout.FundView;

    public const float CellSize = 170;
    /// <summary>
    /// Measured from the centre, for the column headings as well as the columns and their
    /// backgrounds. The page is inset by 40 on both sides, which keeps its centre under the
    /// headings; unequal insets would shift them apart.
    /// </summary>
    static readonly float[] s_columnX = { -130, 110, 350 };
    const float MarkerX = -370;

    public UiNode Build()
    {
        var back = Ui.Image(nameof(UIFundWrap.btnMask), Ui.Comm("bg_dark"), "Sliced", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
        // Made before the tabs because it is both their parent and the toggle group that each of
        // them refers to.
        var group = new UiNode("Tabs").At(0.5f, 1, 0, -520, 960, 110, 0.5f, 0.5f).Comp<UiToggleGroup>();
        var tabs = new[] { (nameof(UIFundWrap.toggle1), 90704020, "Growth"), (nameof(UIFundWrap.toggle2), 90704021, "Elite"), (nameof(UIFundWrap.toggle3), 90704022, "Expert") };
        // Puts the tabs at -320, 0 and 320, which leaves 20 between widths of 300. Only the first
        // starts on, matching the one page that starts active.
        for (int i = 0; i < 3; i++) group.Add(Tab(tabs[i].Item1, tabs[i].Item2, tabs[i].Item3, i == 0, group).Center(-320 + 320 * i, 0, 300, 100));
        var heads = new UiNode("Heads").At(0.5f, 1, 0, -610, 1000, 60, 0.5f, 0.5f).Add(
            Ui.LText("Level", 90704026, "Level", 32, "#BFD4FFFF").Center(MarkerX, 0, 200, 50),
            Ui.LText("Free", 90704023, "Free", 32, "#B8F0A0FF").Center(s_columnX[0], 0, 220, 50),
            Ui.LText("Track1", 90704024, "Advanced", 32, "#FFE27AFF").Center(s_columnX[1], 0, 220, 50),
            Ui.LText("Track2", 90704025, "Premium", 32, "#F0A0FFFF").Center(s_columnX[2], 0, 220, 50));
        var pages = new[] { Page("Growth", 1, true), Page("Elite", 2, false), Page("Expert", 3, false) };
        var banner = Ui.Image("Banner", Ui.Sprite("Fund", "fund_banner"), "Sliced").At(0.5f, 1, 0, -190, 1000, 270, 0.5f, 1).Add(
            Ui.Image("Icon", Ui.Sprite("Fund", "icon_fund"), keepAspect: true).At(0, 0.5f, 40, 0, 180, 180, 0, 0.5f),
            Ui.LText("Title", 90704027, "Level Funds", 60, bold: true).At(0, 1, 250, -40, 700, 80, 0, 1),
            Ui.LText("Des", 90704028, "Level up to claim a reward on every open track.", 34, "#FFFFFFE0", "UpperLeft", wrap: true).At(0, 1, 250, -130, 700, 100, 0, 1));
        // The component's settings are written out here instead of coming from Ui.View. The
        // fundPage list keeps the order of the pages array, Growth, Elite, Expert, so reordering
        // that array also changes the indexes in the list.
        var root = new UiNode(nameof(XFramework.FundView)).Stretch().Comp<UIFundWrap>(new
        {
            layer = "POP",
            uiAnim = "None",
            showMask = false,
            clickMask = false,
            dontDestroy = false,
            isPlayAudio = true,
            exclusive = false,
            fundPage = pages.Select(p => p.CompRef<FundPage>()).ToList(),
            gray = true,
            grayColor = "#9A9AA8FF",
        });
        // The backdrop goes in first, and the close button and bubble after the pages, so that
        // neither ends up beneath a ladder.
        return root.Add(back, TopBar(), banner, group, heads).Add(pages)
            .Add(Ui.IconButton(nameof(UIFundWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, -50, -200, 100, 100, 0.5f, 0.5f),
                Bubble());
    }

    static UiNode Tab(string name, int textId, string text, bool on, UiNode group)
    {
        // The "on" picture covers the whole tab and is the toggle's Graphic, while the "off"
        // picture belongs to the tab node itself.
        var mark = Ui.Image("Checkmark", Ui.Comm("tab_on"), "Sliced").Stretch();
        return new UiNode(name)
            .Comp<UiImage>(new { Sprite = Ui.Comm("tab_off"), Mode = "Sliced", HitTarget = true })
            .Comp<UiToggle>(new { Graphic = mark.CompRef<UiImage>(), IsOn = on, Transition = "Scale", Group = group.CompRef<UiToggleGroup>() })
            .Add(mark, Ui.LText("Label", textId, text, 40, bold: true).Stretch(6, 6, 6, 6));
    }

    static UiNode TopBar()
    {
        var bar = Ui.Image("TopBar", Ui.Comm("panel_dark"), "Sliced").Top(170, 0);
        var lv = Ui.Image("Level", Ui.Sprite("Lobby", "tu_level_1"), keepAspect: true).At(0, 0.5f, 20, -4, 110, 110, 0, 0.5f)
            .Add(Ui.Text(nameof(UIFundWrap.txtLv), "1", 48, bold: true).Stretch());
        // The fill keeps its full size, 3 inside the bar, and shows progress through FillAmount;
        // the ladder's "pos" instead starts with no height.
        var exp = Ui.Image("Exp", Ui.Comm("bar_bg"), "Sliced").At(0, 0.5f, 130, -4, 120, 26, 0, 0.5f)
            .Add(new UiNode(nameof(UIFundWrap.imgExp)).Stretch(3, 3, 3, 3).Comp<UiImage>(new { Sprite = Ui.Comm("bar_blue"), Mode = "Filled", Fill = "Horizontal", FillAmount = 0.5f, HitTarget = false }));
        var vit = Ui.Counter(nameof(UIFundWrap.btnVit), Ui.Sprite("Lobby", "icon_stamina"), nameof(UIFundWrap.txtVit), "30/30").At(0, 0.5f, 280, -4, 230, 80, 0, 0.5f)
            .Add(Ui.Text(nameof(UIFundWrap.txtVitCD), "", 24, "#BFD4FFFF").At(0.5f, 0, 0, -16, 220, 30, 0.5f, 0.5f),
                new UiNode(nameof(UIFundWrap.transVit)).Center(0, 0, 10, 10).Inactive());
        // Coins before diamonds, as every other header has them.
        var coin = Ui.Counter(nameof(UIFundWrap.btnCoin), Ui.Sprite("Item", "icon_gold_1"), nameof(UIFundWrap.txtCoin), "0").At(0, 0.5f, 540, -4, 250, 80, 0, 0.5f);
        var diamond = Ui.Counter(nameof(UIFundWrap.btnDiamond), Ui.Sprite("Item", "icon_zuanshi_1"), nameof(UIFundWrap.txtDiamond), "0").At(0, 0.5f, 810, -4, 230, 80, 0, 0.5f);
        // Child order has no effect on the places, as each part has its own offset from the left:
        // coins cover 540 to 790 and diamonds 810 to 1040.
        return bar.Add(lv, exp, vit, diamond, coin, Ui.Text(nameof(UIFundWrap.txtCount), "", 28).Center(0, -70, 10, 10).Inactive());
    }

    static UiNode Bubble() =>
        Ui.Image(nameof(UIFundWrap.imgBubble), Ui.Sprite("Items", "txt_bubble"), "Sliced").Center(0, 0, 560, 240).Inactive().Add(
            Ui.Text(nameof(UIFundWrap.txtInfoTitle), "", 40, "#FFE27AFF", bold: true).Top(56, 20, 20),
            Ui.Text(nameof(UIFundWrap.txtInfoDetails), "", 30, align: "UpperLeft", outline: false, wrap: true).Stretch(24, 20, 24, 84));

    /// <summary>One ladder: the scroll with the markers, the line, the progress fill, the lit backgrounds and the three columns, and the templates.</summary>
    static UiNode Page(string name, int group, bool active)
    {
        var scroll = Ui.Scroll("Scroll");
        var content = scroll.Find("Content")!;
        var line = Ui.Image("line", Ui.Comm("bar_bg"), "Sliced").Center(MarkerX, 0, 16, 100);
        // Starts with zero height and a top pivot, so any height it is given extends downwards
        // from 42 below the top, level with the top padding of the columns.
        var pos = new UiNode("pos").At(0.5f, 1, MarkerX, -42, 10, 0, 0.5f, 1)
            .Comp<UiImage>(new { Sprite = Ui.Comm("bar_yellow"), Mode = "Sliced", HitTarget = false });
        var marker = Ui.Image("idxItem", Ui.Comm("tu_number_di_1"), keepAspect: true).At(0.5f, 1, MarkerX, 0, 120, 120, 0.5f, 0.5f)
            .Add(Ui.Text("NumLabel", "5", 44, bold: true).Stretch()).Inactive();
        var bgs = new List<UiNode>();
        var columns = new List<UiNode>();
        for (int c = 0; c < 3; c++)
        {
            // Also starts with zero height and grows down from the top. A width of 210 leaves 20
            // on either side of a 170 cell, and 30 between neighbouring backgrounds.
            bgs.Add(Ui.Image("columnBg" + c, Ui.Comm("panel_light"), "Sliced", "#FFFFFF30").At(0.5f, 1, s_columnX[c], 0, 210, 0, 0.5f, 1));
            // Cells keep their own size and follow each other every 170 + 100 = 270. With 42 of
            // padding, the first is centred 127 below the top and the second 397. A change to the
            // spacing, padding or CellSize moves these centres.
            columns.Add(new UiNode("column" + c).Anchors(0.5f, 0, 0.5f, 1).Pivot(0.5f, 1).Pos(s_columnX[c], 0).Size(200, 0)
                .Comp<UiVerticalLayout>(new { Spacing = 100f, ChildAlignment = "UpperCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false, Padding = new JObject { ["Top"] = 42 } }));
        }
        // Order matters here: the backgrounds come first so that they lie beneath the line, the
        // progress fill and the cells.
        content.Add(bgs).Add(line, pos).Add(columns).Add(marker);
        var item = Cell("item");
        // The cell template belongs to the page and not to the scroll content, so it takes no
        // place in a column. The top inset of 650 starts the ladder 10 below the headings, which
        // end at 640.
        var page = new UiNode(name).Stretch(40, 40, 40, 650).Add(scroll.Stretch(), item);
        // Each page refers to its own content, columns and templates, so the three ladders share
        // no nodes.
        page.Comp<FundPage>(new
        {
            content = content.ObjRef(),
            idxItem = marker.ObjRef(),
            line = line.ObjRef(),
            pos = pos.CompRef<UiImage>(),
            column = columns.Select(c => c.ObjRef()).ToList(),
            columnBg = bgs.Select(b => b.ObjRef()).ToList(),
            item = item.ObjRef(),
            groupType = group,
        });
        return active ? page : page.Inactive();
    }

    /// <summary>A reward cell: the highlight of the next claim, the frame that takes taps, icon, count, the claimed overlay and the lock.</summary>
    static UiNode Cell(string name)
    {
        var lockMark = Ui.Image("Checkmark", Ui.Sprite("Lobby", "icon_lock"), keepAspect: true).Stretch();
        // Shows two pictures: the node's own image, and the lock icon over it as the toggle's
        // Graphic. The toggle starts on and is not interactable, so a tap cannot change it.
        var lockNode = new UiNode("Lock").At(1, 1, -6, -6, 56, 56, 1, 1)
            .Comp<UiImage>(new { Sprite = Ui.Sprite("Fund", "icon_fund_lock"), HitTarget = false, PreserveAspect = true })
            .Comp<UiToggle>(new { Graphic = lockMark.CompRef<UiImage>(), IsOn = true, Interactable = false, Transition = "None" })
            .Add(lockMark).Inactive();
        // The highlight reaches 30 beyond the cell on every side, making it 230 square. The dark
        // mask follows the icon and count so that it covers them, and "Done", as its child,
        // appears and disappears with it. The lock comes last and stays above the mask.
        return new UiNode(name).At(0.5f, 0.5f, 0, -600, CellSize, CellSize, 0.5f, 0.5f).Add(
            Ui.Image("Select", Ui.Comm("glow"), color: "#FFE27AFF").Stretch(-30, -30, -30, -30).Inactive(),
            Ui.Image("ItemBox", Ui.Comm("quality_1"), "Sliced", hit: true).Stretch(),
            Ui.Image("Icon", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).Anchors(0.14f, 0.2f, 0.86f, 0.9f).Size(0, 0),
            Ui.Text("TxtCount", "0", 34, align: "LowerRight", bold: true).Stretch(6, 4, 14, 0),
            Ui.Image("Mask", Ui.Comm("white"), color: "#00000090").Stretch().Inactive()
                .Add(Ui.Image("Done", Ui.Sprite("Fund", "fund_claimed"), keepAspect: true).Center(0, 0, 90, 90)),
            lockNode);
    }
}
