namespace XFramework.Utility;

/// <summary>Slash, prefix and suffix fixes of paths.</summary>
public static class PathEx
{
    /// <summary>Removes every occurrence of the extension text (dot included); a path without one is an error.</summary>
    public static string GetFilePathWithoutExtension(string path)
    {
        var ext = Path.GetExtension(path);
        if (string.IsNullOrEmpty(ext)) throw new ArgumentException($"'{path}' has no extension", nameof(path));
        return path.Replace(ext, "");
    }

    public static string? FixPathEndWithSlash(string? parent, string? str) =>
        string.IsNullOrEmpty(str) || str.EndsWith('/') ? str : str + "/";

    public static string? FixPathEndWith(string? str, string extName) =>
        string.IsNullOrEmpty(str) || str.EndsWith(extName, StringComparison.Ordinal) ? str : str + extName;

    public static string? FixPathStartWith(string? str, string preStr) =>
        string.IsNullOrEmpty(str) || str.StartsWith(preStr, StringComparison.Ordinal) ? str : preStr + str;

    public static string ReplacePathSlash(string path) => path.Replace('\\', '/');
}
