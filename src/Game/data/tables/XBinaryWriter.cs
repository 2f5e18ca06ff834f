using System.Text;

namespace XTsv;

/// <summary>Writes the table file format that <see cref="XBinaryReader"/> reads: little-endian values,
/// strings as a 7-bit byte count plus UTF-8, arrays as a signed 16-bit count plus their items.</summary>
public sealed class XBinaryWriter
{
    readonly MemoryStream _stream = new();
    readonly BinaryWriter _w;

    public XBinaryWriter() => _w = new BinaryWriter(_stream, new UTF8Encoding(false, true), leaveOpen: true);

    public byte[] ToArray() { _w.Flush(); return _stream.ToArray(); }

    public void WriteByte(byte v) => _w.Write(v);
    public void WriteBool(bool v) => _w.Write(v ? (byte)1 : (byte)0);
    public void WriteInt16(short v) => _w.Write(v);
    public void WriteUInt16(ushort v) => _w.Write(v);
    public void WriteInt32(int v) => _w.Write(v);
    public void WriteUInt32(uint v) => _w.Write(v);
    public void WriteInt64(long v) => _w.Write(v);
    public void WriteUInt64(ulong v) => _w.Write(v);
    public void WriteSingle(float v) => _w.Write(v);
    public void WriteDouble(double v) => _w.Write(v);
    public void WriteVector3(System.Numerics.Vector3 v) { _w.Write(v.X); _w.Write(v.Y); _w.Write(v.Z); }
    public void Write7BitEncodedInt(int v) => _w.Write7BitEncodedInt(v);
    /// <summary>A 7-bit byte count, then the UTF-8 bytes.</summary>
    public void WriteString(string? v) => _w.Write(v ?? string.Empty);

    /// <summary>An array or row count; the format holds at most 32767 items.</summary>
    public void WriteCount(int count)
    {
        if (count > short.MaxValue) throw new XTableFormatException($"{count} items exceed the 32767 an array can hold");
        _w.Write((short)count);
    }
}
