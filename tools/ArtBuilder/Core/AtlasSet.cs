/*
 * Creates an atlas sheet the first time its name is requested, returns that same sheet afterwards,
 * and lists sheets in ordinal order.
 */
namespace ArtBuilder.Core;

/// <summary>All atlases of one build, by name.</summary>
public sealed class AtlasSet
{
    readonly SortedDictionary<string, AtlasSheet> _atlases = new(StringComparer.Ordinal);

    public AtlasSheet this[string name]
    {
        get
        {
            if (!_atlases.TryGetValue(name, out var a)) _atlases[name] = a = new AtlasSheet(name);
            return a;
        }
    }

    public IEnumerable<AtlasSheet> All => _atlases.Values;
}
