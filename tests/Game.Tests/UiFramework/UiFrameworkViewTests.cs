/*
 * Checks the life of a single view: hook order, arguments, depth, pages, timers, events, layout
 * loading and widget binding. Test views write their hook calls into the shared HookLog, and
 * UiFrameworkFixture.Take returns the entries joined by commas and empties the log, so each Take
 * covers only what happened since the last one. Some work waits for the next frame, such as a
 * view's first OnEnable, so where a test calls ui.Frame() is part of what it checks. The views are
 * singletons reached through Instance, and each test sets up its own fixture before touching them.
 */
using Platform;
using XFramework;

namespace Game.Tests.UiFramework;

public class UiFrameworkViewTests
{
    /// <summary>
    /// The first OnEnable comes only in the frame after Show, hence its place behind the bar. On a
    /// repeated show it runs at once, ahead of the listing.
    /// </summary>
    const string FirstShow = "OnCreate, listed, OnRegisterEvent, OnAnimIn(Spring) | OnEnable(1)";
    const string Dismissal = "OnAnimOut, unlisted, OnUnRegisterEvent, OnDismiss";

    /// <summary>Steps: S show, H hide, D dismiss, F a frame (shown as "|" in the log).</summary>
    [Theory]
    [InlineData("S F", FirstShow)]
    [InlineData("S F S", FirstShow + ", OnEnable(1), listed, OnAnimIn(Spring)")]
    [InlineData("S F H S", FirstShow + ", OnAnimOut, OnEnable(1), listed, OnAnimIn(Spring)")]
    [InlineData("S F D", FirstShow + ", " + Dismissal)]
    [InlineData("S F D D", FirstShow + ", " + Dismissal)]
    [InlineData("S F D S F", FirstShow + ", " + Dismissal + ", " + FirstShow)]
    [InlineData("S D F", "OnCreate, listed, OnRegisterEvent, OnAnimIn(Spring), " + Dismissal + " |")]
    public void A_views_hooks_run_in_order_on_show_hide_and_dismiss(string steps, string expected)
    {
        // The cases show what is not repeated. A second show skips OnCreate and OnRegisterEvent, a
        // second dismissal logs nothing, and a show after a dismissal starts from OnCreate again.
        // In "S D F" the view is gone before its first frame, so OnEnable does not run.
        using var ui = new UiFrameworkFixture();
        var v = OrderView.Instance;
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "S": v.Show("a"); break;
                case "H": v.Hide(); break;
                case "D": v.Dismiss(false); break;
                // The bar is logged before the frame runs, so hooks called during that frame
                // appear after it.
                case "F": HookLog.Lines.Add("|"); ui.Frame(); break;
            }
        }
        // Take puts commas around the bar too, and the two replacements remove them:
        // "OnAnimIn(Spring), |, OnEnable(1)" becomes "OnAnimIn(Spring) |, OnEnable(1)" and then
        // "OnAnimIn(Spring) | OnEnable(1)". A bar at the very end is handled by the first
        // replacement alone.
        Assert.Equal(expected, UiFrameworkFixture.Take().Replace(", |", " |").Replace("|, ", "| "));
    }

    [Fact]
    public void A_view_that_dismisses_itself_in_OnCreate_is_not_shown_and_loads_afresh_next_time()
    {
        using var ui = new UiFrameworkFixture();
        var v = OrderView.Instance;
        // With this flag set the view dismisses itself inside OnCreate, while Show is still
        // running. Show must notice that, return false and leave neither a node nor a list entry.
        v.DismissInCreate = true;
        Assert.False(v.Show("a"));
        Assert.Equal(ViewState.DESTROY, v.State);
        Assert.Null(v.Node);
        Assert.Empty(XUIManager.ViewsIn(UILayer.POP));
        v.DismissInCreate = false;
        // Throws away the entries of the failed show, so the next check sees only the second one.
        // OnCreate appearing there proves that the layout was loaded anew.
        UiFrameworkFixture.Take();
        Assert.True(v.Show("b"));
        Assert.Equal("OnCreate, listed, OnRegisterEvent, OnAnimIn(Spring)", UiFrameworkFixture.Take());
        Assert.Equal(ViewState.ACTIVATE, v.State);
    }

    [Fact]
    public void A_layout_has_its_screen_size_in_OnCreate_and_ends_in_its_layer()
    {
        using var ui = new UiFrameworkFixture();
        var v = OrderView.Instance;
        v.Show();
        // The size is recorded inside OnCreate, so a view may measure its layout there without
        // waiting for a frame. The same size must hold once the node sits in its layer.
        Assert.Equal(new System.Numerics.Vector2(1080, 1920), v.SizeInCreate);
        Assert.Same(ui.Ui.UIRoot.GetTransform(UILayer.POP), v.Node!.Xform.Parent);
        Assert.Equal(new System.Numerics.Vector2(1080, 1920), ((UiRect)v.Node.Xform).Size);
    }

    [Fact]
    public void Reshowing_on_top_raises_the_depth_and_SetVisible_keeps_it()
    {
        using var ui = new UiFrameworkFixture();
        var v = OrderView.Instance;
        v.Show("a");
        // The depth is kept as a baseline: SetVisible must bring the view back with this same
        // value, whereas a full Show must give a greater one.
        ulong d0 = v.Depth;
        PopPlain.Instance.Show();
        v.Hide();
        v.SetVisible(true, false);
        Assert.Equal(d0, v.Depth);
        // The "a" from the first Show is no longer there after the view was hidden and made
        // visible again, so a view cannot count on old arguments at this point.
        Assert.Empty(v.GetArg());
        Assert.Equal(0, v.Node!.Xform.SiblingIndex);            // below PopPlain, which came later
        v.Show(true, new object[] { "b" });
        // A full Show moves the view above PopPlain in both respects, the depth number and the
        // sibling order. The two have to agree, as one without the other would leave drawing and
        // bookkeeping at odds.
        Assert.True(v.Depth > PopPlain.Instance.Depth);
        var pop = ui.Ui.UIRoot.GetTransform(UILayer.POP)!;
        Assert.Same(v.Node.Xform, FindViewNodeOnTop(pop));
    }

    /// <summary>
    /// Returns the last child that is not the mask, since the mask node shares the layer with the
    /// views and may stand anywhere among them. For a layer with no view node the result is null.
    /// </summary>
    static Xform FindViewNodeOnTop(Xform layer)
    {
        Xform? last = null;
        for (int i = 0; i < layer.ChildCount; i++) if (layer.Child(i).Obj.Name != UIConst.MASK_NODE) last = layer.Child(i);
        return last!;
    }

    [Fact]
    public void Pages_are_entered_with_the_view_and_the_arguments_and_created_once()
    {
        using var ui = new UiFrameworkFixture();
        var v = PagedView.Instance;
        // The view picks page 0 during its own OnCreate. That is why the other two pages log
        // OnLeave before the view is even listed, while page 0 itself waits for the first frame.
        v.PageOnCreate = 0;
        v.Show("a");
        Assert.Equal("PagedView.OnCreate, p1.OnLeave, p2.OnLeave, PagedView.listed, PagedView.OnRegisterEvent, PagedView.OnAnimIn(Spring)",
            UiFrameworkFixture.Take());
        ui.Frame();                                             // the page was shown before its start: entered there
        Assert.Equal("PagedView.OnEnable(1), p0.OnCreate(2), p0.OnEnter(2), p0.OnRegisterEvent", UiFrameworkFixture.Take());

        // The leave calls go to every page but the chosen one, including p2, which was never
        // entered, so OnLeave has to cope with a page that was not open.
        v.ShowPage(1, new object[] { "b" });
        ui.Frame();
        Assert.Equal("p0.OnLeave, p2.OnLeave, p1.OnCreate(2), p1.OnEnter(2), p1.OnRegisterEvent", UiFrameworkFixture.Take());

        // Page 0 already exists, so it is entered at once without a frame, and neither OnCreate
        // nor OnRegisterEvent runs again.
        v.ShowPage(0, new object[] { "c" });
        v.ShowPage(0, new object[] { "d" });                    // already shown: not entered again, the others leave again
        Assert.Equal("p0.OnEnter(2), p1.OnLeave, p2.OnLeave, p1.OnLeave, p2.OnLeave", UiFrameworkFixture.Take());

        // There are three pages, 0 to 2. Index 3 equals the count and means "no page", so all
        // three leave; 4 and -1 add nothing to the log.
        v.ShowPage(3, Array.Empty<object>());                  // the page count hides every page
        v.ShowPage(4, Array.Empty<object>());                  // out of range: nothing
        v.ShowPage(-1, Array.Empty<object>());
        Assert.Equal("p0.OnLeave, p1.OnLeave, p2.OnLeave", UiFrameworkFixture.Take());

        v.Dismiss(false);
        // Pages are dismissed after the view has unregistered its events and before its own
        // OnDismiss. p2 is included although it was never created.
        Assert.Equal("PagedView.OnAnimOut, PagedView.unlisted, PagedView.OnUnRegisterEvent, p0.OnDismiss, p1.OnDismiss, p2.OnDismiss, PagedView.OnDismiss",
            UiFrameworkFixture.Take());
    }

    [Fact]
    public void A_page_receives_the_view_and_the_callers_array()
    {
        using var ui = new UiFrameworkFixture();
        var v = PagedView.Instance;
        v.Show();
        var page = (UITestPage)v.Pages[2];
        ui.Frame();
        v.ShowPage(2, new object[] { "x", 7 });
        ui.Frame();
        Assert.Same(v, page.viewBase);
        Assert.Equal(2, page.InitStatus);
        Assert.True(page.IsVisible());
        Assert.False(v.Pages[0].IsVisible());
    }

    [Fact]
    public void Timers_and_UI_events_of_a_dismissed_view_and_its_pages_no_longer_fire()
    {
        using var ui = new UiFrameworkFixture();
        var busy = BusyView.Instance;
        busy.Show();
        var paged = PagedView.Instance;
        paged.PageOnCreate = 0;
        paged.Show();
        ui.Frame();
        // These counters are static and shared by the test pages, so they are cleared after setup
        // to count only what follows.
        UITestPage.EventHits = UITestPage.TimerHits = 0;
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAYER_UPDATE);
        ui.Frames(2, 0.1f);                                     // the task has ticked once, the one-shots are still due
        Assert.Equal((1, 1, 0), (busy.EventHits, busy.TaskTicks, busy.OneShotHits));
        Assert.Equal(1, UITestPage.EventHits);

        busy.Dismiss(false);
        paged.Dismiss(false);
        // The number of ticks so far is kept because the repeating task may have run before the
        // dismissal; afterwards it must not grow.
        int ticks = busy.TaskTicks;
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAYER_UPDATE);
        // Ten frames of 0.1 make one second, longer than the 0.6 seconds within which the
        // hidden-view test below sees both one-shots fire, so a surviving timer would show up
        // here.
        ui.Frames(10, 0.1f);
        Assert.Equal((1, 0, 0, ticks), (busy.EventHits, busy.OneShotHits, busy.ParamHits, ticks));
        Assert.Equal(ticks, busy.TaskTicks);
        Assert.Equal(1, UITestPage.EventHits);
        // Counting the handlers proves that they were removed, not merely that they stayed silent.
        Assert.Equal(0, XFacade.XUIEventMgr.HandlerCount(XUIEventDefine.PLAYER_UPDATE));
        // The page's timer carries the view's id but the view set none itself, so it is not swept.
        Assert.Equal(1, UITestPage.TimerHits);
    }

    [Fact]
    public void A_shown_view_keeps_its_timers_while_hidden()
    {
        using var ui = new UiFrameworkFixture();
        var busy = BusyView.Instance;
        busy.Show();
        busy.Hide();
        // Six frames of 0.1 pass while the view is hidden, enough for both one-shots and at least
        // two ticks of the task. Only dismissal ends a view's timers.
        ui.Frames(6, 0.1f);
        Assert.Equal((1, 1), (busy.OneShotHits, busy.ParamHits));
        Assert.True(busy.TaskTicks >= 2);
    }

    [Fact]
    public void Showing_a_view_whose_layout_is_missing_logs_and_shows_nothing()
    {
        using var ui = new UiFrameworkFixture();
        using var log = new LogCapture();
        var v = NoLayoutView.Instance;
        Assert.False(v.Show("a"));
        Assert.Contains(log.Errors, e => e == "UiTest/NoLayoutView path UI is null ");
        // The state stays NONE, not DESTROY, because the view never came to life. The empty hook
        // log further down confirms that no hook ran.
        Assert.Equal(ViewState.NONE, v.State);
        Assert.Null(v.Node);
        Assert.Empty(XUIManager.ViewsIn(UILayer.POP));
        Assert.Equal("", UiFrameworkFixture.Take());
        v.Dismiss(false);                                       // nothing to dismiss, no error
        Assert.False(v.Show("again"));
    }

    [Fact]
    public void A_wrap_binds_its_widgets_by_name_and_logs_each_missing_child_with_the_layout()
    {
        using var ui = new UiFrameworkFixture();
        // The layout puts txtTitle three levels below the root and inactive, and has no child
        // named Icon under Body, so one file covers both a deep match and a missing one.
        ui.Write("UiTest/StrictView", """
            { "objects": [ { "name": "StrictView", "xform": { "type": "UiRect" }, "comps": [ { "type": "UITestStrictWrap" } ],
              "children": [ { "name": "Body", "xform": { "type": "UiRect" }, "children": [
                { "name": "Deep", "xform": { "type": "UiRect" }, "children": [
                  { "name": "txtTitle", "active": false, "xform": { "type": "UiRect" }, "comps": [ { "type": "UiText" } ] } ] } ] } ] } ] }
            """);
        using var log = new LogCapture();
        var v = StrictView.Instance;
        Assert.True(v.Show());
        Assert.NotNull(v.uiWrap.txtTitle);                      // found deep and inactive
        Assert.Null(v.uiWrap.icon);
        Assert.Null(v.uiWrap.txtExtra);
        // Two fields are null but just one error is logged, the one for 'Body/Icon'. A null
        // txtExtra is therefore accepted silently, and a null widget does not always come with a
        // log entry.
        var error = Assert.Single(log.Errors);
        Assert.Contains("UiTest/StrictView", error);
        Assert.Contains("'Body/Icon'", error);
    }

    [Fact]
    public void A_spring_dismissal_stops_the_tweens_on_the_node_before_destroying_it()
    {
        using var ui = new UiFrameworkFixture();
        var v = OrderView.Instance;
        v.Show();
        // The node is kept in a local because the view drops its own reference when it is
        // dismissed.
        var node = v.Node!;
        Tweens.Scale(node.Xform, 2f, 1f);
        Assert.True(Tweens.IsTweening(node.Xform));
        v.Dismiss(false);
        // Checked before any frame runs: the tween has to stop within Dismiss itself, or it could
        // still write to a node that is being destroyed. The node is gone after the next frame.
        Assert.False(Tweens.IsTweening(node.Xform));
        ui.Frame();
        Assert.False(node.IsAlive);
    }

    [Fact]
    public void Instance_is_made_once_across_threads_and_the_timer_id_is_the_short_hash()
    {
        using var ui = new UiFrameworkFixture();
        var made = new System.Collections.Concurrent.ConcurrentBag<MainOnly>();
        // Sixteen parallel reads may race to create the instance; a single distinct object in the
        // bag shows that one creation won.
        Parallel.For(0, 16, _ => made.Add(MainOnly.Instance));
        Assert.Single(made.Distinct());
        Assert.Equal(XFramework.Utility.StringEx.Hash("UiTest/MainOnly"), MainOnly.Instance.Sysid);
        // Pins an exact hash value, so a change to the algorithm fails here even if Sysid and Hash
        // change together.
        Assert.Equal(196u, XFramework.Utility.StringEx.Hash("AB"));
    }
}
