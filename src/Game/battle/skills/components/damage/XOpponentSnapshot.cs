using System.Numerics;
using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>
/// The opponents of one fight group as the damage shapes see them in one logic step: positions, radii and
/// visibility read once, filed in a uniform grid so a shape only tests the targets near it. Queries give the
/// indices into the group's opponent list in descending order, the order in which the shapes walk the list.
/// </summary>
public sealed class XOpponentSnapshot
{
    public const float CellSize = 2f;
    /// <summary>Below this many opponents a query gives them all (the grid would cost more than it saves).</summary>
    public const int GridFrom = 24;

    public int stamp = -1;
    /// <summary>The opponents at the time of the snapshot (the live list may change during the step).</summary>
    public XEntity[] entities = Array.Empty<XEntity>();
    public Vector2[] pos = Array.Empty<Vector2>();
    public float[] radius = Array.Empty<float>();
    public bool[] visible = Array.Empty<bool>();
    public float maxRadius;
    public int Count;
    readonly Dictionary<long, List<int>> _cells = new();
    readonly Stack<List<int>> _spare = new();

    static long Key(int cx, int cy) => ((long)cx << 32) ^ (uint)cy;

    static int Cell(float v) => (int)MathF.Floor(v / CellSize);

    public void Build(List<XEntity> list, int step)
    {
        stamp = step;
        Count = list.Count;
        if (pos.Length < Count)
        {
            int n = Math.Max(Count, pos.Length * 2);
            entities = new XEntity[n];
            pos = new Vector2[n];
            radius = new float[n];
            visible = new bool[n];
        }
        foreach (var l in _cells.Values) { l.Clear(); _spare.Push(l); }
        _cells.Clear();
        maxRadius = 0;
        for (int i = 0; i < Count; i++)
        {
            var e = list[i];
            entities[i] = e;
            var p = e.EngineObject?.Position ?? Vector3.Zero;
            pos[i] = new Vector2(p.X, p.Y);
            radius[i] = e.Attributes?.Radius ?? 0;
            visible[i] = e.IsBecameVisible;
            if (radius[i] > maxRadius) maxRadius = radius[i];
            if (Count < GridFrom) continue;
            long k = Key(Cell(p.X), Cell(p.Y));
            if (!_cells.TryGetValue(k, out var cell))
            {
                cell = _spare.Count > 0 ? _spare.Pop() : new List<int>();
                _cells[k] = cell;
            }
            cell.Add(i);
        }
    }

    /// <summary>Forgets the entities (the battle is left).</summary>
    public void Clear()
    {
        Array.Clear(entities);
        Count = 0;
        stamp = -1;
    }

    /// <summary>The indices of the opponents whose centres may lie within <paramref name="reach"/> of the box, last first.</summary>
    public void Query(Vector2 min, Vector2 max, float reach, List<int> result)
    {
        result.Clear();
        if (Count < GridFrom)
        {
            for (int i = Count - 1; i >= 0; i--) result.Add(i);
            return;
        }
        float r = reach + maxRadius;
        int x0 = Cell(min.X - r), x1 = Cell(max.X + r), y0 = Cell(min.Y - r), y1 = Cell(max.Y + r);
        // A huge shape: every opponent.
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > _cells.Count)
        {
            for (int i = Count - 1; i >= 0; i--) result.Add(i);
            return;
        }
        for (int cx = x0; cx <= x1; cx++)
            for (int cy = y0; cy <= y1; cy++)
                if (_cells.TryGetValue(Key(cx, cy), out var cell)) result.AddRange(cell);
        if (result.Count > 1) result.Sort(static (a, b) => b.CompareTo(a));
    }
}
