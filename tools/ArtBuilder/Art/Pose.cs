namespace ArtBuilder.Art;

/// <summary>One animation frame's pose for the creature painters.</summary>
public readonly record struct Pose(
    float Phase = 0,      // 0..1 around a walk or flap cycle
    float Bob = 0,        // vertical lift in body heights (positive up)
    float Squash = 1,     // vertical scale of the body
    float Lean = 0,       // degrees, positive leans forward (right)
    float Attack = 0,     // 0..1 wind-up to strike
    float Hurt = 0,       // 0..1 white flash
    float Death = 0,      // 0..1 fall, flatten and fade
    bool Blink = false);

/// <summary>The frame lists of each animation state.</summary>
public static class Poses
{
    public static IEnumerable<(string state, Pose[] frames)> Standard(bool flyer)
    {
        yield return ("idle", new[] { new Pose(Squash: 1f, Bob: flyer ? 0.03f : 0), new Pose(Phase: 0.5f, Squash: 0.96f, Bob: flyer ? -0.02f : 0, Blink: true) });
        yield return ("move", Enumerable.Range(0, 4).Select(i => new Pose(Phase: i / 4f,
            Bob: (flyer ? 0.05f : 0.04f) * MathF.Abs(MathF.Sin(i / 4f * MathF.PI * 2)), Squash: i % 2 == 0 ? 1.03f : 0.95f, Lean: 4)).ToArray());
        yield return ("attack", new[] { new Pose(Attack: 0.3f, Lean: -8, Squash: 0.94f), new Pose(Attack: 1f, Lean: 14, Squash: 1.06f), new Pose(Attack: 0.5f, Lean: 6) });
        yield return ("hurt", new[] { new Pose(Hurt: 1f, Squash: 0.9f, Lean: -10) });
        yield return ("die", Enumerable.Range(0, 4).Select(i => new Pose(Death: (i + 1) / 4f, Hurt: i == 0 ? 0.6f : 0)).ToArray());
    }
}
