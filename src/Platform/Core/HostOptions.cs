namespace Platform;

public sealed class HostOptions
{
    /// <summary>Use the stopwatch for real time (window runs); stepped hosts sum the deltas they are fed.</summary>
    public bool RealClock { get; init; }
    /// <summary>Background colour behind the world.</summary>
    public Color ClearColor { get; init; } = new(0.08f, 0.09f, 0.12f, 1);
}
