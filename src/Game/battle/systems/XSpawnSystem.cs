using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Utility;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>
/// Runs a battle's monster timetable: every row of the battle's monster groups waits for its time on the
/// battle clock, is announced, then queues batches that enter at most 12 a frame. A boss row clears the
/// field, fences the hero in and freezes the timetable until every boss is dead; the battle is won 3 s
/// after the last boss dies when no row is left. Also places resource boxes and summoned monsters.
/// </summary>
public partial class XSpawnSystem : ISystem, IUpdate
{
    public const int WALL_ENTITY_ID = 91;
    public const int BOX_ENTITY_ID = 90;
    /// <summary>No queued monster enters while the registry holds more entities than this.</summary>
    public const int MAX_COUNT = 300;
    /// <summary>Queued monsters that may enter in one frame.</summary>
    public const int FRAME_MAX_COUNT = 12;
    /// <summary>Seconds from the last boss's death to the win.</summary>
    public const float GAME_END_TIME = 3;
    public const string BossShowEffect = "BossShow03";

    /// <summary>The run's monster settings, filled by the battle context before <see cref="Init"/>.</summary>
    public SpawnTbInfo spawnTbInfo = new();
    /// <summary>The battle clock in seconds; it stands still while a boss lives.</summary>
    public float elapsedTime;
    /// <summary>Countdown to the win in seconds; -1 when idle.</summary>
    public float gameEndTick = -1;
    /// <summary>The last timetable row's time, in milliseconds.</summary>
    public int MaxTime;
    /// <summary>The timetable rows still running, in ascending time.</summary>
    public readonly List<MonsterSpawnData> monsterSpawnList = new();
    /// <summary>The waiting queue of monster batches.</summary>
    public readonly List<SpawnData> waitSpawnMap = new();
    public int waitCount;
    /// <summary>The living bosses.</summary>
    public readonly List<XEntity> bossEntityList = new();
    public SceneObject? bossShowTip;
    public double bossHpMax, bossHp;
    /// <summary>The battle has been won (the settlement ran).</summary>
    public bool IsWon { get; private set; }
    /// <summary>A boss row brought no boss: its fight ends once the row has left the timetable.</summary>
    bool emptyBossFight;

    XEntity? Hero => content?.XEntitySystem?.Player;

    public void SetSpawnTbInfo(SpawnTbInfo info) => spawnTbInfo = info ?? new SpawnTbInfo();

    public override bool Init(XContent content)
    {
        base.Init(content);
        gameEndTick = -1;
        IsWon = false;
        emptyBossFight = false;
        BuildTimetable();
        BuildResourceRows();
        if (content.XEntitySystem != null) content.XEntitySystem.RevemoListener += OnRevemoEntityListener;
        return true;
    }

    /// <summary>The battle's rows by monster group (a group listed twice adds its rows twice), sorted by time, bosses mapped.</summary>
    void BuildTimetable()
    {
        atkPercent = spawnTbInfo.AtkPercent / 100f;
        hpPercent = spawnTbInfo.HPPercent / 100f;
        defPercent = spawnTbInfo.DefPercent / 100f;
        monsterSpawnList.Clear();
        waitSpawnMap.Clear();
        waitCount = 0;
        bossEntityList.Clear();
        float maxD = 0;
        var rows = XFacade.XDocuments?.MonsterSpawnTsv?.Data.Values;
        var groups = spawnTbInfo.MonsterGroupIds ?? [];
        if (rows != null)
        {
            foreach (var row in rows)
            {
                foreach (int g in groups)
                {
                    if (g != row.MonsterGroupId) continue;
                    monsterSpawnList.Add(new MonsterSpawnData(row, this));
                    maxD = Math.Max(maxD, row.MaxDistance);
                }
            }
        }
        maxDistance = maxD * maxD;
        monsterSpawnList.Sort((a, b) => a.tb.Time.CompareTo(b.tb.Time));
        var bossIds = spawnTbInfo.BossIds ?? [];
        if (bossIds.Length > 0)
        {
            int k = 0;
            foreach (var row in monsterSpawnList)
            {
                if (row.tb.Type != MonsterSpawnData.TypeBoss) continue;
                int id = k < bossIds.Length ? bossIds[k] : bossIds[SharedRandom.Range(0, bossIds.Length)];
                for (int i = 0; i < row.MonsterIds.Length; i++) row.MonsterIds[i] = id;
                k++;
            }
        }
        if (monsterSpawnList.Count == 0)
        {
            // A misconfigured battle: nothing spawns and the player can still quit from the pause view.
            XDebug.LogError($"XSpawnSystem: battle {content?.chapterId} has no timetable row for monster groups [{string.Join(",", groups)}]");
            MaxTime = 0;
            return;
        }
        MaxTime = monsterSpawnList[^1].tb.Time;
        if (monsterSpawnList[^1].tb.Type != MonsterSpawnData.TypeBoss)
            XDebug.LogWarning($"XSpawnSystem: battle {content?.chapterId}'s timetable does not end with a boss row; it cannot be won");
    }

