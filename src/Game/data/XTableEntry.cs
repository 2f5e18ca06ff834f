using XTsv;

namespace XFramework.Module.DB;

/// <summary>One table the registry knows: its name, its holder class, the holder's constructor and its typed field.</summary>
public sealed record XTableEntry(string Name, Type HolderType, Func<byte[], XTsvHolder> Create, Action<XDocuments, XTsvTable?> Assign)
{
    /// <summary>The row class: the holder's second type argument.</summary>
    public Type RowType => HolderType.BaseType!.GetGenericArguments()[1];
    public string Key => XDocuments.TableKeyPrefix + Name;
}
