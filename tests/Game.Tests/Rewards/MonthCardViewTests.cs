/*
 * Checks the month card view: its panels and labels by card state, its handling of claim replies,
 * the item bubble and a full claim against the server. Most tests write the card state straight
 * into XPlayDoc and then show the view, while the last one puts a card on the server and signs in
 * again to fetch it. Cards are numbered from 1 in the view's calls and controls but from 0 in the
 * document's arrays, so card 2 is index 1. A hasMonth value of 0 means not held, 1 claimable today
 * and 2 already claimed.
 */
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.RewardScreens;

public class MonthCardViewTests
{
    /// <summary>
    /// Loads the game's texts after the fixture is built, since the tests compare labels with the
    /// English wording.
    /// </summary>
    static RewardsFixture Fixture(bool lobby = false)
    {
        var f = new RewardsFixture(lobby);
        XI18nLaunch.Load(XFacade.XUserStorage);
        return f;
    }

    /// <summary>
    /// Looked up at each use, so a test reads the document as it stands after its own fixture was
    /// built.
    /// </summary>
    static XPlayDoc Doc => XFacade.XDocuments.XPlayDoc;

    [Theory]
    [InlineData(0, false, true, false, false)]
    [InlineData(1, true, false, true, false)]
    [InlineData(2, true, false, false, true)]
    public void Each_card_shows_its_panel_and_button_by_its_state(int hasMonth, bool held, bool unheld, bool claim, bool claimed)
    {
        using var f = Fixture();
        Doc.hasMonth[0] = hasMonth;
        Doc.addUp[0] = 1;
        var v = MonthCardView.Instance;
        v.Show();
        var w = v.uiWrap;
        // held appears twice because the total-days text follows the same condition as the held
        // panel.
        Assert.Equal((held, unheld, claim, claimed, held),
            (w.txtCountDown1!.Xform.Parent!.Obj.Active, w.txtUnpurchased1!.Xform.Parent!.Obj.Active, w.btnClaim1!.Obj.Active, w.btnClaimed1!.Obj.Active, w.txtTotalDay1!.Obj.Active));
        if (claimed) Assert.False(w.btnClaimed1.Interactable);
        // Card 2 is not held: only its not-held panel.
        Assert.Equal((false, true, false, false), (w.txtCountDown2!.Xform.Parent!.Obj.Active, w.txtUnpurchased2!.Xform.Parent!.Obj.Active, w.btnClaim2!.Obj.Active, w.btnClaimed2!.Obj.Active));
        Assert.Equal(("Patrol rewards +20%", "Max stamina +10", "X680"), (w.txtRewards2_0!.Text, w.txtRewards3_2!.Text, w.txtRewardsCount2_0!.Text));
    }

    [Theory]
    [InlineData(1, "Claim")]
    [InlineData(2, "Claim x2")]
    [InlineData(0, "Claim")]
    public void The_claim_label_counts_waiting_claims_above_one(int addUp, string label)
    {
        using var f = Fixture();
        // Zero and one give the plain label; the count is added from two on.
        Assert.Equal(label, MonthCardView.ClaimLabel(addUp));
    }

