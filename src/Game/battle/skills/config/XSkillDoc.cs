using Game.Battle.Skills;
using Platform;
using XTsv;

namespace XFramework.Module.DB;

/// <summary>
/// Turns the skill table into the skills the battle runs: files the rows by group and level, loads the
/// configuration of every row and writes the table's values over it, and gives each level its visual scale.
/// Later look-ups by id are answered from the finished map; an id without a row is loaded on first request.
/// With the skill folder's own loader the configurations are read on a worker thread while the launch goes on;
/// the first look-up waits until they are all there.
/// </summary>
public class XSkillDoc : XDocBase
{
    /// <summary>Lifetime in seconds of a bullet skill whose row gives none.</summary>
    public const float BULLET_DURATION_DEF = 4;
    public const int MaxLevels = 6;
    public const string AssetSuffix = ".asset";

    /// <summary>Skill group id to its level rows (index = level - 1); an empty slot is a level the group lacks.</summary>
    public readonly Dictionary<int, SkillTable?[]> skllGroupMap = new();
    /// <summary>Skill id to its finished configuration, including configurations loaded later by id.</summary>
    public Dictionary<int, XAbilityConfigObject> abilityConfig
    {
        get
        {
            WaitLoaded();
            return _abilityConfig;
        }
    }
    readonly Dictionary<int, XAbilityConfigObject> _abilityConfig = new();
    /// <summary>The configurations being read in the background, until the first look-up has waited for them.</summary>
    Task? _loading;

    /// <summary>The skill table read at start-up; the registry's when not set before <see cref="OnInit"/>.</summary>
    public SkillTsv? Table;

    /// <summary>Loads a configuration by name below the skill folder ("101/10101"); null when it is missing or not one.</summary>
    public Func<string, object?> AssetLoader = LoadFromSkillFolder;

    public static object? LoadFromSkillFolder(string name)
    {
        XSkillConfigSerializer.Register();
        // A missing file is not an error here (the row simply has no configuration), so ask before loading.
        if (!AssetStore.Exists(R.Path.SKILL_PATH + name + AssetSuffix, AssetKind.Config)) return null;
        return XAssetManager.LoadSkillAsset(name, AssetSuffix);
    }

    public override void OnInit()
    {
        base.OnInit();
        Table ??= XFacade.XDocuments?.SkillTsv;
        InitSkllGroupMap();
        if (AssetLoader != LoadFromSkillFolder)
        {
            InitAbilityConfig();
            return;
        }
        // The asset store serves the main thread only: the files are found here and read on the worker.
        XSkillConfigSerializer.Register();
        var files = new Dictionary<string, AssetFile>(StringComparer.Ordinal);
        foreach (var row in Rows)
            if (row.SkillType != 2 && AssetStore.Resolve(R.Path.SKILL_PATH + NameOf(row) + AssetSuffix, AssetKind.Config) is { } file)
                files[NameOf(row)] = file;
        _loading = Task.Run(() => InitAbilityConfig(name => files.TryGetValue(name, out var f) ? ReadFile(f) : null));
    }

    void WaitLoaded()
    {
        var loading = _loading;
        if (loading == null) return;
        loading.GetAwaiter().GetResult();
        _loading = null;
    }

