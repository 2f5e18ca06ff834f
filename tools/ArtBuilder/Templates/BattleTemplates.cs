/*
 * Builds the battle's object templates in memory, as flat lists of objects that refer to each
 * other by number. All is the entry point: it yields one TemplateFile per effect, then the two map
 * tiles, then the three scenes, and leaves writing to its caller. Every builder follows the same
 * path: create the file, add the root, then add children with the id that Add returned. An object
 * must therefore be added before anything that names it as parent or through Ref. Tiles and the
 * arena draw their variety from fixed seeds, so a rebuild gives the same layout.
 */
using System.Text.Json.Nodes;
using static ArtBuilder.Templates.TemplateFile;

namespace ArtBuilder.Templates;

/// <summary>
/// The battle's object templates drawn from the "CombatEntity" atlas: every effect the skills,
/// buffs and waves name (frame players, particles, warnings), the map tiles, and the three battle
/// scenes with their map builders (endless ground, a walled column with a moving confiner, a
/// bounded arena).
/// </summary>
public static class BattleTemplates
{
    /// <summary>
    /// A sprite name is joined straight onto this prefix as plain text. Nothing here checks that
    /// the atlas holds such a sprite.
    /// </summary>
    const string Atlas = "Assets/Art/02Atlas/Res/CombatEntity.atlas#";
    /// <summary>
    /// These folders start with "content/" because they are output paths. References inside the
    /// templates start at "Assets/" instead, so moving a folder means changing both forms.
    /// </summary>
    const string EffectFolder = "content/Assets/Art/05Effects/Res/";
    const string SceneFolder = "content/Assets/Art/03Scene/Res/";
    const string TileFolder = SceneFolder + "Tiles/";
    const float Cell = 1.28f; // a ground sprite: 128 px at 100 px a unit

    /// <summary>
    /// Runs lazily: a file is built only when the caller reaches it, and enumerating again builds
    /// new files with equal content, since the seeds 11 and 23 are passed in here.
    /// </summary>
    public static IEnumerable<TemplateFile> All()
    {
        foreach (var f in Effects()) yield return f;
        yield return GroundTile("GrassTile", "tile_grass", new[] { "prop_tree", "prop_rock", "prop_mushroom", "prop_pine" }, 11);
        yield return ColumnTile("SandColumnTile", "tile_sand", "wall_stone", new[] { "prop_cactus", "prop_palm", "prop_rock" }, 23);
        yield return EndlessScene("Map01");
        yield return ColumnScene("Map02");
        yield return ArenaScene("Map03");
    }

    // ---- effects ----

    record Fx(string Name, string Frames, int Count, bool Loop, float Scale, string? Tint = null, JsonObject? Particles = null);

    /// <summary>
    /// Derives each lower bound from the upper one: half the speed and 60% of the size. With speed
    /// 5 and size 0.18 the particles start at 2.5 to 5 and measure 0.108 to 0.18. The result is a
    /// new JSON node, which can have just one parent, so a burst cannot be shared between two
    /// effects.
    /// </summary>
    static JsonObject Burst(string from, string to, float speed, float size, int rate, float duration) => Comp("Emitter", new JsonObject
    {
        ["Duration"] = duration,
        ["Looping"] = false,
        ["Rate"] = rate,
        ["Lifetime"] = new JsonObject { ["Min"] = 0.25, ["Max"] = 0.5 },
        ["StartSpeed"] = new JsonObject { ["Min"] = Round(speed * 0.5f), ["Max"] = Round(speed) },
        ["StartSize"] = new JsonObject { ["Min"] = Round(size * 0.6f), ["Max"] = Round(size) },
        ["StartColor"] = from,
        ["ColorOverLife"] = new JsonObject { ["Start"] = from, ["End"] = to },
        ["MaxParticles"] = 48,
    });

