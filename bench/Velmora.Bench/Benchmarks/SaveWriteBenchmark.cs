using Velmora.Bench.Harness;

namespace Velmora.Bench.Benchmarks;

/// <summary>Serialising a full save record and writing it atomically.</summary>
public sealed class SaveWriteBenchmark : IBenchmark
{
    public string Name => "save/write";

    public void Run(BenchContext context) => SaveWriteBench.Run(context.Quick);
}
