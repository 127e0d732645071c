namespace Velmora.Engine.Storage;

/// <summary>
/// Turns a caller-given relative name (a download's file name, a zip entry, a folder name from
/// configuration) into a full path that is guaranteed to stay inside a base folder.
/// Both separators are accepted; empty, "." and ".." segments, rooted names, drive letters,
/// control characters, wildcard characters and device names are refused rather than cleaned up,
/// so a name accepted on one system is a plain file name on every system.
/// </summary>
public static class SafePath
{
    // Characters no file name may hold on Windows (':' and control characters are checked on their own).
    private static readonly char[] kInvalidNameChars = ['*', '?', '"', '<', '>', '|'];

    // Device names Windows opens instead of a file, in any case and with any extension ("nul.txt").
    private static readonly HashSet<string> kReservedDeviceNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL",
        "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
        "COM\u00B9", "COM\u00B2", "COM\u00B3", "LPT\u00B9", "LPT\u00B2", "LPT\u00B3",
    };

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
        var invalid = name.IndexOfAny(kInvalidNameChars);
        if (invalid >= 0) return $"it holds the character '{name[invalid]}', which names cannot hold on every system";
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
            if (IsReservedDeviceName(segment)) return $"'{segment}' is a device name on Windows";
        }
        return "";
    }

    // Windows ignores everything from the first dot and the blanks before it when it matches device names.
    private static bool IsReservedDeviceName(string segment)
    {
        var dot = segment.IndexOf('.');
        var stem = (dot < 0 ? segment : segment[..dot]).TrimEnd(' ');
        return kReservedDeviceNames.Contains(stem);
    }
}
