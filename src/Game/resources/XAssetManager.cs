using Platform;

namespace XFramework;

/// <summary>
/// The one door to the asset library: builds asset paths from short names by the folder and
/// extension rules, and loads them synchronously or asynchronously. Names and paths are used
/// unchanged. A missing asset is a null typed result or a request without asset.
/// </summary>
public class XAssetManager : BaseManager
{
    public static AssetLoadType assetLoadType;
    public static string remoteUrl = "";

    /// <summary>The object-template extension appended by the path rules.</summary>
    public static readonly string PrefabExt = AssetStore.ExtensionOf(AssetKind.Template);
    public static readonly string SceneExt = AssetStore.ExtensionOf(AssetKind.Scene);
    public static readonly string AtlasExt = AssetStore.ExtensionOf(AssetKind.Atlas);
    public const string ShaderVariantsExt = ".shadervariants";

    /// <summary>Sounds load as clips; music is streamed as it plays, so it loops without a gap and is not held decoded in memory.</summary>
    public static void RegisterSoundLoader() =>
        AssetStore.RegisterLoader(AssetKind.Audio, f => SoundClip.Load(f.FullPath, stream: IsMusic(f.Path)));

    /// <summary>Clips under the music folder are streamed.</summary>
    public static bool IsMusic(string path) => path.Replace('\\', '/').Contains("/14Sount/Music/", StringComparison.OrdinalIgnoreCase);

    public void Init(string url, AssetLoadType type)
    {
        remoteUrl = url ?? "";
        assetLoadType = type;
    }

    /// <summary>Starts the asset library; <paramref name="completed"/> runs in a later frame, also when the library reports an error.</summary>
    public void Launch(Action? completed)
    {
        var roots = AssetStore.Roots;
        if (roots.Count == 0) AssetStore.Exists("Assets/Art");
        if (AssetStore.Roots.Count == 0) XDebug.LogError("XAssetManager: no content folder found; assets will be missing");
        var ctx = SynchronizationContext.Current;
        if (ctx != null) ctx.Post(_ => completed?.Invoke(), null);
        else completed?.Invoke();
    }

    /// <summary>Starts the hot updater (nothing calls this in the shipped flow).</summary>
    public static void StartUp(IUpdater? updater)
    {
        if (assetLoadType == AssetLoadType.Development)
        {
            updater?.OnComplete();
            return;
        }
        var u = XUpdater.Instance;
        if (u == null) return;
        u.listener = updater;
        u.Init(remoteUrl);
    }

    // ---- loads ----

    public static AssetRequest LoadSceneAsync(string path, bool additive) =>
        AssetStore.LoadScene(R.Path.SCENE_PATH + path + SceneExt, additive);

    public static AssetRequest LoadAtlasAsync(string name) => AssetStore.LoadAsync(R.Path.ATLAS_PATH + name + AtlasExt, AssetKind.Atlas);

    public static Atlas? LoadAtlas(string name) => Typed<Atlas>(Quiet(R.Path.ATLAS_PATH + name + AtlasExt, AssetKind.Atlas));

    public static AssetRequest LoadUIAssetReq(string name) => Quiet(R.Path.UI_PATH + name + PrefabExt, AssetKind.Template);

    public static Template? LoadUIAsset(string name) => Typed<Template>(LoadUIAssetReq(name));

    public static SoundClip? LoadSountAsset(string name, string suffix) => Typed<SoundClip>(Quiet(R.Path.SOUNT_PATH + name + suffix, AssetKind.Audio));

    public static SoundClip? LoadSountAssetByPath(string fullName) => Typed<SoundClip>(Quiet(R.Path.SOUNT_PATH + fullName, AssetKind.Audio));

    public static Template? LoadAsset(string path) => Typed<Template>(Quiet(path, AssetKind.Template));

    /// <summary>A typed asset by its path; the kind is chosen by the asked type.</summary>
    public static T? LoadAsset<T>(string path) where T : class => Typed<T>(Quiet(path, KindOf(typeof(T))));

    public static AssetRequest LoadPrefab(string name) => Quiet(name + PrefabExt, AssetKind.Template);

    public static AssetRequest LoadModelAsyncReq(string name, string suffix) => AssetStore.LoadAsync(R.Path.MODEL_PATH + name + suffix, AssetKind.Template);

    public static AssetRequest LoadModelReq(string name, string suffix) => Quiet(R.Path.MODEL_PATH + name + suffix, AssetKind.Template);

    public static AssetRequest LoadTableByPathAsset(string path) => Quiet(path, AssetKind.Bytes);

    public static byte[]? LoadTableAsset(string name, string suffix) => Quiet(R.Path.CONFIG_PATH + name + suffix, AssetKind.Bytes).Bytes;

    public static byte[]? LoadAIAsset(string name, string suffix) => Quiet(R.Path.AI_PATH + name + suffix, AssetKind.Bytes).Bytes;

    public static byte[]? LoadAiAsset(string name, string suffix) => LoadAIAsset(name, suffix);

    public static object? LoadSkillAsset(string name, string suffix) => Quiet(R.Path.SKILL_PATH + name + suffix, AssetKind.Config).Asset;

    public static AssetRequest LoadTextAssetAsync(string location) => AssetStore.LoadAsync(location + ".bytes", AssetKind.Bytes);

    public static AssetRequest LoadTableAssetAsync(string name) => AssetStore.LoadAsync(R.Path.CONFIG_PATH + name + ".bytes", AssetKind.Bytes);

    public static AssetRequest LoadShaderVariants(string name) => Quiet(R.Path.SHADER_PATH + name + ShaderVariantsExt, AssetKind.Shader);

    public static object? LoadShader(string name) => Quiet(R.Path.SHADER_PATH + name + ".shader", AssetKind.Shader).Asset;

    public static object? LoadTexture(string name) => Quiet(R.Path.TEXTURE_PATH + name + ".png", AssetKind.Texture).Asset;

    /// <summary>Script bytes: from the data folder in development, else from the asset library.</summary>
    public static byte[]? LoadLuaAsset(string filepath)
    {
        if (assetLoadType == AssetLoadType.Development)
        {
            var root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "Scripts"));
            var file = Path.GetFullPath(Path.Combine(root, filepath + ".lua"));
            // The script name must stay inside the scripts folder.
            if (!file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        return Quiet(filepath, AssetKind.Bytes).Bytes;
    }

    static AssetKind KindOf(Type t)
    {
        if (t == typeof(Template)) return AssetKind.Template;
        if (t == typeof(Atlas)) return AssetKind.Atlas;
        if (t == typeof(SoundClip)) return AssetKind.Audio;
        if (t == typeof(byte[])) return AssetKind.Bytes;
        if (t == typeof(string)) return AssetKind.Text;
        return AssetKind.Config;
    }

    /// <summary>A synchronous load: a done request, without asset (and with a log line) when it failed.</summary>
    static AssetRequest Quiet(string path, AssetKind kind) => AssetStore.Load(path, kind);

    static T? Typed<T>(AssetRequest req) where T : class => req.IsDone ? req.Asset as T : null;
}
