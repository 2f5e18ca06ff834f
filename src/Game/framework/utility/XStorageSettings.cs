namespace XFramework.Utility;

public enum XEncryptionType { None, AES }

/// <summary>The per-file settings of the save library: encryption, password and file.</summary>
public sealed class XStorageSettings
{
    public XEncryptionType encryptionType = XEncryptionType.AES;
    public string encryptionPassword = "";
    /// <summary>The file, relative to the default folder unless rooted.</summary>
    public string path = XSaveFile.DefaultFileName;

    public string FullPath => Path.Combine(XSaveFile.DefaultFolder, path);
}
