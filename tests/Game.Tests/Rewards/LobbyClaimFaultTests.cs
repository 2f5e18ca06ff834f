/*
 * Checks four lobby claims against a local server that first fails and then recovers. The theory
 * builds a lobby fixture, puts the server state in place for the claims that need it, makes
 * commits throw, and taps the button that Open returns. It then lets commits through and taps the
 * same button again. Wallet is read before, between and after, so both taps are judged against one
 * starting value.
 */
using Microsoft.Data.Sqlite;
using Platform;
using XFramework;

namespace Game.Tests.RewardScreens;

/// <summary>
/// Every lobby claim goes one way against a real server: a claim the server did not pay (its disk full) credits
/// nothing on the device, says so with the game's own text and stays to be claimed; tapped again once the server
/// can write, it is paid once, and device and server hold the same wallet.
/// </summary>
public class LobbyClaimFaultTests
{
    public static TheoryData<string> Claims => new() { "sign-in day", "chapter chest", "seven-day gift", "daily task box" };

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_claim_the_server_did_not_pay_credits_nothing_says_so_and_pays_once_when_tapped_again(string claim)
    {
        using var f = new RewardsFixture(lobby: true);
        XI18nLaunch.Load(XFacade.XUserStorage);
        NetworkMgr.TextById = id => XI18nMgr.Instance[id];
        NetworkMgr.ShowHint = text => HintView.Instance.Show(text);
        f.StartServerAndSignIn();
        if (claim == "chapter chest")
        {
            var s = f.State;
            s.TaskProgress = 2;
            s.PlayedChapters.Add(1);
            // The state is saved on the server first and the second sign-in then brings it to the
            // device; the view opens on what the device holds.
            f.Server!.Store.Save(s);
            f.SignIn();
        }
        if (claim == "daily task box")
        {
            // Every daily task claimed: their points reach the list's first box.
            var s = f.State;
            s.DailyTasks = GameServer.GameData.Default.Tasks.Daily.ToDictionary(t => t.Id, _ => new GameServer.TaskProgress { IsDraw = true });
            f.Server!.Store.Save(s);
        }
        var wallet = Wallet(f);
        bool full = true;
        // The hook goes in after sign-in, so the setup saves still commit. The lambda captures the
        // variable full, so setting it to false later heals the server without touching the hook.
        // 13 is SQLite's code for a full database.
        f.Server!.Store.BeforeCommit = () => { if (full) throw new SqliteException("database or disk is full", 13); };

        var button = Open(f, claim);
        Taps.On(f.Host, button);
        f.WaitFor(() => HintView.HasInstance && HintView.Instance.show);
        Assert.Equal(XI18nMgr.Instance[NetworkMgr.NotAnsweredTextId], HintView.Instance.uiWrap.txtBody!.Text);
        // Time passes before the checks that nothing happened, as a rewards view or credit
        // arriving late would otherwise be missed.
        f.Run(1.2f);
        Assert.False(RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.Equal(wallet, Wallet(f));
        Assert.True(button.Obj.ActiveInTree && button.Interactable, "the claim is still offered");

        full = false;
        Taps.On(f.Host, button);
        f.WaitFor(() => RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        f.Run(1.5f);
        Taps.On(f.Host, RewardsView.Instance.uiWrap.btnMask!);
        f.Run(2.5f);
        var s2 = f.State;
        var rec = f.Record;
        // One differing part of the tuple is enough, because the claims pay different kinds of
        // things.
        Assert.NotEqual(wallet, Wallet(f));
        Assert.Equal((s2.Coin, s2.Diamond, s2.Equipment.Count), Wallet(f));
        // Wallet adds pending amounts in, so it can't tell paid from pending; this checks that
        // closing the rewards view left nothing pending.
        Assert.Equal((0, 0), (rec.addCoin, rec.addDiamond));
    }

    /// <summary>
    /// Counts pending coins and diamonds as owned, and equipment both in the bag and worn, so
    /// moving an amount between those places doesn't change the result.
    /// </summary>
    static (int coins, int diamonds, int equipment) Wallet(RewardsFixture f)
    {
        var r = f.Record;
        return (r.coin + r.addCoin, r.diamond + r.addDiamond, r.bagList.Count + r.equipMap.Count);
    }

    /// <summary>
    /// Opens the view for the claim and returns its button. The task and seven-day views load
    /// first, so their Loading task must complete before the boxes or rows are read.
    /// </summary>
    static UiButton Open(RewardsFixture f, string claim)
    {
        switch (claim)
        {
            case "sign-in day":
                DailyView.Instance.Show();
                f.Run(0.5f);
                return DailyView.Instance.uiWrap.btnDay1!;
            case "chapter chest":
                ChapterRewardView.Instance.Show();
                f.Run(0.5f);
                return ChapterRewardView.Instance.uiWrap.btnClaim!;
            case "daily task box":
                var tasks = TaskView.Instance;
                tasks.Show();
                f.WaitFor(() => tasks.Loading is { IsCompleted: true });
                f.Run(0.5f);
                return tasks.uiWrap.Boxes[0]!;
            default:
                var seven = NoviceDailyView.Instance;
                seven.Show();
                f.WaitFor(() => seven.Loading is { IsCompleted: true } && seven.Rows.Count > 0);
                f.Run(0.5f);
                return seven.Rows[0].btnClaim!;
        }
    }
}
