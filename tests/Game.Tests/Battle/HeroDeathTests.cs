using Game.Battle.World;
using XFramework;

namespace Game.Tests.Battle;

/// <summary>The hero's death: a revive offered or the run settled, and what each revive costs and gives.</summary>
public class HeroDeathTests
{
    /// <summary>A chapter battle that records its settlement instead of paying it out.</summary>
    sealed class RecordingCtx() : XEncounterCtx(1)
    {
        public readonly List<bool> Settled = new();
        public override void OnGameSettlement(bool isWin) => Settled.Add(isWin);
    }

    sealed class Death : IDisposable
    {
        public readonly BattleEntityWorld W = new(() => new RecordingCtx());
        public readonly List<(int type, int coins)> Offers = new();
        public Action<bool, float, int, int>? Answer;
        public readonly XPlayer Hero;
        public RecordingCtx World => (RecordingCtx)W.World;
        public XPlayerDB Record => W.Docs.XPlayDoc.data;

        public Death()
        {
            XFacade.XDocuments = W.Docs;
            XBattleScreens.ShowRevive = (type, coins, cb) => { Offers.Add((type, coins)); Answer = cb; };
            Hero = W.Hero();
            W.EndFrame();
        }

        public void Die()
        {
            Hero.Attributes!.IsDead = true;
            World.OnHeroDie(Hero);
        }

        public double HpShare => Hero.Attributes!.GetAttr(XAttributeDefine.HP) / Hero.Attributes.GetAttr(XAttributeDefine.MAX_HP_TOTAL);

        public void Dispose()
        {
            XBattleScreens.ShowRevive = null;
            Platform.Clock.Scale = 1;
            W.Dispose();
        }
    }

    [Theory]
    [InlineData(1, 0, 0, true)]   // no revives left: settled as a loss at once
    [InlineData(2, 1, 0, true)]   // coin revives and no coin: settled
    [InlineData(2, 1, 1, false)]  // coin revives with a coin: offered
    [InlineData(1, 1, 0, false)]  // the free revive is always offered
    public void A_death_offers_a_revive_or_settles_the_run(int type, int max, int coins, bool settled)
    {
        using var d = new Death();
        d.World.reviveType = type;
        d.World.reviveCountMax = max;
        d.Record.reviveCoin = coins;
        d.Die();
        Assert.Equal(settled ? new[] { false } : Array.Empty<bool>(), d.World.Settled);
        Assert.Equal(settled ? 0 : 1, d.Offers.Count);
        Assert.False(d.World.enable);
        Assert.Equal(0, Platform.Clock.Scale);
    }

    [Fact]
    public void A_hero_saved_by_its_death_buffs_goes_on_fighting()
    {
        using var d = new Death();
        d.World.enable = true;
        // Alive after the death triggers ran: nothing stops.
        d.World.OnHeroDie(d.Hero);
        Assert.Empty(d.World.Settled);
        Assert.Empty(d.Offers);
        Assert.True(d.World.enable);
    }

    [Fact]
    public void Each_coin_revive_asks_the_player_to_hold_one_coin_more()
    {
        using var d = new Death();
        d.World.reviveType = 2;
        d.World.reviveCountMax = 3;
        // Offline here: the server-confirmed deduction takes nothing, so the holdings stay at two.
        d.Record.reviveCoin = 2;
        d.Die();
        d.Answer!(true, 1, 2, d.Offers[^1].coins);
        d.Die();
        Assert.Equal(new[] { (2, 1), (2, 2) }, d.Offers);
        d.Answer!(true, 1, 2, d.Offers[^1].coins);
        Assert.Equal((2, 3), (d.World.reviveCount, d.World.coinReviveCount));
        d.Die();
        // Two coins held, three asked for: the run ends.
        Assert.Equal(new[] { false }, d.World.Settled);
    }

    [Theory]
    [InlineData(1, 0.5f)]  // the advert revive brings half the health back
    [InlineData(3, 1f)]    // a paid revive the whole
    public void A_revive_restores_its_share_of_health_and_resumes(int kind, float ratio)
    {
        using var d = new Death();
        d.World.reviveType = 1;
        d.World.reviveCountMax = 2;
        d.Record.diamond = 100;
        d.Die();
        d.Answer!(true, ratio, kind, kind == 3 ? 80 : 0);
        Assert.Equal(ratio, d.HpShare, 3);
        Assert.False(d.Hero.Attributes!.IsDead);
        Assert.True(d.World.enable);
        Assert.Equal(1, Platform.Clock.Scale);
    }
}
