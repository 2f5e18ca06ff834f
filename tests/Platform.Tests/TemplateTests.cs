/*
 * Exercises the JSON object templates: parsing, cloning into live object trees, binding of fields
 * and callbacks, and the errors for bad input. The small component classes come first because
 * templates name them by type string and fill their fields by name, so renaming a class or field
 * means editing the JSON as well. A test opens a headless GameHost, gets a template from
 * Template.Parse or through AssetStore, and then reads the components of its clones. Two clones
 * are often made from one template to show what they share and what each owns.
 */
using System.Numerics;

namespace Platform.Tests;

public enum Mood { Calm, Angry }

public sealed class Stats
{
    public int Hp;
    public List<string> Tags = new();
}

public struct Range2 { public float Min; public float Max; }

/// <summary>
/// Gives the binder fields of many kinds: numbers, enum, colour, vector, object and component
/// references, assets, lists and nested values. The initialisers are part of the tests, since a
/// clone keeps Level 7 when its template leaves Level out.
/// </summary>
public sealed class Fighter : Comp
{
    public int Level = 7;
    public float Speed;
    public bool Boss;
    public string Title = "";
    public Mood Mood;
    public Color Tint = Color.White;
    public Vector3 Offset;
    public SceneObject? Weapon;
    public Fighter? Buddy;
    public Xform? Hand;
    public Sprite? Icon;
    public List<Sprite> Frames = new();
    public int[] Costs = [];
    public Stats Stats = new();
    public Range2 Range;
    /// <summary>
    /// The attribute lets a private field be filled from a template under its own name, "_secret".
    /// The Secret property only reads it back, and a template that names "Secret" is rejected.
    /// </summary>
    [Saved] int _secret = 0;
    public int Secret => _secret;
    public string SeenAtCreate = "";
    /// <summary>
    /// Records what is visible at the moment the hook runs. "3:Sword" proves that values and
    /// references were already bound; a hook run before binding would leave "7:".
    /// </summary>
    protected internal override void OnCreated() => SeenAtCreate = $"{Level}:{Weapon?.Name}";
}

/// <summary>An event object like the UI toolkit's: listeners added one by one.</summary>
public sealed class Signal
{
    readonly List<Action<int>> _listeners = new();
    public void AddListener(Action<int> a) => _listeners.Add(a);
    /// <summary>
    /// Calls the listeners in the order they were added. A listener must not add another during the
    /// loop, because List throws when it is changed while being enumerated.
    /// </summary>
    public void Invoke(int v) { foreach (var l in _listeners) l(v); }
}

public sealed class Button2 : Comp
{
    /// <summary>
    /// Has no setter, so listeners from a template must be added to this existing instance. OnHold
    /// below is a plain delegate field and takes a single method reference instead of a list.
    /// </summary>
    public Signal Clicked { get; } = new();
    public Action? OnHold;
}

public sealed class Counter : Comp
{
    public int Total;
    /// <summary>
    /// Private, yet a template can bind to it by method name.
    /// </summary>
    void Add(int v) => Total += v;
    /// <summary>
    /// Adds an amount unlike the one passed to Add, so the total shows which callbacks ran.
    /// </summary>
    public void Hold() => Total += 100;
}

