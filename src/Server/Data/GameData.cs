namespace GameServer;

/// <summary>
/// The configuration the server's rules read: the same sheets the client's tables are built
/// from (data-src/tables, copied next to the server as "tables").
/// </summary>
public sealed class GameData
{
    public sealed record EquipRow(int Id, int Part, int Quality, bool IsS, int MaxLv, int[] Upgrade);
    public sealed record EvolveRow(int Type, int Lv, ItemStack Consume, int LvLimit);
    /// <summary>What an evolution step adds: its ladder, its step, and the configuration key and value of its bonus.</summary>
    public sealed record TalentRow(int Type, int Lv, int Key, int Value);
    public sealed record ChapterRow(int Id, List<ItemStack> CompleteRewards, List<ItemStack> Rewards, int[] BoxTimes, List<ItemStack>[] BoxRewards,
        int PlaceCoin, int PlaceExp, int MaxTimeMinutes);
    public sealed record ShopRow(int Id, int Type, int CurrencyType, int PriceItem, int Price, int GoodsId, int GoodsNum, int Weight, int BuyNum, int Dis);
    public sealed record DailyRow(int Id, int Type, int Day, List<ItemStack> Rewards);
    public sealed record FundRow(int Group, int Lv, ItemStack[] Tiers);
    public sealed record MonthCardRow(int Id, int Days, List<ItemStack> BuyRewards, List<ItemStack> DayRewards, int PatrolAdd, int AddPower = 0);
    public sealed record LvGiftRow(int Id, int Lv, List<ItemStack> Rewards, int TextId, int Percent);
    public sealed record PrizeRow(int Type, int GoodsId, int GoodsNum, int Weight);

    public Dictionary<int, int> ItemTypes { get; } = new();
    public Dictionary<int, EquipRow> Equips { get; } = new();
    public List<EvolveRow> Evolve { get; } = new();
    public List<TalentRow> Talents { get; } = new();
    public SortedDictionary<int, ChapterRow> Chapters { get; } = new();
    public List<ShopRow> DailyShop { get; } = new();
    public Dictionary<int, DailyRow> Daily { get; } = new();
    public List<FundRow> Funds { get; } = new();
    public Dictionary<int, MonthCardRow> MonthCards { get; } = new();
    public List<PrizeRow> Prizes { get; } = new();
    public Dictionary<(int lv, int key), List<ItemStack>> TrialRewards { get; } = new();
    public Dictionary<int, List<ItemStack>> EquipLvUp { get; } = new();
    public Dictionary<string, string> Constants { get; } = new(StringComparer.Ordinal);
    public TaskCatalogue Tasks { get; private set; } = null!;
    /// <summary>The coin shop's packs in card order: goods id, diamond price (0 the daily free claim), coins.</summary>
    public List<(int goodsId, int price, int coins)> CoinPacks { get; } = new();
    /// <summary>The level gift packs of the shop, by id.</summary>
    public SortedDictionary<int, LvGiftRow> LvGifts { get; } = new();
    public int MaxLevel { get; private set; } = 1;
    /// <summary>Experience to reach the next level, by level (index 0 is level 1).</summary>
    public List<int> ExpToNext { get; } = new();
    /// <summary>Per chapter: the most monsters and bosses its timetable can spawn, and when its last boss appears (seconds).</summary>
    public Dictionary<int, (long monsters, long bosses, int bossSeconds)> ChapterSpawns { get; } = new();
    /// <summary>The highest quality of the equipment the drop sheets can give (0: none).</summary>
    public int DroppableEquipQuality { get; private set; }

    /// <summary>The sheets next to the server binary.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "tables");

    static readonly Lazy<GameData> s_default = new(() => Load(DefaultPath));
    public static GameData Default => s_default.Value;

