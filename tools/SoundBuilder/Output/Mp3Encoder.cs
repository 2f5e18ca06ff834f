/*
 * Runs the external encoder as a child process and turns a failed start or a non-zero exit code
 * into an InvalidOperationException, which the main program counts as one failed clip.
 */
using System.Diagnostics;

namespace SoundBuilder.Output;

/// <summary>MP3 through the system's `lame` encoder (mono, constant bit rate).</summary>
public static class Mp3Encoder
{
    public static void Encode(string wav, string mp3, int kbps)
    {
        var psi = new ProcessStartInfo("lame") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "--quiet", "-m", "m", "-b", kbps.ToString(System.Globalization.CultureInfo.InvariantCulture), "-q", "2", "--noreplaygain", wav, mp3 })
            psi.ArgumentList.Add(a);
        Process p;
        try { p = Process.Start(psi) ?? throw new InvalidOperationException("lame did not start"); }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("the MP3 encoder `lame` is not installed (apt-get install lame)");
        }
        // This returns once the error stream is closed, so the whole text is at hand for the
        // message below.
        var err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"lame failed on {wav}: {err}");
    }
}
