using Platform;

namespace XFramework;

/// <summary>The look group of a box reveal by the drawn piece's quality.</summary>
public enum RevealBand { None, Common, Purple, Yellow, Red }

/// <summary>
/// The box reveal's tables: which group and light entry a quality shows, which sound follows the opening,
/// and the "materials" (sprite and colour) of the box by kind, of the lights by entry and of the parts.
/// </summary>
public static class BoxReveal
{
    public const float Volume = 0.5f;
    public const float IconAt = 0.45f;
    public const float HintAt = 0.6f;
    public const float SoundAfter = 0.5f;

    /// <summary>The box's sprite and the glow behind it, by box kind (0 common, 1 advanced).</summary>
    public static readonly string[] box1Materials = { "box_common_open", "box_advanced_open" };
    public static readonly Color[] box2Materials = { new(0.45f, 0.7f, 1f, 0.6f), new(0.8f, 0.5f, 1f, 0.6f) };

    /// <summary>The lights by entry 0..5 (qualities 1, 2, 3, then the purple, yellow and red bands): sprite and colour.</summary>
    public static readonly (string Sprite, Color Color)[] bots =
    {
        ("light_blue", new Color(0.85f, 0.87f, 0.9f, 0.7f)), ("light_green", Color.White), ("light_blue", Color.White),
        ("light_purple", Color.White), ("light_yellow", Color.White), ("light_red", Color.White),
    };
    public static readonly (string Sprite, Color Color)[] bots_s =
    {
        ("light_blue", new Color(1f, 1f, 1f, 0.5f)), ("light_green", new Color(1f, 1f, 1f, 0.8f)), ("light_blue", new Color(1f, 1f, 1f, 0.8f)),
        ("light_purple", new Color(1f, 1f, 1f, 0.9f)), ("light_yellow", new Color(1f, 1f, 1f, 0.9f)), ("light_red", new Color(1f, 1f, 1f, 0.9f)),
    };

    /// <summary>The part silhouettes (atlas "Equip"), by part - 1.</summary>
    public static readonly string[] parts = { "weapon", "armor", "necklace", "belt", "glove", "shoe" };

    /// <summary>The group and the light entry a quality shows.</summary>
    public static (RevealBand Band, int Entry) Band(int quality) => quality switch
    {
        >= 1 and <= 3 => (RevealBand.Common, quality - 1),
        >= 4 and <= 6 => (RevealBand.Purple, 3),
        >= 7 and <= 10 => (RevealBand.Yellow, 4),
        11 => (RevealBand.Red, 5),
        _ => (RevealBand.None, -1),
    };

    /// <summary>Above quality 3 the common group goes; otherwise the advanced objects do.</summary>
    public static bool CommonGroup(int quality) => quality <= 3;

    /// <summary>The sound after the opening: green, blue, purple; none for the others.</summary>
    public static string? QualitySound(int quality) => quality switch
    {
        2 => R.Audio.box_qualitygreen,
        3 => R.Audio.box_qualityblue,
        >= 4 and <= 6 => R.Audio.box_qualitypurple,
        _ => null,
    };
}
