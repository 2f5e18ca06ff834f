using System.Globalization;

namespace XFramework;

/// <summary>
/// The evolution ladder's arithmetic: common step i sits in level group ceil(i / 3), which is
/// also the player level it needs; every third step shows its group badge and may carry the next
/// advanced step whose group it is; the talent icons run 0..3 along the steps.
/// </summary>
public static class EvolutionLadder
{
    public const int None = -100;

    public readonly record struct Rung(int Id, int Group, int Icon, bool ShowLine, bool ShowLv, int DnaId);

    public static int GroupOf(int id) => (id + 2) / 3;

    /// <summary>The marker of a step text whose value is in ten-thousandths.</summary>
    public const string TenThousandths = "{0}/10000";

    /// <summary>
    /// A step's text with its value: a value in ten-thousandths ("Attack +{0}/10000" with 300) reads as a
    /// percentage ("Attack +3%"), any other as the number itself.
    /// </summary>
    public static string Introduction(string template, int add)
    {
        if (!template.Contains(TenThousandths, StringComparison.Ordinal))
        {
            try { return string.Format(CultureInfo.InvariantCulture, template, add); }
            catch (FormatException) { return template; }
        }
        var percent = (add / 100.0).ToString("0.##", CultureInfo.InvariantCulture);
        return template.Replace(TenThousandths, percent + "%", StringComparison.Ordinal);
    }

    /// <summary>The rungs for steps 1..<paramref name="count"/> with the advanced groups in order.</summary>
    public static List<Rung> Rungs(int count, IReadOnlyList<int> dnaLvs)
    {
        var list = new List<Rung>(count);
        int next = 0;
        for (int id = 1; id <= count; id++)
        {
            int g = GroupOf(id);
            int dna = None;
            if (id % 3 == 0 && next < dnaLvs.Count && g == dnaLvs[next]) dna = next++;
            list.Add(new Rung(id, g, (id - 1) % 4, id != 1, id % 3 == 0, dna));
        }
        return list;
    }

    /// <summary>The unlock button's price: "x {0}", thousands as "x {0}K" above 9999, red when the player holds less.</summary>
    public static string PriceLabel(int price, int held, bool thousands)
    {
        string s = thousands && price > 9999
            ? string.Format(CultureInfo.InvariantCulture, "x {0}K", price / 1000)
            : string.Format(CultureInfo.InvariantCulture, "x {0}", price);
        return held < price ? "<color=red>" + s + "</color>" : s;
    }

    /// <summary>Where the ladder scroll starts: the bottom up to step 3, else by the lit background.</summary>
    public static float StartPosition(int comEvolutionLv, float bgHeight, float ladderHeight) =>
        comEvolutionLv >= 4 && ladderHeight > 0 ? (bgHeight - 1800) / ladderHeight : 0;

    /// <summary>Whether the common step is next and affordable at the player's level.</summary>
    public static bool CommonReady(int id, int group, XPlayerDB rec, EvolveTsvData data) =>
        rec.lv >= group && id == rec.comEvolutionLv + 1 && data.comDic != null && data.comDic.TryGetValue(id, out var r) && rec.coin >= r.consume;

    /// <summary>Whether the advanced step is next and affordable at the player's level.</summary>
    public static bool AdvancedReady(int dnaId, int group, XPlayerDB rec, EvolveTsvData data) =>
        dnaId != None && rec.lv >= group && dnaId == rec.keyEvolutionLv && data.advDic != null && data.advDic.TryGetValue(dnaId, out var r) && rec.skillPoint >= r.consume;

    /// <summary>
    /// How far a panel spanning <paramref name="bottom"/>..<paramref name="top"/> (y up) moves to lie inside
    /// <paramref name="min"/>..<paramref name="max"/>: up off the floor, down off the ceiling; one taller than the room keeps its top inside.
    /// </summary>
    public static float ShiftInside(float bottom, float top, float min, float max)
    {
        float dy = bottom < min ? min - bottom : 0;
        if (top + dy > max) dy = max - top;
        return dy;
    }
}
