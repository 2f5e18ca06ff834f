using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

/// <summary>
/// The server pays only for play that can have happened: stamina, battle time, the battle a kill report
/// belongs to, the sign-in gift set and the levels the evolution steps ask.
/// </summary>
public class PlayCountTests
{
    sealed record Player(ServerFixture F, int UserId, string Token) : IAsyncDisposable
    {
        public async Task<int> Post(string path, JObject body)
        {
            body["userId"] = UserId;
            var (reply, _) = await F.PostAsync(path, body, Token, Guid.NewGuid().ToString("N"));
            return (int)reply["code"]!;
        }

        public Task<int> Result(int lv, int status) => Post("drawEnterTheLevel", new JObject { ["lv"] = lv, ["status"] = status, ["props"] = null });

        public PlayerState State => F.Server.Store.Load(UserId)!;

        public void Change(Action<PlayerState> change)
        {
            var s = State;
            change(s);
            F.Server.Store.Replace(s);
        }

        public ValueTask DisposeAsync() => F.DisposeAsync();
    }

    static async Task<Player> NewPlayer()
    {
        var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        return new Player(f, userId, token);
    }

    /// <summary>Stamina a fresh player can have spent by then: the start and one point back per period.</summary>
    static int Battles(GameRules r, int minutes) => (r.StaminaStart + minutes * 60 / r.StaminaRecoverySeconds) / r.StaminaBattleCost;

    [Theory]
    [InlineData(1, 6 * 60)]   // a script posting a loss every minute for six hours
    [InlineData(5, 24 * 60)]  // every five minutes around the clock
    public async Task ResultsAroundTheClockAreTakenOnlyAsFarAsStaminaGoes(int everyMinutes, int forMinutes)
    {
        await using var p = await NewPlayer();
        int accepted = 0, refusedForStamina = 0;
        for (int t = everyMinutes; t <= forMinutes; t += everyMinutes)
        {
            p.F.Now = p.F.Now.AddMinutes(everyMinutes);
            int code = await p.Result(1, 2);
            if (code == ReplyCode.Ok) accepted++;
            else if (code == ReplyCode.NotEnough) refusedForStamina++;
        }
        // At most one battle more than the bare count: a battle begun at the cap restarts the recovery when it began.
        int bound = Battles(p.F.Rules, forMinutes);
        Assert.InRange(accepted, bound - 1, bound + 1);
        Assert.True(refusedForStamina > 0);
        Assert.Equal(accepted, p.State.BattlesPlayed);
    }

    /// <summary>
    /// A script of requests alone: wins dated in the past, from the account's making up to now, and a level-up (its
    /// gift's stamina comes at the server's now) after each refusal for stamina. It wins no more battles than the
    /// stamina of those minutes and the gifts allow: the past is never refilled.
    /// </summary>
    [Theory]
    [InlineData(4 * 60)]
    [InlineData(14 * 24 * 60)]
    public async Task ResultsDatedInThePastWithLevelUpsBetweenWinNoMoreThanTheirMinutesAllow(int minutes)
    {
        await using var p = await NewPlayer();
        var r = p.F.Rules;
        long span = minutes * 60L;
        p.F.Now = p.F.Now.AddSeconds(span);
        int win = Math.Max(r.MinBattleSeconds, r.Data.ChapterSpawns[1].bossSeconds);
        int accepted = 0, levels = 0;
        for (long dated = win; dated <= span;)
        {
            var result = new JObject { ["lv"] = 1, ["status"] = 1, ["playedAgo"] = span - dated, ["props"] = new JObject { ["401"] = 1_000_000 } };
            int code = await p.Post("drawEnterTheLevel", result);
            if (code == ReplyCode.Ok) accepted++;
            if (code != ReplyCode.NotEnough) { dated += win; continue; }
            int before = p.State.Level;
            await p.Post("getLevel", new JObject { ["lv"] = 1000 });
            levels += p.State.Level - before;
            // Nothing left to level up with: the script dates its next try an hour later.
            if (p.State.Level == before) dated += 3600;
        }
        int stamina = r.StaminaStart + (int)(span / r.StaminaRecoverySeconds) + levels * r.StaminaLevelUp;
        Assert.True(levels > 0, "the script never levelled up");
        Assert.InRange(accepted, 1, stamina / r.StaminaBattleCost + 1);
        Assert.Equal(accepted, p.State.BattlesWon);
    }

