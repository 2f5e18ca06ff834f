namespace Platform;

/// <summary>A template or scene file that cannot be loaded; the message names the file and the object path.</summary>
public sealed class TemplateException : FormatException
{
    public string File { get; }
    public string ObjectPath { get; }

    public TemplateException(string file, string objectPath, string problem, Exception? inner = null)
        : base(objectPath.Length > 0 ? $"{file}: object '{objectPath}': {problem}" : $"{file}: {problem}", inner)
    {
        File = file;
        ObjectPath = objectPath;
    }
}
