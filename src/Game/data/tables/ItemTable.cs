/*
 * Holds the item list that other tables point into: DropTable.ItemId and ResourceSpawnTable.ItemId
 * both reference these rows and do not allow zero, so removing an ID here can break them. ItemTsv
 * is the holder form.
 */
namespace XTsv;

/// <summary>Every item, currency, box and pseudo-skill.</summary>
public sealed class ItemTable : XConfig
{
    public int ID;
    public int Type;
    [XRange(0, 100000000)]
    public int Count;
    public int DropType;
    public int Extend;
    public byte isOpen;
    [XText]
    public int NameId;
    [XText]
    public int DesId;
    public string Icon = null!;
    /// <summary>
    /// Starts at 0, while EquipsTable.Quality starts at 1.
    /// </summary>
    [XRange(0, 11)]
    public byte Quality;

    public static OrderedDictionary<int, ItemTable> UnPack(byte[]? bytes) => XTableCodec.UnPack<int, ItemTable>(bytes);
    public static List<ItemTable> UnPackToList(byte[]? bytes) => XTableCodec.UnPackToList<int, ItemTable>(bytes);
}

public sealed class ItemTsv : XTsvHolder<int, ItemTable>
{
    public ItemTsv(byte[]? bytes) : base(bytes) { }
}
