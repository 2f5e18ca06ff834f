/*
 * Checks how downloaded content is chosen, placed and written. VersionFile parses a JSON manifest,
 * accepts or rejects file names, and lists the entries a folder still needs; XDownloader fetches
 * files and reports through onError or onFinished. The tests that touch the disk use a temporary
 * folder of their own and delete it in a finally block, and the download test talks to a loopback
 * listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using XFramework;

namespace Game.Tests.Resources;

public class HotUpdateTests
{
    [Theory]
    [InlineData("Assets/Art/a.bytes", true)]
    [InlineData("sub/dir/b.png", true)]
    [InlineData("../outside.txt", false)]
    [InlineData("sub/../../outside.txt", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    public void FileNamesMustStayInsideTheDownloadFolder(string name, bool allowed)
    {
        // The folder is never created, so the verdict comes from the name alone:
        // sub/../../outside.txt goes down one level and up two, which ends outside.
        var dir = Path.Combine(Path.GetTempPath(), "dlc-" + Guid.NewGuid().ToString("N"));
        Assert.Equal(allowed, VersionFile.SafePath(dir, name) != null);
    }

    [Fact]
    public void NeededFilesAreTheMissingOrChangedOnes()
    {
        var dir = Directory.CreateTempSubdirectory("dlc").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "same.bytes"), "same");
            File.WriteAllText(Path.Combine(dir, "old.bytes"), "old");
            // Only same.bytes matches its file. The file old.bytes has other content and
            // fresh.bytes is missing, so both are needed, in manifest order, while the name that
            // climbs out of the folder is dropped.
            var ver = VersionFile.Parse($$"""
                {"version": 3, "files": [
                  {"name": "same.bytes", "hash": "{{Sha("same")}}", "length": 4},
                  {"name": "old.bytes", "hash": "{{Sha("new!")}}", "length": 4},
                  {"name": "fresh.bytes", "hash": "{{Sha("x")}}", "length": 1},
                  {"name": "../evil.bytes", "hash": "", "length": 1}
                ]}
                """);
            Assert.Equal(new[] { "old.bytes", "fresh.bytes" }, ver.Needed(dir).Select(f => f.Name));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public async Task InterruptedDownloadLeavesNothingHalfWritten()
    {
        var dir = Directory.CreateTempSubdirectory("dlc").FullName;
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // A server that promises 1000 bytes, sends 10 and hangs up.
        var serve = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            var s = client.GetStream();
            var buf = new byte[4096];
            _ = await s.ReadAsync(buf);
            var head = "HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n0123456789"u8.ToArray();
            await s.WriteAsync(head);
            client.Client.Shutdown(SocketShutdown.Both);
        });
        try
        {
            var d = new XDownloader();
            string? error = null;
            bool finished = false;
            d.onError = (_, e) => error = e;
            d.onFinished = () => finished = true;
            var target = Path.Combine(dir, "pack.bytes");
            d.Add($"http://127.0.0.1:{port}/pack.bytes", "pack.bytes", target, "", 1000);
            d.Start();
            // Polls for at most 200 * 20 ms = 4 s, so a downloader that reports nothing fails the
            // asserts instead of hanging the test.
            for (int i = 0; i < 200 && error == null && !finished; i++) await Task.Delay(20);
            await serve;
            Assert.False(finished);
            Assert.NotNull(error);
            Assert.False(File.Exists(target));
            // The whole folder has to be empty, so a partial file left under another name fails
            // too.
            Assert.Empty(Directory.GetFiles(dir));
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// Hashes the UTF-8 bytes, which are what File.WriteAllText puts on disk by default; otherwise
    /// same.bytes would not match its entry.
    /// </summary>
    static string Sha(string s) => Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(s)));
}
