using System.Text.Json.Serialization;
using XTsv;

namespace Game.Battle.Skills;

/// <summary>
/// A skill's configuration: timing, size, damage ratio, visual and the ordered effect records. Loaded from a
/// ".asset" file under the skill folder; the skill document writes the values the skill table owns over it.
/// One object is shared by every entity and slot made from it and is read-only after start-up.
/// </summary>
public class XAbilityConfigObject
{
    /// <summary>The text the authoring tool shows on the fields the skill table overwrites.</summary>
    public const string TableValTip = "表数据覆盖";

    public int Id;
    /// <summary>Designer's note; not read by the game.</summary>
    public string? Describe;
    /// <summary>Cool-down in seconds (from the table).</summary>
    public float ColdTime = -1;
    /// <summary>Lifetime of the ability entity in seconds; -1 = no time limit.</summary>
    public float Duration = -1;
    public int GroupId;
    /// <summary>Scale of the visual and of rectangle shapes (the level scale pass sets it for table skills).</summary>
    public float Scale = 1;
    /// <summary>Damage ratio, a multiple of the firer's attack (from the table).</summary>
    public float AttackAddn = 1;
    /// <summary>Seconds between two hits of one damage shape on the same target (from the table).</summary>
    public float DamageCd = 1;
    /// <summary>Radius of the skill's damage area in world units (the table's Size).</summary>
    public float Radius;
    public int ParallelSkillId;
    public int DestroySkillId;
    /// <summary>Effect records in creation order; the destroy triggers of priority 100 come last.</summary>
    public List<XAbilityEffectData> Effects = new();
    /// <summary>The visual: an effect name of the visual-effect system.</summary>
    public string? Path;
    /// <summary>Action animation the caster plays while the skill runs.</summary>
    public string? AnimName;
    public float AnimTime;
    /// <summary>The firer's bullet-size bonus enlarges the entity; stored as "IsScale" in older files.</summary>
    public bool IsScaleAddn;
    /// <summary>The skill's table row, set by the skill document; attribute configurations have none.</summary>
    [JsonIgnore] public SkillTable? Tb;

    /// <summary>The authoring tool's hook when the duration changes: an action skill lasts as long as its animation.</summary>
    public virtual void OnDurationChange()
    {
        if (Duration != AnimTime && AnimTime >= 0) Duration = AnimTime;
    }

    /// <summary>The kinds the tool offers for <see cref="Effects"/>: tagged ALL or ACTION, by order.</summary>
    public virtual IReadOnlyList<XEffectTypeEntry> EffectTypeSelect() =>
        XAbilityEffectCatalog.Entries(AbilityEffectAttributeType.ALL, AbilityEffectAttributeType.ACTION);

    /// <summary>Sorts <see cref="Effects"/> by priority, smaller first.</summary>
    public void SortEffects() => Effects.Sort(AbilityEffectSort);

    /// <summary>Compares priorities only.</summary>
    public static int AbilityEffectSort(XAbilityEffectData a, XAbilityEffectData b) =>
        a.Priority > b.Priority ? 1 : a.Priority < b.Priority ? -1 : 0;

    /// <summary>A deep copy (values, effect lists and nested arrays); the table row is shared.</summary>
    public XAbilityConfigObject Clone() => XSkillConfigSerializer.DeepCopy(this);
}
