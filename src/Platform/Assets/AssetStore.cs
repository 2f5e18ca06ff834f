namespace Platform;

/// <summary>
/// Loads assets by the paths the game names them ("Assets/Art/..."), from the mounted content
/// folders. Loaded assets are cached by file and never unloaded (an atlas's texture may be freed while idle, see
/// <see cref="ReleaseIdleTextures"/>); requests only count references.
/// With nothing mounted, the "content" folder beside the program is mounted on first use.
/// </summary>
public static class AssetStore
{
    static readonly ContentIndex s_index = new();
    static readonly Dictionary<(AssetKind, string), object> s_cache = new();
    static readonly Dictionary<AssetKind, Func<AssetFile, object?>> s_loaders = new();
    static readonly Dictionary<Type, AssetKind> s_fieldKinds = new();
    static readonly HashSet<string> s_loading = new(StringComparer.Ordinal);

    static AssetStore()
    {
        s_fieldKinds[typeof(Template)] = AssetKind.Template;
        s_fieldKinds[typeof(Atlas)] = AssetKind.Atlas;
        s_fieldKinds[typeof(Sprite)] = AssetKind.Atlas;
    }

    /// <summary>Forgets the mounts and the cache (a new host calls this); registered loaders and field types stay.</summary>
    internal static void Reset()
    {
        s_index.Clear();
        s_cache.Clear();
        s_loading.Clear();
    }

    /// <summary>Adds a content folder; paths resolve against it (later mounts first).</summary>
    public static void Mount(string contentRoot) => s_index.Mount(contentRoot);

    public static IReadOnlyList<string> Roots => s_index.Roots;

