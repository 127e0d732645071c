/*
 * Starts the probe program again and again on the same folder, kills it while it saves, and checks
 * what the next start loads. The test method runs several lanes in parallel and adds up their
 * kills. A lane reads the probe's standard output: one "loaded" line with number, source and
 * record id, then a "saved" line with a number for each finished save. The highest number seen is
 * the floor for the next start, so a lane's steps must stay in order: read, check, kill, drain the
 * output, wait for the exit.
 */
using System.Diagnostics;
using Velmora.Data.Save;
using Xunit.Abstractions;

namespace Velmora.Tests.Data.Save;

/// <summary>
/// A child process saves in a loop and is killed at seeded random moments; every restart must
/// find a complete record that is at least as new as the last save the child reported finished.
/// </summary>
[Collection(SaveCrashCollection.Name)]
public class SaveCrashTests
{
    private readonly ITestOutputHelper _output;

    public SaveCrashTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// Lane n uses kSeed + n. The seed repeats the delays before each kill, but not the exact
    /// instruction at which the child dies.
    /// </summary>
    private const int kSeed = 20261227;
    /// <summary>
    /// Divided among the lanes: 300 over 3 gives at most 100 kills each.
    /// </summary>
    private const int kMaxKills = 300;
    private const int kMinKills = 60;
    private const int kLanes = 3;
    /// <summary>
    /// Measured by each lane for itself and looked at only between kills, so a running round is
    /// always completed.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task Killed_saver_always_restarts_from_a_complete_record_no_older_than_its_last_save()
    {
        string probe = FindProbe();
        // Independent lanes (own folder, own seed) share the time budget and the kill count.
        var lanes = Enumerable.Range(0, kLanes).Select(lane => Task.Run(() => RunLane(probe, kSeed + lane, kMaxKills / kLanes))).ToArray();
        int kills = (await Task.WhenAll(lanes)).Sum();
        Assert.True(kills >= kMinKills, $"only {kills} kills fitted in the time budget");
        _output.WriteLine($"{kills} kills in {kLanes} lanes");
    }

    private static int RunLane(string probe, int seed, int maxKills)
    {
        string folder = Path.Combine(Path.GetTempPath(), "velmora-crash-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var rng = new Random(seed);
        var watch = Stopwatch.StartNew();
        int lastCompleted = 0;
        string? recordId = null;
        int kills = 0;
        try
        {
            // A lane goes on past the budget until it has 60 / 3 = 20 kills, so a slow machine
            // takes longer instead of missing the minimum.
            while (kills < maxKills && (watch.Elapsed < Budget || kills < kMinKills / kLanes))
            {
                using var child = Start(probe, folder);
                (int loaded, string source, string id) = ReadLoaded(child);

                if (lastCompleted > 0)
                {
                    // A higher number is fine: the child can die after a save reached the disk but
                    // before its line was printed.
                    Assert.True(loaded >= lastCompleted, $"seed {seed}, kill {kills}: restart loaded {loaded}, last completed save was {lastCompleted}");
                    Assert.NotEqual("new", source);
                    Assert.Equal(recordId, id);
                }
                recordId ??= id;

                // The first child must report one save before it is killed. From then on a record
                // must exist, and "new" as the source would mean that it was lost.
                if (lastCompleted == 0)
                {
                    string? first = child.StandardOutput.ReadLine();
                    Assert.True(first != null, "probe stopped early: " + ErrorText());
                    lastCompleted = int.Parse(first!["saved ".Length..]);
                }

                // Kill at a seeded random moment of the save loop; everything the child printed
                // before dying is a save that completed.
                var spin = Stopwatch.StartNew();
                // From 0 up to 60 ms. The loop below spins because a sleep is too coarse to spread
                // the kills evenly over a save.
                double killAfterMs = rng.NextDouble() * 60.0;
                while (spin.Elapsed.TotalMilliseconds < killAfterMs) Thread.SpinWait(50);
                child.Kill(entireProcessTree: true);
                // Returns once the dead child's end of the pipe is closed, and includes lines it
                // printed before the kill that nobody had read yet.
                string rest = child.StandardOutput.ReadToEnd();
                foreach (string line in rest.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                    lastCompleted = Math.Max(lastCompleted, int.Parse(line.Trim()["saved ".Length..]));
                // The next child uses the same folder, so this one should be gone first.
                child.WaitForExit(10_000);
                kills++;
            }

            // No restart follows the last kill, so the record is read here directly.
            DataManager.User final = new SaveFile(folder).Read().User!;
            Assert.Equal(recordId, final.Id);
            return kills;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Shared by all lanes and filled from the error events of their processes, which arrive on
    /// other threads, hence the lock around each use.
    /// </summary>
    private static readonly List<string> Errors = new();

    private static string ErrorText() { lock (Errors) return string.Join("\n", Errors.TakeLast(20)); }

    private static Process Start(string probe, string folder)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(probe);
        info.ArgumentList.Add(folder);
        var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (Errors) Errors.Add(e.Data); };
        // Keeps emptying the error pipe. If it filled up, the child would block on writing and its
        // saves would stop.
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// A line "loaded 7 backup abc" gives (7, "backup", "abc"). The line is null if the child ended
    /// without printing anything.
    /// </summary>
    private static (int loaded, string source, string id) ReadLoaded(Process child)
    {
        string? line = child.StandardOutput.ReadLine();
        Assert.True(line != null && line.StartsWith("loaded ", StringComparison.Ordinal), "probe did not start: " + line);
        string[] parts = line!.Split(' ');
        return (int.Parse(parts[1]), parts[2], parts[3]);
    }

    private static string FindProbe()
    {
        string baseDir = AppContext.BaseDirectory;
        // The probe is taken from the same build configuration as the tests, read from the folder
        // they run in.
        string configuration = baseDir.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}", StringComparison.Ordinal) ? "Release" : "Debug";
        var dir = new DirectoryInfo(baseDir);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        string probe = Path.Combine(dir!.FullName, "tools", "Velmora.SaveCrashProbe", "bin", configuration, "net10.0", "Velmora.SaveCrashProbe.dll");
        Assert.True(File.Exists(probe), "crash probe not built: " + probe);
        return probe;
    }
}