    /// <summary>A purchase and the hours of recovery it brings in come at the server's now: a result dated before them has none of it.</summary>
    [Fact]
    public async Task AResultDatedBeforeTheLastGainHasOnlyTheStaminaOfItsTime()
    {
        await using var p = await NewPlayer();
        var r = p.F.Rules;
        int win = Math.Max(r.MinBattleSeconds, r.Data.ChapterSpawns[1].bossSeconds);
        long span = 5 * 3600;
        p.F.Now = p.F.Now.AddSeconds(span);
        Task<int> WinDated(long dated) => p.Post("drawEnterTheLevel", new JObject { ["lv"] = 1, ["status"] = 1, ["playedAgo"] = span - dated });
        long at = win;
        while (await WinDated(at) == ReplyCode.Ok) at += win;
        Assert.True(at > win, "no win was taken");
        Assert.Equal(ReplyCode.Ok, await p.Post("exchangePhysical", new JObject { ["type"] = 1 }));
        Assert.Equal(ReplyCode.NotEnough, await WinDated(at));
        Assert.Equal(ReplyCode.Ok, await WinDated(span));
    }

    [Fact]
    public async Task APlayerAtTheRecoveryPaceIsNeverRefusedAndPurchasesAndGiftsAddBattles()
    {
        await using var p = await NewPlayer();
        var r = p.F.Rules;
        int pace = r.StaminaBattleCost * r.StaminaRecoverySeconds / 60; // minutes that give one battle back
        for (int i = 0; i < 20; i++)
        {
            p.F.Now = p.F.Now.AddMinutes(pace);
            Assert.Equal(ReplyCode.Ok, await p.Result(1, 2));
        }
        // Spend what is left, then the purchases: each brings its stamina's worth of battles.
        while (true)
        {
            p.F.Now = p.F.Now.AddSeconds(r.MinBattleSeconds);
            if (await p.Result(1, 2) != ReplyCode.Ok) break;
        }
        p.Change(s => s.Diamond = 10_000);
        Assert.Equal(ReplyCode.Ok, await p.Post("exchangePhysical", new JObject { ["type"] = 2 }));
        Assert.Equal(ReplyCode.Ok, await p.Post("exchangePhysical", new JObject { ["type"] = 1 }));
        int bought = 0;
        while (true)
        {
            p.F.Now = p.F.Now.AddSeconds(r.MinBattleSeconds);
            if (await p.Result(1, 2) != ReplyCode.Ok) break;
            bought++;
        }
        Assert.InRange(bought, (r.StaminaDiamondBuy + r.StaminaAdBuy) / r.StaminaBattleCost, (r.StaminaDiamondBuy + r.StaminaAdBuy) / r.StaminaBattleCost + 1);
    }

    [Fact]
    public async Task TrialReportsNeedTheTrialsTimeAndBringNoKills()
    {
        await using var p = await NewPlayer();
        var data = p.F.Rules.Data;
        int win = Math.Max(p.F.Rules.MinBattleSeconds, data.ChapterSpawns[1].bossSeconds);
        var trial = new JObject { ["lv"] = 1, ["keyId"] = 1 };
        Assert.Equal(ReplyCode.NotReady, await p.Post("reportMainLine", trial));
        p.F.Now = p.F.Now.AddSeconds(win);
        Assert.Equal(ReplyCode.Ok, await p.Result(1, 1));
        // A script repeating reports: refused until another trial can have been won.
        p.F.Now = p.F.Now.AddSeconds(win - 1);
        Assert.Equal(ReplyCode.NotReady, await p.Post("reportMainLine", trial));
        p.F.Now = p.F.Now.AddSeconds(1);
        Assert.Equal(ReplyCode.Ok, await p.Post("reportMainLine", trial));
        Assert.Equal(ReplyCode.NotReady, await p.Post("reportMainLine", new JObject { ["lv"] = 1, ["keyId"] = 2 }));
        // The chapter's kills belonged to the result before the trial; the trial adds none.
        Assert.Equal(ReplyCode.Ok, await p.Post("reportNum", new JObject { ["monster"] = 100_000, ["boss"] = 1000 }));
        Assert.Equal((0L, 0L), (p.State.MonstersKilled, p.State.BossesKilled));
        Assert.Equal(ReplyCode.Ok, await p.Post("drawMainLine", trial));
        Assert.Equal(ReplyCode.AlreadyClaimed, await p.Post("drawMainLine", trial));
    }

