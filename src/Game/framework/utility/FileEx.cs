using System.Security.Cryptography;

namespace XFramework.Utility;

public static class FileEx
{
    /// <summary>MD5 of a file as 32 lower-case hex digits; null (and an error line) on any failure.</summary>
    public static string? Md5file(string file)
    {
        try
        {
            using var fs = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
            return Convert.ToHexStringLower(MD5.HashData(fs));
        }
        catch (Exception e)
        {
            XDebug.LogError("md5file() fail, error:" + e.Message);
            return null;
        }
    }
}
