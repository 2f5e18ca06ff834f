using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Platform;

/// <summary>A part of a skeleton: a child object with a set-up pose.</summary>
public sealed class SkeletonPart
{
    [JsonProperty("name")] public string Name { get; set; } = "";
    [JsonProperty("parent")] public string? Parent { get; set; }
    [JsonProperty("x")] public float X { get; set; }
    [JsonProperty("y")] public float Y { get; set; }
    [JsonProperty("rotation")] public float Rotation { get; set; }
    [JsonProperty("scaleX")] public float ScaleX { get; set; } = 1;
    [JsonProperty("scaleY")] public float ScaleY { get; set; } = 1;
    /// <summary>Draw order among the parts (higher draws later).</summary>
    [JsonProperty("order")] public int Order { get; set; }
}

/// <summary>A skin: the sprite each part shows ("{skin}" in a name stands for the skin's name).</summary>
public sealed class SkeletonSkin
{
    [JsonProperty("name")] public string Name { get; set; } = "";
    [JsonProperty("sprites")] public Dictionary<string, string> Sprites { get; set; } = new();
}

/// <summary>
/// The data of a skeleton: parts, skins (in a deliberate order: the last is what a release falls
/// back to) and animations keyed on the parts. Sprite tracks name sprites, "{skin}" replaced by
/// the current skin.
/// </summary>
public sealed class SkeletonData
{
    [JsonProperty("name")] public string Name { get; set; } = "";
    [JsonProperty("parts")] public List<SkeletonPart> Parts { get; set; } = new();
    [JsonProperty("skins")] public List<SkeletonSkin> Skins { get; set; } = new();
    [JsonProperty("animations")] public List<AnimClip> Animations { get; set; } = new();

    public SkeletonSkin? FindSkin(string name) => Skins.FirstOrDefault(s => s.Name == name);
    public AnimClip? FindAnimation(string name) => Animations.FirstOrDefault(a => a.Name == name);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeBuild.JsonReflects)]
    public static SkeletonData? FromJson(string json, string source = "")
    {
        try
        {
            var d = JsonConvert.DeserializeObject<SkeletonData>(json);
            if (d == null) { Log.Error($"Skeleton {source} is empty"); return null; }
            return d;
        }
        catch (JsonException e) { Log.Error($"Skeleton {source} is unreadable: {e.Message}"); return null; }
    }

    /// <summary>A skeleton by content path ("Assets/Art/....skel.json", the extension may be left out); null (logged) when missing or broken.</summary>
    public static SkeletonData? LoadAsset(string path)
    {
        var f = AssetStore.Resolve(path, AssetKind.Skeleton);
        if (f == null) { Log.Error($"Skeleton not found: {path}"); return null; }
        return FromJson(f.ReadText(), path);
    }

    public static SkeletonData? Load(string file)
    {
        if (!File.Exists(file)) { Log.Error($"Skeleton not found: {file}"); return null; }
        return FromJson(File.ReadAllText(file), file);
    }
}

public enum SkeletonUpdate
{
    /// <summary>Time, events and pose.</summary>
    Full,
    /// <summary>Time and events only: the pose is not written.</summary>
    EventsOnly,
    /// <summary>Nothing moves.</summary>
    Nothing,
}

/// <summary>An animation playing on a track. IsComplete turns true when its first loop ends and stays true; Completed fires at the end of every loop.</summary>
public sealed class TrackPlay
{
    internal TrackPlay(string animation, bool loop, float length) { Animation = animation; Loop = loop; Length = length; }
    public string Animation { get; }
    public bool Loop { get; }
    public float Length { get; }
    public float Time { get; internal set; }
    public bool IsComplete { get; internal set; }
    public event Action<TrackPlay>? Completed;
    internal void RaiseCompleted()
    {
        try { Completed?.Invoke(this); } catch (Exception e) { Log.Exception("track completion", e); }
    }
}
