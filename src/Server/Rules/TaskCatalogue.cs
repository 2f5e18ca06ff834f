namespace GameServer;

/// <summary>What a task counts.</summary>
public enum TaskKind { Login, PlayBattle, WinBattle, KillMonsters, KillBosses, DrawEquip, LevelEquip, Patrol, QuickPatrol, BuyDaily, Evolve, SignIn }

/// <summary>One task: its id, what it counts and how far, its points and its rewards; its text id follows from what it counts.</summary>
public sealed record TaskDef(int Id, TaskKind Kind, int Target, int Integral, ItemStack[] Rewards, int Day = 0)
{
    /// <summary>The text id of the task's description (the language table holds one per kind).</summary>
    public int Remarks => TaskCatalogue.TextOf(Kind);
}

/// <summary>A points box of a task list.</summary>
public sealed record TaskBox(int BoxId, int Integral, ItemStack[] Rewards);

/// <summary>
/// The server's task lists. The configuration sheets carry no task lists, so they are kept here
/// as the server's own rules: daily and weekly tasks with their points boxes, the achievement
/// chains (ids in the ranges the client maps to the screens their "go" buttons open) and the
/// novice challenge by day.
/// </summary>
public static class TaskCatalogue
{
    static ItemStack[] R(params int[] pairs) => Enumerable.Range(0, pairs.Length / 2).Select(i => new ItemStack(pairs[2 * i], pairs[2 * i + 1])).ToArray();

    public static readonly TaskDef[] Daily =
    {
        // The ids the task screen's go buttons know: 1002 the equipment page, 1003 the shop's boxes, 1004 the daily shop.
        new(1001, TaskKind.Login, 1, 10, R(301, 500)),
        new(1002, TaskKind.LevelEquip, 2, 10, R(301, 800)),
        new(1003, TaskKind.DrawEquip, 1, 10, R(301, 800)),
        new(1004, TaskKind.BuyDaily, 1, 10, R(201, 10)),
        new(1005, TaskKind.PlayBattle, 3, 20, R(301, 1000)),
        new(1006, TaskKind.Patrol, 1, 10, R(401, 100)),
        new(1007, TaskKind.KillMonsters, 300, 20, R(201, 10)),
        new(1008, TaskKind.Evolve, 1, 10, R(301, 1000)),
    };

    public static readonly TaskBox[] DailyBoxes =
    {
        new(1, 20, R(301, 1000)), new(2, 40, R(201, 20)), new(3, 60, R(2001, 1)), new(4, 80, R(301, 3000)), new(5, 100, R(2002, 1)),
    };

    public static readonly TaskDef[] Weekly =
    {
        // As the daily ones: 2001 the equipment page, 2004 the daily shop, 2006 the shop's boxes.
        new(2001, TaskKind.LevelEquip, 15, 10, R(301, 5000)),
        new(2002, TaskKind.PlayBattle, 15, 20, R(301, 5000)),
        new(2003, TaskKind.WinBattle, 5, 15, R(201, 50)),
        new(2004, TaskKind.BuyDaily, 5, 15, R(2001, 1)),
        new(2005, TaskKind.KillBosses, 10, 10, R(301, 5000)),
        new(2006, TaskKind.DrawEquip, 10, 10, R(201, 50)),
        new(2007, TaskKind.KillMonsters, 3000, 15, R(2001, 1)),
        new(2008, TaskKind.Login, 5, 20, R(201, 50)),
    };

    public static readonly TaskBox[] WeeklyBoxes =
    {
        new(1, 20, R(301, 5000)), new(2, 40, R(201, 100)), new(3, 60, R(2001, 2)), new(4, 80, R(701, 5)), new(5, 100, R(2002, 2)),
    };

    /// <summary>The first text id of the task descriptions; one text per kind follows.</summary>
    public const int FirstTextId = 96000100;
    public static int TextOf(TaskKind kind) => FirstTextId + (int)kind;

    /// <summary>An achievement chain: its first id, its length, what it counts and the target of step k (1-based) = step x k.</summary>
    public sealed record Chain(int FirstId, int Length, TaskKind Kind, int Step, ItemStack[] Rewards);

    public static readonly Chain[] Achievements =
    {
        new(3001, 20, TaskKind.WinBattle, 1, R(201, 30)),
        new(3021, 18, TaskKind.KillMonsters, 500, R(201, 30)),
        new(3039, 18, TaskKind.KillBosses, 5, R(201, 40)),
        new(3057, 18, TaskKind.DrawEquip, 10, R(2001, 1)),
        new(3075, 18, TaskKind.LevelEquip, 10, R(301, 3000)),
        new(3093, 20, TaskKind.Login, 3, R(201, 30)),
    };

    public static TaskDef AchievementStep(Chain c, int k) =>
        new(c.FirstId + k - 1, c.Kind, c.Step * k, 0, c.Rewards.Select(r => r with { Num = r.Num * (1 + (k - 1) / 5) }).ToArray());

    /// <summary>The novice challenge: three tasks per day, counted over the player's whole time.</summary>
    public static readonly TaskDef[] Novice = BuildNovice();

    static TaskDef[] BuildNovice()
    {
        var kinds = new[] { TaskKind.PlayBattle, TaskKind.KillMonsters, TaskKind.DrawEquip, TaskKind.LevelEquip, TaskKind.Evolve, TaskKind.Patrol, TaskKind.WinBattle };
        var list = new List<TaskDef>();
        for (int day = 1; day <= 7; day++)
        {
            list.Add(new(4000 + day * 10 + 1, TaskKind.Login, day, 10, R(301, 500 * day), day));
            var k = kinds[(day - 1) % kinds.Length];
            int target = k == TaskKind.KillMonsters ? 200 * day : day + 1;
            list.Add(new(4000 + day * 10 + 2, k, target, 15, R(201, 10 * day), day));
            list.Add(new(4000 + day * 10 + 3, TaskKind.PlayBattle, 2 * day, 15, R(2001, 1), day));
        }
        return list.ToArray();
    }

    public static readonly TaskBox[] NoviceBoxes =
    {
        new(1, 60, R(301, 3000)), new(2, 120, R(201, 100)), new(3, 180, R(2001, 2)), new(4, 240, R(2002, 1)), new(5, 280, R(201, 300)),
    };
}
