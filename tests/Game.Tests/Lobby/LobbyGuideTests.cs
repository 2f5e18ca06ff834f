/*
 * Checks the lobby's guide at two levels. The first tests hand made-up XPlayerDB records to
 * LobbyGuidePlan.Build and compare the notices, the pointer's goal and the closing pop-up it
 * plans. The others open a lobby in a LobbyFixture, let time pass with f.Run, and tap or press
 * keys through the scripted input, then read the views' state. Those views are reached through
 * static Instance properties and the tables through the static XFacade, so a test that needs them
 * makes its fixture first. Waits matter throughout: a notice ignores taps during its reveal, and a
 * page is measured after its slide.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.Lobby;

public class LobbyGuideTests
{
    /// <summary>
    /// Sets the reached and the current chapter to the same number, so no case here covers a player
    /// replaying an older chapter. Only the named flags are written to guideDic.
    /// </summary>
    static XPlayerDB Record(bool first, int maxChapter, float time, params string[] flags)
    {
        var rec = new XPlayerDB { first = first, maxChapterLv = maxChapter, chapterLv = maxChapter, chapterTime = time };
        foreach (var f in flags) rec.guideDic[f] = true;
        return rec;
    }

    /// <summary>
    /// Changes the record it is given and hands the same one back, so that the call can stand
    /// inside a table row.
    /// </summary>
    static XPlayerDB Shown(XPlayerDB rec, params int[] notices)
    {
        rec.shownNotices.AddRange(notices);
        return rec;
    }

    /// <summary>
    /// Each read builds new records. The rows at 120 s and 121 s fix the edge in chapter 1: the
    /// shop needs more than 120 s, so 120 gives only the play hint and 121 gives notice 801. The
    /// order of the ids counts, since they are compared as a sequence.
    /// </summary>
    public static TheoryData<string, XPlayerDB, int[], string, string> Plans => new()
    {
        // case, record, notices in order, first pointer, closing pop-up
        { "first opening: the evolution notice and its pointer", Record(true, 1, 0), new[] { 203 }, "evolve", "" },
        { "chapter 1 at 120 s: the shop is not reached yet", Record(false, 1, 120, "evolve"), new int[0], "", "play" },
        { "chapter 1 at 121 s: the shop notice and pointer", Record(false, 1, 121, "evolve"), new[] { 801 }, "shop", "" },
        { "chapter 2: fund (60 s), shop, patrol, then the passed functions in table order", Record(false, 2, 61, "evolve"),
            new[] { 803, 801, 10200, 301, 303, 304 }, "shop", "" },
        { "chapter 2 once the shop and patrol notices were shown: their pointer still, the notices not again",
            Shown(Record(false, 2, 0, "evolve", "daily", "noviceTask", "seven"), 801, 10200), new int[0], "shop", "" },
        { "chapter 3 with everything announced: the S-grade notice", Record(false, 3, 1, "evolve", "shop", "equip", "patrol", "fund", "mainlineChallenge", "quickPatrol", "daily", "dayCard", "noviceTask", "seven", "task"),
            new int[0], "", "splus" },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void The_flags_and_progress_give_the_notices_the_pointer_and_the_closing_pop_up(string name, XPlayerDB rec, int[] notices, string pointer, string closing)
    {
        // Comes before Build, whose table is read from the static XFacade.XDocuments; nothing else
        // of the fixture is used here.
        using var f = new LobbyFixture();
        var plan = LobbyGuidePlan.Build(rec, XFacade.XDocuments.FunOpenTsv, 0);
        Assert.True(notices.SequenceEqual(plan.Notices.Select(n => n.Id)), name + ": " + string.Join(",", plan.Notices.Select(n => n.Id)));
        Assert.Equal(pointer, plan.Pointer);
        // Folds two flags into the one word of the table, the S-grade draw looked at first: a plan
        // with both set reads as "splus".
        Assert.Equal(closing, plan.SPlusDraw ? "splus" : plan.PlayHint ? "play" : "");
        // Assert.All passes on an empty list, so this bites only in the row that has notice 803,
        // the one for chapter 2 at 61 s.
        Assert.All(plan.Notices.Where(n => n.Id == 803), n => Assert.Equal("fund", n.FlagWhenPlayed));   // set when played, not when queued
    }

    [Fact]
    public void A_second_opening_repairs_the_evolve_and_equip_flags()
    {
        var rec = Record(false, 1, 0, "shop");
        // The record has been opened before and has "shop" but neither "evolve" nor "equip". No
        // table is passed, so the repair is decided from the record alone and the test needs no
        // fixture.
        var plan = LobbyGuidePlan.Build(rec, null, 0);
        Assert.True(plan.RepairFlags);
        // Build only reports that a repair is due; the flags are checked after this separate call.
        LobbyGuidePlan.ApplyRepair(rec);
        Assert.True(rec.guideDic["evolve"]);
        Assert.True(rec.guideDic["equip"]);
    }

    [Fact]
    public void The_mask_blocks_taps_except_inside_the_hole()
    {
        using var f = new LobbyFixture();
        var root = UiFactory.Canvas("GuideTest").Xform;
        var targetObj = SceneObject.Create<UiRect>("Target", root);
        var button = targetObj.Xform as UiRect;
        Assert.NotNull(button);
        // Centred, 200 wide and 100 high, so its edge lies 100 to the right of the centre. The tap
        // tested further down, 150 to the right, is outside it as long as the canvas scale stays
        // below 1.5.
        button!.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        var maskObj = SceneObject.Create<UiRect>("Mask", root);
        ((UiRect)maskObj.Xform).Stretch();
        var mask = maskObj.Add<HollowOutMask>();
        f.Run(0.05f);
        var centre = button.ScreenRect().Center;
        Assert.True(mask.HitTest(centre));                          // no hole yet: every tap stops
        mask.SetHollowOutArea(button);
        Assert.False(mask.HitTest(centre));                         // inside the hole: passes through
        Assert.True(mask.HitTest(centre + new Vector2(150, 0)));    // beside it: stops
        // The right edge must lie beyond the left one, which proves that the hole has a width and
        // its corners are not swapped.
        Assert.True(mask.m_HollowOutArea_RT.X > mask.m_HollowOutArea_LB.X);
    }

    [Fact]
    public void Closing_the_equipment_notice_tells_the_lobby_ends_the_guide_step_and_moves_the_queue()
    {
        using var f = new LobbyFixture();
        f.Record.guideDic["equip"] = false;
        // The notice is shown directly, without opening a lobby, so the events recorded come from
        // the notice and not from a lobby's own opening.
        NewUnlockView.Instance.Show(20100);
        f.Run(0.5f);
        NewUnlockView.Instance.uiWrap.btnMask!.Click();             // not closable during the reveal
        Assert.True(NewUnlockView.Instance.IsVisible());
        f.Run(1.6f);
        // Drops what was fired while the notice came up. The list below is compared whole and in
        // order, so a leftover event would fail it.
        f.Events.Clear();
        NewUnlockView.Instance.uiWrap.btnMask!.Click();
        Assert.Equal(new[] { XUIEventDefine.NEW_UNLOCK, XUIEventDefine.CURRENT_BOOT_END, XUIEventDefine.PLAY_ACTION, XUIEventDefine.PLAY_ACTION }, f.Events);
        // The range ends seven days after its start: from the 28th of a 31-day month to the 4th of
        // the next, here across the year's end. Month and day are written without leading zeros.
        Assert.Equal("2026.12.28-2027.1.4", SNulockView.DateRange(new DateTime(2026, 12, 28)));
    }

    [Fact]
    public void A_fresh_profile_sees_the_evolution_notice_then_the_mask_over_the_evolution_button()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        // This flag makes it a first opening. The lobby clears it and gives the first coins within
        // the half second run below, while the notice is already up.
        rec.first = true;
        var lobby = f.Open();
        f.Run(0.5f);
        Assert.False(rec.first);
        Assert.Equal(LobbyGuidePlan.FirstCoins, rec.coin);
        Assert.True(NewUnlockView.Instance.IsVisible());
        Assert.Equal(203, NewUnlockView.Instance.id);
        // Together with the half second above this makes 2.5 s, long enough for the reveal to end;
        // an earlier click would leave the notice open.
        f.Run(2f);
        NewUnlockView.Instance.uiWrap.btnMask!.Click();
        f.Run(0.5f);
        Assert.False(LobbyView.IsLocked(lobby.uiWrap.btn4));        // the notice unlocked the button
        Assert.True(NoviceGuideView.Instance.IsVisible());
        Assert.Same(lobby.uiWrap.btn4!.Xform, NoviceGuideView.Instance.uiWrap.mask!.m_HollowOutArea);
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.CLOSE_GUIDE);
        Assert.False(NoviceGuideView.Instance.IsVisible());
    }
    /// <summary>A tap as the player gives it: pressed and let go over the centre of the control on screen.</summary>
    static void Tap(LobbyFixture f, UiRect target)
    {
        // Works only while the fixture's input backend is the scripted one; otherwise the cast
        // throws.
        var input = (ScriptedInput)f.Host.Backends.Input;
        input.PointerDown(target.ScreenRect().Center);
        // Time must pass between press and release so that a frame sees the pointer down. The
        // longer wait after the release lets a page slide or a pop-up finish before the caller
        // measures anything.
        f.Run(0.05f);
        input.PointerUp();
        f.Run(0.6f);
    }

    /// <summary>
    /// Three things have to agree: the mask's hole, the target the guide holds, and the place where
    /// the pointer is drawn. The last is compared by distance, under 1 unit, because a pointer can
    /// hold the right target and still stand where the control was before its page moved.
    /// </summary>
    static void AssertPointerOn(UiRect target)
    {
        var guide = NoviceGuideView.Instance;
        Assert.True(guide.IsVisible());
        Assert.Same(target, guide.uiWrap.mask!.m_HollowOutArea);
        Assert.Same(target, guide.PointerTarget);
        Assert.True(Vector3.Distance(GuidePointer.Centre(target), guide.uiWrap.guide!.Position) < 1f, "the pointer is away from its control");
    }

    static RectF Box(Comp c) => ((UiRect)c.Xform).ScreenRect();
    /// <summary>
    /// Found by its path in the tree, so renaming "Aim" or "Hand" in the guide's layout breaks
    /// these tests.
    /// </summary>
    static RectF Arrow(NoviceGuideView g) => ((UiRect)g.uiWrap.guide!.FindChild("Aim/Hand")!).ScreenRect();
    /// <summary>
    /// Letters returns a nullable rectangle; with none to give, .Value throws and the test fails
    /// instead of comparing against nothing.
    /// </summary>
    static RectF TipLetters(NoviceGuideView g) => GuideObstacles.Letters(g.uiWrap.guide!.FindChild("Tip")!.Obj.Get<UiText>()!)!.Value;

    /// <summary>
    /// Over a few bobs of the arrow: the arrow points at the guided control (just past its tip lies the control), and
    /// neither it, its "Tap here" nor the skip button cover <paramref name="others"/>; the skip button covers neither
    /// the control (with what it holds, a price) nor the pointer.
    /// </summary>
    static void AssertPointerClear(LobbyFixture f, UiRect target, params RectF[] others)
    {
        // The rectangles in others are values measured by the caller before the loop, so what they
        // stand for must keep still while it runs. They are compared with the arrow and its text.
        var g = NoviceGuideView.Instance;
        var aim = g.uiWrap.guide!.FindChild("Aim")!;
        // Eight looks 0.07 s apart cover 0.56 s of the arrow's movement. Arrow, text and skip
        // button are measured anew each time, since one look could catch the arrow at a harmless
        // moment.
        for (int i = 0; i < 8; i++)
        {
            f.Run(0.07f);
            var arrow = Arrow(g);
            var tip = TipLetters(g);
            var skip = Box(g.uiWrap.btnSkip!);
            // An unturned arrow points down, so turning the downward unit vector by the aim's
            // rotation gives the direction it shows now.
            var pointing = Vector3.Transform(-Vector3.UnitY, aim.Rotation);
            // From the arrow's middle, half its length reaches the tip, the gap reaches the
            // control's edge, and 4 more lands just inside the control.
            var past = aim.Position + pointing * (GuidePlacement.Arrow / 2 + GuidePlacement.Gap + 4);
            Assert.True(target.ContainsScreenPoint(new Vector2(past.X, past.Y)), $"the arrow points past its control ({g.uiWrap.guide.Obj.Get<GuidePointer>()!.Side})");
            Assert.Equal(0, GuidePlacement.Overlap(skip, target.ScreenRect()));
            Assert.Equal(0, GuidePlacement.Overlap(skip, arrow));
            Assert.Equal(0, GuidePlacement.Overlap(skip, tip));
            foreach (var o in others)
            {
                Assert.True(GuidePlacement.Overlap(arrow, o) == 0, $"the arrow {arrow} covers {o}");
                Assert.True(GuidePlacement.Overlap(tip, o) == 0, $"\"Tap here\" {tip} covers {o}");
            }
        }
    }

    /// <summary>A first opening of the lobby, its first notice tapped away: the guide points at the evolution button.</summary>
    static LobbyView OpenFirstLobbyAtTheEvolutionPointer(LobbyFixture f)
    {
        f.Record.first = true;
        var lobby = f.Open();
        // Long enough for the notice to finish its reveal; the click below would otherwise be
        // ignored and the pointer never appear.
        f.Run(2.5f);
        NewUnlockView.Instance.uiWrap.btnMask!.Click();
        f.Run(0.5f);
        AssertPointerOn((UiRect)lobby.uiWrap.btn4!.Xform);
        return lobby;
    }

    [Fact]
    public void The_first_guide_leads_by_taps_from_the_evolution_button_to_the_first_step_and_its_unlock_button()
    {
        using var f = new LobbyFixture();
        var lobby = OpenFirstLobbyAtTheEvolutionPointer(f);
        var evolve = (UiRect)lobby.uiWrap.btn4!.Xform;
        AssertPointerClear(f, evolve);                              // the skip button keeps off the first arrow

        Tap(f, evolve);                                             // through the hole: the page slides in
        // Pages count from 0, so the evolution page, opened by btn4, is number 4.
        Assert.Equal(4, lobby.page);
        var page = lobby.Node!.FindInTree<Shop5PageWrap>(includeInactive: true)!;
        var first = (UiRect)page.objs[0]!.comBtn!.Xform;
        AssertPointerOn(first);                                     // moved on, and over the step once the slide is done

        Tap(f, first);
        AssertPointerOn((UiRect)page.btnUnlock!.Xform);
        AssertPointerClear(f, (UiRect)page.btnUnlock.Xform);       // nor does it hide the unlock button's price
    }

    [Fact]
    public void On_the_patrol_step_the_arrow_points_at_patrol_and_leaves_events_and_the_rewards_to_read()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.first = false;
        // Every guide flag these tests use is set except "patrol", which leaves patrol as the only
        // step to point at.
        foreach (var flag in new[] { "evolve", "shop", "equip", "fund", "mainlineChallenge", "quickPatrol", "daily", "dayCard", "noviceTask", "seven", "task" })
            rec.guideDic[flag] = true;
        rec.maxChapterLv = rec.chapterLv = 2;
        rec.shownNotices.Add(10200);                                // announced before: only its pointer is left
        var lobby = f.Open();
        f.Run(1f);
        var main = lobby.Node!.FindInTree<Shop3PageWrap>()!;
        var patrol = (UiRect)main.btnPatrol!.Xform;
        AssertPointerOn(patrol);
        var events = main.btnEvent!;
        // Without this the check after it could pass merely because the events button is hidden.
        Assert.True(events.Obj.ActiveInTree);
        AssertPointerClear(f, patrol, Box(events), GuideObstacles.Letters(events.Obj.FindInTree<UiText>()!)!.Value);

        Tap(f, (UiRect)events.Xform);                               // outside the hole: nothing
        // HasInstance is asked first, so a patrol view that was never made counts as not shown.
        Assert.False(PatrolView.HasInstance && PatrolView.Instance.IsVisible());
        Tap(f, patrol);
        var w = PatrolView.Instance.uiWrap;
        var claim = (UiRect)w.btnClaim!.Xform;
        AssertPointerOn(claim);
        var amounts = new List<RectF> { Box(w.txtCoinsH!), Box(w.txtExpH!) };
        var cells = new List<UiText>();
        w.transRewards!.Obj.FindAllInTree(cells);
        // Cells without text are left out, as there are no letters to measure in them.
        amounts.AddRange(cells.Where(t => t.Text.Length > 0).Select(t => GuideObstacles.Letters(t)!.Value));
        // Looks at cells and not at amounts, which always holds the coin and experience boxes and
        // so could never be empty.
        Assert.NotEmpty(cells);
        AssertPointerClear(f, claim, amounts.ToArray());
    }

    [Fact]
    public void On_the_wear_step_the_pointer_leaves_the_level_up_cost_to_read()
    {
        using var f = new LobbyFixture();
        const int belt = 1040101;
        f.Record.first = false;
        f.Record.guideDic["evolve"] = true;
        f.Record.guideDic["equip"] = false;
        f.Record.bagList.Add(new EquipInfo(belt, 0));
        var lobby = f.Open();
        f.Run(0.5f);
        // Starts the guide by hand on the equipment button, without a plan. Showing the belt's
        // view then has to move the pointer on to its wear button.
        LobbyUnlocks.ShowGuide((UiRect)lobby.uiWrap.btn2!.Xform);
        f.Run(0.3f);
        EquipView.Instance.Show(belt, 0);
        f.Run(0.5f);
        var w = EquipView.Instance.uiWrap;
        var wear = (UiRect)w.btnEquip!.Xform;
        AssertPointerOn(wear);
        // Cost texts are measured by their letters, the level-up button by its whole box: the
        // pointer may cover neither.
        AssertPointerClear(f, wear, GuideObstacles.Letters(w.txtCoin!)!.Value, GuideObstacles.Letters(w.txtDrawing!)!.Value, Box(w.btnLvUp!));
    }

    [Fact]
    public void Skip_frees_the_screen_and_its_keys_until_the_next_step_brings_the_guide_back()
    {
        using var f = new LobbyFixture();
        var lobby = OpenFirstLobbyAtTheEvolutionPointer(f);
        var guide = NoviceGuideView.Instance;

        Tap(f, (UiRect)guide.uiWrap.btnSkip!.Xform);
        Assert.True(guide.IsVisible());                             // open, but with nothing of it on screen
        Assert.False(guide.uiWrap.mask!.Obj.Active);
        Assert.False(guide.uiWrap.guide!.Obj.Active);               // no glow, no arrow
        Assert.False(guide.uiWrap.btnSkip.Obj.Active);
        Assert.False(f.Record.guideDic["evolve"]);                  // the guide flags are not touched
        var input = (ScriptedInput)f.Host.Backends.Input;
        // The fifth number key stands for page 4. The key is held for 0.1 s so that a frame sees
        // it down, then the slide gets its time.
        input.SetKey(Key.Alpha5, true);
        f.Run(0.1f);
        input.SetKey(Key.Alpha5, false);
        f.Run(0.6f);
        Assert.Equal(4, lobby.page);                                // the page key works

        // The evolution page moves the guide on to its first step: mask, pointer and skip button come back.
        var page = lobby.Node!.FindInTree<Shop5PageWrap>(includeInactive: true)!;
        var first = (UiRect)page.objs[0]!.comBtn!.Xform;
        LobbyUnlocks.MoveGuide(first);
        f.Run(0.3f);
        AssertPointerOn(first);
        Assert.True(guide.uiWrap.mask.Obj.Active);
        Assert.True(guide.uiWrap.guide.Obj.Active);
        Assert.True(guide.uiWrap.btnSkip.Obj.Active);
        // This key would lead to page 2, the main page. Staying on page 4 shows that the guide
        // holds the keys again.
        input.SetKey(Key.Alpha3, true);
        f.Run(0.1f);
        input.SetKey(Key.Alpha3, false);
        f.Run(0.6f);
        Assert.Equal(4, lobby.page);                                // led again: the keys wait
    }

    [Fact]
    public void A_fresh_player_who_lost_the_first_battle_unlocks_the_guides_free_evolution_step_and_is_led_on_to_the_shop()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.first = true;
        rec.coin = 0;                                               // the lost battle brought nothing
        rec.maxChapterLv = rec.chapterLv = 1;
        rec.chapterTime = 130;                                      // long enough to open the shop
        var lobby = f.Open();
        f.Run(2.5f);
        // The order is part of the test: 203 must be closed before 801 comes up, and each needs
        // its own wait for the reveal.
        foreach (var notice in new[] { 203, 801 })
        {
            Assert.Equal(notice, NewUnlockView.Instance.id);
            NewUnlockView.Instance.uiWrap.btnMask!.Click();
            f.Run(2.5f);
        }
        Assert.Equal(LobbyGuidePlan.FirstCoins, rec.coin);         // all the guide has given him
        Tap(f, (UiRect)lobby.uiWrap.btn4!.Xform);
        var page = lobby.Node!.FindInTree<Shop5PageWrap>(includeInactive: true)!;
        Tap(f, (UiRect)page.objs[0]!.comBtn!.Xform);
        Tap(f, (UiRect)page.btnUnlock!.Xform);
        // Evolution level 1 with the coins unchanged and the flag set: the unlock took nothing and
        // finished the guide step.
        Assert.Equal((1, LobbyGuidePlan.FirstCoins, true), (rec.comEvolutionLv, rec.coin, rec.guideDic["evolve"]));   // the device's step costs nothing, as on the server
        AssertPointerOn((UiRect)lobby.uiWrap.btn1!.Xform);          // the next step, the shop's first draw, is free
        // No keys, no diamonds and the guide not done must still offer a draw, or the player would
        // be led to a button he cannot use.
        Assert.NotNull(ShopPageRules.EquipmentButton(1, commonKey: 0, advancedKey: 0, diamond: 0, guideDone: false).Draw);
    }
    [Fact]
    public void The_shop_notice_shows_once_and_the_next_visit_opens_with_the_shop_button_unlocked_and_pointed_at()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.first = false;
        rec.guideDic["evolve"] = true;
        rec.maxChapterLv = rec.chapterLv = 1;
        rec.chapterTime = 150;
        var lobby = f.Open();
        f.Run(1f);
        Assert.True(NewUnlockView.Instance.IsVisible());
        Assert.Equal(801, NewUnlockView.Instance.id);
        // The padlock goes when the notice is closed, not when it comes up.
        Assert.True(LobbyView.IsLocked(lobby.uiWrap.btn1));
        Assert.True(LobbyRedDots.Shop(rec));                        // free goods wait, but the padlock shows no dot
        Assert.False(lobby.uiWrap.tag1!.Active);
        f.Run(2f);
        NewUnlockView.Instance.uiWrap.btnMask!.Click();
        f.Run(0.5f);
        Assert.False(LobbyView.IsLocked(lobby.uiWrap.btn1));
        Assert.True(lobby.uiWrap.tag1.Active);                      // unlocked: the dot comes with the shop's icon
        AssertPointerOn((UiRect)lobby.uiWrap.btn1!.Xform);
        // Read back from the storage and not from rec, so a notice noted only in memory would
        // fail.
        Assert.Equal(new[] { 801 }, XFacade.XUserStorage.Get<XPlayerDB>(nameof(XPlayerDB))!.shownNotices);   // kept in the saved record

        // Off to a battle and back, the shop's guide step not done yet.
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.CLOSE_GUIDE);
        lobby.Dismiss(false);
        f.Run(0.5f);
        lobby = f.Open();
        f.Run(1.5f);
        Assert.False(NewUnlockView.HasInstance && NewUnlockView.Instance.IsVisible());
        Assert.False(LobbyView.IsLocked(lobby.uiWrap.btn1));
        AssertPointerOn((UiRect)lobby.uiWrap.btn1!.Xform);
        // The step is still open, so the button's unlocking on this visit rests on the notice
        // having been shown, not on a finished guide.
        Assert.False(rec.guideDic["shop"]);
    }
    [Fact]
    public void A_refused_battle_result_is_told_once_in_the_lobby_and_the_queue_goes_on()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        f.Record.guideDic["evolve"] = true;
        // Must be set before the lobby opens, which is when it is picked up. Once told it is null
        // again, so it cannot be told twice.
        XFacade.XDocuments.XPlayDoc.refusedResult = "This chapter cannot be won that fast";
        f.Open();
        f.Run(0.6f);
        Assert.True(ConfirmView.Instance.IsVisible());
        Assert.Contains("This chapter cannot be won that fast", ConfirmView.Instance.uiWrap.txtQuestion!.Text);
        Assert.False(ConfirmView.Instance.uiWrap.btnNo!.Obj.Active);
        f.Events.Clear();
        ConfirmView.Instance.Dismiss(false);                       // closed by the back key: read all the same
        Assert.Contains(XUIEventDefine.PLAY_ACTION, f.Events);
        Assert.Null(XFacade.XDocuments.XPlayDoc.refusedResult);
    }
}
