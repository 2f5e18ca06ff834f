using XFramework;

namespace Game.Tests.Lobby;

/// <summary>The main page's red dots: the chapter rewards, the tasks and the novice challenge.</summary>
public class MainPageRedDotTests
{
    [Theory]
    // claiming chapter, best chapter reached, boxes claimed, best time -> lit (chapter 1: 60 s and 150 s)
    [InlineData(1, 2, "", 0, true)]        // a passed chapter still has boxes
    [InlineData(1, 1, "", 60, false)]      // the first box's time exactly: not yet
    [InlineData(1, 1, "", 61, true)]
    [InlineData(1, 1, "0", 100, false)]    // the first box claimed, the second's time not reached
    [InlineData(1, 1, "0", 151, true)]     // the second box open
    [InlineData(1, 1, "01", 300, false)]   // both claimed: the third waits on a chapter passed
    [InlineData(1, 1, "1", 100, true)]     // the second claimed early leaves the first to claim
    [InlineData(999, 999, "", 999, false)] // no such chapter
    public void Chapter_reward_dot(int progress, int maxChapter, string claimed, float time, bool lit)
    {
        using var t = new TestHost(tables: true);
        var rec = new XPlayerDB
        {
            chapterClaimProgress = progress, maxChapterLv = maxChapter, chapterTime = time,
            chapterClaimList = Enumerable.Range(0, 3).Select(i => claimed.Contains((char)('0' + i))).ToList(),
        };
        Assert.Equal(lit, MainPageRules.ChapterRewardsAvailable(rec, XFacade.XDocuments.ChapterTsv));
    }

    static TaskData Task(bool complete, bool drawn) => new() { taskId = 1, isComplete = complete, isDraw = drawn };

    static TaskRewardData Box(bool claimed) => new(1, claimed ? 1 : 0, [], []);

    [Theory]
    // what the documents hold -> task dot, novice dot (the boxes open at the points of their sheet: 20, 40, ...)
    [InlineData("nothing", false, false)]
    [InlineData("task flag", true, false)]
    [InlineData("daily done", true, false)]
    [InlineData("daily drawn", false, false)]
    [InlineData("daily box at 20", true, false)]
    [InlineData("daily box at 19", false, false)]
    [InlineData("daily box claimed", false, false)]
    [InlineData("weekly box at 20", true, false)]
    [InlineData("achievement done", true, false)]
    [InlineData("achievement drawn", false, false)]
    [InlineData("novice flag", false, true)]
    [InlineData("novice done", false, true)]
    [InlineData("novice box reached", false, true)]
    [InlineData("novice box short", false, false)]
    public void Task_and_novice_dots(string holds, bool tasks, bool novice)
    {
        using var t = new TestHost(tables: true);
        var doc = new XPlayDoc();
        int noviceFirst = MainPageRules.NoviceTargets[0];
        switch (holds)
        {
            case "task flag": doc.showTaskTag = true; break;
            case "daily done": doc.dailyTaskDic[1] = Task(true, false); break;
            case "daily drawn": doc.dailyTaskDic[1] = Task(true, true); break;
            case "daily box at 20": doc.dailyRewards.Add(Box(false)); doc.dailyIntegral = 20; break;
            case "daily box at 19": doc.dailyRewards.Add(Box(false)); doc.dailyIntegral = 19; break;
            case "daily box claimed": doc.dailyRewards.Add(Box(true)); doc.dailyIntegral = 40; break;
            case "weekly box at 20": doc.weekRewards.Add(Box(false)); doc.weekIntegral = 20; break;
            case "achievement done": doc.achievementData.Add(new AchievementData(1, 1, 1, 1, 0, 0, [], [], 0)); break;
            case "achievement drawn": doc.achievementData.Add(new AchievementData(1, 1, 1, 1, 1, 0, [], [], 0)); break;
            case "novice flag": doc.showNociveTaskTag = true; break;
            case "novice done": doc.noviceTaskDic[1] = [new NoviceTaskData(1, 1, 1, 1, 1, 0, 0, 0, 301, 1)]; break;
            case "novice box reached": doc.noviceTaskRewards.Add(Box(false)); doc.noviceTaskIntegral = noviceFirst; break;
            case "novice box short": doc.noviceTaskRewards.Add(Box(false)); doc.noviceTaskIntegral = noviceFirst - 1; break;
        }
        Assert.Equal((tasks, novice), (MainPageRules.ShowTaskTag(doc), MainPageRules.ShowNoviceTaskTag(doc)));
    }
}

/// <summary>The novice challenge's dot as the sign-in brings it, before the challenge has been opened.</summary>
public class NoviceChallengeDotTests
{
    [Theory]
    [InlineData(false, true)]     // the day's tasks drawn, their points past the first boxes: those boxes wait
    [InlineData(true, false)]     // and once those boxes are opened nothing waits
    public void The_points_boxes_the_drawn_tasks_reached_light_the_dot_at_the_next_sign_in(bool boxesOpened, bool lit)
    {
        using var f = new Game.Tests.RewardScreens.RewardsFixture();
        f.StartServerAndSignIn();
        var s = f.State;
        s.First = false;
        foreach (var key in XPlayerDB.GuideKeys) s.Guides[key] = 1;
        var tasks = GameServer.GameRules.Default.Data.Tasks;
        int points = 0;
        foreach (var t in tasks.Novice.Where(t => t.Day == 1))
        {
            s.NoviceTasks[t.Id] = new GameServer.TaskProgress { FinishNum = t.Target, IsDraw = true };
            points += t.Integral;
        }
        var reached = tasks.NoviceBoxes.Where(b => b.Integral <= points).ToList();
        Assert.NotEmpty(reached);
        if (boxesOpened) s.NoviceBoxesDrawn.AddRange(reached.Select(b => b.BoxId));
        f.Server!.Store.Replace(s);
        f.SignIn();                                              // the relaunch

        var lobby = LobbyView.Instance;
        lobby.Show();
        f.Run(1);
        var main = Assert.IsType<Shop3PageWrap>(lobby.Pages[LobbyView.MainPage]);
        Assert.True(main.btnNoviceTask!.Obj.ActiveInTree);
        Assert.Equal(lit, main.imgTag_STask!.Obj.ActiveInTree);
    }
}
