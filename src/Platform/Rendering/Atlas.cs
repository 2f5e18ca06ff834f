using System.Numerics;
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>
/// A sprite atlas: one image and its sprite index, read from "NAME.atlas.json" beside
/// "NAME.png". Sprites keep the file's order (sorted by ordinal name by the art tool).
/// </summary>
public sealed class Atlas
{
    readonly List<Sprite> _sprites = new();
    readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    TextureHandle? _texture;
    bool _textureTried;
    Task<DecodedImage?>? _decoding;

    readonly List<Atlas> _pages;

    /// <summary>
    /// The images the atlas's sprites live on: this atlas's own first, then the further images its index names (an
    /// atlas split so that a screen showing a few of its sprites loads only their image). Each holds its own texture.
    /// </summary>
    public IReadOnlyList<Atlas> Pages => _pages;

    public string Name { get; }
    /// <summary>Full path of the image on disk.</summary>
    public string TextureFile { get; }
    public int Width { get; }
    public int Height { get; }
    public IReadOnlyList<Sprite> All => _sprites;
    public int Count => _sprites.Count;

    public Atlas(string name, string textureFile, int width, int height)
    {
        Name = name; TextureFile = textureFile; Width = width; Height = height;
        _pages = new() { this };
    }

    /// <summary>An atlas over a texture made in memory (no image file behind it).</summary>
    internal static Atlas OfTexture(string name, TextureHandle texture) =>
        new(name, "", texture.Width, texture.Height) { _texture = texture, _textureTried = true };

    public void Add(Sprite s)
    {
        s.Atlas = this;
        s.ShowFrom(this, s.X, s.Y);
        _sprites.Add(s);
        _byName[s.Name] = s;
    }

    /// <summary>The page whose image the sprites it holds are drawn from (<see cref="UsePage"/>), or null for this atlas's own.</summary>
    public Atlas? CurrentPage { get; private set; }

    /// <summary>
    /// Draws the sprites that <paramref name="page"/> holds (an atlas of the same sprites, pixel for pixel, in a smaller
    /// image) from its image, and the others from this atlas's own; null draws all from this one again. The sprites stay
    /// the same objects, so whatever holds them draws from the page. Returns how many of this atlas's sprites the page
    /// lacks. A page whose sprite differs in size from this atlas's is refused (logged), as if null.
    /// </summary>
    public int UsePage(Atlas? page)
    {
        if (page != null)
            foreach (var p in page.All)
                if (Find(p.Name) is { } s && (s.Width != p.Width || s.Height != p.Height))
                {
                    Log.Error($"Atlas '{Name}': page '{page.Name}' holds '{p.Name}' at another size; the atlas draws from its own image");
                    page = null;
                    break;
                }
        CurrentPage = page;
        int lacking = 0;
        foreach (var s in _sprites)
        {
            if (page?.Find(s.Name) is { } p) s.ShowFrom(page, p.X, p.Y);
            else
            {
                s.ShowFromHome();
                lacking++;
            }
        }
        return page == null ? 0 : lacking;
    }

    /// <summary>The sprite with exactly this name, or null.</summary>
    public Sprite? Find(string name) => name != null && _byName.TryGetValue(name, out var s) ? s : null;

    /// <summary>
    /// The texture, loaded from the image on first use (null headless without a host, or when missing). When
    /// <see cref="BeginDecode"/> ran, first use only uploads the decoded pixels (waiting for them if need be); else it
    /// decodes the image there and then (straight alpha, as a decode ahead) and uploads it.
    /// </summary>
    public TextureHandle? Texture
    {
        get
        {
            LastUsedFrame = Clock.Frame;
            if (_texture != null || _textureTried) return _texture;
            if (!GameHost.HasCurrent) return null;
            _textureTried = true;
            if (CurrentPage != null) Log.Warning($"Atlas '{Name}': a sprite its page '{CurrentPage.Name}' lacks is drawn, so its whole image is loaded too");
            var render = GameHost.Current.Backends.Render;
            if (_decoding is { } decoding)
            {
                _decoding = null;
                using var image = decoding.GetAwaiter().GetResult();
                if (image != null) _texture = render.CreateTexture(image.Width, image.Height, image.Rgba);
            }
            // Decoded here rather than by the back-end's loader, which holds the inflated rows besides the image.
            if (_texture == null && !GameHost.Current.Headless)
            {
                using var image = File.Exists(TextureFile) ? ImageDecoder.DecodeRgba(TextureFile) : null;
                if (image != null) _texture = render.CreateTexture(image.Width, image.Height, image.Rgba);
            }
            _texture ??= render.LoadTexture(TextureFile);
            if (_texture == null) Log.Error($"Atlas '{Name}': cannot load image '{TextureFile}'");
            return _texture;
        }
    }