    static void EnsureMounted()
    {
        if (s_index.HasRoots) return;
        var def = System.IO.Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(def)) s_index.Mount(def);
    }

    /// <summary>The one file extension of each kind, as the path rules append it.</summary>
    public static string ExtensionOf(AssetKind kind) => kind switch
    {
        AssetKind.Template => ".tpl",
        AssetKind.Scene => ".scene",
        AssetKind.Atlas => ".atlas.json",
        AssetKind.Bytes => ".bytes",
        AssetKind.Text => ".txt",
        AssetKind.Audio => ".wav",
        AssetKind.Config => ".asset",
        AssetKind.Font => ".font.json",
        AssetKind.Material => ".mat",
        AssetKind.Skeleton => ".skel.json",
        AssetKind.Texture => ".png",
        AssetKind.Shader => ".shader",
        _ => "",
    };

    /// <summary>
    /// Makes loads of a kind produce what the loader returns (for example fonts or configs); returns the
    /// loader it replaces. A null loader restores the store's own reading.
    /// </summary>
    public static Func<AssetFile, object?>? RegisterLoader(AssetKind kind, Func<AssetFile, object?>? loader)
    {
        s_loaders.TryGetValue(kind, out var old);
        if (loader == null) s_loaders.Remove(kind);
        else s_loaders[kind] = loader;
        return old;
    }

    /// <summary>Lets template fields of a type be filled from an asset path of a kind.</summary>
    public static void RegisterFieldType(Type type, AssetKind kind) => s_fieldKinds[type] = kind;

    internal static AssetKind? KindOfFieldType(Type t) => s_fieldKinds.TryGetValue(t, out var k) ? k : null;

    /// <summary>The file answering a path (given as is, or without its kind's extension), or null.</summary>
    public static AssetFile? Resolve(string path, AssetKind? kind = null)
    {
        if (string.IsNullOrEmpty(path)) return null;
        EnsureMounted();
        var p = ContentIndex.Normalize(path);
        var f = s_index.Resolve(p);
        if (f == null && kind is { } k)
        {
            var ext = ExtensionOf(k);
            if (!p.EndsWith(ext, StringComparison.OrdinalIgnoreCase)) f = s_index.Resolve(p + ext);
            if (f == null && k == AssetKind.Atlas && p.EndsWith(".atlas", StringComparison.OrdinalIgnoreCase)) f = s_index.Resolve(p + ".json");
        }
        return f == null ? null : new AssetFile(p, f);
    }

    public static bool Exists(string path, AssetKind? kind = null) => Resolve(path, kind) != null;

    /// <summary>Loads at once; the request is done (failed with an error text when the asset cannot be read).</summary>
    public static AssetRequest Load(string path, AssetKind kind)
    {
        var req = new AssetRequest(path, kind);
        var (asset, error) = LoadNow(path, kind);
        if (error != null) Log.Error($"AssetStore: {error}");
        req.Complete(asset, error);
        return req;
    }

    /// <summary>Loads in a later main-thread pump; never completes inside this call.</summary>
    public static AssetRequest LoadAsync(string path, AssetKind kind)
    {
        var req = new AssetRequest(path, kind);
        Later(() =>
        {
            var (asset, error) = LoadNow(path, kind);
            if (error != null) Log.Error($"AssetStore: {error}");
            req.Complete(asset, error);
        });
        return req;
    }

    /// <summary>
    /// Loads a scene file in later pumps (progress 0, 0.5, then 1) and instantiates it: replacing every
    /// loaded scene (kept roots survive) or added beside them. The scene's objects exist and got their
    /// creation hooks before the request's handlers run. The asset is the new <see cref="Scene"/>.
    /// </summary>
    public static AssetRequest LoadScene(string path, bool additive)
    {
        var req = new AssetRequest(path, AssetKind.Scene);
        Later(() =>
        {
            var (asset, error) = LoadNow(path, AssetKind.Scene);
            if (error != null) { Log.Error($"AssetStore: {error}"); req.Complete(null, error); return; }
            req.Progress = 0.5f;
            Later(() =>
            {
                try { req.Complete(Instantiate((Template)asset!, path, additive), null); }
                catch (Exception e) when (e is TemplateException or InvalidOperationException)
                {
                    Log.Error($"AssetStore: scene '{path}': {e.Message}");
                    req.Complete(null, e.Message);
                }
            });
        });
        return req;
    }

    /// <summary>Loads and instantiates a scene at once (start-up, tests); null when it cannot be read.</summary>
    public static Scene? LoadSceneNow(string path, bool additive)
    {
        var (asset, error) = LoadNow(path, AssetKind.Scene);
        if (error != null) { Log.Error($"AssetStore: {error}"); return null; }
        return Instantiate((Template)asset!, path, additive);
    }

    static Scene Instantiate(Template t, string path, bool additive)
    {
        var scene = Scenes.Create(t.Name, path, additive);
        var before = Scenes.Active;
        Scenes.SetActive(scene);
        try { t.CloneAll(); }
        finally { if (additive) Scenes.SetActive(before); }
        return scene;
    }

    static void Later(Action a)
    {
        if (GameHost.HasCurrent) GameHost.Current.Context.Post(_ => a(), null);
        else a();
    }

    /// <summary>
    /// Frees the textures of the loaded atlases not drawn in the last <paramref name="idleFrames"/> frames (a screen
    /// closed, a battle left); they load again when next drawn. Returns how many were freed.
    /// </summary>
    public static int ReleaseIdleTextures(long idleFrames)
    {
        int freed = 0;
        foreach (var asset in s_cache.Values)
            if (asset is Atlas atlas)
                foreach (var a in atlas.Pages)
                    if (a.HasTexture && Clock.Frame - a.LastUsedFrame > idleFrames)
                    {
                        a.ReleaseTexture();
                        freed++;
                    }
        return freed;
    }

    /// <summary>A template by path, or null (logged) when it is missing or broken.</summary>
    public static Template? LoadTemplate(string path) => Load(path, AssetKind.Template).Asset as Template;

    public static Atlas? LoadAtlas(string path) => Load(path, AssetKind.Atlas).Asset as Atlas;

    /// <summary>A sprite by "atlas path#sprite name", or null (logged) when the atlas or the sprite is missing.</summary>
    public static Sprite? LoadSprite(string reference)
    {
        int hash = reference.LastIndexOf('#');
        if (hash <= 0 || hash == reference.Length - 1) { Log.Error($"AssetStore: sprite reference '{reference}' is not \"atlas#sprite\""); return null; }
        var atlas = LoadAtlas(reference[..hash]);
        if (atlas == null) return null;
        var s = atlas.Find(reference[(hash + 1)..]);
        if (s == null) Log.Error($"AssetStore: atlas '{reference[..hash]}' has no sprite '{reference[(hash + 1)..]}'");
        return s;
    }

    static (object? asset, string? error) LoadNow(string path, AssetKind kind)
    {
        var file = Resolve(path, kind);
        if (file == null) return (null, $"'{path}' ({kind}) not found under {string.Join(", ", s_index.Roots.DefaultIfEmpty("(no content mounted)"))}");
        var key = (kind, file.FullPath);
        if (s_cache.TryGetValue(key, out var cached)) return (cached, null);
        if (!s_loading.Add(file.FullPath)) return (null, $"'{path}' refers to itself while loading");
        try
        {
            var asset = Read(file, kind);
            if (asset == null) return (null, $"'{path}' ({kind}) produced no asset");
            s_cache[key] = asset;
            return (asset, null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A broken file (or a loader that chokes on one) is a failed request, never a crash.
            return (null, e is TemplateException ? e.Message : $"'{path}' ({kind}) could not be read: {e.Message}");
        }
        finally { s_loading.Remove(file.FullPath); }
    }

    static object? Read(AssetFile file, AssetKind kind)
    {
        if (s_loaders.TryGetValue(kind, out var loader)) return loader(file);
        return kind switch
        {
            AssetKind.Template or AssetKind.Scene => Template.Parse(file.ReadText(), file.Path),
            AssetKind.Atlas => Atlas.Load(file.FullPath),
            AssetKind.Bytes => file.ReadBytes(),
            AssetKind.Text => file.ReadText(),
            _ => file,
        };
    }
}
