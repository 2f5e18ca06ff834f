/*
 * Tells whether a freshly built atlas folder still equals the committed one, writing each mismatch
 * to the error stream and the verdict to standard output.
 */
using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>Compares a fresh build with the committed atlases: indexes byte for byte, images pixel for pixel.</summary>
public static class Compare
{
    public static bool Folders(string fresh, string committed)
    {
        bool same = true;
        // The union of both folders' names catches a file that exists on one side only. A missing
        // committed folder counts as empty, so each fresh atlas file is then reported instead of
        // the listing throwing.
        var names = Directory.GetFiles(fresh).Select(Path.GetFileName)
            .Union(Directory.Exists(committed) ? Directory.GetFiles(committed).Select(Path.GetFileName) : [])
            .Where(n => n!.EndsWith(".png", StringComparison.Ordinal) || n.EndsWith(".atlas.json", StringComparison.Ordinal))
            .OrderBy(n => n, StringComparer.Ordinal);
        foreach (var n in names)
        {
            string a = Path.Combine(fresh, n!), b = Path.Combine(committed, n!);
            if (!File.Exists(a) || !File.Exists(b)) { Console.Error.WriteLine($"{n}: only in {(File.Exists(a) ? "the fresh build" : "the repository")}"); same = false; continue; }
            bool eq = n!.EndsWith(".png", StringComparison.Ordinal) ? SamePixels(a, b) : File.ReadAllBytes(a).AsSpan().SequenceEqual(File.ReadAllBytes(b));
            if (!eq) { Console.Error.WriteLine($"{n}: differs from a fresh build; run the art builder and commit"); same = false; }
        }
        Console.WriteLine(same ? "atlases match the sources" : "atlases are out of date");
        return same;
    }

    static bool SamePixels(string a, string b)
    {
        using var x = SKBitmap.Decode(a);
        using var y = SKBitmap.Decode(b);
        // An image that fails to decode counts as different. Sizes are compared first because
        // blank 2x8 and 4x4 bitmaps would have equal pixel spans.
        if (x == null || y == null || x.Width != y.Width || x.Height != y.Height) return false;
        return x.GetPixelSpan().SequenceEqual(y.GetPixelSpan());
    }
}
