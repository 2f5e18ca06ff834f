/*
 * Draws sixteen small grey shapes into one pixel sheet, encodes the sheet as a PNG by hand and
 * wraps it in an atlas. The first use of Atlas or Get runs Build, which asks Shape for the alpha
 * and shade of each pixel; later uses share the cached atlas until Reset drops it. The place of a
 * name in Names decides its cell both when drawing and when registering sprites.
 */
using System.IO.Compression;
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>
/// Plain shapes drawn in code for the facility demos (disc, glow, square, ring, a chomping
/// blob's frames, skeleton parts), written as a PNG in the temp folder (removed when the process ends) and used as an atlas.
/// </summary>
public static class DemoArt
{
    /// <summary>
    /// Cols times Rows must be at least the number of names, 16 now, or Build writes past the pixel
    /// buffer.
    /// </summary>
    const int Cell = 64, Cols = 8, Rows = 2;
    static Atlas? s_atlas;
    internal static void Reset() => s_atlas = null;

    public static Atlas Atlas => s_atlas ??= Build();

    public static Sprite Get(string name) => Atlas.Find(name) ?? throw new KeyNotFoundException(name);

    static readonly string[] Names =
    {
        "disc", "glow", "square", "ring", "torso", "torso_knight", "head", "arm",
        "blob_1", "blob_2", "blob_3", "blob_4", "blob_5", "blob_6", "spark", "bar",
    };

    static Atlas Build()
    {
        int w = Cell * Cols, h = Cell * Rows;
        var px = new byte[w * h * 4];
        for (int i = 0; i < Names.Length; i++)
        {
            // Cells fill row by row: index 10, blob_3, lands in column 2 of row 1, at pixel (128,
            // 64).
            int cx = (i % Cols) * Cell, cy = (i / Cols) * Cell;
            for (int y = 0; y < Cell; y++)
                for (int x = 0; x < Cell; x++)
                {
                    // Samples at pixel centres, so x runs from about -0.98 to 0.98; y is flipped
                    // because image rows run downwards.
                    var (a, shade) = Shape(Names[i], (x + 0.5f) / Cell * 2 - 1, 1 - (y + 0.5f) / Cell * 2);
                    int o = ((cy + y) * w + cx + x) * 4;
                    byte v = (byte)(255 * shade);
                    px[o] = v; px[o + 1] = v; px[o + 2] = v; px[o + 3] = (byte)(255 * Math.Clamp(a, 0, 1));
                }
        }
        var file = ProcessTempFile.For("arena-demo-art", ".png");
        File.WriteAllBytes(file, Png(w, h, px));
        var atlas = new Atlas("DemoArt", file, w, h);
        for (int i = 0; i < Names.Length; i++)
        {
            // The arm turns about a point near its end, like a limb, not about its middle.
            var pivot = Names[i] == "arm" ? new Vector2(0.5f, 0.9f) : new Vector2(0.5f, 0.5f);
            atlas.Add(new Sprite(Names[i], (i % Cols) * Cell, (i / Cols) * Cell, Cell, Cell, pivot, default, Cell));
        }
        return atlas;
    }