    /// <summary>A configuration file read off the main thread; a broken one is logged and left out, as the asset store does.</summary>
    static object? ReadFile(AssetFile file)
    {
        try { return XSkillConfigSerializer.Read(file.ReadText()); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"AssetStore: '{file.Path}' ({AssetKind.Config}) could not be read: {e.Message}");
            return null;
        }
    }

    static string NameOf(SkillTable row) =>
        row.Group > 0 ? $"{row.Group}/{row.ID}" : row.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);

    IEnumerable<SkillTable> Rows => Table?.Data.Values ?? Enumerable.Empty<SkillTable>();

    public void InitSkllGroupMap()
    {
        foreach (var row in Rows)
        {
            if (!skllGroupMap.TryGetValue(row.Group, out var levels))
                skllGroupMap[row.Group] = levels = new SkillTable?[MaxLevels];
            if (row.Lv >= 1 && row.Lv <= MaxLevels) levels[row.Lv - 1] = row;
        }
    }

    public void InitAbilityConfig() => InitAbilityConfig(AssetLoader);

    void InitAbilityConfig(Func<string, object?> load)
    {
        var abilityConfig = _abilityConfig;
        var loaded = new List<XAbilityConfigObject>();
        foreach (var row in Rows)
        {
            if (row.SkillType == 2)
            {
                var attr = new XAttributeConfigObject { Duration = -1, ColdTime = row.Cd / 1000f, GroupId = row.Group, Id = row.ID };
                attr.Effects.Add(new XAttributeChangeEffectData { Enabled = true, Values = row.Attribute });
                abilityConfig[row.ID] = attr;
                loaded.Add(attr);
                continue;
            }
            if (load(NameOf(row)) is not XAbilityConfigObject cf) continue;
            ApplyRow(cf, row);
            abilityConfig[row.ID] = cf;
            loaded.Add(cf);
        }
        foreach (var cf in loaded) ApplyScale(cf);
        int attributeSkills = abilityConfig.Values.Count(c => c is XAttributeConfigObject);
        XDebug.Log($"Skill configurations loaded: {abilityConfig.Count} for {Table?.RowCount ?? 0} skill rows " +
                   $"({attributeSkills} attribute skills, {skllGroupMap.Count} groups)");
    }

    /// <summary>Writes the values the table owns over a loaded configuration.</summary>
    public static void ApplyRow(XAbilityConfigObject cf, SkillTable row)
    {
        cf.Tb = row;
        cf.AttackAddn = row.AttackAddn;
        cf.DamageCd = row.DamageCd > 0 ? row.DamageCd / 1000f : 1;
        cf.Radius = row.Size;
        cf.ParallelSkillId = row.ParallelSkill;
        cf.DestroySkillId = row.DestroySkill;
        if (string.IsNullOrEmpty(cf.AnimName)) cf.AnimTime = 0;
        if (cf is XBulletConfigObject b)
        {
            b.Num = row.Num == 0 ? 1 : row.Num;
            b.Duration = row.TimeDestroy == 0 ? BULLET_DURATION_DEF : row.TimeDestroy < 0 ? -1 : row.TimeDestroy / 1000f;
            b.Speed = row.Speed;
            b.Count = row.BulletCount < 0 ? 0 : row.BulletCount;
        }
        else if (cf.Duration != -1 && !(cf.Duration > 0) && cf.AnimTime > 0)
        {
            cf.Duration = cf.AnimTime;
        }
        cf.ColdTime = row.Cd / 1000f;
        cf.GroupId = row.Group;
        cf.Id = row.ID;
    }

    /// <summary>
    /// A level showing the same visual as level 1 grows with its radius; one with its own visual keeps its size.
    /// A group whose level-1 row has no configuration gives its other levels scale 1.
    /// </summary>
    void ApplyScale(XAbilityConfigObject cf)
    {
        if (!skllGroupMap.TryGetValue(cf.GroupId, out var levels) || levels[0] is not { } first) return;
        if (Table?[cf.Id] is not { } row) return;
        if (!_abilityConfig.TryGetValue(first.ID, out var firstCf)) { cf.Scale = 1; return; }
        cf.Scale = first.Size > 0 && string.Equals(cf.Path, firstCf.Path, StringComparison.Ordinal) ? row.Size / first.Size : 1;
    }

    /// <summary>The configuration of a skill; an id without an entry is loaded from the skill folder's root.</summary>
    public XAbilityConfigObject? GetAbilityConfigObject(int id)
    {
        if (abilityConfig.TryGetValue(id, out var cf) && cf != null) return cf;
        if (AssetLoader(id.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not XAbilityConfigObject loaded) return null;
        abilityConfig[id] = loaded;
        return loaded;
    }

    /// <summary>The row of level lv + 1 of a group (lv is the 0-based index), or null.</summary>
    public SkillTable? GetGroupID(int groupId, int lv)
    {
        if (lv < 0 || lv >= MaxLevels) return null;
        return skllGroupMap.TryGetValue(groupId, out var levels) ? levels[lv] : null;
    }

    public bool ContainsGroupID(int groupId) => skllGroupMap.ContainsKey(groupId);
}
