/*
 * Builds a chapter battle on a timetable made up by the test and records what the battle reports.
 * The constructor swaps the rows into the documents before the context is created, then installs a
 * new event manager, and only then enters the battle. Tests move time with Frame or Frames and
 * read Tips, Battle.Wins and Alive.
 */
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;
using XFramework.Module.DB;
using XTsv;

namespace Game.Tests.Battle.Waves;

/// <summary>A chapter battle whose timetable is the given rows (group 1), with its announcements and wins recorded.</summary>
sealed class SpawnWorld : IDisposable
{
    public readonly BattleTestWorld T;
    public XDocuments Docs = null!;
    public readonly List<(XUIEventDefine what, int value)> Tips = new();
    public float Time;

    public sealed class Ctx(int chapter) : XEncounterCtx(chapter)
    {
        public int Wins, Losses;
        public override void OnGameSettlement(bool isWin)
        {
            if (isWin) Wins++;
            else Losses++;
        }
    }

    public SpawnWorld(params MonsterSpawnTable[] rows)
    {
        T = new BattleTestWorld(() =>
        {
            Docs = XDocuments.StartUp();
            var data = new OrderedDictionary<int, MonsterSpawnTable>();
            // Rows keep the order given; a repeated id overwrites the earlier row.
            foreach (var r in rows) data[r.ID] = r;
            Docs.MonsterSpawnTsv.Data = data;
            return new Ctx(1);
        });
        // The listeners must be in place before Entered, or a tip raised on entry would be missed.
        XFacade.XUIEventMgr = new XUIEventMgr();
        foreach (var what in new[] { XUIEventDefine.GAME_WARN_TIP, XUIEventDefine.GAME_BOSS_WARN_TIP })
            XFacade.XUIEventMgr.RegisterEvent(what, e => { Tips.Add((what, ((XCommIntEvent)e).value)); return true; });
        T.Entered();
    }

    public XContent World => T.World;
    public XSpawnSystem Spawn => World.XSpawnSystem;
    public Ctx Battle => (Ctx)World;

    /// <summary>
    /// The defaults leave the monster's strength unscaled at 100 percent and do not repeat the row;
    /// time, interval and total are in milliseconds.
    /// </summary>
    public static MonsterSpawnTable Row(int id, int time, byte type, int monster, int count, int max = 100, int interval = 0,
        int total = 0, int tip = 0, byte pos = 7) => new()
        {
            ID = id, MonsterGroupId = 1, Time = time, Type = type, MonsterIds = [monster], AtkPercent = 100, DefPercent = 100, HPPercent = 100,
            Interval = interval, SpawnCounts = [count], MaxCounts = [max], TotalTime = total, GroupPosType = pos, Distance = 1.2f,
            MaxDistance = 25, TipMsgId = tip,
        };

    /// <summary>One frame of the battle.</summary>
    public void Frame(float dt = 0.1f)
    {
        Time += dt;
        World.Update(dt, dt);
        World.PostUpdate(dt, dt);
    }

    public void Frames(float seconds, float dt = 0.1f)
    {
        // The small slack keeps rounding in the summed steps from adding a frame; a partial step
        // still runs a whole one, so 0.95 s makes ten frames.
        for (float t = 0; t < seconds - 1e-4f; t += dt) Frame(dt);
    }

    /// <summary>Living monsters a row made.</summary>
    public int Alive(int rowId) => World.XEntitySystem.GetAll().Count(e => e.Attributes?.SpawnId == rowId && !e.IsDead && !e.Deprecated);

    public void Dispose() => T.Dispose();
}