    [Fact]
    public async Task KillsCountOnceAgainstTheLastResultOnly()
    {
        await using var p = await NewPlayer();
        var (monsters, bosses, bossSeconds) = p.F.Rules.Data.ChapterSpawns[1];
        int win = Math.Max(p.F.Rules.MinBattleSeconds, bossSeconds);
        var kills = new JObject { ["monster"] = 100_000, ["boss"] = 1000 };
        for (int i = 0; i < 2; i++)
        {
            p.F.Now = p.F.Now.AddSeconds(win);
            Assert.Equal(ReplyCode.Ok, await p.Result(1, 1));
        }
        // Two results and then three reports: one battle's kills, the first report's.
        for (int i = 0; i < 3; i++) await p.Post("reportNum", (JObject)kills.DeepClone());
        Assert.Equal((monsters, bosses), (p.State.MonstersKilled, p.State.BossesKilled));
    }

    [Theory]
    [InlineData(21, 0)]    // the result 21 s after the one before: no chest
    [InlineData(70, 1)]    // past the first chest's survival time
    [InlineData(200, 2)]   // past the second's
    public async Task ChapterChestsNeedABattleThatCanHaveLastedTheirTime(int seconds, int opened)
    {
        await using var p = await NewPlayer();
        var times = p.F.Rules.Data.Chapters[1].BoxTimes;
        Assert.True(times[0] < 70 && times[1] is > 70 and < 200);
        p.F.Now = p.F.Now.AddSeconds(seconds);
        Assert.Equal(ReplyCode.Ok, await p.Result(1, 2));
        int got = 0;
        for (int box = 1; box <= 2; box++)
            if (await p.Post("drawCustomsBox", new JObject { ["lv"] = 1, ["boxId"] = box }) == ReplyCode.Ok) got++;
        Assert.Equal(opened, got);
    }

    [Theory]
    [InlineData(102, ReplyCode.Ok)]
    [InlineData(110, ReplyCode.Ok)]
    [InlineData(112, ReplyCode.Invalid)]   // another gift set's first box
    [InlineData(142, ReplyCode.Invalid)]   // 2,500 coins where the player's box pays 500
    [InlineData(150, ReplyCode.Invalid)]
    public async Task SignInBoxesAreOnlyThoseOfThePlayersGiftSet(int code, int expected)
    {
        await using var p = await NewPlayer();
        p.Change(s => s.LoginDays = 10);
        Assert.Equal(expected, await p.Post("drawSign", new JObject { ["rewardCode"] = code }));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task EvolutionStepsNeedThePlayerLevelTheirRowAsks(int type)
    {
        await using var p = await NewPlayer();
        var step = p.F.Rules.Data.Evolve.Where(e => e.Type == type && e.LvLimit > 1).OrderBy(e => e.Lv).First();
        p.Change(s =>
        {
            s.Coin = s.SkillPoint = 1_000_000;
            if (type == 1) s.EvolutionType1 = step.Lv - 1; else s.EvolutionType2 = step.Lv - 1;
            s.Level = 1;
        });
        var body = new JObject { ["type"] = type, ["lv"] = step.Lv, ["userLv"] = 99 };
        Assert.Equal(ReplyCode.NotReady, await p.Post("drawEvolution", body));
        p.Change(s => s.Level = step.LvLimit);
        Assert.Equal(ReplyCode.Ok, await p.Post("drawEvolution", body));
    }
}
