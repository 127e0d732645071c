using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;

namespace Velmora.App;

/// <summary>
/// Checks the files and folders the command line names before a window opens or a scene loads,
/// so a folder that cannot be used is one clear line and a non-zero exit instead of a failure
/// deep inside start-up.
/// </summary>
public static class StartChecks
{
    /// <summary>The exit code of a run refused because a file or folder it needs cannot be used.</summary>
    public const int kFileProblemExitCode = 4;

    /// <summary>Null when the run can go ahead; otherwise one line saying what cannot be used and why.</summary>
    public static string? FindProblem(HostOptions options)
    {
        if (!DataFolder.FromOverride(options.DataDir).TryPrepare(out var dataProblem)) return dataProblem;
        if (options.ScreenshotPath != null && ScreenshotProblem(options.ScreenshotPath) is { } shot) return shot;
        return null;
    }

    /// <summary>Creates the screenshot's folder and proves a file can be written there, leaving nothing behind.</summary>
    public static string? ScreenshotProblem(string path)
    {
        string full = Path.GetFullPath(path);
        string Refused(string reason) => $"The screenshot cannot be written to {full}: {reason}.";
        if (Directory.Exists(full)) return Refused("it is a folder");
        string folder = Path.GetDirectoryName(full) ?? full;
        for (string? up = folder; up != null && !Directory.Exists(up); up = Path.GetDirectoryName(up))
            if (File.Exists(up)) return Refused($"{up} is a file, not a folder");
        bool existed = File.Exists(full);
        try
        {
            Directory.CreateDirectory(folder);
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite)) { }
            if (!existed) File.Delete(full);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return Refused("no permission to write there");
        }
        catch (IOException)
        {
            // The system's own text is misleading here ("Could not find file" on a virtual file system).
            return Refused("the system refused to create a file there");
        }
    }
}
