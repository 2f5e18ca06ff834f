namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>
/// The lobby's Challenge page (the trials of the cleared chapters), inside the hub's page view: the
/// banner, then a scroll whose content stacks the rows ("Items/TrialItem") and, last, the notice
/// naming the chapter to clear next.
/// </summary>
static class ChallengePage
{
    public static UiNode Build()
    {
        var scroll = Ui.Scroll("scroll", contentName: "content").Stretch(0, 0, 0, 180);
        var content = scroll.Find("content")!
            .Comp<UiVerticalLayout>(new { Spacing = 24f, ChildAlignment = "UpperCenter", Padding = new Newtonsoft.Json.Linq.JObject { ["Left"] = 30, ["Right"] = 30, ["Top"] = 20, ["Bottom"] = 60 }, ControlChildWidth = true, ControlChildHeight = false, ForceExpandWidth = true, ForceExpandHeight = false })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });
        var unlock = Ui.Text("unlock", "Clear chapter 1 to open trials", 40, "#BFD4FFFF", wrap: true).Stretch(20, 0, 20, 0);
        var notice = new UiNode("transUnlock").Top(140)
            .Comp<UiLayoutElement>(new { PreferredHeight = 140f, MinHeight = 140f })
            .Add(unlock);
        content.Add(notice);
        return new UiNode("Shop4Page").Stretch()
            .Comp<Shop4PageWrap>(new
            {
                contentObj = content.ObjRef(),
                scroll = scroll.CompRef<UiScroll>(),
                transUnlock = notice.ObjRef(),
                unlock = unlock.CompRef<UiText>(),
            })
            .Add(
                Ui.TitleBar("Banner", 91300004, "Challenge", 640).At(0.5f, 1, 0, -40, 640, 120, 0.5f, 1),
                scroll);
    }
}
