/*
 * Drives the lobby's screens through a LobbyFixture: the test sets up the record, opens the lobby,
 * shows a view and runs frames with Run before reading the widgets. Results are checked in the
 * record, in the label texts and in the events, links and clipboard that a click leaves behind.
 * Two tests need no lobby and check the paging arithmetic and the coin box amount directly. Views
 * are reached through their shared Instance, so the record has to be filled in before Open and a
 * view shown before its wrap is read.
 */
using Platform;
using XFramework;

namespace Game.Tests.Lobby;

public class LobbyScreensTests
{
    [Fact]
    public void Page_positions_the_nearest_page_and_the_throw_of_a_flick()
    {
        // The sensitivity of 2 doubles the length of a flick in ThrowTarget below.
        var pv = new PageView { sensitivity = 2 };
        // Pages sit at i / (count - 1) of the scroll range, so five pages lie 0.25 apart.
        pv.SetPositions(5, 3400, 680);
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }, pv.posList);
        Assert.Equal(0, pv.NearestPage(0.125f));                      // halfway between pages 0 and 1: the lower one
        Assert.Equal(2, pv.NearestPage(0.55f));
        Assert.Equal(0.5f, pv.ThrowTarget(0.2f, 0.3f), 4);            // 0.3 + 0.1 x 2
        // Unclamped this would be 0.9 + 0.4 x 2 = 1.7, past the last page.
        Assert.Equal(1f, pv.ThrowTarget(0.5f, 0.9f));                 // clamped
        pv.SetPositions(10, 7200, 1080);                              // the chapter list's own sizes
        // Ten pages give steps of 1/9, although the content is not ten views wide here.
        Assert.Equal(1f / 9, pv.posList[1], 4);
    }

    /// <summary>
    /// The amount is extend x placeCoin x bonus / 10. Thus 2.5 gives 2 and 3.5 gives 4, both to the
    /// even neighbour, while 3 x 30 x 1.2 / 10 = 10.8 simply rounds up to 11.
    /// </summary>
    [Theory]
    [InlineData(5, 30, 1f, 15f)]
    [InlineData(1, 25, 1f, 2f)]
    [InlineData(1, 35, 1f, 4f)]
    [InlineData(3, 30, 1.2f, 11f)]
    public void A_coin_box_holds_a_tenth_of_its_chapter_coins_rounded_half_to_even(int extend, int placeCoin, float bonus, float coins) =>
        Assert.Equal(coins, LabelFormatUtils.CoinBoxAmount(extend, placeCoin, bonus));

    [Fact]
    public void Chapter_selection_shows_locked_chapters_and_chooses_only_another_open_one()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        // Chapters 1 to 3 are open and chapter 1 is current. Pages count from 0, so the list must
        // open on page 0.
        rec.first = false; rec.chapterLv = 1; rec.maxChapterLv = 3;
        var lobby = f.Open();
        var view = SelectLevelView.Instance;
        view.Show();
        f.Run(0.2f);
        Assert.Equal(XFacade.XDocuments.ChapterTsv.Data.Count, view.uiWrap.transContent!.Xform.ChildCount);
        Assert.Equal(0, view.uiWrap.pageView!.currentPageIndex);
        // Firing the event stands in for a finished drag; its argument is the page index, one less
        // than the chapter number.
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PAGE_VIEW_END_DRAG, 3);   // chapter 4 is locked
        Assert.False(view.uiWrap.btnSelect!.Obj.Active);
        Assert.True(view.uiWrap.txtUnlock!.Obj.Active);
        // The hint is formatted with 3, not with the locked chapter's own number 4.
        Assert.Equal(XI18nMgr.Instance.Format(95000074, 3), view.uiWrap.txtUnlock.Text);
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PAGE_VIEW_END_DRAG, 0);
        view.OnClickBtnSelect();                                              // the current one: closes, tells nobody
        // This must be asserted before another chapter is chosen, because f.Events keeps what was
        // fired earlier in the test.
        Assert.DoesNotContain(XUIEventDefine.UPDATE_CHAPTER_DISPLAY, f.Events);
        view.Show();
        f.Run(0.2f);
        // Page 1 is chapter 2, which is open and not the current one, so choosing it writes the
        // record and announces the change.
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PAGE_VIEW_END_DRAG, 1);
        Assert.True(view.uiWrap.btnSelect!.Obj.Active);
        view.OnClickBtnSelect();
        Assert.Equal(2, rec.chapterLv);
        Assert.Contains(XUIEventDefine.UPDATE_CHAPTER_DISPLAY, f.Events);
        // The main page is never refreshed by the test itself: its new texts show that it follows
        // the choice on its own.
        var main = (Shop3PageWrap)lobby.Pages[LobbyView.MainPage];
        Assert.StartsWith("2.", main.txtName!.Text);
        Assert.Equal(XI18nMgr.Instance[91000025], main.txtMaxTime!.Text);     // a passed chapter
    }

    [Fact]
    public void Settings_switch_sound_and_quality_once_and_the_language_live()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        f.Open();
        var view = SettingView.Instance;
        view.Show();
        f.Run(0.2f);
        var info = f.Record.settingInfo;
        bool sound = info.sound;
        view.uiWrap.btnSound!.Click();
        // One click must flip the stored setting and the music manager together. Comparing with
        // the value read beforehand keeps the test independent of the default.
        Assert.Equal(!sound, info.sound);
        Assert.Equal(!sound, XFacade.XMusicMgr.IsOpenSound);

        // Starting from 0 makes the choice of 1 a real change; an equal value would be ignored.
        info.graohics = 0;
        view.ChooseQuality(1);
        // The stored choice and the display level are different numbers: choice 1 is applied as
        // quality 3.
        Assert.Equal((1, 3), (info.graohics, Display.Quality));
        // 99 is a marker that no choice in this test applies, so it survives only if the repeated
        // call leaves the display alone.
        Display.Quality = 99;
        view.ChooseQuality(1);                                                 // the current one again: nothing
        Assert.Equal(99, Display.Quality);

        // Read while the first language is still active, to compare with the same label after the
        // switch.
        var english = view.uiWrap.txtLanhuage!.Text;
        LanguageView.Instance.Show();
        f.Run(0.2f);
        var buttons = LanguageView.Instance.uiWrap.transContent!.Xform;
        Assert.Equal(2, buttons.ChildCount);
        // The second row is Simplified Chinese. The settings view stays open underneath, which
        // lets the next lines check that its labels are rewritten without a new Show.
        buttons.Child(1).Obj.Get<LanguageBtn>()!.OnClick();
        Assert.Equal(SystemLanguageCode.ChineseSimplified, XI18nMgr.Instance.Language);
        Assert.NotEqual(english, view.uiWrap.txtLanhuage.Text);               // the settings follow at once
        Assert.Equal(XI18nMgr.Instance[SettingView.HighTextId], view.uiWrap.txtGraohics!.Text);
        Assert.Equal(SystemLanguageCode.ChineseSimplified, XFacade.XUserStorage.Get(XI18nMgr.StorageKey, ""));

        var unknown = buttons.Child(0).Obj.Get<LanguageBtn>()!;
        // Init rebinds an existing row to a code outside the language table, so no extra row has
        // to be built.
        unknown.Init(new DLangItem { lang = "Klingon", text = "?" });
        unknown.OnClick();                                                     // not a loaded language: no switch, the code is still stored
        Assert.Equal(SystemLanguageCode.ChineseSimplified, XI18nMgr.Instance.Language);
    }

    [Fact]
    public void The_language_list_marks_the_current_language_and_a_tap_moves_the_mark()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        f.Open();
        LanguageView.Instance.Show();
        f.Run(0.5f);
        var rows = LanguageView.Instance.uiWrap.transContent!.Xform.Children.Select(c => c.Obj.Get<LanguageBtn>()!).ToList();
        // Reads the marks afresh at each call, in row order. ActiveInTree also demands that the
        // parents are active, so a mark inside a hidden row would count as off.
        bool[] Marks() => rows.Select(r => r.mark!.ActiveInTree).ToArray();
        Assert.Equal(new[] { true, false }, Marks());
        // The tap goes through the host's input instead of calling OnClick, so the row must really
        // be reachable on screen.
        Taps.On(f.Host, rows[1].Obj);
        Assert.Equal(SystemLanguageCode.ChineseSimplified, XI18nMgr.Instance.Language);
        Assert.Equal(new[] { false, true }, Marks());
        Assert.True(LanguageView.Instance.IsVisible());                       // the list stays open after a choice
        Taps.On(f.Host, rows[0].Obj);
        Assert.Equal(new[] { true, false }, Marks());
    }

    [Fact]
    public void The_feedback_mail_goes_to_the_clipboard_and_the_mail_handler_or_a_hint()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        // The id is set before the mail is built, since it appears in both the subject and the
        // body.
        XFacade.XDocuments.XPlayDoc.userId = 42;
        f.Open();
        var view = SettingView.Instance;
        view.Show();
        f.Run(0.2f);
        view.CopyMail(new PointerData());
        var link = Assert.Single(f.Links);
        // The link carries percent-encoded text: %5B42%5D is [42], %09 the tab and %0A the line
        // break. The clipboard checked next holds the same uid line unencoded, after the address.
        Assert.StartsWith("mailto:" + SettingView.FeedbackAddress + "?subject=user%5B42%5D&body=uid%3A%0942%0A", link);
        Assert.StartsWith(SettingView.FeedbackAddress + " uid:\t42\nversion:\t", DesktopLinks.Clipboard);
        // From here on opening a link fails, which must bring up the hint instead.
        f.OpenLinks = false;
        view.CopyMail(new PointerData());
        f.Run(0.1f);
        Assert.True(HintView.HasInstance && HintView.Instance.show);
        // Long enough for the first hint to go, so the text read below belongs to the privacy
        // link.
        f.Run(3f);
        Taps.On(f.Host, view.uiWrap.btnPrivacy!);                                     // no browser: the link is copied and the player told so
        Assert.Equal(SettingView.PrivacyLink, DesktopLinks.Clipboard);
        Assert.Contains(SettingView.PrivacyLink, HintView.Instance.uiWrap.txtBody!.Text);
        Assert.False(DesktopLinks.IsAllowed("file:///etc/passwd"));
        Assert.True(DesktopLinks.IsAllowed(SettingView.PrivacyLink));
    }

    /// <summary>
    /// HasInstance is asked before Instance, so a screen that was never created simply counts as
    /// not open. The daily and event buttons share the "daily" flag. Button names must match public
    /// fields of Shop3PageWrap, because the test looks them up by name.
    /// </summary>
    public static TheoryData<string, string, Func<bool>> FeatureButtons => new()
    {
        // main-page button, the guide flag that opens it, the screen it opens (the patrol asks the server first)
        { "btnDaily", "daily", () => DailyView.HasInstance && DailyView.Instance.IsVisible() },
        { "btnEvent", "daily", () => DailyEventView.HasInstance && DailyEventView.Instance.IsVisible() },
        { "btnTask", "task", () => TaskView.HasInstance && TaskView.Instance.IsVisible() },
        { "btnSeven", "seven", () => NoviceDailyView.HasInstance && NoviceDailyView.Instance.IsVisible() },
        { "btnNoviceTask", "noviceTask", () => NoviceChallengeView.HasInstance && NoviceChallengeView.Instance.IsVisible() },
        { "btnDayCard", "dayCard", () => MonthCardView.HasInstance && MonthCardView.Instance.IsVisible() },
        { "btnFund", "fund", () => FundView.HasInstance && FundView.Instance.IsVisible() },
    };

    [Theory]
    [MemberData(nameof(FeatureButtons))]
    public void A_main_page_feature_button_shows_once_its_function_is_open_and_opens_its_screen(string button, string flag, Func<bool> opened)
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        f.Record.guideDic["evolve"] = true;
        f.Record.playGuide = true;
        var lobby = f.Open();
        var main = (Shop3PageWrap)lobby.Pages[LobbyView.MainPage];
        // Reflection lets one test body serve the whole table. A renamed or non-public field would
        // fail here at run time, not at compile time.
        var field = (UiButton)typeof(Shop3PageWrap).GetField(button)!.GetValue(main)!;
        // The first pass, without the flag, proves that the button is hidden beforehand and that
        // the flag alone brings it out.
        main.UpdateView();
        Assert.False(field.Obj.Active);
        // Writing to the dictionary does not redraw the page in this test, so UpdateView is called
        // again by hand.
        f.Record.guideDic[flag] = true;
        main.UpdateView();
        Assert.True(field.Obj.Active);
        field.Click();
        f.Run(0.3f);
        Assert.True(opened(), button + " opens nothing");
    }
}
