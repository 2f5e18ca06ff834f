using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace XTsv;

/// <summary>
/// The column list of a row class: its public instance fields in declaration order. The reader, the writer,
/// the sheet builder and the data validator all work from this list, so a field added to a row class is a
/// column of the file, the sheet and the checks at once.
/// </summary>
public sealed class XTableSchema
{
    static readonly ConcurrentDictionary<Type, XTableSchema> s_cache = new();

    public Type RowType { get; }
    public IReadOnlyList<XTableField> Fields { get; }
    /// <summary>The table's name: the row class name without "Table" ("Chapter").</summary>
    public string Name { get; }
    public XTableField Key => Fields[0];

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Platform.NativeBuild.KeptWhole)]
    XTableSchema(Type rowType)
    {
        RowType = rowType;
        Name = rowType.Name.EndsWith("Table", StringComparison.Ordinal) ? rowType.Name[..^5] : rowType.Name;
        var fields = DeclarationOrder(rowType.GetFields(BindingFlags.Public | BindingFlags.Instance))
            .Select((f, i) => new XTableField(f, i))
            .ToArray();
        if (fields.Length == 0) throw new XTableFormatException($"{rowType.Name} has no fields");
        Fields = fields;
    }

    /// <summary>Fields in the order the class declares them: by their metadata tokens, which a natively compiled
    /// build does not keep; its reflection lists the fields in declaration order already.</summary>
    static IEnumerable<FieldInfo> DeclarationOrder(FieldInfo[] fields)
    {
        try { return fields.OrderBy(f => f.MetadataToken).ToArray(); }
        catch (InvalidOperationException) { return fields; }
    }

    public static XTableSchema For(Type rowType) => s_cache.GetOrAdd(rowType, t => new XTableSchema(t));
    public static XTableSchema For<TRow>() => For(typeof(TRow));

    public XTableField? Find(string name) => Fields.FirstOrDefault(f => f.Name == name);
}
