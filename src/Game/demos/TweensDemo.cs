/*
 * Builds a scene that runs forever without per-frame code: Build places the sprites and starts the
 * tweens, and their endless loops do the rest. Each ease gets a rail and a disc with its own yoyo
 * tween, while the square and the ring share one chain that restarts as a whole. Make creates
 * every sprite object, and Hue spreads the disc colours over the colour wheel.
 */
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>
/// One row per ease, each disc crossing its rail and back forever; below them a chain that moves,
/// scales, turns and tints a square, with a pulse inserted part-way and a fade at the end.
/// </summary>
public static class TweensDemo
{
    static readonly Ease[] Rows = { Ease.Linear, Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, Ease.OutCubic, Ease.InOutSine, Ease.OutBack, Ease.OutElastic, Ease.OutBounce };

    [DemoScene("tweens")]
    static void Build(GameHost host)
    {
        SceneObject.Create("Camera").Add<Camera2D>().OrthoSize = 10f;
        var disc = DemoArt.Get("disc");
        var bar = DemoArt.Get("bar");
        for (int i = 0; i < Rows.Length; i++)
        {
            // Rows step down from 8.5 to -1.9 for the ninth ease, which leaves y = -6 free for the
            // chain.
            float y = 8.5f - i * 1.3f;
            var rail = Make("rail", bar, new Vector3(0, y, 0), new Vector3(9.5f, 1.5f, 1), new Color(0.25f, 0.28f, 0.35f), SortBand.Ground);
            var dot = Make(Rows[i].ToString(), disc, new Vector3(-4.5f, y, 0), new Vector3(0.8f), Hue(i / (float)Rows.Length), SortBand.Bodies);
            // The disc starts at -4.5, so 4.5 is the mirrored end of its rail; the delay grows to
            // 0.8 s on the last row.
            Tweens.MoveLocalX(dot.Xform, 4.5f, 1.6f).Eased(Rows[i]).Loop(-1, LoopMode.Yoyo).After(0.1f * i);
            _ = rail;
        }

        var sq = Make("chained", DemoArt.Get("square"), new Vector3(-3, -6, 0), new Vector3(1.5f), Color.White, SortBand.Bodies);
        var view = sq.Get<SpriteView>()!;
        var pulse = Make("pulse", DemoArt.Get("ring"), new Vector3(0, -6, 0), new Vector3(0.1f), new Color(0.4f, 0.9f, 1f), SortBand.Effects);
        // Append starts after what is already queued, Join runs beside the last step, and Insert
        // uses an absolute time. The move and tint take 0 to 1.2 s, the turn ends at 2.0, the
        // two-pass scale at 2.8, the pause at 3.1 and the return at 4.1.
        var chain = Tweens.Chain(sq.Xform)
            .Append(Tweens.MoveLocalX(sq.Xform, 3, 1.2f).Eased(Ease.InOutQuad))
            .Join(Tweens.Tint(view, new Color(1f, 0.45f, 0.3f), 1.2f))
            .Append(Tweens.RotateBy(sq.Xform, 180, 0.8f).Eased(Ease.OutBack))
            .Insert(0.6f, Tweens.Scale(pulse.Xform, 5f, 0.9f).Eased(Ease.OutCubic))
            .Insert(0.6f, Tweens.Fade(pulse.Get<SpriteView>()!, 0f, 0.9f))
            .Append(Tweens.Scale(sq.Xform, 2.5f, 0.4f).Eased(Ease.OutQuad).Loop(2, LoopMode.Yoyo))
            .AppendInterval(0.3f)
            .Append(Tweens.MoveLocalX(sq.Xform, -3, 1f))
            .Join(Tweens.Tint(view, Color.White, 1f));
        // Restart shows no jump because the last steps bring the square back to x = -3 and white,
        // and a half turn leaves a square looking the same.
        chain.Loop(-1, LoopMode.Restart);
    }

    static SceneObject Make(string name, Sprite sprite, Vector3 at, Vector3 scale, Color tint, SortBand band)
    {
        var o = SceneObject.Create(name);
        o.Xform.Position = at;
        o.Xform.LocalScale = scale;
        var v = o.Add<SpriteView>();
        v.Sprite = sprite;
        v.Tint = tint;
        v.Band = band;
        return o;
    }

    internal static Color Hue(float h)
    {
        // Each channel is a clamped ramp around the wheel: h = 0 gives (1, 0, 0) and h = 1/3 gives
        // (0, 1, 0). At h = 1 red returns, so callers divide by the count to keep the last colour
        // distinct.
        float r = MathX.Clamp01(MathF.Abs(h * 6 - 3) - 1), g = MathX.Clamp01(2 - MathF.Abs(h * 6 - 2)), b = MathX.Clamp01(2 - MathF.Abs(h * 6 - 4));
        return new Color(0.35f + 0.65f * r, 0.35f + 0.65f * g, 0.35f + 0.65f * b);
    }
}