    [Theory]
    [InlineData(null, 7, true)]            // no "accumulated": the days counted stay
    [InlineData("x", 0, true)]             // not a number: 0
    [InlineData(12, 12, false)]            // no "data": no rewards view, but the card is claimed
    public void A_claim_reply_marks_the_card_claimed_whatever_else_it_holds(object? accumulated, int days, bool rewards)
    {
        using var f = Fixture();
        (Doc.hasMonth[1], Doc.addUp[1], Doc.accumulated[1]) = (1, 2, 7);
        var v = MonthCardView.Instance;
        v.Show();
        var reply = new JObject();
        // A null case leaves the key out of the reply altogether, which differs from sending a
        // value that can't be read.
        if (accumulated != null) reply["accumulated"] = JToken.FromObject(accumulated);
        if (rewards) reply["data"] = new JObject { ["propId"] = new JArray(201), ["propNum"] = new JArray(150) };
        v.ApplyClaim(new ServerData(true, "", reply, 1), 2);
        // The claim uses up one of the two waiting claims and sets the state to 2. The day count
        // is 7 when the reply has none, 0 for "x" and 12 when sent.
        Assert.Equal((2, 1, days), (Doc.hasMonth[1], Doc.addUp[1], Doc.accumulated[1]));
        Assert.Equal(40, f.Record.powerMax);                   // the bonuses recomputed: 30 + 10
        Assert.Equal(rewards, RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.True(v.uiWrap.btnClaimed2!.Obj.Active);
        Assert.Equal("Claimed for " + days + " days", v.uiWrap.txtTotalDay2!.Text);

        v.ApplyClaim(new ServerData(false, "Already claimed today", null, 103), 2);   // a failure changes nothing
        Assert.Equal((2, 1), (Doc.hasMonth[1], Doc.addUp[1]));
    }

    [Fact]
    public void A_reward_icon_opens_the_item_bubble_and_the_mask_closes_it()
    {
        using var f = Fixture();
        var v = MonthCardView.Instance;
        v.Show();
        var w = v.uiWrap;
        Assert.False(w.btnMask!.Obj.Active);
        w.btntRewardsItem1_1!.Click();
        Assert.True(w.btnMask.Obj.Active);
        // The bubble is moved onto the tapped icon, so its position tells which icon it belongs
        // to.
        Assert.Equal(w.btntRewardsItem1_1.Xform.Position, w.imgBubble!.Xform.Position);
        Assert.Equal(XI18nMgr.Instance[XFacade.XDocuments.ItemTsv[201]!.NameId], w.txtInfoTitle!.Text);
        w.btnMask.Click();
        Assert.False(w.btnMask.Obj.Active);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 4 is red and 5 is plain. The 30 is the maximum
    /// without a card's bonus of 10.
    /// </summary>
    [Theory]
    [InlineData(4, "<color=#FF0000>4</color>/30")]
    [InlineData(5, "5/30")]
    public void Low_stamina_shows_red_in_the_top_bar(int power, string text)
    {
        using var f = Fixture();
        f.Record.power = power;
        MonthCardView.Instance.Show();
        Assert.Equal(text, MonthCardView.Instance.uiWrap.txtVit!.Text);
    }

    [Fact]
    public void A_held_card_is_claimed_once_a_day_against_the_server()
    {
        using var f = Fixture();
        f.StartServerAndSignIn();
        var s = f.State;
        // Card days are stored as whole days since the Unix epoch; this one runs until ten days
        // after the server's today.
        s.MonthCardUntil[0] = (int)(f.ServerNow.Date - DateTime.UnixEpoch).TotalDays + 10;
        f.Server!.Store.Save(s);
        // Signing in again brings the saved card to the device, which the next line confirms.
        f.SignIn();
        Assert.Equal(1, Doc.hasMonth[0]);
        var v = MonthCardView.Instance;
        v.Show();
        Assert.True(v.uiWrap.btnClaim1!.Obj.Active);
        f.Run(TaskOf(v.Claim(1)));
        Assert.Equal(2, Doc.hasMonth[0]);
        Assert.Equal(100, Doc.accumulated[0]);                 // the server counts the diamonds claimed
        Assert.Equal((201, 100), (RewardsView.Instance.infos[0]!.id, RewardsView.Instance.infos[0]!.num));
        Assert.False(v.uiWrap.btnClaim1.Obj.Active);
        Assert.True(v.uiWrap.btnClaimed1!.Obj.Active);
        // The server keeps the day of the claim in the same day numbers, which is what limits the
        // card to one claim a day.
        Assert.Equal(f.State.MonthCardLastClaim[0], (int)(f.ServerNow.Date - DateTime.UnixEpoch).TotalDays);
    }

    /// <summary>
    /// Wraps a plain task in one with a result, so that it can be passed to the fixture's Run.
    /// </summary>
    static async Task<bool> TaskOf(Task t)
    {
        await t;
        return true;
    }
}
