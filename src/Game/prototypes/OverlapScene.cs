/*
 * Sets up two pairs of markers, a rectangle with a circle and a sector with a circle, and shows
 * whether each pair overlaps. Marker makes each shape, Wanders gives it motion, and a test object
 * per pair is handed both shapes as host and target. The result travels through the markers' color
 * field, which the panel reads back through Verdict.
 */
using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// The overlap checks of the battle's range shapes: a turning rectangle and a turning sector, each with a
/// circle wandering across it; both markers of a pair turn red while they overlap.
/// </summary>
public static class OverlapScene
{
    [PrototypeScene("overlap", "circle against rotated rectangle and against sector: the markers turn red on overlap")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Overlap checks");
        Backdrop();
        var rect = Marker<X2DRectangleScopeGizmos>("Rectangle", new Vector3(0, 2.2f, 0), "square", m => { m.width = 3; m.height = 1.6f; });
        var rectCircle = Marker<X2DCircleScopeGizmos>("Circle", new Vector3(-3, 2.2f, 0), "disc", m => m.size = 0.6f);
        var sector = Marker<X2DSectorScopeGizmos>("Sector", new Vector3(0, -3.2f, 0), null, m => { m.radius = 2.6f; m.angle = 70; });
        var sectorCircle = Marker<X2DCircleScopeGizmos>("Circle", new Vector3(-3, -3.2f, 0), "disc", m => m.size = 0.5f);

        var rectTest = SceneObject.Create("X2DRectangleTest").Add<X2DRectangleTest>();
        rectTest.host = rect; rectTest.target = rectCircle;
        var sectorTest = SceneObject.Create("X2DSectorTest").Add<X2DSectorTest>();
        sectorTest.host = sector; sectorTest.target = sectorCircle;

        // Each circle moves about its partner's centre, not its own start. Its x extent is larger
        // than the distance at which the two can touch: 1.7 (half the rectangle's diagonal) + 0.6
        // = 2.3 against 3.2, and 2.6 + 0.5 = 3.1 against 3.4. Both results can therefore appear.
        // The rectangle and the sector have no extent and only turn.
        var movers = new[]
        {
            Wanders(rect.Obj, rect.Xform.Position, Vector2.Zero, 25),
            Wanders(rectCircle.Obj, rect.Xform.Position, new Vector2(3.2f, 1.7f), 0),
            Wanders(sector.Obj, sector.Xform.Position, Vector2.Zero, 40),
            Wanders(sectorCircle.Obj, sector.Xform.Position, new Vector2(3.4f, 2.6f), 0),
        };
        panel.Button("Stop", () => { foreach (var m in movers) m.Running = false; })
            .Button("Move", () => { foreach (var m in movers) m.Running = true; })
            .Field("rectangle test", () => Verdict(rect.color))
            .Field("rectangle z angle, width x height", () => $"{PrototypePanel.Format(MathX.ToEuler(rect.Xform.Rotation).Z)}, {PrototypePanel.Format(rect.width)} x {PrototypePanel.Format(rect.height)}")
            .Field("its circle centre, radius", () => $"{PrototypePanel.Format(rectCircle.Xform.Position)}, {PrototypePanel.Format(rectCircle.size)}")
            .Field("sector test", () => Verdict(sector.color))
            .Field("sector angle, radius", () => $"{PrototypePanel.Format(sector.angle)}, {PrototypePanel.Format(sector.radius)}")
            .Field("its circle centre, radius", () => $"{PrototypePanel.Format(sectorCircle.Xform.Position)}, {PrototypePanel.Format(sectorCircle.size)}");
    }

    /// <summary>
    /// Both pairs are judged against the rectangle test's Hit colour, so the sector's marker must
    /// take exactly that colour to count as an overlap; any other colour reads as apart.
    /// </summary>
    static string Verdict(Color c) => c == X2DRectangleTest.Hit ? "overlap (red)" : "apart (black and white)";

    /// <summary>
    /// Makes a marker and lets fill set its dimensions before the view is added. A null sprite, as
    /// for the sector, gives a plain object that only ScopeMarkerView shows, so the position is set
    /// here for both cases and the SpriteView is looked up rather than assumed.
    /// </summary>
    static T Marker<T>(string name, Vector3 at, string? sprite, Action<T> fill) where T : Comp, new()
    {
        var o = sprite == null ? SceneObject.Create(name) : PrototypeStage.Dot(name, at, sprite, Color.White, 1);
        o.Xform.Position = at;
        var m = o.Add<T>();
        fill(m);
        o.Add<ScopeMarkerView>();
        if (o.Get<SpriteView>() is { } v) v.Band = SortBand.Bodies;
        return m;
    }

    /// <summary>
    /// The centre is copied as a value, so the path stays about the spot the partner had during
    /// Build. The unequal rates keep x and y out of step, so the path is not one straight line to
    /// and fro.
    /// </summary>
    static Wander Wanders(SceneObject o, Vector3 center, Vector2 extent, float spin)
    {
        var w = o.Add<Wander>();
        w.Center = center;
        w.Extent = extent;
        w.Rate = new Vector2(0.45f, 0.7f);
        w.Spin = spin;
        return w;
    }

    /// <summary>A grey floor, so black and white markers both read.</summary>
    static void Backdrop()
    {
        // Stretched to 9 by 13.5 to lie under both pairs, and put in the Ground band while the
        // sprite markers go in Bodies.
        var floor = PrototypeStage.Dot("Floor", Vector3.Zero, "square", new Color(0.42f, 0.45f, 0.5f), 1);
        floor.Xform.LocalScale = new Vector3(9, 13.5f, 1);
        floor.Get<SpriteView>()!.Band = SortBand.Ground;
    }
}
