namespace Velmora.Engine.Storage;

/// <summary>
/// The most bytes each kind of file is read with (<see cref="BoundedFile"/>). Every file of the data folder
/// and the content can be replaced by anyone with the folder: a cap keeps a huge or endless one from
/// filling the memory. Each is many times what the game writes or ships for that kind.
/// </summary>
public static class FileCaps
{
    private const long kMiB = 1024 * 1024;

    /// <summary>Small settings and state files: preferences, content and platform settings, the stand-ins' own records.</summary>
    public const long kSettings = 4 * kMiB;

    /// <summary>The saved record and its copies (a long-played record is a few hundred kilobytes).</summary>
    public const long kSaveRecord = 64 * kMiB;

    /// <summary>A configuration table, shipped, downloaded or cached (the largest ships at under half a megabyte).</summary>
    public const long kConfig = 64 * kMiB;

    /// <summary>A picture: a downloaded deal picture, avatar or sprite sheet (at most 2048 pixels a side).</summary>
    public const long kPicture = 32 * kMiB;

    /// <summary>Content data read as text: scenes, templates, dictionaries, sprite sidecars.</summary>
    public const long kContentText = 32 * kMiB;

    /// <summary>The platform stand-ins' journals of events, one JSON line each.</summary>
    public const long kEventLog = 64 * kMiB;

    /// <summary>Sounds, fonts and caches the renderer derives from them.</summary>
    public const long kMedia = 128 * kMiB;
}
