using Newtonsoft.Json.Linq;
using XTsv;

namespace XFramework;

/// <summary>
/// The numbers of the merge screen: which ingredients a main piece takes, what the request says,
/// what a merge gives back, and the one-key passes over a copy of the bag.
/// </summary>
public static class MergeRules
{
    /// <summary>How a list cell looks once a main piece is chosen.</summary>
    public enum CellState { Unchanged, Hidden, Disabled, Clickable }

    /// <summary>The ingredient rule of a main piece: type (1 pieces or stock of its part at a quality, 2 copies), slot count, and that quality.</summary>
    public static (int type, int num, int quality) Rule(EquipsTable main)
    {
        int type = main.Upgrade is { Length: > 0 } u ? u[0] : 0;
        int num = main.Upgrade is { Length: > 2 } v ? v[2] : 0;
        return (type, num, main.Quality <= 6 ? 4 : 7);
    }

    /// <summary>The state of a candidate's cell for a chosen main piece (<paramref name="holdsSlot"/>: the cell holds a slot).</summary>
    public static CellState StateFor(EquipsTable main, EquipsTable candidate, bool holdsSlot)
    {
        var (type, _, quality) = Rule(main);
        if (type is not (1 or 2)) return CellState.Unchanged;
        if (candidate.Part != main.Part) return CellState.Hidden;
        if (type == 2) return candidate.ID == main.ID ? CellState.Unchanged : CellState.Disabled;
        if (candidate.Quality == quality) return CellState.Clickable;
        return holdsSlot ? CellState.Unchanged : CellState.Disabled;
    }

    /// <summary>One selected entry: its cfId (or a stock material's id), level (0 for a material) and server id (the material id for one).</summary>
    public readonly record struct Entry(int CfId, int Lv, int ServerId);

    public sealed class Request
    {
        public readonly List<int> reduce = new(), result = new(), resultLv = new(), blueprint = new(), blueprintNum = new(), currency = new(), currencyNum = new();
        public int coins;

        /// <summary>Adds a consumed piece's investments (coins, and blueprints of its part in order of first appearance).</summary>
        public void Invest(EquipInfo piece, EquipsTsv tsv)
        {
            coins += piece.coin;
            if (piece.drawing <= 0 || tsv[piece.cfId] is not { } row) return;
            int bp = EquipMarks.BlueprintId(row.Part);
            int at = blueprint.IndexOf(bp);
            if (at < 0) { blueprint.Add(bp); blueprintNum.Add(piece.drawing); }
            else blueprintNum[at] += piece.drawing;
        }

        public JObject Body(int userId) => new()
        {
            ["userId"] = userId,
            ["status"] = 1,
            ["reduce"] = new JArray(reduce),
            ["result"] = new JArray(result),
            ["resultLv"] = new JArray(resultLv),
            ["coin"] = coins,
            ["blueprint"] = new JArray(blueprint),
            ["blueprintNum"] = new JArray(blueprintNum),
            ["currency"] = new JArray(currency),
            ["currencyNum"] = new JArray(currencyNum),
        };
    }

    /// <summary>
    /// The request of a selection (main piece first). The investments are those of the consumed
    /// pieces found by server id, worn or in the bag: the same pieces the merge gives back.
    /// </summary>
    public static Request Build(IReadOnlyList<Entry> selection, XPlayerDB rec, EquipsTsv tsv)
    {
        var r = new Request();
        for (int i = 0; i < selection.Count; i++)
        {
            var e = selection[i];
            if (e.Lv != 0) r.reduce.Add(e.ServerId);
            else
            {
                int at = r.currency.IndexOf(e.CfId);
                if (at < 0) { r.currency.Add(e.CfId); r.currencyNum.Add(1); }
                else r.currencyNum[at]++;
            }
            if (i > 0 && e.Lv != 0 && Find(rec, e.ServerId) is { } piece) r.Invest(piece, tsv);
        }
        if (selection.Count > 0)
        {
            r.result.Add(selection[0].CfId + 1);
            r.resultLv.Add(selection[0].Lv);
        }
        return r;
    }

    /// <summary>An owned piece by server id: worn first, then the bag.</summary>
    public static EquipInfo? Find(XPlayerDB rec, int serverId) =>
        rec.equipMap.Values.FirstOrDefault(e => e != null && e.id == serverId) ?? rec.bagList.FirstOrDefault(e => e.id == serverId);

    /// <summary>The one-key passes over <paramref name="bag"/> (a copy): every group of three pieces of one cfId of quality 3 or lower merges, again and again.</summary>
    public static Request OneKey(List<EquipInfo> bag, EquipsTsv tsv)
    {
        var r = new Request();
        while (true)
        {
            var groups = new List<List<EquipInfo>>();
            var byId = new Dictionary<int, List<EquipInfo>>();
            foreach (var e in bag)
            {
                if (tsv[e.cfId] is not { Quality: <= 3 }) continue;
                if (!byId.TryGetValue(e.cfId, out var g)) { g = new List<EquipInfo>(); byId[e.cfId] = g; groups.Add(g); }
                g.Insert(0, e);
            }
            bool merged = false;
            foreach (var g in groups)
            {
                if (g.Count < 3) continue;
                var (e0, e1, e2) = (g[0], g[1], g[2]);
                if (tsv[e0.cfId + 1] is not { } next) continue;
                r.reduce.Add(e0.id); r.reduce.Add(e1.id); r.reduce.Add(e2.id);
                r.result.Add(e0.cfId + 1);
                r.resultLv.Add(e0.lv);
                foreach (var x in new[] { e1, e2 })
                    if (x.lv >= 2) r.Invest(x, tsv);
                e0.cfId += 1;
                e0.quality = next.Quality;
                bag.Remove(e1);
                bag.Remove(e2);
                merged = true;
            }
            if (!merged) return r;
        }
    }

    /// <summary>Copies of the bag's pieces (so a pass changes nothing until the server agrees).</summary>
    public static List<EquipInfo> Copy(IEnumerable<EquipInfo> bag) =>
        bag.Select(e => new EquipInfo { id = e.id, cfId = e.cfId, lv = e.lv, coin = e.coin, drawing = e.drawing, quality = e.quality }).ToList();
}
