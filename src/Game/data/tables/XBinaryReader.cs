using System.Text;
using XFramework;

namespace XTsv;

/// <summary>
/// Pooled little-endian cursor over a table file. Reads past the end of the window return zero values
/// (see each method); <see cref="Overran"/> tells the table loader that the file ended inside a value.
/// </summary>
public sealed partial class XBinaryReader
{
    public const int MaxCharBytesSize = 128;
    public static readonly int MaxCharsSize = 128;

    byte[]? m_srcBuff;
    int m_Length;
    int m_Position;
    int m_StartOffset;
    byte[]? m_charBytes;
    char[]? m_charBuffer;
#pragma warning disable CS0169, IDE0051 // kept for layout parity with the authoring tool's reader; never used
    char[]? m_singleChar;
#pragma warning restore CS0169, IDE0051
    readonly Decoder m_decoder;
    bool m_overran;

    public XBinaryReader()
    {
        m_decoder = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false).GetDecoder();
    }

    /// <summary>Takes a reader from the pool (or makes one).</summary>
    public static XBinaryReader Get()
    {
        return XCommonObjectPool<XBinaryReader>.Get();
    }

    public int Position => m_Position;
    public int Length => m_Length;
    /// <summary>True once a read wanted more bytes than the window held (the file was cut short).</summary>
    public bool Overran => m_overran;
    public bool IsEof => m_Position >= m_Length;
    public bool EndOfStream() => m_Length < m_Position + 1;

    public void InitByte(byte[]? buff, int offset, int count)
    {
        m_srcBuff = buff;
        m_StartOffset = offset;
        m_Position = 0;
        m_overran = false;
        if (buff == null) m_Length = 0;
        else m_Length = count > 0 ? Math.Min(count, buff.Length) : buff.Length;
    }

    /// <summary>Window over a text asset's bytes; null for no asset.</summary>
    public void Init(byte[]? assetBytes) => InitByte(assetBytes, 0, 0);

    public byte GetByte(int pos) => m_srcBuff![m_StartOffset + pos];

    /// <summary>Drops the buffer and gives the reader back to the pool.</summary>
    public void Return(bool readShareResource = false)
    {
        Init(null);
        XCommonObjectPool<XBinaryReader>.Release(this);
    }

    public static void Return(XBinaryReader? reader, bool readShareResource = false) => reader?.Return(readShareResource);

    public void Close(bool readShareResource = false) => Init(null);

    /// <summary>The header string of a table file.</summary>
    public static string GetMd5(byte[]? bytes)
    {
        var r = Get();
        r.InitByte(bytes, 0, 0);
        string s = r.ReadString(-1);
        r.Return();
        return s;
    }

    /// <summary>Span of n bytes at the cursor, or empty when fewer remain (then the cursor moves to the end).</summary>
    ReadOnlySpan<byte> Take(int n)
    {
        if (m_srcBuff == null) return default;
        if (m_Length - m_Position < n)
        {
            m_Position = m_Length;
            m_overran = true;
            return default;
        }
        var s = new ReadOnlySpan<byte>(m_srcBuff, m_StartOffset + m_Position, n);
        m_Position += n;
        return s;
    }

    public byte ReadByte()
    {
        if (m_srcBuff == null) return 0;
        if (m_Position + 1 > m_Length) { m_overran = true; return 0; }
        return m_srcBuff[m_StartOffset + m_Position++];
    }

    public bool ReadBool() => ReadByte() != 0;

    public short ReadInt16() { var s = Take(2); return s.IsEmpty ? (short)0 : BitConverter.ToInt16(LittleEndian(s)); }
    public ushort ReadUInt16() { var s = Take(2); return s.IsEmpty ? (ushort)0 : BitConverter.ToUInt16(LittleEndian(s)); }
    public uint ReadUInt32() { var s = Take(4); return s.IsEmpty ? 0u : BitConverter.ToUInt32(LittleEndian(s)); }
    public int ReadInt32() => unchecked((int)ReadUInt32());

    public ulong ReadUInt64()
    {
        var s = Take(8);
        if (s.IsEmpty) return 0;
        ulong lo = BitConverter.ToUInt32(LittleEndian(s[..4]));
        ulong hi = BitConverter.ToUInt32(LittleEndian(s[4..]));
        return lo | hi << 32;
    }

    public long ReadInt64() => unchecked((long)ReadUInt64());
    public float ReadSingle() { var s = Take(4); return s.IsEmpty ? 0f : BitConverter.Int32BitsToSingle(BitConverter.ToInt32(LittleEndian(s))); }
    public double ReadDouble() { var s = Take(8); return s.IsEmpty ? 0d : BitConverter.Int64BitsToDouble(BitConverter.ToInt64(LittleEndian(s))); }
    public System.Numerics.Vector3 ReadVector3() => new(ReadSingle(), ReadSingle(), ReadSingle());

    static ReadOnlySpan<byte> LittleEndian(ReadOnlySpan<byte> s)
    {
        if (BitConverter.IsLittleEndian) return s;
        var copy = s.ToArray();
        Array.Reverse(copy);
        return copy;
    }

    public int Read7BitEncodedInt()
    {
        int value = 0, shift = 0;
        while (true)
        {
            if (shift == 35) { XDebug.AddErrorLog("Format_Bad7BitInt32"); return 0; }
            byte b = ReadByte();
            value |= (b & 0x7F) << shift;
            shift += 7;
            if ((b & 0x80) == 0) return value;
        }
    }

    public string ReadString() => ReadString(-1);

    /// <summary>A string of <paramref name="length"/> UTF-8 bytes; a negative length reads the 7-bit byte count first.</summary>
    public string ReadString(int length)
    {
        if (m_srcBuff == null) return string.Empty;
        if (length < 0)
        {
            length = Read7BitEncodedInt();
            if (length < 0) { XDebug.AddErrorLog("IO.IO_InvalidStringLen_Len"); return string.Empty; }
        }
        if (length == 0) return string.Empty;
        // A length past the end of the data is a damaged file: nothing is allocated for it.
        if (length > m_Length - m_Position)
        {
            XDebug.AddErrorLog("IO.IO_StringLenPastEnd_Len");
            m_Position = m_Length;
            m_overran = true;
            return string.Empty;
        }
        m_charBytes ??= new byte[MaxCharBytesSize];
        // A chunk that completes a character carried over from the previous chunk can decode to one unit more
        // than it has bytes, so the buffer holds the decoder's worst case for a full chunk.
        m_charBuffer ??= new char[Math.Max(MaxCharsSize, Encoding.UTF8.GetMaxCharCount(MaxCharBytesSize))];
        int consumed = 0;
        StringBuilder? sb = null;
        while (true)
        {
            int n = Math.Min(length - consumed, MaxCharBytesSize);
            int remain = m_Length - m_Position;
            if (remain < n)
            {
                n = remain;
                m_overran = true;
            }
            Array.Copy(m_srcBuff, m_StartOffset + m_Position, m_charBytes, 0, n);
            m_Position += n;
            if (n == 0)
            {
                XDebug.AddErrorLog("Read String 0 length");
                if (sb != null) StringBuilderCache.Release(sb);
                return string.Empty;
            }
            int chars = m_decoder.GetChars(m_charBytes, 0, n, m_charBuffer, 0, flush: false);
            if (consumed == 0 && n == length) return new string(m_charBuffer, 0, chars);
            sb ??= StringBuilderCache.Acquire(length);
            sb.Append(m_charBuffer, 0, chars);
            consumed += n;
            if (consumed >= length)
            {
                string s = sb.ToString();
                StringBuilderCache.Release(sb);
                return s;
            }
        }
    }

    /// <summary>One text builder kept per thread for strings longer than one chunk.</summary>
    public static class StringBuilderCache
    {
        public const int MAX_BUILDER_SIZE = 360;
        [ThreadStatic] static StringBuilder? CachedInstance;

        public static StringBuilder Acquire(int capacity)
        {
            if (capacity <= MAX_BUILDER_SIZE)
            {
                var sb = CachedInstance;
                if (sb != null && capacity <= sb.Capacity)
                {
                    CachedInstance = null;
                    sb.Clear();
                    return sb;
                }
            }
            return new StringBuilder(capacity);
        }

        public static void Release(StringBuilder sb)
        {
            if (sb.Capacity <= MAX_BUILDER_SIZE) CachedInstance = sb;
        }

        public static string GetStringAndRelease(StringBuilder sb)
        {
            string s = sb.ToString();
            Release(sb);
            return s;
        }

        internal static StringBuilder? Peek() => CachedInstance;
    }

    /// <summary>Type keywords of the table sheets.</summary>
    public static class XBinaryType
    {
        public const string Bool = "bool";
        public const string Byte = "byte";
        public const string UByte = "ubyte";
        public const string Short = "short";
        public const string Int = "int";
        public const string UInt = "uint";
        public const string Int32 = "int32";
        public const string Int64 = "int64";
        public const string ULong = "ulong";
        public const string Long = "long";
        public const string Float = "float";
        public const string Double = "double";
        public const string String = "string";
        public const string V3 = "V3";
    }

    /// <summary>Shape of a sheet column's type.</summary>
    public enum ValType
    {
        Val = -1,
        Array = 0,
        FixDoubleArray = 1,
        DoubleArray = 2,
    }
}
