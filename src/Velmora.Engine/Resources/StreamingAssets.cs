/*
 * Maps relative names to files under one root folder and hands back their text, bytes or an open
 * stream. Every lookup resolves the name through SafePath against Root, then goes to BoundedFile
 * with a size cap. The Read and Open methods throw when the file is missing, while the Try methods
 * and Exists answer false. Nothing is cached, so each call goes to the disk again.
 */
using Velmora.Engine.Storage;

namespace Velmora.Engine.Resources;

/// <summary>
/// Files shipped beside the resources ("content/StreamingAssets"), read by relative path with
/// their extension ("Bundles/levels_standalonewindows", "Config/dda_config.json").
/// </summary>
public sealed class StreamingAssets
{
    public StreamingAssets(string root)
    {
        // Made absolute once, so a later change of the current directory does not move the root.
        // The folder need not exist yet.
        Root = Path.GetFullPath(root);
    }

    public static StreamingAssets ForContent(string contentRoot) =>
        new(Path.Combine(contentRoot, ContentLocator.kStreamingAssetsFolder));

    public string Root { get; }

    /// <summary>The full path of a relative name; names that would leave the folder throw <see cref="UnsafePathException"/>.</summary>
    public string GetFullPath(string relativePath) => SafePath.Resolve(Root, relativePath);

    /// <summary>
    /// A name SafePath refuses answers false here instead of throwing, and so does a folder.
    /// </summary>
    public bool Exists(string relativePath) =>
        SafePath.TryResolve(Root, relativePath, out var full, out _) && File.Exists(full);

    public string ReadText(string relativePath) => BoundedFile.ReadAllText(Existing(relativePath), FileCaps.kContentText);

    public byte[] ReadBytes(string relativePath) => BoundedFile.ReadAllBytes(Existing(relativePath), FileCaps.kMedia);

    /// <summary>
    /// The caller owns the stream and must dispose it.
    /// </summary>
    public Stream OpenRead(string relativePath) => BoundedFile.OpenRead(Existing(relativePath), FileCaps.kMedia);

    /// <summary>
    /// False covers only a name that is refused or has no file; a failure while reading still
    /// throws.
    /// </summary>
    public bool TryReadText(string relativePath, out string text)
    {
        text = "";
        if (!Exists(relativePath)) return false;
        text = BoundedFile.ReadAllText(GetFullPath(relativePath), FileCaps.kContentText);
        return true;
    }

    public bool TryReadBytes(string relativePath, out byte[] bytes)
    {
        bytes = [];
        if (!Exists(relativePath)) return false;
        bytes = BoundedFile.ReadAllBytes(GetFullPath(relativePath), FileCaps.kMedia);
        return true;
    }

    /// <summary>
    /// Resolves before looking at the disk, so a name leading outside Root throws
    /// UnsafePathException and only a missing file gives FileNotFoundException.
    /// </summary>
    private string Existing(string relativePath)
    {
        var full = GetFullPath(relativePath);
        if (!File.Exists(full))
            throw new FileNotFoundException($"No streaming asset '{relativePath}' (looked in '{Root}')", full);
        return full;
    }
}
