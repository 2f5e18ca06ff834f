using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Platform;

namespace Game.Battle.Skills;

/// <summary>
/// Reads and writes skill configuration files: JSON whose objects carry their class name under "$type"
/// (configurations, effect records and launch data), public fields by their own names, and the earlier name
/// "IsScale" accepted for <see cref="XAbilityConfigObject.IsScaleAddn"/>. Only the kinds of
/// <see cref="XAbilityEffectCatalog"/> and the configuration classes can be named, so a file cannot make any
/// other type. The written form is canonical: fields in declaration order (base class first), one field per
/// line and one effect record per line.
/// </summary>
public static class XSkillConfigSerializer
{
    public const string KindKey = "$type";
    public const string LegacyScaleKey = "IsScale";
    /// <summary>The folder whose ".asset" files are skill configurations.</summary>
    public const string SkillFolder = "Assets/Art/10Config/Skill/";

    /// <summary>The configuration classes; attribute configurations are never stored but are copied like the others.</summary>
    static readonly Type[] s_configKinds = { typeof(XAbilityConfigObject), typeof(XBulletConfigObject), typeof(XAttributeConfigObject) };
    static readonly JsonSerializerOptions s_options = CreateOptions();
    static readonly JsonSerializerOptions s_compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static bool s_registered;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.ValueConverters)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.ValueConverters)]
    static JsonSerializerOptions CreateOptions()
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(Modify);
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            AllowOutOfOrderMetadataProperties = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
        };
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.ValueConverters)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.ValueConverters)]
    static void Modify(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var t = info.Type;
        Type[]? kinds = t == typeof(XAbilityEffectData) ? XAbilityEffectCatalog.EffectKinds.ToArray()
            : t == typeof(XBulletLaunchData) ? XAbilityEffectCatalog.LaunchKinds.ToArray()
            : t == typeof(XAbilityConfigObject) ? s_configKinds : null;
        if (kinds != null)
        {
            var poly = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = KindKey };
            foreach (var k in kinds) poly.DerivedTypes.Add(new JsonDerivedType(k, k.Name));
            info.PolymorphismOptions = poly;
        }
        // Declaration order, base class first.
        foreach (var p in info.Properties)
            if (p.AttributeProvider is MemberInfo m) p.Order = OrderOf(m);
        if (typeof(XAbilityConfigObject).IsAssignableFrom(t))
        {
            var legacy = info.CreateJsonPropertyInfo(typeof(bool), LegacyScaleKey);
            legacy.Get = null;
            legacy.Set = (o, v) => ((XAbilityConfigObject)o).IsScaleAddn = (bool)v!;
            legacy.Order = int.MaxValue;
            info.Properties.Add(legacy);
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    static int OrderOf(MemberInfo m)
    {
        int depth = 0;
        for (var b = m.DeclaringType!.BaseType; b != null && b != typeof(object); b = b.BaseType) depth++;
        var fields = m.DeclaringType!.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        return depth * 1000 + Array.FindIndex(fields, f => f.Name == m.Name);
    }

    /// <summary>Reads a configuration; throws <see cref="JsonException"/> on malformed text or an unknown kind.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.ValueConverters)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.ValueConverters)]
    public static XAbilityConfigObject Read(string json)
    {
        try
        {
            var cfg = JsonSerializer.Deserialize<XAbilityConfigObject>(json, s_options)
                ?? throw new JsonException("the file holds no configuration");
            cfg.Effects ??= new();
            if (cfg is XBulletConfigObject b)
            {
                b.AtionEffects ??= new();
                b.LaunchData ??= new();
            }
            cfg.Effects.RemoveAll(e => e == null);
            return cfg;
        }
        catch (NotSupportedException e) { throw new JsonException(e.Message, e); }
        catch (InvalidOperationException e) { throw new JsonException(e.Message, e); }
    }

    /// <summary>The canonical text of a configuration.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.ValueConverters)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.ValueConverters)]
    public static string Write(XAbilityConfigObject cfg)
    {
        var node = JsonSerializer.SerializeToNode(cfg, typeof(XAbilityConfigObject), s_options)!.AsObject();
        var sb = new StringBuilder("{\n");
        int i = 0;
        foreach (var (key, value) in node)
        {
            sb.Append("  ").Append(JsonSerializer.Serialize(key, s_compact)).Append(": ");
            if (value is JsonArray arr && arr.Count > 0 && arr[0] is JsonObject)
            {
                sb.Append("[\n");
                for (int k = 0; k < arr.Count; k++)
                    sb.Append("    ").Append(Compact(arr[k])).Append(k < arr.Count - 1 ? ",\n" : "\n");
                sb.Append("  ]");
            }
            else sb.Append(Compact(value));
            sb.Append(++i < node.Count ? ",\n" : "\n");
        }
        return sb.Append("}\n").ToString();
    }

    static string Compact(JsonNode? n) => n == null ? "null" : n.ToJsonString(s_compact);

    /// <summary>A deep copy through the file form; the table row is carried over by reference.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.ValueConverters)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.ValueConverters)]
    public static XAbilityConfigObject DeepCopy(XAbilityConfigObject cfg)
    {
        var json = JsonSerializer.Serialize(cfg, typeof(XAbilityConfigObject), s_options);
        var copy = JsonSerializer.Deserialize<XAbilityConfigObject>(json, s_options)!;
        copy.Tb = cfg.Tb;
        return copy;
    }

    /// <summary>Whether an asset path lies in the skill folder.</summary>
    public static bool IsSkillAsset(string path) =>
        path.Replace('\\', '/').Contains(SkillFolder, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Makes ".asset" loads of the skill folder produce configurations (other ".asset" files load as before).
    /// A broken file fails its load with the reason, which the asset store logs.
    /// </summary>
    public static void Register()
    {
        if (s_registered) return;
        s_registered = true;
        Func<AssetFile, object?>? previous = null;
        previous = AssetStore.RegisterLoader(AssetKind.Config, f =>
            IsSkillAsset(f.Path) ? Read(f.ReadText()) : previous != null ? previous(f) : f);
    }
}
