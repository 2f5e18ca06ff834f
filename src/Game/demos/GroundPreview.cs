using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>
/// Every battle body and map prop at 1:1 on each battle ground (--scene art-ground; "--page 2" shows the
/// grounds no chapter map lays yet): for judging that each monster reads on each ground, that the props
/// read as scenery, and that the tile variants join without seams or an obvious repeat.
/// </summary>
public static class GroundPreview
{
    static readonly string[][] Pages =
    {
        new[] { "grass", "sand", "stone" },
        new[] { "snow", "lava", "swamp" },
    };

    static readonly string[] Monsters = { "slime", "bat", "skeleton", "zombie", "ghost", "spider", "mushroom", "wolf", "imp", "beetle", "crate" };
    static readonly string[] Big = { "hero_knight", "orc", "golem", "lich", "kingslime", "treant", "dragon" };
    static readonly string[] PropNames = { "tree", "cactus", "pine", "spike", "mushroom", "tomb", "crystal", "pillar", "palm", "rock" };

    const int BandHeight = 640, Tile = 128;

    [DemoScene("art-ground")]
    public static void Build(GameHost host)
    {
        UiSystem.Install(host);
        var root = UiFactory.Canvas("GroundPreview").Xform;
        var ce = AssetStore.LoadAtlas(ArtDemo.AtlasPath + "CombatEntity");
        int page = DemoScenes.Options.Page is { } pn ? Math.Clamp(pn - 1, 0, Pages.Length - 1) : 0;
        var grounds = Pages[page];
        for (int band = 0; band < grounds.Length; band++)
            Band(root, ce, grounds[band], BandHeight - band * BandHeight, band);
    }

    static void Band(Xform root, Atlas? ce, string ground, float yc, int seed)
    {
        // ground: a mix of the six variants, laid as a chapter map lays them
        var rnd = new Random(seed * 31 + 7);
        for (int row = 0; row < BandHeight / Tile; row++)
            for (int col = -5; col < 5; col++)
            {
                int v = rnd.Next(100) switch { < 30 => 1, < 54 => 2, < 68 => 3, < 82 => 4, < 92 => 5, _ => 6 };
                Put(root, ce, $"tile_{ground}_{v:00}", new Vector2(col * Tile + Tile / 2f, yc - BandHeight / 2f + row * Tile + Tile / 2f), new Vector2(Tile, Tile));
            }
        UiFactory.Text("Label", root, $"<b>{ground}</b>", 30, Color.White, new Vector2(400, 40), new Vector2(-330, yc + 290), TextAnchor.MiddleLeft);
        for (int i = 0; i < Monsters.Length; i++)
            Put(root, ce, $"{Monsters[i]}-{(Monsters[i] == "crate" ? "idle" : "move")}_01", new Vector2(-490 + i * 98, yc + 150));
        for (int i = 0; i < Big.Length; i++)
            Put(root, ce, $"{Big[i]}-idle_01", new Vector2(-450 + i * 150, yc - 110));
        for (int i = 0; i < PropNames.Length; i++)
            Put(root, ce, "prop_" + PropNames[i], new Vector2(-475 + i * 105, yc - 300));
    }

    /// <summary>A sprite at its natural size, placed by its pivot as the world renderer places it (or stretched to a size).</summary>
    static void Put(Xform parent, Atlas? atlas, string sprite, Vector2 pos, Vector2? size = null)
    {
        var s = atlas?.Find(sprite);
        if (s == null) { Log.Error($"Ground preview: missing sprite {atlas?.Name}/{sprite}"); return; }
        var img = UiFactory.Image(sprite, parent, s, Color.White, size ?? new Vector2(s.Width, s.Height), pos);
        img.HitTarget = false;
        img.Mode = ImageMode.Simple;
        if (size == null) img.Rect.Pivot = s.Pivot;
    }
}
