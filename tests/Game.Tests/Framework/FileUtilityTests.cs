/*
 * Exercises the file, build id and JSON helpers against real files. xUnit creates a new instance
 * of the class for each test, so each one gets its own TempDataFolder, which Dispose removes
 * afterwards; P builds paths inside it. The folder object also collects logged errors, which the
 * missing-file test reads.
 */
using XFramework.Utility;

namespace Game.Tests.Framework;

public class FileUtilityTests : IDisposable
{
    readonly TempDataFolder _tmp = new();
    public void Dispose() => _tmp.Dispose();
    string P(string name) => Path.Combine(_tmp.Root, name);

    [Fact]
    public void Build_id_starts_at_two_and_wraps()
    {
        var b = new XBuildId();
        Assert.Equal(2ul, b.Get());
        b.Id = XBuildId.IdMax;
        // Starting from IdMax, one more id comes out before the count restarts at 2. Clear puts Id
        // back to 1, and the next Get would move on from there.
        Assert.Equal(0xBFFFFFFFFFFFFFFEul, b.Get());
        Assert.Equal(2ul, b.Get());
        b.Clear();
        Assert.Equal(1ul, b.Id);
    }

    [Fact]
    public void Reading_missing_files()
    {
        // Passing true creates the missing file, which the deletion at the end relies on; passing
        // false returns null and logs an error.
        Assert.Equal("", XFileUtil.ReadFile(P("new.txt"), true));
        Assert.True(File.Exists(P("new.txt")));
        Assert.Null(XFileUtil.ReadFile(_tmp.Root + "/", "none.txt", false));
        Assert.Contains(_tmp.Errors, l => l.Contains("ReadFile failed: File is not exists:"));
        Assert.Null(XFileUtil.ReadFileWithByte(P("none.txt")));
        Assert.False(XFileUtil.DeleteFile(P("none.txt")));
        Assert.True(XFileUtil.DeleteFile(P("new.txt")));
    }

    [Fact]
    public void Sizes_count_whole_kib_per_file()
    {
        Directory.CreateDirectory(P("sub"));
        foreach (var f in new[] { "a", "b", "sub/c" }) File.WriteAllBytes(P(f), new byte[1500]);
        // Each 1500-byte file is rounded down to 1 KiB before adding, giving 3; rounding the
        // 4500-byte total instead would give 4.
        Assert.Equal(3, XFileUtil.GetAllFileSize(_tmp.Root));
        Assert.Equal(1, XFileUtil.GetFileSize(_tmp.Root + "/", "a"));
        Assert.Equal(0, XFileUtil.GetAllFileSize(P("missing")));
    }

    [Fact]
    public void Forced_folder_creation_alone_deletes_contents()
    {
        Directory.CreateDirectory(P("keep"));
        File.WriteAllText(P("keep/x"), "1");
        // An existing folder yields null and keeps its contents unless isForce is true, which
        // empties it.
        Assert.Null(XFileUtil.CreateFolder(P("keep")));
        XFileUtil.CreateFolder(P("keep"), isForce: false);
        Assert.True(File.Exists(P("keep/x")));
        XFileUtil.CreateFolder(P("keep"), isForce: true);
        Assert.False(File.Exists(P("keep/x")));
    }

    [Fact]
    public void Folder_copies_and_writes()
    {
        Directory.CreateDirectory(P("src/inner"));
        XFileUtil.WriteFileCover(P("src/a.txt"), new[] { "l1", "l2" });
        XFileUtil.WriteFileFromEnd(P("src/inner/b.txt"), "x");
        XFileUtil.WriteFileFromEnd(P("src/inner/b.txt"), "y");
        XFileUtil.Copy(P("src"), P("dst"));
        // Copy places the source folder itself inside the target, hence dst/src, whereas
        // CopyDirectory puts its contents straight into flat.
        Assert.Equal(new[] { "l1", "l2" }, File.ReadAllLines(P("dst/src/a.txt")));
        Assert.Equal("xy", File.ReadAllText(P("dst/src/inner/b.txt")));
        Directory.CreateDirectory(P("flat"));
        XFileUtil.CopyDirectory(P("src"), P("flat"));
        Assert.Equal("xy", File.ReadAllText(P("flat/inner/b.txt")));
        Assert.Equal(2, XFileUtil.GetFilePaths(P("flat"), "*.txt")!.Length);
        Assert.Equal("a", XFileUtil.GetFileName("x/y/a.txt"));
    }

    /// <summary>
    /// The field order matters, because the test compares the serialized text exactly.
    /// </summary>
    public class Config { public string url = "default"; public int port = 8870; }

    [Fact]
    public void Json_keeps_defaults_for_absent_members()
    {
        var c = XDataUtility.FromJson<Config>("{\"port\":1}")!;
        Assert.Equal(("default", 1), (c.url, c.port));
        Assert.Equal("{\"url\":\"default\",\"port\":1}", XDataUtility.ToJson(c));
        Assert.Equal(1, XDataUtility.FromJsonBytes<Config>(XDataUtility.ToJsonBytes(c))!.port);
    }
}
