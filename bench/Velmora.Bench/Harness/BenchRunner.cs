namespace Velmora.Bench.Harness;

/// <summary>Runs the registered benchmarks whose names match the filter; one failing benchmark does not stop the others.</summary>
public static class BenchRunner
{
    /// <summary>The exit code of a run in which every benchmark ran but a target was missed.</summary>
    public const int kMissedExitCode = 3;

    public static int Run(IReadOnlyList<IBenchmark> benchmarks, BenchContext context, string? filter)
    {
        int failures = 0;
        foreach (var b in benchmarks)
        {
            if (filter != null && !b.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)) continue;
            context.Output.WriteLine($"== {b.Name}");
            // Benchmarks that boot the game leave its main-thread context on this thread; a later
            // benchmark blocking on a task would then wait for a pump that no longer runs.
            var threadContext = SynchronizationContext.Current;
            try
            {
                b.Run(context);
            }
            catch (Exception e)
            {
                failures++;
                context.Output.WriteLine($"  FAILED: {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                SynchronizationContext.SetSynchronizationContext(threadContext);
            }
        }
        Comparison.Print(context.Output, context.Comparisons);
        // A missed target has its own code, so CI can fail on it while a benchmark that could not run is only noted.
        if (Comparison.GatingMisses(context.Comparisons).Any()) return kMissedExitCode;
        return failures == 0 ? 0 : 1;
    }
}
