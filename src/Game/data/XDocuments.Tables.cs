/*
 * Holds the loaded tables in two forms, by key in tsvTable and as typed fields, and the static
 * list that ties them together. OnTableLoaded finds a file's entry in that list by name, builds
 * the holder with the entry's factory and stores it under its key. OnAssetLoadComplete later walks
 * the same list, copies each holder into its field, and only then creates the documents in
 * components. A new table therefore needs both a field here and an entry in the list: without the
 * entry its file is recorded as a failure and the field stays null.
 */
using XTsv;

namespace XFramework.Module.DB;

/// <summary>
/// The registry of the configuration tables and the documents. Tables are loaded once at launch from
/// "Assets/Art/10Config/Table/&lt;Name&gt;.bytes" and kept under their key ("Table/Chapter") and in one typed
/// field per table; the documents are created and initialised once the tables are there.
/// </summary>
public partial class XDocuments
{
    // One field per table, in the order they are filled (the 34 of the first release, then the later ones); null until OnAssetLoadComplete.
    public AIActionTsv AIActionTsv = null!;
    /// <summary>
    /// The null! only quiets the compiler: a field is null until OnAssetLoadComplete, and stays
    /// null after it when its table is missing, corrupt or of another holder type. Each field left
    /// null has a record in LoadFailures, but a record does not prove a null field, since a table
    /// loaded twice is recorded too while its first copy is used.
    /// </summary>
    public AIConditionTsv AIConditionTsv = null!;
    /// <summary>
    /// GetItem reads the chapter row here to scale an item's amount: PlaceCoin 25 and Extend 15
    /// give 25 x 15 / 10 = 37.5, floored to 37. An unknown chapter gives two zeros, without the
    /// item's type.
    /// </summary>
    public ChapterTsv ChapterTsv = null!;
    /// <summary>
    /// GetConstant reads this field through the facade's registry, so while it is null callers get
    /// their fallback silently, such as 5 for "Stamina.battle.cost". A row that exists but holds no
    /// values also gives the fallback, with an error logged.
    /// </summary>
    public ConstantTsv ConstantTsv = null!;
    public CouncilCoinTurntableTsv CouncilCoinTurntableTsv = null!;
    public CouncilLvTsv CouncilLvTsv = null!;
    public DailyTsv DailyTsv = null!;
    public DailyShopTsv DailyShopTsv = null!;
    public DiamondShopTsv DiamondShopTsv = null!;
    public DropTsv DropTsv = null!;
    public DropPackageTsv DropPackageTsv = null!;
    public EquipLvUpConsumeTsv EquipLvUpConsumeTsv = null!;
    public EquipsTsv EquipsTsv = null!;
    public EvolveTsv EvolveTsv = null!;
    public ExpTsv ExpTsv = null!;
    public FundTsv FundTsv = null!;
    public FunOpenTsv FunOpenTsv = null!;
    public HeroTsv HeroTsv = null!;
    public ItemTsv ItemTsv = null!;
    public LanguageTsv LanguageTsv = null!;
    public LvGiftsTsv LvGiftsTsv = null!;
    public MapBuffTsv MapBuffTsv = null!;
    public MonsterTsv MonsterTsv = null!;
    /// <summary>
    /// Names are matched whole and by case, so "MonsterSpawn" cannot be taken for "Monster".
    /// </summary>
    public MonsterSpawnTsv MonsterSpawnTsv = null!;
    public MonthCardTsv MonthCardTsv = null!;
    public PiggyBankTsv PiggyBankTsv = null!;
    public PrizePoolTsv PrizePoolTsv = null!;
    public ResourceSpawnTsv ResourceSpawnTsv = null!;
    public SkillTsv SkillTsv = null!;
    public SkillSelectTsv SkillSelectTsv = null!;
    public SkillTurntableTsv SkillTurntableTsv = null!;
    public SkillTurntableCoinTsv SkillTurntableCoinTsv = null!;
    public TrialTsv TrialTsv = null!;
    public XBuffTsv XBuffTsv = null!;
    public CoinShopTsv CoinShopTsv = null!;
    public TaskTsv TaskTsv = null!;
    /// <summary>
    /// Traced through a load: "Assets/Art/10Config/Table/TaskBox.bytes" becomes the key
    /// "Table/TaskBox", its last part "TaskBox" picks the entry, and the holder reaches this field
    /// when OnAssetLoadComplete looks that key up.
    /// </summary>
    public TaskBoxTsv TaskBoxTsv = null!;

