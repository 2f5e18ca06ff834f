using GameServer;

namespace Server.Tests;

/// <summary>Every currency a screen spends has a source in the tables the server grants from.</summary>
public class EconomySourceTests
{
    [Fact]
    public void Every_evolution_price_is_granted_by_some_table_up_to_the_whole_ladder()
    {
        var d = GameData.Default;
        var granted = d.Chapters.Values.SelectMany(c => c.CompleteRewards.Concat(c.Rewards).Concat(c.BoxRewards.SelectMany(b => b)))
            .Concat(d.Daily.Values.SelectMany(r => r.Rewards))
            .Concat(d.Funds.SelectMany(f => f.Tiers))
            .Concat(d.MonthCards.Values.SelectMany(m => m.BuyRewards.Concat(m.DayRewards)))
            .Concat(d.TrialRewards.Values.SelectMany(t => t))
            .GroupBy(i => i.Id).ToDictionary(g => g.Key, g => g.Sum(i => (long)i.Num));
        foreach (var ladder in d.Evolve.GroupBy(e => e.Type))
        {
            var id = ladder.First().Consume.Id;
            long price = ladder.Sum(e => (long)e.Consume.Num);
            Assert.True(granted.ContainsKey(id), $"nothing grants item {id}, which evolution ladder {ladder.Key} spends");
            // Coins also come from battles and patrols; the other currencies must cover the ladder from the tables.
            if (id != 301) Assert.True(granted[id] >= price, $"item {id}: the tables grant {granted[id]}, ladder {ladder.Key} costs {price}");
        }
    }
}
