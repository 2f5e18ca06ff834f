namespace GameServer;

/// <summary>What a task counts.</summary>
public enum TaskKind { Login, PlayBattle, WinBattle, KillMonsters, KillBosses, DrawEquip, LevelEquip, Patrol, QuickPatrol, BuyDaily, Evolve, SignIn }

/// <summary>One task: its id, what it counts and how far, its points, its rewards and its description's text id.</summary>
public sealed record TaskDef(int Id, TaskKind Kind, int Target, int Integral, ItemStack[] Rewards, int Remarks, int Day = 0);

/// <summary>A points box of a task list.</summary>
public sealed record TaskBox(int BoxId, int Integral, ItemStack[] Rewards);

/// <summary>
/// The task lists, read from the task sheets (Task, TaskBox): daily and weekly tasks with their points
/// boxes, the achievement chains and the novice challenge by day with its boxes.
/// </summary>
public sealed class TaskCatalogue
{
    public const int DailyList = 1, WeeklyList = 2, NoviceList = 3, AchievementList = 4;

    /// <summary>An achievement chain: its first id, its length, what it counts, the target of step k (1-based) = step x k, and its first step's rewards.</summary>
    public sealed record Chain(int FirstId, int Length, TaskKind Kind, int Step, ItemStack[] Rewards, int Remarks);

    public TaskDef[] Daily { get; }
    public TaskDef[] Weekly { get; }
    /// <summary>The novice challenge: its tasks by day, counted over the player's whole time.</summary>
    public TaskDef[] Novice { get; }
    public Chain[] Achievements { get; }
    public TaskBox[] DailyBoxes { get; }
    public TaskBox[] WeeklyBoxes { get; }
    public TaskBox[] NoviceBoxes { get; }

    TaskCatalogue(List<(int list, TaskDef def, int steps)> tasks, List<(int list, TaskBox box)> boxes)
    {
        TaskDef[] Of(int list) => tasks.Where(t => t.list == list).Select(t => t.def).ToArray();
        TaskBox[] BoxesOf(int list) => boxes.Where(b => b.list == list).Select(b => b.box).OrderBy(b => b.BoxId).ToArray();
        Daily = Of(DailyList);
        Weekly = Of(WeeklyList);
        Novice = tasks.Where(t => t.list == NoviceList).Select(t => t.def).OrderBy(t => t.Day).ToArray();
        Achievements = tasks.Where(t => t.list == AchievementList)
            .Select(t => new Chain(t.def.Id, Math.Max(1, t.steps), t.def.Kind, t.def.Target, t.def.Rewards, t.def.Remarks)).ToArray();
        DailyBoxes = BoxesOf(DailyList);
        WeeklyBoxes = BoxesOf(WeeklyList);
        NoviceBoxes = BoxesOf(NoviceList);
    }

    public static TaskCatalogue Read(TsvSheet tasks, TsvSheet boxes)
    {
        var list = new List<(int, TaskDef, int)>();
        foreach (var r in tasks.Rows)
        {
            var kindText = r.Text("Kind");
            if (!Enum.TryParse<TaskKind>(kindText, ignoreCase: false, out var kind) || !Enum.IsDefined(kind))
                throw new FormatException($"{tasks.Name}: task {r.Int("ID")} counts an unknown kind '{kindText}'");
            list.Add((r.Int("List"), new TaskDef(r.Int("ID"), kind, Math.Max(1, r.Int("Target")), r.Int("Integral"), r.Pairs("Reward").ToArray(), r.Int("Text"), r.Int("Day")), r.Int("Steps")));
        }
        var boxList = boxes.Rows.Select(r => (r.Int("List"), new TaskBox(r.Int("BoxId"), r.Int("Integral"), r.Pairs("Reward").ToArray()))).ToList();
        return new TaskCatalogue(list, boxList);
    }

    /// <summary>Step k of a chain: the target grows by the chain's step, the rewards by one share every five steps.</summary>
    public static TaskDef AchievementStep(Chain c, int k) =>
        new(c.FirstId + k - 1, c.Kind, c.Step * k, 0, c.Rewards.Select(r => r with { Num = r.Num * (1 + (k - 1) / 5) }).ToArray(), c.Remarks);
}
