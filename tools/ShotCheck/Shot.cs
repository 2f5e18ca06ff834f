using Platform;

namespace ShotCheck;

/// <summary>
/// A screenshot read for checking: its size, how many colours it shows, and its layout as the mean colour of each
/// cell of a coarse grid (the screen cut into <see cref="Columns"/> x <see cref="Rows"/> cells).
/// </summary>
internal sealed class Shot
{
    public const int Columns = 27, Rows = 48;
    /// <summary>Share of the pixels a colour needs to count as one the frame shows.</summary>
    public const double ColourShare = 0.001;

    public int Width { get; }
    public int Height { get; }
    /// <summary>Mean colour (r, g, b) of each cell, row by row from the top.</summary>
    public (byte r, byte g, byte b)[] Cells { get; }
    /// <summary>Colours (3 bits a channel) holding at least <see cref="ColourShare"/> of the pixels, and the largest share of one.</summary>
    public int Colours { get; }
    public double LargestShare { get; }

    Shot(int width, int height, (byte, byte, byte)[] cells, int colours, double largest)
    {
        Width = width; Height = height; Cells = cells; Colours = colours; LargestShare = largest;
    }

    /// <summary>Reads a PNG file; null (with the reason) when it is missing or not an image.</summary>
    public static Shot? Read(string file, out string? problem)
    {
        problem = null;
        using var image = ImageDecoder.DecodeRgba(file);
        if (image == null || image.Width < Columns || image.Height < Rows)
        {
            problem = image == null ? "missing or not an image" : $"too small ({image.Width}x{image.Height})";
            return null;
        }
        return Of(image.Width, image.Height, image.Rgba);
    }

    /// <summary>The shot of straight RGBA pixels, top row first.</summary>
    public static Shot Of(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var sums = new long[Columns * Rows * 3];
        var counts = new long[Columns * Rows];
        var bins = new long[512];
        for (int y = 0; y < height; y++)
        {
            int row = y * Rows / height;
            for (int x = 0; x < width; x++)
            {
                int o = (y * width + x) * 4, cell = row * Columns + x * Columns / width;
                byte r = rgba[o], g = rgba[o + 1], b = rgba[o + 2];
                sums[cell * 3] += r; sums[cell * 3 + 1] += g; sums[cell * 3 + 2] += b;
                counts[cell]++;
                bins[(r >> 5) << 6 | (g >> 5) << 3 | b >> 5]++;
            }
        }
        var cells = new (byte, byte, byte)[Columns * Rows];
        for (int c = 0; c < cells.Length; c++)
        {
            long n = Math.Max(1, counts[c]);
            cells[c] = ((byte)(sums[c * 3] / n), (byte)(sums[c * 3 + 1] / n), (byte)(sums[c * 3 + 2] / n));
        }
        long total = (long)width * height;
        int colours = bins.Count(n => n >= total * ColourShare);
        return new Shot(width, height, cells, colours, bins.Max() / (double)total);
    }
}