    /// <summary>
    /// Starts decoding the image on a worker thread, so that the texture's first use (behind a loading view)
    /// only uploads it. Nothing when the texture is there or was tried, or headless (which reads no pixels).
    /// </summary>
    public void BeginDecode()
    {
        if (_texture != null || _textureTried || _decoding != null || !GameHost.HasCurrent || GameHost.Current.Headless) return;
        var file = TextureFile;
        _decoding = Task.Run(() => ImageDecoder.DecodeRgba(file));
    }

    /// <summary>The host frame (<see cref="Clock.Frame"/>) in which the texture was last asked for (drawn).</summary>
    public long LastUsedFrame { get; private set; }

    /// <summary>The texture is made and held on the back-end.</summary>
    public bool HasTexture => _texture != null;

    /// <summary>
    /// Frees the texture (and a decoding under way); the next use loads the image again. Only an atlas read from a
    /// file lets go: a texture made in memory could not come back.
    /// </summary>
    public void ReleaseTexture()
    {
        if (TextureFile.Length == 0) return;
        if (_decoding is { } decoding) decoding.ContinueWith(static t => t.Result?.Dispose(), TaskScheduler.Default);
        _decoding = null;
        if (_texture != null && GameHost.HasCurrent) GameHost.Current.Backends.Render.DestroyTexture(_texture);
        _texture = null;
        _textureTried = false;
    }

    /// <summary>No decoding is under way: <see cref="Texture"/> does not wait.</summary>
    public bool IsDecoded => _decoding == null || _decoding.IsCompleted;

    /// <summary>The texture was made (or tried): its first draw costs nothing more.</summary>
    public bool IsUploaded => _texture != null || _textureTried;

    /// <summary>Parses an atlas index file; throws <see cref="FormatException"/> naming the file on a bad index.</summary>
    public static Atlas Load(string indexFile)
    {
        JObject j;
        try { j = JObject.Parse(File.ReadAllText(indexFile)); }
        catch (Exception e) when (e is IOException or Newtonsoft.Json.JsonException)
        {
            throw new FormatException($"Atlas index '{indexFile}' is unreadable: {e.Message}", e);
        }
        string name = (string?)j["name"] ?? Path.GetFileName(indexFile).Replace(".atlas.json", "", StringComparison.Ordinal);
        string tex = (string?)j["texture"] ?? throw new FormatException($"Atlas index '{indexFile}' has no texture");
        var dir = Path.GetDirectoryName(indexFile) ?? ".";
        float ppu = (float?)j["ppu"] ?? 100f;
        var atlas = new Atlas(name, Path.Combine(dir, tex), (int?)j["width"] ?? 0, (int?)j["height"] ?? 0);
        if (j["pages"] is JArray pages)
            foreach (var pg in pages)
            {
                if (pg is not JObject po || (string?)po["texture"] is not { Length: > 0 } file)
                    throw new FormatException($"Atlas index '{indexFile}': a page has no texture");
                atlas._pages.Add(new Atlas($"{name}#{atlas._pages.Count}", Path.Combine(dir, file), (int?)po["width"] ?? 0, (int?)po["height"] ?? 0));
            }
        if (j["sprites"] is not JArray arr) throw new FormatException($"Atlas index '{indexFile}' has no sprites list");
        foreach (var t in arr)
        {
            if (t is not JObject s) throw new FormatException($"Atlas index '{indexFile}': a sprite entry is not an object");
            string? sn = (string?)s["name"];
            if (string.IsNullOrEmpty(sn)) throw new FormatException($"Atlas index '{indexFile}': a sprite has no name");
            var b = s["border"] as JArray;
            var border = b is { Count: 4 } ? new Border((float)b[0], (float)b[1], (float)b[2], (float)b[3]) : default;
            var sprite = new Sprite(sn, (int?)s["x"] ?? 0, (int?)s["y"] ?? 0, (int?)s["w"] ?? 0, (int?)s["h"] ?? 0,
                new Vector2((float?)s["pivotX"] ?? 0.5f, (float?)s["pivotY"] ?? 0.5f), border, (float?)s["ppu"] ?? ppu);
            atlas.Add(sprite);
            int page = (int?)s["page"] ?? 0;
            if (page < 0 || page >= atlas._pages.Count) throw new FormatException($"Atlas index '{indexFile}': sprite '{sn}' is on page {page}, which it lacks");
            if (page > 0) sprite.LiveOn(atlas._pages[page]);
        }
        return atlas;
    }
}