    public static GameData Load(string folder)
    {
        if (!Directory.Exists(folder)) throw new DirectoryNotFoundException($"Game data folder not found: {folder}");
        TsvSheet Sheet(string name) => TsvSheet.Load(Path.Combine(folder, name + ".tsv"));
        var d = new GameData();
        foreach (var r in Sheet("Item").Rows) d.ItemTypes[r.Int("ID")] = r.Int("Type");
        foreach (var r in Sheet("Equips").Rows)
            d.Equips[r.Int("ID")] = new EquipRow(r.Int("ID"), r.Int("Part"), r.Int("Quality"), r.Int("Issp") == 1, Math.Max(1, r.Int("MaxLv")), r.Ints("Upgrade"));
        foreach (var r in Sheet("Evolve").Rows)
        {
            var add = r.Ints("add");
            if (add.Length >= 2) d.Talents.Add(new TalentRow(r.Int("type"), r.Int("lv"), add[0], add[1]));
            var c = r.Ints("consume");
            if (c.Length < 2) continue;
            d.Evolve.Add(new EvolveRow(r.Int("type"), r.Int("lv"), new ItemStack(c[0], c[1]), r.Int("lvLimits")));
        }
        foreach (var r in Sheet("Chapter").Rows)
            d.Chapters[r.Int("ID")] = new ChapterRow(r.Int("ID"), r.Pairs("CompleteRewardIds"), r.Pairs("RewardIds"),
                new[] { r.Int("Time1"), r.Int("Time2"), r.Int("Time3") },
                new[] { r.Pairs("Rewards1"), r.Pairs("Rewards2"), r.Pairs("Rewards3") },
                r.Int("PlaceCoin"), r.Int("PlaceExp"), r.Int("MaxTime"));
        foreach (var r in Sheet("DailyShop").Rows)
        {
            var dis = r.Ints("Dis");
            d.DailyShop.Add(new ShopRow(r.Int("Id"), r.Int("Type"), r.Int("CurrencyType"), r.Int("PropId"), r.Int("PropNum"),
                r.Int("GoodsId"), r.Int("GoodsNum"), r.Int("Weight"), Math.Max(1, r.Int("BuyNum")), dis.Length > 0 ? dis[0] : 0));
        }
        foreach (var r in Sheet("Daily").Rows) d.Daily[r.Int("ID")] = new DailyRow(r.Int("ID"), r.Int("Type"), r.Int("Day"), r.Pairs("Reward"));
        foreach (var r in Sheet("Fund").Rows)
        {
            ItemStack Tier(string col) { var p = r.Pairs(col); return p.Count > 0 ? p[0] : default; }
            d.Funds.Add(new FundRow(r.Int("GroupType"), r.Int("Lv"), new[] { Tier("Rewards1"), Tier("Rewards2"), Tier("Rewards3") }));
        }
        foreach (var r in Sheet("MonthCard").Rows)
            d.MonthCards[r.Int("ID")] = new MonthCardRow(r.Int("ID"), r.Int("Day"), r.Pairs("BuyRewards"), r.Pairs("DayRewards"), r.Int("PatrolAdd"), r.Int("AddPower"));
        foreach (var r in Sheet("PrizePool").Rows) d.Prizes.Add(new PrizeRow(r.Int("Type"), r.Int("GoodsId"), Math.Max(1, r.Int("GoodsNum")), r.Int("Weight")));
        foreach (var r in Sheet("Trial").Rows) d.TrialRewards[(r.Int("lv"), r.Int("key"))] = r.Pairs("Reward");
        foreach (var r in Sheet("EquipLvUpConsume").Rows) d.EquipLvUp[r.Int("ID")] = r.Pairs("consume");
        d.Tasks = TaskCatalogue.Read(Sheet("Task"), Sheet("TaskBox"));
        foreach (var r in Sheet("CoinShop").Rows) d.CoinPacks.Add((r.Int("ID"), r.Int("Price"), r.Int("Coins")));
        foreach (var r in Sheet("LvGifts").Rows)
            d.LvGifts[r.Int("ID")] = new LvGiftRow(r.Int("ID"), r.Int("Lv"), r.Pairs("rewards"), r.Int("langeageId"), r.Int("percentum"));
        foreach (var r in Sheet("Constant").Rows) d.Constants[r.Text("ID")] = r.Text("Value");
        foreach (var r in Sheet("Exp").Rows.OrderBy(r => r.Int("Lv")))
        {
            d.MaxLevel = Math.Max(d.MaxLevel, r.Int("Lv") + 1);
            d.ExpToNext.Add(Math.Max(1, r.Int("Exp")));
        }
        ReadSpawns(d, Sheet("MonsterSpawn"), Sheet("Chapter"));
        foreach (var r in Sheet("Drop").Rows)
            if (d.Equips.TryGetValue(r.Int("ItemId"), out var eq) && d.IsEquipment(eq.Id)) d.DroppableEquipQuality = Math.Max(d.DroppableEquipQuality, eq.Quality);
        if (d.Chapters.Count == 0) throw new FormatException("Chapter sheet has no rows");
        return d;
    }

