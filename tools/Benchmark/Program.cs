namespace Benchmark;

public static class Program
{
    public static int Main(string[] args)
    {
        bool ok = PhysicsCrowdCase.Report(Console.Out);
        return ok ? 0 : 1;
    }
}
