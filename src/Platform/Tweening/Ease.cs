/*
 * Maps a tween's linear progress to the eased progress used to blend its start and end values.
 * Evaluate picks one formula per curve: In curves shape the start, Out curves shape the end, and
 * InOut curves join two half-size pieces at p = 0.5.
 */
namespace Platform;

/// <summary>Easing curves. <see cref="Tweens.DefaultEase"/> (OutQuad) is what a tween uses unless told.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic,
    InBounce, OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Sets how far the Back curves overshoot: OutBack peaks at about 1.1 near p = 0.58.
    /// </summary>
    const float Back = 1.70158f;

    /// <summary>The eased value of progress p in 0..1 (Back and Elastic overshoot).</summary>
    public static float Evaluate(Ease e, float p)
    {
        // Pins both ends exactly; the InExpo formula alone would give about 0.001 at p = 0.
        if (p <= 0) return 0;
        if (p >= 1) return 1;
        switch (e)
        {
            case Ease.Linear: return p;
            case Ease.InSine: return 1 - MathF.Cos(p * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(p * MathF.PI / 2);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * p) - 1) / 2;
            case Ease.InQuad: return p * p;
            case Ease.OutQuad: return 1 - (1 - p) * (1 - p);
            // Both halves meet at 0.5: p = 0.25 gives 0.125 and p = 0.75 gives 1 - 0.25 / 2 =
            // 0.875.
            case Ease.InOutQuad: return p < 0.5f ? 2 * p * p : 1 - MathF.Pow(-2 * p + 2, 2) / 2;
            case Ease.InCubic: return p * p * p;
            case Ease.OutCubic: return 1 - MathF.Pow(1 - p, 3);
            case Ease.InOutCubic: return p < 0.5f ? 4 * p * p * p : 1 - MathF.Pow(-2 * p + 2, 3) / 2;
            case Ease.InQuart: return p * p * p * p;
            case Ease.OutQuart: return 1 - MathF.Pow(1 - p, 4);
            case Ease.InOutQuart: return p < 0.5f ? 8 * p * p * p * p : 1 - MathF.Pow(-2 * p + 2, 4) / 2;
            case Ease.InExpo: return MathF.Pow(2, 10 * p - 10);
            case Ease.OutExpo: return 1 - MathF.Pow(2, -10 * p);
            case Ease.InOutExpo: return p < 0.5f ? MathF.Pow(2, 20 * p - 10) / 2 : (2 - MathF.Pow(2, -20 * p + 10)) / 2;
            case Ease.InBack: return (Back + 1) * p * p * p - Back * p * p;
            case Ease.OutBack: { float q = p - 1; return 1 + (Back + 1) * q * q * q + Back * q * q; }
            case Ease.InOutBack:
            {
                const float c2 = Back * 1.525f;
                return p < 0.5f
                    ? MathF.Pow(2 * p, 2) * ((c2 + 1) * 2 * p - c2) / 2
                    : (MathF.Pow(2 * p - 2, 2) * ((c2 + 1) * (p * 2 - 2) + c2) + 2) / 2;
            }
            case Ease.InElastic: return -MathF.Pow(2, 10 * p - 10) * MathF.Sin((p * 10 - 10.75f) * (MathF.Tau / 3));
            case Ease.OutElastic: return MathF.Pow(2, -10 * p) * MathF.Sin((p * 10 - 0.75f) * (MathF.Tau / 3)) + 1;
            case Ease.InBounce: return 1 - OutBounce(1 - p);
            case Ease.OutBounce: return OutBounce(p);
            default: return p;
        }
    }

    /// <summary>
    /// Four parabolas that meet at 1, where the bounces touch. Since n equals d squared, the first
    /// reaches 1 at p = 1 / d; the later ones dip to 0.75, 0.9375 and 0.984375. For p = 0.5 the
    /// second applies and gives 0.015625 + 0.75 = 0.765625.
    /// </summary>
    static float OutBounce(float p)
    {
        const float n = 7.5625f, d = 2.75f;
        if (p < 1 / d) return n * p * p;
        if (p < 2 / d) { p -= 1.5f / d; return n * p * p + 0.75f; }
        if (p < 2.5f / d) { p -= 2.25f / d; return n * p * p + 0.9375f; }
        p -= 2.625f / d;
        return n * p * p + 0.984375f;
    }
}
