using Newtonsoft.Json;

namespace Platform;

/// <summary>One key of a track: a time and one to four values.</summary>
public sealed class AnimKey
{
    [JsonProperty("t")] public float Time { get; set; }
    [JsonProperty("v")] public float[] Values { get; set; } = Array.Empty<float>();
    public AnimKey() { }
    public AnimKey(float time, params float[] values) { Time = time; Values = values; }
}

/// <summary>
/// Keys of one property of one object under the animated root ("path" is a child path, "" the root).
/// Properties: position, scale (x, y, z), rotation (z degrees), active (0/1), and what
/// <see cref="AnimBindings"/> adds (colour, alpha, sprite...). Stepped tracks jump between keys.
/// </summary>
public sealed class AnimTrack
{
    [JsonProperty("path")] public string Path { get; set; } = "";
    [JsonProperty("property")] public string Property { get; set; } = "";
    [JsonProperty("step")] public bool Step { get; set; }
    [JsonProperty("keys")] public List<AnimKey> Keys { get; set; } = new();
    /// <summary>For sprite tracks: sprite names per key (the key's first value indexes this list).</summary>
    [JsonProperty("names")] public List<string>? Names { get; set; }

    /// <summary>The values at a time (held before the first and after the last key).</summary>
    public void Sample(float t, float[] into)
    {
        if (Keys.Count == 0) return;
        int n = into.Length;
        if (t <= Keys[0].Time || Keys.Count == 1) { Copy(Keys[0].Values, into, n); return; }
        var last = Keys[^1];
        if (t >= last.Time) { Copy(last.Values, into, n); return; }
        int i = 1;
        while (i < Keys.Count && Keys[i].Time < t) i++;
        var a = Keys[i - 1]; var b = Keys[i];
        if (Step || Property == "active" || Property == "sprite") { Copy(a.Values, into, n); return; }
        float span = b.Time - a.Time;
        float f = span > 0 ? (t - a.Time) / span : 1;
        for (int k = 0; k < n; k++)
        {
            float va = k < a.Values.Length ? a.Values[k] : 0, vb = k < b.Values.Length ? b.Values[k] : va;
            into[k] = va + (vb - va) * f;
        }
    }

    static void Copy(float[] from, float[] to, int n)
    {
        for (int k = 0; k < n && k < from.Length; k++) to[k] = from[k];
    }
}

/// <summary>A named event at a time of a clip.</summary>
public sealed class AnimEvent
{
    [JsonProperty("t")] public float Time { get; set; }
    [JsonProperty("name")] public string Name { get; set; } = "";
    [JsonProperty("arg")] public string? Arg { get; set; }
}

/// <summary>A keyed clip: tracks over a length, looping or not, with events.</summary>
public sealed class AnimClip
{
    [JsonProperty("name")] public string Name { get; set; } = "";
    [JsonProperty("length")] public float Length { get; set; }
    [JsonProperty("loop")] public bool Loop { get; set; }
    [JsonProperty("tracks")] public List<AnimTrack> Tracks { get; set; } = new();
    [JsonProperty("events")] public List<AnimEvent> Events { get; set; } = new();

    /// <summary>The length, or the last key's time when none was given.</summary>
    public float EffectiveLength
    {
        get
        {
            if (Length > 0) return Length;
            float m = 0;
            foreach (var t in Tracks) if (t.Keys.Count > 0) m = MathF.Max(m, t.Keys[^1].Time);
            foreach (var e in Events) m = MathF.Max(m, e.Time);
            return m;
        }
    }
}
