/*
 * Tests the shop through its HTTP endpoints: the make-up of the daily store, its free slot, and
 * card boxes drawn from a seeded server. Each server started here has its own database, so
 * balances and draws begin from a known point. Replies are checked against the player's stored
 * state and the game data tables.
 */
using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

public class ShopStoreTests
{
    [Fact]
    public async Task The_daily_store_fills_each_slot_with_its_kind_and_the_free_slot_gives_thirty_diamonds_three_times()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 0 });
        var (userId, token, reply) = await f.RegisterAsync();
        var store = (JArray)reply["data"]!["shop"]!["dailyStore"]!["data"]!["content"]!;
        Assert.Equal(6, store.Count);
        var s = f.Server.Store.Load(userId)!;
        var data = GameData.Default;
        // Turns each stored goods id into the type of its table row, keeping slot order, because
        // the next check compares the sequence and not just the set.
        var kinds = s.DailyStoreGoods.Select(g => data.DailyShop.Find(r => r.Id == g)!.Type).ToArray();
        Assert.Equal(data.ConstantInts("Shop.daily.slots"), kinds);
        // The equipment slots sell equipment; the discount figure is in tenths (shown times ten).
        foreach (int slot in new[] { 2, 5 }) Assert.True(data.IsEquipment((int)store[slot]["goodsId"]!));
        // Slot 0 is the free one, so the discount range is checked from slot 1 on.
        Assert.All(store.Skip(1), g => Assert.InRange((int)g["dis"]!, 1, 10));
        int free = (int)store[0]["gId"]!;
        for (int i = 0; i < 3; i++)
        {
            var (claim, _) = await f.PostAsync("drawDaily", new JObject { ["userId"] = userId, ["gId"] = free }, token);
            Assert.Equal(1, (int)claim["code"]!);
            Assert.Equal(201, (int)claim["propId"]![0]!);
            Assert.Equal(30, (int)claim["propNum"]![0]!);
        }
        var (fourth, _) = await f.PostAsync("drawDaily", new JObject { ["userId"] = userId, ["gId"] = free }, token);
        Assert.Equal(ReplyCode.AlreadyClaimed, (int)fourth["code"]!);
        // From 0 diamonds, three claims of 30 make 90, which also shows that the refused fourth
        // paid nothing.
        Assert.Equal(90, f.Server.Store.Load(userId)!.Diamond);
    }

    /// <summary>Five common boxes bought with diamonds; the pieces drawn, in order.</summary>
    static async Task<List<int>> DrawFive(GameRules rules)
    {
        // The copy keeps the caller's RandomSeed and changes only the starting diamonds.
        await using var f = await ServerFixture.StartAsync(rules with { StartDiamond = 1000 });
        var (userId, token, _) = await f.RegisterAsync();
        var got = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            var (draw, _) = await f.PostAsync("drawCard", new JObject { ["userId"] = userId, ["boxType"] = 101, ["isAd"] = 0 }, token);
            Assert.Equal(1, (int)draw["code"]!);
            got.Add((int)draw["data"]!["propId"]![0]!);
        }
        return got;
    }

    [Fact]
    public async Task A_seeded_server_draws_the_same_pieces_every_time_and_not_the_same_piece_each_box()
    {
        var first = await DrawFive(new GameRules { RandomSeed = 63 });
        Assert.Equal(first, await DrawFive(new GameRules { RandomSeed = 63 }));
        // Equal lists alone would also pass if each box gave one fixed piece, so at least two
        // different pieces are required.
        Assert.True(first.Distinct().Count() > 1, string.Join(",", first));
    }
}
