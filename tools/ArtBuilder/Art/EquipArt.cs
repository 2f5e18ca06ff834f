/*
 * Fills the "Equip" atlas with one tinted icon per gear part and two bordered panels, naming the
 * icons after ItemArt.Parts.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>The "Equip" atlas parts drawn by code: empty-slot pictures and the empty slot plate.</summary>
public static class EquipArt
{
    /// <summary>
    /// Paired by index with ItemArt.Parts, so both arrays must keep the same order and length.
    /// </summary>
    static readonly string[] PartIcons = { "broadsword", "chest-armor", "necklace", "belt", "gloves", "leather-boot" };

    public static void Build(AtlasSet set, IconRenderer icons)
    {
        var a = set["Equip"];
        for (int i = 0; i < ItemArt.Parts.Length; i++)
        {
            using var mask = icons.Mask("game-icons", PartIcons[i], 104);
            using var p = new Pic(144, 144);
            // SrcIn keeps the mask's alpha as the shape and swaps its colour for a pale blue at
            // 90/255, about 35% opacity.
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0xA8, 0xB8, 0xE0, 90), SKBlendMode.SrcIn) };
            p.Canvas.DrawBitmap(mask, 20, 18, paint);
            a.Add(ItemArt.Parts[i] + "_big", p.Done());
        }
        var (slot, border) = Draw.Panel(160, 160, new Tint(new SKColor(0x3E, 0x4A, 0x70), new SKColor(0x2E, 0x38, 0x58), new SKColor(0x22, 0x2A, 0x44)), 24, 4, false);
        a.Add("tu_wuse", slot, border: border);
        var (tag, tb) = Draw.Panel(64, 64, Palette.Night, 14, 3, false);
        a.Add("tag_bg", tag, border: tb);
    }
}
