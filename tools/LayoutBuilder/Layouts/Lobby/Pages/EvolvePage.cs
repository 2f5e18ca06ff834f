namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>
/// The lobby's Evolve page: the ladder in a scroll (nodes of "Items/EvolveC" stacked in a column,
/// step 1 at the bottom), the lit background rising from below the ladder's foot behind the
/// unlocked steps, a background that closes the skill panel, and the skill panel itself.
/// </summary>
static class EvolvePage
{
    public static UiNode Build()
    {
        var scroll = Ui.Scroll("scroll", contentName: "transContent").Stretch();
        var content = scroll.Find("transContent")!;
        var btnBG = Ui.Image("btnBG", Ui.Comm("white"), color: "#FFFFFF00", hit: true).Stretch();
        var transBG = Ui.Image("transBG", Ui.Comm("glow"), "Simple", "#FFD75A55").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Pos(0, -1000).Size(0, 0);
        var transCommon = new UiNode("transCommon").Top(0)
            .Comp<UiVerticalLayout>(new { Spacing = 0f, ControlChildWidth = true, ControlChildHeight = false, ForceExpandWidth = true, ForceExpandHeight = false })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });
        content.Add(btnBG, transBG, transCommon);
        var imgProps = Ui.Image("imgProps", Ui.Sprite("Lobby", "icon_gold_small"), keepAspect: true).At(0, 0.5f, 44, 0, 56, 56, 0.5f, 0.5f);
        var txtIntroduction = Ui.Text("txtIntroduction", "", 36, "#4A3520FF", "UpperLeft", outline: false, wrap: true).Stretch(30, 130, 30, 30);
        var txtUnlock = Ui.Text("txtUnlock", "x 0", 36, bold: true, rich: true).Stretch(60, 6, 10, 6);
        var btnUnlock = Ui.ColorButton("btnUnlock", "green").At(0.5f, 0, 30, 20, 300, 100, 0.5f, 0).Add(
            imgProps, txtUnlock);
        var panel = Ui.Image("objSkillIntroduction", Ui.Comm("panel_light"), "Sliced", hit: true).Center(0, 0, 458, 414).Pivot(-0.22f, 0.5f).Inactive()
            .Add(txtIntroduction, btnUnlock);
        return new UiNode("Shop5Page").Stretch()
            .Comp<Shop5PageWrap>(new
            {
                scroll = scroll.CompRef<UiScroll>(),
                transContentObj = content.ObjRef(),
                transCommonObj = transCommon.ObjRef(),
                transBGObj = transBG.ObjRef(),
                btnBG = btnBG.ObjRef(),
                objSkillIntroduction = panel.ObjRef(),
                txtIntroduction = txtIntroduction.CompRef<UiText>(),
                imgProps = imgProps.CompRef<UiImage>(),
                btnUnlock = btnUnlock.CompRef<UiButton>(),
                txtUnlock = txtUnlock.CompRef<UiText>(),
            })
            .Add(scroll, panel);
    }
}
