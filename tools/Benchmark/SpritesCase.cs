using System.Numerics;
using Platform;

namespace Benchmark;

/// <summary>5,000 sprite objects, each moved by its own frame hook and drawn every frame, 32 pixels each on screen.</summary>
public class SpritesCase : IBenchCase
{
    public const int DefaultCount = 5000;
    public const string Atlas = "Assets/Art/00Sample/Sample.atlas";
    public virtual int Count => DefaultCount;
    // The camera shows 16 world units over 1920 virtual pixels: 120 pixels a unit.
    const float PixelsPerWorldUnit = 1920f / 16f;

    public virtual string Name => "sprites";
    /// <summary>On-screen size of a sprite in virtual pixels.</summary>
    public virtual float SpritePixels => 32;
    public string Description => $"{Count} sprite objects of {SpritePixels} px updated and drawn per frame";
    public virtual double? TargetMs => 8;

    public virtual void Setup(GameHost host)
    {
        var cam = SceneObject.Create("Main Camera").Add<Camera2D>();
        cam.OrthoSize = 8;
        cam.Xform.Position = new Vector3(0, 0, -10);
        var atlas = AssetStore.LoadAtlas(Atlas);
        var sprites = atlas?.All.Where(s => s.Name != "white").ToArray() ?? [];
        var rng = new Random(1234);
        var root = SceneObject.Create("Crowd");
        for (int i = 0; i < Count; i++)
        {
            var o = SceneObject.Create("S" + i, root.Xform);
            o.Xform.LocalPosition = new Vector3((float)(rng.NextDouble() * 9 - 4.5), (float)(rng.NextDouble() * 16 - 8), 0);
            var v = o.Add<SpriteView>();
            v.Sprite = sprites.Length > 0 ? sprites[i % sprites.Length] : null;
            if (v.Sprite != null) v.PixelsPerUnit = MathF.Max(v.Sprite.Width, v.Sprite.Height) * PixelsPerWorldUnit / SpritePixels;
            v.SortByY = true;
            var m = o.Add<BenchMover>();
            m.Velocity = new Vector2((float)(rng.NextDouble() * 2 - 1), (float)(rng.NextDouble() * 2 - 1));
        }
    }

    public IEnumerable<string> Report(GameHost host) =>
        [$"views {WorldRender.ViewCount}, drawn {WorldRender.SpritesDrawn}, draw calls {WorldRender.DrawCalls}"];
}

/// <summary>The crowd at a given size, for the comparison with the raw program (not a case of its own).</summary>
public sealed class SpritesCountCase(int count) : SpritesCase
{
    public override int Count => count;
    public override string Name => $"sprites-{count}";
    public override double? TargetMs => null;
}

/// <summary>The same crowd at 64 px a sprite: shows the fill cost of software GL (no target).</summary>
public sealed class SpritesFillCase : SpritesCase
{
    public override string Name => "sprites-fill";
    public override float SpritePixels => 64;
    public override double? TargetMs => null;
}
