namespace Platform;

/// <summary>
/// An object tree read from a template or scene file, parsed once and kept inert. A clone
/// builds the whole subtree, fills every saved field (internal references point into the
/// clone), then runs the creation and activation hooks, so no hook sees a half-bound object.
/// </summary>
public sealed class Template
{
    readonly List<NodeProto> _roots;
    readonly int _nodeCount;

    /// <summary>The file name without folders and extension.</summary>
    public string Name { get; }
    /// <summary>The asset path (or file) it was read from.</summary>
    public string Path { get; }
    public int RootCount => _roots.Count;
    /// <summary>Name of the first root object.</summary>
    public string RootName => _roots.Count > 0 ? _roots[0].Name : "";

    internal Template(string path, List<NodeProto> roots, int nodeCount)
    {
        Path = path;
        Name = NameOf(path);
        _roots = roots;
        _nodeCount = nodeCount;
    }

    static string NameOf(string path)
    {
        var n = System.IO.Path.GetFileName(path.Replace('\\', '/'));
        int dot = n.IndexOf('.');
        return dot > 0 ? n[..dot] : n;
    }

    /// <summary>Parses template JSON; throws <see cref="TemplateException"/> naming the file and object on any problem.</summary>
    public static Template Parse(string json, string file) => TemplateParser.Parse(json, file);

    /// <summary>
    /// Clones the template's root with its subtree: a scene root when no parent is given, else
    /// the parent's last child. With keepWorld the saved pose is taken as the world pose.
    /// </summary>
    public SceneObject Clone(Xform? parent = null, bool keepWorld = false)
    {
        if (_roots.Count != 1) throw new InvalidOperationException($"{Path}: a clone needs exactly one root object, the file has {_roots.Count}");
        return CloneRoots(parent, keepWorld)[0];
    }

    /// <summary>Clones every root object (a scene's content) into the active scene or under a parent.</summary>
    public List<SceneObject> CloneAll(Xform? parent = null) => CloneRoots(parent, false);

    List<SceneObject> CloneRoots(Xform? parent, bool keepWorld)
    {
        var ctx = new CloneContext { Objects = new SceneObject[_nodeCount], Comps = new Comp[_nodeCount][] };
        var made = new List<SceneObject>(_roots.Count);
        Runtime.Silent++;
        try
        {
            foreach (var r in _roots) made.Add(Build(r, parent, ctx, keepWorld && parent != null));
            BindAll(_roots, ctx);
        }
        catch
        {
            foreach (var o in made) SceneObject.DestroyNow(o);
            throw;
        }
        finally { Runtime.Silent--; }
        foreach (var o in made) if (o.IsAlive) SceneObject.FinishCreation(o);
        return made;
    }

    /// <summary>
    /// Clones one object below the root, named by its path of names from the root's children down
    /// ("Panel/Row"), with its subtree, as the parent's last child; null when no object has that path.
    /// References to objects outside the copied subtree are left unset.
    /// </summary>
    public SceneObject? CloneChild(IReadOnlyList<string> names, Xform parent)
    {
        if (_roots.Count != 1 || names.Count == 0) return null;
        var node = _roots[0];
        foreach (var name in names)
        {
            NodeProto? next = null;
            foreach (var c in node.Children) if (c.Name == name) { next = c; break; }
            if (next == null) return null;
            node = next;
        }
        var ctx = new CloneContext { Objects = new SceneObject[_nodeCount], Comps = new Comp[_nodeCount][] };
        SceneObject made;
        Runtime.Silent++;
        try
        {
            made = Build(node, parent, ctx, false);
            try { BindAll(new List<NodeProto> { node }, ctx); }
            catch { SceneObject.DestroyNow(made); throw; }
        }
        finally { Runtime.Silent--; }
        if (made.IsAlive) SceneObject.FinishCreation(made);
        return made;
    }

    static SceneObject Build(NodeProto n, Xform? parent, CloneContext ctx, bool keepWorld)
    {
        var o = SceneObject.CreateSilent(n.XformType, n.Name, parent);
        o.Tag = n.Tag;
        o.Layer = n.Layer ?? parent?.Obj.Layer ?? 0;
        var x = o.Xform;
        if (keepWorld)
        {
            x.Position = n.Position;
            x.Rotation = n.Rotation;
            var ps = parent!.LossyScale;
            x.LocalScale = new System.Numerics.Vector3(Div(n.Scale.X, ps.X), Div(n.Scale.Y, ps.Y), Div(n.Scale.Z, ps.Z));
        }
        else
        {
            x.LocalPosition = n.Position;
            x.LocalRotation = n.Rotation;
            x.LocalScale = n.Scale;
        }
        var comps = new Comp[n.Comps.Count];
        for (int i = 0; i < comps.Length; i++) comps[i] = o.AddSilent(n.Comps[i].Type);
        ctx.Objects[n.Index] = o;
        ctx.Comps[n.Index] = comps;
        foreach (var c in n.Children) Build(c, x, ctx, false);
        if (!n.Active) o.Active = false;
        return o;
    }

    static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    static void BindAll(List<NodeProto> nodes, CloneContext ctx)
    {
        foreach (var n in nodes)
        {
            var o = ctx.Objects[n.Index];
            foreach (var f in n.XformFields) f.Member.Set(o.Xform, f.Value.Make(ctx));
            var comps = ctx.Comps[n.Index];
            for (int i = 0; i < comps.Length; i++)
                foreach (var f in n.Comps[i].Fields) f.Member.Set(comps[i], f.Value.Make(ctx));
            BindAll(n.Children, ctx);
        }
    }

    public override string ToString() => $"Template({Path})";
}
