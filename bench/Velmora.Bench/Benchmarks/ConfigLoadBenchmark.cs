using Velmora.Bench.Harness;

namespace Velmora.Bench.Benchmarks;

/// <summary>Full load of the five built-in configuration files, in the configuration manager's order.</summary>
public sealed class ConfigLoadBenchmark : IBenchmark
{
    public string Name => "config/load";

    public void Run(BenchContext context) =>
        context.Note(ConfigLoadBench.Run(context.Samples(30, 5)).ToString());
}
