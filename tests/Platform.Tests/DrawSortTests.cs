using System.Numerics;

namespace Platform.Tests;

public class DrawSortTests
{
    /// <summary>Headless drawing that keeps the colour of every quad drawn, in the order drawn.</summary>
    sealed class QuadColours : IRenderBackend
    {
        readonly HeadlessRender _inner = new(ReferenceScreen.Width, ReferenceScreen.Height);
        public readonly List<Color32> Drawn = new();
        public int VirtualWidth => _inner.VirtualWidth;
        public int VirtualHeight => _inner.VirtualHeight;
        public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => _inner.CreateTexture(width, height, rgba);
        public TextureHandle? LoadTexture(string file) => _inner.LoadTexture(file);
        public void UpdateTexture(TextureHandle tex, ReadOnlySpan<byte> rgba) { }
        public void BeginFrame(Color clear) => Drawn.Clear();
        public void DrawTriangles(TextureHandle? texture, ReadOnlySpan<Vertex2D> vertices) { }
        public void DrawQuads(TextureHandle? texture, ReadOnlySpan<Vertex2D> corners)
        {
            for (int i = 0; i + 3 < corners.Length; i += 4) Drawn.Add(corners[i].Color);
        }
        public void SetBlend(BlendMode mode) { }
        public void PushClip(RectF rect) { }
        public void PopClip() { }
        public void EndFrame() { }
        public bool SaveScreenshot(string file) => false;
    }

    /// <summary>
    /// Views of every band and of orders and heights with many ties (negative zero among them), some removed and
    /// made again: the frame draws them in exactly the order compared field by field, also with an order too far
    /// out to pack.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_frame_draws_in_band_order_height_and_creation_order(int seed, bool farOrder)
    {
        var render = new QuadColours();
        using var host = new GameHost(new Backends { Window = new HeadlessWindow(1080, 1920), Render = render, Input = new ScriptedInput(), Audio = new SilentAudio(), Headless = true });
        var cam = SceneObject.Create("Main Camera").Add<Camera2D>();
        cam.OrthoSize = 5;
        cam.Xform.Position = new Vector3(0, 0, -10);
        var atlas = new Atlas("T", "none.png", 64, 64);
        var sq = new Sprite("sq", 0, 0, 10, 10, new Vector2(0.5f, 0.5f), default, 100);
        atlas.Add(sq);
        var rng = new Random(seed);
        float[] ys = [0f, -0f, 1f, -1f, 2.5f, -3.25f, 0.001f];
        var views = new List<SpriteView>();
        int id = 0;
        SpriteView Make()
        {
            var o = SceneObject.Create("v" + id);
            o.Xform.Position = new Vector3((float)rng.NextDouble() * 4 - 2, ys[rng.Next(ys.Length)], 0);
            var v = o.Add<SpriteView>();
            v.Sprite = sq;
            v.Band = (SortBand)rng.Next(5);
            v.Order = rng.Next(3) - 1;
            v.SortByY = rng.Next(3) > 0;
            // The colour names the view: the drawn colours give the drawn order.
            v.Tint = new Color((id & 255) / 255f, (id >> 8) / 255f, 0, 1);
            id++;
            views.Add(v);
            return v;
        }
        for (int i = 0; i < 120; i++) Make();
        if (farOrder) views[7].Order = int.MaxValue;
        host.RunFrame(1 / 30f);
        for (int i = 0; i < 20; i++) SceneObject.Destroy(views[i * 5].Obj);
        views.RemoveAll(v => !v.IsAlive || v.Obj == null);
        for (int i = 0; i < 15; i++) Make();
        host.RunFrame(1 / 30f);
        host.RunFrame(1 / 30f);
        var want = WorldRender.DrawOrder().Select(v => v.Tint.ToColor32()).ToList();
        Assert.Equal(views.Count(v => v.IsAlive), want.Count);
        Assert.Equal(want, render.Drawn);
    }
}