    /// <summary>
    /// What a chapter's timetable can spawn at most: a repeating row (type 1) spawns its count every
    /// interval over its total time, the others once; boss rows (type 3) count as bosses.
    /// </summary>
    static void ReadSpawns(GameData d, TsvSheet spawn, TsvSheet chapter)
    {
        var byGroup = new Dictionary<int, (long monsters, long bosses, int bossMs)>();
        foreach (var r in spawn.Rows)
        {
            int group = r.Int("MonsterGroupId"), type = r.Int("Type"), count = Math.Max(1, r.Ints("SpawnCounts").Sum());
            long n = type == 1 && r.Int("Interval") > 0 ? (long)count * (r.Int("TotalTime") / r.Int("Interval") + 1) : count;
            var t = byGroup.GetValueOrDefault(group);
            if (type == 3) t = (t.monsters, t.bosses + n, Math.Max(t.bossMs, r.Int("Time")));
            else t = (t.monsters + n, t.bosses, t.bossMs);
            byGroup[group] = t;
        }
        foreach (var r in chapter.Rows)
        {
            long m = 0, b = 0; int bossMs = 0;
            foreach (var g in r.Ints("MonsterGroupIds"))
                if (byGroup.TryGetValue(g, out var t)) { m += t.monsters; b += t.bosses; bossMs = Math.Max(bossMs, t.bossMs); }
            d.ChapterSpawns[r.Int("ID")] = (m, b, bossMs / 1000);
        }
    }

    /// <summary>The highest level the given experience (counted from level 1) reaches.</summary>
    public int LevelFor(long exp)
    {
        int lv = 1;
        foreach (var need in ExpToNext)
        {
            if (exp < need) break;
            exp -= need;
            lv++;
        }
        return Math.Min(lv, MaxLevel);
    }

    /// <summary>The stock merge material of a part and quality, or 0.</summary>
    public int MaterialOf(int part, int quality) =>
        Equips.Values.FirstOrDefault(e => e.Id < 1_000_000 && e.Part == part && e.Quality == quality)?.Id ?? 0;

    public int TypeOf(int itemId) => ItemTypes.TryGetValue(itemId, out var t) ? t : 0;

    /// <summary>The blueprint items (item type 7), one per equipment part, in id order.</summary>
    public IReadOnlyList<int> Blueprints => _blueprints ??= ItemTypes.Where(t => t.Value == 7).Select(t => t.Key).Order().ToList();
    List<int>? _blueprints;
    public bool IsEquipment(int cfId) => cfId >= 1_000_000 && Equips.ContainsKey(cfId);
    public ChapterRow ChapterOrLast(int id) =>
        Chapters.TryGetValue(id, out var c) ? c : Chapters.Values.LastOrDefault(r => r.Id < id) ?? Chapters.Values.First();
    public EvolveRow? EvolveStep(int type, int lv) => Evolve.Find(e => e.Type == type && e.Lv == lv);

    /// <summary>The sum of one bonus key over the steps reached on the common (type 1) and the key (type 2) ladder, as the battle adds them up.</summary>
    public int TalentSum(int commonLv, int keyLv, int key) =>
        Talents.Where(t => t.Key == key && t.Lv <= (t.Type == 1 ? commonLv : t.Type == 2 ? keyLv : 0)).Sum(t => t.Value);

    /// <summary>A constant holding one whole number; a missing or malformed one stops the load with its name.</summary>
    public int ConstantInt(string key)
    {
        if (!Constants.TryGetValue(key, out var text)) throw new FormatException($"Constant '{key}' missing");
        return int.TryParse(text.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v)
            ? v : throw new FormatException($"Constant '{key}' is not a whole number: {text}");
    }

    /// <summary>A constant holding a list of whole numbers ("1,2,3"); a missing or malformed one stops with its name.</summary>
    public int[] ConstantInts(string key)
    {
        if (!Constants.TryGetValue(key, out var text)) throw new FormatException($"Constant '{key}' missing");
        return text.Split(',').Select(p => int.TryParse(p.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v)
            ? v : throw new FormatException($"Constant '{key}' is not a list of whole numbers: {text}")).ToArray();
    }

    /// <summary>A constant holding item id and count pairs ("a,b,c,d").</summary>
    public List<ItemStack> ConstantPairs(string key)
    {
        var list = new List<ItemStack>();
        if (!Constants.TryGetValue(key, out var text)) return list;
        var nums = text.Split(',', '|').Select(s => int.TryParse(s.Trim(), out var v) ? v : 0).ToArray();
        for (int i = 0; i + 1 < nums.Length; i += 2) list.Add(new ItemStack(nums[i], nums[i + 1]));
        return list;
    }
}
