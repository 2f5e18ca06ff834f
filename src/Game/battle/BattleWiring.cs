using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;
using XFramework.Module.DB;

namespace Game.Battle;

/// <summary>
/// The battle's part of the start-up: the sprite-frame pre-loader, the hooks the battle serves to the data and
/// the state it clears for a new host. The composition root (Game.GameWiring) calls these in its one order.
/// </summary>
public static class BattleWiring
{
    public static void AddPreloader()
    {
        Facade.XPreActionMgr = new XPreActionMgr();
        Facade.XPreActionMgr.Init();
    }

    /// <summary>
    /// The registry makes the skill document from the skill table; the skill folder's files load as configurations;
    /// the statistics read the hero's level of the running battle.
    /// </summary>
    public static void Connect()
    {
        XStatisticsDoc.BattleHeroLevel = () => Facade.XContent?.XLvSystem?.heroLv;
        XDocuments.AddSkillDoc = docs =>
        {
            docs.XSkillDoc = docs.Add<XSkillDoc>();
            docs.XSkillDoc.Table = docs.SkillTsv;
        };
        XSkillConfigSerializer.Register();
    }

    /// <summary>A new host starts with no battle world, its screens unplugged and the battle's counters at zero.</summary>
    public static void Reset()
    {
        Facade.XContent = null;
        Facade.XPreActionMgr = null;
        XBattleScreens.Reset();
        XBattleInputFeeder.Reset();
        XStateMachine.ResetTable();
        XPlayerAttributes.Reset();
        XEngineCommand.ResetCounters();
        XGameObject.ResetIds();
        XHUDSystem.Reset();
    }
}
