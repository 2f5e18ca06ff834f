/*
 * Turns a loaded data set into a list of problem lines by walking rows through reflection on their
 * column attributes. Validate starts with load failures and returns right there if any exist;
 * otherwise it indexes the tables by row type, runs CheckColumns on each, then runs Rules. They
 * share one error list and only append to it, so one pass reports many problems. CheckColumns
 * flattens each cell with Numbers, tests every number against range, unit, text and references,
 * and hands item lists to CheckPairs.
 */
using System.Globalization;
using XFramework.Module.DB;
using XTsv;

namespace TableBuilder;

/// <summary>
/// Checks a loaded data set: every table present, each column's range, unit and references (from the row
/// classes' attributes), and the rows the game reads without a test. Returns one line per problem.
/// </summary>
public static class TableValidator
{
    /// <summary>Lobby features whose rows the lobby reads by id.</summary>
    public static readonly int[] FeatureIds = [104, 203, 301, 302, 303, 304, 801, 802, 803, 805, 807, 10200, 10201, 20100];
    /// <summary>Items the game names by id.</summary>
    public static readonly int[] FixedItemIds = [101, 201, 301, 303, 401, 501, 701, 702, 703, 704, 705, 706, 1301, 1701, 1901, 2001, 2002, 90301, 90701];
    /// <summary>Constants read as a single value.</summary>
    public static readonly string[] ValueConstants =
    [
        "Behitlimit.type1.cd", "Behitlimit.type2.cd", "Behitlimit.type3.cd", "Fight_damage_size", "Stage.start.rewad.range",
        "Skill.levelup.super.weight.add", "Stage.start.skill.limit", "Monthlycard_renew_lefttime",
        "Reel.coin.bouns.num1.weight", "Reel.coin.bouns.num2.weight", "Reel.coin.bouns.num3.weight", "Reel.coin.bouns.num4.weight", "Reel.coin.bouns.num5.weight",
        "Reel.skill.bouns.num1.weight", "Reel.skill.bouns.num2.weight", "Reel.skill.bouns.num3.weight", "Reel.skill.bouns.num4.weight", "Reel.skill.bouns.num5.weight",
        "Player.start.coin", "Player.start.diamond", "Player.levelup.diamond", "Stamina.diamond.buys", "Stamina.diamond.price", "Stamina.ad.buys",
        "Stamina.start", "Stamina.max", "Stamina.recovery.seconds", "Stamina.battle.cost", "Stamina.trial.cost", "Stamina.quick.cost", "Stamina.diamond.amount",
        "Stamina.ad.amount", "Stamina.levelup",
        "Shop.box.common.price", "Shop.box.large.price", "Shop.box.large.count", "Shop.sgift.price", "Shop.sgift.multi.price",
        "Shop.sgift.small.draws", "Shop.sgift.big.draws", "Shop.box.common.ad.seconds", "Shop.box.advanced.ad.seconds", "Shop.coin.free.claims",
        "Patrol.first.minutes", "Patrol.quick.seconds", "Patrol.quick.buys", "Patrol.quick.ad.buys", "Patrol.blueprint.seconds", "Novice.days", "Daily.goldmine.limit", "Shop.daily.slots",
    ];

    /// <param name="texts">Text ids that have a text; null skips the text check.</param>
    public static List<string> Validate(XDocuments d, IReadOnlySet<int>? texts = null)
    {
        var errors = new List<string>();
        foreach (var f in d.LoadFailures) errors.Add(f.ToString());
        var holders = new Dictionary<Type, XTsvHolder>();
        // Keyed by row type because a reference attribute names its target by row type, so
        // CheckColumns can look it up directly.
        foreach (var t in XDocuments.AllTables)
            if (d[t.Key] is XTsvHolder h) holders[t.RowType] = h;
        // Stops before the cross-table checks, as a table that failed to load would make
        // references into it look broken and bury the real cause.
        if (errors.Count > 0) return errors;
        foreach (var h in holders.Values) CheckColumns(h, holders, texts, errors);
        // Runs even when the column checks found problems, so the rules must cope with rows that
        // have already been reported.
        new Rules(d, errors).Run();
        return errors;
    }

    // ---- column attributes ----

