using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Chapter gift packs and how much of an item one chapter battle can bring.</summary>
public static class ChapterRules
{
    /// <summary>
    /// The level gift packs on offer, as the shop page's pack cells read them: one per pack of the level-gift
    /// sheet up to the furthest chapter reached minus one, the packs the page shows from the same sheet offline.
    /// </summary>
    public static JToken TaskGift(RequestContext ctx) => new JArray(ctx.Data.LvGifts.Values.Where(g => g.Id < ctx.State.TaskProgress).Select(g => new JObject
    {
        ["goodsName"] = g.TextId,
        ["goodsId"] = g.Id,
        ["discount"] = g.Percent,
        ["propId"] = new JArray(g.Rewards.Select(r => r.Id)),
        ["propNum"] = new JArray(g.Rewards.Select(r => r.Num)),
    }));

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

    /// <summary>Seconds a win of this chapter takes at least: until its last boss appears (never under the rules' minimum).</summary>
    public static int WinSeconds(RequestContext ctx, int chapter) =>
        Math.Max(ctx.Rules.MinBattleSeconds, ctx.Data.ChapterSpawns.TryGetValue(chapter, out var t) ? t.bossSeconds : 0);

    /// <summary>The longest a battle of this chapter is taken to last: its last boss's time again for the boss fight.</summary>
    public static int LongestSeconds(RequestContext ctx, int chapter) => 2 * WinSeconds(ctx, chapter);

    /// <summary>
    /// How much of the chapter's drops a result can bring: all of them for a win, for a loss the share
    /// of the chapter's timetable the battle can have lasted.
    /// </summary>
    public static double DropShare(RequestContext ctx, int chapter, bool win, long elapsed) =>
        win ? 1 : Math.Clamp((double)elapsed / WinSeconds(ctx, chapter), 0, 1);

    /// <summary>The most of an item a battle of this chapter can bring: its listed rewards plus its share of what the drops can add.</summary>
    public static long Cap(RequestContext ctx, GameData.ChapterRow ch, int itemId, bool win, double dropShare)
    {
        long listed = ch.Rewards.Where(r => r.Id == itemId).Sum(r => (long)r.Num);
        if (win) listed += ch.CompleteRewards.Where(r => r.Id == itemId).Sum(r => (long)r.Num);
        long drops = itemId switch
        {
            301 => ch.PlaceCoin * 200L,
            401 => ch.PlaceExp * 200L,
            _ when itemId == EquipmentBoxItem => MaxEquipment,
            _ when ctx.Data.IsEquipment(itemId) => ctx.Data.Equips[itemId].Quality <= ctx.Data.DroppableEquipQuality ? MaxEquipment : 0,
            _ when ctx.Data.TypeOf(itemId) == 7 => MaxBlueprints,
            _ => 0,
        };
        long talent = itemId switch
        {
            EquipmentBoxItem => TalentDrops(ctx, ch.Id, dropShare, EquipDropTalent),
            TalentBlueprintItem => TalentDrops(ctx, ch.Id, dropShare, BlueprintDropTalent),
            _ => 0,
        };
        return listed + (long)Math.Ceiling(drops * dropShare) + talent;
    }

    /// <summary>The evolution bonuses that give every kill a chance (in 10,000) to drop an equipment box or a blueprint, and that blueprint.</summary>
    public const int EquipDropTalent = 63, BlueprintDropTalent = 66, TalentBlueprintItem = 701;

    /// <summary>
    /// The most a drop-chance talent can add to one battle: each kill the battle can hold may drop the item
    /// with the talent's chance, so the cap is those kills' expected drops with six standard deviations of
    /// luck on top. A played battle stays below it; a report of every kill dropping one does not.
    /// </summary>
    public static long TalentDrops(RequestContext ctx, int chapter, double dropShare, int talentKey)
    {
        int chance = ctx.Data.TalentSum(ctx.State.EvolutionType1, ctx.State.EvolutionType2, talentKey);
        if (chance <= 0 || !ctx.Data.ChapterSpawns.TryGetValue(chapter, out var t)) return 0;
        double kills = Math.Ceiling((t.monsters + t.bosses) * dropShare), p = Math.Min(1, chance / 10000.0);
        double mean = kills * p;
        return (long)Math.Ceiling(mean + 6 * Math.Sqrt(mean * (1 - p)));
    }

    /// <summary>The equipment box item a battle can pick up.</summary>
    public const int EquipmentBoxItem = 90301;
    /// <summary>Equipment pieces and boxes one battle can bring in all, and blueprints, before the drop-chance talents add theirs.</summary>
    public const int MaxEquipment = 2;
    public const int MaxBlueprints = 3;

    /// <summary>
    /// A battle's reported pick-ups as the server accepts them: item ids read as numbers (so "301" and
    /// "0301" are one item), counts of one item summed, each item capped by what the chapter can give for
    /// this result, and equipment and blueprints capped in all across their ids.
    /// </summary>
    public static List<ItemStack> AcceptPickUps(RequestContext ctx, GameData.ChapterRow ch, JObject props, bool win, double dropShare)
    {
        if (props.Count > 64) throw new GameRuleException(ReplyCode.Invalid, "Too many items");
        var sums = new SortedDictionary<int, long>();
        foreach (var p in props.Properties())
        {
            if (!JsonNumbers.TryParseText(p.Name, out var id) || id is <= 0 or > int.MaxValue)
                throw new GameRuleException(ReplyCode.Invalid, "Item ids are numbers");
            long n = JsonNumbers.Read(p.Value, "props", 0, int.MaxValue);
            sums[(int)id] = sums.GetValueOrDefault((int)id) + n;
        }
        var accepted = new List<ItemStack>();
        long equipLeft = MaxEquipment + TalentDrops(ctx, ch.Id, dropShare, EquipDropTalent);
        long blueprintLeft = MaxBlueprints + TalentDrops(ctx, ch.Id, dropShare, BlueprintDropTalent);
        foreach (var (id, sum) in sums)
        {
            long n = Math.Min(sum, Cap(ctx, ch, id, win, dropShare));
            bool equip = id == EquipmentBoxItem || ctx.Data.IsEquipment(id), blueprint = !equip && ctx.Data.TypeOf(id) == 7;
            if (equip) { n = Math.Min(n, equipLeft); equipLeft -= n; }
            if (blueprint) { n = Math.Min(n, blueprintLeft); blueprintLeft -= n; }
            if (n > 0) accepted.Add(new ItemStack(id, (int)Math.Min(int.MaxValue, n)));
        }
        return accepted;
    }

    /// <summary>
    /// The kills the next report may claim: what this battle can have killed. A report belongs to the
    /// last result, so an earlier battle's unclaimed kills are dropped.
    /// </summary>
    public static void AllowKills(RequestContext ctx, int chapter, double share)
    {
        var s = ctx.State;
        s.KillAllowance = s.BossKillAllowance = 0;
        if (!ctx.Data.ChapterSpawns.TryGetValue(chapter, out var t)) return;
        s.KillAllowance = (long)Math.Ceiling(t.monsters * share);
        s.BossKillAllowance = (long)Math.Ceiling(t.bosses * share);
    }
}
