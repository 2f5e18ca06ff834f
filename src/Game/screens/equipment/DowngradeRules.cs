using Newtonsoft.Json.Linq;

namespace XFramework;

/// <summary>
/// What a downgrade gives back. The level reset returns the coins and blueprints a piece holds;
/// the quality step-down also lowers a merged piece to the first quality of its frame group
/// (5, 6 to 4; 8-10 to 7) and returns stock materials of its part.
/// </summary>
public static class DowngradeRules
{
    public const int Coin = 301;

    /// <summary>Whether a quality can step down (5, 6, 8, 9, 10).</summary>
    public static bool CanStepDown(int quality) => quality is 5 or 6 or 8 or 9 or 10;

    /// <summary>The quality a step-down falls to: 4 below 7, else 7.</summary>
    public static int EndQuality(int quality) => quality < 7 ? 4 : 7;

    /// <summary>The config id after the step-down.</summary>
    public static int EndId(int cfId, int quality) => cfId - quality + EndQuality(quality);

    /// <summary>The materials a step-down gives back (count, item id); (0, 0) for a quality that cannot step down.</summary>
    public static (int num, int id) Returned(int part, int quality) => quality switch
    {
        5 => (1, EquipMarks.MaterialId(part, 4)),
        6 => (3, EquipMarks.MaterialId(part, 4)),
        8 => (1, EquipMarks.MaterialId(part, 7)),
        9 => (2, EquipMarks.MaterialId(part, 7)),
        10 => (3, EquipMarks.MaterialId(part, 7)),
        _ => (0, 0),
    };

    /// <summary>The coins and blueprints a piece holds, as rewards (entries of zero left out).</summary>
    public static List<RewardInfo> Refunds(EquipInfo equip, int part)
    {
        var list = new List<RewardInfo>();
        if (equip.coin > 0) list.Add(new RewardInfo(Coin, equip.coin, 0));
        if (equip.drawing > 0) list.Add(new RewardInfo(EquipMarks.BlueprintId(part), equip.drawing, 0));
        return list;
    }

    /// <summary>The level-reset request ("updateEquip", status 0).</summary>
    public static JObject ResetBody(int userId, EquipInfo equip, int part, bool worn) => new()
    {
        ["userId"] = userId,
        ["status"] = 0,
        ["propId"] = equip.id,
        ["lv"] = equip.lv,
        ["arrive"] = 1,
        ["coin"] = equip.coin,
        ["blueprint"] = EquipMarks.BlueprintId(part),
        ["blueprintNum"] = equip.drawing,
        ["isEquip"] = worn,
    };

    /// <summary>The quality step-down request ("changeEquip", status 2).</summary>
    public static JObject StepDownBody(int userId, EquipInfo equip, int part, int endId, int returnId, int returnNum) => new()
    {
        ["userId"] = userId,
        ["status"] = 2,
        ["reduce"] = new JArray(equip.id),
        ["result"] = new JArray(endId),
        ["resultLv"] = new JArray(1),
        ["coin"] = equip.coin,
        ["blueprint"] = new JArray(EquipMarks.BlueprintId(part)),
        ["blueprintNum"] = new JArray(equip.drawing),
        ["currency"] = new JArray(returnId),
        ["currencyNum"] = new JArray(returnNum),
    };
}
