namespace Tolvan;

/// <summary>The SDK's small JSON reader: parsing that always yields an object.</summary>
public static class JObject
{
    public const string EMPTY = "{}";
    public const string START = "{";

    /// <summary>An empty or non-object text reads as an empty object.</summary>
    public static Newtonsoft.Json.Linq.JObject Parse(string? json)
    {
        if (string.IsNullOrEmpty(json) || !json.TrimStart().StartsWith(START, StringComparison.Ordinal)) json = EMPTY;
        return Newtonsoft.Json.Linq.JObject.Parse(json);
    }
}
