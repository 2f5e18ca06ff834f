using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Platform;

/// <summary>
/// The physics world's broad phase: a tree of fattened boxes built as the engine's own (same proxy ids, same boxes, same
/// answers to queries and ray casts), with one difference in finding new pairs. A fixture of the soft layer that cannot collide
/// with its own layer (a monster in a crowd) looks for partners in a second tree holding only the fixtures it can
/// collide with (hero, walls, other layers), instead of among thousands of crowd neighbours the contact filter would
/// turn down one by one. The pairs handed to the engine are the engine's own, minus those its filter refuses without
/// a trace, in the same order, so every step plays as it did.
/// </summary>
internal sealed class SoftBroadPhase : IBroadPhase
{
    const int NullProxy = -1;
    /// <summary>A proxy id not in use.</summary>
    const int Free = int.MinValue;
    /// <summary>A crowd member: in the main tree only (it pairs with nothing of its own layer).</summary>
    const int CrowdOnly = -1;
    /// <summary>In the main tree only, as every proxy while there is no soft layer (nobody looks in the second tree).</summary>
    const int MainOnly = -2;
    /// <summary>Made, its fixture not yet told: placed when it is (the engine tells it at once), else before pairs are sought.</summary>
    const int Unplaced = -3;

    readonly ProxyTree<FixtureProxy> _tree = new();
    // The proxies a crowd member can pair with, under the same or wider boxes (never narrower), each holding its main id.
    readonly ProxyTree<int> _others = new();
    // By main proxy id: Free, CrowdOnly, MainOnly, Unplaced, or its id in _others.
    int[] _side = NewSide(16);
    readonly List<int> _unplaced = new();
    int[] _moves = new int[16];
    int _moveCount;
    // A pair as (larger id << 32 | smaller id): sorted, they come in the order the engine's own pairs come.
    long[] _pairs = new long[16];
    int _pairCount;
    int _queryId;
    uint _softCategory;
    readonly BroadPhaseQueryCallback _queryAll, _queryOthers;

    public SoftBroadPhase()
    {
        _queryAll = QueryAll;
        _queryOthers = QueryOthers;
    }

    public int ProxyCount { get; private set; }

    /// <summary>
    /// The collision category of the one soft layer (0 for none): a fixture of exactly this category, without a
    /// collision group and not colliding with the category itself, pairs only with fixtures outside it.
    /// </summary>
    public uint SoftCategory
    {
        get => _softCategory;
        set
        {
            if (_softCategory == value) return;
            _softCategory = value;
            for (int id = 0; id < _side.Length; id++)
                if (_side[id] != Free) Place(id);
        }
    }

    /// <summary>Proxies a crowd member's search for pairs skips (they are in the main tree only).</summary>
    internal int CrowdOnlyCount
    {
        get
        {
            int n = 0;
            foreach (int s in _side) if (s == CrowdOnly) n++;
            return n;
        }
    }

    public int AddProxy(ref AABB aabb)
    {
        int id = _tree.AddProxy(ref aabb);
        ProxyCount++;
        if (id >= _side.Length)
        {
            int old = _side.Length;
            Array.Resize(ref _side, Math.Max(id + 1, old * 2));
            Array.Fill(_side, Free, old, _side.Length - old);
        }
        // Its fixture comes next (SetProxy) and decides whether the second tree takes it; one never told counts as a
        // partner of the crowd (the safe side). The second tree's shape never shows: the pairs found in it are sorted.
        _side[id] = Unplaced;
        _unplaced.Add(id);
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (int i = 0; i < _moveCount; i++)
            if (_moves[i] == proxyId) _moves[i] = NullProxy;
        ProxyCount--;
        if (_side[proxyId] >= 0) _others.RemoveProxy(_side[proxyId]);
        _side[proxyId] = Free;
        _tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        if (!_tree.MoveProxy(proxyId, ref aabb, displacement)) return;
        BufferMove(proxyId);
        int side = _side[proxyId];
        if (side >= 0)
        {
            // The second tree fattens the main tree's box again, so its box always holds the main one.
            var fat = _tree.GetFatAABB(proxyId);
            _others.MoveProxy(side, ref fat, displacement);
        }
    }

