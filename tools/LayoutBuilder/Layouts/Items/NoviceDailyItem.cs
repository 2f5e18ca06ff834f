/*
 * Builds one sign-in row by making its parts as local nodes, then handing references to them to
 * the NoviceDailyItem component, and last adding them to the panel. The claim button, the lock
 * cover and the claimed mark share the right end of the row as alternative states.
 */
namespace LayoutBuilder.Layouts.Items;

/// <summary>One day of the seven-day sign-in: the day, the gift cells, and a claim button, lock (with the opening time) or claimed mark.</summary>
sealed class NoviceDailyItem : ILayout
{
    public string Path => R.Layout.NoviceDailyItem;

    public UiNode Build()
    {
        var day = Ui.Text("day", "Day 1", 40, bold: true, align: "MiddleLeft").At(0, 0.5f, 30, 0, 170, 70, 0, 0.5f);
        var reward = Ui.RewardCell("Reward", 130, button: true, countSize: 28);
        // The layout places cells without resizing them: three cells of 130 with two gaps of 12
        // need 414 of the 420 width.
        var cells = new UiNode("Cells").At(0, 0.5f, 200, 0, 420, 140, 0, 0.5f)
            .Comp<UiHorizontalLayout>(new { Spacing = 12f, ChildAlignment = "MiddleLeft", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false })
            .Add(reward);
        var claim = Ui.ColorButton("btnClaim", "green", "Claim", 40).At(1, 0.5f, -30, 0, 230, 100, 1, 0.5f);
        // The lookup relies on the button's caption node being called "Text".
        claim.Find("Text")!.I18n(95000141);
        var cd = Ui.Text("cd", "", 30, "#FFE27AFF").At(1, 0.5f, -20, -40, 260, 44, 1, 0.5f);
        var lockIcon = Ui.Image("Lock", Ui.Sprite("Lobby", "icon_lock"), keepAspect: true).At(1, 0.5f, -110, 16, 80, 80, 0.5f, 0.5f);
        // Lock icon and opening time are children of the cover, so switching objLock switches
        // both.
        var objLock = Ui.Image("objLock", Ui.Comm("mask_round"), "Sliced", "#00000070").Stretch().Add(lockIcon, cd);
        var objDraw = Ui.Image("objDraw", Ui.Sprite("Daily", "claimed_mark"), keepAspect: true).At(1, 0.5f, -100, 0, 130, 130, 0.5f, 0.5f);
        // The cover is added after the day and cells but before the button, so it shades only the
        // former.
        return Ui.Panel(nameof(XFramework.NoviceDailyItem), "panel_light", hit: false).Size(920, 166)
            .Comp<XFramework.NoviceDailyItem>(new
            {
                day = day.CompRef<UiText>(),
                btnClaim = claim.CompRef<UiButton>(),
                objLock = objLock.ObjRef(),
                objDraw = objDraw.ObjRef(),
                cd = cd.CompRef<UiText>(),
                reward = reward.CompRef<XFramework.Reward>(),
            })
            .Add(day, cells, objLock, claim, objDraw);
    }
}
