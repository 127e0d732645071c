using Velmora.Bench.Bare;
using Velmora.Bench.Harness;
using Velmora.Engine.Hosting;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// The app started as a fresh process: to its first presented frame (it quits after it), to the first frame at
/// which the first level takes a tap (a new player; and a first-ever start, without the compile profile and the
/// outlines a start leaves beside the program), and a returning player's start to the lobby taking taps, beside a
/// bare raylib program that opens a window and presents one frame. Skipped without a display or without a built app.
/// </summary>
public sealed class LaunchBenchmark : IBenchmark
{
    public const string kBareWindowFlag = "--bare-window";
    /// <summary>The line the app logs at the first frame the level takes a tap (the state change only starts its loading).</summary>
    public const string kLevelStarted = Velmora.UI.Loading.InteractiveMoment.kLine + "Velmora.Level.Play.GamePlayState";

    /// <summary>The line the app logs once the first level is on the screen without its loading screen, taps or not.</summary>
    public const string kLevelShown = Velmora.UI.Loading.InteractiveMoment.kShownLine + "Velmora.Level.Play.GamePlayState";

    /// <summary>The same line for the lobby.</summary>
    public const string kLobbyStarted = Velmora.UI.Loading.InteractiveMoment.kLine + "Velmora.Lobby.GameLobbyState";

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
        var firstEver = new List<double>();
        // The same starts to the level on the screen: the first lesson then holds taps for a while it authors.
        var levelShown = new List<double>();
        var firstEverShown = new List<double>();
        var lobby = new List<double>();
        string data = Path.Combine(Path.GetTempPath(), "velmora-bench-launch-" + Environment.ProcessId);
        string returning = data + "-returning";
        // A copy of the program without the compile profile and the outlines it keeps beside itself: a first-ever start.
        string bareProgram = Path.Combine(Path.GetTempPath(), "velmora-bench-program-" + Environment.ProcessId);
        try
        {
            CopyProgram(Path.GetDirectoryName(app)!, bareProgram);
            string appCopy = Path.Combine(bareProgram, Path.GetFileName(app));
            // A returning player: one whole first session played to its end, so the next start opens the lobby.
            ChildProcess.RunDll(app, "--frames", "400", "--data-dir", Fresh(returning, consent: true));
            for (int i = 0; i < runs; i++)
            {
                bare.Add(ChildProcess.Run(kBareWindowFlag).Wall.TotalMilliseconds);
                first.Add(ChildProcess.RunDll(app, "--frames", "1", "--data-dir", Fresh(data, consent: false)).Wall.TotalMilliseconds);
                // A returning player's consent answer, so the app goes straight on to the first level.
                var toLevel = ChildProcess.UntilLines(app, [kLevelShown, kLevelStarted], "--frames", "3000", "--data-dir", Fresh(data, consent: true));
                if (toLevel[1] is { } t)
                {
                    level.Add(t.TotalMilliseconds);
                    if (toLevel[0] is { } shown) levelShown.Add(shown.TotalMilliseconds);
                }
                if (ChildProcess.UntilLine(app, kLobbyStarted, "--frames", "3000", "--data-dir", returning) is { } r)
                    lobby.Add(r.TotalMilliseconds);
                if (i >= (context.Quick ? 3 : runs)) continue;
                ForgetProgramCaches(bareProgram);
                var everToLevel = ChildProcess.UntilLines(appCopy, [kLevelShown, kLevelStarted], "--frames", "3000", "--data-dir", Fresh(data, consent: true));
                if (everToLevel[1] is { } f)
                {
                    firstEver.Add(f.TotalMilliseconds);
                    if (everToLevel[0] is { } shown) firstEverShown.Add(shown.TotalMilliseconds);
                }
            }
        }
        finally
        {
            foreach (var folder in new[] { data, returning, bareProgram })
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        var bareResult = BenchResult.From("bare raylib: start, one frame, exit", bare.ToArray());
        var firstResult = BenchResult.From("app: start to its first frame, exit", first.ToArray());
        context.Output.WriteLine(bareResult.ToString());
        context.Output.WriteLine(firstResult.ToString());
        context.Compare(new Comparison("launch to the first frame (process start to exit)", firstResult.Median, bareResult.Median, "ms", 2) { Gates = false });
        if (lobby.Count > 0)
        {
            var lobbyResult = BenchResult.From("app: returning player's start to the lobby taking taps", lobby.ToArray());
            context.Output.WriteLine(lobbyResult.ToString());
            context.Compare(new Comparison("launch to an interactive lobby (returning player)", lobbyResult.Median, bareResult.Median, "ms", 2) { Gates = false });
        }
        else context.Note("the returning player's lobby did not take taps");
        if (firstEver.Count > 0)
        {
            var everResult = BenchResult.From("app: first-ever start (no compile profile) to the first level taking taps", firstEver.ToArray());
            context.Output.WriteLine(everResult.ToString());
            context.Compare(new Comparison("launch to an interactive first level (first-ever start)", everResult.Median, bareResult.Median, "ms", 3,
                WithoutLessonLock(firstEverShown, everResult.Median, bareResult.Median)) { Gates = false });
        }
        else context.Note("the first-ever start's level did not take taps");
        if (level.Count == 0)
        {
            context.Note("the first level did not start");
            return;
        }
        var levelResult = BenchResult.From("app: new player's start to the first level taking taps", level.ToArray());
        context.Output.WriteLine(levelResult.ToString());
        context.Compare(new Comparison("launch to an interactive first level (new player, profile kept)", levelResult.Median, bareResult.Median, "ms", null,
            WithoutLessonLock(levelShown, levelResult.Median, bareResult.Median)) { Limit = 1000, Gates = false });
    }

    // The first lesson holds taps for a while after the kitchen shows (authored content, kept): the same starts timed
    // to the level on the screen, and what the lock adds.
    private static string? WithoutLessonLock(List<double> shown, double interactive, double bare)
    {
        if (shown.Count == 0) return null;
        double median = BenchResult.From("shown", shown.ToArray()).Median;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"on the screen, before the first lesson's tap lock: {median:0} ms ({median / bare:0.00}×); the lock {interactive - median:0} ms");
    }

    private static void CopyProgram(string from, string to)
    {
        if (Directory.Exists(to)) Directory.Delete(to, recursive: true);
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>What a start leaves beside the program for the next one: the compile profile and the outlines.</summary>
    private static void ForgetProgramCaches(string program)
    {
        // The profile, with the record of its recording and a longer one set aside.
        foreach (var file in Directory.EnumerateFiles(program, "*.jitprofile*")) File.Delete(file);
        string outlines = Path.Combine(program, "outlines");
        if (Directory.Exists(outlines)) Directory.Delete(outlines, recursive: true);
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
