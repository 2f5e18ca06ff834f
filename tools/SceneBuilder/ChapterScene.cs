/*
 * Turns a parsed ChapterMap into the JSON tree of its scene and, for a grid or column map, of the
 * tile template its builder copies. Build and Tile are the entry points, and TilePath decides
 * which of them carries the land: a non-null path means Tile does, null means Build does. Both lay
 * ground, props, walls and drop points through AddLand. The scene holds only the path of the tile,
 * so the caller has to write Tile's result there. Objects point at one another by id and component
 * index, which makes the order of components part of the result.
 */
using Newtonsoft.Json.Linq;

namespace SceneBuilder;

/// <summary>
/// The scene of a chapter map: the camera, "MapBox" with its map builder, and the tagged "Points"
/// the battle spawns at. A grid or column map puts its ground, props, walls and drop points into a
/// tile template that the builder lays around the hero; a limit map and a map without a builder keep
/// them in the scene (the limit map inside its walls and camera bounds).
/// </summary>
public static class ChapterScene
{
    public const float CameraOrthoSize = 8;
    public const string TileFolder = "Assets/Art/03Scene/Res/Tiles/";

    /// <summary>
    /// Targets for Ref within one scene. LimitId goes to either the column's LimitBox or the limit
    /// map's Bounds; the switch in Build adds at most one of them, so the id stays unique.
    /// </summary>
    const int CameraId = 1, LimitId = 2;

    /// <summary>The tile template's path for a tiled map, or null.</summary>
    public static string? TilePath(ChapterMap map) => map.Kind is "grid" or "column" ? TileFolder + map.Name + "_Tile.tpl" : null;

    public static JObject Build(ChapterMap map)
    {
        bool tiled = TilePath(map) != null;
        bool rig = map.Kind is "column" or "limit";
        var camComps = new JArray { Comp("Camera2D", new JObject { ["OrthoSize"] = CameraOrthoSize }) };
        // The rig is appended after Camera2D and so becomes component 1 of the camera. The column
        // and limit builders address it as Ref(CameraId, 1); a grid map has no rig and uses index
        // 0. Reordering these components would break those references.
        if (rig)
        {
            var rigFields = new JObject { ["Damping"] = 0.12, ["LensSize"] = CameraOrthoSize };
            // Only the limit map confines the camera to its box. A column map also has an object
            // with LimitId, but hands it to its builder as limitBox instead.
            if (map.Kind == "limit") rigFields["Confiner"] = Ref(LimitId);
            camComps.Add(Comp("CameraRig", rigFields));
        }
        var camera = new JObject { ["id"] = CameraId, ["name"] = "Main Camera", ["pos"] = Vec(0, 0, -10), ["comps"] = camComps };

        var mapBox = new JObject { ["name"] = "MapBox" };
        var children = new JArray();
        double w = map.Columns * map.Cell, h = map.Rows * map.Cell;
        switch (map.Kind)
        {
            case "grid":
                mapBox["comps"] = new JArray { Comp("XAutoBuildMap", new JObject { ["tile"] = TilePath(map), ["count"] = map.Count, ["camera"] = Ref(CameraId, 0) }) };
                break;
            case "column":
                // The width follows the ground, while the height is a fixed 400 and does not
                // depend on the sheet's rows. Likewise maxY below is the constant -1 (unbounded),
                // since a column record carries only a MaxX.
                children.Add(new JObject { ["id"] = LimitId, ["name"] = "LimitBox", ["comps"] = new JArray { Box(w, 400, geometryOnly: true) } });
                mapBox["comps"] = new JArray
                {
                    Comp("XColumnBuildMap", new JObject
                    {
                        ["tile"] = TilePath(map), ["count"] = map.Count, ["camera"] = Ref(CameraId, 1), ["limitBox"] = Ref(LimitId),
                        ["maxCameraSize"] = map.MaxCameraSize, ["maxX"] = map.MaxX, ["maxY"] = -1,
                    }),
                };
                break;
            case "limit":
                children.Add(new JObject { ["id"] = LimitId, ["name"] = "Bounds", ["comps"] = new JArray { Box(w, h, geometryOnly: true) } });
                mapBox["comps"] = new JArray
                {
                    Comp("XLimitBoxMap", new JObject
                    {
                        ["camera"] = Ref(CameraId, 1), ["maxCameraSize"] = map.MaxCameraSize, ["maxX"] = map.MaxX, ["maxY"] = map.MaxY,
                    }),
                };
                break;
        }
        // For a tiled map the land is left to Tile; adding it here too would put a second copy in
        // the scene beside the ones the builder lays.
        if (!tiled) AddLand(map, children);
        // A grid map gets no children at this point, so the key is left out rather than written as
        // an empty list.
        if (children.Count > 0) mapBox["children"] = children;

        var points = new JArray();
        foreach (var (name, x, y, type) in map.Points)
            points.Add(new JObject { ["name"] = name, ["pos"] = Vec(x, y, 0), ["comps"] = new JArray { Point(type) } });

        return new JObject
        {
            ["objects"] = new JArray { camera, mapBox, new JObject { ["name"] = "Points", ["tag"] = "Points", ["children"] = points } },
        };
    }

