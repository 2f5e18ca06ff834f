using XFramework;

/// <summary>One piece of equipment.</summary>
public class EquipInfo
{
    public int id;
    public int lv;
    public int coin;
    public int drawing;
    public int cfId;
    public int quality;

    public EquipInfo() { lv = 1; }

    public EquipInfo(int _id)
    {
        cfId = _id;
        lv = 1;
        quality = QualityOf(cfId);
    }

    public EquipInfo(int _id, int _gId)
    {
        cfId = _id;
        id = _gId;
        lv = 1;
        quality = QualityOf(cfId);
    }

    public EquipInfo(int _id, int _cfId, int _lv, int _coin, int _drawing)
    {
        id = _id;
        cfId = _cfId;
        lv = _lv;
        coin = _coin;
        drawing = _drawing;
        quality = QualityOf(cfId);
    }

    /// <summary>The quality of an equipment row; an id without a row is an error.</summary>
    static int QualityOf(int cfId)
    {
        var row = XFacade.XDocuments?.EquipsTsv?[cfId];
        if (row == null) throw new InvalidOperationException($"Equipment {cfId} has no row in the equipment table");
        return row.Quality;
    }

    /// <summary>Moves to the next quality: the row with the next id.</summary>
    public void QualityLvUp()
    {
        if (quality > 10) return;
        cfId += 1;
        quality = QualityOf(cfId);
    }

    /// <summary>Attribute values of the piece: the row's attributes times the factor, plus the growth per level.</summary>
    public Dictionary<int, int> GetAttributes(float multiple)
    {
        var result = new Dictionary<int, int>();
        var row = XFacade.XDocuments?.EquipsTsv?[cfId];
        if (row == null) return result;
        foreach (var pair in row.Attributes ?? Array.Empty<int[]>())
        {
            if (pair == null || pair.Length < 2) continue;
            result[pair[0]] = result.TryGetValue(pair[0], out var v) ? v + pair[1] : pair[1];
        }
        foreach (var k in result.Keys.ToList()) result[k] = (int)MathF.Floor(result[k] * multiple);
        foreach (var pair in row.Add ?? Array.Empty<int[]>())
        {
            if (pair == null || pair.Length < 2) continue;
            int grow = (lv - 1) * pair[1];
            result[pair[0]] = result.TryGetValue(pair[0], out var v) ? v + grow : grow;
        }
        return result;
    }
}
