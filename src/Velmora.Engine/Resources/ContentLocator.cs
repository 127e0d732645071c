namespace Velmora.Engine.Resources;

/// <summary>
/// Finds the content folder the app ships ("content/" holding "Resources/" and "StreamingAssets/"):
/// the VELMORA_CONTENT variable, then "content" beside the executable, then the nearest
/// "content" folder above it (a build or test run inside the repository).
/// </summary>
public static class ContentLocator
{
    public const string kEnvironmentVariable = "VELMORA_CONTENT";
    public const string kFolderName = "content";
    public const string kResourcesFolder = "Resources";
    public const string kStreamingAssetsFolder = "StreamingAssets";

    public static string FindContentRoot() =>
        FindContentRoot(Environment.GetEnvironmentVariable(kEnvironmentVariable), AppContext.BaseDirectory);

    public static string FindContentRoot(string? overridePath, string startDirectory)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return Path.GetFullPath(overridePath);
        for (var dir = new DirectoryInfo(Path.GetFullPath(startDirectory)); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, kFolderName);
            if (Directory.Exists(Path.Combine(candidate, kResourcesFolder))) return candidate;
        }
        // Nothing found: loads then fail naming this folder, which is where content belongs.
        return Path.Combine(Path.GetFullPath(startDirectory), kFolderName);
    }
}
