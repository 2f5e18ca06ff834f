/*
 * Checks when component hooks fire and what happens to the object tree as objects are switched,
 * moved, destroyed or carried over to a new scene. A test makes a headless host, builds objects
 * under it, drives it with RunFrame or Run where frames matter, then compares the outcome. Hook
 * order is read from Probe.Log, a static list shared by the Probe instances, so a test clears it
 * just before the part it measures. The last test needs no log: it applies random changes and
 * compares the engine's flag with a plain walk up the tree.
 */
namespace Platform.Tests;

public class LifecycleTests
{
    sealed class Probe : Comp, IFirstFrame, IFrame, ILateFrame
    {
        public static readonly List<string> Log = new();
        /// <summary>
        /// Set only after Add returns, so hooks that Add itself triggers on an active object are
        /// logged with an empty tag.
        /// </summary>
        public string Tag = "";
        protected internal override void OnCreated() => Log.Add($"{Tag}:created");
        protected internal override void OnActivated() => Log.Add($"{Tag}:enable");
        protected internal override void OnDeactivated() => Log.Add($"{Tag}:disable");
        protected internal override void OnDestroyed() => Log.Add($"{Tag}:destroy");
        public void FirstFrame() => Log.Add($"{Tag}:start");
        public void Frame() => Log.Add($"{Tag}:frame");
        public void LateFrame() => Log.Add($"{Tag}:late");
    }

    static GameHost NewHost() => new(HeadlessBackends.Create());

    [Fact]
    public void StartRunsBeforeFirstFrameAndLateAfterAllFrames()
    {
        using var host = NewHost();
        Probe.Log.Clear();
        var a = SceneObject.Create("a").Add<Probe>(); a.Tag = "a";
        var b = SceneObject.Create("b").Add<Probe>(); b.Tag = "b";
        // Drops the created and enable entries logged while adding, leaving only what RunFrame
        // causes.
        Probe.Log.Clear();
        host.RunFrame(1 / 30f);
        // Each phase finishes for both objects before the next begins, in creation order. A loop
        // that ran one object through its phases at a time would give a:start, a:frame, a:late
        // first.
        Assert.Equal(new[] { "a:start", "b:start", "a:frame", "b:frame", "a:late", "b:late" }, Probe.Log);
    }

    [Fact]
    public void DeferredDestroyKeepsObjectAliveUntilEndOfFrame()
    {
        using var host = NewHost();
        var parent = SceneObject.Create("p");
        var child = SceneObject.Create("c", parent.Xform);
        SceneObject.Destroy(child);
        // Destroy only schedules the removal: until the frame ends the child is alive and still
        // counted by its parent.
        Assert.True(child.IsAlive);
        Assert.Equal(1, parent.Xform.ChildCount);
        host.RunFrame(1 / 30f);
        Assert.False(child.IsAlive);
        // IsMissing covers two cases, a reference to a destroyed object here and a plain null
        // below.
        Assert.True(SceneObject.IsMissing(child));
        Assert.Equal(0, parent.Xform.ChildCount);
        Assert.True(SceneObject.IsMissing(null));
    }

    [Fact]
    public void DestroyRunsDisableThenDestroyChildrenFirst()
    {
        using var host = NewHost();
        var p = SceneObject.Create("p"); p.Add<Probe>().Tag = "p";
        var c = SceneObject.Create("c", p.Xform); c.Add<Probe>().Tag = "c";
        Probe.Log.Clear();
        SceneObject.DestroyNow(p);
        // Disable goes from parent to child and destroy from child to parent, so a parent's
        // OnDestroyed runs after its children's. No frame is run: the hooks fire inside
        // DestroyNow.
        Assert.Equal(new[] { "p:disable", "c:disable", "c:destroy", "p:destroy" }, Probe.Log);
    }

    [Fact]
    public void InactiveSubtreeGetsCreatedOnlyAtFirstActivation()
    {
        using var host = NewHost();
        var p = SceneObject.Create("p");
        // Must come before the child is added. The child's own Active is never touched; it is
        // inactive only through its parent.
        p.Active = false;
        Probe.Log.Clear();
        var c = SceneObject.Create("c", p.Xform); c.Add<Probe>().Tag = "c";
        Assert.Empty(Probe.Log);
        p.Active = true;
        // Both hooks fire within the assignment to p.Active, created first, without a frame.
        Assert.Equal(new[] { "c:created", "c:enable" }, Probe.Log);
    }

