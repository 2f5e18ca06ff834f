/*
 * Takes the string constants of R.Audio by reflection as the list of sounds and checks each
 * against its file and its recipe. The theory reads the file of a path and passes its bytes to
 * WavSeconds or Mp3Seconds, chosen by extension. Both walk the file's structure by hand, fail on
 * the first thing that does not fit and return the length in seconds, which the theory holds to a
 * range. A new constant thus becomes a test case by itself and needs both a file and a recipe.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Text.Json;
using XFramework;

namespace Game.Tests.Sound;

/// <summary>
/// The shipped sounds: every path the game names under the sound folder exists and is a real file of
/// its kind (16-bit PCM WAV with a consistent header and audible, unclipped samples; MP3 as a chain of
/// valid MPEG audio frames), effects are short and music long enough to loop, and every sound has a
/// recipe in tools/SoundBuilder/recipes (so it can be made again).
/// </summary>
public class SoundFilesTests
{
    /// <summary>
    /// IsLiteral keeps constants only; a static readonly string would not be tested.
    /// </summary>
    static string[] GamePaths() => typeof(R.Audio).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!).ToArray();

    public static IEnumerable<object[]> Paths => GamePaths().Select(p => new object[] { p });

    [Theory]
    [MemberData(nameof(Paths))]
    public void Sound_exists_decodes_and_has_a_fitting_length(string path)
    {
        var file = Path.Combine(Repo.Root, "content", R.Path.SOUNT_PATH, path);
        Assert.True(File.Exists(file), $"{path}: missing at {file}");
        var bytes = File.ReadAllBytes(file);
        var seconds = Path.GetExtension(path) switch
        {
            ".wav" => WavSeconds(path, bytes),
            ".mp3" => Mp3Seconds(path, bytes),
            var e => throw new Xunit.Sdk.XunitException($"{path}: unexpected kind {e}"),
        };
        if (path.StartsWith("Music/", StringComparison.Ordinal)) Assert.InRange(seconds, 4, 45);
        else Assert.InRange(seconds, 0.005, 6);
    }

    [Fact]
    public void Every_sound_has_a_recipe_and_every_recipe_a_sound()
    {
        // Recipe files may hold comments and trailing commas, which the parser rejects by default.
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var recipes = new List<string>();
        foreach (var f in Directory.GetFiles(Path.Combine(Repo.Root, "tools", "SoundBuilder", "recipes"), "*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(f), options);
            if (doc.RootElement.TryGetProperty("clips", out var clips))
                recipes.AddRange(clips.EnumerateObject().Select(p => p.Name));
        }
        // Both lists are sorted and compared item by item, so a clip described in two recipes
        // fails as well as a missing or surplus one. Clip names must equal the paths exactly,
        // including case.
        Assert.Equal(GamePaths().Order(StringComparer.Ordinal), recipes.Order(StringComparer.Ordinal));
    }

    static double WavSeconds(string path, byte[] b)
    {
        // 44 bytes is the smallest usual header: 12 for RIFF/WAVE, 24 for the fmt chunk and 8 for
        // the head of the data chunk.
        Assert.True(b.Length >= 44 && b.AsSpan(0, 4).SequenceEqual("RIFF"u8) && b.AsSpan(8, 4).SequenceEqual("WAVE"u8), $"{path}: not a RIFF/WAVE file");
        // The RIFF size leaves out its own first 8 bytes, so a cut file or bytes added at the end
        // fail here.
        Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        int channels = 0, rate = 0, bits = 0, format = 0;
        // Chunks follow the 12 byte header, each with a 4 byte id, a 4 byte size and then its
        // body; unknown chunks are skipped.
        for (var pos = 12; pos + 8 <= b.Length;)
        {
            var id = System.Text.Encoding.ASCII.GetString(b, pos, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(pos + 4));
            Assert.True(size >= 0 && pos + 8 + size <= b.Length, $"{path}: chunk '{id}' runs past the end");
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(pos + 8));
                channels = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(pos + 10));
                rate = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(pos + 12));
                bits = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(pos + 22));
            }
            else if (id == "data")
            {
                // The values are still 0 if no fmt chunk came before the data, so that order is
                // enforced here too.
                Assert.True(format == 1 && bits == 16 && channels is 1 or 2 && rate is 22050 or 44100,
                    $"{path}: expected 16-bit PCM at 22.05/44.1 kHz, got format {format}, {bits} bits, {channels} ch, {rate} Hz");
                // The data must hold whole sample frames: 2 bytes for each channel.
                Assert.True(size > 0 && size % (2 * channels) == 0, $"{path}: data size {size}");
                var peak = 0;
                // Widened to int first, because Math.Abs throws for the short value -32768.
                for (var i = 0; i < size; i += 2) peak = Math.Max(peak, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(pos + 8 + i))));
                Assert.InRange(peak, 3000, 32766);      // audible, and no sample at full scale
                if (path.StartsWith("Music/", StringComparison.Ordinal))
                {
                    // A loop starts and ends at silence, so it repeats without a click.
                    var first = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(pos + 8));
                    var last = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(pos + 8 + size - 2));
                    Assert.True(Math.Abs((int)first) < 330 && Math.Abs((int)last) < 330, $"{path}: loop edges {first}, {last}");
                }
                // Bytes over bytes per sample frame over rate: 88200 bytes of mono at 44100 Hz
                // last 1 s.
                return size / (2.0 * channels) / rate;
            }
            // Chunks start at even offsets; the padding byte after an odd body is not counted in
            // its size.
            pos += 8 + size + (size & 1);
        }
        throw new Xunit.Sdk.XunitException($"{path}: no fmt/data chunk");
    }

    /// <summary>
    /// Indexed by the 4 bit rate field of the frame header, in kbit/s; the caller refuses 0 and 15
    /// before the lookup.
    /// </summary>
    static readonly int[] Mpeg1L3Kbps = { 0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320 };
    static readonly int[] Mpeg1Rates = { 44100, 48000, 32000 };

    /// <summary>Walks MPEG-1 layer III frames from the start (after an ID3v2 tag) to the end (before an ID3v1 tag).</summary>
    static double Mp3Seconds(string path, byte[] b)
    {
        var pos = 0;
        // The tag size is stored in four bytes of 7 bits each and leaves out the 10 byte tag
        // header. Size bytes 0, 0, 2, 1 mean 2 * 128 + 1 = 257, so the frames start at 267.
        if (b.Length > 10 && b.AsSpan(0, 3).SequenceEqual("ID3"u8))
            pos = 10 + ((b[6] & 0x7f) << 21 | (b[7] & 0x7f) << 14 | (b[8] & 0x7f) << 7 | (b[9] & 0x7f));
        var end = b.Length >= 128 && b.AsSpan(b.Length - 128, 3).SequenceEqual("TAG"u8) ? b.Length - 128 : b.Length;
        int frames = 0, rate = 0;
        while (pos + 4 <= end)
        {
            // The mask drops the lowest bit, which only tells whether a checksum follows, so 0xFA
            // and 0xFB both pass.
            Assert.True(b[pos] == 0xFF && (b[pos + 1] & 0xFE) == 0xFA, $"{path}: no MPEG-1 layer III frame sync at byte {pos}");
            var kbpsIndex = b[pos + 2] >> 4;
            var rateIndex = (b[pos + 2] >> 2) & 3;
            Assert.True(kbpsIndex is > 0 and < 15 && rateIndex < 3, $"{path}: bad frame header at byte {pos}");
            rate = Mpeg1Rates[rateIndex];
            // The division rounds down and the padding bit adds one byte: 128 kbit/s at 44100 Hz
            // gives 417 bytes, or 418 with padding. A wrong length would make the sync check of
            // the next frame fail.
            var length = 144 * Mpeg1L3Kbps[kbpsIndex] * 1000 / rate + ((b[pos + 2] >> 1) & 1);
            Assert.True(pos + length <= end, $"{path}: frame at byte {pos} runs past the end");
            pos += length;
            frames++;
        }
        Assert.True(frames >= 3, $"{path}: only {frames} frames");
        // An MPEG-1 layer III frame holds 1152 samples per channel, so the length follows from the
        // frame count whatever the bit rate of each frame.
        return frames * 1152.0 / rate;
    }
}
