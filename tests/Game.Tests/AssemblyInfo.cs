// The platform keeps global state (scenes, clock, hooks); tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// Each test ends with its background work done, so none of it lands in the next one.
[assembly: Game.Tests.EndsItsBackgroundWork]
