namespace Platform;

/// <summary>What a load by path produces. Each kind has one fixed file extension (<see cref="AssetStore.ExtensionOf"/>).</summary>
public enum AssetKind
{
    /// <summary>An object tree with components (".tpl", JSON).</summary>
    Template,
    /// <summary>Root trees of a scene (".scene", JSON, same format as a template).</summary>
    Scene,
    /// <summary>A sprite atlas index beside its image (".atlas.json").</summary>
    Atlas,
    /// <summary>Raw bytes (".bytes" tables).</summary>
    Bytes,
    /// <summary>UTF-8 text (".txt", ".json").</summary>
    Text,
    Audio,
    /// <summary>A serialized configuration object (".asset").</summary>
    Config,
    Font,
    Material,
    Skeleton,
    Texture,
    Shader,
}
