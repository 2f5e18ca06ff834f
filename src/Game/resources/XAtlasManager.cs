using Platform;

namespace XFramework;

/// <summary>Sprite atlases by name, kept for the whole run, and sprite look-ups by atlas and sprite name.</summary>
public class XAtlasManager : BaseManager, IEmojiMgr
{
    readonly Dictionary<string, Atlas> spriteAtlasMap = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite[]> spriteMap = new(StringComparer.Ordinal);

    /// <summary>Raised by a sprite reference to an atlas that is not loaded; the handler hands the atlas over.</summary>
    public static event Action<string, Action<Atlas>>? AtlasRequested;

    public override void Initilize() => AtlasRequested += RequestAtlas;

    public override void OnDestroy() => AtlasRequested -= RequestAtlas;

    /// <summary>Asks for an atlas on behalf of a late-bound sprite reference.</summary>
    public static void RaiseAtlasRequested(string tag, Action<Atlas> callback) => AtlasRequested?.Invoke(tag, callback);

    public void RequestAtlas(string tag, Action<Atlas> callback)
    {
        var atlas = spriteAtlasMap.TryGetValue(tag, out var a) ? a : LoadAtlasByLanguage(tag);
        if (atlas != null) callback(atlas);
        else XDebug.LogError("找不到图集! " + tag);
    }

    public Atlas? LoadAtlasByLanguage(string atlasName)
    {
        if (spriteAtlasMap.TryGetValue(atlasName, out var a)) return a;
        var loaded = XAssetManager.LoadAtlas(atlasName);
        if (loaded != null) spriteAtlasMap.TryAdd(atlasName, loaded);
        return loaded;
    }

    public Atlas? GetAtlas(string atlasName) => spriteAtlasMap.TryGetValue(atlasName, out var a) ? a : null;

    /// <summary>
    /// Has the battle bodies' atlas draw from the copy made for the chapter whose map the battle is fought on (its
    /// creatures, grounds and everything the hero and the skills show: about half the image), or from the whole
    /// atlas when there is none for it. A sprite that copy lacks still draws, from the whole atlas's image.
    /// </summary>
    public void UseBattlePage(int chapter)
    {
        if (LoadAtlasByLanguage(R.Atlas.CombatEntity) is not { } bodies) return;
        var name = R.Atlas.CombatEntityPage(chapter);
        var page = AssetStore.Exists(R.Path.ATLAS_PATH + name + XAssetManager.AtlasExt, AssetKind.Atlas) ? XAssetManager.LoadAtlas(name) : null;
        if (page == null) XDebug.Log($"Atlas '{R.Atlas.CombatEntity}': no page for chapter {chapter}; the battle draws from the whole atlas");
        bodies.UsePage(page);
    }

    /// <summary>The atlases whose images a battle draws this atlas's sprites from (its copy in use, or its own images).</summary>
    public IReadOnlyList<Atlas> DrawnAtlases(string atlasName) => LoadAtlasByLanguage(atlasName) is { } a
        ? a.CurrentPage is { } copy ? new[] { copy } : a.Pages
        : Array.Empty<Atlas>();

    public Sprite[]? GetAtlasAllSprite(string atlasName, bool isLoad)
    {
        if (isLoad && !spriteAtlasMap.ContainsKey(atlasName)) LoadAtlasByLanguage(atlasName);
        return spriteAtlasMap.TryGetValue(atlasName, out var a) ? a.All.ToArray() : null;
    }

    public Sprite? GetSprite(string? atlasName, string name, bool isLoad)
    {
        if (string.IsNullOrEmpty(atlasName)) return null;
        if (isLoad && !spriteAtlasMap.ContainsKey(atlasName)) LoadAtlasByLanguage(atlasName);
        if (spriteAtlasMap.TryGetValue(atlasName, out var atlas) && !spriteMap.ContainsKey(atlasName))
            spriteMap[atlasName] = atlas.All.ToArray();
        if (!spriteMap.TryGetValue(atlasName, out var sprites)) return null;
        foreach (var s in sprites)
            if (string.Equals(s.Name.Replace("(Clone)", "", StringComparison.Ordinal), name, StringComparison.Ordinal)) return s;
        return null;
    }

    /// <summary>Sets the sprite of anything that shows one (a UI image, a world sprite) when both exist.</summary>
    public void SetSprite(ISpriteTarget? image, string atlasName, string name)
    {
        var s = GetSprite(atlasName, name, true);
        if (s != null && image != null) image.SetSprite(s);
    }

    public void AddTasks(XTaskAsyncLoader loader, string[] paths)
    {
        foreach (var p in paths) loader.AddTask(p, XTaskAsyncLoader.AssetType.Atlas, OnLoadedCallback);
    }

    public void OnLoadedCallback(object obj)
    {
        if (obj is not AssetRequest { IsDone: true, Asset: Atlas atlas } req) return;
        var name = Path.GetFileName(req.Path.Replace('\\', '/'));
        int dot = name.IndexOf('.');
        if (dot > 0) name = name[..dot];
        spriteAtlasMap.TryAdd(name, atlas);
    }

    public Sprite? EmojiByName(string name) => GetSprite(R.Atlas.Emoji, name, true);
}

/// <summary>Something whose sprite can be set by name look-up (UI images and world sprites).</summary>
public interface ISpriteTarget
{
    void SetSprite(Sprite sprite);
}