    public void TouchProxy(int proxyId)
    {
        BufferMove(proxyId);
        // A touch follows every change of the fixture's filter: it may have joined or left the crowd.
        Place(proxyId);
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        _tree.SetUserData(proxyId, proxy);
        Place(proxyId);
    }

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(AVector2 newOrigin)
    {
        _tree.ShiftOrigin(newOrigin);
        _others.ShiftOrigin(newOrigin);
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        PlaceUnplaced();
        _pairCount = 0;
        for (int j = 0; j < _moveCount; j++)
        {
            _queryId = _moves[j];
            if (_queryId == NullProxy) continue;
            var fat = _tree.GetFatAABB(_queryId);
            if (_side[_queryId] == CrowdOnly) _others.Query(_queryOthers, ref fat);
            else _tree.Query(_queryAll, ref fat);
        }
        _moveCount = 0;

        Array.Sort(_pairs, 0, _pairCount);
        long last = -1;
        for (int i = 0; i < _pairCount; i++)
        {
            long pair = _pairs[i];
            if (pair == last) continue;
            last = pair;
            callback((int)(pair & 0xffffffff), (int)(pair >> 32));
        }
    }

    bool QueryAll(int proxyId)
    {
        if (proxyId != _queryId) AddPair(proxyId);
        return true;
    }

    bool QueryOthers(int sideId)
    {
        int proxyId = _others.GetUserData(sideId);
        // The second tree's boxes may be wider: the main tree's boxes decide, as they do for every other pair.
        if (_tree.TestFatAABBOverlap(_queryId, proxyId)) AddPair(proxyId);
        return true;
    }

    void AddPair(int proxyId)
    {
        if (_pairCount == _pairs.Length) Array.Resize(ref _pairs, _pairs.Length * 2);
        int a = Math.Min(proxyId, _queryId), b = Math.Max(proxyId, _queryId);
        _pairs[_pairCount++] = ((long)b << 32) | (uint)a;
    }

    void BufferMove(int proxyId)
    {
        if (_moveCount == _moves.Length) Array.Resize(ref _moves, _moves.Length * 2);
        _moves[_moveCount++] = proxyId;
    }

    /// <summary>Puts the proxy in the second tree or takes it out, as the soft layer and its fixture's filter now say.</summary>
    void Place(int proxyId)
    {
        int want = _softCategory == 0 ? MainOnly : InCrowd(_tree.GetUserData(proxyId).Fixture) ? CrowdOnly : 0;
        int side = _side[proxyId];
        if (want == 0)
        {
            if (side < 0) AddToOthers(proxyId);
            return;
        }
        if (side >= 0) _others.RemoveProxy(side);
        _side[proxyId] = want;
    }

    void PlaceUnplaced()
    {
        foreach (int id in _unplaced)
            if (_side[id] == Unplaced) Place(id);
        _unplaced.Clear();
    }

    void AddToOthers(int proxyId)
    {
        var fat = _tree.GetFatAABB(proxyId);
        int side = _others.AddProxy(ref fat);
        _others.SetUserData(side, proxyId);
        _side[proxyId] = side;
    }

    /// <summary>
    /// True when the engine's filter refuses every pair of this fixture with another such one: both of the soft
    /// category alone, neither taking it, no collision group to overrule the categories.
    /// </summary>
    bool InCrowd(Fixture? f) =>
        _softCategory != 0 && f != null && f.CollisionGroup == 0
        && (uint)f.CollisionCategories == _softCategory && ((uint)f.CollidesWith & _softCategory) == 0;

    static int[] NewSide(int length)
    {
        var a = new int[length];
        Array.Fill(a, Free);
        return a;
    }
}
