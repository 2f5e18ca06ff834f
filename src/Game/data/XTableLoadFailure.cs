namespace XFramework.Module.DB;

/// <summary>A table that could not be loaded: its key, the file asked for and why. The launch stage shows these.</summary>
public sealed record XTableLoadFailure(string Key, string AssetPath, string Reason)
{
    public override string ToString() => $"{AssetPath}: {Reason}";
}
