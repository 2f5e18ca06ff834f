namespace Game.Battle.Systems;

/// <summary>
/// What the searches of one step found out about the spots of one spiral (one body radius, one clamp) as its centre
/// moves from search to search: for every spot found covered by a newborn, how much farther the centre may travel
/// before that spot could be free (the room the newborn leaves around it). Spots are only added within a step, so a
/// spot stays covered while the path the centre travelled since it was tried is shorter than that room, and a search
/// goes straight to the first spot not known to be covered. The rooms sit in a tree of minima, so that spot is found in
/// a few steps however long the spiral.
/// </summary>
sealed class SpiralKnownTaken
{
    // Leaves (at _size + k) hold the length of the centre's path at which spot k stops being known covered.
    double[] _tree = new double[128];
    int _size = 64;
    // Spots below this were tried (or passed over) this step; the ones above are unknown.
    int _extent;
    double _path, _lastExpiry;
    float _x, _y;
    bool _placed;

    /// <summary>A new step: nothing is known.</summary>
    public void Clear()
    {
        _extent = 0;
        _path = 0;
        _lastExpiry = 0;
        _placed = false;
    }

    /// <summary>The spiral's centre moves to (x, y): the known spots' rooms shrink by the distance.</summary>
    public void MoveTo(float x, float y)
    {
        if (_placed)
        {
            double dx = (double)x - _x, dy = (double)y - _y;
            _path += Math.Sqrt(dx * dx + dy * dy);
            // Once the path is past every room, nothing is known: start afresh so the path stays short.
            if (_path >= _lastExpiry) { _extent = 0; _path = 0; _lastExpiry = 0; }
        }
        _x = x;
        _y = y;
        _placed = true;
    }

    /// <summary>The first spot from k on that is not known to be covered.</summary>
    public int NextUnknown(int k)
    {
        if (k >= _extent) return k;
        int found = First(1, 0, _size, k, _extent);
        return found >= 0 ? found : _extent;
    }

    /// <summary>Spot k was tried here: it stays covered while the centre travels less than <paramref name="room"/> (none when 0).</summary>
    public void Tried(int k, float room)
    {
        if (k >= _size) Grow(k + 1);
        // Spots passed over without a try (where a search resumed past them) are unknown.
        for (int i = _extent; i < k; i++) Set(i, double.NegativeInfinity);
        double expiry = room > 0 ? _path + room : double.NegativeInfinity;
        Set(k, expiry);
        _lastExpiry = Math.Max(_lastExpiry, expiry);
        if (k >= _extent) _extent = k + 1;
    }

    void Set(int k, double value)
    {
        int i = _size + k;
        _tree[i] = value;
        for (i >>= 1; i >= 1; i >>= 1) _tree[i] = Math.Min(_tree[2 * i], _tree[2 * i + 1]);
    }

    /// <summary>The first spot of [lo, hi) under the node whose known room has run out, or -1.</summary>
    int First(int node, int from, int to, int lo, int hi)
    {
        if (to <= lo || from >= hi || _tree[node] > _path) return -1;
        if (to - from == 1) return from;
        int mid = (from + to) >> 1;
        int left = First(2 * node, from, mid, lo, hi);
        return left >= 0 ? left : First(2 * node + 1, mid, to, lo, hi);
    }

    void Grow(int count)
    {
        int size = _size;
        while (size < count) size *= 2;
        var tree = new double[2 * size];
        Array.Fill(tree, double.NegativeInfinity);
        Array.Copy(_tree, _size, tree, size, _size);
        for (int i = size - 1; i >= 1; i--) tree[i] = Math.Min(tree[2 * i], tree[2 * i + 1]);
        _tree = tree;
        _size = size;
    }
}