public class TemplateTests
{
    [Fact]
    public void CallbacksBindToMethodsOfTheSameClone()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // Uses both spellings of a component reference: [2, 0] is the first component of object 2,
        // while a bare 2 with "type" picks the component by its type. Both lead to the same
        // Counter, on a child declared after the button that refers to it.
        var tpl = Template.Parse("""
            { "objects": [ { "id": 1, "name": "Btn", "comps": [
                { "type": "Button2", "fields": {
                    "Clicked": { "listeners": [ {"comp": [2, 0], "method": "Add"}, {"comp": 2, "type": "Counter", "method": "Add"} ] },
                    "OnHold": {"comp": [2, 0], "method": "Hold"} } } ],
              "children": [ { "id": 2, "name": "Count", "comps": [ { "type": "Counter" } ] } ] } ] }
            """, "btn.tpl");
        var a = tpl.Clone();
        var b = tpl.Clone();
        a.Get<Button2>()!.Clicked.Invoke(5);
        a.Get<Button2>()!.OnHold!();
        // Two Add listeners with 5 each and one Hold make 5 + 5 + 100 = 110. The second clone
        // stays at 0, which shows that callbacks were not bound to a Counter shared between
        // clones.
        Assert.Equal(110, a.Xform.Child(0).Obj.Get<Counter>()!.Total);
        Assert.Equal(0, b.Xform.Child(0).Obj.Get<Counter>()!.Total);
    }

    /// <summary>
    /// Ids exist for references inside the document. Pal stands at the top level but joins Hero
    /// through "parent", and Hero's fields refer to objects that are declared later. The three
    /// atlas paths, with ".atlas", ".atlas.json" and no extension, all lead to the same atlas.
    /// </summary>
    const string Good = """
    { "objects": [
      { "id": 1, "name": "Hero", "tag": "Player", "pos": [1, 2], "euler": [0, 0, 90], "scale": [2, 2, 1],
        "comps": [ { "type": "Fighter", "fields": {
          "Level": 3, "Speed": 2.5, "Boss": true, "Title": "Sir", "Mood": "Angry", "Tint": "#FF000080",
          "Offset": [1, 2, 3], "Weapon": {"obj": 2}, "Buddy": {"comp": [3, 0]}, "Hand": {"obj": 2},
          "Icon": "Assets/Art/T/Shapes.atlas#b", "Frames": ["Assets/Art/T/Shapes.atlas.json#a", "Assets/Art/T/Shapes#b"],
          "Costs": [1, 2, 3], "Stats": {"Hp": 40, "Tags": ["x", "y"]}, "Range": {"Min": 1, "Max": 4}, "_secret": 9 } } ],
        "children": [ { "id": 2, "name": "Sword", "active": false, "layer": 5 } ] },
      { "id": 3, "name": "Pal", "parent": 1, "comps": [ { "type": "Fighter" } ] }
    ] }
    """;

    [Fact]
    public void CloneFillsSavedFieldsAndRemapsReferencesIntoEachClone()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // The name has to be defined before the template that uses it is loaded, since an unknown
        // layer name is an error.
        Layers.Define(8, "Bodies");
        // Adds a named layer to Hero alone. The replacement matches the exact spacing of the tag
        // in Good; if that text changes, nothing is replaced and the layer checks fail.
        using var content = new ContentFixture().WithAtlas().Write("Assets/Art/T/Hero.tpl", Good.Replace("\"tag\": \"Player\"", "\"tag\": \"Player\", \"layer\": \"Bodies\""));
        content.Mount();
        var tpl = AssetStore.LoadTemplate("Assets/Art/T/Hero.tpl")!;
        var a = tpl.Clone();
        var b = tpl.Clone();
        var f = a.Get<Fighter>()!;

        Assert.Equal(("Hero", "Player", 8), (a.Name, a.Tag, a.Layer));
        Assert.Equal(8, a.Xform.FindChild("Pal")!.Obj.Layer); // children without a layer take their parent's
        // "pos" holds only two numbers, so Z is filled with 0.
        Assert.Equal(new Vector3(1, 2, 0), a.Xform.LocalPosition);
        Assert.Equal(90f, a.Xform.LocalEuler.Z, 3);
        Assert.Equal(new Vector3(2, 2, 1), a.Xform.LocalScale);
        Assert.Equal((3, 2.5f, true, "Sir", Mood.Angry), (f.Level, f.Speed, f.Boss, f.Title, f.Mood));
        // The last two hex digits are the alpha: 80 is 128 of 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), f.Tint);
        Assert.Equal(new Vector3(1, 2, 3), f.Offset);
        Assert.Same(a.Xform.FindChild("Sword")!.Obj, f.Weapon);
        Assert.Same(f.Weapon!.Xform, f.Hand);
        Assert.Same(a.Xform.FindChild("Pal")!.Obj.Get<Fighter>(), f.Buddy);
        Assert.Equal(7, f.Buddy!.Level); // unsaved fields keep the initial value
        Assert.False(f.Weapon.Active);
        Assert.Equal(5, f.Weapon.Layer);
        Assert.Equal(("b", "Shapes"), (f.Icon!.Name, f.Icon.Atlas!.Name));
        Assert.Equal(new[] { "a", "b" }, f.Frames.Select(s => s.Name));
        Assert.Equal(new[] { 1, 2, 3 }, f.Costs);
        Assert.Equal((40, "x,y"), (f.Stats.Hp, string.Join(",", f.Stats.Tags)));
        Assert.Equal((1f, 4f), (f.Range.Min, f.Range.Max));
        Assert.Equal(9, f.Secret);
        // Hooks run after binding; the second clone has its own objects and containers.
        Assert.Equal("3:Sword", f.SeenAtCreate);
        var g = b.Get<Fighter>()!;
        Assert.Same(b.Xform.FindChild("Sword")!.Obj, g.Weapon);
        // Containers must be made anew for each clone, or a change in one would show in the other.
        // The Icon sprite is an asset and is shared on purpose.
        Assert.NotSame(f.Costs, g.Costs);
        Assert.NotSame(f.Stats, g.Stats);
        Assert.Same(f.Icon, g.Icon);
    }

    [Fact]
    public void CloneUnderParentKeepsLocalOrWorldPose()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // A single object without the "objects" wrapper is accepted as the root.
        var tpl = Template.Parse("""{"name":"Dot","pos":[1,0,0]}""", "dot.tpl");
        var parent = SceneObject.Create("P");
        parent.Xform.LocalPosition = new Vector3(10, 0, 0);
        var local = tpl.Clone(parent.Xform);
        var world = tpl.Clone(parent.Xform, keepWorld: true);
        // With the parent at 10, the local pose 1 lands at world 11. With keepWorld the object
        // stays at world 1, so its local X has to become -9.
        Assert.Equal(new Vector3(11, 0, 0), local.Xform.Position);
        Assert.Equal(new Vector3(1, 0, 0), world.Xform.Position);
        Assert.Equal(2, parent.Xform.ChildCount);
    }

    /// <summary>
    /// Pairs a faulty document with a fragment of its message. Misspellings such as "Levle" and
    /// "Hld" are the input being tested and must stay. Nested objects are named by their path, as
    /// in 'R/C'.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"R","comps":[{"type":"NoSuchComp"}]}""", "object 'R': unknown component type 'NoSuchComp'")]
    [InlineData("""{"name":"R","children":[{"name":"C","comps":[{"type":"Fighter","fields":{"Levle":1}}]}]}""", "object 'R/C': Fighter has no saved field 'Levle'")]
    [InlineData("""{"name":"R","comps":[{"type":"Fighter","fields":{"Level":"3"}}]}""", "field 'Fighter.Level' expects Int32, got \"3\"")]
    [InlineData("""{"name":"R","comps":[{"type":"Fighter","fields":{"Level":2.5}}]}""", "expects a whole number")]
    [InlineData("""{"name":"R","comps":[{"type":"Fighter","fields":{"Mood":"Sad"}}]}""", "'Sad' is not a Mood")]
    [InlineData("""{"name":"R","comps":[{"type":"Fighter","fields":{"Weapon":{"obj":42}}}]}""", "refers to object id 42, which is not in this file")]
    [InlineData("""{"name":"R","comps":[{"type":"Fighter","fields":{"Buddy":{"obj":2}}}],"children":[{"id":2,"name":"C"}]}""", "field 'Fighter.Buddy': object 'R/C' has no Fighter")]
    [InlineData("""{"name":"R","id":1,"comps":[{"type":"Fighter","fields":{"Hand":{"comp":[1,0]}}}]}""", "expects Xform, the reference is a Fighter")]
    [InlineData("""{"name":"R","comps":[{"type":"Fighter","fields":{"Offset":[1]}}]}""", "expects Vector3 as a list of 2 to 3 numbers")]
    [InlineData("""{"name":"R","comps":[{"type":"Fighter","fields":{"Secret":1}}]}""", "Fighter has no saved field 'Secret'")]
    [InlineData("""{"name":"R","colour":1}""", "object 'R': unknown key 'colour'")]
    [InlineData("""{"name":"R","id":1,"comps":[{"type":"Counter"},{"type":"Button2","fields":{"OnHold":{"comp":[1,0],"method":"Hld"}}}]}""", "field 'Button2.OnHold': Counter has no method Hld()")]
    [InlineData("""{"name":"R","id":1,"comps":[{"type":"Counter"},{"type":"Button2","fields":{"Clicked":[1]}}]}""", "field 'Button2.Clicked' is an event")]
    [InlineData("""{"name":"R","layer":"NoSuchLayer"}""", "\"layer\" must be a number 0..31 or a defined layer name, got \"NoSuchLayer\"")]
    [InlineData("""{"name":"R",""", "not valid JSON")]
    public void BadTemplateNamesFileAndObject(string json, string expected)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // Parse alone must throw: fields, references and method names are checked before anything
        // is cloned.
        var e = Assert.Throws<TemplateException>(() => Template.Parse(json, "Assets/Art/Bad.tpl"));
        Assert.StartsWith("Assets/Art/Bad.tpl: ", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void BrokenTemplateFileIsAFailedRequestNotACrash()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var content = new ContentFixture().Write("Assets/Art/T/Bad.tpl", """{"name":"R","comps":[{"type":"Nope"}]}""");
        content.Mount();
        // Through the store the same kind of mistake does not throw. The request comes back
        // finished, with no asset and the message in Error.
        var req = AssetStore.Load("Assets/Art/T/Bad.tpl", AssetKind.Template);
        Assert.True(req.IsDone);
        Assert.Null(req.Asset);
        Assert.Contains("Assets/Art/T/Bad.tpl: object 'R': unknown component type 'Nope'", req.Error);

        // A loader that throws on a bad file gives a failed request too.
        var previous = AssetStore.RegisterLoader(AssetKind.Shader, _ => throw new Newtonsoft.Json.JsonReaderException("bad shader"));
        // RegisterLoader returned the loader it replaced. Putting that back in the finally block
        // means a failed assertion cannot leave the throwing loader registered.
        try
        {
            content.Write("Assets/Art/T/Bad.shader", "{");
            var shader = AssetStore.Load("Assets/Art/T/Bad", AssetKind.Shader);
            Assert.True(shader.IsDone);
            Assert.Contains("bad shader", shader.Error);
        }
        finally { AssetStore.RegisterLoader(AssetKind.Shader, previous); }
    }
}
