/*
 * Binds one public field of a row class to a reader and a writer, both chosen once, in the
 * constructor, from the field's type. Codec tries a plain value, then an array of plain values,
 * then an array of such arrays, and wraps ReadArray and WriteArray around the delegates from
 * Scalar to match. A read that runs out of data yields zero values and raises the reader's Overran
 * flag, which the table codec tests before it stores the value with Set.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace XTsv;

/// <summary>One column of a table: its field on the row class, its sheet type keyword, and how it is read and written.</summary>
public sealed class XTableField
{
    public string Name { get; }
    /// <summary>Sheet type keyword: "int", "float[]", "int[][]", ...</summary>
    public string TypeName { get; }
    public FieldInfo Info { get; }
    public int Index { get; }
    readonly Func<XBinaryReader, object> _read;
    readonly Action<XBinaryWriter, object?> _write;

    internal XTableField(FieldInfo info, int index)
    {
        Info = info;
        Index = index;
        Name = info.Name;
        (TypeName, _read, _write) = Codec(info.FieldType)
            ?? throw new XTableFormatException($"{info.DeclaringType?.Name}.{info.Name}: type {info.FieldType.Name} has no table encoding");
    }

    public object Read(XBinaryReader r) => _read(r);
    public void Write(XBinaryWriter w, object row) => _write(w, Info.GetValue(row));
    public object? Get(object row) => Info.GetValue(row);
    public void Set(object row, object? value) => Info.SetValue(row, value);

    /// <summary>
    /// Gives null for a type without an encoding, which the constructor turns into an exception. A
    /// field of type int[,] or int[][][] therefore fails while the schema is built, before any row
    /// is read.
    /// </summary>
    static (string, Func<XBinaryReader, object>, Action<XBinaryWriter, object?>)? Codec(Type t)
    {
        var scalar = Scalar(t);
        if (scalar != null) return scalar;
        if (t.IsArray && t.GetArrayRank() == 1)
        {
            var et = t.GetElementType()!;
            if (Scalar(et) is { } e) return (e.Item1 + "[]", r => ReadArray(r, et, e.Item2), (w, v) => WriteArray(w, (Array?)v, e.Item3));
            if (et.IsArray && et.GetArrayRank() == 1 && Scalar(et.GetElementType()!) is { } ie)
            {
                // For int[][], et is int[] and iet is int. Each inner array carries its own count,
                // so the inner arrays may differ in length.
                var iet = et.GetElementType()!;
                return (ie.Item1 + "[][]",
                    r => ReadArray(r, et, rr => ReadArray(rr, iet, ie.Item2)),
                    (w, v) => WriteArray(w, (Array?)v, (ww, inner) => WriteArray(ww, (Array?)inner, ie.Item3)));
            }
        }
        return null;
    }

    static (string, Func<XBinaryReader, object>, Action<XBinaryWriter, object?>)? Scalar(Type t)
    {
        if (t == typeof(int)) return (XBinaryReader.XBinaryType.Int, r => r.ReadInt32(), (w, v) => w.WriteInt32((int)v!));
        if (t == typeof(byte)) return (XBinaryReader.XBinaryType.Byte, r => r.ReadByte(), (w, v) => w.WriteByte((byte)v!));
        if (t == typeof(short)) return (XBinaryReader.XBinaryType.Short, r => r.ReadInt16(), (w, v) => w.WriteInt16((short)v!));
        if (t == typeof(bool)) return (XBinaryReader.XBinaryType.Bool, r => r.ReadBool(), (w, v) => w.WriteBool((bool)v!));
        if (t == typeof(float)) return (XBinaryReader.XBinaryType.Float, r => r.ReadSingle(), (w, v) => w.WriteSingle((float)v!));
        // A null string is written as an empty one, so it reads back as "" and not as null.
        if (t == typeof(string)) return (XBinaryReader.XBinaryType.String, r => r.ReadString(-1), (w, v) => w.WriteString((string?)v));
        if (t == typeof(uint)) return (XBinaryReader.XBinaryType.UInt, r => r.ReadUInt32(), (w, v) => w.WriteUInt32((uint)v!));
        if (t == typeof(long)) return (XBinaryReader.XBinaryType.Long, r => r.ReadInt64(), (w, v) => w.WriteInt64((long)v!));
        if (t == typeof(ulong)) return (XBinaryReader.XBinaryType.ULong, r => r.ReadUInt64(), (w, v) => w.WriteUInt64((ulong)v!));
        if (t == typeof(double)) return (XBinaryReader.XBinaryType.Double, r => r.ReadDouble(), (w, v) => w.WriteDouble((double)v!));
        return null;
    }

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.KeptArrays)]
    static Array ReadArray(XBinaryReader r, Type element, Func<XBinaryReader, object> item)
    {
        int count = r.ReadInt16();
        if (count < 0) throw new XTableFormatException($"negative array count {count}");
        // Every element takes at least one byte: a count beyond the bytes left is a damaged file.
        if (count > r.Length - r.Position) throw new XTableFormatException($"array count {count} past the end of the file");
        // The array needs the field's exact element type: Set assigns it by reflection, and an
        // int[] field would refuse an object[].
        var a = Array.CreateInstance(element, count);
        // The check above only bounds the count. Three ints with 5 bytes left pass it; the second
        // read then returns 0 and raises Overran.
        for (int i = 0; i < count; i++) a.SetValue(item(r), i);
        return a;
    }

    static void WriteArray(XBinaryWriter w, Array? a, Action<XBinaryWriter, object?> item)
    {
        // Null is stored as a count of 0 and so comes back as an empty array.
        if (a == null) { w.WriteCount(0); return; }
        w.WriteCount(a.Length);
        foreach (var v in a) item(w, v);
    }
}
