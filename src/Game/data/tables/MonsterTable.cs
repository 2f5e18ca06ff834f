/*
 * Provides the entity rows on which MonsterSpawnTable and TrialTable depend, and in turn points to
 * XBuffTable and DropPackageTable. The static methods hand the bytes to XTableCodec and MonsterTsv
 * hands them to its base. Several scales sit side by side, so convert before adding or multiplying
 * fields.
 */
namespace XTsv;

/// <summary>Every monster, elite, boss and scenery entity of a battle.</summary>
public sealed class MonsterTable : XConfig
{
    public int ID;
    public string Prefab = null!;
    public string SpName = null!;
    [XText]
    public int NameID;
    [XRange(1, 6)]
    public byte Type;
    public float[] Body = null!;
    [XRange(0.01, 20)]
    public float Scale;
    public float[] Offset = null!;
    public int[] SkillId = null!;
    /// <summary>
    /// AllowZero keeps its default here, whereas the references to this table from
    /// MonsterSpawnTable and TrialTable set it to false.
    /// </summary>
    [XRef(typeof(XBuffTable))]
    public int[] BuffId = null!;
    [XRange(0, 100000000)]
    public int Atk;
    [XRange(0, 100000000)]
    public int Def;
    [XRange(1, 1000000000)]
    public int Hp;
    [XRange(0, 50)]
    public float Speed;
    [XUnit(XUnit.Fraction)]
    public float AtkPercent;
    [XUnit(XUnit.Fraction)]
    public float DefPercent;
    [XUnit(XUnit.Fraction)]
    public float HpPercent;
    [XUnit(XUnit.Fraction)]
    public float SpeedPercent;
    /// <summary>
    /// Ten-thousandths, so 500 is 5%; dividing by 10000 gives the fraction that HeroTable.DamageAdd
    /// holds directly.
    /// </summary>
    [XUnit(XUnit.TenThousandths)]
    public float DamageAdd;
    [XUnit(XUnit.TenThousandths)]
    public float DamageRemission;
    [XRange(0, 1)]
    public float CritProb;
    [XUnit(XUnit.TenThousandths)]
    public float Crit;
    [XRange(0, 1)]
    public float KillCritProb;
    [XUnit(XUnit.TenThousandths)]
    public float KillCrit;
    [XRange(0, 20)]
    public float BulletAppend;
    [XRange(0, 3)]
    public byte CollisionType;
    [XRange(0, 20)]
    public float CollisionRadius;
    /// <summary>
    /// Milliseconds in an int, so 500 is half a second.
    /// </summary>
    [XUnit(XUnit.Milliseconds)]
    public int CollisionCd;
    public float Mass;
    [XRange(0, 10)]
    public float RepelRatio;
    public int AiID;
    [XRange(0, 1)]
    public int SkillDrop;
    /// <summary>
    /// Points to drop packages, not to items; DropTable is the table that names items.
    /// </summary>
    [XRef(typeof(DropPackageTable))]
    public int[] Drop = null!;

    public static OrderedDictionary<int, MonsterTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, MonsterTable>(bytes);
    public static List<MonsterTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, MonsterTable>(bytes);
}

public sealed class MonsterTsv : XTsvHolder<int, MonsterTable>
{
    public MonsterTsv(byte[]? bytes) : base(bytes) { }
}
