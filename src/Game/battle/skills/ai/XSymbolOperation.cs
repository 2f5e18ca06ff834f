using System.Globalization;
using XFramework;
using XTsv;

namespace Game.Battle.Skills;

/// <summary>
/// A condition expression of an AI row: "12_13|14" reads (12 and 13) or 14, each number a row of the
/// AI condition table. A piece that is not a whole number reads as 0 and, like an unknown condition, is
/// left out of its group (logged); a group left empty is dropped. An expression without groups (an empty
/// text among them) is always true.
/// </summary>
public class XSymbolOperation
{
    public readonly List<List<XTriggerNode>> triggers = new();
    public AIActionTable? aiActionTable;

    public void AddTriggerData(string? data, XActionNode node, AIActionTable? table)
    {
        aiActionTable = table;
        triggers.Clear();
        if (string.IsNullOrWhiteSpace(data)) return;
        string row = table?.ID.ToString(CultureInfo.InvariantCulture) ?? "?";
        foreach (var g in data.Split('|'))
        {
            var group = new List<XTriggerNode>();
            foreach (var piece in g.Split('_'))
            {
                if (!int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) id = 0;
                if (id <= 0)
                {
                    XDebug.LogWarning("AI row " + row + ": \"" + data + "\" holds \"" + piece + "\", not a condition id; it is left out.");
                    continue;
                }
                var n = XTriggerNode.Build(id, node, table);
                if (n == null)
                {
                    XDebug.LogWarning("AI row " + row + ": condition " + piece + " of \"" + data + "\" is unknown and left out.");
                    continue;
                }
                group.Add(n);
            }
            if (group.Count > 0) triggers.Add(group);
        }
    }

    public void Update(float deltaTime)
    {
        for (int i = 0; i < triggers.Count; i++)
        {
            var g = triggers[i];
            for (int j = 0; j < g.Count; j++) g[j].Update(deltaTime);
        }
    }

    /// <summary>True when some group has all its conditions true, or when there is no group at all.</summary>
    public bool IsTrigger()
    {
        if (triggers.Count == 0) return true;
        for (int i = 0; i < triggers.Count; i++)
        {
            var g = triggers[i];
            bool all = true;
            for (int j = 0; j < g.Count && all; j++) all = g[j].IsTrigger;
            if (all) return true;
        }
        return false;
    }

    public void OnTriggerComplete()
    {
        for (int i = 0; i < triggers.Count; i++)
        {
            var g = triggers[i];
            for (int j = 0; j < g.Count; j++) g[j].OnTriggerComplete();
        }
    }
}
