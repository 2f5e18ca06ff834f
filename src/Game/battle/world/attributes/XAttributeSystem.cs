using XFramework;
using XFramework.Utility;
using XTsv;

namespace Game.Battle.World;

/// <summary>Lends attribute buffers and builds the attribute components of hero, monsters and parts.</summary>
public class XAttributeSystem : ISystem
{
    public XPlayerAttributes? playerAttributes;
    public XSmallBufferPool<double> attrPool = new();
    /// <summary>One block class: 256 blocks of 50 doubles, room for 128 attribute components.</summary>
    public readonly XBlockInfo[] blockInit = [new XBlockInfo(50, 256)];

    /// <summary>The hero's attributes of this battle.</summary>
    public XPlayerAttributes? XPlayerData => playerAttributes;

    public override bool Init(XContent content)
    {
        base.Init(content);
        attrPool.Init(blockInit, 8);
        return true;
    }

    public void GetBuffer(ref XSmallBuffer<double> sb, int size, int initSize) => attrPool.GetBlock(ref sb, size, initSize);

    public void ReturnBuffer(ref XSmallBuffer<double> sb) => attrPool.ReturnBlock(ref sb);

    /// <summary>Builds the hero's attributes from the hero row, giving back the previous hero's buffers.</summary>
    public XPlayerAttributes? InitPlayerAttr(int roleID)
    {
        playerAttributes?.UninitilizeBuffer();
        playerAttributes = InitPlayerByConfig(roleID, null) as XPlayerAttributes;
        return playerAttributes;
    }

    public XAttributes? InitPlayerByConfig(int id, List<int>? skillSlot)
    {
        if (content.XComponentSystem.CreateComponent(null, XPlayerAttributes.uuID) is not XPlayerAttributes attr) return null;
        var row = XFacade.XDocuments?.HeroTsv?[id];
        if (row == null) XDebug.LogError("InitPlayerByConfig: no hero row " + id);
        else
        {
            attr.SpName = row.SpName ?? "";
            attr.Prefab = row.Prefab ?? "";
            attr.Wdith = At(row.Body, 0);
            attr.Height = At(row.Body, 1);
            attr.Scale = row.Scale;
            attr.Radius = row.CollisionRadius * row.Scale;
        }
        attr.Name = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        attr.Type = XEntitySpecies.Role;
        attr.AIBehaviorID = -1;
        return InitAttrFromClient(attr, row, id, (int)XFightGroupType.FightRole, skillSlot);
    }

    /// <summary>Monster attributes from the monster row, raised by the spawn's factors. Group -1 means the enemies.</summary>
    public XAttributes? InitMonsterByAttr(int id, int spawnId, float atkPercent, float hpPercent, float defPercent, List<int>? skillSlot, int fightgroup)
    {
        if (content.XComponentSystem.CreateComponent(null, XOthersAttributes.uuID) is not XOthersAttributes attr) return null;
        var row = XFacade.XDocuments?.MonsterTsv?[id];
        if (row == null) XDebug.LogError("InitMonsterByAttr: no monster row " + id);
        else
        {
            attr.SpName = row.SpName ?? "";
            attr.Prefab = row.Prefab ?? "";
            attr.Type = (XEntitySpecies)row.Type;
            attr.Wdith = At(row.Body, 0);
            attr.Height = At(row.Body, 1);
            attr.Radius = row.Scale * row.CollisionRadius;
            attr.Scale = row.Scale;
            if (row.Offset != null && row.Offset.Length == 2)
            {
                attr.OffsetX = row.Offset[0];
                attr.OffsetY = row.Offset[1];
            }
        }
        attr.Name = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        attr.SpawnId = spawnId;
        if (fightgroup == -1) fightgroup = (int)XFightGroupType.FightEnemy;
        InitAttrFromClient(attr, row, id, fightgroup, skillSlot);
        attr.SetAttr(atkPercent, hpPercent, defPercent);
        return attr;
    }

    /// <summary>Attributes of a part of an entity: no model, the owner's group, the owner's id as parent.</summary>
    public XAttributes? InitParts(XEntity entity, float radius)
    {
        if (content.XComponentSystem.CreateComponent(null, XOthersAttributes.uuID) is not XOthersAttributes attr) return null;
        attr.EntityID = XTokenBuild.New_id;
        attr.PresentID = 0;
        attr.Scale = 0;
        attr.Height = 0;
        attr.Wdith = 0;
        attr.Radius = 0;
        attr.Prefab = "";
        attr.SpName = "";
        attr.Type = XEntitySpecies.Parts;
        attr.AIBehaviorID = -1;
        attr.FightGroup = entity.Attributes?.FightGroup ?? (int)XFightGroupType.FightNeutral;
        attr.ParentId = entity.ID;
        return attr;
    }

    /// <summary>Skill slots, a new entity id, row id and group (no event: no host yet), then the row's values.</summary>
    public XAttributes InitAttrFromClient(XAttributes xAttributes, XConfig? config, int id, int fightgroup, List<int>? skillSlot)
    {
        if (skillSlot != null) xAttributes.skillSlot.AddRange(skillSlot);
        xAttributes.EntityID = XTokenBuild.New_id;
        xAttributes.PresentID = id;
        xAttributes.FightGroup = fightgroup;
        xAttributes.InitAttribute(config);
        return xAttributes;
    }

    static float At(float[]? a, int i) => a != null && i < a.Length ? a[i] : 0;

    public override void Clear()
    {
        playerAttributes = null;
    }
}
