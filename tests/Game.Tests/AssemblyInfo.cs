// The platform keeps global state (scenes, clock, hooks); tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
