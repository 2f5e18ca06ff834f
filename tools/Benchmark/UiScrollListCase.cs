/*
 * Setup builds the list once and hooks Step to the host's AfterLate phase; from then on each call
 * of Step moves the scroll position and rewrites one value text. The two share the scroll
 * component, the value texts in row order and a frame counter. Report reads the counters of the
 * renderer and of the default font's atlas when asked.
 */
using System.Numerics;
using Platform;

namespace Benchmark;

/// <summary>
/// A 200-row scroll list (sliced background, icon, two texts and a button per row) in a clipped
/// viewport, scrolled every frame with one row's text changing, so layout, meshes and the draw
/// batch all run each frame.
/// </summary>
public sealed class UiScrollListCase : IBenchCase
{
    public const int Rows = 200;
    UiScroll? _scroll;
    readonly List<UiText> _values = new();
    int _frame;

    public string Name => "ui-scroll";
    public string Description => $"{Rows}-row scroll list with images and texts, scrolled and redrawn every frame";
    public double? TargetMs => 4;

    public void Setup(GameHost host)
    {
        UiSystem.Install(host);
        var canvas = UiFactory.Canvas("BenchCanvas");
        var view = UiFactory.Image("Viewport", canvas.Xform, UiPlaceholder.Square, new Color(0.1f, 0.1f, 0.14f), new Vector2(1000, 1800));
        view.Obj.Add<UiRectMask>();
        var content = UiFactory.Rect("Content", view.Xform);
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var layout = content.Obj.Add<UiVerticalLayout>();
        layout.Spacing = 6;
        layout.Padding = new UiPadding(8, 8, 8, 8);
        layout.ControlChildWidth = true;
        layout.ForceExpandHeight = false;
        content.Obj.Add<UiContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < Rows; i++)
        {
            var row = UiFactory.Image($"Row{i}", content, UiPlaceholder.Round, i % 2 == 0 ? new Color(0.2f, 0.22f, 0.3f) : new Color(0.16f, 0.18f, 0.24f), new Vector2(900, 110));
            row.Obj.Add<UiButton>();
            // The float cast keeps the blend fractional: row 50 gets 0.25, where integer division
            // would give 0 for every row.
            UiFactory.Image("Icon", row.Xform, UiPlaceholder.Circle, Color.Lerp(Color.Red, Color.Blue, i / (float)Rows), new Vector2(80, 80), new Vector2(-420, 0)).HitTarget = false;
            UiFactory.Text("Name", row.Xform, $"Reward row {i + 1} · 奖励 {i + 1}", 36, Color.White, new Vector2(560, 60), new Vector2(-60, 0), TextAnchor.MiddleLeft);
            _values.Add(UiFactory.Text("Value", row.Xform, $"x{i * 10}", 40, new Color(1, 0.85f, 0.3f), new Vector2(220, 60), new Vector2(340, 0), TextAnchor.MiddleRight));
        }
        _scroll = view.Obj.Add<UiScroll>();
        _scroll.Content = content;
        _scroll.Horizontal = false;
        host.On(HostPhase.AfterLate, Step);
    }

    void Step()
    {
        if (_scroll == null) return;
        _frame++;
        // Maps the sine from -1..1 to 0..1; a full sweep there and back takes 2π / 0.05, about 126
        // frames.
        _scroll.VerticalNormalized = 0.5f + 0.5f * MathF.Sin(_frame * 0.05f);
        // The counter is already raised here, so the first call rewrites index 1 and index 0 waits
        // for frame 200 (200 % 200 = 0).
        _values[_frame % Rows].Text = $"x{_frame}";
    }

    public IEnumerable<string> Report(GameHost host)
    {
        // Null under any other renderer; the line then leaves out triangles and draw calls but
        // keeps the glyph figures.
        var r = host.Backends.Render as HeadlessRender;
        var atlas = Font.Default.Atlas;
        yield return (r != null ? $"rows {Rows}, triangles {r.Triangles}, draw calls {r.DrawCalls}" : $"rows {Rows}")
            + $", glyphs {atlas.GlyphCount}, atlas uploads {atlas.Uploads}";
    }
}
