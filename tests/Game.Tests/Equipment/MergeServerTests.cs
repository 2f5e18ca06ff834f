/*
 * Drives the merge screen through its cells and buttons and compares the device's record with the
 * server's state after each request. A test gives swords to both sides, opens the view, selects
 * cells or uses the one-key button, and then runs the request to its end. For a refusal, a piece
 * is removed from the server's store after it was given, so the device still offers something the
 * server does not hold. A manual merge reaches the bag when the success card closes, so those
 * tests must wait out the card before they look.
 */
using GameServer;
using XFramework;

namespace Game.Tests.Equipment;

/// <summary>The merge screen against the real local server: a full selection, the one-key merge and refusals that change nothing.</summary>
public class MergeServerTests
{
    const int Sword = 1010101; // quality 1, merges with two copies

    /// <summary>
    /// Gives n swords and returns the server's items, whose ids the tests use to find cells. The
    /// second one, if there is one, is level 3 and holds 520 coins and 2 blueprints.
    /// </summary>
    static List<EquipItem> GiveSwords(EquipFixture f, int n, Action<EquipItem>? each = null)
    {
        var items = new List<EquipItem>();
        f.Give(s =>
        {
            for (int i = 0; i < n; i++)
            {
                var e = Rewards.NewEquip(s, Sword, i == 1 ? 3 : 1);
                if (i == 1) { e.ContainCoin = 520; e.BlueprintNum = 2; }
                // Runs after the level and the investment are set, so a callback can pick out the
                // levelled sword by its Lv.
                each?.Invoke(e);
                items.Add(e);
            }
        });
        return items;
    }

    /// <summary>
    /// The frames after Show let the view settle before a test reads its cells.
    /// </summary>
    static SyntheticView Open(EquipFixture f)
    {
        var view = SyntheticView.Instance;
        Assert.True(view.Show());
        f.Frames(2);
        return view;
    }

    /// <summary>
    /// Clicks in the order given, so the first id becomes the main piece and the others its
    /// ingredients. A missing id makes First throw, which fails the test at that click.
    /// </summary>
    static void Select(SyntheticView view, IEnumerable<int> serverIds)
    {
        foreach (var id in serverIds) view.Cells.First(c => c.info?.id == id).OnClick();
    }

    [Fact]
    public void AFullSelectionMergesPlaysTheCardAndReturnsInvestments()
    {
        using var f = new EquipFixture();
        var items = GiveSwords(f, 3);
        // Counted after the swords are given: three go in and one comes out, hence bag - 2 at the
        // end.
        int bag = f.Record.bagList.Count;
        var view = Open(f);
        Select(view, items.Select(i => i.Id));
        Assert.True(f.Play.syntheticFull);
        Assert.True(f.Run(view.MergeAsync()));
        var card = SuccessfullySynthesizedView.Instance;
        Assert.True(card.IsVisible());
        Assert.Equal("3he1", card.AnimState);
        Assert.Equal(bag, f.Record.bagList.Count); // nothing applied before the card closes
        card.OnClickMask();
        Assert.True(card.IsVisible()); // not before 2 s
        // Carries the card past the 2 s during which a tap on its mask is ignored.
        f.Frames(65);
        card.OnClickMask();
        Assert.False(card.IsVisible());
        Assert.Equal(bag - 2, f.Record.bagList.Count);
        var raised = f.Record.bagList.Single(e => e.cfId == Sword + 1);
        // The raised piece must be known to the server under the same id, or later requests about
        // it would name a piece the server does not have.
        Assert.Equal(Sword + 1, f.State.FindEquip(raised.id)!.PropId);
        Assert.DoesNotContain(f.Record.bagList, e => e.cfId == Sword);
        // The levelled copy's coins and blueprints come back through the rewards view.
        var rewards = RewardsView.Instance;
        Assert.True(rewards.IsVisible());
        Assert.Equal(new[] { (301, 520), (701, 2) }, rewards.infos.Select(r => (r!.id, r.num)));
        Assert.Equal(0, f.Record.syntheticIndex);
    }

    [Fact]
    public void ARefusedMergeLeavesTheBagAndTheSelection()
    {
        using var f = new EquipFixture();
        var items = GiveSwords(f, 3);
        // The third sword now exists on the device alone. The edited state has to be written back
        // with Replace before the request is sent.
        var s = f.State; s.Equipment.RemoveAll(e => e.Id == items[2].Id); f.Server.Store.Replace(s);
        var before = string.Join(",", f.Record.bagList.Select(e => e.id + ":" + e.cfId));
        var view = Open(f);
        Select(view, items.Select(i => i.Id));
        Assert.False(f.Run(view.MergeAsync()));
        Assert.Equal(before, string.Join(",", f.Record.bagList.Select(e => e.id + ":" + e.cfId)));
        Assert.True(f.Play.syntheticFull);
        // HasInstance is asked first, so a card that was never created passes as well as a hidden
        // one.
        Assert.False(SuccessfullySynthesizedView.HasInstance && SuccessfullySynthesizedView.Instance.IsVisible());
        Assert.NotEmpty(f.Hints);
    }

