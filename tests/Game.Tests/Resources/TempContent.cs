/*
 * Writes small asset files for tests. Template and Atlas go through Write, which creates missing
 * folders, and each returns the object for chaining. Files added after Mount can still be loaded,
 * as the pool tests do.
 */
using Platform;

namespace Game.Tests.Resources;

/// <summary>A content folder of its own, mounted into the asset store of a fresh host.</summary>
public sealed class TempContent : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "arena-content-" + Guid.NewGuid().ToString("N"));

    public TempContent Write(string path, string text)
    {
        var f = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(f)!);
        File.WriteAllText(f, text);
        return this;
    }

    public TempContent Template(string pathWithoutExt, string rootName = "Obj") =>
        Write(pathWithoutExt + ".tpl", $$"""{"objects":[{"name":"{{rootName}}"}]}""");

    public TempContent Atlas(string name, params string[] sprites)
    {
        // Sprites stand in one row, each 4 wide: the third starts at x 8.
        var list = string.Join(",", sprites.Select((s, i) => $$"""{"name":"{{s}}","x":{{i * 4}},"y":0,"w":4,"h":4}"""));
        return Write($"Assets/Art/02Atlas/Res/{name}.atlas.json", $$"""{"name":"{{name}}","texture":"{{name}}.png","width":64,"height":4,"sprites":[{{list}}]}""");
    }

    public void Mount() => AssetStore.Mount(Root);

    public void Dispose()
    {
        // A folder that was never created or is still in use raises an IOException, which must not
        // fail the test.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
