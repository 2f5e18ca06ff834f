using System.Numerics;
using Game.Battle.World;

namespace Game.Flow;

/// <summary>
/// The way a first-time player steers after the tip "drag to move": always moving, in loops and turns that pay no
/// heed to the monsters. The stick is held through legs of a few seconds each: a loop one way or the other, a
/// straight run, or a sharp turn; a hero held against a wall turns back. It never kites, never dodges and never
/// aims. Deterministic: its own seeded sequence (never the battle's) and the hero's position decide every heading.
/// </summary>
public sealed class XLoopingPlayer
{
    /// <summary>Shortest and longest leg, in seconds.</summary>
    public const float MinLeg = 1.5f, MaxLeg = 4.5f;
    /// <summary>Shortest and longest time of a full loop, in seconds.</summary>
    public const float MinLoop = 2.5f, MaxLoop = 6f;
    /// <summary>Monsters this near ahead of the hero (within 45 degrees of its heading) make it swerve...</summary>
    public const float AheadReach = 2.5f;
    /// <summary>...when there are at least this many; the leg must have run this many seconds first.</summary>
    public const int CrowdAheadCount = 3;
    const float SeeAhead = 0.4f;
    float _legLength;
    /// <summary>A hero that moved less than this in a second is held by something and turns back.</summary>
    const float StuckDistance = 0.3f;

    readonly Random _rng;
    float _heading, _turnRate, _legLeft, _stuckClock;
    Vector3 _stuckFrom;
    bool _started;

    public XLoopingPlayer(int seed = 1) => _rng = new Random(seed);

    /// <summary>The heading for a frame of <paramref name="dt"/> seconds; none without a hero.</summary>
    public Vector3? Direction(XContent world, float dt)
    {
        var at = world.XEntitySystem?.Player?.EngineObject?.Position;
        if (at == null) return null;
        if (!_started)
        {
            _started = true;
            _heading = Draw(0, MathF.Tau);
            _stuckFrom = at.Value;
            NextLeg();
        }
        _stuckClock += dt;
        if (_stuckClock >= 1)
        {
            if (Vector3.Distance(at.Value, _stuckFrom) < StuckDistance)
            {
                _heading += MathF.PI + Draw(-0.6f, 0.6f);
                NextLeg();
            }
            _stuckClock = 0;
            _stuckFrom = at.Value;
        }
        _legLeft -= dt;
        if (_legLeft <= 0) NextLeg();
        else if (_legLeft < _legLength - SeeAhead && CrowdAhead(world, at.Value) >= CrowdAheadCount)
        {
            // A clump right in the way: the player swerves, as anyone holding the stick would.
            _heading += Draw(MathF.PI / 2, MathF.PI) * (_rng.NextDouble() < 0.5 ? -1 : 1);
            NextLeg();
        }
        _heading += _turnRate * dt;
        return new Vector3(MathF.Cos(_heading), MathF.Sin(_heading), 0);
    }

    /// <summary>Loops are the player's favourite (half the legs), then straight runs, then sharp turns.</summary>
    void NextLeg()
    {
        _legLeft = _legLength = Draw(MinLeg, MaxLeg);
        double kind = _rng.NextDouble();
        if (kind < 0.5)
        {
            float sign = _rng.NextDouble() < 0.5 ? -1 : 1;
            _turnRate = sign * MathF.Tau / Draw(MinLoop, MaxLoop);
        }
        else if (kind < 0.8) _turnRate = 0;
        else
        {
            _heading += Draw(MathF.PI / 3, MathF.PI) * (_rng.NextDouble() < 0.5 ? -1 : 1);
            _turnRate = 0;
        }
    }

    int CrowdAhead(XContent world, Vector3 at)
    {
        var ahead = new Vector2(MathF.Cos(_heading), MathF.Sin(_heading));
        int n = 0;
        foreach (var e in world.XEntitySystem.GetOpponent())
        {
            if (e.IsDead || e.IsWall || e.EngineObject == null) continue;
            var p = e.EngineObject.Position;
            var d = new Vector2(p.X - at.X, p.Y - at.Y);
            float len = d.Length();
            if (len > AheadReach || len < 1e-3f) continue;
            if (Vector2.Dot(d / len, ahead) >= 0.7071f) n++;
        }
        return n;
    }

    float Draw(float min, float max) => min + (float)_rng.NextDouble() * (max - min);
}
