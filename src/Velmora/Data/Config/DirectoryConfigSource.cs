namespace Velmora.Data.Config;

/// <summary>Reads built-in configuration texts as "&lt;root&gt;/&lt;folder&gt;/&lt;name&gt;.json" files.</summary>
public sealed class DirectoryConfigSource(string root) : IConfigResourceSource
{
    private const string kExtension = ".json";

    public string Root { get; } = root;

    public IReadOnlyList<string> List(string folder)
    {
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir)) return [];
        return Directory.GetFiles(dir, "*" + kExtension)
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .OrderBy(n => n, StringComparer.Ordinal)
            .ToArray();
    }

    public string ReadText(string folder, string name) => File.ReadAllText(Path.Combine(Root, folder, name + kExtension));

    /// <summary>The built-in resources folder next to the app, or up from the working folder when run from the source tree.</summary>
    public static DirectoryConfigSource FindResources(string startDirectory)
    {
        for (var dir = new DirectoryInfo(startDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "Resources");
            if (Directory.Exists(Path.Combine(candidate, ConfigFiles.kFolder))) return new DirectoryConfigSource(candidate);
        }
        return new DirectoryConfigSource(Path.Combine(startDirectory, "content", "Resources"));
    }
}
