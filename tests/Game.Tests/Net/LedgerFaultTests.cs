using GameServer;
using Microsoft.Data.Sqlite;
using XFramework;
using XFramework.Utility;

namespace Game.Tests.Net;

/// <summary>
/// One ledger under every fault: a player's sequence against a real server on loopback, a fault on the way, then a
/// relaunch whose pop-ups are all claimed by taps; device and server then hold the same chapter, coins, diamonds,
/// stamina and equipment. Nothing is paid twice, and nothing the server did not grant stays on the device.
/// </summary>
public sealed class LedgerFaultTests
{
    public static TheoryData<string> Faults => new()
    {
        "the game closed right after a win", "a reply lost after the server committed", "the server down at the upload and back",
        "the server's disk full at a lobby claim", "a database page damaged while the server runs, then a restart", "the device record cut in half",
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void After_the_fault_and_a_relaunch_device_and_server_hold_one_ledger(string fault)
    {
        using var rig = new LedgerRig();
        rig.NewPlayerPastTheGuides();
        rig.Play(win: false);
        rig.ClaimEveryPopUp();
        switch (fault)
        {
            case "the game closed right after a win":
                rig.Play(win: true, closeAfter: true);
                break;
            case "a reply lost after the server committed":
                rig.Proxy.DropNextReplyOf(NetworkMgr.COMPLETE_CHAPTER);
                rig.Play(win: true);
                rig.Settle(delivered: true);
                rig.ClaimEveryPopUp();
                break;
            case "the server down at the upload and back":
                rig.Proxy.Down = true;
                rig.Play(win: true);
                rig.ClaimEveryPopUp();
                rig.Proxy.Down = false;
                rig.Settle(delivered: true);
                rig.ClaimEveryPopUp();
                break;
            case "the server's disk full at a lobby claim":
                rig.Play(win: true);
                rig.ClaimEveryPopUp();
                // The patrol's first claim, as its guide leads the player to it, meets a full disk once. The guide is
                // taken back on both sides: a flag either side holds stays set at the sign-in.
                rig.Give(s => s.Guides["patrol"] = 0);
                rig.Record.guideDic["patrol"] = false;
                rig.Launch();
                bool full = false, once = true;
                rig.Server.Store.BeforeCommit = () => { if (full) throw new SqliteException("database or disk is full", 13); };
                rig.Proxy.Forwarding = path => full = once && path is NetworkMgr.FIRST_DRAW_PATROL or NetworkMgr.DRAW_PATROL;
                rig.Proxy.Answered = path => { if (full) once = full = false; };
                rig.ClaimEveryPopUp();
                Assert.False(once, "the claim never met the full disk");
                // The player was told, and the guide's claim taken again paid it once.
                Assert.Contains(XI18nMgr.Instance[NetworkMgr.NotAnsweredTextId], rig.Hints);
                Assert.True(rig.Record.guideDic["patrol"]);
                break;
            case "a database page damaged while the server runs, then a restart":
                rig.Play(win: true);
                rig.ClaimEveryPopUp();
                // The writes so far reach the file itself, then a bad disk garbles one of its pages under the running server.
                using (var c = new SqliteConnection($"Data Source={rig.DbPath};Pooling=False"))
                {
                    c.Open();
                    using var checkpoint = c.CreateCommand();
                    checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
                    checkpoint.ExecuteNonQuery();
                }
                ProgressFaultTests.Damage(rig.DbPath, "middle page");
                rig.Close();
                rig.StopServer();
                rig.StartServer();
                Assert.NotEqual(DatabaseHealth.Sound, rig.Server.Store.Health);
                break;
            case "the device record cut in half":
                rig.Play(win: true);
                rig.ClaimEveryPopUp();
                rig.Close();
                var record = Path.Combine(XSaveFile.DefaultFolder, XSystem.GetDeviceUniqueIdentifier());
                var bytes = File.ReadAllBytes(record);
                File.WriteAllBytes(record, bytes[..(bytes.Length / 2)]);
                break;
        }
        // A game still running agrees already; then the relaunch, every pop-up claimed.
        if (rig.Host != null) AssertOneLedger(rig, fault + ", before the relaunch");
        rig.Now = rig.Now.AddMinutes(3);
        rig.Launch();
        rig.ClaimEveryPopUp();
        AssertOneLedger(rig, fault + ", after the relaunch");
        // A healing is told at the sign-in, in a message the player closes.
        Assert.Equal(fault.StartsWith("a database page", StringComparison.Ordinal), rig.Messages.Count > 0);
    }

    [Fact]
    public void A_result_the_server_refused_shows_on_its_settlement_as_not_counted_and_pays_nothing()
    {
        using var rig = new LedgerRig();
        rig.NewPlayerPastTheGuides();
        string? shown = null;
        bool rewardsShown = true;
        rig.Play(win: true, minutes: 0.2, atSettlement: () =>
        {
            var v = SettlementMainVictoryView.Instance;
            Assert.NotNull(v.Refusal);
            shown = v.uiWrap.txtRefused!.Obj.ActiveInTree ? v.uiWrap.txtRefused.Text : null;
            rewardsShown = v.uiWrap.tagContent!.ActiveInTree;
        });
        var why = XI18nMgr.Instance[GameServer.RefusedTexts.TooSoon];
        Assert.Equal(XI18nMgr.Instance.Format(SettlementMainVictoryView.RefusedWhyText, why), shown);
        Assert.False(rewardsShown);
        rig.ClaimEveryPopUp();
        // Told once, on the settlement: the lobby does not tell it again, and nothing of the battle was paid.
        Assert.False(ConfirmView.HasInstance && ConfirmView.Instance.IsVisible());
        Assert.Null(XFacade.XDocuments.XPlayDoc.refusedResult);
        Assert.Equal(1, rig.Record.maxChapterLv);
        Assert.Empty(rig.Record.unclaimedPlayRewards);
        AssertOneLedger(rig, "after the refused result");
    }

    static void AssertOneLedger(LedgerRig rig, string when)
    {
        var (device, server) = rig.Ledgers();
        Assert.True(device == server, $"{when}:\n device {device}\n server {server}");
    }
}