    /// <summary>Alpha and grey level of a shape at (x, y) in -1..1, y up.</summary>
    static (float a, float shade) Shape(string name, float x, float y)
    {
        float r = MathF.Sqrt(x * x + y * y);
        // One unit is 32 pixels, so d of 1/64 gives 0.5 and 1/32 or more gives 1. Multiplying two
        // edges intersects them.
        static float Edge(float d) => Math.Clamp(d * Cell * 0.5f, 0, 1);   // 1 inside, soft over a pixel
        switch (name)
        {
            case "disc": return (Edge(0.92f - r), 1 - 0.25f * MathF.Max(0, -y) * r);
            case "glow": return (MathF.Pow(MathF.Max(0, 1 - r), 2), 1);
            case "square": return (Edge(0.92f - MathF.Max(MathF.Abs(x), MathF.Abs(y))), MathF.Max(MathF.Abs(x), MathF.Abs(y)) > 0.75f ? 0.7f : 1);
            case "ring": return (Edge(0.92f - r) * Edge(r - 0.7f), 1);
            case "torso": return (Edge(0.45f - MathF.Abs(x)) * Edge(0.8f - MathF.Abs(y)), 1);
            case "torso_knight": return (Edge(0.5f - MathF.Abs(x)) * Edge(0.85f - MathF.Abs(y)), MathF.Abs(x) < 0.12f || MathF.Abs(y - 0.2f) < 0.1f ? 0.45f : 1);
            case "head": return (Edge(0.7f - r), r < 0.7f && MathF.Abs(y - 0.15f) < 0.1f && MathF.Abs(MathF.Abs(x) - 0.3f) < 0.1f ? 0.1f : 1);
            case "arm": return (Edge(0.14f - MathF.Abs(x)) * Edge(0.85f - MathF.Abs(y)), 0.85f);
            case "spark": return (Edge(0.15f - MathF.Min(MathF.Abs(x), MathF.Abs(y))) * Edge(0.9f - r), 1);
            case "bar": return (Edge(0.95f - MathF.Abs(x)) * Edge(0.2f - MathF.Abs(y)), 1);
            default:
                if (name.StartsWith("blob_", StringComparison.Ordinal))
                {
                    int f = name[5] - '1';
                    // Frames 1 to 6 give about 0.75, 0.52, 0.28, 0.05, 0.28 and 0.52 radians, so
                    // the loop closes and reopens smoothly.
                    float open = MathF.Abs(3 - f) / 3f * 0.7f + 0.05f;      // the mouth opens and closes
                    // Dropping the sign makes the mouth symmetric about the positive x axis, so
                    // the blob faces right.
                    float ang = MathF.Abs(MathF.Atan2(y, x));
                    bool mouth = ang < open;
                    bool eye = MathF.Sqrt((x - 0.15f) * (x - 0.15f) + (y - 0.45f) * (y - 0.45f)) < 0.11f;
                    return (mouth ? 0 : Edge(0.92f - r), eye ? 0.1f : 1);
                }
                return (0, 1);
        }
    }

    /// <summary>A straight RGBA PNG.</summary>
    static byte[] Png(int w, int h, byte[] rgba)
    {
        using var ms = new MemoryStream();
        ms.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var ihdr = new byte[13];
        BE(ihdr, 0, w); BE(ihdr, 4, h);
        // Eight bits per channel, colour type 6 (RGBA); the remaining header bytes stay zero.
        ihdr[8] = 8; ihdr[9] = 6;
        Chunk(ms, "IHDR", ihdr);
        using (var raw = new MemoryStream())
        {
            // The compressor must be disposed before raw is read, or the end of the data would be
            // missing; leaveOpen keeps raw usable. Each row starts with filter byte 0, meaning
            // unfiltered.
            using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
                for (int y = 0; y < h; y++) { z.WriteByte(0); z.Write(rgba, y * w * 4, w * 4); }
            Chunk(ms, "IDAT", raw.ToArray());
        }
        Chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        // The length counts the data alone, while the checksum covers the type and the data.
        var len = new byte[4]; BE(len, 0, data.Length); s.Write(len);
        var body = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) body[i] = (byte)type[i];
        data.CopyTo(body, 4);
        s.Write(body);
        var crc = new byte[4]; BE(crc, 0, (int)Crc(body)); s.Write(crc);
    }

    /// <summary>
    /// PNG integers are big-endian; shifting keeps the bit pattern, so a checksum cast to a
    /// negative int is written correctly.
    /// </summary>
    static void BE(byte[] b, int o, int v) { b[o] = (byte)(v >> 24); b[o + 1] = (byte)(v >> 16); b[o + 2] = (byte)(v >> 8); b[o + 3] = (byte)v; }

    /// <summary>
    /// Bitwise CRC-32 as PNG requires, lowest bit first, starting from all ones and inverted at the
    /// end.
    /// </summary>
    static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
