using System.Numerics;

namespace Platform;

/// <summary>
/// A trail behind a moving object: world points dropped as it moves, each fading out over the
/// lifetime; drawn as a strip from the object back to the oldest point.
/// </summary>
public sealed class Trail : Comp, ILateFrame
{
    public readonly record struct Point(Vector2 Position, float Born);

    readonly List<Point> _points = new();
    float _clock;

    public float Lifetime { get; set; } = 0.5f;
    /// <summary>Width at the head (0) to the tail (1).</summary>
    public FloatRamp Width { get; set; } = new(0.2f, 0f);
    public ColorRamp Colors { get; set; } = new(Color.White, Color.White.WithAlpha(0));
    /// <summary>A new point is dropped once the object has moved this far.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;
    public bool Emitting { get; set; } = true;
    public TimeKind Clock { get; set; } = TimeKind.Scaled;
    public int SortOrder { get; set; }

    public IReadOnlyList<Point> Points => _points;
    public float Now => _clock;

    public void Clear() => _points.Clear();

    protected internal override void OnActivated() { _points.Clear(); EffectsRender.Add(this); }
    protected internal override void OnDeactivated() => EffectsRender.Remove(this);
    protected internal override void OnDestroyed() => EffectsRender.Remove(this);

    public void LateFrame() => Advance(Platform.Clock.DeltaOf(Clock));

    public void Advance(float dt)
    {
        _clock += dt;
        while (_points.Count > 0 && _clock - _points[0].Born >= Lifetime) _points.RemoveAt(0);
        if (!Emitting) return;
        var p = Xform.Position;
        var here = new Vector2(p.X, p.Y);
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Position, here) >= MinVertexDistance)
            _points.Add(new Point(here, _clock));
    }

    /// <summary>The strip's points from the head (the object now) to the tail, with their age 0..1.</summary>
    public List<(Vector2 pos, float age)> Strip()
    {
        var list = new List<(Vector2, float)>(_points.Count + 1);
        var p = Xform.Position;
        if (Emitting) list.Add((new Vector2(p.X, p.Y), 0));
        for (int i = _points.Count - 1; i >= 0; i--)
            list.Add((_points[i].Position, Lifetime > 0 ? MathX.Clamp01((_clock - _points[i].Born) / Lifetime) : 1));
        return list;
    }
}
