using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace LayoutBuilder;

/// <summary>
/// One object of a layout: its rect, components and children, built fluently. Fields are given as
/// anonymous objects (<c>new { Text = "", FontSize = 40 }</c>); floats and ints become numbers,
/// float arrays vectors, enums their names, <see cref="UiRef"/> a reference into the same layout.
/// </summary>
public sealed class UiNode
{
    readonly List<(string Type, object? Fields)> _comps = new();
    readonly List<UiNode> _children = new();
    float[] _anchorMin = [0.5f, 0.5f], _anchorMax = [0.5f, 0.5f], _pivot = [0.5f, 0.5f], _pos = [0, 0], _size = [100, 100];
    bool _active = true;
    float[]? _scale;
    internal int Id;

    public string Name { get; }
    public IReadOnlyList<UiNode> Children => _children;

    public UiNode(string name) => Name = name;

    /// <summary>A point anchor (x, y in 0..1 of the parent), the pivot on the same point unless given.</summary>
    public UiNode At(float ax, float ay, float x, float y, float w, float h, float? px = null, float? py = null)
    {
        _anchorMin = [ax, ay]; _anchorMax = [ax, ay];
        _pivot = [px ?? ax, py ?? ay];
        _pos = [x, y]; _size = [w, h];
        return this;
    }

    /// <summary>Centred on the parent's centre, offset by (x, y).</summary>
    public UiNode Center(float x, float y, float w, float h) => At(0.5f, 0.5f, x, y, w, h);