    /// <summary>The tile a grid or column builder copies: the sheet's ground with its props, walls and drop points, and the box that sizes it.</summary>
    public static JObject Tile(ChapterMap map)
    {
        var children = new JArray();
        AddLand(map, children);
        double w = map.Columns * map.Cell, h = map.Rows * map.Cell;
        return new JObject
        {
            ["objects"] = new JArray
            {
                new JObject { ["name"] = map.Name + "_Tile", ["comps"] = new JArray { Box(w, h, geometryOnly: true) }, ["children"] = children },
            },
        };
    }

    /// <summary>
    /// Appends to the caller's list in the order ground, props, walls, drops; for a limit map the
    /// Bounds object is already in it. Relies on ChapterMap.Parse having checked that Tiles is
    /// exactly Rows by Columns, as the grid is indexed without a check.
    /// </summary>
    static void AddLand(ChapterMap map, JArray into)
    {
        var ground = new JArray();
        // Tiles holds the bottom row first, so y grows upward with the row index. With Origin -9
        // and Cell 2, column 3 is centred at -9 + 2 * 3 = -3. Variant 7 becomes the suffix "07".
        for (int y = 0; y < map.Rows; y++)
            for (int x = 0; x < map.Columns; x++)
                ground.Add(Node($"T{x}_{y}", map.Origin + map.Cell * x, map.OriginY + map.Cell * y,
                    Sprite(map.Atlas, $"{map.TilePrefix}{map.Tiles[y][x]:00}", "Band", "Ground")));
        into.Add(new JObject { ["name"] = "Ground", ["children"] = ground });
        var props = new JArray();
        for (int i = 0; i < map.Props.Count; i++)
            props.Add(Node($"Prop{i}", map.Props[i].x, map.Props[i].y, Sprite(map.Atlas, map.Props[i].sprite, "SortByY", true)));
        into.Add(new JObject { ["name"] = "Props", ["children"] = props });
        for (int i = 0; i < map.Walls.Count; i++)
        {
            var (sprite, x, y, cols, rows) = map.Walls[i];
            var blocks = new JArray();
            // Block positions are relative to the wall's own centre. With Cell 2, three columns
            // sit at -2, 0 and 2, and two columns at -1 and 1. The division by 2.0 matters:
            // whole-number division would shift walls with an even count off centre.
            for (int r = 0; r < rows; r++)
                for (int c = 0; c < cols; c++)
                    blocks.Add(Node($"Block{c}_{r}", (c - (cols - 1) / 2.0) * map.Cell, (r - (rows - 1) / 2.0) * map.Cell, Sprite(map.Atlas, sprite, "SortByY", true)));
            into.Add(new JObject
            {
                ["name"] = $"Wall{i}", ["pos"] = Vec(x, y, 0),
                ["comps"] = new JArray { Box(cols * map.Cell, rows * map.Cell, geometryOnly: false) },
                ["children"] = blocks,
            });
        }
        for (int i = 0; i < map.Drops.Count; i++)
            into.Add(new JObject { ["name"] = $"Drop{i}", ["pos"] = Vec(map.Drops[i].x, map.Drops[i].y, 0), ["comps"] = new JArray { Point("Drop") } });
    }

    static JObject Comp(string type, JObject fields) => new() { ["type"] = type, ["fields"] = fields };

    static JObject Point(string type) => Comp("XSpawnPoint", new JObject { ["type"] = type });

    /// <summary>
    /// GeometryOnly is written only when true; a wall's box therefore has no such key.
    /// </summary>
    static JObject Box(double w, double h, bool geometryOnly)
    {
        var f = new JObject { ["Size"] = new JArray(w, h) };
        if (geometryOnly) f["GeometryOnly"] = true;
        return Comp("BoxShape2D", f);
    }

    /// <summary>
    /// Names a component by its object's id and its position in that object's "comps" list.
    /// </summary>
    static JObject Ref(int id, int index = 0) => new() { ["comp"] = new JArray(id, index) };

    static JObject Node(string name, double x, double y, JObject comp) =>
        new() { ["name"] = name, ["pos"] = Vec(x, y, 0), ["comps"] = new JArray { comp } };

    /// <summary>
    /// Takes one extra field besides the sprite: ground tiles pass a fixed Band, props and wall
    /// blocks pass SortByY.
    /// </summary>
    static JObject Sprite(string atlas, string sprite, string key, JToken value) =>
        new() { ["type"] = "SpriteView", ["fields"] = new JObject { ["Sprite"] = $"{atlas}#{sprite}", [key] = value } };

    static JArray Vec(double x, double y, double z) => new(x, y, z);
}