    [Fact]
    public void QuitDuringTheFrameLoopEndsTheLoop()
    {
        using var host = NewHost();
        SceneObject.Create("a").Add<Probe>();
        host.Run(50, () => { if (host.FramesRun == 3) host.Quit(); });
        Assert.Equal(3, host.FramesRun);
        // Nothing here destroyed "a", and the host is not yet disposed, so ending the run is what
        // emptied the scenes.
        Assert.Empty(Scenes.AllRoots());
    }

    [Fact]
    public void ExceptionInOneComponentDoesNotStopOthers()
    {
        using var host = NewHost();
        // Added before the probe, so by creation order its Frame throws before the probe's turn
        // comes. RunFrame must neither rethrow nor cut the phase short.
        SceneObject.Create("bad").Add<Thrower>();
        var ok = SceneObject.Create("ok").Add<Probe>(); ok.Tag = "ok";
        Probe.Log.Clear();
        host.RunFrame(1 / 30f);
        Assert.Contains("ok:frame", Probe.Log);
    }

    sealed class Thrower : Comp, IFrame { public void Frame() => throw new InvalidOperationException("boom"); }

    sealed class Changer : Comp, IFrame
    {
        public Action? Change;
        /// <summary>
        /// Runs the action once: clearing it afterwards keeps the tree from being changed again in
        /// later frames.
        /// </summary>
        public void Frame() { Change?.Invoke(); Change = null; }
    }

    // A change made by an earlier hook of the same frame decides whether a grandchild's hook runs.
    [Theory]
    [InlineData("none", true)]
    [InlineData("grandparent off", false)]
    [InlineData("grandparent off then on", true)]
    [InlineData("parent under an inactive root", false)]
    [InlineData("parent under an inactive root and back", true)]
    [InlineData("parent destroyed now", false)]
    [InlineData("grandparent off, parent moved to an active root", true)]
    public void AnEarlierHookChangingTheTreeDecidesWhetherADescendantsHookRuns(string change, bool runs)
    {
        using var host = NewHost();
        // Created first so that its Frame runs before the probe's in the same frame; the change
        // must be in place when the probe's turn comes.
        var changer = SceneObject.Create("changer").Add<Changer>();
        var g = SceneObject.Create("g");
        var p = SceneObject.Create("p", g.Xform);
        SceneObject.Create("c", p.Xform).Add<Probe>().Tag = "c";
        var off = SceneObject.Create("off");
        off.Active = false;
        var other = SceneObject.Create("other");
        // Lets the probe start and run once, so the change meets a component that is already
        // running.
        host.RunFrame(1 / 30f);
        changer.Change = () =>
        {
            // "none" matches no case and leaves the tree alone, as the control.
            switch (change)
            {
                case "grandparent off": g.Active = false; break;
                // Two switches that cancel out: the probe is active again by its turn, so its hook
                // still runs.
                case "grandparent off then on": g.Active = false; g.Active = true; break;
                case "parent under an inactive root": p.Xform.SetParent(off.Xform, false); break;
                case "parent under an inactive root and back":
                    p.Xform.SetParent(off.Xform, false);
                    p.Xform.SetParent(g.Xform, false);
                    break;
                case "parent destroyed now": SceneObject.DestroyNow(p); break;
                // The probe's line of ancestors is now p and other, both active, so the
                // switched-off grandparent no longer matters.
                case "grandparent off, parent moved to an active root":
                    g.Active = false;
                    p.Xform.SetParent(other.Xform, false);
                    break;
            }
        };
        Probe.Log.Clear();
        host.RunFrame(1 / 30f);
        Assert.Equal(runs, Probe.Log.Contains("c:frame"));
        Assert.Equal(runs, Probe.Log.Contains("c:late"));
    }

