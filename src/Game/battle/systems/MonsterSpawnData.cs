using System.Numerics;
using XFramework;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>
/// The running state of one timetable row: it waits for its time (announced 5 s ahead, a boss also
/// 3 s and 1 s ahead), then triggers once, or every interval for its total time when it repeats.
/// </summary>
public class MonsterSpawnData
{
    public const byte TypeRepeat = 1;
    public const byte TypeBoss = 3;

    public MonsterSpawnTable tb = null!;
    /// <summary>Triggers so far.</summary>
    public int count;
    /// <summary>Seconds until the row starts.</summary>
    public float countDown;
    /// <summary>Seconds of repeating left.</summary>
    public float life;
    public float refreshCd;
    public float refreshCdMax;
    public XSpawnSystem xSpawnSystem = null!;
    public float atkPercent, hpPercent, defPercent;
    public bool isWarnComplete;
    /// <summary>The system's own copy of the row's monster ids (boss replacement changes this, never the table).</summary>
    public int[] MonsterIds = [];
    /// <summary>1 waiting for the 3 s banner, 2 waiting for the 1 s arena, 3 done; 0 for rows without boss warnings.</summary>
    public int bossTipIdx;
    public Vector3 birthV3;

    public MonsterSpawnData(MonsterSpawnTable tb, XSpawnSystem system)
    {
        this.tb = tb;
        xSpawnSystem = system;
        countDown = tb.Time / 1000f;
        life = tb.TotalTime / 1000f;
        refreshCd = 0;
        refreshCdMax = tb.Interval / 1000f;
        atkPercent = tb.AtkPercent / 100f;
        hpPercent = tb.HPPercent / 100f;
        defPercent = tb.DefPercent / 100f;
        isWarnComplete = tb.TipMsgId <= 0;
        MonsterIds = (int[])(tb.MonsterIds ?? []).Clone();
        bossTipIdx = tb.Type > 2 ? 1 : 0;
        birthV3 = Vector3.Zero;
    }

    /// <summary>Advances the row by <paramref name="d"/> seconds; true when it is finished.</summary>
    public bool Update(float d)
    {
        if (countDown > 0)
        {
            countDown -= d;
            if (bossTipIdx == 2 && countDown <= 1)
            {
                birthV3 = xSpawnSystem.GetBossBirthPoint(tb);
                xSpawnSystem.CreateBossWarning(birthV3, tb.GroupPosType);
                bossTipIdx = 3;
            }
            else if (bossTipIdx == 1 && countDown <= 3)
            {
                if (MonsterIds.Length > 0) xSpawnSystem.FireTip(XUIEventDefine.GAME_BOSS_WARN_TIP, MonsterIds[0]);
                bossTipIdx = 2;
            }
            if (!isWarnComplete && countDown <= 5)
            {
                isWarnComplete = true;
                xSpawnSystem.FireTip(XUIEventDefine.GAME_WARN_TIP, tb.ID);
            }
        }
        if (countDown <= 0)
        {
            life -= d;
            refreshCd -= d;
            if (refreshCd <= 0)
            {
                Trigger();
                if (tb.Type != TypeRepeat) return true;
            }
        }
        return life < 0;
    }

    /// <summary>Queues a batch per monster index, each capped by the row's living monsters of that id.</summary>
    public void Trigger()
    {
        if (count == 0 && tb.IsCameraSc == 1) xSpawnSystem.ZoomCamera(tb.CameraSc);
        count += 1;
        refreshCd = refreshCdMax;
        var batches = new List<SpawnData>();
        var spawnCounts = tb.SpawnCounts ?? [];
        var maxCounts = tb.MaxCounts ?? [];
        for (int i = 0; i < MonsterIds.Length && i < spawnCounts.Length && i < maxCounts.Length; i++)
        {
            int free = maxCounts[i] - xSpawnSystem.AliveCount(tb.ID, MonsterIds[i]);
            if (free <= 0) continue;
            batches.Add(new SpawnData
            {
                tb = tb,
                monsterId = MonsterIds[i],
                count = Math.Min(spawnCounts[i], free),
                atkPercent = atkPercent,
                hpPercent = hpPercent,
                defPercent = defPercent,
                groupPosType = tb.GroupPosType,
                distance = tb.Distance,
            });
        }
        xSpawnSystem.AddWaitSpawnMonster(batches, tb.Type, birthV3);
    }
}
