/*
 * Exercises the object, container, data and event pools of XFramework and the bus that empties
 * them. Most of these pools are static, so the tests using them first create a GameHost and run
 * inside it. An object goes through get, release and get again, and the identity of what comes
 * back shows the reuse order: last in, first out for XObjectPool, first in, first out for the data
 * and event pools. Event pools also register a clear callback with the bus held in Facade.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameworkPoolTests
{
    sealed class Thing { }

    sealed class Rec : XDataBase
    {
        public int inits;
        public override void Init() => inits++;
    }

    sealed class Ev : XEventArgs
    {
        /// <summary>
        /// The base reset runs before the object enters the pool, so an idle event already has
        /// Token 0 when the next taker finds it.
        /// </summary>
        public override void Recycle()
        {
            base.Recycle();
            XEventPool<Ev>.Recycle(this);
        }
    }

    [Fact]
    public void Object_pool_reuses_last_released_first_and_counts()
    {
        var log = new List<string>();
        var pool = new XObjectPool<Thing>(() => new Thing(), _ => log.Add("get"), _ => log.Add("rel"));
        var a = pool.Get();
        Assert.Equal(1, pool.countAll);
        pool.Release(a);
        Assert.Same(a, pool.Get());
        Assert.Equal(1, pool.countAll);
        var b = pool.Get();
        pool.Release(a);
        pool.Release(b);
        var visited = new List<Thing>();
        pool.Foreach(visited.Add);
        // With a released before b, b lies on top: Foreach visits b first and the next Get returns
        // it.
        Assert.Equal(new[] { b, a }, visited);
        Assert.Same(b, pool.Get());
        Assert.Same(a, pool.Get());
        Assert.Equal((2, 2, 0), (pool.countAll, pool.countActive, pool.countInactive));

        log.Clear();
        pool.Release(null);
        Assert.Empty(log);
        Assert.Equal(0, pool.countInactive);

        pool.Release(a);
        pool.Clear();
        // Clear forgets the idle object and restarts the count, so this Get builds a new Thing and
        // countAll is 1, not 3.
        Assert.NotSame(a, pool.Get());
        Assert.Equal(1, pool.countAll);
        Assert.Contains(pool, XObjectPoolCache.AllPool);
    }

    [Fact]
    public void Pooled_containers_come_out_empty()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var list = XListPool<int>.Get();
        list.AddRange(new[] { 1, 2 });
        XListPool<int>.Release(list);
        list.Add(3); // a careless holder keeps writing after the release
        var again = XListPool<int>.Get();
        Assert.Same(list, again);
        // The 3 was written after the release, so emptying on release alone would not pass; Get
        // has to hand out an empty list.
        Assert.Empty(again);

        var set = XHashPool<string>.Get(); set.Add("x"); XHashPool<string>.Release(set);
        Assert.Empty(XHashPool<string>.Get());
        var map = XDictionaryPool<int, int>.Get(); map[1] = 1; XDictionaryPool<int, int>.Release(map);
        Assert.Empty(XDictionaryPool<int, int>.Get());

        var t = XCommonObjectPool<Thing>.Get();
        XCommonObjectPool<Thing>.Release(t);
        Assert.Same(t, XCommonObjectPool<Thing>.Get());
    }

    [Fact]
    public void Data_pool_is_fifo_runs_init_and_refuses_double_or_foreign_recycles()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var a = XDataPool<Rec>.GetData();
        var b = XDataPool<Rec>.GetData();
        Assert.False(a.bRecycled);
        Assert.Equal(1, a.inits);
        XDataPool<Rec>.Recycle(a);
        XDataPool<Rec>.Recycle(a);
        XDataPool<Rec>.Recycle(b);
        XDataPool<Rec>.Recycle(new Rec()); // built with its constructor: refused
        // Four recycle calls leave two idle records: the repeat of a and the record built by hand
        // are turned away.
        Assert.Equal(2, XDataPool<Rec>.IdleCount);
        Assert.Same(a, XDataPool<Rec>.GetData());
        Assert.Equal(2, a.inits);
        Assert.Same(b, XDataPool<Rec>.GetData());
    }

    [Fact]
    public void Event_pool_stamps_reused_objects_and_registers_again_after_clear()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var bus = new XEventMgr();
        Facade.XEventMgr = bus;

        var fresh = XEventPool<Ev>.GetEvent();
        Assert.NotEqual(0, fresh.Token);
        // The first GetEvent registers the pool's clear callback, which is why the bus must be in
        // Facade beforehand.
        Assert.Equal(1, bus.PoolClearCount);
        // Unlike the data pool, the event pool accepts an object made with its constructor.
        var second = new Ev();
        fresh.Recycle();
        second.Recycle();
        Assert.Equal(0, fresh.Token);

        var reused = XEventPool<Ev>.GetEvent();
        Assert.Same(fresh, reused);
        Assert.NotEqual(0, reused.Token);
        Assert.Same(second, XEventPool<Ev>.GetEvent());

        reused.Recycle();
        bus.Clear();
        Assert.Equal(0, bus.PoolClearCount);
        Assert.Equal(0, XEventPool<Ev>.IdleCount);
        Assert.NotSame(reused, XEventPool<Ev>.GetEvent());
        Assert.Equal(1, bus.PoolClearCount);
    }

    [Fact]
    public void Bus_clear_runs_callbacks_in_order_and_skips_nulls()
    {
        var bus = new XEventMgr();
        var order = new List<int>();
        bus.RegisterEventPool(() => order.Add(1));
        bus.RegisterEventPool(null);
        bus.RegisterEventPool(() => order.Add(2));
        bus.Clear();
        // The first Clear also drops the callbacks, so the second adds nothing to the order.
        bus.Clear();
        Assert.Equal(new[] { 1, 2 }, order);
    }
}