    /// <summary>Fills the parent, inset by the four margins.</summary>
    public UiNode Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = [0, 0]; _anchorMax = [1, 1]; _pivot = [0.5f, 0.5f];
        _size = [-(left + right), -(bottom + top)];
        _pos = [(left - right) / 2, (bottom - top) / 2];
        return this;
    }

    /// <summary>A strip across the parent's width at the top (height h, y down from the top edge).</summary>
    public UiNode Top(float h, float y = 0, float inset = 0)
    {
        _anchorMin = [0, 1]; _anchorMax = [1, 1]; _pivot = [0.5f, 1];
        _size = [-2 * inset, h]; _pos = [0, -y];
        return this;
    }

    /// <summary>A strip across the parent's width at the bottom (height h, y up from the bottom edge).</summary>
    public UiNode Bottom(float h, float y = 0, float inset = 0)
    {
        _anchorMin = [0, 0]; _anchorMax = [1, 0]; _pivot = [0.5f, 0];
        _size = [-2 * inset, h]; _pos = [0, y];
        return this;
    }

    public UiNode Anchors(float minX, float minY, float maxX, float maxY)
    {
        _anchorMin = [minX, minY]; _anchorMax = [maxX, maxY];
        return this;
    }

    public UiNode Pivot(float x, float y) { _pivot = [x, y]; return this; }
    public UiNode Pos(float x, float y) { _pos = [x, y]; return this; }
    public UiNode Size(float w, float h) { _size = [w, h]; return this; }

    /// <summary>The object's own scale (x, y), for views that grow in from smaller.</summary>
    public UiNode Scale(float x, float y) { _scale = [x, y, 1]; return this; }

    /// <summary>Starts hidden (shown by its view when needed).</summary>
    public UiNode Inactive() { _active = false; return this; }

    /// <summary>Adds a component of type <typeparamref name="T"/> with its fields.</summary>
    public UiNode Comp<T>(object? fields = null) where T : Comp => Comp(typeof(T), fields);

    /// <summary>Adds a component of the given type (a game or platform component class) with its fields.</summary>
    public UiNode Comp(Type type, object? fields = null)
    {
        if (!typeof(Comp).IsAssignableFrom(type)) throw new ArgumentException($"{type.FullName} is not a component type");
        _comps.Add((type.Name, fields));
        return this;
    }

    public UiNode Add(params UiNode[] children) { _children.AddRange(children); return this; }

    public UiNode Add(IEnumerable<UiNode> children) { _children.AddRange(children); return this; }

    /// <summary>A reference to this object's component of the given type, for another component's field.</summary>
    public UiRef CompRef<T>() where T : Comp => new(this, typeof(T).Name);

    /// <summary>A reference to this object itself.</summary>
    public UiRef ObjRef() => new(this, null);

    /// <summary>The first node of that name in the subtree (depth first), or null.</summary>
    public UiNode? Find(string name)
    {
        if (Name == name) return this;
        foreach (var c in _children) if (c.Find(name) is { } f) return f;
        return null;
    }

    /// <summary>The template JSON of the whole layout rooted here.</summary>
    public JObject ToTemplate()
    {
        var referenced = new HashSet<UiNode>();
        Collect(this, referenced);
        int next = 1;
        Number(this, referenced, ref next);
        return new JObject { ["objects"] = new JArray(ToJson()) };
    }

    static void Collect(UiNode n, HashSet<UiNode> referenced)
    {
        foreach (var (_, f) in n._comps)
            if (f != null)
                foreach (var v in Values(f))
                {
                    if (v is UiRef r) referenced.Add(r.Node);
                    // Lists of references (a field of type List<UiImage>, say) are followed too.
                    else if (v is IEnumerable e and not string)
                        foreach (var item in e)
                            if (item is UiRef ri) referenced.Add(ri.Node);
                }
        foreach (var c in n._children) Collect(c, referenced);
    }

    static void Number(UiNode n, HashSet<UiNode> referenced, ref int next)
    {
        n.Id = referenced.Contains(n) ? next++ : 0;
        foreach (var c in n._children) Number(c, referenced, ref next);
    }

    JObject ToJson()
    {
        var o = new JObject { ["name"] = Name };
        if (Id > 0) o["id"] = Id;
        if (!_active) o["active"] = false;
        if (_scale != null) o["scale"] = Vec(_scale);
        var rect = new JObject
        {
            ["AnchorMin"] = Vec(_anchorMin),
            ["AnchorMax"] = Vec(_anchorMax),
            ["Pivot"] = Vec(_pivot),
            ["AnchoredPosition"] = Vec(_pos),
            ["SizeDelta"] = Vec(_size),
        };
        o["xform"] = new JObject { ["type"] = nameof(UiRect), ["fields"] = rect };
        if (_comps.Count > 0)
        {
            var comps = new JArray();
            foreach (var (type, fields) in _comps)
            {
                var c = new JObject { ["type"] = type };
                if (fields != null) c["fields"] = Fields(fields);
                comps.Add(c);
            }
            o["comps"] = comps;
        }
        if (_children.Count > 0) o["children"] = new JArray(_children.Select(c => c.ToJson()));
        return o;
    }

    static JArray Vec(float[] v) => new(v.Select(x => (object)(double)x).ToArray());

    static IEnumerable<object?> Values(object fields)
    {
        if (fields is JObject) yield break;
        foreach (var p in fields.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public))
            yield return p.GetValue(fields);
    }

    static JObject Fields(object fields)
    {
        if (fields is JObject j) return j;
        var o = new JObject();
        foreach (var p in fields.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            var v = p.GetValue(fields);
            if (v != null) o[p.Name] = Value(v);
        }
        return o;
    }

    static JToken Value(object v) => v switch
    {
        UiRef r => r.ToJson(),
        JToken t => t,
        string s => s,
        bool b => b,
        int i => i,
        long l => l,
        float f => (double)f,
        double d => d,
        Enum e => e.ToString(),
        float[] a => Vec(a),
        int[] a => new JArray(a.Select(x => (object)x).ToArray()),
        IEnumerable e => new JArray(e.Cast<object>().Select(Value)),
        _ => Convert.ToString(v, CultureInfo.InvariantCulture) ?? "",
    };
}

/// <summary>A reference from a component field to an object (or one of its components) of the same layout.</summary>
public sealed class UiRef
{
    internal UiNode Node { get; }
    readonly string? _type;

    internal UiRef(UiNode node, string? type) { Node = node; _type = type; }

    internal JObject ToJson()
    {
        if (Node.Id <= 0) throw new InvalidOperationException($"'{Node.Name}' is referenced but not part of the layout");
        return _type == null ? new JObject { ["obj"] = Node.Id } : new JObject { ["comp"] = Node.Id, ["type"] = _type };
    }
}
