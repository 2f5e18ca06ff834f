using System.Text;
using System.Text.Json.Nodes;

namespace ArtBuilder.Templates;

/// <summary>
/// One template or scene file in its canonical form: the objects flat, one per line, each naming
/// its parent by id; keys in the order they were added; "\n" line ends and a final newline.
/// </summary>
public sealed class TemplateFile
{
    readonly List<JsonObject> _objects = new();
    int _nextId = 1;

    public string Path { get; }

    public TemplateFile(string path) => Path = path;

    /// <summary>Adds an object; returns its id for children and references.</summary>
    public int Add(string name, int? parent = null, float[]? pos = null, string? tag = null, params JsonObject[] comps)
    {
        int id = _nextId++;
        var o = new JsonObject { ["id"] = id, ["name"] = name };
        if (parent is { } p) o["parent"] = p;
        if (tag != null) o["tag"] = tag;
        if (pos != null) o["pos"] = Floats(pos);
        if (comps.Length > 0)
        {
            var list = new JsonArray();
            foreach (var c in comps) list.Add(c);
            o["comps"] = list;
        }
        _objects.Add(o);
        return id;
    }

    public static JsonObject Comp(string type, JsonObject? fields = null)
    {
        var c = new JsonObject { ["type"] = type };
        if (fields != null) c["fields"] = fields;
        return c;
    }

    public static JsonArray Floats(params float[] v)
    {
        var a = new JsonArray();
        foreach (var f in v) a.Add(Round(f));
        return a;
    }

    public static double Round(float f) => Math.Round(f, 3);

    public static JsonObject Ref(int id, int index) => new() { ["comp"] = new JsonArray(id, index) };

    public string Text()
    {
        var sb = new StringBuilder("{ \"objects\": [\n");
        for (int i = 0; i < _objects.Count; i++)
        {
            sb.Append("  ").Append(_objects[i].ToJsonString());
            sb.Append(i + 1 < _objects.Count ? ",\n" : "\n");
        }
        sb.Append("] }\n");
        return sb.ToString();
    }
}
