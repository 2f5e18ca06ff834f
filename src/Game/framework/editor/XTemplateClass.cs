namespace XFramework.Editor;

/// <summary>Edits a text file made from a template: lines found by their trimmed text are replaced or surrounded.</summary>
public class XTemplateClass
{
    public List<string>? contentTxt;

    /// <summary>Copies the template to path when no file is there (overlay deletes it first), then loads its lines.</summary>
    public XTemplateClass Read(string path, string templatePath, bool overlay)
    {
        if (overlay && File.Exists(path)) File.Delete(path);
        if (!File.Exists(path)) File.Copy(templatePath, path);
        contentTxt = File.ReadAllLines(path).ToList();
        return this;
    }

    public bool Write(string path)
    {
        if (contentTxt == null) return false;
        File.WriteAllLines(path, contentTxt);
        return true;
    }

    /// <summary>
    /// Replaces target inside the matching lines; with allModel every matching line, and the result is
    /// false even then; without it the first, and the result is true.
    /// </summary>
    public bool ReplaceLine(string target, string data, bool allModel)
    {
        if (contentTxt == null) return false;
        for (int i = 0; i < contentTxt.Count; i++)
        {
            if (!Matches(contentTxt[i], target)) continue;
            contentTxt[i] = contentTxt[i].Replace(target, data);
            if (!allModel) return true;
        }
        return false;
    }

    /// <summary>Replaces the lines strictly between two marker lines (both kept).</summary>
    public bool ReplaceRange(string targetStart, string targetEnd, IEnumerable<string> array)
    {
        var lines = contentTxt ?? throw new InvalidOperationException("Read the template first");
        int start = lines.FindIndex(l => Matches(l, targetStart));
        if (start < 0) return false;
        int end = lines.FindIndex(start + 1, l => Matches(l, targetEnd));
        if (end < 0) return false;
        lines.RemoveRange(start + 1, end - start - 1);
        lines.InsertRange(start + 1, array);
        return true;
    }

    /// <summary>Inserts data at (first matching line + index + 1).</summary>
    public bool AddLineLast(string target, string data, int index)
    {
        int at = FirstMatch(target);
        if (at < 0) return false;
        contentTxt!.Insert(at + index + 1, data);
        return true;
    }

    /// <summary>Inserts data at (first matching line − index − 1).</summary>
    public bool AddLinebBefore(string target, string data, int index)
    {
        int at = FirstMatch(target);
        if (at < 0) return false;
        contentTxt!.Insert(at - index - 1, data);
        return true;
    }

    int FirstMatch(string target) => contentTxt == null ? -1 : contentTxt.FindIndex(l => Matches(l, target));

    static bool Matches(string line, string target) => string.Equals(line.Trim(), target.Trim(), StringComparison.Ordinal);
}
