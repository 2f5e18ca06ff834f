namespace Platform;

/// <summary>A resolved asset: the path the game asked for and the file that answers it.</summary>
public sealed record AssetFile(string Path, string FullPath)
{
    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);
    public string ReadText() => File.ReadAllText(FullPath);
}
