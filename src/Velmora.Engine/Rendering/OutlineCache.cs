using System.Runtime.InteropServices;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Outline textures kept on disk from one run to the next. Spreading a font atlas's outline costs tens of
/// milliseconds on the first frame that shows outlined text, and the result depends only on the font file,
/// the atlas size, the radius and the window library's build, all of which name the file. A file holds
/// the outline's alpha, row by row; one that is missing, of the wrong length or unreadable is made again.
/// </summary>
public sealed class OutlineCache
{
    public const string kFolderName = "outlines";
    public const string kExtension = ".alpha";

    // Goes up whenever the spread or the file layout changes, so older files are no longer taken.
    private const int kFormat = 1;

    // The window library's build: its rasteriser and packer make the atlases the outlines are spread from.
    private static readonly string kLibrary = typeof(Raylib_cs.Raylib).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12];

    public OutlineCache(string folder)
    {
        Folder = Path.Combine(folder, kFolderName);
    }

    public string Folder { get; }

    /// <summary>
    /// A short name for a font's file contents, the same in every run: its length and a 64-bit mix of its bytes
    /// (a cryptographic hash would first load the system's crypto library, which costs more than the outline).
    /// </summary>
    public static string FontKey(byte[] fontData)
    {
        ulong hash = 14695981039346656037UL;
        var words = MemoryMarshal.Cast<byte, ulong>(fontData);
        foreach (ulong word in words) hash = (hash ^ word) * 1099511628211UL;
        for (int i = words.Length * 8; i < fontData.Length; i++) hash = (hash ^ fontData[i]) * 1099511628211UL;
        return $"{fontData.Length:x}-{hash:x16}";
    }

    /// <summary>Where the outline of one atlas at one radius is kept.</summary>
    public string PathOf(string fontKey, int atlasSize, int glyphCount, int halfPixels, int width, int height) =>
        Path.Combine(Folder, $"{fontKey}-{atlasSize}-{glyphCount}-{halfPixels}-{width}x{height}-{kLibrary}-v{kFormat}{kExtension}");

    /// <summary>The kept outline as RGBA pixels (white, its alpha spread), or null when there is no usable file.</summary>
    public static byte[]? TryLoad(string path, int width, int height)
    {
        byte[] alpha;
        try
        {
            if (!File.Exists(path)) return null;
            alpha = Storage.BoundedFile.ReadAllBytes(path, Storage.FileCaps.kMedia);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (alpha.Length != width * height) return null;
        var rgba = new byte[alpha.Length * 4];
        for (int i = 0, o = 0; i < alpha.Length; i++, o += 4)
        {
            rgba[o] = rgba[o + 1] = rgba[o + 2] = 255;
            rgba[o + 3] = alpha[i];
        }
        return rgba;
    }

    /// <summary>Keeps an outline's alpha in <paramref name="path"/> on a worker; a folder that cannot be written only loses the gain.</summary>
    public static Task SaveLater(string path, byte[] rgba) => Task.Run(() =>
    {
        var alpha = new byte[rgba.Length / 4];
        for (int i = 0; i < alpha.Length; i++) alpha[i] = rgba[i * 4 + 3];
        try
        {
            AtomicFile.Write(path, alpha, keepBackup: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Two runs writing the same outline at once, or a folder turned read-only: the next run makes it again.
        }
    });
}
