/*
 * Exercises the object pool through the calls that spawn and release effects, and the loader that
 * fills it ahead of time. Setup gives most tests a host, a mounted folder with one HitEffect
 * template and a freshly initialised XPoolManager. Instances come from XResourceLoaderMgr and go
 * back through Release, while the tests read the pool's static counts under a key hashed from path
 * and extension. XTaskAddObjPoolLoader is stepped by hand as an iterator.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.Resources;

public class PoolTests
{
    /// <summary>
    /// The caller owns both results. The nested using statements dispose the content first and the
    /// host after it.
    /// </summary>
    static (GameHost host, TempContent content) Setup()
    {
        var host = new GameHost(HeadlessBackends.Create());
        var c = new TempContent().Template("Assets/Art/05Effects/Res/HitEffect", "HitEffect");
        c.Mount();
        new XPoolManager().Initilize();
        return (host, c);
    }

    [Fact]
    public void SpawnReleaseSpawnGivesTheSameParkedInstance()
    {
        var (host, c) = Setup();
        using (host) using (c)
        {
            string? gotPath = null;
            var a = XResourceLoaderMgr.SpawnEffect("HitEffect", (o, p) => gotPath = p, false)!;
            Assert.Equal("Assets/Art/05Effects/Res/HitEffect" + XAssetManager.PrefabExt, gotPath);
            uint key = XPoolManager.Hash("Assets/Art/05Effects/Res/HitEffect", XAssetManager.PrefabExt);
            // Parking an instance and taking it out again leaves the count at 1; a second instance
            // alive at the same time makes it 2.
            Assert.Equal(1, XPoolManager.RefCountOf(key));
            XResourceLoaderMgr.Release(a, true, false);
            var b = XResourceLoaderMgr.SpawnEffect("HitEffect", null, false)!;
            Assert.Same(a, b);
            Assert.Null(b.Xform.Parent);
            // A reused instance comes back without a parent and still at HIDE_POS, so whoever
            // spawns it has to place it.
            Assert.True(Vector3.Distance(XPoolManager.HIDE_POS, b.Xform.Position) < 1e-3f);
            Assert.Equal(1, XPoolManager.RefCountOf(key));
            var second = XResourceLoaderMgr.SpawnEffect("HitEffect", null, false)!;
            Assert.NotSame(b, second);
            Assert.Equal(2, XPoolManager.RefCountOf(key));
        }
    }

    [Fact]
    public void MissingAssetReturnsNullAndNeverCallsBack()
    {
        var (host, c) = Setup();
        using (host) using (c)
        {
            bool called = false;
            Assert.Null(XResourceLoaderMgr.SpawnEffect("Nope", (_, _) => called = true, false));
            Assert.Null(XResourceLoaderMgr.SpawnEffect("Nope", (_, _) => called = true, true));
            // The HitEffect template exists, but the Empty resource type gives null all the same
            // and does not call back.
            Assert.Null(XResourceLoaderMgr.Spawn("HitEffect", XResourceType.Empty, (_, _) => called = true));
            // Frames are run before the check so that a late callback from the asynchronous
            // request would be caught.
            host.RunFrames(3);
            Assert.False(called);
        }
    }

    [Fact]
    public void PoolKeyIgnoresCaseAndSeparators()
    {
        // Case and the kind of slash are ignored in the path, and case in the extension, so
        // differently spelled requests share one pool entry.
        Assert.Equal(XPoolManager.Hash("Assets/Art/05Effects/Res/Hit", ".tpl"), XPoolManager.Hash("assets\\art\\05effects\\res\\HIT", ".TPL"));
        Assert.NotEqual(XPoolManager.Hash("Assets/Art/A", ".tpl"), XPoolManager.Hash("Assets/Art/B", ".tpl"));
    }

    [Fact]
    public void ParkedInstancesComeBackInParkOrderAndStrangersAreDestroyed()
    {
        var (host, c) = Setup();
        using (host) using (c)
        {
            var a = XResourceLoaderMgr.SpawnEffect("HitEffect", null, false)!;
            var b = XResourceLoaderMgr.SpawnEffect("HitEffect", null, false)!;
            // b is parked first and must come back first; a last-in, first-out pool would hand out
            // a here.
            XResourceLoaderMgr.Release(b, true, false);
            XResourceLoaderMgr.Release(a, true, false);
            Assert.Same(b, XResourceLoaderMgr.SpawnEffect("HitEffect", null, false));
            Assert.Same(a, XResourceLoaderMgr.SpawnEffect("HitEffect", null, false));
            var stranger = SceneObject.Create("stranger");
            XResourceLoaderMgr.Release(stranger, true, false);
            // The pool did not spawn this object, so Release destroys it instead of parking it;
            // one frame is run before the check.
            host.RunFrame(1 / 30f);
            Assert.False(stranger.IsAlive);
        }
    }

    [Fact]
    public void AsyncSpawnCompletesInALaterFrame()
    {
        var (host, c) = Setup();
        using (host) using (c)
        {
            SceneObject? got = null;
            // An asynchronous spawn returns null even when it will succeed, so the object can be
            // had only from the callback.
            Assert.Null(XResourceLoaderMgr.SpawnEffect("HitEffect", (o, _) => got = o, true));
            Assert.Null(got);
            host.RunFrames(2);
            Assert.NotNull(got);
        }
    }

    /// <summary>
    /// A path is filled whole before the budget is checked. With a tick of 8 and three paths of 5,
    /// the first step runs on to 10 and the second ends at 15. A tick of 0 still fills one path a
    /// step: 2, 4, 6.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 5, 5, 5 }, new[] { 10, 15 })]
    [InlineData(1, new[] { 1, 1, 1, 1 }, new[] { 1, 2, 3, 4 })]
    [InlineData(0, new[] { 2, 2, 2 }, new[] { 2, 4, 6 })]
    public void PoolFillerStepsByBudget(int tick, int[] counts, int[] idxAfterEachStep)
    {
        var (host, c) = Setup();
        using (host) using (c)
        {
            for (int i = 0; i < counts.Length; i++) c.Template($"Assets/Art/05Effects/Res/Fx{i}");
            var loader = new XTaskAddObjPoolLoader();
            for (int i = 0; i < counts.Length; i++) Assert.True(loader.Add($"Assets/Art/05Effects/Res/Fx{i}", counts[i]));
            var steps = new List<int>();
            var it = loader.Execute(tick);
            while (it.MoveNext()) steps.Add(loader.idx);
            // The last step ends the iterator without a yield, so the final idx is added here.
            steps.Add(loader.idx);
            Assert.Equal(idxAfterEachStep, steps);
            Assert.Equal(1f, loader.Progress);
            uint key = XPoolManager.Hash("Assets/Art/05Effects/Res/Fx0", XAssetManager.PrefabExt);
            Assert.Equal(counts[0], XPoolManager.RefCountOf(key));
        }
    }

    [Fact]
    public void PoolFillerSumsRepeatedPaths()
    {
        // Add needs neither a host nor an existing asset. The second call for the same path raises
        // the first entry's count to 2 + 3 = 5.
        var l = new XTaskAddObjPoolLoader();
        l.Add("a", 2);
        l.Add("a", 3);
        Assert.Single(l.loaderList);
        Assert.Equal(5, l.loaderList[0].Value);
        Assert.Equal(5, l.max);
    }
}
