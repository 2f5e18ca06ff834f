using ArtBuilder.Core;

namespace ArtBuilder.Art;

/// <summary>The rasterised icons listed in Sources/icons.manifest.</summary>
public static class IconArt
{
    public static void Build(AtlasSet set, IconRenderer icons, string manifest)
    {
        foreach (var f in Manifest.Rows(manifest, 7))
        {
            var (atlas, name, src, icon, tint, frame) = (f[0], f[1], f[2], f[3], f[4], f[5]);
            int size = int.Parse(f[6], System.Globalization.CultureInfo.InvariantCulture);
            var bmp = icons.Icon(src, icon, size, Palette.ByName(tint), frame);
            set[atlas].Add(name, bmp);
            // Talent icons come in a lit and a greyed form.
            if (name.StartsWith("jinhua_", StringComparison.Ordinal)) set[atlas].Add(name + "_gray", Draw.Greyed(bmp, 0.8f));
        }
    }
}
