using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Velmora.Engine.Hosting;

/// <summary>
/// Remembers which methods a start compiled just in time and, on the next start, compiles them
/// ahead on spare cores, so the first load and the first frames wait less for the compiler. The
/// profile belongs to the program, not to a player, so it sits beside the program when that folder
/// can be written (a new player's first start gains too) and in the data folder's cache otherwise.
/// It is written once the start is well behind (or at exit, if that comes first), so quitting does
/// not wait for thousands of small writes; a folder that cannot be written only loses the gain.
/// </summary>
/// <remarks>
/// The runtime writes whatever it recorded when the process ends, over the profile it replayed. A process that
/// ends a moment after its first frame (a quick quit, a one-frame check) would so leave the next start a profile
/// of that moment only, and the next start then compiled most of its loading on the main thread again (a returning
/// player's lobby came 0.3–0.9 s later). So a record beside the profile names the build and the seconds it was
/// recorded over; a start that ends sooner than the profile it replayed had been recorded sets that profile aside
/// (<see cref="KeepLongerRecording"/>) and the next start puts it back before replaying.
/// </remarks>
public static class StartupCompileProfile
{
    public const string kAppFileName = "startup.jitprofile";

    /// <summary>Beside the profile: the build it was recorded with and over how many seconds.</summary>
    public const string kRecordSuffix = ".recorded";

    /// <summary>A longer recording set aside while the runtime writes a shorter one at exit.</summary>
    public const string kKeptSuffix = ".kept";

    private static readonly object kLock = new();
    private static string? _path;
    private static Stopwatch? _since;
    private static bool _ended;

    /// <summary>Starts recording, and replaying what an earlier start recorded; the folder used, or null when none could be.</summary>
    public static string? Start(string fallbackFolder, string fileName = kAppFileName)
    {
        foreach (var folder in new[] { AppContext.BaseDirectory, fallbackFolder })
        {
            if (!CanWrite(folder)) continue;
            string path = Path.Combine(folder, fileName);
            PutBackKept(path);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(fileName);
            lock (kLock)
            {
                _path = path;
                _since = Stopwatch.StartNew();
                _ended = false;
            }
            return folder;
        }
        return null;
    }

    /// <summary>How long after <see cref="Start"/> the recording ends and the profile is written.</summary>
    public static readonly TimeSpan kRecordFor = TimeSpan.FromSeconds(20);

    /// <summary>Ends the recording after <see cref="kRecordFor"/> and writes the profile on a worker.</summary>
    public static void FinishLater() =>
        _ = Task.Delay(kRecordFor).ContinueWith(_ =>
        {
            lock (kLock)
            {
                if (_ended || _path == null) return;
                _ended = true;
                ProfileOptimization.StartProfile(null);
                WriteRecord(_path, BuildStamp(), kRecordFor.TotalSeconds);
            }
        }, TaskScheduler.Default);

    /// <summary>
    /// Called as the program ends: when the recording still runs and the profile it replayed was recorded by this
    /// build over a longer time, that profile is set aside for the next start rather than replaced by the runtime's
    /// shorter one; otherwise the record is updated for the profile the runtime is about to write.
    /// </summary>
    public static void KeepLongerRecording()
    {
        lock (kLock)
        {
            if (_ended || _path is not { } path || _since is not { } since) return;
            _ended = true;
            SetAsideIfLonger(path, BuildStamp(), since.Elapsed.TotalSeconds);
        }
    }

    /// <summary>
    /// Before the runtime writes a recording of <paramref name="seconds"/> over the profile at <paramref name="path"/>:
    /// sets that profile aside when <paramref name="build"/> recorded it over longer, else records the new one's length.
    /// </summary>
    internal static void SetAsideIfLonger(string path, string build, double seconds)
    {
        try
        {
            if (File.Exists(path) && ReadRecord(path, build) is { } earlier && earlier > seconds) File.Move(path, path + kKeptSuffix, overwrite: true);
            else WriteRecord(path, build, seconds);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the next start's gain is lost.
        }
    }

    /// <summary>
    /// The build the profile was recorded with: the program's own files (a changed assembly makes the runtime skip
    /// what the profile holds of it).
    /// </summary>
    internal static string BuildStamp()
    {
        var parts = new List<string>();
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll").Order(StringComparer.Ordinal))
        {
            var info = new FileInfo(file);
            parts.Add(info.Name + ":" + info.Length.ToString(CultureInfo.InvariantCulture) + ":" + info.LastWriteTimeUtc.Ticks.ToString(CultureInfo.InvariantCulture));
        }
        return string.Join("|", parts);
    }

    // The seconds the profile at the path was recorded over by the build; null when unknown or another build's.
    private static double? ReadRecord(string path, string build)
    {
        try
        {
            if (!File.Exists(path + kRecordSuffix)) return null;
            var lines = File.ReadAllLines(path + kRecordSuffix);
            return lines.Length == 2 && lines[0] == build
                && double.TryParse(lines[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) ? seconds : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void WriteRecord(string path, string build, double seconds)
    {
        try
        {
            File.WriteAllLines(path + kRecordSuffix, [build, seconds.ToString("R", CultureInfo.InvariantCulture)]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without the record a later short run may replace the profile: only a gain is lost.
        }
    }

    /// <summary>A profile set aside by a shorter run is the one to replay; the shorter one is dropped.</summary>
    internal static void PutBackKept(string path)
    {
        try
        {
            if (File.Exists(path + kKeptSuffix)) File.Move(path + kKeptSuffix, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The profile in place is replayed instead.
        }
    }

    private static bool CanWrite(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, ".write-probe-" + Environment.ProcessId);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }
}
