/*
 * Gives a test its own content root under the temp folder: write files first, then Mount to point
 * AssetStore at them, and dispose at the end to delete the folder.
 */
namespace Platform.Tests;

/// <summary>A throw-away content folder with the files a test writes.</summary>
sealed class ContentFixture : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "arena-content-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Creates the folders on the way and returns the fixture, so that writes can be chained.
    /// </summary>
    public ContentFixture Write(string assetPath, string text)
    {
        var f = Path.Combine(Root, assetPath);
        Directory.CreateDirectory(Path.GetDirectoryName(f)!);
        File.WriteAllText(f, text);
        return this;
    }

    /// <summary>A 2-sprite atlas "Assets/Art/T/Shapes.atlas.json" (no image needed headless).</summary>
    public ContentFixture WithAtlas() => Write("Assets/Art/T/Shapes.atlas.json",
        """{"name":"Shapes","texture":"Shapes.png","width":64,"height":32,"ppu":32,"sprites":[{"name":"a","x":0,"y":0,"w":32,"h":32},{"name":"b","x":32,"y":0,"w":32,"h":32,"pivotX":0,"pivotY":0}]}""");

    public void Mount()
    {
        // Root must exist even when nothing was written.
        Directory.CreateDirectory(Root);
        AssetStore.Mount(Root);
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
