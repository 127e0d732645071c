namespace Velmora.Engine.Storage;

/// <summary>
/// Turns a caller-given relative name (a download's file name, a zip entry, a folder name from
/// configuration) into a full path that is guaranteed to stay inside a base folder.
/// Both separators are accepted; empty, "." and ".." segments, rooted names, drive letters
/// and control characters are refused rather than cleaned up.
/// </summary>
public static class SafePath
{
    /// <summary>The full path of <paramref name="relativeName"/> inside <paramref name="folder"/>; throws <see cref="UnsafePathException"/>.</summary>
    public static string Resolve(string folder, string? relativeName, bool allowSubfolders = true)
    {
        if (!TryResolve(folder, relativeName, out var full, out var why, allowSubfolders))
            throw new UnsafePathException(relativeName ?? "", why);
        return full;
    }

    /// <summary>Like <see cref="Resolve"/>, reporting the reason instead of throwing.</summary>
    public static bool TryResolve(string folder, string? relativeName, out string fullPath, out string reason, bool allowSubfolders = true)
    {
        fullPath = "";
        reason = Check(relativeName, allowSubfolders);
        if (reason.Length > 0) return false;

        string root = Path.GetFullPath(folder);
        string rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        string relative = relativeName!.Replace('\\', '/').Replace('/', Path.DirectorySeparatorChar);
        string candidate = Path.GetFullPath(Path.Combine(root, relative));
        var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (!candidate.StartsWith(rootWithSeparator, comparison))
        {
            reason = "it leaves the folder";
            return false;
        }
        fullPath = candidate;
        return true;
    }

    /// <summary>The last segment of a name after either separator (zip entries, URL tails), validated as a plain file name.</summary>
    public static string FileNameOf(string? name)
    {
        if (name == null) throw new UnsafePathException("", "it is empty");
        var normalised = name.Replace('\\', '/');
        var last = normalised[(normalised.LastIndexOf('/') + 1)..];
        var why = Check(last, allowSubfolders: false);
        if (why.Length > 0) throw new UnsafePathException(name, why);
        return last;
    }

    private static string Check(string? name, bool allowSubfolders)
    {
        if (string.IsNullOrWhiteSpace(name)) return "it is empty";
        foreach (char c in name)
            if (char.IsControl(c)) return "it holds a control character";
        if (name.Contains(':')) return "it names a drive or a stream";
        var normalised = name.Replace('\\', '/');
        if (normalised.StartsWith('/') || Path.IsPathRooted(name)) return "it is rooted";
        var segments = normalised.Split('/');
        if (segments.Length > 1 && !allowSubfolders) return "it names a subfolder";
        foreach (var segment in segments)
        {
            if (segment.Length == 0) return "it has an empty segment";
            if (segment == "." || segment == "..") return $"it has a '{segment}' segment";
            if (segment.Trim().Length == 0) return "it has a blank segment";
            // Windows drops trailing dots and blanks, which would let "..." or ".. " reach the parent.
            if (segment.EndsWith('.') || segment.EndsWith(' ')) return "a segment ends in a dot or a blank";
        }
        return "";
    }
}
