using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Chapter gift packs and how much of an item one chapter battle can bring.</summary>
public static class ChapterRules
{
    /// <summary>The chapter gift packs on offer. Packs are bought through the store, which this server does not run, so none are offered.</summary>
    public static JToken TaskGift(RequestContext ctx) => new JArray();

    /// <summary>The chapter whose chests are being claimed: the first with a chest still closed.</summary>
    public static int CustomsChapter(PlayerState s)
    {
        int lv = 1;
        while (s.ChapterBoxes.TryGetValue(lv, out var c) && c.Count >= 3) lv++;
        return lv;
    }

    public static List<int> ChestsClaimed(PlayerState s, int lv)
    {
        if (!s.ChapterBoxes.TryGetValue(lv, out var claimed)) s.ChapterBoxes[lv] = claimed = new List<int>();
        return claimed;
    }

    /// <summary>The most of an item a battle of this chapter can bring: its listed rewards plus what its drops can add.</summary>
    public static int Cap(RequestContext ctx, GameData.ChapterRow ch, int itemId, bool win)
    {
        long listed = ch.Rewards.Where(r => r.Id == itemId).Sum(r => (long)r.Num);
        if (win) listed += ch.CompleteRewards.Where(r => r.Id == itemId).Sum(r => (long)r.Num);
        long drops = itemId switch
        {
            301 => ch.PlaceCoin * 200L,
            401 => ch.PlaceExp * 200L,
            _ when ctx.Data.IsEquipment(itemId) || itemId == 90301 => 2,
            _ when ctx.Data.TypeOf(itemId) == 7 => 3,
            _ => 0,
        };
        return (int)Math.Min(int.MaxValue, listed + drops);
    }
}
