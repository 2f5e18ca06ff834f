using XFramework;

/// <summary>One evolution step: its price, text id and bonus.</summary>
public class EvolveInfo
{
    public int consume;
    public int localizationId;
    public int add;

    public EvolveInfo(int type, int _consume, int _localizationId, int _add)
    {
        consume = _consume;
        localizationId = _localizationId;
        add = _add;
    }
}

/// <summary>The evolution table regrouped into common and advanced steps.</summary>
public class EvolveTsvData
{
    static EvolveTsvData? instance;
    public List<int>? dnaLvs;
    public Dictionary<int, EvolveInfo>? comDic;
    public Dictionary<int, EvolveInfo>? advDic;
    public int maxLv;
    public bool init;

    internal static void Reset() => instance = null;

    public static EvolveTsvData GetInstance() => instance ??= new EvolveTsvData();

    /// <summary>Builds the steps once. A row whose price or bonus list is too short is skipped with an error; the others keep their positions.</summary>
    public void InitEvolveData()
    {
        if (init) return;
        init = true;
        comDic = new();
        advDic = new();
        dnaLvs = new();
        var tsv = XFacade.XDocuments?.EvolveTsv;
        if (tsv == null) { XDebug.LogError("EvolveTsvData: no evolution table"); return; }
        int row = 1, adv = 0;
        foreach (var r in tsv.Data.Values)
        {
            if (r.consume == null || r.consume.Length < 2 || r.add == null || r.add.Length < 2)
            {
                XDebug.LogError($"EvolveTsvData: evolution row {r.ID} has a short consume or add list; skipped");
                row++;
                continue;
            }
            var info = new EvolveInfo(r.type, r.consume[1], r.localization, r.add[1]);
            if (r.type == 1)
            {
                comDic[row] = info;
                if (r.lvLimits > maxLv) maxLv = r.lvLimits;
            }
            else
            {
                advDic[adv] = info;
                dnaLvs.Add(r.lvLimits);
                adv++;
            }
            row++;
        }
    }
}
