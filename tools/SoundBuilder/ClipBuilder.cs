using SoundBuilder.Output;
using SoundBuilder.Recipes;
using SoundBuilder.Synth;

namespace SoundBuilder;

/// <summary>Renders one recipe to its file: WAV as it stands, MP3 through a WAV beside it.</summary>
public sealed class ClipBuilder
{
    public const int SampleRate = 44100;
    const double EffectTargetDb = -10;
    const double JingleTargetDb = -11;
    const double MusicTargetDb = -17;
    const int MusicKbps = 96;
    const int EffectKbps = 128;

    readonly RecipeBook _book;
    public ClipBuilder(RecipeBook book) => _book = book;

    public float[] Render(ClipRecipe c)
    {
        if (c.IsSequence)
        {
            // A loop is cut at whole bars and faded at both ends so it repeats without a click.
            var buf = Sequencer.Render(c, _book.Instruments, SampleRate, c.Loop ? 0 : 2.0);
            if (c.Loop)
                return Master.Finish(buf, SampleRate, MusicTargetDb + c.Level, true, 0.002, 0.012);
            return Master.Finish(Master.TrimTail(buf, SampleRate), SampleRate, JingleTargetDb + c.Level, false, 0.001, 0.01);
        }
        if (c.Layers is not { Length: > 0 }) throw new InvalidDataException("a clip needs layers or tracks");
        var length = c.Layers.Max(LayerRenderer.Length);
        var fx = new float[(int)Math.Ceiling(length * SampleRate) + 1];
        var rng = new Rng(c.Seed);
        foreach (var l in c.Layers) LayerRenderer.Render(l, fx, SampleRate, 0, rng);
        return Master.Finish(Master.TrimTail(fx, SampleRate), SampleRate, EffectTargetDb + c.Level, false, 0.0005, 0.005);
    }

    /// <summary>
    /// The decoder adds the encoder's start delay and the final frame's padding as silence (two frames
    /// of 1152 samples for a length that is a whole number of frames). Cutting that much off the end of
    /// the loop keeps the decoded file exactly a whole number of bars, so the beat stays in time when it
    /// repeats; the cut end is faded again.
    /// </summary>
    static float[] TrimForMp3Loop(float[] samples)
    {
        const int Frame = 1152;
        var keep = (samples.Length / Frame - 2) * Frame;
        if (keep <= 0) return samples;
        var cut = samples[..keep];
        var fade = Math.Min(keep, SampleRate * 12 / 1000);
        for (var i = 0; i < fade; i++) cut[keep - 1 - i] *= (float)i / fade;
        return cut;
    }

    public void Build(string relPath, ClipRecipe c, string outDir)
    {
        var samples = Render(c);
        var target = Path.Combine(outDir, relPath);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        switch (Path.GetExtension(relPath))
        {
            case ".wav":
                WavFile.Write(target, samples, SampleRate);
                break;
            case ".mp3":
                var tmp = Path.Combine(Path.GetTempPath(), $"soundbuilder-{Environment.ProcessId}-{Path.GetFileNameWithoutExtension(relPath)}.wav");
                try
                {
                    if (c.IsSequence && c.Loop) samples = TrimForMp3Loop(samples);
                    WavFile.Write(tmp, samples, SampleRate);
                    Mp3Encoder.Encode(tmp, target, c.IsSequence && c.Loop ? MusicKbps : EffectKbps);
                }
                finally { File.Delete(tmp); }
                break;
            default:
                throw new InvalidDataException($"{relPath}: only .wav and .mp3 are made");
        }
    }
}
