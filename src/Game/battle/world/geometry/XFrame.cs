namespace Game.Battle.World;

/// <summary>Logic-frame arithmetic: the battle's fixed step and durations cut to whole steps.</summary>
public static class XFrame
{
    /// <summary>Seconds per logic frame, the battle world's fixed step.</summary>
    public const float LOGIC_FIX_LEN = 0.05f;

    /// <summary>The duration rounded to 3 decimals, halves to even.</summary>
    public static float ToFrameTimeRound(float duration) =>
        (float)Math.Round((double)duration, 3, MidpointRounding.ToEven);

    /// <summary>The number of whole logic frames in a duration; 0 for a duration of 0 or less.</summary>
    public static int ToFrameLen(float duration)
    {
        if (duration <= 0) return 0;
        // Single precision on purpose: 0.15 / 0.05 has to come out as 3, not 2.9999.
        float frames = ToFrameTimeRound(duration) / LOGIC_FIX_LEN;
        return (int)MathF.Floor(frames);
    }

    public static float FrameLenToTime(int len) => ToFrameTimeRound(len * LOGIC_FIX_LEN);

    /// <summary>The duration cut down to whole logic frames; 0 for a duration of 0 or less.</summary>
    public static float NormalizationTime(float duration)
    {
        if (duration <= 0) return 0;
        return ToFrameTimeRound(ToFrameLen(duration) * LOGIC_FIX_LEN);
    }
}
