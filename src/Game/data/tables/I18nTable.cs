namespace XTsv;

/// <summary>A text row of the localisation sheet (not loaded by the game).</summary>
public sealed class I18nTable : XConfig
{
    public string ID = null!;
    public string ChineseSimplified = null!;
    public string English = null!;

    public static OrderedDictionary<string, I18nTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<string, I18nTable>(bytes);
    public static List<I18nTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<string, I18nTable>(bytes);
}

public sealed class I18nTsv : XTsvHolder<string, I18nTable>
{
    public I18nTsv(byte[]? bytes) : base(bytes) { }
}
