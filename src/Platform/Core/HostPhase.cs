namespace Platform;

/// <summary>
/// Points of the frame where platform services (physics, UI, tweens, rendering) plug in.
/// A frame runs: poll input, advance the clock, fixed steps (component fixed hooks, then
/// <see cref="FixedStep"/> handlers such as physics), the main-thread pump, <see cref="UiInput"/>,
/// first-frame hooks, frame hooks, routines, <see cref="Tweens"/>, late hooks, <see cref="AfterLate"/>,
/// deferred destroys, <see cref="Layout"/>, <see cref="Culling"/>, drawing (<see cref="DrawWorld"/>
/// then <see cref="DrawOverlay"/> then <see cref="DrawDebug"/>), audio, <see cref="FrameEnd"/>, pacing.
/// </summary>
public enum HostPhase
{
    FixedStep,
    AfterPump,
    UiInput,
    Tweens,
    AfterLate,
    Layout,
    Culling,
    DrawWorld,
    DrawOverlay,
    DrawDebug,
    Audio,
    /// <summary>Work a frame leaves to its very end, timed in the frame (the storage writes the frame's saves here).</summary>
    FrameEnd,
    Count,
}
