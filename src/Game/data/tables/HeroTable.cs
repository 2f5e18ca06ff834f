/*
 * Carries the hero's base figures and passes packed bytes to XTableCodec or, in HeroTsv, to the
 * holder base. The fields mix several scales, among them fractions, ten-thousandths and chances
 * from 0 to 1, so check a field's attribute before combining it with another.
 */
namespace XTsv;

/// <summary>The playable hero.</summary>
public sealed class HeroTable : XConfig
{
    public int ID;
    public string Prefab = null!;
    public string SpName = null!;
    public float[] Body = null!;
    [XRange(0.01, 10)]
    public float CollisionRadius;
    public float Mass;
    public int DefSkillGroup;
    [XRange(0.01, 10)]
    public float Scale;
    [XRange(1, 1000000)]
    public int Atk;
    [XRange(0, 1000000)]
    public int Def;
    [XRange(1, 100000000)]
    public int Hp;
    [XRange(0.1, 50)]
    public float Speed;
    public float Recover5;
    public float RecoverPercent5;
    /// <summary>
    /// A fraction, so 0.25 is 25%; MonsterSpawnTable.AtkPercent has the same name but counts whole
    /// percents.
    /// </summary>
    [XUnit(XUnit.Fraction)]
    public float AtkPercent;
    [XUnit(XUnit.Fraction)]
    public float DefPercent;
    [XUnit(XUnit.Fraction)]
    public float HpPercent;
    [XUnit(XUnit.Fraction)]
    public float SpeedPercent;
    /// <summary>
    /// A fraction here but ten-thousandths in MonsterTable: 10% is 0.1 in this row and 1000 in that
    /// one. DamageRemission differs in the same way.
    /// </summary>
    [XUnit(XUnit.Fraction)]
    public float DamageAdd;
    [XUnit(XUnit.Fraction)]
    public float DamageRemission;
    [XRange(0, 1)]
    public float CritProb;
    /// <summary>
    /// Ten-thousandths held in a float, so 15000 is 1.5, while CritProb just above is a plain
    /// chance up to 1.
    /// </summary>
    [XUnit(XUnit.TenThousandths)]
    public float Crit;
    [XRange(0, 1)]
    public float KillCritProb;
    [XUnit(XUnit.TenThousandths)]
    public float KillCrit;
    public float RecoverPercent;
    public float MeatRecover;
    public float MeatRecoverPercent;
    [XRange(0, 20)]
    public float BulletAppend;
    public float WeaponAppend;
    [XRange(0.1, 20)]
    public float GrabScope;
    public float GrabScopeAppend;
    public float GoldAppend;
    public float ExAppend;
    public float EliteAppend;
    public float BossAppend;

    public static OrderedDictionary<int, HeroTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, HeroTable>(bytes);
    public static List<HeroTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, HeroTable>(bytes);
}

public sealed class HeroTsv : XTsvHolder<int, HeroTable>
{
    public HeroTsv(byte[]? bytes) : base(bytes) { }
}
