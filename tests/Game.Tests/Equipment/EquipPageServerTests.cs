/*
 * Plays through the lobby's equipment page with pieces handed out by the server, then compares
 * three places: the device record, the page's cells and badges, and the stored state. Each test
 * gives its pieces first and opens the page afterwards, because the page shows the bag as it
 * stands. Server effects arrive in later frames, so they are awaited with RunUntil, while device
 * changes are asserted at once. Worn pieces sit in equipMap at part minus one, so a weapon is in
 * slot 0 and a glove in slot 4.
 */
using Platform;
using XFramework;

namespace Game.Tests.Equipment;

/// <summary>The lobby's equipment page against the real local server: open a piece, level it, wear it, leave, restart.</summary>
public class EquipPageServerTests
{
    const int Weapon = 1010105;

    /// <summary>
    /// Shows the lobby, switches to its equipment page and finds that page in the lobby's tree,
    /// with frames run after each step. Callers set guideDic["equip"] and bagSort on the record
    /// before calling this.
    /// </summary>
    static Shop2PageWrap OpenPage(EquipFixture f)
    {
        LobbyView.Instance.Show();
        f.Frames(2);
        LobbyView.Instance.EquipBtnClick();
        f.Frames(3);
        return LobbyView.Instance.Node!.FindInTree<Shop2PageWrap>(includeInactive: true)!;
    }

    [Fact]
    public void APieceOpensFromTheBagLevelsUpIsWornAndTheServerHearsBoth()
    {
        using var f = new EquipFixture();
        GameServer.EquipItem? item = null;
        f.Give(s => { s.Coin = 5000; s.Blueprints[701] = 5; item = GameServer.Rewards.NewEquip(s, Weapon); });
        f.Record.guideDic["equip"] = true;
        var page = OpenPage(f);
        Assert.Equal(f.Record.bagList.Count, page.equips.Count);
        var cell = page.equips.First(c => c.id == Weapon);
        // A click on the cell itself, not a direct Show, proves that the cell passes its own bag
        // index to the view.
        Assert.True(UiInput.Execute(cell.Obj, PointerKind.PointerClick, new PointerData()));
        var view = EquipView.Instance;
        Assert.True(view.IsVisible());
        Assert.Equal(cell.index, view.path);
        f.Record.coin = 5000; // the lobby's first opening sets a new player's coins
        view.OnClickLvUp();
        Assert.Equal(2, view.equip!.lv);
        view.OnClickEquip();
        Assert.False(view.IsVisible());
        var worn = f.Record.equipMap[0];
        // The worn piece must be the same server item and carry the new level 2, not a fresh copy
        // at level 1.
        Assert.Equal((item!.Id, 2), (worn.id, worn.lv));
        Assert.DoesNotContain(f.Record.bagList, e => e.id == item.Id);
        // The close report of a piece levelled and then worn names it as worn.
        Assert.True((bool)view.ReportBody()["isEquip"]!);
        // The level is awaited before the page is left, and the worn flag after it, so the two
        // server changes are checked separately.
        f.RunUntil(() => f.State.FindEquip(item.Id)!.Lv == 2);
        f.Frames(10); // the 0.2 s re-sort
        Assert.Equal(f.Record.bagList.Count, page.equips.Count);

        LobbyView.Instance.ShowPage(LobbyView.MainPage, Array.Empty<object>());
        f.RunUntil(() => f.State.FindEquip(item.Id)!.IsEquip);
        // A restart reads the worn set from the stored record.
        var stored = XFacade.XUserStorage.Get<XPlayerDB>(nameof(XPlayerDB))!;
        Assert.Equal(item.Id, stored.equipMap[0].id);
    }

    [Fact]
    public void WearingAGloveReplaysTheWornWeaponsAppearance()
    {
        using var f = new EquipFixture();
        f.Give(s =>
        {
            GameServer.Rewards.NewEquip(s, Weapon).IsEquip = true;
            GameServer.Rewards.NewEquip(s, 1050101);
        });
        f.Record.guideDic["equip"] = true;
        var page = OpenPage(f);
        // Puts the hero on a different animation first, so the final check can pass only if
        // wearing the glove starts the appearance animation again.
        page.hero!.SetAnimation(0, "skillbig_idle", true);
        var glove = page.equips.First(c => c.id == 1050101);
        Assert.True(UiInput.Execute(glove.Obj, PointerKind.PointerClick, new PointerData()));
        EquipView.Instance.OnClickEquip();
        Assert.Equal(1050101, f.Record.equipMap[4].cfId);
        // The 101 in the name belongs to the worn weapon 1010105, although the piece just put on
        // is a glove.
        Assert.Equal("skillbig_101_chuxian", page.hero.Animation);
    }

    [Fact]
    public void TakingOffEmptiesTheSlotAndTheSortButtonCycles()
    {
        using var f = new EquipFixture();
        f.Give(s =>
        {
            var a = GameServer.Rewards.NewEquip(s, 1020103);
            a.IsEquip = true;
            GameServer.Rewards.NewEquip(s, 1020101);
            GameServer.Rewards.NewEquip(s, 1010101);
        });
        f.Record.guideDic["equip"] = true;
        // Starts on the last sort mode, so one click must wrap around from 2 to 0.
        f.Record.bagSort = 2;
        var page = OpenPage(f);
        int bag = f.Record.bagList.Count;
        page.OnClickSort();
        Assert.Equal(0, f.Record.bagSort);
        Assert.Equal(XI18nMgr.Instance[91000024], page.txtSort!.Text);
        // Slot 1 holds the worn armour of part 2, the piece given with IsEquip set.
        page.OnClickEquip(1);
        EquipView.Instance.OnClickUnequip();
        Assert.Null(f.Record.equipMap[1]);
        Assert.Equal(bag + 1, f.Record.bagList.Count);
        Assert.False(page.slotBadges[1].Active);
        f.Frames(10);
        // The record's bag grows at once, but the page's cells are counted only after ten frames,
        // a third of a second, to let the page catch up.
        Assert.Equal(bag + 1, page.equips.Count);
        Assert.Null(XFacade.XUserStorage.Get<XPlayerDB>(nameof(XPlayerDB))!.equipMap[1]);
    }
}