    /// <summary>
    /// Name gives the file and its root object, while Frames picks the drawing, so two effects can
    /// share frames, as fx_fire and fx_buff_rage do. With a Count above 1, Frames is a prefix that
    /// still needs a frame number; with a Count of 1 it is the whole sprite name.
    /// </summary>
    static IEnumerable<Fx> EffectList()
    {
        yield return new("fx_explosion", "fx_explosion-play_", 6, false, 1.2f, null, Burst("#FFD060FF", "#FF402000", 5, 0.18f, 120, 0.2f));
        yield return new("fx_hit", "fx_hit-play_", 4, false, 1f);
        yield return new("fx_lightning", "fx_lightning-play_", 4, false, 1f, null, Burst("#C8F0FFFF", "#4080FF00", 4, 0.1f, 80, 0.15f));
        yield return new("fx_fire", "fx_fire-play_", 4, true, 1f);
        yield return new("fx_forcefield", "fx_forcefield-play_", 4, true, 1f);
        yield return new("fx_spawn", "fx_spawn-play_", 4, false, 1f, null, Burst("#FFFFFFFF", "#B070FF00", 3, 0.12f, 60, 0.2f));
        yield return new("fx_pickup", "fx_pickup-play_", 4, false, 1f);
        yield return new("fx_heal", "fx_heal-play_", 4, false, 1f, null, Burst("#80FF90FF", "#20C04000", 1.5f, 0.12f, 40, 0.4f));
        yield return new("fx_whirlwind", "fx_whirlwind-play_", 4, true, 1f);
        yield return new("fx_poison", "fx_poison-play_", 4, true, 1f);
        yield return new("fx_gravity", "fx_gravity-play_", 4, true, 1f);
        yield return new("fx_ice", "fx_ice-play_", 4, false, 1f, null, Burst("#E0FAFFFF", "#80D0FF00", 3, 0.1f, 60, 0.2f));
        yield return new("fx_levelup", "fx_levelup-play_", 4, false, 1.2f, null, Burst("#FFF080FF", "#FFB02000", 4, 0.14f, 100, 0.3f));
        yield return new("fx_warning_circle", "fx_warning_circle", 1, true, 1f);
        yield return new("fx_warning_line", "fx_warning_line", 1, true, 1f);
        yield return new("fx_shield", "fx_shield", 1, true, 1f);
        // A raging monster burns red around its body.
        yield return new("fx_buff_rage", "fx_fire-play_", 4, true, 0.8f, "#FF6050C0");
        // The short white burst a skill of the hit-effect group leaves on what it hits.
        yield return new("HitEffect", "fx_hit-play_", 4, false, 0.8f, null, Burst("#FFFFFFFF", "#FFE0A000", 4, 0.1f, 80, 0.1f));
    }

