using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// Connects the battle to its scene: the physics layers bodies go on, the hero's start point, the
/// battle camera (<see cref="XCameraEx"/>), the boss arenas' walls, and three geometric answers for
/// moving skills: a path's end before a wall, a point's side of the screen, and a bounce off a wall.
/// </summary>
public class XSceneSystem : ISystem, IUpdate
{
    /// <summary>The scene object holding the map builder.</summary>
    public const string MapBoxName = "MapBox";
    /// <summary>Tag of the object whose children are the spawn points.</summary>
    public const string PointsTag = "Points";
    /// <summary>Angle between two pieces of a ring of walls, in degrees (120 pieces).</summary>
    public const int WallStep = 3;
    /// <summary>The fight group of wall pieces, opposed to both sides.</summary>
    public const int WALL_FIGHT_GROUP = 3;

    /// <summary>Layer of monsters and other entities.</summary>
    public static int ENTITY_LAYER => LayerOf(R.Layer.Entity);
    /// <summary>Layer of wall pieces.</summary>
    public static int WALL_LAYER => LayerOf(R.Layer.Wall);
    public static int NO_COLLISION_LAYER => LayerOf(R.Layer.NoCollision);
    /// <summary>Layer of the hero.</summary>
    public static int PLAYER_LAYER => LayerOf(R.Layer.Player);

    public readonly XCameraEx gameCamera = new();
    public readonly List<XSpawnPoint> spawnPoints = new();
    /// <summary>The bit of the wall layer.</summary>
    public int WallLayerMask;
    /// <summary>True while a ring of arena walls stands.</summary>
    public bool isWall;

    /// <summary>The index of a named battle layer, named in the first free slot from 8 on first use.</summary>
    public static int LayerOf(string name)
    {
        int i = Platform.Layers.NameToLayer(name);
        if (i >= 0) return i;
        for (int l = 8; l < Platform.Layers.Count; l++)
            if (string.IsNullOrEmpty(Platform.Layers.LayerToName(l))) { Platform.Layers.Define(l, name); return l; }
        return 0;
    }

    public override bool Init(XContent content)
    {
        // Monsters push each other by a cheap separation; against the hero and walls they keep full contacts.
        Platform.Layers.SetSoftSeparation(ENTITY_LAYER);
        _ = NO_COLLISION_LAYER;
        _ = PLAYER_LAYER;
        WallLayerMask = 1 << WALL_LAYER;
        return base.Init(content);
    }

    public Camera2D? EngineCamera => gameCamera.EngineCamera;

    /// <summary>Puts the hero on the scene's first Player point, then installs the camera on it.</summary>
    public virtual void Install(XEntity player)
    {
        spawnPoints.Clear();
        var points = Scenes.FindByTag(PointsTag);
        points?.FindAllInTree(spawnPoints, includeInactive: true);
        foreach (var p in spawnPoints)
        {
            if (p.type != SpawnType.Player) continue;
            player.CorrectMe(p.Xform.Position);
            break;
        }
        gameCamera.Install();
        gameCamera.BindTarget(player.EngineObject?.transform);
        if (gameCamera.camera != null && gameCamera.target != null)
        {
            // Until a map builder takes over, the camera starts on the hero.
            var c = gameCamera.camera.Xform.Position;
            var t = gameCamera.target.Position;
            gameCamera.camera.Xform.Position = new Vector3(t.X, t.Y, c.Z);
        }
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>A scene without a map builder keeps its camera on the hero.</summary>
    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        var cam = gameCamera.camera;
        var t = gameCamera.target;
        if (gameCamera.xAutoBuildMap != null || cam == null || !cam.IsAlive || t == null || !t.IsAlive) return;
        var c = cam.Xform.Position;
        var p = t.Position;
        cam.Xform.Position = new Vector3(p.X, p.Y, c.Z);
    }

    /// <summary>The end of a straight path from position along direction, stopped by the first wall.</summary>
    public Vector3 GetPath(Vector3 position, Vector3 direction, float distance)
    {
        var hit = Physics2D.CastRay(new Vector2(position.X, position.Y), new Vector2(direction.X, direction.Y), distance, WallLayerMask);
        if (hit.Hit) return new Vector3(hit.Point, 0);
        return position + direction * distance;
    }

