using System.IO.Compression;

namespace Velmora.ContentHost;

/// <summary>
/// Zips the deals' picture packs: every folder under the packs folder that holds pictures becomes one
/// archive named after its path (".zip" added), served under the file storage's "/o/" prefix, which
/// is where a deal's remote record points. Archives are stored with sorted entries, plain file names
/// and a fixed time stamp, so the same pictures always give the same bytes.
/// </summary>
public static class DealPicturePacks
{
    public const string kStoragePrefix = "/o/";
    private static readonly DateTimeOffset kStamp = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>One pack: its name in the storage (such as "PurchaseDeal/chefstreasure.zip") and its bytes.</summary>
    public sealed record Packed(string Name, byte[] Archive);

    public static IReadOnlyList<Packed> PackAll(string packsRoot)
    {
        if (!Directory.Exists(packsRoot)) return [];
        return Directory.EnumerateDirectories(packsRoot, "*", SearchOption.AllDirectories)
            .Where(d => Directory.EnumerateFiles(d, "*.png").Any())
            .Select(d => Path.GetRelativePath(packsRoot, d).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(name => Pack(packsRoot, name))
            .ToList();
    }

    public static Packed Pack(string packsRoot, string name)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(packsRoot, name), "*.png").Order(StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(Path.GetFileName(file), CompressionLevel.NoCompression);
                entry.LastWriteTime = kStamp;
                using var stream = entry.Open();
                stream.Write(File.ReadAllBytes(file));
            }
        }
        return new Packed(name + ".zip", buffer.ToArray());
    }

    /// <summary>Puts every pack on a host at "/o/{name}"; the file storage base the game uses is then the host's "/o/".</summary>
    public static IReadOnlyList<Packed> Serve(ContentHostServer host, string packsRoot)
    {
        var packed = PackAll(packsRoot);
        foreach (var pack in packed) host.Put(kStoragePrefix + pack.Name, pack.Archive);
        return packed;
    }

    /// <summary>The packs folder of a content folder (the one holding "Resources").</summary>
    public static string FolderOf(string contentRoot) => Path.Combine(contentRoot, "Remote", "DealPictures");
}
