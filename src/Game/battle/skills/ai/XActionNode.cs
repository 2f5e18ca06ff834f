using System.Globalization;
using System.Numerics;
using Game.Battle.World;
using XFramework;
using XFramework.Utility;
using XTsv;

namespace Game.Battle.Skills;

/// <summary>
/// One monster's AI row at work: the default movement (chase or wander), the trigger and two condition
/// expressions, and the two skill lists cast when the trigger and a condition hold.
/// </summary>
public class XActionNode
{
    public const int DEF_CHASE = 1;
    public const int DEF_WANDER = 3;
    /// <summary>The wander point is picked again once the target is farther than this (squared).</summary>
    public const float WANDER_RESET_SQR = 36f;
    public const float WANDER_MIN_DIS = 5f;
    public const float WANDER_MAX_DIS = 6f;

    public int tbId;
    public int defState;
    public float defStateVal;
    public float time;
    public XSymbolOperation trigger = new();
    public XSymbolOperation condition1 = new();
    public XSymbolOperation condition2 = new();
    public AIActionTable? tb;
    public XEntity? entity;
    public List<List<int>> actionSkillId1 = new();
    public List<List<int>> actionSkillId2 = new();
    public readonly List<int> waitSkill = new();
    public Vector3 targetV3 = XVector3.NONE;
    public XEntity? target;

    /// <summary>Builds the node from the AI row <paramref name="id"/>; without a row the node stands still.</summary>
    public XActionNode Init(int id, XEntity entity)
    {
        tbId = id;
        this.entity = entity;
        tb = XFacade.XDocuments?.AIActionTsv?[id];
        time = 0;
        targetV3 = XVector3.NONE;
        target = null;
        waitSkill.Clear();
        if (tb == null)
        {
            XDebug.LogWarning("AI row " + id.ToString(CultureInfo.InvariantCulture) + " is missing: the monster stands still.");
            defState = 0;
            defStateVal = 0;
            return this;
        }
        var def = tb.DefState ?? Array.Empty<int>();
        defState = def.Length > 0 ? def[0] : 0;
        defStateVal = def.Length > 1 ? def[1] / 1000f : 0;
        trigger.AddTriggerData(tb.Trigger, this, tb);
        condition1.AddTriggerData(tb.Condition1, this, tb);
        condition2.AddTriggerData(tb.Condition2, this, tb);
        actionSkillId1 = GetSkillId(tb.Action1);
        actionSkillId2 = GetSkillId(tb.Action2);
        return this;
    }

    /// <summary>One AI step: movement, then a waiting cast or the expressions.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (entity == null) return;
        if (defState == DEF_WANDER) Wander(deltaTime);
        else if (defState == DEF_CHASE) XBaseAIComponent.ChaseStep(entity, ref target);

        if (waitSkill.Count > 0)
        {
            RetryWaiting();
            return;
        }
        trigger.Update(deltaTime);
        condition1.Update(deltaTime);
        condition2.Update(deltaTime);
        if (!trigger.IsTrigger()) return;
        trigger.OnTriggerComplete();
        if (condition1.IsTrigger())
        {
            condition1.OnTriggerComplete();
            Cast(actionSkillId1);
        }
        else if (condition2.IsTrigger())
        {
            condition2.OnTriggerComplete();
            Cast(actionSkillId2);
        }
    }

    void Wander(float deltaTime)
    {
        var e = entity!;
        if (!XBaseAIComponent.CanSteer(e)) return;
        time -= deltaTime;
        target = XBaseAIComponent.FollowTarget(e, target);
        if (target != null)
        {
            var tp = target.MoveObj?.Position ?? Vector3.Zero;
            var mp = e.MoveObj?.Position ?? Vector3.Zero;
            if (time <= 0 || Vector3.DistanceSquared(tp, mp) > WANDER_RESET_SQR)
            {
                time = defStateVal;
                float angle = SharedRandom.Range(0f, 360f) * MathF.PI / 180f;
                var dir = Vector3.Transform(Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
                float dis = SharedRandom.Range(WANDER_MIN_DIS, WANDER_MAX_DIS);
                var scene = e.Content?.XSceneSystem;
                targetV3 = scene != null ? scene.GetPath(tp, dir, dis) : tp + dir * dis;
            }
        }
        if (targetV3 != XVector3.NONE) XBaseAIComponent.ReportDirTo(e, targetV3);
    }

    /// <summary>Casts one group of the list, chosen at random; refused ids wait for a later step.</summary>
    public void Cast(List<List<int>> skills)
    {
        if (skills.Count == 0 || entity == null) return;
        var group = skills[SharedRandom.Range(0, skills.Count)];
        for (int i = 0; i < group.Count; i++)
            if (!Offer(group[i])) waitSkill.Add(group[i]);
    }

    void RetryWaiting()
    {
        for (int i = 0; i < waitSkill.Count; i++)
            if (Offer(waitSkill[i])) waitSkill.RemoveAt(i);
    }

    bool Offer(int id)
    {
        var e = entity!;
        return e.Ability != null && e.Ability.AddTmpSkill(id, e.MoveObj?.Position ?? Vector3.Zero, false, false);
    }

    /// <summary>
    /// A skill list: "101_102|103" casts 101 and 102 together, or 103. Ids that are not whole numbers above 0
    /// or have no skill configuration are left out (and logged); empty groups are dropped.
    /// </summary>
    public static List<List<int>> GetSkillId(string? text)
    {
        var result = new List<List<int>>();
        if (string.IsNullOrWhiteSpace(text)) return result;
        var skills = XFacade.XDocuments?.XSkillDoc;
        foreach (var g in text.Split('|'))
        {
            var group = new List<int>();
            foreach (var piece in g.Split('_'))
            {
                if (!int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id <= 0)
                {
                    XDebug.LogWarning("AI skill list \"" + text + "\": \"" + piece + "\" is not a skill id.");
                    continue;
                }
                if (skills?.GetAbilityConfigObject(id) == null)
                {
                    XDebug.LogWarning("AI skill list \"" + text + "\": skill " + piece + " has no configuration.");
                    continue;
                }
                group.Add(id);
            }
            if (group.Count > 0) result.Add(group);
        }
        return result;
    }
}
