/*
 * Tests XTimerMgr, the heap under its ordering, counted tasks, server time and the clock helpers.
 * Timers are set with an interval and fire inside Update, whose first argument is scaled time and
 * whose second is unscaled; due times follow the first. The tests feed Update by hand, which makes
 * the firing order exact, and use tokens to kill, move or query a timer. Counted tasks come from a
 * static pool, so those tests run inside a GameHost.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameworkTimerTests
{
    sealed class Item : IComparable<Item>, IHere
    {
        public int Key;
        /// <summary>
        /// The heap writes the item's current slot here; -1 means it is in no heap.
        /// </summary>
        public int Here { get; set; } = -1;
        public int CompareTo(Item? o) => Key.CompareTo(o!.Key);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-1f, true)]
    [InlineData(0.5f, false)]
    public void Set_forms_fire_at_once_without_an_interval(float interval, bool immediate)
    {
        var mgr = new XTimerMgr();
        var fired = new List<string>();
        uint before = mgr.LastToken;
        uint t1 = mgr.SetTimer(interval, p => fired.Add("param:" + p), "x", 0);
        uint t2 = mgr.SetTimer(interval, () => fired.Add("simple"), 0);
        uint t3 = mgr.SetGlobalTimer(interval, p => fired.Add("global:" + p), 1);
        uint t4 = mgr.SetTimerAccurate(interval, (p, late) => fired.Add($"accurate:{late}"), null);
        Assert.Equal(immediate ? 4 : 0, fired.Count);
        // A timer that fires at once uses two tokens, a waiting one uses one: 4 calls give 8 or 4.
        Assert.Equal(before + (immediate ? 8u : 4u), mgr.LastToken);
        Assert.Equal(immediate ? 0 : 4, mgr.PendingCount);
        // Tokens of timers that have already fired are killed as well, which must do no harm.
        foreach (var t in new[] { t1, t2, t3, t4 }) mgr.KillTimer(t);
        mgr.Update(1, 1);
        Assert.Equal(immediate ? 4 : 0, fired.Count);
    }

    [Fact]
    public void Timers_fire_in_due_order_ties_by_token_and_stand_still_at_scale_zero()
    {
        var mgr = new XTimerMgr();
        var order = new List<string>();
        mgr.SetTimer(0.2f, () => order.Add("b1"), 0);
        mgr.SetTimer(0.1f, () => order.Add("a"), 0);
        mgr.SetTimer(0.2f, () => order.Add("b2"), 0);
        mgr.SetTimerAccurate(0.15f, (_, late) => order.Add($"late {late:0.00}"), null);
        mgr.Update(0, 0);
        mgr.Update(0, 0.5f); // paused: only the unscaled time moves
        Assert.Empty(order);
        mgr.Update(0.25f, 0.25f);
        // Due times are 0.1, 0.15, 0.2 and 0.2. The accurate timer is told its delay, 0.25 - 0.15
        // = 0.10, and the tie goes to the timer set first.
        Assert.Equal(new[] { "a", "late 0.10", "b1", "b2" }, order);
    }

    /// <summary>
    /// 0.4 ms rounds down to 0 and 0.6 ms up to 1, while 1.5 and 2.5 ms both land on the even 2.
    /// </summary>
    [Theory]
    [InlineData(0.0004f, 0.0)]
    [InlineData(0.0006f, 0.001)]
    [InlineData(0.0015f, 0.002)]
    [InlineData(0.0025f, 0.002)]
    public void Intervals_round_to_milliseconds_half_to_even(float interval, double left)
    {
        var mgr = new XTimerMgr();
        uint t = mgr.SetTimer(interval, () => { }, 0);
        Assert.Equal(left, mgr.TimeLeft(t), 6);
    }

    [Fact]
    public void A_sub_millisecond_timer_fires_at_the_next_update_and_inside_a_firing_loop()
    {
        var mgr = new XTimerMgr();
        var fired = new List<string>();
        // The interval rounds to 0 ms but is above zero, so the timer waits for an Update, even
        // one that moves no time, instead of firing inside SetTimer.
        mgr.SetTimer(0.0004f, () => fired.Add("first"), 0);
        mgr.SetTimer(0.1f, () => { fired.Add("outer"); mgr.SetTimer(0.0004f, () => fired.Add("inner"), 0); }, 0);
        mgr.Update(0, 0);
        Assert.Equal(new[] { "first" }, fired);
        mgr.Update(0.1f, 0.1f);
        // The inner timer is due the moment it is set, so the Update already firing "outer" picks
        // it up too.
        Assert.Equal(new[] { "first", "outer", "inner" }, fired);
    }

    [Fact]
    public void Kills_by_token_owner_and_all_spare_globals()
    {
        var mgr = new XTimerMgr();
        var fired = new List<string>();
        uint k = mgr.SetTimer(1, () => fired.Add("killed"), 0);
        mgr.SetTimer(1, () => fired.Add("five-a"), 5);
        mgr.SetTimer(1, () => fired.Add("five-b"), 5);
        mgr.SetTimer(1, () => fired.Add("six"), 6);
        mgr.SetGlobalTimer(1, _ => fired.Add("global"), null);
        mgr.SetTimer(1, () => fired.Add("plain"), 0);
        mgr.KillTimer(k);
        // Token 0 and unknown tokens are ignored.
        mgr.KillTimer(0);
        mgr.KillTimer(9999);
        mgr.KillTimerById(5);
        // Of six timers, one went by token and two by owner 5; "six", "global" and "plain" remain.
        Assert.Equal(3, mgr.PendingCount);
        mgr.KillTimerAll();
        mgr.Update(2, 2);
        Assert.Equal(new[] { "global" }, fired);
    }

    [Fact]
    public void Adjust_moves_a_timer_and_time_left_follows()
    {
        var mgr = new XTimerMgr();
        var order = new List<int>();
        uint a = mgr.SetTimer(1, () => order.Add(1), 0);
        mgr.SetTimer(2, () => order.Add(2), 0);
        mgr.Update(0.5f, 0.5f);
        Assert.Equal(0.5, mgr.TimeLeft(a), 6);
        // The new interval counts from now: at time 0.5 the timer becomes due at 3.5, behind the
        // one due at 2.
        mgr.AdjustTimer(3, a, false);
        Assert.Equal(3, mgr.TimeLeft(a), 6);
        mgr.Update(3.5f, 3.5f);
        Assert.Equal(new[] { 2, 1 }, order);
        // A token that has fired reports no time left.
        Assert.Equal(0, mgr.TimeLeft(a));
    }

    [Fact]
    public void Heap_removal_keeps_order_and_slots()
    {
        // The fixed seed repeats the same mix of pushes and removals on each run.
        var rng = new Random(7);
        var heap = new XHeap<Item>();
        var live = new List<Item>();
        for (int step = 0; step < 400; step++)
        {
            if (live.Count > 0 && rng.Next(3) == 0)
            {
                var victim = live[rng.Next(live.Count)];
                // Removal from the middle relies on Here being right after earlier moves; a stale
                // slot would take out another item.
                heap.PopHeapAt(victim.Here);
                Assert.Equal(-1, victim.Here);
                live.Remove(victim);
            }
            else
            {
                var it = new Item { Key = rng.Next(50) };
                heap.PushHeap(it);
                live.Add(it);
            }
            var slots = new List<Item>();
            heap.Foreach(slots.Add);
            // Foreach runs from the last slot to the first, so reversing gives slot order.
            slots.Reverse();
            for (int i = 0; i < slots.Count; i++)
            {
                Assert.Equal(i, slots[i].Here);
                // The parent of slot i is (i - 1) / 2, so slots 1 and 2 are checked against slot
                // 0.
                if (i > 0) Assert.True(slots[(i - 1) / 2].Key <= slots[i].Key);
            }
        }
        var popped = new List<int>();
        while (heap.Peek() != null) popped.Add(heap.PopHeap()!.Key);
        // Keys are compared, not items, because equal keys may leave in any order.
        Assert.Equal(live.Select(i => i.Key).Order(), popped);
    }

    [Theory]
    [InlineData(3, new[] { 2, 1, 0 })]
    [InlineData(1, new[] { 0 })]
    public void Counted_tasks_tick_down_to_zero(int count, int[] expected)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var mgr = new XTimerMgr();
        var seen = new List<int>();
        var task = mgr.SetTimer(0.1f, count, (c, p) => seen.Add(c), null)!;
        for (int i = 0; i < 10; i++) mgr.Update(0.1f, 0.1f);
        // The callback gets the ticks still to come, so a count of 3 gives 2, 1, 0 and the
        // remaining updates do nothing.
        Assert.Equal(expected, seen);
        Assert.False(task.isEnable);
    }

    [Fact]
    public void Endless_tasks_run_until_recycled_and_bad_counts_are_refused()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        GameConsole.Out = GameConsole.Err = TextWriter.Null;
        var mgr = new XTimerMgr();
        var seen = new List<int>();
        XTimeTask? task = null;
        // The callback recycles its own task on the fourth tick. The variable is set by then,
        // since ticks come only from Update.
        task = mgr.SetTimer(0.1f, -1, (c, p) => { seen.Add(c); if (seen.Count == 4) task!.Recycle(); }, null)!;
        for (int i = 0; i < 10; i++) mgr.Update(0.1f, 0.1f);
        Assert.Equal(new[] { -1, -1, -1, -1 }, seen);
        Assert.Equal(255, task.state);
        Assert.Equal(1, XTimeTaskPool.IdleCount);
        task.Recycle();
        // A second Recycle must not put the task in the pool twice.
        Assert.Equal(1, XTimeTaskPool.IdleCount);
        Assert.Null(mgr.SetTimer(0.1f, 0, (c, p) => { }, null));
        Assert.Null(mgr.SetTimer(0.1f, -2, (c, p) => { }, null));
        Assert.Null(mgr.SetTimer(0, -1, (c, p) => { }, null)); // would tick forever inside itself
        // The refused calls took nothing from the pool, so the recycled task is still there to be
        // reused.
        Assert.Same(task, mgr.SetTimer(0.1f, 2, (c, p) => { }, null));
    }

    [Fact]
    public void Server_time_counts_real_seconds_since_it_was_set_also_while_paused()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var cap = new ConsoleCapture();
        var mgr = new XTimerMgr();
        long local = XFramework.Utility.DateTimeEx.GetCurrentTimeSecond();
        // Until a server time is set, the local clock is used; two seconds of slack cover the time
        // between readings.
        Assert.InRange(mgr.ServerTime, local - 2, local + 2);

        host.RunSeconds(5); // start-up time before the server answers does not count
        mgr.Update(5, 5);
        mgr.SetServerTime("2024-05-01 10:00:00");
        // The conversion yields milliseconds, hence the division to seconds.
        long baseSec = XFramework.Utility.DateTimeEx.ConvertDateTimeToLong(new DateTime(2024, 5, 1, 10, 0, 0)) / 1000;
        Assert.Equal(baseSec, mgr.ServerTime);
        Clock.Scale = 0;
        host.RunSeconds(3);
        Assert.Equal(baseSec + 3, mgr.ServerTime);

        mgr.SetServerTime("not a date");
        // Text that does not parse logs an error and leaves the earlier server time running.
        Assert.Equal(baseSec + 3, mgr.ServerTime);
        Assert.Contains(cap.Lines, l => l.type == ConsoleLogType.Error);
    }

    [Fact]
    public void Fast_local_ticks_follow_the_local_clock_and_tokens_stay_unique()
    {
        long before = XFramework.Utility.WallClock.Now.Ticks;
        long fast = XFramework.Utility.WallClock.LocalTicks;
        long after = XFramework.Utility.WallClock.Now.Ticks;
        // The fast reading is taken between two normal ones and may differ by up to a second.
        Assert.InRange(fast, before - TimeSpan.TicksPerSecond, after + TimeSpan.TicksPerSecond);
        var tokens = Enumerable.Range(0, 1000).Select(_ => XFramework.Utility.XTokenBuild.UniqueToken).ToList();
        Assert.Equal(tokens.Count, tokens.Distinct().Count());
    }
}
