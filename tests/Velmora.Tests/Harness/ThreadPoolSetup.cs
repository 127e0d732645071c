using System.Runtime.CompilerServices;

namespace Velmora.Tests.Harness;

/// <summary>
/// Dozens of game starts run side by side here, each with its loads on the task pool; the pool adds threads
/// beyond its minimum only slowly, so a test waiting on a worker could wait for seconds. The game runs one start.
/// </summary>
internal static class ThreadPoolSetup
{
    private const int kMinimumPerCore = 4;

    [ModuleInitializer]
    internal static void Init()
    {
        ThreadPool.GetMinThreads(out int workers, out int io);
        int wanted = Environment.ProcessorCount * kMinimumPerCore;
        ThreadPool.SetMinThreads(Math.Max(workers, wanted), io);
    }
}
