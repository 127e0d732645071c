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

    public byte[] ReadUtf8(string folder, string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Root, folder, name + kExtension));
        if (bytes.AsSpan().StartsWith(Utf8Mark)) return bytes[Utf8Mark.Length..];
        // Text saved as UTF-16 or UTF-32 (it starts with a mark with a zero or 0xFE/0xFF byte) goes through the text reader's decoding.
        if (bytes.Length >= 2 && (bytes[0] is 0xFE or 0xFF or 0 || bytes[1] == 0)) return System.Text.Encoding.UTF8.GetBytes(ReadText(folder, name));
        return bytes;
    }

    /// <summary>Longer than any byte order mark means text; a shorter file is read to tell.</summary>
    public bool HasText(string folder, string name)
    {
        var length = new FileInfo(Path.Combine(Root, folder, name + kExtension)).Length;
        return length > kLongestMark || !string.IsNullOrEmpty(ReadText(folder, name));
    }

    private const int kLongestMark = 4;

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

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
