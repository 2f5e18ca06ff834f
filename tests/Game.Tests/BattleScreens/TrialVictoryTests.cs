using XFramework;

namespace Game.Tests.BattleScreens;

public class TrialVictoryTests
{
    [Theory]
    [InlineData(1, true)]    // just won: the reward waits on the challenge page
    [InlineData(2, false)]   // a replay of a trial already claimed: nothing to claim
    public void A_won_trial_is_titled_as_the_trial_and_shows_the_first_clear_reward_while_it_waits(int state, bool shown)
    {
        using var f = new BattleScreensFixture();
        XI18nLaunch.Load(XFacade.XUserStorage);
        XFacade.XDocuments.XPlayDoc.data.trialDic[2] = new TrialInfo(2) { difficulty1 = 2, difficulty2 = state };
        var v = SettlementVictoryView.Instance;
        v.Show(2, 40, 105);                                  // chapter 2, Hard
        f.Frames(30);
        var w = v.uiWrap;
        var map = XI18nMgr.Instance[XFacade.XDocuments.ChapterTsv[2]!.MapName];
        Assert.Equal($"Trial 2.{map} · Hard", w.txtChapitreLabel!.Text);
        Assert.Equal(shown, w.objFirstClear!.Active);
        int cells = w.tagContent!.Xform.Children.Count(c => c.Obj.Active);
        Assert.Equal(shown ? 1 : 0, cells);                  // difficulty 2 pays its first pair
        Assert.Empty(f.Errors);
    }
}
