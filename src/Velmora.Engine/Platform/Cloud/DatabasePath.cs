namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// A node path of the realtime database, "Users_9/abc". Segments may not be empty nor hold
/// '.', '#', '$', '[', ']' or control characters, so keys from play data cannot address other nodes.
/// </summary>
public sealed record DatabasePath
{
    private DatabasePath(IReadOnlyList<string> segments)
    {
        Segments = segments;
    }

    public IReadOnlyList<string> Segments { get; }

    public bool IsRoot => Segments.Count == 0;

    public override string ToString() => string.Join("/", Segments);

    public DatabasePath Child(string relative) => Parse(ToString() + "/" + relative);

    /// <summary>Parses a path; throws <see cref="ArgumentException"/> on an invalid one.</summary>
    public static DatabasePath Parse(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string trimmed = path.Trim('/');
        if (trimmed.Length == 0) return new DatabasePath(Array.Empty<string>());
        var segments = trimmed.Split('/');
        foreach (var s in segments)
            if (!IsValidSegment(s)) throw new ArgumentException("Invalid database path: " + path, nameof(path));
        return new DatabasePath(segments);
    }

    public static bool IsValidSegment(string segment) =>
        segment.Length is > 0 and <= 768 && segment.IndexOfAny(kForbidden) < 0 && !segment.Any(char.IsControl);

    private static readonly char[] kForbidden = { '.', '#', '$', '[', ']', '/' };
}
