using System.Diagnostics.CodeAnalysis;
using System.Text;
using Newtonsoft.Json;

namespace XFramework;

/// <summary>
/// Start-up configuration, read once from the built-in text resource "AppConfig" (a JSON
/// object whose members are the field names; absent members keep the defaults).
/// </summary>
public class AppConfig
{
    public const string FileName = "AppConfig";

    public string HotUpdateUrl = "https://127.0.0.1/DLC/";
    public string ServerUrl = "http://127.0.0.1";
    public int ServerPort = 8870;
    public string DebugUrl = "http://127.0.0.1";
    public int DebugPort = 6688;
    public bool IsOpenLog = true;
    public AssetLoadType assetLoadType = AssetLoadType.Remote;
    /// <summary>Password of the storage files; absent keeps the password they have always had. Never logged.</summary>
    public string? StoragePassword;

    /// <summary>Folder of the built-in text resources.</summary>
    public static string ResourceFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content", "Assets", "Resources");

    /// <summary>True when running with the authoring tools, where raw authoring folders may be read.</summary>
    public static bool RunsInEditor { get; set; }

    static readonly JsonSerializerSettings s_settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>The configuration, or null when the resource is missing. Unreadable text gives the defaults.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public static AppConfig? Read()
    {
        var text = LoadText(FileName);
        if (text == null)
        {
            GameConsole.Error("生成启动模式 ");
            return null;
        }
        AppConfig config;
        try
        {
            config = JsonConvert.DeserializeObject<AppConfig>(text, s_settings) ?? new AppConfig();
        }
        catch (JsonException e)
        {
            GameConsole.Error($"AppConfig: unreadable configuration text, using the defaults ({e.Message})");
            config = new AppConfig();
        }
        if (!RunsInEditor && config.assetLoadType == AssetLoadType.Development)
        {
            GameConsole.Warning("assetLoadType 加载资源配置错误 强制扭转为 本地bundle");
            config.assetLoadType = AssetLoadType.Local;
        }
        return config;
    }

    /// <summary>Authoring tool: writes this configuration to "Resources/AppConfig.txt" under the asset data folder.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public void Write(string? assetDataFolder = null)
    {
        var folder = Path.Combine(assetDataFolder ?? Path.Combine(AppContext.BaseDirectory, "content", "Assets"), "Resources");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, FileName + ".txt"), JsonConvert.SerializeObject(this), new UTF8Encoding(false));
    }

    static string? LoadText(string name)
    {
        foreach (var ext in new[] { ".txt", ".json", ".bytes" })
        {
            var path = Path.Combine(ResourceFolder, name + ext);
            if (File.Exists(path)) return File.ReadAllText(path, Encoding.UTF8);
        }
        return null;
    }
}
