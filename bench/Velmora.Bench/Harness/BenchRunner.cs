namespace Velmora.Bench.Harness;

/// <summary>Runs the registered benchmarks whose names match the filter; one failing benchmark does not stop the others.</summary>
public static class BenchRunner
{
    /// <summary>The exit code of a run in which every benchmark ran but a target was missed.</summary>
    public const int kMissedExitCode = 3;

    /// <summary>The exit code of a run in which a benchmark stopped with an error.</summary>
    public const int kUnfinishedExitCode = 1;

    public static int Run(IReadOnlyList<IBenchmark> benchmarks, BenchContext context, string? filter)
    {
        var failed = new List<string>();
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
                failed.Add(b.Name);
                context.Output.WriteLine($"  FAILED: {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                SynchronizationContext.SetSynchronizationContext(threadContext);
            }
        }
        Comparison.Print(context.Output, context.Comparisons);
        // The table holds only the rows of benchmarks that ran to the end: say which did not, so a short table is not read as a whole one.
        if (failed.Count > 0) context.Output.WriteLine($"benchmarks that did not run to the end (their rows are missing above): {string.Join(", ", failed)}");
        // A missed target has its own code; a benchmark that did not run to the end fails the run as well (its gating
        // rows were never measured, and a table without them must not read as met).
        if (Comparison.GatingMisses(context.Comparisons).Any()) return kMissedExitCode;
        return failed.Count == 0 ? 0 : kUnfinishedExitCode;
    }
}
