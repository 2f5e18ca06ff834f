using XFramework;
using XTsv;

namespace Game.Battle.Skills;

/// <summary>Base of the conditions of an AI expression; a row of the AI condition table at work.</summary>
public class XTriggerNode
{
    public const byte TYPE_TIME = 1;
    public const byte TYPE_DISTANCE = 2;
    public const byte TYPE_DEATH = 3;

    public virtual bool IsTrigger { get; protected set; }
    public AIConditionTable? tb;
    public AIActionTable? aiActionTable;
    public XActionNode? node;

    public virtual void Init(AIConditionTable tb, XActionNode node, AIActionTable? aiActionTable)
    {
        this.tb = tb;
        this.node = node;
        this.aiActionTable = aiActionTable;
    }

    public virtual void OnTriggerComplete() { }

    public virtual void Update(float deltaTime) { }

    /// <summary>The condition node of row <paramref name="id"/> by its type; none for an unknown row or type.</summary>
    public static XTriggerNode? Build(int id, XActionNode node, AIActionTable? table)
    {
        var row = XFacade.XDocuments?.AIConditionTsv?[id];
        if (row == null) return null;
        XTriggerNode? n = row.Type switch
        {
            TYPE_TIME => new XTriggerTimeNode(),
            TYPE_DISTANCE => new XTriggerDisNode(),
            TYPE_DEATH => new XTriggerDeathNode(),
            _ => null,
        };
        n?.Init(row, node, table);
        return n;
    }
}
