namespace LayoutBuilder.Layouts.Items;

/// <summary>
/// One row of the challenge page: the chapter's title, then a button per difficulty (the chapter's
/// picture with the difficulty's name) carrying its mark "passN": child 0 the taken tick, child 1 the
/// waiting reward, and for difficulties 2 and 3 child 2 the lock.
/// </summary>
sealed class TrialItem : ILayout
{
    public const float Height = 330;

    public string Path => R.Layout.TrialItem;

    static readonly (int id, string name, string colour)[] s_levels =
    {
        (91304501, "Normal", "#9BE870FF"), (91304502, "Hard", "#FFC24AFF"), (91304503, "Nightmare", "#FF6A5AFF"),
    };

    public UiNode Build()
    {
        var title = Ui.Text("title", "1.Map", 44, "#FFE9A0FF", "MiddleLeft", bold: true).Top(70, 12, 30);
        var row = Ui.Panel(nameof(XFramework.TrialItem), "panel_dark", hit: false).Top(Height)
            .Comp<UiLayoutElement>(new { PreferredHeight = Height, MinHeight = Height });
        var buttons = new UiNode[3];
        var passes = new UiNode[3];
        for (int i = 0; i < 3; i++)
        {
            var (id, name, colour) = s_levels[i];
            var taken = Ui.Image("taken", Ui.Comm("checkbox_on"), keepAspect: true).At(1, 1, -8, -8, 64, 64, 1, 1)
                .Add(Ui.LText("Text", 90701015, "Claimed", 26, bold: true).At(0.5f, 0, 0, -4, 160, 34, 0.5f, 1));
            var waiting = Ui.Image("waiting", Ui.Comm("badge_ribbon"), "Sliced", "#FFD23CFF").At(0.5f, 0, 0, 8, 180, 56, 0.5f, 0)
                .Add(Ui.LText("Text", 90701013, "Claim", 30, bold: true).Stretch(8, 4, 8, 4),
                    Ui.RedDot("dot", -6, -6, 36));
            var pass = new UiNode("pass" + (i + 1)).Stretch().Add(taken, waiting);
            // The lock darkens the picture in its own rounded shape (every chapter's picture has the same frame).
            if (i > 0)
                pass.Add(Ui.Image("lock", Ui.Sprite("Lobby", "lv_1"), color: "#000000A0").Stretch()
                    .Add(Ui.Image("icon", Ui.Sprite("Lobby", "icon_lock"), keepAspect: true).Center(0, 10, 96, 96)));
            passes[i] = pass;
            buttons[i] = Ui.Button("btn" + (i + 1), Ui.Sprite("Lobby", "lv_1")).At(0.5f, 0, (i - 1) * 330, 24, 300, 210, 0.5f, 0)
                .Add(Ui.LText("Level", id, name, 34, colour, bold: true).At(0.5f, 1, 0, -6, 280, 44, 0.5f, 1), pass);
        }
        return row
            .Comp<XFramework.TrialItem>(new
            {
                title = title.CompRef<UiText>(),
                btn1 = buttons[0].CompRef<UiButton>(),
                btn2 = buttons[1].CompRef<UiButton>(),
                btn3 = buttons[2].CompRef<UiButton>(),
                pass1 = passes[0].ObjRef(),
                pass2 = passes[1].ObjRef(),
                pass3 = passes[2].ObjRef(),
            })
            .Add(title).Add(buttons);
    }
}
