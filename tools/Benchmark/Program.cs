namespace Benchmark;

public static class Program
{
    public static int Main(string[] args)
    {
        bool ok = PhysicsCrowdCase.Report(Console.Out);
        ok &= BattleWorldBenchmark.Run(Console.Out);
        ok &= FrameworkBenchmark.Run(Console.Out);
        return ok ? 0 : 1;
    }
}
