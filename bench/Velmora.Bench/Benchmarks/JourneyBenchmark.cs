using Velmora.Bench.Harness;
using Velmora.Engine.Hosting;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// A new player's road in figures, each beside a bare raylib program that opens a window and
/// presents one frame, all in one run: a fresh start (consent answered) to its first level being
/// played, and a won level back to a lobby that takes taps again (on the headless host, wall clock).
/// Skipped without a display or without a built app.
/// </summary>
public sealed class JourneyBenchmark : IBenchmark
{
    public string Name => "journey";

    public void Run(BenchContext context)
    {
        if (DisplayCheck.WhyNoDisplay() != null)
        {
            context.Note("skipped: no display (run under xvfb-run for journey figures)");
            return;
        }
        string app = Path.Combine(LevelSession.RepositoryRoot(), "src", "Velmora.App", "bin", "Release", "net10.0", "Velmora.App.dll");
        if (!File.Exists(app))
        {
            context.Note("skipped: build the app first (" + app + ")");
            return;
        }
        int runs = context.Quick ? 3 : 7;
        var bare = new List<double>();
        var level = new List<double>();
        string data = Path.Combine(Path.GetTempPath(), "velmora-bench-journey-" + Environment.ProcessId);
        try
        {
            for (int i = 0; i < runs; i++)
            {
                bare.Add(ChildProcess.Run(LaunchBenchmark.kBareWindowFlag).Wall.TotalMilliseconds);
                if (ChildProcess.UntilLine(app, LaunchBenchmark.kLevelStarted, "--frames", "3000",
                        "--data-dir", LaunchBenchmark.Fresh(data, consent: true)) is { } t)
                    level.Add(t.TotalMilliseconds);
            }
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
        var bareResult = BenchResult.From("bare raylib: start, one frame, exit", bare.ToArray());
        context.Output.WriteLine(bareResult.ToString());
        if (level.Count > 0)
        {
            var levelResult = BenchResult.From("journey: launch to the first level playing", level.ToArray());
            context.Output.WriteLine(levelResult.ToString());
            context.Compare(new Comparison("journey: launch to an interactive first level", levelResult.Median, bareResult.Median, "ms", null));
        }
        else context.Note("the first level did not start");

        var (wall, _) = LobbyReturnBenchmark.Measure(context.Samples(10, 3));
        var lobbyResult = BenchResult.From("journey: level win to interactive lobby (headless, wall clock)", wall);
        context.Output.WriteLine(lobbyResult.ToString());
        context.Compare(new Comparison("journey: level win to an interactive lobby", lobbyResult.Median, bareResult.Median, "ms", null));
    }
}
