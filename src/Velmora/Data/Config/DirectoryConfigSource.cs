using Velmora.Engine.Storage;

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

    public string ReadText(string folder, string name) => BoundedFile.ReadAllText(Path.Combine(Root, folder, name + kExtension), FileCaps.kConfig);

    public byte[] ReadUtf8(string folder, string name)
    {
        var bytes = BoundedFile.ReadAllBytes(Path.Combine(Root, folder, name + kExtension), FileCaps.kConfig);
        if (IsOtherEncoding(bytes)) return System.Text.Encoding.UTF8.GetBytes(ReadText(folder, name));
        int mark = MarkLength(bytes);
        return mark > 0 ? bytes[mark..] : bytes;
    }

    // Text saved as UTF-16 or UTF-32 (it starts with a mark with a zero or 0xFE/0xFF byte) goes through the text reader's decoding.
    private static bool IsOtherEncoding(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 2 && !bytes.StartsWith(Utf8Mark) && (bytes[0] is 0xFE or 0xFF or 0 || bytes[1] == 0);

    private static int MarkLength(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Utf8Mark) ? Utf8Mark.Length : 0;

    /// <summary>The file read into a borrowed buffer; text in another encoding is converted as <see cref="ReadUtf8"/> converts it.</summary>
    public ConfigBytes ReadUtf8Borrowed(string folder, string name)
    {
        using var stream = BoundedFile.OpenRead(Path.Combine(Root, folder, name + kExtension), FileCaps.kConfig);
        long length = stream.Length;
        if (length > kLargestBorrowed) return new ConfigBytes(ReadUtf8(folder, name));
        var buffer = ConfigBufferPool.Shared.Rent((int)length);
        int read = 0;
        for (int n; read < buffer.Length && (n = stream.Read(buffer, read, buffer.Length - read)) > 0;) read += n;
        var bytes = buffer.AsSpan(0, read);
        if (read > length || IsOtherEncoding(bytes))
        {
            // Grown while read, or not UTF-8: the plain read handles both.
            ConfigBufferPool.Shared.Return(buffer);
            return new ConfigBytes(ReadUtf8(folder, name));
        }
        int start = MarkLength(bytes);
        return new ConfigBytes(buffer.AsMemory(start, read - start), buffer);
    }

    private const int kLargestBorrowed = 64 * 1024 * 1024;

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
