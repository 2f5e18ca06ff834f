/*
 * Feeds hand-written replies to NetworkMgr's readers and checks what they leave in the play
 * document. Signed prepares a registered player with one old task and one old achievement; Answer
 * then starts a NetStubPeer with the reply, turns the client to it and runs a single request. The
 * tests cover which fields may be absent, which faults make a reply fail as a whole, and what is
 * kept after a failure.
 */
namespace Game.Tests.Net;

/// <summary>The task, achievement and novice readers on replies the local server never sends.</summary>
public class NetReaderTests
{
    /// <summary>
    /// The request comes as a delegate so that it starts only once ServerHost points at the peer.
    /// The peer is gone on return while ServerHost still names it, so a further request needs its
    /// own Answer.
    /// </summary>
    static ServerData Answer(NetFixture f, string reply, Func<Task<ServerData>> request)
    {
        using var peer = new NetStubPeer(reply, 0);
        NetworkMgr.ServerHost = peer.Host;
        return f.Run(request());
    }

    static NetFixture Signed()
    {
        var f = new NetFixture();
        f.Register();
        // Id 9 does not occur in the replies below, so finding it afterwards proves that the old
        // list was kept.
        f.Play.dailyTaskDic = new() { [9] = new TaskData(9, 0, 1, 0, 0, 0, 0) };
        f.Play.achievementData = new() { new AchievementData(9, 0, 1, 0, 0, 0, [], [], 0) };
        return f;
    }

    /// <summary>
    /// The closing brace is left out so that a test can append fields such as propId before it
    /// closes the object.
    /// </summary>
    const string Task1 = "{\"taskId\":1,\"finishNum\":1,\"target\":3,\"isComplete\":0,\"isDraw\":0,\"remarks\":7,\"integral\":10";

    [Fact]
    public void DailyReplyKeepsTheLastOfARepeatedTaskAndTheBoxOrder()
    {
        using var f = Signed();
        // Two entries share taskId 1, with finishNum 1 and then 2; the dictionary ends with one
        // entry whose cur is 2. The boxes come as 2, 1 and must not be sorted.
        var r = Answer(f, "{\"code\":1,\"integral\":20,\"countdown\":99,\"content\":[" + Task1 + "}," + Task1.Replace("\"finishNum\":1", "\"finishNum\":2") + "}],"
            + "\"upContent\":[{\"boxId\":2,\"isReward\":1,\"propId\":[301],\"propNum\":[5]},{\"boxId\":1,\"isReward\":0,\"propId\":[],\"propNum\":[]}]}", NetworkMgr.GetDailyTaskData);
        Assert.True(r.successful);
        Assert.Equal((20, 99), (f.Play.dailyIntegral, f.Play.dailyCD));
        Assert.Equal(2, Assert.Single(f.Play.dailyTaskDic).Value.cur);
        Assert.Equal(new[] { 2, 1 }, f.Play.dailyRewards.Select(b => b.boxId));
        Assert.Equal(301, f.Play.dailyRewards[0].rewards[0].id);
    }

    /// <summary>
    /// In turn: integral is missing; a taskId is not a number; a box has two propId but one
    /// propNum; content is an object instead of an array.
    /// </summary>
    public static TheoryData<string> BadTaskReplies => new()
    {
        "{\"code\":1,\"countdown\":1,\"content\":[],\"upContent\":[]}",
        "{\"code\":1,\"integral\":1,\"countdown\":1,\"content\":[{\"taskId\":\"x\"}],\"upContent\":[]}",
        "{\"code\":1,\"integral\":1,\"countdown\":1,\"content\":[],\"upContent\":[{\"boxId\":1,\"isReward\":0,\"propId\":[1,2],\"propNum\":[1]}]}",
        "{\"code\":1,\"integral\":1,\"countdown\":1,\"content\":{},\"upContent\":[]}",
    };

    [Theory]
    [MemberData(nameof(BadTaskReplies))]
    public void MalformedTaskListIsAFailureAndKeepsTheOldLists(string reply)
    {
        using var f = Signed();
        var r = Answer(f, reply, NetworkMgr.GetDailyTaskData);
        Assert.False(r.successful);
        Assert.True(f.Play.dailyTaskDic.ContainsKey(9));
        // An empty list would be no fault for the achievement reader, so it gets an entry without
        // fields; the replies with other content go out unchanged.
        var a = Answer(f, reply.Replace("\"content\":[],", "\"content\":[{}],"), NetworkMgr.GetAchievementData);
        Assert.False(a.successful);
        Assert.Equal(9, Assert.Single(f.Play.achievementData).taskId);
    }

