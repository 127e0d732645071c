using System.Globalization;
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

    /// <summary>The largest archive accepted: its stored entries can hold no more than the unpacked cap, plus room for headers.</summary>
    public const long kMaxArchiveBytes = kMaxUnpackedBytes + (64L << 20);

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
    public string Install(string bundleName, uint version, Stream zip, bool removeOlder = true) =>
        Install(bundleName, version, InMemory(zip), removeOlder);

    public string Install(string bundleName, uint version, byte[] zip, bool removeOlder = true) =>
        Install(bundleName, version, new ArraySegment<byte>(zip), removeOlder);

    private string Install(string bundleName, uint version, ArraySegment<byte> zip, bool removeOlder)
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

    // The directory is read from the archive's own end record, so a huge entry count is refused before
    // any entry is listed; each entry's data is counted as it is unpacked, whatever sizes it declares.
    private static void Unpack(ArraySegment<byte> zip, string destination)
    {
        var archive = ZipDirectory.Read(zip, kMaxEntries);
        long total = 0;
        var buffer = new byte[81920];
        foreach (var entry in archive.Entries)
        {
            var name = entry.Name.Replace('\\', '/');
            if (name.EndsWith('/')) continue; // a folder entry; folders are made from file paths
            var file = SafePath.Resolve(destination, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var output = File.Create(file);
            total += archive.CopyTo(entry, output, kMaxUnpackedBytes - total, buffer);
        }
    }

    private static ArraySegment<byte> InMemory(Stream zip)
    {
        if (zip is MemoryStream memory && memory.TryGetBuffer(out var segment))
            return segment[(int)memory.Position..];
        var copy = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = zip.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (copy.Length + read > kMaxArchiveBytes)
                throw new InvalidDataException($"The archive is larger than {kMaxArchiveBytes} bytes");
            copy.Write(buffer, 0, read);
        }
        return new ArraySegment<byte>(copy.GetBuffer(), 0, (int)copy.Length);
    }

    private string BundleFolder(string bundleName) => SafePath.Resolve(Folder, bundleName, allowSubfolders: false);

    private string VersionFolder(string bundleName, uint version) =>
        Path.Combine(BundleFolder(bundleName), version.ToString(CultureInfo.InvariantCulture));
}
