/*
 * Runs levelling and downgrading through their views and checks the device record and the server's
 * state against each other. Levels are applied on the device at once and reported when the view is
 * dismissed; a refused report stays in unreported, keyed by server id, until a later close
 * delivers it. A downgrade instead waits for the server's answer before the bag changes. Pieces
 * are given through Give, which signs in again so that both sides start equal.
 */
using GameServer;
using XFramework;

namespace Game.Tests.Equipment;

/// <summary>The detail and downgrade views against the real local server: reports it accepts, refusals that lose nothing.</summary>
public class EquipViewServerTests
{
    const int Weapon = 1010105;   // part 1, quality 5, max level 30
    const int Necklace = 1030109; // part 3, quality 9

    /// <summary>
    /// The views take a position in the bag while the server knows pieces by id, so the position is
    /// looked up from the id.
    /// </summary>
    static int BagIndex(EquipFixture f, int serverId) => f.Record.bagList.FindIndex(e => e.id == serverId);

    /// <summary>
    /// Gives the weapon together with the coins and part 1 blueprints to level it. Give runs its
    /// callback before returning, so item is set by the time it is returned.
    /// </summary>
    static EquipItem GiveWeapon(EquipFixture f, int coins = 10000, int blueprints = 10)
    {
        EquipItem? item = null;
        f.Give(s =>
        {
            s.Coin = coins;
            s.Blueprints[701] = blueprints;
            item = GameServer.Rewards.NewEquip(s, Weapon);
        });
        return item!;
    }

    [Fact]
    public void TwoLevelUpsThenCloseSendOneReportTheServerTakes()
    {
        using var f = new EquipFixture();
        var item = GiveWeapon(f);
        int coins = f.Record.coin, bps = f.Record.drawList[0].num;
        var view = EquipView.Instance;
        Assert.True(view.Show(Weapon, BagIndex(f, item.Id)));
        f.Frames(2);
        view.OnClickLvUp();
        view.OnClickLvUp();
        var piece = f.Record.bagList[BagIndex(f, item.Id)];
        // The first two levels cost 200 and 320 coins and one blueprint each. The piece records
        // what was spent on it, which a downgrade later refunds.
        Assert.Equal((3, 200 + 320, 2), (piece.lv, piece.coin, piece.drawing));
        Assert.Equal((coins - 520, bps - 2), (f.Record.coin, f.Record.drawList[0].num));
        Assert.Equal("3/30", view.uiWrap.txtLv!.Text);
        Assert.Equal(2, f.Events.Count(e => e == XUIEventDefine.EQUIP_LV_UP_SUCCEED));
        view.Dismiss(false);
        f.RunUntil(() => f.State.FindEquip(item.Id)!.Lv == 3);
        var server = f.State;
        Assert.Equal((3, 520, 2), (server.FindEquip(item.Id)!.Lv, server.FindEquip(item.Id)!.ContainCoin, server.FindEquip(item.Id)!.BlueprintNum));
        Assert.Equal(10000 - 520, server.Coin);
        // The entry is cleared only when the answer is handled, which can come some frames after
        // the server has stored the level.
        f.RunUntil(() => view.unreported.Count == 0);
    }

    [Fact]
    public void OpeningAndClosingWithoutLevelsSendsNothingAndShortagesSpendNothing()
    {
        using var f = new EquipFixture();
        var item = GiveWeapon(f, coins: 0, blueprints: 0);
        // 100 coins are still below the 200 of the first level, and there are no blueprints, so
        // both buttons must leave the piece at level 1.
        f.Record.coin = 100;
        var view = EquipView.Instance;
        view.Show(Weapon, BagIndex(f, item.Id));
        f.Frames(2);
        view.OnClickLvUp();
        view.OnClickMaxLv();
        Assert.Equal(1, f.Record.bagList[BagIndex(f, item.Id)].lv);
        // With this flag unset, closing the view has no level change to report.
        Assert.False(f.Play.equipLvChange);
        view.Dismiss(false);
        f.Frames(5);
        Assert.Equal(1, f.State.FindEquip(item.Id)!.Lv);
    }

    [Fact]
    public void ARefusedReportKeepsTheLevelsAndGoesOutWithTheNextOpening()
    {
        using var f = new EquipFixture();
        var item = GiveWeapon(f);
        // The server's coins are gone (spent elsewhere): it refuses to pay for the levels.
        var s = f.State; s.Coin = 0; f.Server.Store.Replace(s);
        var view = EquipView.Instance;
        view.Show(Weapon, BagIndex(f, item.Id));
        f.Frames(2);
        view.OnClickMaxLv();
        int reached = f.Record.bagList[BagIndex(f, item.Id)].lv;
        // Several levels must be gained, so that the refusal is tested on more than a single step.
        Assert.True(reached > 2);
        view.Dismiss(false);
        // The hint is the sign that the refusal has arrived; checking earlier could pass simply
        // because no answer had come yet.
        f.RunUntil(() => f.Hints.Count > 0);
        Assert.Equal(1, f.State.FindEquip(item.Id)!.Lv);
        Assert.Equal(reached, f.Record.bagList[BagIndex(f, item.Id)].lv);
        // The stored value is the level the server still has, 1, not the level reached on the
        // device.
        Assert.Equal(1, view.unreported[item.Id]);

        s = f.State; s.Coin = 100000; f.Server.Store.Replace(s);
        // No level is bought this time: opening and closing alone must send the levels left over
        // from before.
        view.Show(Weapon, BagIndex(f, item.Id));
        f.Frames(2);
        view.Dismiss(false);
        f.RunUntil(() => f.State.FindEquip(item.Id)!.Lv == reached && view.unreported.Count == 0);
    }