    [Fact]
    public void FindsAndSiblingOrder()
    {
        using var host = NewHost();
        var root = SceneObject.Create("root");
        var a = SceneObject.Create("a", root.Xform);
        var b = SceneObject.Create("b", root.Xform);
        SceneObject.Create("deep", b.Xform).Tag = "Points";
        Assert.Same(b.Xform, root.Xform.FindChild("b"));
        // A slash steps down one level, so this finds a grandchild by path.
        Assert.Equal("deep", root.Xform.FindChild("b/deep")!.Obj.Name);
        Assert.Equal("deep", Scenes.FindByTag("Points")!.Name);
        // Past the end: with two children the index is clamped to 1, the last place.
        b.Xform.SiblingIndex = 100;
        Assert.Equal(1, b.Xform.SiblingIndex);
        b.Xform.ToFirst();
        Assert.Same(b.Xform, root.Xform.Child(0));
        Assert.Same(a.Xform, root.Xform.Child(1));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    public void RootsKeepTheirOrderWhenOneIsParentedOrDestroyed(int index, bool destroy)
    {
        using var host = NewHost();
        // A sixth root ahead of the five, so the indexes 0, 2 and 4 take out the first, a middle
        // and the last of the r objects.
        var holder = SceneObject.Create("holder");
        var roots = Enumerable.Range(0, 5).Select(i => SceneObject.Create("r" + i)).ToList();
        if (destroy) SceneObject.DestroyNow(roots[index]);
        else roots[index].Xform.SetParent(holder.Xform, keepWorld: false);
        // For index 2 this is holder, r0, r1, r3, r4; filling the gap with the last root would
        // give r4 before r3. Where drops the index before Select reads Name, so a destroyed
        // object's name is not asked for.
        var expected = new[] { "holder" }.Concat(roots.Where((_, i) => i != index).Select(r => r.Name));
        Assert.Equal(expected, Scenes.Active.RootObjects.Select(r => r.Name));
        // A parented object stops being a root but stays in the same scene.
        if (!destroy) Assert.Same(Scenes.Active, roots[index].Scene);
    }

    [Fact]
    public void KeptRootsSurviveSceneReplace()
    {
        using var host = NewHost();
        var kept = SceneObject.Create("kept"); kept.KeepAcrossScenes();
        var gone = SceneObject.Create("gone");
        // Making the new scene replaces the current one at once: gone is dead without a frame
        // being run.
        Scenes.Create("next");
        Assert.True(kept.IsAlive);
        Assert.False(gone.IsAlive);
    }

    sealed class Plain : Comp { }

    /// <summary>Whatever objects are switched, moved, destroyed or given components, each component's active-and-enabled is what its tree says.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Active_and_enabled_is_what_the_tree_says_after_every_change(int seed)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // A fixed seed makes a failing step repeatable.
        var rng = new Random(seed);
        var objs = new List<SceneObject>();
        var comps = new List<Comp>();
        for (int i = 0; i < 12; i++)
        {
            // The first object is a root; each later one has a two in three chance of a random
            // earlier parent, which gives trees of mixed depth.
            var o = SceneObject.Create("o" + i, objs.Count > 0 && rng.Next(3) > 0 ? objs[rng.Next(objs.Count)].Xform : null);
            objs.Add(o);
            comps.Add(o.Add<Plain>());
        }
        // The rule worked out from scratch: alive, itself enabled, and Active on its object and
        // each ancestor. The alive check comes first, so the walk never starts from a destroyed
        // component.
        static bool Says(Comp c)
        {
            if (!c.IsAlive || !c.Enabled) return false;
            for (var x = c.Xform; x != null; x = x.Parent) if (!x.Obj.Active) return false;
            return true;
        }
        for (int step = 0; step < 300; step++)
        {
            // Objects and components stay in their lists after destruction, so targets are picked
            // from the living only.
            var live = objs.Where(o => o.IsAlive).ToList();
            var o = live[rng.Next(live.Count)];
            switch (rng.Next(6))
            {
                case 0: case 1: o.Active = !o.Active; break;
                case 2:
                    var to = live[rng.Next(live.Count)].Xform;
                    // Skips a move under the object's own descendant, which would close a loop in
                    // the tree. One in four of the moves that pass makes the object a root.
                    if (!to.IsChildOf(o.Xform)) o.Xform.SetParent(rng.Next(4) == 0 ? null : to, keepWorld: false);
                    break;
                case 3: comps.Add(o.Add<Plain>()); break;
                // May pick a component already destroyed; switching it must not make it count as
                // active.
                case 4: var c = comps[rng.Next(comps.Count)]; c.Enabled = !c.Enabled; break;
                default: if (live.Count > 4) SceneObject.DestroyNow(o); break;
            }
            // Rechecks the whole set after each step, transforms and dead components included,
            // since one switch high in the tree can change many below it.
            foreach (var c in comps.Concat(objs.Select(x => (Comp)x.Xform)))
                Assert.True(Says(c) == c.ActiveAndEnabled, $"step {step}: {c} is {(c.ActiveAndEnabled ? "" : "not ")}active and enabled");
        }
    }
}