    // Documents (advert, player, skill, statistics) are declared beside the document classes.

    public readonly List<XDocBase> components = new();
    /// <summary>
    /// Gains an entry only after a holder was built without error, so a key found here has a
    /// decoded table. It fills during loading, before the typed fields do, and the indexer gives
    /// null for an absent key.
    /// </summary>
    public readonly Dictionary<string, XTsvTable> tsvTable = new();

    /// <summary>
    /// The 37 tables in their load order: the 34 of the first release, then the ones added since (CoinShop, Task,
    /// TaskBox). Name, holder class, how to build it from the file's bytes, and its typed field.
    /// </summary>
    static readonly XTableEntry[] Tables =
    [
        new("AIAction", typeof(AIActionTsv), b => new AIActionTsv(b), (d, t) => d.AIActionTsv = (t as AIActionTsv)!),
        new("AICondition", typeof(AIConditionTsv), b => new AIConditionTsv(b), (d, t) => d.AIConditionTsv = (t as AIConditionTsv)!),
        new("Chapter", typeof(ChapterTsv), b => new ChapterTsv(b), (d, t) => d.ChapterTsv = (t as ChapterTsv)!),
        new("Constant", typeof(ConstantTsv), b => new ConstantTsv(b), (d, t) => d.ConstantTsv = (t as ConstantTsv)!),
        new("CouncilCoinTurntable", typeof(CouncilCoinTurntableTsv), b => new CouncilCoinTurntableTsv(b), (d, t) => d.CouncilCoinTurntableTsv = (t as CouncilCoinTurntableTsv)!),
        new("CouncilLv", typeof(CouncilLvTsv), b => new CouncilLvTsv(b), (d, t) => d.CouncilLvTsv = (t as CouncilLvTsv)!),
        new("Daily", typeof(DailyTsv), b => new DailyTsv(b), (d, t) => d.DailyTsv = (t as DailyTsv)!),
        new("DailyShop", typeof(DailyShopTsv), b => new DailyShopTsv(b), (d, t) => d.DailyShopTsv = (t as DailyShopTsv)!),
        new("DiamondShop", typeof(DiamondShopTsv), b => new DiamondShopTsv(b), (d, t) => d.DiamondShopTsv = (t as DiamondShopTsv)!),
        new("Drop", typeof(DropTsv), b => new DropTsv(b), (d, t) => d.DropTsv = (t as DropTsv)!),
        new("DropPackage", typeof(DropPackageTsv), b => new DropPackageTsv(b), (d, t) => d.DropPackageTsv = (t as DropPackageTsv)!),
        new("EquipLvUpConsume", typeof(EquipLvUpConsumeTsv), b => new EquipLvUpConsumeTsv(b), (d, t) => d.EquipLvUpConsumeTsv = (t as EquipLvUpConsumeTsv)!),
        new("Equips", typeof(EquipsTsv), b => new EquipsTsv(b), (d, t) => d.EquipsTsv = (t as EquipsTsv)!),
        new("Evolve", typeof(EvolveTsv), b => new EvolveTsv(b), (d, t) => d.EvolveTsv = (t as EvolveTsv)!),
        new("Exp", typeof(ExpTsv), b => new ExpTsv(b), (d, t) => d.ExpTsv = (t as ExpTsv)!),
        new("Fund", typeof(FundTsv), b => new FundTsv(b), (d, t) => d.FundTsv = (t as FundTsv)!),
        new("FunOpen", typeof(FunOpenTsv), b => new FunOpenTsv(b), (d, t) => d.FunOpenTsv = (t as FunOpenTsv)!),
        new("Hero", typeof(HeroTsv), b => new HeroTsv(b), (d, t) => d.HeroTsv = (t as HeroTsv)!),
        new("Item", typeof(ItemTsv), b => new ItemTsv(b), (d, t) => d.ItemTsv = (t as ItemTsv)!),
        new("Language", typeof(LanguageTsv), b => new LanguageTsv(b), (d, t) => d.LanguageTsv = (t as LanguageTsv)!),
        new("LvGifts", typeof(LvGiftsTsv), b => new LvGiftsTsv(b), (d, t) => d.LvGiftsTsv = (t as LvGiftsTsv)!),
        new("MapBuff", typeof(MapBuffTsv), b => new MapBuffTsv(b), (d, t) => d.MapBuffTsv = (t as MapBuffTsv)!),
        new("Monster", typeof(MonsterTsv), b => new MonsterTsv(b), (d, t) => d.MonsterTsv = (t as MonsterTsv)!),
        new("MonsterSpawn", typeof(MonsterSpawnTsv), b => new MonsterSpawnTsv(b), (d, t) => d.MonsterSpawnTsv = (t as MonsterSpawnTsv)!),
        new("MonthCard", typeof(MonthCardTsv), b => new MonthCardTsv(b), (d, t) => d.MonthCardTsv = (t as MonthCardTsv)!),
        new("PiggyBank", typeof(PiggyBankTsv), b => new PiggyBankTsv(b), (d, t) => d.PiggyBankTsv = (t as PiggyBankTsv)!),
        new("PrizePool", typeof(PrizePoolTsv), b => new PrizePoolTsv(b), (d, t) => d.PrizePoolTsv = (t as PrizePoolTsv)!),
        new("ResourceSpawn", typeof(ResourceSpawnTsv), b => new ResourceSpawnTsv(b), (d, t) => d.ResourceSpawnTsv = (t as ResourceSpawnTsv)!),
        new("Skill", typeof(SkillTsv), b => new SkillTsv(b), (d, t) => d.SkillTsv = (t as SkillTsv)!),
        new("SkillSelect", typeof(SkillSelectTsv), b => new SkillSelectTsv(b), (d, t) => d.SkillSelectTsv = (t as SkillSelectTsv)!),
        new("SkillTurntable", typeof(SkillTurntableTsv), b => new SkillTurntableTsv(b), (d, t) => d.SkillTurntableTsv = (t as SkillTurntableTsv)!),
        new("SkillTurntableCoin", typeof(SkillTurntableCoinTsv), b => new SkillTurntableCoinTsv(b), (d, t) => d.SkillTurntableCoinTsv = (t as SkillTurntableCoinTsv)!),
        new("Trial", typeof(TrialTsv), b => new TrialTsv(b), (d, t) => d.TrialTsv = (t as TrialTsv)!),
        new("XBuff", typeof(XBuffTsv), b => new XBuffTsv(b), (d, t) => d.XBuffTsv = (t as XBuffTsv)!),
        new("CoinShop", typeof(CoinShopTsv), b => new CoinShopTsv(b), (d, t) => d.CoinShopTsv = (t as CoinShopTsv)!),
        new("Task", typeof(TaskTsv), b => new TaskTsv(b), (d, t) => d.TaskTsv = (t as TaskTsv)!),
        new("TaskBox", typeof(TaskBoxTsv), b => new TaskBoxTsv(b), (d, t) => d.TaskBoxTsv = (t as TaskBoxTsv)!),
    ];

    /// <summary>
    /// Hands out the list itself, not a copy. Its order becomes the order of TableKeys and
    /// R.Table.AllPath, which are each computed once and kept, so the list must not change while
    /// the game runs.
    /// </summary>
    public static IReadOnlyList<XTableEntry> AllTables => Tables;
}
