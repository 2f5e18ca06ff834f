/*
 * Reads text rows with an int key, where I18nTable uses a string key, through the static methods
 * or LanguageTsv.
 */
namespace XTsv;

/// <summary>A text row (carried, not read).</summary>
public sealed class LanguageTable : XConfig
{
    public int ID;
    public string Chinese = null!;
    public string English = null!;

    public static OrderedDictionary<int, LanguageTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, LanguageTable>(bytes);
    public static List<LanguageTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, LanguageTable>(bytes);
}

public sealed class LanguageTsv : XTsvHolder<int, LanguageTable>
{
    public LanguageTsv(byte[]? bytes) : base(bytes) { }
}
