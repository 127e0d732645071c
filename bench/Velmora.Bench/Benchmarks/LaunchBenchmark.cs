using Velmora.Bench.Bare;
using Velmora.Bench.Harness;
using Velmora.Engine.Hosting;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// The app started as a fresh process: to its first presented frame (it quits after it), and to
/// the first level being played, beside a bare raylib program that opens a window and presents
/// one frame. Skipped without a display or without a built app.
/// </summary>
public sealed class LaunchBenchmark : IBenchmark
{
    public const string kBareWindowFlag = "--bare-window";
    public const string kLevelStarted = "Change state Velmora.Level.Play.GamePlayState";

    public string Name => "launch";

    public void Run(BenchContext context)
    {
        if (DisplayCheck.WhyNoDisplay() != null)
        {
            context.Note("skipped: no display (run under xvfb-run for launch figures)");
            return;
        }
        string app = Path.Combine(LevelSession.RepositoryRoot(), "src", "Velmora.App", "bin", "Release", "net10.0", "Velmora.App.dll");
        if (!File.Exists(app))
        {
            context.Note("skipped: build the app first (" + app + ")");
            return;
        }
        int runs = context.Quick ? 5 : 9;
        var bare = new List<double>();
        var first = new List<double>();
        var level = new List<double>();
        string data = Path.Combine(Path.GetTempPath(), "velmora-bench-launch-" + Environment.ProcessId);
        try
        {
            for (int i = 0; i < runs; i++)
            {
                bare.Add(ChildProcess.Run(kBareWindowFlag).Wall.TotalMilliseconds);
                first.Add(ChildProcess.RunDll(app, "--frames", "1", "--data-dir", Fresh(data, consent: false)).Wall.TotalMilliseconds);
                // A returning player's consent answer, so the app goes straight on to the first level.
                if (ChildProcess.UntilLine(app, kLevelStarted, "--frames", "3000", "--data-dir", Fresh(data, consent: true)) is { } t)
                    level.Add(t.TotalMilliseconds);
            }
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
        var bareResult = BenchResult.From("bare raylib: start, one frame, exit", bare.ToArray());
        var firstResult = BenchResult.From("app: start to its first frame, exit", first.ToArray());
        context.Output.WriteLine(bareResult.ToString());
        context.Output.WriteLine(firstResult.ToString());
        context.Compare(new Comparison("launch to the first frame (process start to exit)", firstResult.Median, bareResult.Median, "ms", 2));
        if (level.Count == 0)
        {
            context.Note("the first level did not start");
            return;
        }
        var levelResult = BenchResult.From("app: start to the first level playing", level.ToArray());
        context.Output.WriteLine(levelResult.ToString());
        context.Compare(new Comparison("launch to an interactive first level", levelResult.Median, bareResult.Median, "ms", null, "target ≤ 1000 ms: " + (levelResult.Median <= 1000 ? "ok" : "MISSED")));
    }

    internal static string Fresh(string folder, bool consent)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        if (consent)
        {
            Directory.CreateDirectory(Path.Combine(folder, "platform", "consent"));
            File.WriteAllText(Path.Combine(folder, "platform", "consent", "consent.txt"), "Granted\n");
        }
        return folder;
    }

    /// <summary>The child side of <see cref="kBareWindowFlag"/>.</summary>
    public static void BareWindow() => BareRaylibLoop.OneFrame();
}
