using Newtonsoft.Json.Linq;

namespace SceneBuilder;

/// <summary>
/// The scene of a chapter map: the camera, "MapBox" with the "Ground" tiles (T{x}_{y}, drawn in the
/// ground band) and the "Props" (sorted by y), and the tagged "Points" the battle spawns at.
/// </summary>
public static class ChapterScene
{
    public const float CameraOrthoSize = 8;

    public static JObject Build(ChapterMap map)
    {
        var ground = new JArray();
        for (int y = 0; y < map.Rows; y++)
            for (int x = 0; x < map.Columns; x++)
                ground.Add(Node($"T{x}_{y}", map.Origin + map.Cell * x, map.Origin + map.Cell * y,
                    Sprite(map.Atlas, $"{map.TilePrefix}{map.Tiles[y][x]:00}", "Band", "Ground")));
        var props = new JArray();
        for (int i = 0; i < map.Props.Count; i++)
            props.Add(Node($"Prop{i}", map.Props[i].x, map.Props[i].y, Sprite(map.Atlas, map.Props[i].sprite, "SortByY", true)));
        var points = new JArray();
        foreach (var (name, x, y) in map.Points)
            points.Add(new JObject { ["name"] = name, ["pos"] = Vec(x, y, 0) });

        return new JObject
        {
            ["objects"] = new JArray
            {
                new JObject
                {
                    ["name"] = "Main Camera", ["pos"] = Vec(0, 0, -10),
                    ["comps"] = new JArray { new JObject { ["type"] = "Camera2D", ["fields"] = new JObject { ["OrthoSize"] = CameraOrthoSize } } },
                },
                new JObject
                {
                    ["name"] = "MapBox",
                    ["children"] = new JArray
                    {
                        new JObject { ["name"] = "Ground", ["children"] = ground },
                        new JObject { ["name"] = "Props", ["children"] = props },
                    },
                },
                new JObject { ["name"] = "Points", ["tag"] = "Points", ["children"] = points },
            },
        };
    }

    static JObject Node(string name, double x, double y, JObject comp) =>
        new() { ["name"] = name, ["pos"] = Vec(x, y, 0), ["comps"] = new JArray { comp } };

    static JObject Sprite(string atlas, string sprite, string key, JToken value) =>
        new() { ["type"] = "SpriteView", ["fields"] = new JObject { ["Sprite"] = $"{atlas}#{sprite}", [key] = value } };

    static JArray Vec(double x, double y, double z) => new(x, y, z);
}
