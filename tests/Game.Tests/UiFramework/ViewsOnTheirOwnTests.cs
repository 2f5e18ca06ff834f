/*
 * Opens views the way the debug opener does, with no caller to supply arguments, and checks that
 * they cope. DebugViewOpener finds singleton views by class name. The first test sweeps all it can
 * find, and the other two look closely at what one view shows when opened alone.
 */
using Game.Flow;
using XFramework;

namespace Game.Tests.UiFramework;

/// <summary>A view opened without the screen that normally passes its arguments (the developer's --view from the lobby).</summary>
public class ViewsOnTheirOwnTests
{
    /// <summary>
    /// Only names the opener can resolve are kept, so views without a reachable instance are left
    /// out. The ordinal sort keeps the order, and so the failure report, stable between runs.
    /// </summary>
    static IEnumerable<string> SingletonViewNames() =>
        typeof(IView).Assembly.GetTypes()
            .Where(t => t is { IsAbstract: false, IsGenericTypeDefinition: false } && typeof(IView).IsAssignableFrom(t))
            .Select(t => t.Name)
            .Where(n => DebugViewOpener.Find(n) != null)
            .Order(StringComparer.Ordinal);

    [Fact]
    public void Every_view_shown_without_arguments_opens_with_sample_data_or_declines_without_throwing()
    {
        using var test = new TestHost(tables: true);
        var thrown = new List<string>();
        foreach (var name in SingletonViewNames())
        {
            var view = DebugViewOpener.Find(name)!;
            try
            {
                // The result of Show is ignored on purpose: a view that declines passes as well,
                // and only an exception counts as a failure.
                view.Show();
                // Frames are run so that work put off until after Show, such as the first
                // OnEnable, also gets its chance to throw.
                test.Frames(2);
                view.Dismiss(true);
            }
            catch (Exception e) { thrown.Add($"{name}: {e.GetType().Name} {e.Message}"); }
        }
        Assert.True(thrown.Count == 0, string.Join("\n", thrown));
    }

    [Fact]
    public void The_revive_offer_opened_from_the_lobby_shows_the_usual_offer_and_the_opener_reports_success()
    {
        using var test = new TestHost(tables: true);
        ReviveView.Reachable = () => true;
        // The player owns exactly the price in diamonds and no revive coin. The free and the paid
        // button should therefore be active and the coin button not, which is the (true, false,
        // true) below.
        XFacade.XDocuments.XPlayDoc.data.diamond = ReviveView.DiamondCost;
        XFacade.XDocuments.XPlayDoc.data.reviveCoin = 0;
        Assert.True(DebugViewOpener.Open("ReviveView"));
        var w = ReviveView.Instance.uiWrap;
        Assert.Equal((true, false, true), (w.btnFree!.Obj.Active, w.btnCoin!.Obj.Active, w.btnCost!.Obj.Active));
        w.btnClose!.Clicked.Invoke();
        Assert.False(ReviveView.Instance.IsVisible());
    }

    [Fact]
    public void A_settlement_opened_on_its_own_names_the_records_chapter_with_nothing_counted()
    {
        using var test = new TestHost(tables: true);
        // The chapter in the title must come from the stored record, as no caller passes one:
        // level 2 gives the title text formatted with "2". Count and time fall back to "0" and
        // "00:00".
        XFacade.XDocuments.XPlayDoc.data.chapterLv = 2;
        Assert.True(DebugViewOpener.Open("SettlementMainDefeatView"));
        var w = SettlementMainDefeatView.Instance.uiWrap;
        Assert.Equal(XI18nMgr.Instance.Format(SettlementMainDefeatView.TitleText, "2"), w.txtChapitreLabel!.Text);
        Assert.Equal(("0", "00:00"), (w.txtCountLabel!.Text, w.txtCurrentTime!.Text));
    }
}
