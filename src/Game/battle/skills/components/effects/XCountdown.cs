namespace Game.Battle.Skills;

/// <summary>
/// The end test of the effect countdowns run on logic steps. Steps of 0.05 s summed in single precision leave a
/// remainder of a few millionths where none should be (0.2 less four steps is not quite 0), which would cost a
/// whole extra step; a remainder below a ten-thousandth of a second counts as run out.
/// </summary>
public static class XCountdown
{
    public const float Tolerance = 1e-4f;

    /// <summary>Whether a countdown with <paramref name="left"/> seconds remaining has run out.</summary>
    public static bool Over(float left) => left <= Tolerance;
}
