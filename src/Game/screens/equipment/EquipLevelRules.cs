using System.Globalization;
using XTsv;

namespace XFramework;

/// <summary>
/// The numbers of the equipment detail view: the cost of a level, the labels of the costs, the
/// main attribute at a level, which perk lines a quality unlocks, and how far coins and
/// blueprints reach when levelling as far as possible.
/// </summary>
public static class EquipLevelRules
{
    static readonly CultureInfo C = CultureInfo.InvariantCulture;

    /// <summary>The key of the cost row that raises a piece of a part from a level to the next.</summary>
    public static int ConsumeId(int part, int lv) => lv + part * 10000;

    /// <summary>Coins and blueprints of a cost row; (0, 0) for a missing or short row.</summary>
    public static (int coins, int blueprints) Cost(EquipLvUpConsumeTable? row)
    {
        if (row?.consume == null) return (0, 0);
        int c = row.consume.Length > 0 && row.consume[0] is { Length: > 1 } a ? a[1] : 0;
        int b = row.consume.Length > 1 && row.consume[1] is { Length: > 1 } d ? d[1] : 0;
        return (c, b);
    }

    public static (int coins, int blueprints)? Cost(EquipLvUpConsumeTsv? tsv, int part, int lv) =>
        tsv?[ConsumeId(part, lv)] is { } row ? Cost(row) : null;

    /// <summary>
    /// The coin label: the player's coin text over the cost; a cost of 10000 or more in thousands
    /// ("{0}/{1}K") and red when the coins fall short; a smaller cost plain and never red.
    /// </summary>
    public static string CoinLabel(string coinText, int coins, int cost)
    {
        if (cost >= 10000)
        {
            int k = cost / 1000;
            return coins < cost
                ? string.Format(C, "<color=#FF0000>{0}</color>/{1}K", coinText, k)
                : string.Format(C, "{0}/{1}K", coinText, k);
        }
        return string.Format(C, "{0}/{1}", coinText, cost);
    }

    /// <summary>The blueprint label, red when the blueprints fall short.</summary>
    public static string BlueprintLabel(int have, int cost) => have < cost
        ? string.Format(C, "<color=#FF0000>{0}</color>/{1}", have, cost)
        : string.Format(C, "{0}/{1}", have, cost);

    /// <summary>The first attribute at a level: its base value plus the growth per level above 1.</summary>
    public static int MainAttribute(EquipsTable row, int lv)
    {
        int baseVal = row.Attributes is { Length: > 0 } a && a[0] is { Length: > 1 } p ? p[1] : 0;
        int add = row.Add is { Length: > 0 } b && b[0] is { Length: > 1 } q ? q[1] : 0;
        return baseVal + add * (lv - 1);
    }

    /// <summary>The attribute icon: attack for attribute 1, hit points otherwise.</summary>
    public static string AttributeIcon(EquipsTable row) =>
        row.Attributes is { Length: > 0 } a && a[0] is { Length: > 0 } p && p[0] == 1 ? "icon_atk" : "icon_hp";

    /// <summary>
    /// Whether a piece shows all five perk lines: weapons, special pieces, and any piece whose perks (its own row's
    /// or its top quality's, <paramref name="top"/>) number five, so no perk it brings into battle goes unshown;
    /// the others hide the first line.
    /// </summary>
    public static bool FullPerks(EquipsTable row, EquipsTable? top = null) =>
        row.Issp == 1 || row.Part == 1 || Math.Max(row.language?.Length ?? 0, top?.language?.Length ?? 0) >= 5;

    /// <summary>
    /// Whether perk line <paramref name="line"/> (0..4) shows as unlocked: exactly when its perk is one of the
    /// <paramref name="appliedPerks"/> the piece brings into battle (its quality's perk rows, lowest first), so a
    /// line is never grey while its perk counts, nor white while it does not.
    /// </summary>
    public static bool PerkUnlocked(EquipsTable row, int line, int appliedPerks, EquipsTable? top = null)
    {
        int k = FullPerks(row, top) ? line : line - 1;
        return k >= 0 && k < appliedPerks;
    }

    /// <summary>
    /// The text id line <paramref name="line"/> (0..4) shows, or null when it is hidden. A row lists
    /// the perks up to its own quality; the perks still to come are read from the piece's top
    /// quality (<paramref name="top"/>), so a locked line names what it will open.
    /// </summary>
    public static int? PerkText(EquipsTable row, int line, EquipsTable? top = null)
    {
        int k = FullPerks(row, top) ? line : line - 1;
        if (k < 0) return null;
        if (row.language != null && k < row.language.Length) return row.language[k];
        if (top?.language != null && k < top.language.Length) return top.language[k];
        return null;
    }

    /// <summary>The config id of a piece's top quality (11).</summary>
    public static int TopQualityId(int cfId, int quality) => cfId - quality + 11;

    /// <summary>The bar's fill: empty at level 1, else the level over the maximum.</summary>
    public static float BarFill(int lv, int maxLv) => lv <= 1 || maxLv <= 0 ? 0f : (float)lv / maxLv;

    /// <summary>
    /// Levels as far as the coins and blueprints reach, from <paramref name="lv"/> below
    /// <paramref name="maxLv"/>: the first row that cannot be paid (or is missing) ends the walk.
    /// </summary>
    public static (int levels, int coins, int blueprints) MaxWalk(EquipLvUpConsumeTsv tsv, int part, int lv, int maxLv, int coins, int blueprints)
    {
        int levels = 0, paidC = 0, paidB = 0;
        for (int l = lv; l < maxLv; l++)
        {
            if (Cost(tsv, part, l) is not { } cost) break;
            if (coins < cost.coins || blueprints < cost.blueprints) break;
            coins -= cost.coins; blueprints -= cost.blueprints;
            paidC += cost.coins; paidB += cost.blueprints;
            levels++;
        }
        return (levels, paidC, paidB);
    }
}
