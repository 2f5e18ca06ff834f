using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>The sprites of one atlas, collected by the art builders before packing.</summary>
public sealed class AtlasSheet
{
    readonly Dictionary<string, SpriteArt> _sprites = new(StringComparer.Ordinal);

    public string Name { get; }
    public IReadOnlyCollection<SpriteArt> Sprites => _sprites.Values;

    public AtlasSheet(string name) { Name = name; }

    /// <summary>
    /// The image a sprite goes on (0 the atlas's own "NAME.png", k "NAME-k.png"): an atlas whose screens each show a few
    /// of its sprites is split so each loads only their images. Null: one image.
    /// </summary>
    public Func<string, int>? PageOf { get; set; }

    public void Add(SpriteArt s)
    {
        if (s.Name.Length == 0) throw new ArgumentException($"Atlas {Name}: sprite without a name");
        if (!_sprites.TryAdd(s.Name, s)) throw new InvalidOperationException($"Atlas {Name}: sprite '{s.Name}' drawn twice");
    }

    public void Add(string name, SKBitmap bmp, float pivotX = 0.5f, float pivotY = 0.5f, int[]? border = null) =>
        Add(new SpriteArt(name, bmp, pivotX, pivotY, border));

    /// <summary>The same pixels under a second name (the game asks for some sprites by two spellings).</summary>
    public void Alias(string alias, string of)
    {
        var s = _sprites[of];
        Add(s with { Name = alias });
    }

    public bool Has(string name) => _sprites.ContainsKey(name);
}
