namespace Velmora.Engine.Storage;

/// <summary>
/// Symbolic links met under a file's name. The runtime calls a link that leads nowhere an existing file,
/// yet nothing can be read from it nor can it be replaced as a file; writers treat it as no file at all.
/// </summary>
public static class FileLinks
{
    /// <summary>Whether <paramref name="path"/> is a link whose final target is missing, or a loop of links.</summary>
    public static bool IsDangling(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.LinkTarget != null && info.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            // Too many levels of links.
            return true;
        }
    }

    /// <summary>Whether a file (not a folder, not a link that leads nowhere) is under <paramref name="path"/>.</summary>
    public static bool HoldsFile(string path) => File.Exists(path) && !IsDangling(path);
}
