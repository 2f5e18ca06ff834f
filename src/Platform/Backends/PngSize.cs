/*
 * Takes the pixel size from a file's first 24 bytes, without decoding the image; a shorter file
 * gives (0, 0).
 */
namespace Platform;

/// <summary>Reads the size from a PNG header.</summary>
public static class PngSize
{
    public static (int w, int h) Read(string file)
    {
        Span<byte> b = stackalloc byte[24];
        using var f = File.OpenRead(file);
        if (f.Read(b) < 24) return (0, 0);
        // Both sizes are stored high byte first: bytes 0, 0, 1, 44 give 256 + 44 = 300.
        int w = (b[16] << 24) | (b[17] << 16) | (b[18] << 8) | b[19];
        int h = (b[20] << 24) | (b[21] << 16) | (b[22] << 8) | b[23];
        return (w, h);
    }
}