    /// <summary>Zero inside the view; else the axis pointing from the crossed edge back into it.</summary>
    public Vector3 IsInScreen(Vector3 position)
    {
        var cam = gameCamera.EngineCamera;
        if (cam == null) return Vector3.Zero;
        var v = cam.WorldToViewport(position);
        return ScreenSide(v.X, v.Y);
    }

    /// <summary>The screen test on viewport coordinates (0..1 covers the view).</summary>
    public static Vector3 ScreenSide(float x, float y)
    {
        if (x > 0 && x < 1 && y > 0 && y < 1) return Vector3.Zero;
        if (MathF.Abs(x) > MathF.Abs(y))
        {
            if (x <= 0) return Vector3.UnitX;
            if (x >= 1) return -Vector3.UnitX;
            if (y <= 0) return Vector3.UnitY;
            if (y >= 1) return -Vector3.UnitY;
            return Vector3.Zero;
        }
        if (y < 0) return Vector3.UnitY;
        if (y > 1) return -Vector3.UnitY;
        if (x < 0) return Vector3.UnitX;
        if (x > 1) return -Vector3.UnitX;
        return Vector3.Zero;
    }

    /// <summary>Moves a bouncing object one step along its up axis, reflecting it off a wall while a ring stands.</summary>
    public void SetWalkPosAndDir(Xform target, float distance, float radius)
    {
        var (pos, up, turned) = WalkPosAndDir(target.Position, target.Up, distance, radius);
        if (turned) target.Up = up;
        target.Position = pos;
    }

    /// <summary>
    /// One step of a bouncing mover from <paramref name="position"/> along <paramref name="up"/>: while a ring stands,
    /// a wall on the step reflects the heading about its normal and leaves the mover a radius off the hit point.
    /// </summary>
    public (Vector3 position, Vector3 up, bool turned) WalkPosAndDir(Vector3 position, Vector3 up, float distance, float radius)
    {
        if (isWall)
        {
            var hit = Physics2D.CastRay(new Vector2(position.X, position.Y), new Vector2(up.X, up.Y), distance, WallLayerMask);
            if (hit.Hit)
            {
                var n = new Vector3(hit.Normal, 0);
                var d = up - 2 * Vector3.Dot(up, n) * n;
                var at = new Vector3(hit.Point, 0) + n * radius;
                return (at with { Z = 0 }, new Vector3(d.X, d.Y, 0), true);
            }
        }
        return (position + up * distance, up, false);
    }

    /// <summary>A ring of 120 wall pieces, 3 degrees apart, around the centre at z 0.</summary>
    public void CreateWall(Vector3 center, float radius, int id)
    {
        for (int a = 0; a < 360; a += WallStep)
        {
            float r = a * MathF.PI / 180f;
            CreateWallPiece(id, new Vector3(center.X + radius * MathF.Cos(r), center.Y + radius * MathF.Sin(r), 0));
        }
        isWall = true;
    }

    /// <summary>Two rows of wall pieces across the map's width, at the centre's height minus and plus the radius.</summary>
    public void CreateTopBottomWall(Vector3 center, float radius, int id)
    {
        int n = (int)MathF.Floor(gameCamera.MaxX + 0.2f);
        // Steps of 0.5 counted in halves, so the last piece sits exactly on n.
        for (int k = -2 * n; k <= 2 * n; k++)
        {
            float x = k * 0.5f;
            CreateWallPiece(id, new Vector3(x, center.Y - radius, 0));
            CreateWallPiece(id, new Vector3(x, center.Y + radius, 0));
        }
    }

    void CreateWallPiece(int id, Vector3 at) =>
        content.XEntitySystem.CreateEntity(id, -1, 0, 0, 0, at, Quaternion.Identity, true, WALL_FIGHT_GROUP);

    /// <summary>Destroys every opponent of the hero that is a piece of this id, from the last to the first.</summary>
    public void ClearWall(int id)
    {
        var list = content.XEntitySystem.GetOpponent().ToArray();
        for (int i = list.Length - 1; i >= 0; i--)
        {
            var e = list[i];
            if (e.Attributes != null && e.Attributes.PresentID == id) content.XEntitySystem.DestroyEntity(e);
        }
        isWall = false;
    }

    public override void Clear()
    {
        spawnPoints.Clear();
        isWall = false;
    }
}
