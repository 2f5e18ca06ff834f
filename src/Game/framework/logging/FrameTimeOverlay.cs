/*
 * Shows frame timings as text on a canvas of its own. Install builds the canvas and subscribes
 * Sample to the host's frame end. Sample collects on every frame, shown or hidden, and LateFrame
 * turns the figures into text. Both rely on _count, which gives the ring position and divides the
 * stretch sums.
 */
using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The frame time in the top-left corner while the debug overlay is on (F3): the mean over the last
/// second of frames, the worst of them, and the heaviest stretches.
/// </summary>
public sealed class FrameTimeOverlay : Comp, ILateFrame
{
    const int Window = 30;
    readonly double[] _totals = new double[Window];
    readonly double[] _stretches = new double[(int)FrameStretch.Count];
    int _count;
    UiText? _text;

    /// <summary>Adds the overlay to the host once (kept across scenes).</summary>
    public static void Install(GameHost host)
    {
        var canvas = UiFactory.Canvas(nameof(FrameTimeOverlay), sortOrder: 30000);
        canvas.Obj.KeepAcrossScenes();
        var overlay = canvas.Obj.Add<FrameTimeOverlay>();
        var text = UiFactory.Text("Text", canvas.Xform, "", 30, new Color(1f, 1f, 0.6f), new Vector2(1040, 120), align: TextAnchor.UpperLeft);
        text.Rect.AnchorMin = text.Rect.AnchorMax = text.Rect.Pivot = new Vector2(0, 1);
        text.Rect.AnchoredPosition = new Vector2(20, -20);
        overlay._text = text;
        host.FrameEnded += overlay.Sample;
    }

    void Sample(GameHost host)
    {
        var t = host.Timing;
        // Ring write: with _count at 30 the index is 0 again, so the oldest total is overwritten.
        _totals[_count % Window] = t.TotalMs;
        for (int i = 0; i < _stretches.Length; i++) _stretches[i] += t[(FrameStretch)i];
        _count++;
    }

    public void LateFrame()
    {
        if (_text == null) return;
        bool on = DebugDraw.Enabled;
        // Only the text's object is switched, not the canvas object that carries this component.
        if (_text.Obj.Active != on) _text.Obj.SetActive(on);
        // Refreshes the text once per ten samples, and not before the first ten.
        if (!on || _count == 0 || _count % 10 != 0) return;
        int n = Math.Min(_count, Window);
        double mean = 0, worst = 0;
        for (int i = 0; i < n; i++) { mean += _totals[i]; worst = Math.Max(worst, _totals[i]); }
        mean /= n;
        // These are means since the last clearing, unlike the mean and worst above, which cover at
        // most Window frames.
        var top = Enumerable.Range(0, _stretches.Length).OrderByDescending(i => _stretches[i]).Take(3)
            .Select(i => string.Create(CultureInfo.InvariantCulture, $"{(FrameStretch)i} {_stretches[i] / _count:0.0}"));
        _text.Text = string.Create(CultureInfo.InvariantCulture,
            $"{mean:0.0} ms a frame (worst {worst:0.0}), {Physics2D.BodyCount} bodies, {Physics2D.ContactCount} contacts\n{string.Join(", ", top)} ms");
        // The count can pass 300 while hidden, hence >=. Old totals may stay: n then covers only
        // slots rewritten since.
        if (_count >= 300) { Array.Clear(_stretches); _count = 0; }
    }
}
