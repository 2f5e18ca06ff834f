/*
 * Merges the JSON files of one folder into two tables, one of instruments and one of clips. Load
 * reads the files in ordinal name order and adds their entries one by one, refusing a name that an
 * earlier file already defined. The tables sort by key, so the build order does not depend on
 * which file holds a clip.
 */
using System.Text.Json;

namespace SoundBuilder.Recipes;

/// <summary>
/// Every recipe file of a folder: "instruments" (name to layers, shared by sequences) and "clips"
/// (output path below the sound folder to its recipe). Comments and trailing commas are allowed.
/// </summary>
public sealed class RecipeBook
{
    /// <summary>
    /// Either part may be missing from a file; Load then treats it as empty.
    /// </summary>
    sealed class FileShape
    {
        public Dictionary<string, LayerRecipe[]>? Instruments { get; set; }
        public Dictionary<string, ClipRecipe>? Clips { get; set; }
    }

    /// <summary>
    /// Disallowing unmapped members makes a misspelled field stop the load instead of leaving its
    /// default in place.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public SortedDictionary<string, LayerRecipe[]> Instruments { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, ClipRecipe> Clips { get; } = new(StringComparer.Ordinal);

    public static RecipeBook Load(string folder)
    {
        var book = new RecipeBook();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            FileShape shape;
            try { shape = JsonSerializer.Deserialize<FileShape>(File.ReadAllText(file), Options) ?? new FileShape(); }
            catch (JsonException e) { throw new InvalidDataException($"{Path.GetFileName(file)}: {e.Message}", e); }
            foreach (var (k, v) in shape.Instruments ?? new())
                if (!book.Instruments.TryAdd(k, v)) throw new InvalidDataException($"{Path.GetFileName(file)}: instrument '{k}' defined twice");
            foreach (var (k, v) in shape.Clips ?? new())
                if (!book.Clips.TryAdd(k, v)) throw new InvalidDataException($"{Path.GetFileName(file)}: clip '{k}' defined twice");
        }
        return book;
    }
}
