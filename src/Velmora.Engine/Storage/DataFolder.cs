namespace Velmora.Engine.Storage;

/// <summary>
/// The per-user folder where the game keeps saves, preferences, caches and downloads.
/// Created on first use; every file name handed in goes through <see cref="SafePath"/>.
/// </summary>
public sealed class DataFolder
{
    public const string kAppFolderName = "Velmora";

    private readonly object _gate = new();
    private bool _created;

    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("The data folder needs a path", nameof(path));
        Path = System.IO.Path.GetFullPath(path);
    }

    /// <summary>The folder given on the command line, or the per-user default.</summary>
    public static DataFolder FromOverride(string? overridePath) =>
        new(string.IsNullOrWhiteSpace(overridePath) ? DefaultPath() : overridePath);

    public string Path { get; }

    /// <summary>
    /// The per-user default: Linux $XDG_DATA_HOME/Velmora or ~/.local/share/Velmora, Windows
    /// %APPDATA%\Velmora, macOS ~/Library/Application Support/Velmora.
    /// </summary>
    public static string DefaultPath() =>
        DefaultPath(OperatingSystem.IsWindows() ? DataFolderPlatform.Windows
            : OperatingSystem.IsMacOS() ? DataFolderPlatform.MacOS : DataFolderPlatform.Linux,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The default for a given platform and environment (testable on any machine).</summary>
    public static string DefaultPath(DataFolderPlatform platform, Func<string, string?> environment, string home)
    {
        string Join(params string[] parts) => System.IO.Path.Combine(parts);
        switch (platform)
        {
            case DataFolderPlatform.Windows:
                var appData = environment("APPDATA");
                return string.IsNullOrEmpty(appData) ? Join(home, "AppData", "Roaming", kAppFolderName) : Join(appData, kAppFolderName);
            case DataFolderPlatform.MacOS:
                return Join(home, "Library", "Application Support", kAppFolderName);
            default:
                // The XDG rules ignore a relative value.
                var xdg = environment("XDG_DATA_HOME");
                return !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
                    ? Join(xdg, kAppFolderName)
                    : Join(home, ".local", "share", kAppFolderName);
        }
    }

    /// <summary>Creates the folder when it is missing and returns its path.</summary>
    public string EnsureCreated()
    {
        lock (_gate)
        {
            if (!_created || !Directory.Exists(Path))
            {
                Directory.CreateDirectory(Path);
                _created = true;
            }
        }
        return Path;
    }

    /// <summary>
    /// Creates the folder and proves it can be written, before anything relies on it. False with
    /// one line naming the folder and the reason when a file is in the way, the system refuses
    /// to create the folder, or files cannot be written in it.
    /// </summary>
    public bool TryPrepare(out string problem)
    {
        problem = "";
        string? reason = CreateProblem() ?? WriteProblem();
        if (reason == null) return true;
        problem = $"The data folder {Path} cannot be used: {reason}.";
        return false;
    }

    private string? CreateProblem()
    {
        if (File.Exists(Path)) return "it is a file, not a folder";
        if (Directory.Exists(Path)) return null;
        string? existing = System.IO.Path.GetDirectoryName(Path);
        while (existing != null && !Directory.Exists(existing))
        {
            if (File.Exists(existing)) return $"{existing} is a file, not a folder";
            existing = System.IO.Path.GetDirectoryName(existing);
        }
        try
        {
            EnsureCreated();
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return $"no permission to create it in {existing}";
        }
        catch (IOException)
        {
            // The system's own text is misleading here ("Could not find file" on a virtual file system).
            return $"the system refused to create it in {existing}";
        }
    }

    private string? WriteProblem()
    {
        string probe = System.IO.Path.Combine(Path, ".write-check-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return "no permission to write files in it";
        }
        catch (IOException e)
        {
            return "files cannot be written in it (" + e.Message + ")";
        }
    }

    /// <summary>Full path of a file inside the folder (the folder is created; subfolders are not).</summary>
    public string GetFilePath(string relativeName) => SafePath.Resolve(EnsureCreated(), relativeName);

    /// <summary>A subfolder, created when missing ("Downloads", "Sprites/Currency").</summary>
    public string GetSubfolder(string relativeName)
    {
        var full = SafePath.Resolve(EnsureCreated(), relativeName);
        Directory.CreateDirectory(full);
        return full;
    }

    public override string ToString() => Path;
}
