namespace Velmora.Content;

/// <summary>Finds an installed TrueType font by its file name in the usual font folders.</summary>
public static class SystemFonts
{
    private static readonly string[] kFolders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".fonts"),
        "/Library/Fonts",
        "C:/Windows/Fonts",
    ];

    // Unreadable folders are skipped; the next one may hold the font.
    private static readonly EnumerationOptions kOptions = new() { RecurseSubdirectories = true, IgnoreInaccessible = true };

    /// <summary>The file "{name}.ttf" or "{name}.otf" in a font folder, or null; the name must be a plain file name.</summary>
    public static string? Find(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\']) >= 0 || name.Contains("..", StringComparison.Ordinal)) return null;
        foreach (var folder in kFolders)
        {
            if (!Directory.Exists(folder)) continue;
            foreach (var extension in new[] { ".ttf", ".otf" })
            {
                var found = Directory.EnumerateFiles(folder, name + extension, kOptions).FirstOrDefault();
                if (found != null) return found;
            }
        }
        return null;
    }
}
