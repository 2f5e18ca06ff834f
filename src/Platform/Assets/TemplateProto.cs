/*
 * Holds a parsed template as inert data from which each clone gets its own values. A NodeProto
 * tree carries the component prototypes, and each FieldBinding pairs a member with a ValueProto.
 * Make yields the value for one clone; arrays, lists and records call Make on their parts in turn.
 * References are looked up by index in the CloneContext, so a clone's objects and components must
 * be in it before a value that refers to them is made.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Platform;

/// <summary>The parsed, inert form of one object of a template.</summary>
internal sealed class NodeProto
{
    public int Index;
    public string Name = "";
    public string Path = "";
    public bool Active = true;
    public int? Layer;
    public string Tag = "Untagged";
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Scale = Vector3.One;
    public Type XformType = typeof(Xform);
    public List<FieldBinding> XformFields = new();
    public readonly List<CompProto> Comps = new();
    public readonly List<NodeProto> Children = new();
}

internal sealed class CompProto
{
    public required Type Type;
    public readonly List<FieldBinding> Fields = new();
}

internal readonly record struct FieldBinding(SavedMember Member, ValueProto Value);

/// <summary>The objects and components of one clone, by prototype index, for remapping internal references.</summary>
internal sealed class CloneContext
{
    public required SceneObject[] Objects;
    /// <summary>
    /// Indexed by node first, then by component position: Comps[2][0] is the first component of
    /// node 2.
    /// </summary>
    public required Comp[][] Comps;
}

/// <summary>A saved value; <see cref="Make"/> gives each clone its own copy of anything mutable.</summary>
internal abstract class ValueProto
{
    public abstract object? Make(CloneContext ctx);
}

internal sealed class ConstValue(object? value) : ValueProto
{
    /// <summary>
    /// Every clone receives this same instance, so only immutable values belong here; a shared list
    /// would let one clone's change show in the others.
    /// </summary>
    public override object? Make(CloneContext ctx) => value;
}

internal sealed class ArrayValue(Type elementType, ValueProto[] items) : ValueProto
{
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeBuild.KeptArrays)]
    public override object? Make(CloneContext ctx)
    {
        var a = Array.CreateInstance(elementType, items.Length);
        // A null item leaves a value-type slot at its default, while an item of an incompatible
        // type makes SetValue throw.
        for (int i = 0; i < items.Length; i++) a.SetValue(items[i].Make(ctx), i);
        return a;
    }
}

internal sealed class ListValue(Type listType, ValueProto[] items) : ValueProto
{
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = NativeBuild.KeptWhole)]
    public override object? Make(CloneContext ctx)
    {
        var l = (IList)Activator.CreateInstance(listType)!;
        foreach (var it in items) l.Add(it.Make(ctx));
        return l;
    }
}

internal sealed class RecordValue(Type type, FieldBinding[] fields) : ValueProto
{
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = NativeBuild.KeptWhole)]
    public override object? Make(CloneContext ctx)
    {
        var o = Activator.CreateInstance(type)!;   // a struct is filled boxed, then copied out by the caller's setter
        foreach (var f in fields) f.Member.Set(o, f.Value.Make(ctx));
        return o;
    }
}

/// <summary>An object of the same template, seen as the object, its transform or one of its components.</summary>
internal sealed class ObjectRef(int node, Type target) : ValueProto
{
    public override object? Make(CloneContext ctx)
    {
        var o = ctx.Objects[node];
        if (target == typeof(SceneObject)) return o;
        if (target.IsInstanceOfType(o.Xform)) return o.Xform;
        // The first match in component order wins: if components 1 and 3 both derive from target,
        // component 1 is returned. With no match the reference becomes null.
        foreach (var c in ctx.Comps[node]) if (target.IsInstanceOfType(c)) return c;
        return null;
    }
}

internal sealed class CompRef(int node, int comp) : ValueProto
{
    public override object? Make(CloneContext ctx) => ctx.Comps[node][comp];
}

internal sealed class CallbackValue(int node, int comp, Type delegateType, System.Reflection.MethodInfo method) : ValueProto
{
    /// <summary>
    /// Binds the method to this clone's own component, so the callback acts on that clone.
    /// CreateDelegate throws when the method's signature does not fit delegateType.
    /// </summary>
    public override object? Make(CloneContext ctx) => Delegate.CreateDelegate(delegateType, ctx.Comps[node][comp], method);
}
