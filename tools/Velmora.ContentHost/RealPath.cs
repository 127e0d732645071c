namespace Velmora.ContentHost;

/// <summary>The path a file really lives at once every symbolic link on the way to it is followed.</summary>
public static class RealPath
{
    // Link chains longer than this are loops or hostile; the system gives up at about the same depth.
    private const int kMaxLinks = 40;

    /// <summary>The full path of <paramref name="path"/> with each link segment replaced by its target; throws <see cref="IOException"/> on a link loop.</summary>
    public static string Of(string path)
    {
        int links = 0;
        return Follow(path, ref links);
    }

    /// <summary>Whether <paramref name="path"/>, links followed, is still inside <paramref name="folder"/> (links followed too).</summary>
    public static bool IsInside(string folder, string path)
    {
        var root = Of(folder);
        var real = Of(path);
        var rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return real.StartsWith(rootWithSeparator, comparison);
    }

    private static string Follow(string path, ref int links)
    {
        var full = Path.GetFullPath(path);
        var current = Path.GetPathRoot(full) ?? "";
        foreach (var segment in full[current.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Path.Combine(current, segment);
            var target = new FileInfo(current).LinkTarget;
            if (target == null) continue;
            if (++links > kMaxLinks) throw new IOException($"Too many symbolic links on the way to '{path}'");
            // A relative target is relative to the folder holding the link, which is already real here.
            current = Follow(Path.IsPathRooted(target) ? target : Path.Combine(Path.GetDirectoryName(current)!, target), ref links);
        }
        return current;
    }
}
