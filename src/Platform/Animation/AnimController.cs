using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Platform;

/// <summary>The states of a <see cref="StateAnimator"/>: one clip per state name, the first being the default.</summary>
public sealed class AnimController
{
    [JsonProperty("name")] public string Name { get; set; } = "";
    [JsonProperty("default")] public string? DefaultState { get; set; }
    [JsonProperty("states")] public List<AnimClip> States { get; set; } = new();

    public AnimClip? Find(string state) => States.FirstOrDefault(s => s.Name == state);
    public bool HasState(string state) => Find(state) != null;
    /// <summary>The name of the first clip (what the animator plays by default).</summary>
    public string? FirstClipName => States.Count > 0 ? States[0].Name : null;

    public AnimController Add(AnimClip clip) { States.Add(clip); return this; }

    /// <summary>Reads a controller from JSON; null with a log line when the text is not one.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeBuild.JsonReflects)]
    public static AnimController? FromJson(string json, string source = "")
    {
        try
        {
            var c = JsonConvert.DeserializeObject<AnimController>(json);
            if (c == null) Log.Error($"Animation controller {source} is empty");
            return c;
        }
        catch (JsonException e) { Log.Error($"Animation controller {source} is unreadable: {e.Message}"); return null; }
    }

    public static AnimController? Load(string file)
    {
        if (!File.Exists(file)) { Log.Error($"Animation controller not found: {file}"); return null; }
        return FromJson(File.ReadAllText(file), file);
    }
}