    static void CheckColumns(XTsvHolder h, Dictionary<Type, XTsvHolder> holders, IReadOnlySet<int>? texts, List<string> errors)
    {
        var schema = XTableSchema.For(h.RowType);
        foreach (var row in h.Rows)
        {
            object key = schema.Key.Get(row)!;
            foreach (var f in schema.Fields)
            {
                object? v = f.Get(row);
                string where = $"{schema.Name}[{key}].{f.Name}";
                // A null cell gets this one line and skips the rest, since everything below needs
                // a value.
                if (v == null) { errors.Add($"{where}: missing"); continue; }
                var range = (XRangeAttribute?)Attribute.GetCustomAttribute(f.Info, typeof(XRangeAttribute));
                var unit = (XUnitAttribute?)Attribute.GetCustomAttribute(f.Info, typeof(XUnitAttribute));
                // A column can carry several references; a number must then exist in each of those
                // tables, and each miss adds its own line.
                var refs = (XRefAttribute[])Attribute.GetCustomAttributes(f.Info, typeof(XRefAttribute));
                bool pairs = Attribute.IsDefined(f.Info, typeof(XPairsAttribute));
                // False when no text set was given, which is what keeps the lookup below from
                // touching a null set.
                bool text = texts != null && Attribute.IsDefined(f.Info, typeof(XTextAttribute));
                foreach (var n in Numbers(v))
                {
                    if (range != null && (n < range.Min || n > range.Max)) errors.Add($"{where}: {Fmt(n)} outside {Fmt(range.Min)}..{Fmt(range.Max)}");
                    if (unit != null && UnitProblem(unit.Unit, n) is { } p) errors.Add($"{where}: {Fmt(n)} {p}");
                    // Zero means no text here, so it passes without a lookup.
                    if (text && n != 0 && !texts!.Contains((int)n)) errors.Add($"{where}: text {Fmt(n)} has no text in {TableSet.TextSheet}");
                    foreach (var r in refs)
                    {
                        // Zero is excused per reference: another reference on the same column
                        // without AllowZero still looks up row 0.
                        if (n == 0 && r.AllowZero) continue;
                        if (!holders.TryGetValue(r.Table, out var target) || !target.ContainsKey((int)n))
                            errors.Add($"{where}: {Fmt(n)} is no {XTableSchema.For(r.Table).Name} row");
                    }
                }
                if (pairs) CheckPairs(v, where, holders[typeof(ItemTable)], errors);
            }
        }
    }

    /// <summary>
    /// Flattens a cell of any nesting: [[101,5],[201,2]] yields 101, 5, 201, 2, so column
    /// attributes apply to every element, ids and counts alike. Strings and unlisted types yield
    /// nothing and so skip the numeric checks. Floats widen to double, so 0.1f is reported as
    /// 0.10000000149011612.
    /// </summary>
    static IEnumerable<double> Numbers(object v)
    {
        switch (v)
        {
            case int i: yield return i; break;
            case short s: yield return s; break;
            case byte b: yield return b; break;
            case float f: yield return f; break;
            case Array a when a.GetType().GetElementType() != typeof(string):
                foreach (var item in a) foreach (var n in Numbers(item!)) yield return n;
                break;
        }
    }

    /// <summary>
    /// Returns null when the number fits its unit. The limits catch values typed in the wrong unit:
    /// 49 ms is flagged while 0 and 50 pass, and 0.25 in ten-thousandths fails for not being whole
    /// while 2500 passes.
    /// </summary>
    static string? UnitProblem(XUnit unit, double n) => unit switch
    {
        XUnit.Milliseconds when n > 0 && n < 50 => "ms looks like seconds (milliseconds expected)",
        XUnit.Milliseconds when n > 3_600_000 => "ms is more than an hour",
        XUnit.Seconds when n < 0 || n > 86_400 || n != Math.Floor(n) => "is not whole seconds within a day (seconds expected)",
        XUnit.Minutes when n < 0 || n > 10_080 || n != Math.Floor(n) => "is not whole minutes within a week (minutes expected)",
        XUnit.TenThousandths when n != Math.Floor(n) || Math.Abs(n) > 1_000_000 => "is not in ten-thousandths (2500 = 25%)",
        XUnit.Percent when n != Math.Floor(n) || n < 10 || n > 100_000 => "is not a percent (100 = x1)",
        XUnit.Fraction when n < -1 || n > 5 => "is not a fraction (0.1 = +10%)",
        _ => null,
    };

    static void CheckPairs(object v, string where, XTsvHolder items, List<string> errors)
    {
        // A flat array counts as one group, so [101,5,201,2] is 5 of item 101 and 2 of item 201.
        // An empty flat array has no groups and passes, but an empty inner array is reported
        // below.
        var list = v is int[][] jag ? jag : v is int[] flat ? (flat.Length == 0 ? [] : [flat]) : [];
        foreach (var p in list)
        {
            // Skipping a malformed group whole also keeps the p[i + 1] reads below within the
            // array.
            if (p.Length < 2 || p.Length % 2 != 0) { errors.Add($"{where}: [{string.Join(",", p)}] is not [item id, count]"); continue; }
            for (int i = 0; i < p.Length; i += 2)
            {
                if (!items.ContainsKey(p[i])) errors.Add($"{where}: item {p[i]} is no Item row");
                if (p[i + 1] <= 0) errors.Add($"{where}: item {p[i]} has count {p[i + 1]}");
            }
        }
    }

    /// <summary>
    /// Invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    static string Fmt(double n) => n.ToString(CultureInfo.InvariantCulture);
}
