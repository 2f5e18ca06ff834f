using ArtBuilder.Core;

namespace ArtBuilder.Art;

/// <summary>The "Item" atlas parts drawn by code: ground drops, chests and blueprints (icons come from the manifest).</summary>
public static class ItemArt
{
    public static readonly string[] Parts = { "weapon", "armor", "necklace", "belt", "glove", "shoe" };
    static readonly string[] PartIcons = { "broadsword", "chest-armor", "necklace", "belt", "gloves", "leather-boot" };

    public static void Build(AtlasSet set, IconRenderer icons)
    {
        var a = set["Item"];
        // The currencies and drops every screen and the battle show on the first image; gear and its scrolls, the
        // evolution nodes and the skill icons each on their own, loaded only by the screens that show them.
        a.PageOf = n => n.StartsWith("eq_", StringComparison.Ordinal) || n.StartsWith("scroll_", StringComparison.Ordinal) ? 1
            : n.StartsWith("jinhua_", StringComparison.Ordinal) ? 2
            : n.StartsWith("skill_", StringComparison.Ordinal) ? 3 : 0;
        a.Add("gem_blue", Props.Gem(64, Palette.Blue));
        a.Add("gem_green", Props.Gem(64, Palette.Green));
        a.Add("gem_purple", Props.Gem(72, Palette.Purple));
        a.Add("gem_red", Props.Gem(80, Palette.Red));
        a.Add("drop_coin", Props.Coin(64));
        a.Add("drop_meat", Props.Meat(80));
        a.Add("drop_magnet", Props.Magnet(80));
        a.Add("drop_bomb", Props.Bomb(80));
        a.Add("drop_skillbox", Props.Chest(96, Palette.Purple));
        a.Add("drop_coinbox", Props.Chest(96, Palette.Gold));
        a.Add("drop_weaponbox", Props.Chest(96, Palette.Red));
        a.Add("drop_chest_open", Props.Chest(96, Palette.Gold, open: true));
        for (int i = 0; i < Parts.Length; i++)
        {
            using var mask = icons.Mask("game-icons", PartIcons[i], 128);
            a.Add($"scroll_{i + 1}", Props.Scroll(128, mask, Palette.Blue));
        }
    }
}