    static IEnumerable<TemplateFile> Effects()
    {
        foreach (var fx in EffectList())
        {
            var f = new TemplateFile(EffectFolder + fx.Name + ".tpl");
            var view = new JsonObject { ["Band"] = "Effects" };
            // A single sprite is used by its full name. An animation shows its first frame here,
            // so fx_hit starts on "fx_hit-play_01".
            if (fx.Count == 1) view["Sprite"] = Atlas + fx.Frames;
            else view["Sprite"] = Atlas + fx.Frames + "01";
            if (fx.Tint != null) view["Tint"] = fx.Tint;
            var comps = new List<JsonObject> { Comp("SpriteView", view) };
            if (fx.Count > 1)
            {
                // Frame numbers start at 1 and have two digits, so a Count of 6 gives 01 to 06.
                // The sprites in the atlas must be numbered the same way.
                var frames = new JsonArray();
                for (int i = 1; i <= fx.Count; i++) frames.Add(Atlas + fx.Frames + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
                comps.Add(Comp("XSpriteFrameWrap", new JsonObject { ["isLoop"] = fx.Loop, ["sprites"] = frames }));
            }
            int root = fx.Scale == 1f
                ? f.Add(fx.Name, comps: comps.ToArray())
                : AddScaled(f, fx.Name, fx.Scale, comps.ToArray());
            // Both branches above give the root's id, never that of "Visual", so the particles
            // hang directly from the root.
            if (fx.Particles != null) f.Add("Particles", root, comps: fx.Particles);
            yield return f;
        }
    }

    static int AddScaled(TemplateFile f, string name, float scale, JsonObject[] comps)
    {
        int root = f.Add(name);
        f.Add("Visual", root, comps: comps);
        return root;
    }

    // ---- tiles ----

    static string Variant(string baseName, Random r) => baseName + (r.Next(4) == 0 ? "_02" : "_01");

    /// <summary>A square of 6 x 6 ground sprites with a few props and two drop points.</summary>
    static TemplateFile GroundTile(string name, string ground, string[] props, int seed)
    {
        const int n = 6;
        // The tile is centred on its root: six cells of 1.28 make 7.68, and the cell centres run
        // from -3.2 to 3.2.
        float size = n * Cell;
        var f = new TemplateFile(TileFolder + name + ".tpl");
        // One generator serves the whole tile, first for the 36 ground variants and then for x, y
        // and sprite of each prop. Adding, removing or reordering a draw changes everything drawn
        // after it.
        var r = new Random(seed);
        int root = f.Add(name, comps: Comp("BoxShape2D", new JsonObject { ["Size"] = Floats(size, size), ["GeometryOnly"] = true }));
        for (int j = 0; j < n; j++)
            for (int i = 0; i < n; i++)
                f.Add($"G{i}_{j}", root, new[] { (i + 0.5f) * Cell - size / 2, (j + 0.5f) * Cell - size / 2, 0 },
                    comps: Comp("SpriteView", new JsonObject { ["Sprite"] = Atlas + Variant(ground, r), ["Band"] = "Ground" }));
        // The factor 0.9 keeps prop centres within 3.456 of the middle on both axes, short of the
        // tile's edge at 3.84.
        for (int k = 0; k < 3; k++)
            f.Add($"Prop{k}", root, new[] { (float)(r.NextDouble() - 0.5) * size * 0.9f, (float)(r.NextDouble() - 0.5) * size * 0.9f, 0 },
                comps: Comp("SpriteView", new JsonObject { ["Sprite"] = Atlas + props[r.Next(props.Length)], ["Band"] = "Bodies", ["SortByY"] = true }));
        f.Add("Drop0", root, new[] { -size / 4, size / 4, 0 }, comps: DropPoint());
        f.Add("Drop1", root, new[] { size / 4, -size / 4, 0 }, comps: DropPoint());
        return f;
    }

    /// <summary>A band of the column: 12 x 6 ground sprites between two stone walls.</summary>
    static TemplateFile ColumnTile(string name, string ground, string wall, string[] props, int seed)
    {
        const int w = 12, h = 6;
        float width = w * Cell, height = h * Cell;
        var f = new TemplateFile(TileFolder + name + ".tpl");
        var r = new Random(seed);
        int root = f.Add(name, comps: Comp("BoxShape2D", new JsonObject { ["Size"] = Floats(width, height), ["GeometryOnly"] = true }));
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
            {
                // The outermost columns lie under the walls and get plain stone. They draw nothing
                // from the generator, so a tile uses 60 ground draws and not 72.
                bool edge = i == 0 || i == w - 1;
                f.Add($"G{i}_{j}", root, new[] { (i + 0.5f) * Cell - width / 2, (j + 0.5f) * Cell - height / 2, 0 },
                    comps: Comp("SpriteView", new JsonObject { ["Sprite"] = Atlas + (edge ? "tile_stone_01" : Variant(ground, r)), ["Band"] = "Ground" }));
            }
        foreach (var side in new[] { -1, 1 })
        {
            // Each wall is centred on its edge column, at 7.04 to either side: half of 15.36 less
            // half a cell.
            int wallId = f.Add(side < 0 ? "WallLeft" : "WallRight", root, new[] { side * (width / 2 - Cell / 2), 0, 0 },
                comps: Comp("BoxShape2D", new JsonObject { ["Size"] = Floats(Cell, height) }));
            // The stones are children of the wall, which already carries the sideways offset, so
            // their own x stays 0.
            for (int j = 0; j < h; j++)
                f.Add($"Stone{j}", wallId, new[] { 0, (j + 0.5f) * Cell - height / 2, 0 },
                    comps: Comp("SpriteView", new JsonObject { ["Sprite"] = Atlas + wall, ["Band"] = "Bodies", ["SortByY"] = true }));
        }
        // Taking four cells off the width keeps prop centres within 5.12 of the middle, clear of
        // the inner wall faces at 6.4.
        for (int k = 0; k < 2; k++)
            f.Add($"Prop{k}", root, new[] { (float)(r.NextDouble() - 0.5) * (width - 4 * Cell), (float)(r.NextDouble() - 0.5) * height * 0.8f, 0 },
                comps: Comp("SpriteView", new JsonObject { ["Sprite"] = Atlas + props[r.Next(props.Length)], ["Band"] = "Bodies", ["SortByY"] = true }));
        f.Add("Drop0", root, new[] { -width / 4, 0, 0 }, comps: DropPoint());
        f.Add("Drop1", root, new[] { width / 4, 0, 0 }, comps: DropPoint());
        return f;
    }

    /// <summary>
    /// Builds a new component on each call, because a JSON node that already has a parent cannot be
    /// added to a second one.
    /// </summary>
    static JsonObject DropPoint() => Comp("XSpawnPoint", new JsonObject { ["type"] = "Drop" });

    // ---- scenes ----

    static int Camera(TemplateFile f, bool rig, float size = 8, int? confiner = null)
    {
        var rigFields = new JsonObject { ["Damping"] = 0.12, ["LensSize"] = size };
        // Index 0 means the confiner object must carry its box as its first component.
        if (confiner is { } c) rigFields["Confiner"] = Ref(c, 0);
        // The order of components matters: scenes refer to Camera2D as index 0 and to CameraRig as
        // index 1. Without a rig, index 1 does not exist.
        return rig
        ? f.Add("Main Camera", pos: new[] { 0f, 0, -10 }, comps: new[]
        {
            Comp("Camera2D", new JsonObject { ["OrthoSize"] = size }),
            Comp("CameraRig", rigFields),
        })
        : f.Add("Main Camera", pos: new[] { 0f, 0, -10 }, comps: Comp("Camera2D", new JsonObject { ["OrthoSize"] = size }));
    }

    /// <summary>
    /// Returns no id, since no other object refers to the hero's start, which lies at the origin.
    /// </summary>
    static void HeroPoint(TemplateFile f)
    {
        int points = f.Add("Points", tag: "Points");
        f.Add("Hero", points, new[] { 0f, 0, 0 }, comps: Comp("XSpawnPoint", new JsonObject { ["type"] = "Player" }));
    }

    /// <summary>Endless ground: a 5 x 5 grid of grass tiles that travels with the hero.</summary>
    static TemplateFile EndlessScene(string name)
    {
        var f = new TemplateFile(SceneFolder + name + ".scene");
        // The camera comes first because the map component below needs its id, and it has no rig,
        // so that reference uses index 0.
        int cam = Camera(f, rig: false);
        f.Add("MapBox", comps: Comp("XAutoBuildMap", new JsonObject
        {
            ["tile"] = "Assets/Art/03Scene/Res/Tiles/GrassTile.tpl",
            ["count"] = 5,
            ["camera"] = Ref(cam, 0),
        }));
        HeroPoint(f);
        return f;
    }

    /// <summary>A walled column of sand, endless up and down; the camera is confined to its width.</summary>
    static TemplateFile ColumnScene(string name)
    {
        var f = new TemplateFile(SceneFolder + name + ".scene");
        int cam = Camera(f, rig: true);
        int map = f.Add("MapBox");
        // The width of 12 cells repeats the column count in ColumnTile; change both together, or
        // the limit no longer matches the walls.
        int limit = f.Add("LimitBox", map, comps: Comp("BoxShape2D", new JsonObject { ["Size"] = Floats(12 * Cell, 400), ["GeometryOnly"] = true }));
        f.Add("Builder", map, comps: Comp("XColumnBuildMap", new JsonObject
        {
            ["tile"] = "Assets/Art/03Scene/Res/Tiles/SandColumnTile.tpl",
            ["count"] = 5,
            ["camera"] = Ref(cam, 1),
            ["limitBox"] = Ref(limit, 0),
            ["maxCameraSize"] = 12,
            ["maxX"] = 6,
            ["maxY"] = -1,
        }));
        HeroPoint(f);
        return f;
    }

    /// <summary>A bounded snow arena behind stone walls; the camera stays inside it.</summary>
    static TemplateFile ArenaScene(string name)
    {
        const int w = 16, h = 22;
        // 16 by 22 cells give a ground of 20.48 by 28.16, centred on the origin.
        float width = w * Cell, height = h * Cell;
        var f = new TemplateFile(SceneFolder + name + ".scene");
        var r = new Random(37);
        int map = f.Add("MapBox");
        // One extra cell on each side makes the bounds 23.04 by 30.72, so they take in the walls.
        // They are added before the camera, which needs their id as its confiner.
        int bounds = f.Add("Bounds", map, comps: Comp("BoxShape2D", new JsonObject { ["Size"] = Floats(width + 2 * Cell, height + 2 * Cell), ["GeometryOnly"] = true }));
        int cam = Camera(f, rig: true, confiner: bounds);
        // Ref(cam, 1) picks the CameraRig. The limits come out as 8.96 and 12.8, one cell inside
        // the ground's edge.
        f.Add("Builder", map, comps: Comp("XLimitBoxMap", new JsonObject
        {
            ["camera"] = Ref(cam, 1),
            ["maxCameraSize"] = 11,
            ["maxX"] = Round(width / 2 - Cell),
            ["maxY"] = Round(height / 2 - Cell),
        }));
        int ground = f.Add("Ground", map);
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
                f.Add($"G{i}_{j}", ground, new[] { (i + 0.5f) * Cell - width / 2, (j + 0.5f) * Cell - height / 2, 0 },
                    comps: Comp("SpriteView", new JsonObject { ["Sprite"] = Atlas + Variant("tile_snow", r), ["Band"] = "Ground" }));
        // Four walls just outside the ground, drawn as rows of ice blocks.
        var walls = new (string name, float x, float y, float sw, float sh, int n, bool across)[]
        {
            ("WallTop", 0, height / 2 + Cell / 2, width + 2 * Cell, Cell, w + 2, true),
            ("WallBottom", 0, -height / 2 - Cell / 2, width + 2 * Cell, Cell, w + 2, true),
            ("WallLeft", -width / 2 - Cell / 2, 0, Cell, height, h, false),
            ("WallRight", width / 2 + Cell / 2, 0, Cell, height, h, false),
        };
        foreach (var wall in walls)
        {
            int id = f.Add(wall.name, map, new[] { wall.x, wall.y, 0 }, comps: Comp("BoxShape2D", new JsonObject { ["Size"] = Floats(wall.sw, wall.sh) }));
            for (int k = 0; k < wall.n; k++)
            {
                // Centres the row on its wall, which works only while the block count times the
                // cell size equals the wall's length. The top wall's 18 blocks run from -10.88 to
                // 10.88, so its end blocks stand in line with the side walls and close the
                // corners.
                float off = (k + 0.5f) * Cell - (wall.across ? wall.sw : wall.sh) / 2;
                f.Add($"Block{k}", id, wall.across ? new[] { off, 0, 0 } : new[] { 0, off, 0 },
                    comps: Comp("SpriteView", new JsonObject { ["Sprite"] = Atlas + "wall_ice", ["Band"] = "Bodies", ["SortByY"] = true }));
            }
        }
        var props = new[] { "prop_pine", "prop_crystal", "prop_rock", "prop_tomb" };
        // The props continue the generator after its 352 ground draws, so a change to the arena's
        // size also moves every prop.
        for (int k = 0; k < 14; k++)
            f.Add($"Prop{k}", map, new[] { (float)(r.NextDouble() - 0.5) * (width - 3 * Cell), (float)(r.NextDouble() - 0.5) * (height - 3 * Cell), 0 },
                comps: Comp("SpriteView", new JsonObject { ["Sprite"] = Atlas + props[r.Next(props.Length)], ["Band"] = "Bodies", ["SortByY"] = true }));
        // Even k goes left and odd k right, at 5.12 from the middle. The whole-number division k /
        // 2 gives rows 0 to 3, placed at y = -8.448, -2.816, 2.816 and 8.448.
        for (int k = 0; k < 8; k++)
            f.Add($"Drop{k}", map, new[] { (k % 2 == 0 ? -1 : 1) * width / 4, (k / 2 - 1.5f) * height / 5, 0 }, comps: DropPoint());
        HeroPoint(f);
        return f;
    }
}
