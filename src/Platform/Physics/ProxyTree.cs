using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Platform;

/// <summary>
/// The broad phase's tree of fattened boxes: the engine's own dynamic tree, node for node (the same proxy ids, boxes,
/// insertion costs, rotations and free list, so every query and ray cast meets the proxies in the same order), kept
/// in compact nodes with the box arithmetic written out, since a crowd re-inserts a thousand boxes a step.
/// </summary>
internal sealed class ProxyTree<T>
{
    const int Null = -1;

    struct Node
    {
        public float Lx, Ly, Ux, Uy;
        public int Child1, Child2, Height;
        // The parent, or the next free node while the node is free.
        public int Parent;
    }

    Node[] _nodes;
    T[] _data;
    int _root = Null, _free, _count;
    // The stacks are shared by every query and ray cast, as the engine's are: one started from a callback empties
    // the stack of the one running, which then ends.
    int[] _stack = new int[256];
    int _top;
    readonly Stack<int> _rayStack = new(256);

    public ProxyTree()
    {
        _nodes = new Node[16];
        _data = new T[16];
        Chain(0);
        _free = 0;
    }

    /// <summary>Links the nodes from <paramref name="from"/> on into the free list, the last one ending it.</summary>
    void Chain(int from)
    {
        for (int i = from; i < _nodes.Length; i++)
        {
            _nodes[i].Parent = i + 1 < _nodes.Length ? i + 1 : Null;
            _nodes[i].Height = -1;
        }
    }

    public int AddProxy(ref AABB aabb)
    {
        int id = Allocate();
        ref var n = ref _nodes[id];
        n.Lx = aabb.LowerBound.X - Settings.AABBExtension;
        n.Ly = aabb.LowerBound.Y - Settings.AABBExtension;
        n.Ux = aabb.UpperBound.X + Settings.AABBExtension;
        n.Uy = aabb.UpperBound.Y + Settings.AABBExtension;
        n.Height = 0;
        InsertLeaf(id);
        return id;
    }

    public void RemoveProxy(int id)
    {
        RemoveLeaf(id);
        FreeNode(id);
    }

    /// <summary>Re-inserts the proxy under a new fattened box when the box given leaves its old one; true when it did.</summary>
    public bool MoveProxy(int id, ref AABB aabb, AVector2 displacement)
    {
        ref var n = ref _nodes[id];
        if (n.Lx <= aabb.LowerBound.X && n.Ly <= aabb.LowerBound.Y && aabb.UpperBound.X <= n.Ux && aabb.UpperBound.Y <= n.Uy)
            return false;
        RemoveLeaf(id);
        float lx = aabb.LowerBound.X - Settings.AABBExtension, ly = aabb.LowerBound.Y - Settings.AABBExtension;
        float ux = aabb.UpperBound.X + Settings.AABBExtension, uy = aabb.UpperBound.Y + Settings.AABBExtension;
        // The box reaches ahead along the move.
        float dx = Settings.AABBMultiplier * displacement.X, dy = Settings.AABBMultiplier * displacement.Y;
        if (dx < 0) lx += dx; else ux += dx;
        if (dy < 0) ly += dy; else uy += dy;
        n = ref _nodes[id];
        n.Lx = lx; n.Ly = ly; n.Ux = ux; n.Uy = uy;
        InsertLeaf(id);
        return true;
    }

    public void SetUserData(int id, T data) => _data[id] = data;

    public T GetUserData(int id) => _data[id];

    public AABB GetFatAABB(int id)
    {
        ref var n = ref _nodes[id];
        return new AABB(new AVector2(n.Lx, n.Ly), new AVector2(n.Ux, n.Uy));
    }

    public void GetFatAABB(int id, out AABB aabb) => aabb = GetFatAABB(id);

    public bool TestFatAABBOverlap(int a, int b) => Overlap(ref _nodes[a], ref _nodes[b]);

