/*
 * Times one parse of a JSON template and then a run of clones under a single pool root, inside a
 * headless host, and prints time and allocated bytes per clone. There is no target to meet: Run
 * returns true whatever the figures are.
 */
using System.Diagnostics;
using Platform;

namespace Benchmark;

/// <summary>Clones a small effect-like template 1,100 times (the size of the battle's pool pre-fills).</summary>
public sealed class TemplateCloneCase : ISelfTimedCase
{
    const int Clones = 1100;
    const string Json = """
    { "objects": [ { "id": 1, "name": "Effect", "comps": [ { "type": "SpriteView", "fields": { "Band": "Effects", "Tint": "#FFFFFFC0" } } ],
      "children": [
        { "name": "Glow", "pos": [0, 0.2], "comps": [ { "type": "SpriteView", "fields": { "Order": 1, "FlipX": true } } ] },
        { "name": "Ring", "scale": [1.5, 1.5, 1], "comps": [ { "type": "SpriteView", "fields": { "Order": 2 } } ] },
        { "name": "Sparks", "active": false } ] } ] }
    """;

    public string Name => "templates";
    public string Description => $"{Clones} clones of a 4-object template";

    public bool Run(TextWriter output)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var sw = Stopwatch.StartNew();
        var t = Template.Parse(Json, "bench.tpl");
        double parseMs = sw.Elapsed.TotalMilliseconds;
        var root = SceneObject.Create("Pool");
        for (int i = 0; i < 50; i++) t.Clone(root.Xform); // warm-up
        // Read after the warm-up, so parsing and the first 50 clones stay out of the per-clone
        // bytes; the counter covers this thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        sw.Restart();
        for (int i = 0; i < Clones; i++) t.Clone(root.Xform);
        double ms = sw.Elapsed.TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Milliseconds times 1000 over the clone count gives microseconds: 11 ms for 1100 clones
        // prints 10.0 us.
        output.WriteLine($"templates: parse {parseMs:0.00} ms; {Clones} clones {ms:0.0} ms, {ms * 1000 / Clones:0.0} us and {bytes / Clones} bytes a clone");
        return true;
    }
}
