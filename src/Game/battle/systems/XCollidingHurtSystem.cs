using Game.Battle.World;
using XFramework;
using XFramework.Module.DB;

namespace Game.Battle.Systems;

/// <summary>
/// Monsters hurt the hero by touching it. Every logic step the visible hostile entities that overlap
/// the hero hand their contact to the damage system, limited by one shared cool-down per contact kind
/// (from the constants) and by each monster's own contact cool-down.
/// </summary>
public class XCollidingHurtSystem : ISystem, ILogicFrame
{
    /// <summary>The constants (milliseconds) of the three contact kinds, in kind order.</summary>
    public static readonly string[] KindConstants = ["Behitlimit.type1.cd", "Behitlimit.type2.cd", "Behitlimit.type3.cd"];

    /// <summary>One contact kind's shared cool-down.</summary>
    public class CollisionAstrictData
    {
        /// <summary>Seconds left until the kind may hurt again.</summary>
        public float cd;
        /// <summary>The kind's cool-down in seconds.</summary>
        public float MAX_CD;
    }

    public readonly List<CollisionAstrictData> collisionAstrictDatas = new();
    /// <summary>One record per monster that has dealt contact damage: its id and the battle time of its last contact hit.</summary>
    public XSmallBuffer<XCollisionTarget> hurtTarget;

    public override bool Init(XContent content)
    {
        base.Init(content);
        content.XBufferPoolSystem?.GetSmallBuffer(ref hurtTarget, 4);
        LoadKinds();
        if (content.XEntitySystem != null) content.XEntitySystem.RevemoListener += OnRevemoEntityListener;
        return true;
    }

    /// <summary>The three kind cool-downs from the constants, all open.</summary>
    public void LoadKinds()
    {
        collisionAstrictDatas.Clear();
        foreach (var key in KindConstants)
            collisionAstrictDatas.Add(new CollisionAstrictData { cd = 0, MAX_CD = XDocuments.GetConstant(key, 0) / 1000f });
    }

    double BattleTime => content?.elapsed ?? 0;

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        var entities = content?.XEntitySystem;
        var hero = entities?.Player;
        if (entities == null || !XEntity.ValideEntity(hero)) return;
        for (int i = 0; i < collisionAstrictDatas.Count; i++) collisionAstrictDatas[i].cd -= deltaTime;
        var heroAttr = hero!.Attributes!;
        var list = entities._entities_itor;
        int n = list.Count;
        for (int i = 0; i < n && i < list.Count; i++)
        {
            var e = list[i];
            var attr = e.Attributes;
            if (attr == null || e.Deprecated) continue;
            if (attr.fightGroup == heroAttr.fightGroup) continue;
            if (e is XSubstance || e is XParts) continue;
            int kind = attr.CollisionType;
            if (kind >= 0 && (kind >= collisionAstrictDatas.Count || collisionAstrictDatas[kind].cd > 0)) continue;
            float reach = attr.Radius + heroAttr.Radius;
            if (!(reach * reach > e.SqrDistance)) continue;
            // Only a body touching the hero is asked whether it was seen (that takes its renderer).
            if (!e.IsBecameVisible) continue;
            if (IsHurtEntity(e.ID, attr.CollisionCd)) continue;
            if (kind >= 0) collisionAstrictDatas[kind].cd = collisionAstrictDatas[kind].MAX_CD;
            ChangeHurt(e.ID);
            content!.XCombatSystem?.CollisionHit(e, hero, attr.CollisionDamageRatio);
            if (!XEntity.ValideEntity(hero)) break;
        }
        for (int i = 0; i < collisionAstrictDatas.Count; i++)
            if (collisionAstrictDatas[i].cd <= 0) collisionAstrictDatas[i].cd = collisionAstrictDatas[i].MAX_CD;
    }

    /// <summary>Drops the hit record of an entity that left the registry.</summary>
    public void OnRevemoEntityListener(XEntity xEntity, bool isQueue)
    {
        long id = xEntity.ID;
        for (int i = hurtTarget.Count - 1; i >= 0; i--)
        {
            if (hurtTarget[i].TargetID != id) continue;
            hurtTarget.RemoveAt(i);
            return;
        }
    }

    /// <summary>Whether the entity dealt contact damage no longer than <paramref name="damageCD"/> seconds of battle time ago.</summary>
    public bool IsHurtEntity(long id, float damageCD)
    {
        for (int i = 0; i < hurtTarget.Count; i++)
        {
            var t = hurtTarget[i];
            if (t.TargetID == id) return BattleTime - t.LastHitTime <= damageCD;
        }
        return false;
    }

    /// <summary>Stamps a contact hit of the entity at the current battle time.</summary>
    public void ChangeHurt(long id)
    {
        double now = BattleTime;
        for (int i = 0; i < hurtTarget.Count; i++)
        {
            var t = hurtTarget[i];
            if (t.TargetID != id) continue;
            t.LastHitTime = now;
            hurtTarget[i] = t;
            return;
        }
        hurtTarget.Add(new XCollisionTarget { TargetID = id, LastHitTime = now });
    }

    public override void OnLeave()
    {
        base.OnLeave();
        if (content?.XEntitySystem != null) content.XEntitySystem.RevemoListener -= OnRevemoEntityListener;
        content?.XBufferPoolSystem?.ReturnSmallBuffer(ref hurtTarget);
    }
}
