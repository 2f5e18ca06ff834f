/*
 * Polls the monster's death on each update and then creates the abilities listed in the row's
 * Action1 where the monster stands. Init fetches the firer data, Update detects the death once,
 * and OnTriggerComplete creates the abilities directly through the ability system, without the
 * skill lists or waiting queue of XActionNode.
 */
using System.Globalization;
using XFramework;
using XTsv;

namespace Game.Battle.Skills;

/// <summary>
/// Fires the row's first skill list where the monster dies (or whenever its expression completes). Its
/// own <see cref="isTrigger"/> only guards the once; the expression that holds it never becomes true.
/// </summary>
public class XTriggerDeathNode : XTriggerNode
{
    /// <summary>
    /// Stays null when the entity has no ability system at Init, and OnTriggerComplete then creates
    /// nothing.
    /// </summary>
    public XFirerData? data;
    public bool isTrigger;

    public override void Init(AIConditionTable tb, XActionNode node, AIActionTable? aiActionTable)
    {
        base.Init(tb, node, aiActionTable);
        var e = node.entity;
        data = e?.Content?.XAbilitySystem is { } abilities && e != null ? abilities.GetFirerData(e, 0) : null;
        isTrigger = false;
    }

    public override void Update(float deltaTime)
    {
        if (isTrigger || node?.entity == null || !node.entity.IsDead) return;
        // Set before the cast, so Update does not retry a cast that returned early.
        isTrigger = true;
        OnTriggerComplete();
    }

    public override void OnTriggerComplete()
    {
        var e = node?.entity;
        var content = e?.Content;
        if (e == null || content == null || !content.IsEnable || e.EngineObject == null || data == null) return;
        var abilities = content.XAbilitySystem;
        var skills = XFacade.XDocuments?.XSkillDoc;
        if (abilities == null || skills == null || string.IsNullOrEmpty(aiActionTable?.Action1)) return;
        var pos = e.EngineObject.Position;
        var rot = e.Rotation;
        // Goes through all pieces, where XActionNode.Cast picks one group at random: "101|103"
        // tries both.
        foreach (var piece in aiActionTable.Action1.Split('|'))
        {
            if (!int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id <= 0) continue;
            var cf = skills.GetAbilityConfigObject(id);
            if (cf == null || cf is XBulletConfigObject) continue;
            abilities.Create(cf, data.Value, null, pos, pos, rot);
        }
    }
}
