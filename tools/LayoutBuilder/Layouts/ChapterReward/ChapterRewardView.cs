using LayoutBuilder.Layouts.Lobby;

namespace LayoutBuilder.Layouts.ChapterReward;

/// <summary>
/// The chapter chests under the top bar: the requirement of the chest on offer, the strip of three
/// slots (the view puts the chest on offer in the middle at full size and its neighbours at the
/// sides, smaller), the chest's rewards, and the claim, or the requirement while it is locked.
/// </summary>
sealed class ChapterRewardView : ILayout
{
    public string Path => R.Layout.ChapterRewardView;

    static string C(string name) => Ui.Sprite("ChapterReward", name);

    // A slot: its chapter label over the chest and its time requirement under it (the third chest has a fixed caption).
    static UiNode Slot(string name, string box, string chapterName, string? timeName, int captionId, string caption, float x, float scale)
    {
        var slot = new UiNode(name).Center(x, 0, 340, 460).Scale(scale, scale).Add(
            Ui.Image("Glow", Ui.Comm("glow"), color: "#FFE27A80", keepAspect: true).Center(0, 10, 380, 380),
            Ui.Image("Chest", C(box), keepAspect: true).Center(0, 10, 300, 300),
            Ui.Text(chapterName, "Ch.1", 44, "#FFE27AFF", bold: true).At(0.5f, 1, 0, 0, 340, 60, 0.5f, 1));
        var time = timeName == null
            ? Ui.LText("Caption", captionId, caption, 40, wrap: true)
            : Ui.Text(timeName, caption, 40);
        return slot.Add(time.At(0.5f, 0, 0, 0, 340, 60, 0.5f, 0));
    }

    public UiNode Build()
    {
        var dim = Ui.Image("Dim", Ui.Comm("white"), color: "#000000C8", hit: true).Stretch();
        var frame = Ui.Popup("Frame", 1020, 1300, "Chapter Rewards", 95100304).Center(0, -40, 1020, 1300);
        var passLv = Ui.Text(nameof(UIChapterRewardWrap.txtPassLv), "Survive 1 min", 46, "#FFE27AFF", bold: true).At(0.5f, 1, 0, -100, 940, 70, 0.5f, 1);
        // The view puts the side slots 438 out at 0.58: the strip is drawn at 0.9 so they and their captions stay inside the frame.
        var strip = new UiNode("Strip").At(0.5f, 1, 0, -440, 1020, 460, 0.5f, 0.5f).Scale(0.9f, 0.9f).Add(
            Slot(nameof(UIChapterRewardWrap.transPass), "box_3", nameof(UIChapterRewardWrap.txtPass), null, 95100305, "Clear the chapter", -438, 0.58f),
            Slot(nameof(UIChapterRewardWrap.trans5min), "box_1", nameof(UIChapterRewardWrap.txt5Min), nameof(UIChapterRewardWrap.txt5MinTime), 0, "Survive 1 min", 0, 1),
            Slot(nameof(UIChapterRewardWrap.trans10min), "box_2", nameof(UIChapterRewardWrap.txt10Min), nameof(UIChapterRewardWrap.txt10MinTime), 0, "Survive 2 min", 438, 0.58f));
        var pile = Ui.Panel("Pile", "panel_dark", hit: false).At(0.5f, 1, 0, -720, 760, 280, 0.5f, 1).Add(
            Ui.LText("PileTitle", 95100306, "Chest rewards", 32, "#FFE27AFF").Top(44, 10),
            new UiNode("Cells").Stretch(0, 0, 0, 50).Add(
                Ui.RewardCell(nameof(UIChapterRewardWrap.objReward_0), 180, button: true).Center(0, 0, 180, 180),
                Ui.RewardCell(nameof(UIChapterRewardWrap.objReward_1), 180, button: true).Center(100, 0, 180, 180).Inactive()));
        var hint = Ui.Text(nameof(UIChapterRewardWrap.txtHint), "Survive 1 min", 42, "#C8D2F0FF").At(0.5f, 0, 0, 150, 900, 70, 0.5f, 0.5f);
        var claim = Ui.ColorButton(nameof(UIChapterRewardWrap.btnClaim), "yellow").At(0.5f, 0, 0, 150, 420, 140, 0.5f, 0.5f)
            .Add(Ui.LText("Text", 95000068, "Claim", 48, bold: true).Stretch(10, 6, 10, 6));
        frame.Add(passLv, strip, pile, hint, claim);
        return Ui.View<UIChapterRewardWrap>(nameof(XFramework.ChapterRewardView)).Add(dim, LobbyHeader.Build(150, false), frame);
    }
}