    [Fact]
    public void OneKeyMergesEveryTriple()
    {
        using var f = new EquipFixture();
        var items = GiveSwords(f, 4);
        var view = Open(f);
        Assert.True(view.onKey);
        Assert.True(f.Run(view.OneKeyAsync()));
        // Three of the four swords become one raised piece and one sword stays, so two are left. A
        // single sword cannot merge again, which is why onKey ends false.
        Assert.Equal(2, f.Record.bagList.Count(e => e.cfId is Sword or Sword + 1));
        var raised = f.Record.bagList.Single(e => e.cfId == Sword + 1);
        Assert.Equal(Sword + 1, f.State.FindEquip(raised.id)!.PropId);
        Assert.False(view.onKey);
    }

    [Fact]
    public void ARefusedOneKeyChangesNothing()
    {
        using var g = new EquipFixture();
        var more = GiveSwords(g, 3);
        // One sword of the only triple is gone from the server, so the request as a whole is
        // refused and the bag must keep its ids and table ids.
        var st = g.State; st.Equipment.RemoveAll(e => e.Id == more[0].Id); g.Server.Store.Replace(st);
        var before = string.Join(",", g.Record.bagList.Select(e => e.id + ":" + e.cfId));
        var v2 = Open(g);
        Assert.False(g.Run(v2.OneKeyAsync()));
        Assert.Equal(before, string.Join(",", g.Record.bagList.Select(e => e.id + ":" + e.cfId)));
    }

    /// <summary>
    /// The sprite name stands for the button's look: button_yellow when it can merge, button_grey
    /// when it cannot.
    /// </summary>
    static string OneKeyLook(SyntheticView view) => view.uiWrap.btnOnekey!.Obj.Get<Platform.UiImage>()!.Sprite!.Name;

    /// <summary>The toast a tap brings up (null for none), left to close by itself.</summary>
    static string? ToastAfterTap(EquipFixture f, Platform.UiButton control)
    {
        Taps.On(f.Host, control);
        f.Frames(3);
        // The text counts only while the toast is showing; otherwise a text left from an earlier
        // toast could be taken for a new one.
        var text = HintView.HasInstance && HintView.Instance.show ? HintView.Instance.uiWrap.txtBody!.Text : null;
        f.Frames(45);
        return text;
    }

    [Fact]
    public void MergeAllLooksUsableOnlyWhileItCanMergeAndEveryOtherTapSaysWhy()
    {
        using var f = new EquipFixture();
        // Texts and language are set before the two expected messages are read, so that both sides
        // of the later comparisons use English.
        XI18nLaunch.Load(XFacade.XUserStorage);
        XI18nMgr.Instance.Language = SystemLanguageCode.English;
        string nothing = XI18nMgr.Instance[SyntheticView.TextNoOneKey], selection = XI18nMgr.Instance[SyntheticView.TextSelectionFirst];
        // An empty message would make the toast comparisons below worthless.
        Assert.NotEqual("", nothing);
        // Three like pieces of which one is worn: the bag alone holds no three.
        GiveSwords(f, 3, e => e.IsEquip = e.Lv == 3);
        var view = Open(f);
        Assert.Equal("button_grey", OneKeyLook(view));
        Assert.Equal(nothing, ToastAfterTap(f, view.uiWrap.btnOnekey!));
        Assert.False(RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        view.Dismiss(false);

        // A fourth makes three in the bag; a manual merge of the worn one with two of them leaves one.
        GiveSwords(f, 1);
        view = Open(f);
        Assert.Equal("button_yellow", OneKeyLook(view));
        // Worn pieces sit at cell indexes from WornBase upwards, bag pieces below it.
        var worn = view.Cells.First(c => c.info?.cfId == Sword && c.index >= Equip.WornBase);
        Taps.On(f.Host, worn.Obj);
        Assert.Equal("button_grey", OneKeyLook(view));           // a main piece is chosen
        Assert.Equal(selection, ToastAfterTap(f, view.uiWrap.btnOnekey!));
        // ToList picks both cells before the first tap, since a tap can change which cells are
        // Clickable.
        foreach (var c in view.Cells.Where(c => c.info?.cfId == Sword && c.index < Equip.WornBase && c.Clickable).Take(2).ToList())
            Taps.On(f.Host, c.Obj);
        Assert.True(f.Play.syntheticFull);
        f.Frames(10);                                             // the merge button grows in
        Taps.On(f.Host, view.uiWrap.btnMerge!);
        // The tap only starts the merge, so the test runs on until the answer has brought up the
        // card.
        f.RunUntil(() => SuccessfullySynthesizedView.HasInstance && SuccessfullySynthesizedView.Instance.IsVisible());
        f.Frames(65);
        Taps.On(f.Host, SuccessfullySynthesizedView.Instance.uiWrap.btnMask!);
        Assert.False(SuccessfullySynthesizedView.Instance.IsVisible());
        // The bag held three swords and gave two to the worn one, so one remains and the button
        // must turn grey again.
        Assert.Single(f.Record.bagList, e => e.cfId == Sword);
        Assert.Equal("button_grey", OneKeyLook(view));
        Assert.Equal(nothing, ToastAfterTap(f, view.uiWrap.btnOnekey!));
        Assert.False(RewardsView.HasInstance && RewardsView.Instance.IsVisible());
    }
}
