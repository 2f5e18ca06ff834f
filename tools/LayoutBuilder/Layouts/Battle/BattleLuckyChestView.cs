/*
 * Lays out the lucky-chest wheel from the parts of BattleCoinBoxView: Ring and Cell give the same
 * sixteen cells, and Card gives the prize card, here with level pips from Pips. Its own additions
 * are the pips, the effect colours and the coin amount in the middle.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>The lucky-chest wheel: the coin-box wheel's ring, start button and prize column, plus the coin bonus label.</summary>
sealed class BattleLuckyChestView : ILayout
{
    public string Path => R.Layout.BattleLuckyChestView;

    /// <summary>
    /// The node must be called "LvGroup" like the placeholder it replaces, since Card inserts it
    /// unchanged. Pips step by 36 at a width of 30, so the fifth ends at 4 * 36 + 30 = 174 of 180.
    /// The group and each "On" mark start hidden, so a level shows only once both are active.
    /// </summary>
    static UiNode Pips() => new UiNode("LvGroup").At(0, 0, 240, 16, 180, 30, 0, 0).Inactive().Add(
        Enumerable.Range(0, 5).Select(i => Ui.Image($"Pip{i}", Ui.Comm("white"), color: "#404860FF").At(0, 0.5f, i * 36, 0, 30, 24, 0, 0.5f)
            .Add(Ui.Image("On", Ui.Comm("white"), color: "#FFD54AFF").Stretch(3, 3, 3, 3).Inactive())));

    public UiNode Build()
    {
        var container = new UiNode("Container").Center(0, 80, 850, 850).Add(BattleCoinBoxView.Ring().Select((p, i) => BattleCoinBoxView.Cell(i, p.x, p.y)));
        var wheel = Ui.Panel("Panel").Center(0, 80, 940, 1000).Add(
            Ui.Image("FX_3_5", Ui.Comm("white"), color: "#30B0FF30").Stretch(20, 20, 20, 20).Inactive(),
            Ui.Image("FX_5_1", Ui.Comm("white"), color: "#4060FF40").Stretch(40, 40, 40, 40).Inactive(),
            Ui.Image("FX_5_2", Ui.Comm("white"), color: "#40E0FF40").Stretch(60, 60, 60, 60).Inactive());
        // Inside the card, the root keeps the name taken from UIBattleCoinBoxWrap.prefabItem, so
        // renaming that member also changes this view's tree.
        var card = BattleCoinBoxView.Card(Pips());
        // The ring leaves a free square of 2 * (340 - 75) = 530 around y 80. The coin, from 80 to
        // 200, and the label, from -30 to 70, both fit in it.
        return Ui.View<UIBattleLuckyChestWrap>(nameof(XFramework.BattleLuckyChestView), showMask: true).Add(
            Ui.Dim("Mask", "#000000C8"),
            wheel,
            container,
            // The coin bonus in the middle of the wheel: the coin, its amount under it (empty until the spin).
            Ui.Image("CoinIcon", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Center(0, 140, 120, 120),
            Ui.Text(nameof(UIBattleLuckyChestWrap.txtCoinLabel), "", 60, "#FFE9A0FF", "MiddleCenter", bold: true).Center(0, 20, 320, 100),
            Ui.ColorButton(nameof(UIBattleLuckyChestWrap.btnSubmit), "green", "GO", 56).Center(0, -620, 380, 140).Localize("Text", 95620013),
            new UiNode(nameof(UIBattleLuckyChestWrap.btnSubmitAnim)).Center(0, -620, 10, 10),
            new UiNode(nameof(UIBattleLuckyChestWrap.btnSkip)).Center(0, -760, 300, 70).Inactive().Add(Ui.Text(nameof(UIBattleLuckyChestWrap.txtSkip), "", 34).Stretch()),
            new UiNode(nameof(UIBattleLuckyChestWrap.tagRewardsView)).Stretch().Inactive().Add(Ui.Dim("RewardsMask", "#000000E0"), card),
            Ui.ColorButton(nameof(UIBattleLuckyChestWrap.btnClose), "blue", "OK", 48).Center(0, -700, 300, 110).Localize("Text", 95620014).Inactive());
    }
}
