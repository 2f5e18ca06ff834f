using System.Numerics;
using Game.Battle.Systems;
using Platform;
using XFramework;

namespace Game.Battle.World;

/// <summary>The battle world's build, map, revive and way out.</summary>
public abstract partial class XContent
{
    /// <summary>The temporary skill a revived hero gets.</summary>
    public const int ReviveSkillId = 410000444;
    /// <summary>Bomb value that clears the field on a revive.</summary>
    public const int ReviveBombValue = 10;
    /// <summary>Diamonds a diamond revive costs.</summary>
    public const int DiamondReviveCost = 80;

    /// <summary>The hero's attributes from the role, the record's evolution levels and worn equipment.</summary>
    protected void InitHeroAttributes(int roleId)
    {
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        var attr = XAttributeSystem.InitPlayerAttr(roleId);
        if (attr == null)
        {
            XDebug.LogError($"XContent: no hero attributes for role {roleId}");
            return;
        }
        if (rec == null) { attr.AddEquip(Array.Empty<EquipInfo?>()); return; }
        attr.InitTalent(rec.comEvolutionLv, rec.keyEvolutionLv);
        attr.AddEquip(rec.equipMap.Values.ToArray<EquipInfo?>());
    }

    /// <summary>The hero at the origin, placed on the scene's spawn point; then the registry makes everyone live.</summary>
    protected void CreateHero()
    {
        var player = XEntitySystem.CreatePlayer(Vector3.Zero, Quaternion.Identity, true, false);
        XEntitySystem.Player = player;
        if (player != null) XSceneSystem.Install(player);
        XEntitySystem.Prepare();
        XEntitySystem.Dispatch();
    }

    /// <summary>The scene load also brings the hero's model, so its body is ready when the world enters.</summary>
    public virtual void SetAssetsTaskLoader(XTaskAsyncLoader req)
    {
        var hero = XAttributeSystem.XPlayerData;
        var ids = new HashSet<int>();
        if (hero != null) ids.Add(hero.PresentID);
        XEntitySystem.PreloadTempAsset(ids, new XTaskAddObjPoolLoader());
        if (hero != null && !string.IsNullOrEmpty(hero.Prefab))
            req.AddTask(R.Path.ToModelPathWithoutExtension(hero.Prefab), XTaskAsyncLoader.AssetType.Prefab, null);
    }

    /// <summary>The battle's pool-filling tasks, run a few a frame by the combat stage.</summary>
    public virtual XTaskAddObjPoolLoader PreBuild()
    {
        var loader = new XTaskAddObjPoolLoader();
        XEntitySystem.PreloadTemp(loader, XAttributeSystem.XPlayerData);
        return loader;
    }

    /// <summary>
    /// Takes the scene's "MapBox" builder, makes it follow the hero, binds it to the battle camera
    /// (its bounds become the camera's) and sets the chapter's camera size.
    /// </summary>
    public virtual void SetMapInfo(float defCameraSize)
    {
        var camera = XSceneSystem.gameCamera;
        var mapBox = Scenes.FindByName(XSceneSystem.MapBoxName);
        var builder = mapBox?.FindInTree<XBaseAutoBuildMap>(includeInactive: true);
        if (builder == null)
            XDebug.LogWarning($"XContent: the scene has no \"{XSceneSystem.MapBoxName}\" map builder; the map is unbounded");
        else
            builder.target = XEntitySystem.Player?.EngineObject?.transform;
        camera.SetBuildMap(builder);
        if (defCameraSize > 0) camera.SetOrthographicSize(defCameraSize);
        else XDebug.LogWarning($"XContent: camera size {defCameraSize} ignored");
    }

    /// <summary>Leaves the battle for the lobby, with the loading view.</summary>
    public virtual void Quit()
    {
        if (XBattleScreens.NewLobbyStage is { } lobby) XFacade.XStageMgr?.EnterStage(lobby(), true, 0, false);
        else XDebug.LogError("XContent: no lobby stage to return to");
    }

    /// <summary>The hero's death animation has ended: a buff may save it, else revive or defeat.</summary>
    public virtual void OnHeroDie(XPlayer hero)
    {
        hero.Buffs?.OnTrigger(Game.Battle.Skills.XBuffTriggerType.SELF_DEATH);
        if (hero.ValideEntity()) return;
        enable = false;
        Clock.Scale = 0;
        hero.MoveComponent?.InterruptNav();
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        if (reviveCount >= reviveCountMax || (reviveType == 2 && (rec == null || !rec.Compare(ExpendType.REVIVECOIN, coinReviveCount))))
        {
            OnGameSettlement(false);
            return;
        }
        if (XBattleScreens.ShowRevive != null) XBattleScreens.ShowRevive(reviveType, coinReviveCount, OnReviveCallBack);
        else OnGameSettlement(false);
    }

    /// <summary>
    /// The revive view's answer. A paid revive the player can no longer pay for is treated as declined:
    /// the run settles as a loss rather than reviving for free.
    /// </summary>
    public virtual void OnReviveCallBack(bool isRevive, float ratio, int reviveType, int count)
    {
        if (!isRevive)
        {
            OnGameSettlement(false);
            return;
        }
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        if (reviveType == 3 || reviveType == 2)
        {
            var currency = reviveType == 3 ? ExpendType.DIAMOND : ExpendType.REVIVECOIN;
            if (rec == null || !rec.Compare(currency, count))
            {
                XDebug.LogWarning($"XContent: revive of kind {reviveType} not paid ({count} needed); settling");
                OnGameSettlement(false);
                return;
            }
        }
        reviveCount += 1;
        if (reviveType == 3) rec!.SubExpend(ExpendType.DIAMOND, DiamondReviveCost);
        else if (reviveType == 2)
        {
            rec!.SubExpend(ExpendType.REVIVECOIN, 1);
            coinReviveCount += 1;
        }
        var hero = XEntitySystem.Player;
        hero?.Revive(ratio);
        XDropSystem.OnPickup(ReviveBombValue, XDropType.Bomb, false, 0);
        if (hero?.Ability != null && hero.EngineObject != null)
            hero.Ability.AddTmpSkill(ReviveSkillId, hero.EngineObject.Position, false, false);
        enable = true;
        Clock.Scale = 1;
    }
}
