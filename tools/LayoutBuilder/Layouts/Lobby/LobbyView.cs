namespace LayoutBuilder.Layouts.Lobby;

/// <summary>
/// The lobby hub: the header counters at the top (with the offline mark under them), the page view with the five pages in the middle
/// (each page's content is its own class under Pages/) and the bottom bar with the five page buttons.
/// </summary>
sealed class LobbyView : ILayout
{
    public const float HeaderHeight = 170;
    public const float BarHeight = 190;

    public string Path => R.Layout.LobbyView;

    static string L(string name) => Ui.Sprite("Lobby", name);

    public UiNode Build() =>
        Ui.View<UILobbyWrap>(nameof(XFramework.LobbyView), layer: "UI", anim: "None", isPlayAudio: false)
            .Comp<UiImage>(new { Sprite = Ui.Comm("bg_blue"), HitTarget = false })
            .Add(Pager(), LobbyHeader.Build(HeaderHeight, evolve: true).Add(OfflineMark()), BottomBar(),
                Ui.Image(nameof(UILobbyWrap.playGuide), Ui.Comm("arrow_down"), keepAspect: true).At(0.5f, 0, 0, BarHeight + 10, 80, 80, 0.5f, 0).Inactive());

    /// <summary>While the game server cannot be reached: a warning sign and "Offline" in the header's band under the counters.</summary>
    static UiNode OfflineMark() =>
        Ui.Image(nameof(UILobbyWrap.objOffline), Ui.Comm("panel_dark"), "Sliced", "#B02A2AF0").At(0.5f, 0, 0, 6, 250, 50, 0.5f, 0).Inactive().Add(
            Ui.Image("Icon", Ui.Sprite("Emoji", "warning"), keepAspect: true).At(0, 0.5f, 14, 0, 38, 38, 0, 0.5f),
            Ui.LText("Label", XFramework.LobbyView.OfflineTextId, "Offline", 30, bold: true).Stretch(60, 0, 14, 0));

    static UiNode Pager() =>
        new UiNode(nameof(UILobbyWrap.pager)).Stretch(0, BarHeight, 0, HeaderHeight)
            .Comp<UiImage>(new { Sprite = Ui.Comm("white"), Color = "#FFFFFF00", HitTarget = true })
            .Comp<LobbyPager>()
            .Add(new UiNode("Strip").Stretch().Add(
                Pages.ShopPage.Build(), Pages.EquipPage.Build(), Pages.MainPage.Build(), Pages.ChallengePage.Build(), Pages.EvolvePage.Build()));

    /// <summary>The page buttons left to right: shop, equipment, main, challenge, evolution (wrap names btn1, btn2, btn5, btn3, btn4).</summary>
    static readonly (string Button, string Tag, string Icon, int Text, string Label)[] s_buttons =
    {
        (nameof(UILobbyWrap.btn1), nameof(UILobbyWrap.tag1), "icon_shop_small", 91300001, "Shop"),
        (nameof(UILobbyWrap.btn2), nameof(UILobbyWrap.tag2), "icon_bag_small", 91300002, "Gear"),
        (nameof(UILobbyWrap.btn5), "", "icon_battle_small", 91300003, "Battle"),
        (nameof(UILobbyWrap.btn3), nameof(UILobbyWrap.tag3), "icon_tiaozhan_small", 91300004, "Challenge"),
        (nameof(UILobbyWrap.btn4), nameof(UILobbyWrap.tag4), "icon_naozi_small", 91300005, "Evolve"),
    };

    static UiNode BottomBar()
    {
        var bar = Ui.Image("BottomBar", L("bottom_bar"), "Sliced", hit: true).Bottom(BarHeight);
        for (int i = 0; i < s_buttons.Length; i++)
        {
            var b = s_buttons[i];
            bool main = b.Button == "btn5";
            var on = new UiNode("On").Center(0, 0, 216, 168).Add(
                Ui.Image("Icon", L(b.Icon), keepAspect: true).Center(0, 22, 124, 124),
                Ui.LText("Label", b.Text, b.Label, 30, bold: true).At(0.5f, 0, 0, 10, 210, 40, 0.5f, 0));
            if (!main) on.Inactive();
            var button = new UiNode(b.Button).At(0.5f, 0.5f, (i - 2) * 216, main ? 4 : -6, main ? 216 : 112, main ? 168 : 112)
                .Comp<UiImage>(new { Sprite = L(main ? "button_menu_di" : "icon_lock"), HitTarget = true })
                .Comp<UiButton>(new { Transition = "Scale" })
                .Add(on);
            if (b.Tag != "") button.Add(Ui.RedDot(b.Tag, -16, -16, 40));
            bar.Add(button);
        }
        return bar;
    }
}
