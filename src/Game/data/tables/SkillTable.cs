/*
 * Describes skills one level per row, where a row can point to others of the same table through
 * DestroySkill and ParallelSkill. Rows are read by the static methods or held by SkillTsv.
 */
namespace XTsv;

/// <summary>One level of a skill group.</summary>
public sealed class SkillTable : XConfig
{
    public int ID;
    public byte TriggerType;
    public int TriggerEx;
    [XUnit(XUnit.Milliseconds)]
    public int Cd;
    public byte TargetType;
    public float[][] Attribute = null!;
    public int[][] AurasAttribute = null!;
    public int SkillType;
    public int Group;
    /// <summary>
    /// Includes 0, so code that indexes by level needs seven slots, not six.
    /// </summary>
    [XRange(0, 6)]
    public int Lv;
    [XRange(0, 1)]
    public byte IsMainSkill;
    public int[][] ExCondition = null!;
    [XRange(0, 1000)]
    public float AttackAddn;
    public int FixedHarm;
    public float FirstHarmAddn;
    public byte IsCrit;
    public byte Num;
    [XUnit(XUnit.Milliseconds)]
    public float DamageCd;
    [XRange(0, 100)]
    public float Size;
    /// <summary>
    /// A short in milliseconds, so the longest value is 32767, just under 33 seconds.
    /// </summary>
    [XUnit(XUnit.Milliseconds)]
    public short TimeDestroy;
    public int BulletCount;
    [XRange(0, 200)]
    public float Speed;
    /// <summary>
    /// An ID in this same table, so a chain of these can lead back to its starting row; bound any
    /// walk along it.
    /// </summary>
    [XRef(typeof(SkillTable))]
    public int DestroySkill;
    [XRef(typeof(SkillTable))]
    public int ParallelSkill;
    [XText]
    public int Name;
    [XText]
    public int Des;
    /// <summary>
    /// The underscore does not separate strings, so a cell of icon_a stays one name and
    /// icon_a|icon_b becomes two.
    /// </summary>
    public string[] Icon = null!;
    public string AttackAudio = null!;
    public byte AudioType;
    public string HitAudio = null!;
    public string DestroyAudio = null!;

    public static OrderedDictionary<int, SkillTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, SkillTable>(bytes);
    public static List<SkillTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, SkillTable>(bytes);
}

public sealed class SkillTsv : XTsvHolder<int, SkillTable>
{
    public SkillTsv(byte[]? bytes) : base(bytes) { }
}
