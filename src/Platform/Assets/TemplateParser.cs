/*
 * Turns template JSON into a Template in passes whose order matters. Parse reads the text into
 * tokens, and ReadTree has ReadNode create a NodeProto for each object, nested children included.
 * It then links objects that name a "parent", numbers the tree, resolves component types and
 * finally binds fields. Fields come last because references are checked against other objects'
 * component lists and stored as node and component indices. The id map and node list belong to one
 * parser instance, made for a single Parse call. Bound values are ValueProto objects, which
 * Template turns into real values for each clone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>
/// Reads the template/scene JSON format:
/// <code>
/// { "objects": [ { "id": 1, "name": "Hero", "active": true, "layer": 0, "tag": "Player",
///                  "pos": [0, 1, 0], "euler": [0, 0, 90], "scale": [1, 1, 1],
///                  "xform": { "type": "Xform", "fields": { } },
///                  "comps": [ { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/...atlas#name" } } ],
///                  "children": [ ... ] },
///                { "name": "Flat", "parent": 1 } ] }
/// </code>
/// Children nest under "children" or name their parent's "id" with "parent". References:
/// {"obj": id}, {"comp": [id, index]} or {"comp": id, "type": "Name"}, assets as "Assets/...".
/// Missing fields keep the component's own initial value. Everything else is strict.
/// </summary>
internal sealed class TemplateParser
{
    /// <summary>
    /// The keys an object entry may have. ReadNode refuses any other, so a new key must be added
    /// here as well as read there.
    /// </summary>
    static readonly HashSet<string> s_nodeKeys = new(StringComparer.Ordinal)
        { "id", "name", "parent", "active", "layer", "tag", "pos", "euler", "rot", "scale", "xform", "comps", "children" };

    /// <summary>
    /// Used only in messages, so that every failure names its file.
    /// </summary>
    readonly string _file;
    /// <summary>
    /// Objects by their "id", nested children included. An object without an id still loads, but no
    /// reference or "parent" can name it.
    /// </summary>
    readonly Dictionary<long, NodeProto> _byId = new();
    /// <summary>
    /// Every node with the JSON it came from, so the later passes can go back for components and
    /// fields without walking the tree again.
    /// </summary>
    readonly List<(NodeProto node, JObject json)> _all = new();

    TemplateParser(string file) { _file = file; }

    public static Template Parse(string json, string file)
    {
        JToken root;
        try
        {
            // Json.NET would by default turn strings that look like dates into date tokens, which
            // the string checks below would then refuse.
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            root = JToken.ReadFrom(reader);
        }
        catch (JsonException e) { throw new TemplateException(file, "", $"not valid JSON: {e.Message}", e); }
        var p = new TemplateParser(file);
        var roots = p.ReadTree(root);
        // The node count sizes the arrays a clone fills by NodeProto.Index, so it has to cover the
        // nested objects as well as the roots.
        return new Template(file, roots, p._all.Count);
    }

    List<NodeProto> ReadTree(JToken root)
    {
        // A bare object with a "name" is read as a list of one. Anything else without an "objects"
        // array is refused.
        JArray list = root switch
        {
            JObject o when o["objects"] is JArray a => a,
            JObject o when o["name"] != null => new JArray(o),
            _ => throw Fail("", "expected an object with an \"objects\" list"),
        };
        // Only a file with "objects" is checked here; the keys of a bare object are checked by
        // ReadNode. "format" is accepted but its value is not read.
        if (root is JObject top)
            foreach (var prop in top.Properties())
                if (prop.Name != "objects" && top["objects"] != null && prop.Name != "format")
                    throw Fail("", $"unknown top-level key '{prop.Name}'");

        // Parents are linked only after every entry has been read, so an entry may name a parent
        // that comes later in the list, or one nested inside another entry.
        var entries = new List<(NodeProto node, JObject json, JToken? parent)>();
        foreach (var t in list)
        {
            if (t is not JObject o) throw Fail("", "an entry of \"objects\" is not an object");
            entries.Add((ReadNode(o, null), o, o["parent"]));
        }
        var roots = new List<NodeProto>();
        foreach (var (node, _, parent) in entries)
        {
            // An explicit null counts as no parent here, unlike in a nested child, where the key
            // itself is refused.
            if (parent == null || parent.Type == JTokenType.Null) { roots.Add(node); continue; }
            if (parent.Type != JTokenType.Integer) throw Fail(node.Name, "\"parent\" must be an object id");
            if (!_byId.TryGetValue((long)parent, out var p)) throw Fail(node.Name, $"parent id {parent} does not exist in this file");
            // Nested children are already in place by now, so children linked by id follow them,
            // in file order.
            p.Children.Add(node);
        }
        // Reached with an empty list, or when every entry names a parent.
        if (roots.Count == 0) throw Fail("", "no root object");
        // Pre-order indices and paths, then the components and fields (references need every object).
        int next = 0;
        foreach (var r in roots) Number(r, "", ref next);
        // Two separate loops: a field may refer to a component of an object further down the file,
        // so all component types must be known before the first field is bound.
        foreach (var (node, json) in _all) ReadComps(node, json);
        foreach (var (node, json) in _all) BindFields(node, json);
        _all.Sort((a, b) => a.node.Index.CompareTo(b.node.Index));
        return roots;
    }

    /// <summary>
    /// Numbers a node before its children. A root A with children B (which has a child C) and D
    /// gives A 0, B 1, C 2, D 3, and a second root starts at 4. C's path becomes "A/B/C". The
    /// shared counter keeps indices unique across roots, as the clone arrays need.
    /// </summary>
    static void Number(NodeProto n, string parentPath, ref int next)
    {
        n.Index = next++;
        n.Path = parentPath.Length == 0 ? n.Name : parentPath + "/" + n.Name;
        foreach (var c in n.Children) Number(c, n.Path, ref next);
    }

    /// <summary>
    /// Reads one object and, recursively, its nested children. Components and fields are left for
    /// later passes. parentPath is null for an entry of the top list, whose real path is known only
    /// after Number has run, so errors raised here show just its own name.
    /// </summary>
    NodeProto ReadNode(JObject o, string? parentPath)
    {
        var name = o["name"]?.Type == JTokenType.String ? (string)o["name"]! : null;
        string where = parentPath == null ? name ?? "?" : parentPath + "/" + (name ?? "?");
        if (name == null) throw Fail(where, "an object needs a \"name\" string");
        foreach (var prop in o.Properties())
            if (!s_nodeKeys.Contains(prop.Name)) throw Fail(where, $"unknown key '{prop.Name}'");
        // Even "parent": null is refused, since a JSON null is still a token and not a missing
        // key.
        if (parentPath != null && o["parent"] != null) throw Fail(where, "a nested child cannot also name a \"parent\"");
        var n = new NodeProto { Name = name };
        if (o["id"] is { } id)
        {
            if (id.Type != JTokenType.Integer) throw Fail(where, "\"id\" must be an integer");
            // Registered before the children are read, so a child that repeats its parent's id is
            // caught too.
            if (!_byId.TryAdd((long)id, n)) throw Fail(where, $"id {id} is used twice");
        }
        // A missing key leaves the NodeProto default in place. A null is not the same as missing:
        // it fails the type check.
        if (o["active"] is { } act) n.Active = act.Type == JTokenType.Boolean ? (bool)act : throw Fail(where, "\"active\" must be true or false");
        if (o["layer"] is { } layer) n.Layer = LayerOf(layer, where);
        if (o["tag"] is { } tag) n.Tag = tag.Type == JTokenType.String ? (string)tag! : throw Fail(where, "\"tag\" must be a string");
        if (o["pos"] is { } pos) n.Position = (Vector3)Convert(pos, typeof(Vector3), where, "pos")!;
        if (o["scale"] is { } sc) n.Scale = (Vector3)Convert(sc, typeof(Vector3), where, "scale")!;
        if (o["euler"] is { } eu) n.Rotation = MathX.FromEuler((Vector3)Convert(eu, typeof(Vector3), where, "euler")!);
        // Read after "euler", so "rot" wins when both are given. It is normalized because four
        // numbers typed in a file need not have length one.
        if (o["rot"] is { } rot) n.Rotation = Quaternion.Normalize((Quaternion)Convert(rot, typeof(Quaternion), where, "rot")!);
        // Added before the children are read, so a parent precedes its nested children in the
        // list.
        _all.Add((n, o));
        if (o["children"] is { } ch)
        {
            if (ch is not JArray arr) throw Fail(where, "\"children\" must be a list");
            foreach (var c in arr)
            {
                if (c is not JObject co) throw Fail(where, "a child entry is not an object");
                n.Children.Add(ReadNode(co, where));
            }
        }
        return n;
    }

    /// <summary>
    /// Accepts a layer number from 0 up to, but not including, Layers.Count, or a name that Layers
    /// knows; a negative lookup result means the name is not defined.
    /// </summary>
    int LayerOf(JToken layer, string where)
    {
        if (layer.Type == JTokenType.Integer && (long)layer is >= 0 and < Layers.Count) return (int)layer;
        if (layer.Type == JTokenType.String && Layers.NameToLayer((string)layer!) is >= 0 and var l) return l;
        throw Fail(where, $"\"layer\" must be a number 0..31 or a defined layer name, got {Describe(layer)}");
    }

    /// <summary>
    /// Settles the types only: the transform type and one CompProto for each entry of "comps".
    /// Reference checks on any object rely on this having run for all of them.
    /// </summary>
    void ReadComps(NodeProto n, JObject o)
    {
        if (o["xform"] is { } xf)
        {
            if (xf is not JObject xo) throw Fail(n.Path, "\"xform\" must be an object");
            if (xo["type"] is { } xt)
            {
                var t = FindType(n.Path, xt);
                if (!typeof(Xform).IsAssignableFrom(t)) throw Fail(n.Path, $"'{t.Name}' is not a transform type");
                // Without a "type" the node keeps its default transform type, and BindFields uses
                // whichever is set here to look up the "xform" fields.
                n.XformType = t;
            }
        }
        if (o["comps"] is not { } comps) return;
        if (comps is not JArray arr) throw Fail(n.Path, "\"comps\" must be a list");
        foreach (var c in arr)
        {
            if (c is not JObject co || co["type"] == null) throw Fail(n.Path, "a component entry needs a \"type\"");
            foreach (var prop in co.Properties())
                if (prop.Name is not ("type" or "fields")) throw Fail(n.Path, $"unknown key '{prop.Name}' in component '{co["type"]}'");
            var t = FindType(n.Path, co["type"]!);
            // A clone creates the transform together with the object and adds the components
            // afterwards, so a transform cannot be listed among them.
            if (typeof(Xform).IsAssignableFrom(t)) throw Fail(n.Path, $"'{t.Name}' is a transform: set it with \"xform\"");
            // One entry is added per JSON entry, in the same order. BindFields pairs the two lists
            // by position, and {"comp": [id, index]} counts in this order.
            n.Comps.Add(new CompProto { Type = t });
        }
    }

    /// <summary>
    /// The problem text from CompTypes tells an unknown name from a short name that several types
    /// share.
    /// </summary>
    Type FindType(string where, JToken name)
    {
        if (name.Type != JTokenType.String) throw Fail(where, "a component \"type\" must be a string");
        var t = CompTypes.Find((string)name!, out var problem);
        return t ?? throw Fail(where, problem ?? $"unknown component type '{name}'");
    }

    void BindFields(NodeProto n, JObject o)
    {
        if (o["xform"] is JObject xo && xo["fields"] is { } xfields)
            n.XformFields = ReadFields(n.XformType, xfields, n.Path);
        // ReadComps has already refused a "comps" that is not a list and entries that are not
        // objects, so the entries can be indexed here without further checks.
        if (o["comps"] is not JArray arr) return;
        for (int i = 0; i < arr.Count; i++)
        {
            if (arr[i]["fields"] is not { } fields) continue;
            n.Comps[i].Fields.AddRange(ReadFields(n.Comps[i].Type, fields, n.Path));
        }
    }

    /// <summary>
    /// Matches each JSON key to a member of the type, for components, transforms and nested records
    /// alike. Bindings keep the file's order, and a clone sets them in that order, which matters
    /// when a property setter depends on another.
    /// </summary>
    List<FieldBinding> ReadFields(Type type, JToken fields, string where)
    {
        if (fields is not JObject fo) throw Fail(where, $"\"fields\" of {type.Name} must be an object");
        var list = new List<FieldBinding>();
        foreach (var prop in fo.Properties())
        {
            var m = SavedMember.Find(type, prop.Name);
            // Tried only when no fillable member has that name, which is the case for an event
            // object held in a read-only field or property. Null means there is no such event
            // either; a real event with badly formed JSON throws inside Listeners.
            if (m == null && Listeners(type, prop.Name, prop.Value, where) is { } listeners) { list.Add(listeners); continue; }
            if (m == null) throw Fail(where, $"{type.Name} has no saved field '{prop.Name}'");
            list.Add(new FieldBinding(m, Value(prop.Value, m.Type, where, $"{type.Name}.{prop.Name}")));
        }
        return list;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Fail(...)" inside
    /// an expression and the compiler sees that the path ends.
    /// </summary>
    TemplateException Fail(string where, string problem) => new(_file, where, problem);

    TemplateException Mistyped(string where, string what, Type type, JToken tok) =>
        Fail(where, $"field '{what}' expects {Describe(type)}, got {Describe(tok)}");

    static string Describe(Type t) => t.IsEnum ? $"a {t.Name} name" : t.Name;
    static string Describe(JToken t) => t.Type switch
    {
        JTokenType.String => $"\"{t}\"",
        JTokenType.Object or JTokenType.Array => t.Type.ToString().ToLowerInvariant(),
        _ => t.ToString(Formatting.None),
    };

    /// <summary>A constant value (no references), for the object's own keys.</summary>
    object? Convert(JToken tok, Type type, string where, string what) =>
        Value(tok, type, where, what) is ConstValue c ? c.Make(null!) : throw Mistyped(where, what, type, tok);

    /// <summary>
    /// Chooses how to read a token from the member's declared type, never from the token alone.
    /// Simple data and assets are settled now as ConstValue; references, callbacks, arrays, lists
    /// and records are kept as recipes that are made with each clone's context. The what argument
    /// grows with nesting, so an error can point at one element.
    /// </summary>
    ValueProto Value(JToken tok, Type type, string where, string what)
    {
        var under = Nullable.GetUnderlyingType(type);
        if (tok.Type == JTokenType.Null)
        {
            // Null is fine for a reference type or a nullable such as int?, but not for a plain
            // int or vector.
            if (type.IsValueType && under == null) throw Mistyped(where, what, type, tok);
            return new ConstValue(null);
        }
        // From here a nullable is read as its inner type, so int? takes the same tokens as int.
        type = under ?? type;

        if (type == typeof(string))
            return tok.Type == JTokenType.String ? new ConstValue((string)tok!) : throw Mistyped(where, what, type, tok);
        if (type == typeof(bool))
            return tok.Type == JTokenType.Boolean ? new ConstValue((bool)tok) : throw Mistyped(where, what, type, tok);
        if (type.IsEnum) return new ConstValue(EnumValue(tok, type, where, what));
        if (IsNumber(type)) return new ConstValue(Number(tok, type, where, what));
        if (type == typeof(Color)) return new ConstValue(ColorValue(tok, where, what));
        if (type == typeof(Color32)) return new ConstValue(ColorValue(tok, where, what).ToColor32());
        if (type == typeof(Vector2)) { var f = Floats(tok, 2, 2, where, what, type); return new ConstValue(new Vector2(f[0], f[1])); }
        // Two numbers are enough: [3, 4] gives (3, 4, 0). The object's own "pos", "scale" and
        // "euler" come through here as well.
        if (type == typeof(Vector3)) { var f = Floats(tok, 2, 3, where, what, type); return new ConstValue(new Vector3(f[0], f[1], f.Length > 2 ? f[2] : 0)); }
        if (type == typeof(Vector4)) { var f = Floats(tok, 4, 4, where, what, type); return new ConstValue(new Vector4(f[0], f[1], f[2], f[3])); }
        if (type == typeof(Quaternion)) { var f = Floats(tok, 4, 4, where, what, type); return new ConstValue(new Quaternion(f[0], f[1], f[2], f[3])); }
        if (type == typeof(RectF)) { var f = Floats(tok, 4, 4, where, what, type); return new ConstValue(new RectF(f[0], f[1], f[2], f[3])); }
        if (type == typeof(Border)) { var f = Floats(tok, 4, 4, where, what, type); return new ConstValue(new Border(f[0], f[1], f[2], f[3])); }

        if (type == typeof(SceneObject) || typeof(Comp).IsAssignableFrom(type)) return Reference(tok, type, where, what);
        // Delegate and MulticastDelegate themselves have no Invoke signature to match a method
        // against, so they fall through to the error at the end.
        if (typeof(Delegate).IsAssignableFrom(type) && type != typeof(Delegate) && type != typeof(MulticastDelegate)) return Callback(tok, type, where, what);
        // Tested before IsRecord, so that an asset type with a parameterless constructor is read
        // as a path and not as a set of fields.
        if (AssetStore.KindOfFieldType(type) is { } kind) return new ConstValue(AssetValue(tok, type, kind, where, what));

        if (type.IsArray && type.GetArrayRank() == 1)
        {
            var et = type.GetElementType()!;
            return new ArrayValue(et, Items(tok, et, where, what, type));
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return new ListValue(type, Items(tok, type.GetGenericArguments()[0], where, what, type));
        // This test has to stay last: it accepts any struct and any class with a public
        // parameterless constructor, List included, so placed higher it would swallow types
        // handled above.
        if (IsRecord(type))
        {
            // Checked here so the error names the field; ReadFields would only name the record's
            // type.
            if (tok is not JObject) throw Mistyped(where, what, type, tok);
            return new RecordValue(type, ReadFields(type, tok, where).ToArray());
        }
        throw Fail(where, $"field '{what}' has a type templates cannot fill ({type.Name})");
    }

    /// <summary>
    /// Reads each element by the same rules as a field, so lists of records or of references work.
    /// The position goes into the name: the third element of "Slots" is reported as "Slots[2]".
    /// </summary>
    ValueProto[] Items(JToken tok, Type et, string where, string what, Type type)
    {
        if (tok is not JArray arr) throw Mistyped(where, what, type, tok);
        var items = new ValueProto[arr.Count];
        for (int i = 0; i < arr.Count; i++) items[i] = Value(arr[i], et, where, $"{what}[{i}]");
        return items;
    }

    /// <summary>
    /// Whether a type can be created empty and then filled member by member from a JSON object.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeBuild.KeptWhole)]
    static bool IsRecord(Type t) =>
        !t.IsAbstract && !t.IsInterface && !typeof(Delegate).IsAssignableFrom(t) && t != typeof(object)
        && (t.IsValueType || t.GetConstructor(Type.EmptyTypes) != null);

    static bool IsNumber(Type t) => t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long)
        || t == typeof(short) || t == typeof(byte) || t == typeof(uint) || t == typeof(ushort) || t == typeof(sbyte)
        || t == typeof(ulong) || t == typeof(decimal);

    object Number(JToken tok, Type type, string where, string what)
    {
        // Whole numbers fit every numeric type, but a token with a decimal point is refused for an
        // integer field, even 2.0, so nothing is rounded silently.
        bool integral = type != typeof(float) && type != typeof(double) && type != typeof(decimal);
        if (tok.Type == JTokenType.Integer || (tok.Type == JTokenType.Float && !integral))
        {
            // ChangeType checks the range: 300 for a byte field overflows and is reported as out
            // of range.
            try { return System.Convert.ChangeType(((JValue)tok).Value!, type, CultureInfo.InvariantCulture); }
            catch (OverflowException) { throw Fail(where, $"field '{what}' value {tok} is out of range for {type.Name}"); }
        }
        if (tok.Type == JTokenType.Float && integral)
            throw Fail(where, $"field '{what}' expects a whole number ({type.Name}), got {tok.ToString(Formatting.None)}");
        throw Mistyped(where, what, type, tok);
    }

    object EnumValue(JToken tok, Type type, string where, string what)
    {
        // A number is converted directly, with no lookup among the enum's names.
        if (tok.Type == JTokenType.Integer) return Enum.ToObject(type, (long)tok);
        if (tok.Type == JTokenType.String)
        {
            var s = (string)tok!;
            // Splits on commas so that combined flags such as "Left, Top" are allowed, each part
            // matching a name in exact case. TryParse alone would also accept digits in a string,
            // such as "3", which this check refuses.
            bool known = s.Split(',').All(part => Enum.GetNames(type).Contains(part.Trim(), StringComparer.Ordinal));
            if (known && Enum.TryParse(type, s, ignoreCase: false, out var v)) return v!;
            throw Fail(where, $"field '{what}': '{s}' is not a {type.Name} (one of {string.Join(", ", Enum.GetNames(type))})");
        }
        throw Mistyped(where, what, type, tok);
    }

    Color ColorValue(JToken tok, string where, string what)
    {
        if (tok.Type == JTokenType.String)
            return Color.TryParseHex((string)tok!, out var c) ? c : throw Fail(where, $"field '{what}': '{tok}' is not a colour (#RRGGBB or #RRGGBBAA)");
        var f = Floats(tok, 3, 4, where, what, typeof(Color));
        // Alpha is 1 when only three numbers are given, so [1, 0, 0] is opaque red.
        return new Color(f[0], f[1], f[2], f.Length > 3 ? f[3] : 1);
    }

    /// <summary>
    /// Reads a list of numbers or an object with named parts. The result holds between min and max
    /// numbers, so callers may index up to min freely and must check the length beyond it.
    /// </summary>
    float[] Floats(JToken tok, int min, int max, string where, string what, Type type)
    {
        if (tok is JArray arr && arr.Count >= min && arr.Count <= max && arr.All(t => t.Type is JTokenType.Integer or JTokenType.Float))
            return arr.Select(t => (float)t).ToArray();
        if (tok is JObject o)
        {
            string[] keys = type == typeof(RectF) ? ["x", "y", "w", "h"] : type == typeof(Color) ? ["r", "g", "b", "a"] : ["x", "y", "z", "w"];
            var vals = new List<float>();
            foreach (var k in keys)
            {
                // Stops at the first missing key, so the parts read have no gap.
                if (o[k] is not { } v) break;
                if (v.Type is not (JTokenType.Integer or JTokenType.Float)) throw Mistyped(where, what, type, tok);
                vals.Add((float)v);
            }
            // Comparing with o.Count refuses leftover keys. For a Vector3, {"x": 1, "y": 2, "w":
            // 3} reads two parts out of three keys and fails, while {"x": 1, "y": 2} passes.
            if (vals.Count >= min && o.Count == vals.Count && vals.Count <= max) return vals.ToArray();
        }
        throw Fail(where, $"field '{what}' expects {type.Name} as a list of {(min == max ? $"{min}" : $"{min} to {max}")} numbers, got {Describe(tok)}");
    }

    /// <summary>
    /// Checks a reference against the file while parsing, so a wrong id or type fails at load and
    /// not at clone time. Only indices are stored, because the real objects differ from clone to
    /// clone. "obj" is used if both forms are present.
    /// </summary>
    ValueProto Reference(JToken tok, Type type, string where, string what)
    {
        if (tok is not JObject o) throw Fail(where, $"field '{what}' expects a reference {{\"obj\": id}} or {{\"comp\": [id, index]}}, got {Describe(tok)}");
        if (o["obj"] is { } objId)
        {
            var node = Node(objId, where, what);
            if (type == typeof(SceneObject)) return new ObjectRef(node.Index, type);
            // A component field may name just the object, provided its transform or one of its
            // components fits the type. This is also how a transform is referenced, since "comp"
            // looks only at the "comps" list.
            bool has = type.IsAssignableFrom(node.XformType) || node.Comps.Any(c => type.IsAssignableFrom(c.Type));
            if (!has) throw Fail(where, $"field '{what}': object '{node.Path}' has no {type.Name}");
            return new ObjectRef(node.Index, type);
        }
        if (o["comp"] is { } comp)
        {
            var (node, index) = CompOf(o, comp, where, what);
            if (!type.IsAssignableFrom(node.Comps[index].Type))
                throw Fail(where, $"field '{what}' expects {type.Name}, the reference is a {node.Comps[index].Type.Name}");
            return new CompRef(node.Index, index);
        }
        throw Fail(where, $"field '{what}' expects a reference {{\"obj\": id}} or {{\"comp\": [id, index]}}");
    }

    (NodeProto node, int index) CompOf(JObject o, JToken comp, string where, string what)
    {
        // Accepts an exact position or a type name. Positions count from 0 and leave out the
        // transform.
        NodeProto node; int index;
        if (comp is JArray { Count: 2 } pair && pair[1].Type == JTokenType.Integer)
        {
            node = Node(pair[0], where, what);
            index = (int)pair[1];
            if (index < 0 || index >= node.Comps.Count) throw Fail(where, $"field '{what}': object '{node.Path}' has no component #{index}");
        }
        else if (o["type"] is { Type: JTokenType.String } tn)
        {
            node = Node(comp, where, what);
            // Takes the first component whose own class name or full name matches. A base class
            // name does not match, nor does an alias added through CompTypes.Register.
            index = node.Comps.FindIndex(c => c.Type.Name == (string)tn! || c.Type.FullName == (string)tn!);
            if (index < 0) throw Fail(where, $"field '{what}': object '{node.Path}' has no component '{tn}'");
        }
        else throw Fail(where, $"field '{what}': a component reference is {{\"comp\": [id, index]}} or {{\"comp\": id, \"type\": name}}");
        return (node, index);
    }

    /// <summary>A method of a component of this file, as a delegate: {"comp": [id, index], "method": "Name"}.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2080", Justification = NativeBuild.KeptWhole)]
    ValueProto Callback(JToken tok, Type delegateType, string where, string what)
    {
        if (tok is not JObject o || o["comp"] is not { } comp || o["method"] is not { Type: JTokenType.String } mt)
            throw Fail(where, $"field '{what}' expects a callback {{\"comp\": [id, index], \"method\": name}}, got {Describe(tok)}");
        var (node, index) = CompOf(o, comp, where, what);
        var target = node.Comps[index].Type;
        // The parameter types of the delegate's Invoke select the overload when a method name is
        // used more than once.
        var pars = delegateType.GetMethod("Invoke")!.GetParameters().Select(p => p.ParameterType).ToArray();
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        System.Reflection.MethodInfo? method = null;
        // Goes up one class at a time because reflection on a derived type does not return private
        // methods of its bases. The most derived match wins.
        for (var t = target; t != null && method == null; t = t.BaseType)
            method = t.GetMethod((string)mt!, flags | BindingFlags.DeclaredOnly, null, pars, null);
        // The return type is compared separately, since GetMethod selects by name and parameters
        // only.
        if (method == null || method.ReturnType != delegateType.GetMethod("Invoke")!.ReturnType)
            throw Fail(where, $"field '{what}': {target.Name} has no method {mt}({string.Join(", ", pars.Select(p => p.Name))})");
        // Holds indices instead of a finished delegate, because the component it is called on
        // exists only once a clone is built.
        return new CallbackValue(node.Index, index, delegateType, method);
    }

    /// <summary>Listeners added to an event object ({"listeners": [callback, ...]}) of a member with an AddListener method.</summary>
    FieldBinding? Listeners(Type type, string name, JToken tok, string where)
    {
        var adder = SavedMember.FindListenerTarget(type, name);
        // Tells ReadFields that this is not an event, so it can report an unknown field.
        if (adder == null) return null;
        string what = $"{type.Name}.{name}";
        if (tok is not JObject o || o["listeners"] is not JArray arr || o.Count != 1)
            throw Fail(where, $"field '{what}' is an event: give {{\"listeners\": [{{\"comp\": [id, index], \"method\": name}}]}}");
        var items = new ValueProto[arr.Count];
        for (int i = 0; i < arr.Count; i++) items[i] = Callback(arr[i], adder.Type, where, $"{what}[{i}]");
        // The member itself is not an array: SavedMember.Set, in its listener mode, walks this
        // array and passes each delegate to AddListener.
        return new FieldBinding(adder, new ArrayValue(adder.Type, items));
    }

    /// <summary>
    /// Looks up an id used by a reference. It is reached only while fields are being bound, when
    /// every object is registered, so references may point forward or back in the file.
    /// </summary>
    NodeProto Node(JToken id, string where, string what)
    {
        if (id.Type != JTokenType.Integer) throw Fail(where, $"field '{what}': an object reference needs an integer id");
        return _byId.TryGetValue((long)id, out var n) ? n : throw Fail(where, $"field '{what}' refers to object id {id}, which is not in this file");
    }

    /// <summary>
    /// Loads the asset during parsing, from a plain path string or {"asset": path}, so clones of
    /// the template do not look it up again.
    /// </summary>
    object? AssetValue(JToken tok, Type type, AssetKind kind, string where, string what)
    {
        string? path = tok.Type == JTokenType.String ? (string)tok! : tok is JObject o && o["asset"]?.Type == JTokenType.String ? (string)o["asset"]! : null;
        if (path == null) throw Fail(where, $"field '{what}' expects an asset path string, got {Describe(tok)}");
        object? asset = type == typeof(Sprite) ? AssetStore.LoadSprite(path) : AssetStore.Load(path, kind).Asset;
        // A missing asset is logged and the load goes on, unlike other field problems. The field
        // is then bound to null, which replaces the component's initial value.
        if (asset == null) { Log.Error($"{_file}: object '{where}': field '{what}': asset '{path}' is missing"); return null; }
        if (!type.IsInstanceOfType(asset)) throw Fail(where, $"field '{what}' expects {type.Name}, '{path}' is a {asset.GetType().Name}");
        return asset;
    }
}
