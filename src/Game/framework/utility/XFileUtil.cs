using Platform;

namespace XFramework.Utility;

/// <summary>File and folder operations of the framework's toolkit. File-system errors reach the caller.</summary>
public static class XFileUtil
{
    public static void CreateFolderForFile(string? pathName)
    {
        if (string.IsNullOrEmpty(pathName)) return;
        var dir = Path.GetDirectoryName(pathName);
        if (!string.IsNullOrEmpty(dir) && !Directory.Exists(dir)) Directory.CreateDirectory(dir);
    }

    public static DirectoryInfo? CreateFolder(string pathName)
    {
        if (!Directory.Exists(pathName)) return Directory.CreateDirectory(pathName);
        GameConsole.Log("CreateFolder failed: folder is exists");
        return null;
    }

    /// <summary>Creates the folder; an existing one is deleted with its contents first only when isForce is set.</summary>
    public static DirectoryInfo CreateFolder(string floderPath, bool isForce)
    {
        if (Directory.Exists(floderPath))
        {
            if (!isForce) return new DirectoryInfo(floderPath);
            Directory.Delete(floderPath, recursive: true);
        }
        return Directory.CreateDirectory(floderPath);
    }

    public static StreamWriter? CreateFile(string pathName)
    {
        if (!File.Exists(pathName)) return File.CreateText(pathName);
        GameConsole.Error("CreateFile failed: File is exists");
        return null;
    }

    public static void CoverFile(string pathName, string content) => File.WriteAllText(pathName, content);

    public static void WriteFileFromEnd(string pathName, string content) => File.AppendAllText(pathName, content);

    public static void WriteFileLineFromEnd(string pathName, string content) => File.WriteAllText(pathName, content + Environment.NewLine);

    public static void WriteFileCover(string pathName, string[] contents) => File.WriteAllLines(pathName, contents);

    public static void WriteFileCover(string pathName, string content) => File.WriteAllLines(pathName, new[] { content });

    public static string? ReadFile(string pathName, string filenme, bool isNullToCreate) => ReadFile(pathName + filenme, isNullToCreate);

    /// <summary>The whole text; a missing file is created empty (isNullToCreate) or logged and null.</summary>
    public static string? ReadFile(string pathName, bool isNullToCreate)
    {
        if (File.Exists(pathName)) return File.ReadAllText(pathName);
        if (isNullToCreate)
        {
            File.WriteAllText(pathName, "");
            return "";
        }
        GameConsole.Error("ReadFile failed: File is not exists:" + pathName);
        return null;
    }

    public static byte[]? ReadFileWithByte(string pathName)
    {
        if (File.Exists(pathName)) return File.ReadAllBytes(pathName);
        GameConsole.Error("ReadFile failed: File is not exists:" + pathName);
        return null;
    }

    /// <summary>Whole KiB per file (rounded down), summed over the folder and its subfolders.</summary>
    public static int GetAllFileSize(string folderName)
    {
        if (!Directory.Exists(folderName)) return 0;
        long total = 0;
        foreach (var f in Directory.EnumerateFiles(folderName, "*", SearchOption.AllDirectories))
            total += new FileInfo(f).Length / 1024;
        return (int)total;
    }

    public static int GetFileSize(string path, string fileName)
    {
        if (!Directory.Exists(path)) return 0;
        return (int)(new FileInfo(path + fileName).Length / 1024);
    }

    public static bool DeleteFile(string pathName)
    {
        if (!File.Exists(pathName)) return false;
        File.Delete(pathName);
        return true;
    }

    /// <summary>Files under the data folder joined with path, as "Assets/…" paths; null when that folder is missing.</summary>
    public static string[]? GetAssetFilePaths(string path, string searchPattern)
    {
        var root = Path.Combine(XPaths.DataPath, path);
        if (!Directory.Exists(root)) return null;
        return Directory.GetFiles(root, searchPattern, SearchOption.AllDirectories)
            .Select(f => f.Replace('\\', '/').ToAssetPath()).ToArray();
    }

    public static string[]? GetFilePaths(string rootPath, string searchPattern)
    {
        if (!Directory.Exists(rootPath)) return null;
        return Directory.GetFiles(rootPath, searchPattern, SearchOption.AllDirectories);
    }

    public static string GetFileName(string path) => Path.GetFileNameWithoutExtension(path);

    public static void Copy(string sourceFolderName, string destFolderName) => Copy(sourceFolderName, destFolderName, false);

    /// <summary>Copies the source folder into destFolderName under the source folder's own name, recursively.</summary>
    public static void Copy(string sourceFolderName, string destFolderName, bool overwrite)
    {
        var target = Path.Combine(destFolderName, Path.GetFileName(Path.TrimEndingDirectorySeparator(sourceFolderName)));
        foreach (var entry in Directory.EnumerateFileSystemEntries(sourceFolderName))
        {
            if (Directory.Exists(entry)) { Copy(entry, target, overwrite); continue; }
            Directory.CreateDirectory(target);
            var dest = Path.Combine(target, Path.GetFileName(entry));
            if (overwrite || !File.Exists(dest)) File.Copy(entry, dest, overwrite);
        }
    }

    /// <summary>Copies the contents of srcPath into destPath, recursively, overwriting files.</summary>
    public static void CopyDirectory(string srcPath, string destPath)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(srcPath))
        {
            var dest = Path.Combine(destPath, Path.GetFileName(entry));
            if (Directory.Exists(entry))
            {
                Directory.CreateDirectory(dest);
                CopyDirectory(entry, dest);
            }
            else File.Copy(entry, dest, overwrite: true);
        }
    }

    /// <summary>Copies sourcePath over destPath (on the desktop at once, in the routine's single step).</summary>
    public static IEnumerator<Wait> ShearOutFile(string sourcePath, string destPath)
    {
        if (File.Exists(destPath)) File.Delete(destPath);
        File.Copy(sourcePath, destPath);
        yield break;
    }

    /// <summary>Hands the file's text to the callback when the file exists (a missing file is silent).</summary>
    public static IEnumerator<Wait> ReadOutFile(string path, Action<string>? callback)
    {
        if (File.Exists(path)) callback?.Invoke(File.ReadAllText(path));
        yield break;
    }
}
