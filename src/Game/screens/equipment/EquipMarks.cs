using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>
/// How a piece's quality, part and blueprint look everywhere equipment is shown: a small frame
/// behind the part sprite, a large frame around the icon and, inside the frame groups 4-6 and
/// 7-10, a numbered plate telling the step (all from the common atlas).
/// </summary>
public static class EquipMarks
{
    public const int QualityMin = 1;
    public const int QualityMax = 11;

    /// <summary>The frame group's sprite base: quality_1..3 for the first three, then 4 (4-6), 5 (7-10), 6 (11); 0 outside 1..11.</summary>
    public static int FrameIndex(int quality) => quality switch
    {
        >= 1 and <= 3 => quality,
        >= 4 and <= 6 => 4,
        >= 7 and <= 10 => 5,
        11 => 6,
        _ => 0,
    };

    /// <summary>"quality_{n}", or null outside 1..11.</summary>
    public static string? SmallFrame(int quality) => FrameIndex(quality) is var n and > 0 ? "quality_" + n.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>"quality_{n}_big", or null outside 1..11.</summary>
    public static string? LargeFrame(int quality) => SmallFrame(quality) is { } s ? s + "_big" : null;

    /// <summary>The plate of qualities 5, 6 ("tu_number_di_1", 1-2) and 8-10 ("tu_number_di_2", 1-3); null for every other quality.</summary>
    public static (string sprite, int number)? Plate(int quality) => quality switch
    {
        5 or 6 => ("tu_number_di_1", quality - 4),
        8 or 9 or 10 => ("tu_number_di_2", quality - 7),
        _ => null,
    };

    /// <summary>The part sprite of the equipment atlas (1 weapon .. 6 shoe); null for another part.</summary>
    public static string? PartSprite(int part) => part switch
    {
        1 => "weapon",
        2 => "armor",
        3 => "necklace",
        4 => "belt",
        5 => "glove",
        6 => "shoe",
        _ => null,
    };

    /// <summary>The blueprint item of a part (701..706).</summary>
    public static int BlueprintId(int part) => part + 700;

    /// <summary>The blueprint icon of a part in the item atlas.</summary>
    public static string BlueprintIcon(int part) => "scroll_" + part.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The stock merge material of a part at quality 4 or 7: the material row (an id below the
    /// equipment ids) of that part and quality in the equipment table, else 100000 + part x 100 + quality.
    /// </summary>
    public static int MaterialId(int part, int quality)
    {
        var tsv = XFacade.XDocuments?.EquipsTsv;
        if (tsv != null)
            foreach (var (key, row) in tsv.Data)
                if (key < 1000000 && row.Part == part && row.Quality == quality) return key;
        return 100000 + part * 100 + quality;
    }

    static XAtlasManager? Atlases => XFacade.XAtlasManager;

    /// <summary>Sets an image's sprite from an atlas; a missing name or image leaves it as it was.</summary>
    public static void Set(UiImage? image, string atlas, string? name, bool nativeSize = false)
    {
        if (image == null || name == null) return;
        var s = Atlases?.GetSprite(atlas, name, true);
        if (s == null) return;
        image.Sprite = s;
        if (nativeSize) image.SetNativeSize();
    }

    /// <summary>Paints the frames of a quality; outside 1..11 nothing is painted.</summary>
    public static void PaintFrames(int quality, UiImage? small, UiImage? large)
    {
        Set(small, R.Atlas.Comm, SmallFrame(quality));
        Set(large, R.Atlas.Comm, LargeFrame(quality));
    }

    /// <summary>Shows the plate (sprite and number) for the qualities that have one and hides it for the others.</summary>
    public static void PaintPlate(int quality, SceneObject? plate, UiImage? plateImage, UiText? plateNumber)
    {
        if (Plate(quality) is { } p)
        {
            Set(plateImage, R.Atlas.Comm, p.sprite);
            if (plateNumber != null) plateNumber.Text = p.number.ToString(CultureInfo.InvariantCulture);
            plate?.SetActive(true);
        }
        else plate?.SetActive(false);
    }

    /// <summary>The part sprite (equipment atlas); another part leaves the image unchanged.</summary>
    public static void PaintPart(int part, UiImage? image, bool nativeSize = false) => Set(image, R.Atlas.Equip, PartSprite(part), nativeSize);

    /// <summary>An item's icon from the item atlas.</summary>
    public static void PaintIcon(int itemId, UiImage? image)
    {
        var row = XFacade.XDocuments?.ItemTsv?[itemId];
        if (row != null) Set(image, R.Atlas.Item, row.Icon);
    }
}
