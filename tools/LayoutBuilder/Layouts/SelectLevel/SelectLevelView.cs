using LayoutBuilder.Layouts.Lobby;

namespace LayoutBuilder.Layouts.SelectLevel;

/// <summary>
/// The chapter selection: the counters strip, the chapter title, the chapters side by side in a
/// paged list 680 units apart (neighbours peek in), the chapter's description and the choose button
/// (or, on a locked chapter, what unlocks it), and a close button.
/// </summary>
sealed class SelectLevelView : ILayout
{
    public string Path => R.Layout.SelectLevelView;

    public UiNode Build()
    {
        var list = Ui.Scroll(nameof(UISelectLevelWrap.pageView), vertical: false, contentName: nameof(UISelectLevelWrap.transContent), inertia: false).At(0.5f, 0.5f, 0, 140, 1080, 460);
        list.Comp<PageView>(new { sensitivity = 0.5f });
        var content = list.Find(nameof(UISelectLevelWrap.transContent))!;
        // Pages 640 wide, 40 apart, and 220 of padding: page i is centred when the list has moved 680 x i.
        content.Comp<UiHorizontalLayout>(new
        {
            Spacing = 40f, ChildAlignment = "MiddleLeft", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false,
            Padding = new Newtonsoft.Json.Linq.JObject { ["Left"] = 220, ["Right"] = 220, ["Top"] = 0, ["Bottom"] = 0 },
        }).Comp<UiContentSizeFitter>(new { HorizontalFit = "PreferredSize" });
        var select = Ui.ColorButton(nameof(UISelectLevelWrap.btnSelect), "green", "Choose", 48).At(0.5f, 0, 0, 40, 420, 130, 0.5f, 0);
        select.Find("Text")!.Localized(91300022);
        return Ui.View<UISelectLevelWrap>(nameof(XFramework.SelectLevelView), layer: "POP", anim: "None").Add(
            Ui.Image("Bg", Ui.Comm("bg_blue"), hit: true).Stretch(),
            LobbyHeader.Build(170, evolve: false),
            new UiNode(nameof(UISelectLevelWrap.transTop)).At(0.5f, 1, 0, -240, 760, 130, 0.5f, 1).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Stretch()
                    .Add(Ui.Text(nameof(UISelectLevelWrap.txtTitle), "1.", 50, bold: true).Stretch(20, 14, 20, 16))),
            list,
            // Mirrored about their centres, so the left arrow stays on screen (about its edge it would flip off it).
            Ui.IconButton(nameof(UISelectLevelWrap.btnPrev), Ui.Comm("arrow_right")).At(0, 0.5f, 60, 140, 80, 110, 0.5f, 0.5f).Scale(-1, 1),
            Ui.IconButton(nameof(UISelectLevelWrap.btnNext), Ui.Comm("arrow_right")).At(1, 0.5f, -60, 140, 80, 110, 0.5f, 0.5f),
            new UiNode(nameof(UISelectLevelWrap.transBot)).At(0.5f, 0.5f, 0, -260, 900, 360).Add(
                Ui.Text(nameof(UISelectLevelWrap.txtIntroduce), "", 36, "#DCE6FFFF", wrap: true).At(0.5f, 1, 0, 0, 860, 140, 0.5f, 1),
                select,
                Ui.Text(nameof(UISelectLevelWrap.txtUnlock), "", 40, "#FF8A7AFF", bold: true).At(0.5f, 0, 0, 70, 860, 70, 0.5f, 0).Inactive()),
            Ui.IconButton(nameof(UISelectLevelWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, -40, -200, 96, 96, 1, 1),
            Ui.Image(nameof(UISelectLevelWrap.obj), Ui.Sprite("SelectLevel", "1_1")).Center(0, 0, 600, 375).Inactive()
                .Add(Ui.Image("Lock", Ui.Sprite("Lobby", "icon_lock"), keepAspect: true).Center(0, 0, 140, 140)));
    }
}

/// <summary>One chapter's page of the chapter selection: the chapter picture and, as first child, its lock mark.</summary>
sealed class ChapterPage : ILayout
{
    public string Path => XFramework.SelectLevelView.PageLayout;

    public UiNode Build() =>
        Ui.Image("ChapterPage", Ui.Sprite("SelectLevel", "1_1")).Size(640, 400).Add(
            Ui.Image("Lock", Ui.Sprite("Lobby", "icon_lock"), keepAspect: true).Center(0, 0, 150, 150));
}
