/*
 * Adapters that give four static benchmarks the ISelfTimedCase shape: each supplies a name and a
 * description and hands the caller's writer to the benchmark's own entry point. The bool that
 * comes back is passed on unchanged, so the verdict is decided entirely in the benchmark called.
 */
namespace Benchmark;

public sealed class PhysicsCrowdSelfTimed : ISelfTimedCase
{
    public string Name => "physics";
    public string Description => "physics crowd step";
    public bool Run(TextWriter output) => PhysicsCrowdCase.Report(output);
}

public sealed class BattleWorldSelfTimed : ISelfTimedCase
{
    public string Name => "battle-world";
    public string Description => "battle world systems and events";
    public bool Run(TextWriter output) => BattleWorldBenchmark.Run(output);
}

public sealed class FrameworkSelfTimed : ISelfTimedCase
{
    public string Name => "framework";
    public string Description => "framework UI events and timers";
    public bool Run(TextWriter output) => FrameworkBenchmark.Run(output);
}

public sealed class BulletsSelfTimed : ISelfTimedCase
{
    public string Name => "bullets";
    public string Description => "2,000 bullets with circle shapes against 1,000 monsters";
    public bool Run(TextWriter output) => BulletsBenchmark.Run(output);
}