    public override void OnEnter()
    {
        base.OnEnter();
        elapsedTime = 0;
        CollectBoxPoints();
    }

    public override void OnLeave()
    {
        if (content?.XEntitySystem != null) content.XEntitySystem.RevemoListener -= OnRevemoEntityListener;
        base.OnLeave();
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (!XEntity.ValideEntity(Hero)) return;
        if (bossEntityList.Count > 0)
        {
            BossCheck();
            return;
        }
        elapsedTime += deltaTime;
        MonsterSpawnUpdate(deltaTime);
        ResourceSpawnUpdate(deltaTime);
    }

    /// <summary>The win countdown.</summary>
    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (gameEndTick == -1) return;
        gameEndTick -= deltaTime;
        if (gameEndTick > 0) return;
        gameEndTick = -1;
        IsWon = true;
        content.OnGameSettlement(true);
    }

    /// <summary>Rows from the latest to the earliest, then up to 12 queued monsters around the hero.</summary>
    public void MonsterSpawnUpdate(float deltaTime)
    {
        for (int i = monsterSpawnList.Count - 1; i >= 0; i--)
        {
            if (i >= monsterSpawnList.Count) continue;
            if (monsterSpawnList[i].Update(deltaTime)) monsterSpawnList.RemoveAt(i);
        }
        if (emptyBossFight && bossEntityList.Count == 0)
        {
            emptyBossFight = false;
            content.XSceneSystem?.ClearWall(WALL_ENTITY_ID);
            OnBossLeave();
        }
        if (monsterSpawnList.Count == 0)
        {
            if (content.XDropSystem != null) content.XDropSystem.IsDrop = false;
        }
        var entities = content.XEntitySystem;
        if (entities._entities_itor.Count <= MAX_COUNT && waitCount >= 1)
        {
            var hero = Hero?.EngineObject?.Position ?? Vector3.Zero;
            SpawnMonster(hero, Math.Min(waitCount, FRAME_MAX_COUNT));
            waitCount = Math.Max(waitCount - FRAME_MAX_COUNT, 0);
        }
    }

    /// <summary>Queues a row's batches; a boss row's batches bring the boss instead. Nothing is queued during a boss fight.</summary>
    public void AddWaitSpawnMonster(List<SpawnData> batches, byte type, Vector3 birth)
    {
        if (bossEntityList.Count > 0) return;
        if (type != MonsterSpawnData.TypeBoss)
        {
            foreach (var b in batches)
            {
                waitSpawnMap.Add(b);
                waitCount += b.count;
            }
            return;
        }
        BossArrive(batches, birth);
    }

    /// <summary>Places up to <paramref name="n"/> queued monsters, newest batch first.</summary>
    public void SpawnMonster(Vector3 center, int n)
    {
        for (int i = waitSpawnMap.Count - 1; i >= 0 && n > 0; i--)
        {
            var batch = waitSpawnMap[i];
            int k = Math.Min(n, batch.count);
            batch.count -= k;
            switch (batch.groupPosType)
            {
                case 6: SpawnPosTypeRightTop(center, batch, k, true); break;
                case 2: SpawnPosTypeUpDown(center, batch, k, true); break;
                default: SpawnPosTypeEllipse(center, batch, k, true); break;
            }
            if (batch.count <= 0) waitSpawnMap.RemoveAt(i);
            n -= k;
        }
    }

    /// <summary>Living opponents of the hero made by the row with that monster id.</summary>
    public int AliveCount(int spawnId, int monsterId)
    {
        int n = 0;
        foreach (var e in content.XEntitySystem.GetOpponent())
        {
            var a = e.Attributes;
            if (a != null && a.SpawnId == spawnId && a.PresentID == monsterId && !e.IsDead) n++;
        }
        return n;
    }

    XEntity? CreateMonster(SpawnData b, int monsterId, Vector3 at) =>
        content.XEntitySystem.CreateEntity(monsterId, b.tb?.ID ?? 0, b.atkPercent * atkPercent, b.hpPercent * hpPercent,
            b.defPercent * defPercent, at, Quaternion.Identity, true, (int)XFightGroupType.FightEnemy);

    // ---- bosses ----

    /// <summary>The field is cleared (walls stay), the bosses are born at the birth point, a partner joins for a double boss.</summary>
    void BossArrive(List<SpawnData> batches, Vector3 birth)
    {
        waitSpawnMap.Clear();
        waitCount = 0;
        var entities = content.XEntitySystem;
        var opponents = entities.GetOpponent();
        for (int i = opponents.Count - 1; i >= 0; i--)
        {
            if (i >= opponents.Count) continue;
            var e = opponents[i];
            if (e.IsWall || e.Attributes?.PresentID == WALL_ENTITY_ID) continue;
            entities.DestroyEntity(e);
        }
        bossEntityList.Clear();
        foreach (var b in batches)
        {
            for (int j = 0; j < b.count; j++)
            {
                var boss = CreateMonster(b, b.monsterId, birth);
                if (boss != null) bossEntityList.Add(boss);
            }
        }
        var extra = spawnTbInfo.ExtraBossIds ?? [];
        var ids = spawnTbInfo.BossIds ?? [];
        if (extra.Length > 0 && ids.Length > 0 && bossEntityList.Count == 1 && batches.Count == 1)
        {
            var first = bossEntityList[0];
            int id = first.PresentID;
            int k = Array.IndexOf(ids, id);
            int partnerId = k >= 0 && k < extra.Length ? extra[k] : id;
            var at = (first.EngineObject?.Position ?? birth) + new Vector3(0.5f, 0, 0);
            var partner = CreateMonster(batches[0], partnerId, at);
            if (partner != null) bossEntityList.Add(partner);
        }
        if (bossEntityList.Count == 0)
        {
            // Nothing to fight (a zero count, caps reached, an unknown id): the fight is over as it starts, so the
            // arena opens and the clock comes back, and a last row still ends in the win through the boss leaving.
            XDebug.LogWarning($"XSpawnSystem: a boss row of battle {content.chapterId} brought no boss");
            emptyBossFight = true;
        }
        OnBossShow();
    }

    /// <summary>The boss bar replaces the clock, named after the first boss, full.</summary>
    public void OnBossShow()
    {
        XBattleScreens.BossShow?.Invoke();
        bossHpMax = 0;
        bossHp = 0;
        if (bossEntityList.Count > 0)
        {
            int nameId = XFacade.XDocuments?.MonsterTsv?[bossEntityList[0].PresentID]?.NameID ?? 0;
            string name = nameId > 0 ? XFacade.XI18NMgr?[nameId] ?? "" : "";
            if (XBattleScreens.SetBossName != null) XBattleScreens.SetBossName(name);
            else XDebug.Log($"XSpawnSystem: boss \"{name}\" arrives");
        }
        foreach (var b in bossEntityList) bossHpMax += b.Attributes?.GetAttr(XAttributeDefine.MAX_HP_TOTAL) ?? 0;
        XBattleScreens.SetBossHealth?.Invoke(1);
    }

    /// <summary>Sums the living bosses' health; when the last one is gone the arena opens.</summary>
    void BossCheck()
    {
        bossHp = 0;
        for (int i = bossEntityList.Count - 1; i >= 0; i--)
        {
            var b = bossEntityList[i];
            if (XEntity.ValideEntity(b)) bossHp += b.Attributes!.GetAttr(XAttributeDefine.HP);
            else bossEntityList.RemoveAt(i);
        }
        UpdateBossData();
        if (bossEntityList.Count > 0) return;
        content.XSceneSystem?.ClearWall(WALL_ENTITY_ID);
        OnBossLeave();
    }

    public void UpdateBossData() => XBattleScreens.SetBossHealth?.Invoke(bossHpMax > 0 ? (float)(bossHp / bossHpMax) : 0);

    /// <summary>The clock comes back; with no row left the win countdown starts.</summary>
    public void OnBossLeave()
    {
        XBattleScreens.BossLeave?.Invoke();
        if (XBattleScreens.BossLeave == null) XDebug.Log("XSpawnSystem: the last boss is gone");
        if (monsterSpawnList.Count == 0) gameEndTick = GAME_END_TIME;
    }

    /// <summary>Where a boss row's boss is born, by its placement kind; the world origin unless set.</summary>
    public Vector3 GetBossBirthPoint(MonsterSpawnTable tb)
    {
        var hero = Hero?.EngineObject?.Position ?? Vector3.Zero;
        return tb.GroupPosType switch
        {
            8 => new Vector3(hero.X, hero.Y + Cam.SizeY * 0.5f, hero.Z),
            9 => Vector3.Zero,
            6 => GrtPosTypeRightTop(),
            7 => GetPosTypeEllips(tb.Distance),
            _ => Vector3.Zero,
        };
    }

    /// <summary>The warning effect at the birth point, and the arena that keeps the hero 5 units inside its edge.</summary>
    public void CreateBossWarning(Vector3 birth, byte groupPosType)
    {
        if (bossShowTip == null || !bossShowTip.IsAlive) bossShowTip = XResourceLoaderMgr.SpawnEffect(BossShowEffect, null, false);
        if (bossShowTip != null)
        {
            bossShowTip.Xform.Position = birth;
            bossShowTip.SetActive(false);
            bossShowTip.SetActive(true);
        }
        if (groupPosType == 9) return;
        var hero = Hero?.EngineObject?.Position ?? Vector3.Zero;
        float radius = Vector3.Distance(birth, hero) + 5;
        AddWall(birth, radius, groupPosType);
    }

    /// <summary>Type 8 fences with top and bottom walls, any other type with a ring.</summary>
    public void AddWall(Vector3 center, float radius, int type)
    {
        var scene = content.XSceneSystem;
        if (scene == null) return;
        if (type == 8) scene.CreateTopBottomWall(center, radius, WALL_ENTITY_ID);
        else scene.CreateWall(center, radius, WALL_ENTITY_ID);
    }

    /// <summary>An announcement for the heads-up display on the UI event bus.</summary>
    public void FireTip(XUIEventDefine what, int value)
    {
        var bus = XFacade.XUIEventMgr;
        if (bus == null)
        {
            XDebug.Log($"XSpawnSystem: {what} {value}");
            return;
        }
        var e = XUIEventPool<XCommIntEvent>.GetEvent();
        e.value = value;
        e.SetArgsDefine(what);
        bus.FireEvent(e);
    }

    public void ZoomCamera(float size) => Cam.Scale(size);

    // ---- summons ----

    /// <summary>
    /// A monster summoned by a skill at the position: the battle's factors plus a thousandth of the caster's
    /// row factors (added, not multiplied, as the summon rule has it).
    /// </summary>
    public XEntity? Spawn(Vector3 position, int monsterId, int spawnId)
    {
        float atk = atkPercent, hp = hpPercent, def = defPercent;
        var row = XFacade.XDocuments?.MonsterSpawnTsv?[spawnId];
        if (row != null)
        {
            atk += row.AtkPercent / 1000f;
            hp += row.HPPercent / 1000f;
            def += row.DefPercent / 1000f;
        }
        return content.XEntitySystem.CreateEntity(monsterId, spawnId, atk, hp, def, position, Quaternion.Identity, true, (int)XFightGroupType.FightEnemy);
    }
}