    [Fact]
    public void AchievementWithoutTarget2GetsZero()
    {
        using var f = Signed();
        var r = Answer(f, "{\"code\":1,\"content\":[" + Task1 + ",\"propId\":[201],\"propNum\":[5]}]}", NetworkMgr.GetAchievementData);
        Assert.True(r.successful);
        var a = Assert.Single(f.Play.achievementData);
        Assert.Equal((1, 0, 201), (a.taskId, a.target2, a.rewards[0].id));
    }

    [Fact]
    public void NoviceReadsOnlyTheDaysUpToTodayAndTheFirstReward()
    {
        using var f = Signed();
        // Task1 holds a single opening brace, so Replace puts the days field in just once.
        static string Day(int d) => "[" + Task1.Replace("{", "{\"days\":" + d + ",") + ",\"propId\":[2001,301],\"propNum\":[1,500]}]";
        // Today is day 3. Day 2 is absent and is skipped, day 4 is present but not read, so the
        // keys are 1 and 3. Of the two rewards only 2001 x 1 is taken.
        var r = Answer(f, "{\"code\":1,\"integral\":5,\"countdown\":60,\"days\":3,\"content\":{\"1\":" + Day(1) + ",\"3\":" + Day(3) + ",\"4\":" + Day(4) + "},"
            + "\"upContent\":[{\"boxId\":1,\"isReward\":0,\"propId\":[201],\"propNum\":[9]}]}", NetworkMgr.GetSevenChallengeData);
        Assert.True(r.successful);
        Assert.Equal(new byte[] { 1, 3 }, f.Play.noviceTaskDic.Keys.OrderBy(k => k));
        var t = Assert.Single(f.Play.noviceTaskDic[3]);
        Assert.Equal((2001, 1, 3), (t.reward.id, t.reward.num, t.days));
        Assert.Single(f.Play.noviceTaskRewards);
    }

    [Fact]
    public void NoviceReadErrorKeepsWhatWasReadAndFails()
    {
        using var f = Signed();
        // Day 1 is whole, but the entry of day 2 has nothing except its days. Integral, day number
        // and day 1 are stored before the reader gets there, and they stay.
        var r = Answer(f, "{\"code\":1,\"integral\":5,\"countdown\":60,\"days\":2,\"content\":{\"1\":[" + Task1.Replace("{", "{\"days\":1,") + ",\"propId\":[1],\"propNum\":[1]}],"
            + "\"2\":[{\"days\":2}]}}", NetworkMgr.GetSevenChallengeData);
        Assert.False(r.successful);
        Assert.Equal((5, (byte)2), (f.Play.noviceTaskIntegral, f.Play.noviceDay));
        Assert.Single(f.Play.noviceTaskDic[1]);
    }

    [Fact]
    public void SlotteryCountdownIsZeroWhenAbsentAndKeptOnFailure()
    {
        using var f = Signed();
        f.Play.sCD = 77;
        // Code 5 is a failure, so its countdown of 9 must not replace the 77.
        Answer(f, "{\"code\":5,\"sPlusCountdown\":9}", NetworkMgr.OpenSLotteryAsync);
        Assert.Equal(77, f.Play.sCD);
        Answer(f, "{\"code\":1}", NetworkMgr.OpenSLotteryAsync);
        Assert.Equal(0, f.Play.sCD);
    }

    [Fact]
    public void RedPointsFollowEveryReplyThatCarriesThem()
    {
        using var f = Signed();
        int fired = 0;
        // Registered after Signed, so events from signing in are not counted.
        XFramework.XFacade.XUIEventMgr!.RegisterEvent(XFramework.XUIEventDefine.UPDATE_TASK_TAG, _ => { fired++; return true; });
        // The red points are read from a refusal too. The third reply below has no redPoint field
        // and fires nothing, which leaves the count at 2.
        Answer(f, "{\"code\":3,\"redPoint\":304}", NetworkMgr.IsNetwork);
        Assert.True(f.Play.showTaskTag);
        Answer(f, "{\"code\":1,\"redPoint\":0}", NetworkMgr.IsNetwork);
        Assert.False(f.Play.showTaskTag);
        Answer(f, "{\"code\":1}", NetworkMgr.IsNetwork);
        Assert.Equal(2, fired);
    }
}
