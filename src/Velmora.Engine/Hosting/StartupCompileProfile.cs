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
public static class StartupCompileProfile
{
    public const string kAppFileName = "startup.jitprofile";

    /// <summary>Starts recording, and replaying what an earlier start recorded; the folder used, or null when none could be.</summary>
    public static string? Start(string fallbackFolder, string fileName = kAppFileName)
    {
        foreach (var folder in new[] { AppContext.BaseDirectory, fallbackFolder })
        {
            if (!CanWrite(folder)) continue;
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(fileName);
            return folder;
        }
        return null;
    }

    /// <summary>How long after <see cref="Start"/> the recording ends and the profile is written.</summary>
    public static readonly TimeSpan kRecordFor = TimeSpan.FromSeconds(20);

    /// <summary>Ends the recording after <see cref="kRecordFor"/> and writes the profile on a worker.</summary>
    public static void FinishLater() =>
        _ = Task.Delay(kRecordFor).ContinueWith(_ => ProfileOptimization.StartProfile(null), TaskScheduler.Default);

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
