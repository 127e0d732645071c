namespace Velmora.Bench.Harness;

/// <summary>One benchmark: a name to pick it by and a body that measures through the context.</summary>
public interface IBenchmark
{
    string Name { get; }

    void Run(BenchContext context);
}