    /// <summary>Tells the callback of every leaf whose box overlaps, depth first, second child first, until it answers false.</summary>
    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
    {
        float lx = aabb.LowerBound.X, ly = aabb.LowerBound.Y, ux = aabb.UpperBound.X, uy = aabb.UpperBound.Y;
        _top = 0;
        _stack[_top++] = _root;
        while (_top > 0)
        {
            int id = _stack[--_top];
            if (id == Null) continue;
            ref var n = ref _nodes[id];
            if (lx > n.Ux || ly > n.Uy || n.Lx > ux || n.Ly > uy) continue;
            if (n.Child1 == Null)
            {
                if (!callback(id)) return;
            }
            else
            {
                if (_top + 2 > _stack.Length) Array.Resize(ref _stack, _stack.Length * 2);
                _stack[_top++] = n.Child1;
                _stack[_top++] = n.Child2;
            }
        }
    }

    /// <summary>The engine's ray cast through the tree, with its own vector arithmetic (so every test comes out the same).</summary>
    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        AVector2 p1 = input.Point1, p2 = input.Point2;
        AVector2 r = p2 - p1;
        r.Normalize();
        AVector2 v = new(-r.Y, r.X);
        AVector2 absV = nkast.Aether.Physics2D.Common.MathUtils.Abs(v);
        float maxFraction = input.MaxFraction;
        AABB segment = new();
        {
            AVector2 t = p1 + maxFraction * (p2 - p1);
            AVector2.Min(ref p1, ref t, out segment.LowerBound);
            AVector2.Max(ref p1, ref t, out segment.UpperBound);
        }
        var stack = _rayStack;
        stack.Clear();
        stack.Push(_root);
        while (stack.Count > 0)
        {
            int id = stack.Pop();
            if (id == Null) continue;
            var box = GetFatAABB(id);
            if (!AABB.TestOverlap(ref box, ref segment)) continue;
            AVector2 c = box.Center, h = box.Extents;
            AVector2 toCentre = p1 - c;
            AVector2.Dot(ref v, ref toCentre, out float across);
            AVector2.Dot(ref absV, ref h, out float reach);
            float separation = MathF.Abs(across) - reach;
            if (separation > 0.0f) continue;
            ref var n = ref _nodes[id];
            if (n.Child1 == Null)
            {
                RayCastInput sub;
                sub.Point1 = input.Point1;
                sub.Point2 = input.Point2;
                sub.MaxFraction = maxFraction;
                float value = callback(ref sub, id);
                if (value == 0.0f) return;
                if (value > 0.0f)
                {
                    maxFraction = value;
                    AVector2 t = p1 + maxFraction * (p2 - p1);
                    AVector2.Min(ref p1, ref t, out segment.LowerBound);
                    AVector2.Max(ref p1, ref t, out segment.UpperBound);
                }
            }
            else
            {
                stack.Push(n.Child1);
                stack.Push(n.Child2);
            }
        }
    }

    public void ShiftOrigin(AVector2 newOrigin)
    {
        for (int i = 0; i < _nodes.Length; i++)
        {
            _nodes[i].Lx -= newOrigin.X; _nodes[i].Ly -= newOrigin.Y;
            _nodes[i].Ux -= newOrigin.X; _nodes[i].Uy -= newOrigin.Y;
        }
    }

    static bool Overlap(ref Node a, ref Node b) => !(b.Lx > a.Ux || b.Ly > a.Uy || a.Lx > b.Ux || a.Ly > b.Uy);

    // The engine's own choice (a < b ? a : b, a > b ? a : b) down to ties of zeros and NaNs, which is what the
    // processor's scalar min and max give: without a branch to guess at every level of a descent.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Min(float a, float b) =>
        Sse.IsSupported ? Sse.MinScalar(Vector128.CreateScalarUnsafe(a), Vector128.CreateScalarUnsafe(b)).ToScalar() : a < b ? a : b;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Max(float a, float b) =>
        Sse.IsSupported ? Sse.MaxScalar(Vector128.CreateScalarUnsafe(a), Vector128.CreateScalarUnsafe(b)).ToScalar() : a > b ? a : b;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Perimeter(float lx, float ly, float ux, float uy)
    {
        float wx = ux - lx, wy = uy - ly;
        return 2.0f * (wx + wy);
    }

    /// <summary>The perimeter of the box around both.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float CombinedPerimeter(ref Node a, float lx, float ly, float ux, float uy) =>
        Perimeter(Min(a.Lx, lx), Min(a.Ly, ly), Max(a.Ux, ux), Max(a.Uy, uy));

    /// <summary>The same, the leaf's box taken first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float CombinedPerimeter(float lx, float ly, float ux, float uy, ref Node b) =>
        Perimeter(Min(lx, b.Lx), Min(ly, b.Ly), Max(ux, b.Ux), Max(uy, b.Uy));

    /// <summary>Sets the node's box to the one around its two children.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Refit(ref Node n, int child1, int child2)
    {
        ref var a = ref _nodes[child1];
        ref var b = ref _nodes[child2];
        n.Lx = Min(a.Lx, b.Lx); n.Ly = Min(a.Ly, b.Ly);
        n.Ux = Max(a.Ux, b.Ux); n.Uy = Max(a.Uy, b.Uy);
    }

    int Allocate()
    {
        if (_free == Null)
        {
            int old = _nodes.Length;
            Array.Resize(ref _nodes, old * 2);
            Array.Resize(ref _data, old * 2);
            Chain(old);
            _free = _count;
        }
        int id = _free;
        ref var n = ref _nodes[id];
        _free = n.Parent;
        n.Parent = Null;
        n.Child1 = Null;
        n.Child2 = Null;
        n.Height = 0;
        _data[id] = default!;
        _count++;
        return id;
    }

    void FreeNode(int id)
    {
        _nodes[id].Parent = _free;
        _nodes[id].Height = -1;
        _free = id;
        _count--;
    }

    void InsertLeaf(int leaf)
    {
        if (_root == Null)
        {
            _root = leaf;
            _nodes[leaf].Parent = Null;
            return;
        }

        // The best sibling: the descent the engine's cost of a new parent and of pushing the leaf down picks.
        var nodes = _nodes;
        float lx = nodes[leaf].Lx, ly = nodes[leaf].Ly, ux = nodes[leaf].Ux, uy = nodes[leaf].Uy;
        int index = _root;
        while (nodes[index].Child1 != Null)
        {
            ref var n = ref nodes[index];
            int child1 = n.Child1, child2 = n.Child2;
            float area = Perimeter(n.Lx, n.Ly, n.Ux, n.Uy);
            float combinedArea = CombinedPerimeter(ref n, lx, ly, ux, uy);
            float cost = 2.0f * combinedArea;
            float inheritance = 2.0f * (combinedArea - area);
            ref var c1 = ref nodes[child1];
            float cost1 = c1.Child1 == Null
                ? CombinedPerimeter(lx, ly, ux, uy, ref c1) + inheritance
                : (CombinedPerimeter(lx, ly, ux, uy, ref c1) - Perimeter(c1.Lx, c1.Ly, c1.Ux, c1.Uy)) + inheritance;
            ref var c2 = ref nodes[child2];
            float cost2 = c2.Child1 == Null
                ? CombinedPerimeter(lx, ly, ux, uy, ref c2) + inheritance
                : CombinedPerimeter(lx, ly, ux, uy, ref c2) - Perimeter(c2.Lx, c2.Ly, c2.Ux, c2.Uy) + inheritance;
            if (cost < cost1 && cost1 < cost2) break;
            index = cost1 < cost2 ? child1 : child2;
        }

        int sibling = index;
        int oldParent = nodes[sibling].Parent;
        int newParent = Allocate();
        nodes = _nodes;
        ref var p = ref nodes[newParent];
        p.Parent = oldParent;
        _data[newParent] = default!;
        p.Lx = Min(lx, nodes[sibling].Lx); p.Ly = Min(ly, nodes[sibling].Ly);
        p.Ux = Max(ux, nodes[sibling].Ux); p.Uy = Max(uy, nodes[sibling].Uy);
        p.Height = nodes[sibling].Height + 1;
        if (oldParent != Null)
        {
            if (nodes[oldParent].Child1 == sibling) nodes[oldParent].Child1 = newParent;
            else nodes[oldParent].Child2 = newParent;
        }
        else _root = newParent;
        p.Child1 = sibling;
        p.Child2 = leaf;
        nodes[sibling].Parent = newParent;
        nodes[leaf].Parent = newParent;

        // Back up the tree, balancing and fixing heights and boxes.
        index = nodes[leaf].Parent;
        while (index != Null)
        {
            index = Balance(index);
            ref var n = ref nodes[index];
            int child1 = n.Child1, child2 = n.Child2;
            n.Height = 1 + Math.Max(nodes[child1].Height, nodes[child2].Height);
            Refit(ref n, child1, child2);
            index = n.Parent;
        }
    }

    void RemoveLeaf(int leaf)
    {
        if (leaf == _root)
        {
            _root = Null;
            return;
        }
        var nodes = _nodes;
        int parent = nodes[leaf].Parent;
        int grandParent = nodes[parent].Parent;
        int sibling = nodes[parent].Child1 == leaf ? nodes[parent].Child2 : nodes[parent].Child1;
        if (grandParent != Null)
        {
            if (nodes[grandParent].Child1 == parent) nodes[grandParent].Child1 = sibling;
            else nodes[grandParent].Child2 = sibling;
            nodes[sibling].Parent = grandParent;
            FreeNode(parent);
            int index = grandParent;
            while (index != Null)
            {
                index = Balance(index);
                ref var n = ref nodes[index];
                int child1 = n.Child1, child2 = n.Child2;
                Refit(ref n, child1, child2);
                n.Height = 1 + Math.Max(nodes[child1].Height, nodes[child2].Height);
                index = n.Parent;
            }
        }
        else
        {
            _root = sibling;
            nodes[sibling].Parent = Null;
            FreeNode(parent);
        }
    }

    /// <summary>Rotates the taller grandchild side up when the node's children differ in height by more than one; the node now in its place.</summary>
    int Balance(int iN)
    {
        var nodes = _nodes;
        ref var N = ref nodes[iN];
        if (N.Child1 == Null || N.Height < 2) return iN;
        int iA = N.Child1, iB = N.Child2;
        int balance = nodes[iB].Height - nodes[iA].Height;
        if (balance > 1) return RotateUp(iN, iA, iB, true);
        if (balance < -1) return RotateUp(iN, iB, iA, false);
        return iN;
    }

    /// <summary>
    /// Puts the taller child <paramref name="iUp"/> in place of <paramref name="iN"/>; N keeps the other child and takes
    /// the lower of the taller child's two, the taller one's first child becoming N.
    /// </summary>
    int RotateUp(int iN, int iStay, int iUp, bool upIsSecond)
    {
        var nodes = _nodes;
        ref var N = ref nodes[iN];
        ref var U = ref nodes[iUp];
        int iP = N.Parent;
        int iU1 = U.Child1, iU2 = U.Child2;
        U.Child1 = iN;
        U.Parent = N.Parent;
        N.Parent = iUp;
        if (iP != Null)
        {
            if (nodes[iP].Child1 == iN) nodes[iP].Child1 = iUp;
            else nodes[iP].Child2 = iUp;
        }
        else _root = iUp;

        // The taller of the two grandchildren stays with U, the other goes to N in the place U left.
        int keep, give;
        if (nodes[iU1].Height > nodes[iU2].Height) { keep = iU1; give = iU2; }
        else { keep = iU2; give = iU1; }
        U.Child2 = keep;
        if (upIsSecond) N.Child2 = give; else N.Child1 = give;
        nodes[give].Parent = iN;
        Refit(ref N, iStay, give);
        Refit(ref U, iN, keep);
        N.Height = 1 + Math.Max(nodes[iStay].Height, nodes[give].Height);
        U.Height = 1 + Math.Max(N.Height, nodes[keep].Height);
        return iUp;
    }
}
