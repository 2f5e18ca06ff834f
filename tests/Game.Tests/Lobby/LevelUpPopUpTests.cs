/*
 * Plays one large experience grant through the lobby and records, frame by frame, which pop-ups
 * appear. The test taps away the reward, then each level announcement and each gift as it comes
 * up, and finally compares the recorded order, the local record and the server's state.
 */
using Game.Tests.RewardScreens;
using XFramework;

namespace Game.Tests.Lobby;

/// <summary>The level-up pop-up as a player meets it in the lobby: one announcement per level, each followed by its gift.</summary>
public class LevelUpPopUpTests
{
    [Fact]
    public void A_grant_worth_four_levels_announces_each_level_as_the_header_reaches_it_and_pays_each_gift_after_its_announcement()
    {
        using var f = new RewardsFixture();
        f.StartServerAndSignIn();
        var s = f.State;
        s.Exp = 400;                                             // the server granted it too: 50 + 77 + 108 + 143 take four levels
        f.Server!.Store.Replace(s);
        var rec = f.Record;
        // The first-run flag is cleared and all guides are marked as done, so that no tutorial
        // gets in the way of the taps.
        rec.first = false;
        foreach (var key in XPlayerDB.GuideKeys) rec.guideDic[key] = true;
        (rec.lv, rec.exp, rec.expMax) = (1, 0, XFacade.XDocuments.ExpTsv[1]!.Exp);
        var lobby = LobbyView.Instance;
        lobby.Show();
        f.Run(1);
        RewardsView.Instance.Show(new RewardInfo(RewardIds.Exp, 400, 0));
        f.Run(0.5f);
        Taps.On(f.Host, RewardsView.Instance.uiWrap.btnMask!);

        var shown = new List<string>();
        string header = lobby.uiWrap.txtLv!.Text;
        // Eight entries are expected, an announcement and a gift for each of four levels; the
        // 1800-frame limit turns a stuck queue into a failed comparison instead of an endless
        // loop.
        for (int frame = 0; frame < 30 * 60 && shown.Count < 8; frame++)
        {
            f.Frames(1);
            string before = header;
            header = lobby.uiWrap.txtLv.Text;
            if (LvUpView.HasInstance && LvUpView.Instance.IsVisible())
            {
                var lv = LvUpView.Instance.uiWrap.txtLv!.Text;
                // The header turns to the new level in the frame the announcement comes up, not before it.
                Assert.Equal((lv, (int.Parse(lv, System.Globalization.CultureInfo.InvariantCulture) - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), (header, before));
                shown.Add("Level " + lv);
                Taps.On(f.Host, LvUpView.Instance.uiWrap.btnMask!);
                // Read again after the tap, so that a header change made during it is not mistaken
                // for one made by the next frame.
                header = lobby.uiWrap.txtLv.Text;
            }
            else if (RewardsView.HasInstance && RewardsView.Instance.IsVisible() && RewardsView.Instance.uiWrap.btnMask!.Interactable)
            {
                shown.Add(string.Join(" ", RewardsView.Instance.infos.Select(i => $"{i!.id}x{i.num}")));
                Taps.On(f.Host, RewardsView.Instance.uiWrap.btnMask);
                header = lobby.uiWrap.txtLv.Text;
            }
        }
        Assert.Equal(new[] { "Level 2", "201x100 101x5", "Level 3", "201x100 101x5", "Level 4", "201x100 101x5", "Level 5", "201x100 101x5" }, shown);
        // Extra time for a surplus announcement to show itself before the final checks.
        f.Run(3);
        Assert.False(LvUpView.Instance.IsVisible());
        Assert.Equal((5, 5, 22), (rec.lv, f.State.Level, rec.exp));
    }
}
