using Game.Battle.World;
using XFramework;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>The map debuff of a trial.</summary>
public class XMapEffectSystem : ISystem
{
    /// <summary>Map-buff type of the double boss.</summary>
    public const int DoubleBossType = 303;

    public int[] buffIds = System.Array.Empty<int>();
    public readonly List<MapBuffTable> rows = new();

    /// <summary>Keeps the trial's map-buff ids and their rows; unknown ids are logged and skipped.</summary>
    public void SetData(int[]? ids)
    {
        buffIds = ids ?? System.Array.Empty<int>();
        rows.Clear();
        var tsv = XFacade.XDocuments?.MapBuffTsv;
        foreach (int id in buffIds)
        {
            var row = tsv?[id];
            if (row != null) rows.Add(row);
            else XDebug.LogWarning($"XMapEffectSystem: no map buff {id}");
        }
    }

    public bool IsDoubleBoss()
    {
        foreach (var r in rows)
            if (r.Type == DoubleBossType) return true;
        return false;
    }
}
