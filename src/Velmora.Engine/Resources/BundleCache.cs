using System.Globalization;
using System.IO.Compression;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Resources;

/// <summary>
/// The versioned cache of downloaded bundles: zip archives of resource files (the same layout as
/// content/Resources), unpacked under "&lt;cache&gt;/&lt;bundle&gt;/&lt;version&gt;/" and opened as a
/// <see cref="ResourceStore"/>. A version counts as cached only once it is completely unpacked;
/// entry names are checked with <see cref="SafePath"/>, and the unpacked size and entry count are capped.
/// </summary>
public sealed class BundleCache
{
    public const string kCompleteMarker = ".complete";
    public const string kPartialSuffix = ".partial";
    public const long kMaxUnpackedBytes = 1L << 30;
    public const int kMaxEntries = 20_000;

    public BundleCache(string folder)
    {
        Folder = Path.GetFullPath(folder);
    }

    /// <summary>The cache of a data folder ("Bundles" inside it).</summary>
    public static BundleCache InDataFolder(DataFolder data) => new(data.GetSubfolder("Bundles"));

    public string Folder { get; }

    public bool IsCached(string bundleName, uint version) =>
        File.Exists(Path.Combine(VersionFolder(bundleName, version), kCompleteMarker));

    /// <summary>The completely unpacked versions of a bundle, lowest first.</summary>
    public IReadOnlyList<uint> CachedVersions(string bundleName)
    {
        var dir = BundleFolder(bundleName);
        if (!Directory.Exists(dir)) return [];
        var versions = new List<uint>();
        foreach (var sub in Directory.EnumerateDirectories(dir))
            if (uint.TryParse(Path.GetFileName(sub), NumberStyles.None, CultureInfo.InvariantCulture, out var v)
                && File.Exists(Path.Combine(sub, kCompleteMarker)))
                versions.Add(v);
        versions.Sort();
        return versions;
    }

    /// <summary>Unpacks a downloaded archive as one version of a bundle; returns its folder.</summary>
    /// <param name="removeOlder">Drop the versions below this one once it is in place.</param>
    public string Install(string bundleName, uint version, Stream zip, bool removeOlder = true)
    {
        var target = VersionFolder(bundleName, version);
        var partial = target + kPartialSuffix;
        if (Directory.Exists(partial)) Directory.Delete(partial, recursive: true);
        Directory.CreateDirectory(partial);
        try
        {
            Unpack(zip, partial);
            File.WriteAllBytes(Path.Combine(partial, kCompleteMarker), []);
            if (Directory.Exists(target)) Directory.Delete(target, recursive: true);
            Directory.Move(partial, target);
        }
        catch
        {
            if (Directory.Exists(partial)) Directory.Delete(partial, recursive: true);
            throw;
        }
        if (removeOlder)
            foreach (var old in CachedVersions(bundleName).Where(v => v < version))
                Directory.Delete(VersionFolder(bundleName, old), recursive: true);
        return target;
    }

    public string Install(string bundleName, uint version, byte[] zip, bool removeOlder = true)
    {
        using var stream = new MemoryStream(zip, writable: false);
        return Install(bundleName, version, stream, removeOlder);
    }

    /// <summary>The resources of a cached version; throws when that version is not completely cached.</summary>
    public ResourceStore Open(string bundleName, uint version) =>
        TryOpen(bundleName, version, out var store)
            ? store
            : throw new DirectoryNotFoundException($"Bundle '{bundleName}' version {version} is not cached in '{Folder}'");

    public bool TryOpen(string bundleName, uint version, out ResourceStore store)
    {
        store = null!;
        if (!IsCached(bundleName, version)) return false;
        store = new ResourceStore(VersionFolder(bundleName, version));
        return true;
    }

    /// <summary>Removes every version of a bundle.</summary>
    public bool Remove(string bundleName)
    {
        var dir = BundleFolder(bundleName);
        if (!Directory.Exists(dir)) return false;
        Directory.Delete(dir, recursive: true);
        return true;
    }

    private static void Unpack(Stream zip, string destination)
    {
        using var archive = new ZipArchive(zip, ZipArchiveMode.Read, leaveOpen: true);
        if (archive.Entries.Count > kMaxEntries)
            throw new InvalidDataException($"The archive has {archive.Entries.Count} entries, more than {kMaxEntries}");
        long total = 0;
        var buffer = new byte[81920];
        foreach (var entry in archive.Entries)
        {
            var name = entry.FullName.Replace('\\', '/');
            if (name.EndsWith('/')) continue; // a folder entry; folders are made from file paths
            var file = SafePath.Resolve(destination, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var input = entry.Open();
            using var output = File.Create(file);
            int read;
            // Count what is really unpacked; the sizes an archive declares can lie.
            while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
            {
                total += read;
                if (total > kMaxUnpackedBytes)
                    throw new InvalidDataException($"The archive unpacks to more than {kMaxUnpackedBytes} bytes");
                output.Write(buffer, 0, read);
            }
        }
    }

    private string BundleFolder(string bundleName) => SafePath.Resolve(Folder, bundleName, allowSubfolders: false);

    private string VersionFolder(string bundleName, uint version) =>
        Path.Combine(BundleFolder(bundleName), version.ToString(CultureInfo.InvariantCulture));
}
