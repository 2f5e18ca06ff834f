using System.Numerics;

namespace Platform.Tests;

/// <summary>
/// A pose write touches its own transform; the descendants read the change when asked. Whatever the writes and
/// re-parentings, each transform's world matrix must be the product its chain gives from scratch, its version must
/// move exactly when it or an ancestor changed (never back to a value it had), and the transforms that hear pose
/// changes must be told of every change at or above them, in tree order.
/// </summary>
public class XformTreeTests
{
    sealed class Hearing : Xform
    {
        public static readonly List<Xform> Told = new();
        protected override void OnPoseChanged() => Told.Add(this);
    }

    static Matrix4x4 FromScratch(Xform x) => x.Parent == null ? x.LocalMatrix : x.LocalMatrix * FromScratch(x.Parent);

    static IEnumerable<Xform> Subtree(Xform x)
    {
        yield return x;
        for (int i = 0; i < x.ChildCount; i++)
            foreach (var d in Subtree(x.Child(i))) yield return d;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Worlds_versions_and_notices_follow_every_change_up_the_chain(int seed)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var rng = new Random(seed);
        var all = new List<Xform>();
        for (int i = 0; i < 16; i++)
        {
            var parent = all.Count > 0 && rng.Next(4) > 0 ? all[rng.Next(all.Count)] : null;
            var o = rng.Next(3) == 0 ? SceneObject.Create<Hearing>("h" + i, parent) : SceneObject.Create("p" + i, parent);
            o.Xform.LocalPosition = new Vector3(rng.Next(-5, 6), rng.Next(-5, 6), 0);
            all.Add(o.Xform);
        }
        var seen = all.ToDictionary(x => x, x => new HashSet<int> { x.Version });
        var last = all.ToDictionary(x => x, x => x.Version);
        float R() => (float)(rng.NextDouble() * 4 - 2);
        for (int step = 0; step < 400; step++)
        {
            var live = all.Where(x => x.Obj.IsAlive).ToList();
            var x = live[rng.Next(live.Count)];
            var touched = new HashSet<Xform>();
            int op = rng.Next(10);
            Hearing.Told.Clear();
            switch (op)
            {
                case 0: case 1: case 2: x.LocalPosition += new Vector3(R(), R(), 0); break;
                case 3: x.LocalRotation = MathX.FromZ(R() * 90); break;
                case 4: x.LocalScale = new Vector3(1 + R() * 0.2f, 1 + R() * 0.2f, 1); break;
                case 5: x.Position = new Vector3(R(), R(), 0); break;
                case 6:
                case 7:
                {
                    Xform? to = live[rng.Next(live.Count)];
                    if (to == x || to.IsChildOf(x)) to = null;
                    if (to == x.Parent) continue;
                    x.SetParent(to, keepWorld: op == 6);
                    break;
                }
                case 8: if (x.Parent == null) continue; x.SetParent(null, keepWorld: true); break;
                default:
                    if (live.Count < 6) continue;
                    SceneObject.DestroyNow(x.Obj);
                    break;
            }
            if (op < 9)
            {
                touched.UnionWith(Subtree(x));
                // A plain write tells each hearer at or under the transform once, parents before children.
                if (op <= 4) Assert.Equal(Subtree(x).Where(t => t is Hearing), Hearing.Told);
            }
            foreach (var t in all)
            {
                if (!t.Obj.IsAlive) continue;
                Assert.True(FromScratch(t) == t.WorldMatrix, $"step {step}: {t.Name}'s world matrix is stale");
                int v = t.Version;
                if (touched.Contains(t))
                {
                    Assert.True(v != last[t], $"step {step}: {t.Name}'s version did not move");
                    Assert.True(seen[t].Add(v), $"step {step}: {t.Name}'s version came back to {v}");
                }
                else Assert.True(v == last[t], $"step {step}: {t.Name}'s version moved without a change");
                last[t] = v;
            }
        }
    }

}
