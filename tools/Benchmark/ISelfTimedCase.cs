namespace Benchmark;

/// <summary>
/// A case that builds, times and reports itself (no frame stepping by the runner); false means it
/// missed its target. Concrete classes with a parameterless constructor are picked up like
/// <see cref="IBenchCase"/>s.
/// </summary>
public interface ISelfTimedCase
{
    string Name { get; }
    string Description { get; }
    bool Run(TextWriter output);
    /// <summary>Runs in the benchmark window (skipped by --headless) rather than headless (skipped by --window).</summary>
    bool Window => false;
}
