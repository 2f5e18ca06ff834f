using System.Diagnostics;
using Platform;
using Raylib_cs;

namespace Benchmark;

/// <summary>
/// The reference for a recorded frame: the same quads and triangles sent straight through rlgl, one
/// sprite at a time as Raylib's own texture calls send them (its batch merges them), into a render
/// texture of the virtual size letterboxed into the window. No scene, no culling, no sorting, no logic:
/// what the back-end itself costs to show that frame.
/// </summary>
public static class RawReplay
{
    /// <summary>The mean frame of the replay, rasterised at <paramref name="k"/> of the virtual size.</summary>
    public static double MeanFrameMs(IReadOnlyList<FrameRecorder.Op> ops, int frames, int warmup, float k)
    {
        BenchRunner.Window();
        int vw = (int)(ReferenceScreen.Width * k), vh = (int)(ReferenceScreen.Height * k);
        var target = Raylib.LoadRenderTexture(vw, vh);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        var times = new List<double>(frames);
        var sw = new Stopwatch();
        var clips = new Stack<RectF>();
        for (int f = 0; f < warmup + frames; f++)
        {
            sw.Restart();
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            foreach (var op in ops)
            {
                switch (op.Kind)
                {
                    case FrameRecorder.OpKind.Quads: Draw(op, 4, vh, k); break;
                    case FrameRecorder.OpKind.Triangles: Draw(op, 3, vh, k); break;
                    case FrameRecorder.OpKind.Blend:
                        if (op.Blend == Platform.BlendMode.Additive) Raylib.BeginBlendMode(Raylib_cs.BlendMode.Additive);
                        else Raylib.EndBlendMode();
                        break;
                    case FrameRecorder.OpKind.PushClip:
                        clips.Push(op.Clip);
                        Scissor(op.Clip, k);
                        break;
                    case FrameRecorder.OpKind.PopClip:
                        if (clips.Count > 0) clips.Pop();
                        if (clips.Count > 0) Scissor(clips.Peek(), k);
                        else Raylib.EndScissorMode();
                        break;
                }
            }
            clips.Clear();
            Raylib.EndScissorMode();
            RawLetterbox.Present(target, vw, vh);
            if (f >= warmup) times.Add(sw.Elapsed.TotalMilliseconds);
        }
        Raylib.UnloadRenderTexture(target);
        return times.Count > 0 ? times.Average() : 0;
    }

    static void Draw(in FrameRecorder.Op op, int per, int vh, float k)
    {
        var v = op.Vertices!;
        uint tex = op.Texture?.Native is Texture2D t ? t.Id : Rlgl.GetTextureIdDefault();
        var mode = per == 4 ? DrawMode.Quads : DrawMode.Triangles;
        for (int i = 0; i + per - 1 < v.Length; i += per)
        {
            Rlgl.SetTexture(tex);
            Rlgl.Begin(mode);
            for (int j = i; j < i + per; j++)
            {
                Rlgl.Color4ub(v[j].Color.R, v[j].Color.G, v[j].Color.B, v[j].Color.A);
                Rlgl.TexCoord2f(v[j].Uv.X, v[j].Uv.Y);
                Rlgl.Vertex2f(v[j].Pos.X * k, vh - v[j].Pos.Y * k);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    static void Scissor(RectF r, float k)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        int x0 = (int)MathF.Floor(r.X * k), y0 = (int)MathF.Floor(r.Y * k);
        int x1 = (int)MathF.Ceiling(r.XMax * k), y1 = (int)MathF.Ceiling(r.YMax * k);
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