    [Fact]
    public void AQualityStepDownReturnsWhatTheServerSaysAndIsSaved()
    {
        using var f = new EquipFixture();
        EquipItem? item = null;
        f.Give(s =>
        {
            item = GameServer.Rewards.NewEquip(s, Necklace, 5);
            item.ContainCoin = 12500;
            item.BlueprintNum = 4;
        });
        int idx = BagIndex(f, item!.Id);
        int material = 100307;
        // Amounts from before the downgrade, so the refund can be checked as a difference. Index 2
        // holds the blueprints of part 3.
        int bps = f.Record.drawList[2].num, pending = f.Record.addCoin;
        EquipView.Instance.Show(Necklace, idx);
        f.Frames(2);
        var undo = UndoView.Instance;
        undo.Show(Necklace, idx);
        f.Frames(2);
        Assert.Equal(0, undo.index); // a levelled piece opens on the level reset
        Assert.Equal("x 12K", undo.uiWrap.txtNumC!.Text);
        // Mode 1 is the quality step-down: 9 falls to 7 and returns two of material 100307.
        undo.Paint(1);
        Assert.Equal((1030107, 7, 2, material), (undo.endId, undo.endQuality, undo.returnNum, undo.returnId));
        Assert.False(undo.uiWrap.imgQualityTagBot1!.Active); // the result's plate: quality 7 has none
        Assert.True(f.Run(undo.DowngradeAsync()));

        var piece = f.Record.bagList[idx];
        Assert.Equal((1030107, 7, 1, 0, 0), (piece.cfId, piece.quality, piece.lv, piece.coin, piece.drawing));
        // The server replaces the piece with a new one, so the same bag position now carries a
        // different id.
        Assert.NotEqual(item.Id, piece.id);
        // The material is already in the record before the rewards view is tapped, and the count
        // must still be 2 afterwards.
        Assert.Equal(2, f.Record.materilaDic[material]);
        Assert.False(undo.IsVisible() || EquipView.Instance.IsVisible());
        // The rewards view grants the coins and blueprints when tapped away, and not the piece again.
        var rewards = RewardsView.Instance;
        Assert.Equal(new[] { 0, material, 301, 703 }, rewards.infos.Select(r => r?.id ?? 0)); // the piece is withdrawn from granting
        int bag = f.Record.bagList.Count;
        f.Frames(60);
        rewards.OnClickMask();
        // The 4 blueprints go straight into the record, while the 12500 coins are added to
        // addCoin. An unchanged bag count shows that the piece was not granted twice.
        Assert.Equal((bps + 4, pending + 12500, bag, 2), (f.Record.drawList[2].num, f.Record.addCoin, f.Record.bagList.Count, f.Record.materilaDic[material]));
        Assert.Contains(XUIEventDefine.EQUIP_LV_UP_SUCCEED, f.Events);
        Assert.Equal(1030107, f.State.FindEquip(piece.id)!.PropId);
        // Saved: the stored record already has the new piece.
        var stored = XFacade.XUserStorage.Get<XPlayerDB>(nameof(XPlayerDB));
        Assert.Contains(stored!.bagList, e => e.id == piece.id && e.cfId == 1030107);
    }

    [Fact]
    public void ARefusedDowngradeChangesNothingOnTheDevice()
    {
        using var f = new EquipFixture();
        EquipItem? item = null;
        f.Give(s => { item = GameServer.Rewards.NewEquip(s, Necklace, 3); item.ContainCoin = 500; });
        int idx = BagIndex(f, item!.Id);
        // The server no longer has the piece.
        var s = f.State; s.Equipment.RemoveAll(e => e.Id == item.Id); f.Server.Store.Replace(s);
        var undo = UndoView.Instance;
        // Tries both the quality step-down (1) and the level reset (0) on the same piece, which
        // works only because a refusal leaves it untouched.
        foreach (int mode in new[] { 1, 0 })
        {
            undo.Show(Necklace, idx);
            f.Frames(2);
            undo.Paint(mode);
            Assert.False(f.Run(undo.DowngradeAsync()));
            var piece = f.Record.bagList[idx];
            Assert.Equal((item.Id, Necklace, 9, 3, 500), (piece.id, piece.cfId, piece.quality, piece.lv, piece.coin));
            Assert.False(f.Record.materilaDic.ContainsKey(100307));
            // The view stays open after a refusal, so it is dismissed by hand before the next mode
            // is shown.
            Assert.True(undo.IsVisible());
            undo.Dismiss(false);
        }
        // One hint for each refused mode.
        Assert.Equal(2, f.Hints.Count);
    }
}
